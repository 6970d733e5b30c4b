using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

/// <summary>A press held on a cell picks it for the chosen action or, with none chosen, explains what is on it.</summary>
sealed class ArenaPresses(Sistema hub)
{
    const float Reach = 1000;

    Vector2 Pointer => hub.World.Input.Pointer;

    bool WantsDestination => hub.Match is { AzioneID: not -1, AzioneTipo: not "" } && hub.QuanteDestAct > 0 && hub.IsPlayerTurn;

    bool OffersHelp => hub.Match is { AzioneID: -1, AzioneTipo: "" } && hub.Tutorial >= TutorialStep.Roster;

    public void Read()
    {
        if (!hub.IsArenaPressed || !(WantsDestination || OffersHelp) || PressedMarker() is not { } marker)
            return;
        hub.Collisore = marker;
        // The press that leads on to a quest's next stage may still meet a marker of the last one, which has no cell.
        foreach (var cell in hub.Arena.Cells.Where(cell => hub.Arena.Casella.At(cell) == marker))
        {
            if (WantsDestination)
                hub.Actions.StartAction(cell);
            else
                Explain(cell);
        }
    }

    Node? PressedMarker() =>
        hub.World.Colliders.Cast(hub.CameraGame.Camera.RayThrough(Pointer), Reach) is { Node.Tag: Tags.Cell } hit
            ? hit.Node
            : null;

    void Explain(Cell cell)
    {
        var (arena, help) = (hub.Arena, hub.Help);
        int w = hub.Gui.Width, h = hub.Gui.Height;

        string powerUp = arena.CasPowerUpNome.At(cell);
        if (powerUp != "" && ItemType.Armour.Matches(arena.CasPowerUpTipo.At(cell)))
            help.ShowInfo(Topic.ArmourOnCell, Pointer.X, Pointer.Y, Route.ArmourOnCell, cell.X, cell.Y);
        else if (powerUp != "")
            help.ShowInfo(Topic.Potion(powerUp), Pointer.X, Pointer.Y);

        if (arena.CasellaPG.At(cell) != -1 && arena.CasellaTeam.At(cell) != -1)
            help.ShowInfo(Topic.Fighter, w - w / 6, h - h / 5.5f, Route.Popup, arena.CasellaPG.At(cell));

        if (arena.HasObject(cell) && arena.CasOggModello.At(cell) is { Active: true })
            help.ShowInfo(Topic.GroundObject, Pointer.X, Pointer.Y, Route.Popup, cell.X, cell.Y);
    }
}
