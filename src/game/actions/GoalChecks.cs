using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Actions;

/// <summary>The stages that are won by getting somewhere: walks, treasure hunts and escorts.</summary>
sealed class GoalChecks(Sistema hub)
{
    const float BannerDelay = 1;

    /// <summary>As the top view shows the grid: Y runs down and X to the right.</summary>
    static readonly Bilingual[,] Directions =
    {
        { new("IN ALTO A SINISTRA", "UP-LEFT"), new("IN ALTO", "UP"), new("IN ALTO A DESTRA", "UP-RIGHT") },
        { new("A SINISTRA", "LEFT"), new("", ""), new("A DESTRA", "RIGHT") },
        { new("IN BASSO A SINISTRA", "DOWN-LEFT"), new("IN BASSO", "DOWN"), new("IN BASSO A DESTRA", "DOWN-RIGHT") },
    };

    readonly BuildMatch arena = hub.Arena;
    readonly AllInTheMatch match = hub.Match;

    /// <summary>The fighter on a cell takes the treasure, if that is where it lies.</summary>
    public void PickUpTreasure(Cell cell)
    {
        int slot = arena.FighterAt(cell);
        if (!arena.Holds(cell, GroundObject.Treasure) || !IsOfTheParty(slot))
            return;

        hub.ScortaID = slot;
        var carrier = match.Modello[slot]!;
        hub.World.Spawn(hub.GroundObjects.Tesori[0], carrier.Position + new Vector3(0, 25, 0)).With(new RotateAround())
            .AttachTo(carrier);
        hub.GroundObjects.Demolish(cell);
        if (!arena.IsDelivery)
            Win();
    }

    /// <summary>Wins the stage if the fighter on a cell has brought what it had to bring to the goal.</summary>
    public void CheckArrival(Cell cell)
    {
        int slot = arena.FighterAt(cell);
        if (hub.TraguardoX == -1 || hub.TraguardoY == -1 || !IsOfTheParty(slot))
            return;

        int steps = Math.Abs(cell.X - hub.TraguardoX) + Math.Abs(cell.Y - hub.TraguardoY);
        bool arrived =
            arena.StageIs(StageType.Walk) ? steps == 0
            : arena.StageIs(StageType.Treasure) ? steps == 0 && arena.IsDelivery && slot == hub.ScortaID
            : arena.StageIs(StageType.Escort) && steps <= 1 && match.IsMonster(slot, MonsterKind.Convoy);
        if (arrived)
            Win();
    }

    /// <summary>Tells a player's fighter that has moved which way the treasure lies.</summary>
    public void HintAtTreasure(Vector3 textPoint)
    {
        if (!arena.StageIs(StageType.Treasure) || hub.ScortaID != -1 || !match.IsPlayer(match.Acting))
            return;
        foreach (var cell in arena.Cells.Where(cell => arena.Holds(cell, GroundObject.Treasure)).Take(1))
        {
            var direction = Directions[Math.Sign(cell.Y - match.ActPosY) + 1, Math.Sign(cell.X - match.ActPosX) + 1];
            string hint = hub.Say("IL TESORO E' ", "THE TREASURE IS ON THE ") + hub.Say(direction);
            hub.Combat.FloatText(textPoint + new Vector3(0, 10, 0), hint, Colour.Yellow);
        }
    }

    bool IsOfTheParty(int slot) => match.IsPresent(slot) && match.Squadra[slot] == Team.Player && match.Link[slot] == -1;

    void Win() => hub.EndWith(arena.IsLastStage ? EndCode.QuestWon : EndCode.StageWon, BannerDelay);
}
