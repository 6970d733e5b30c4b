using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Actions;

/// <summary>Takes the fallen off the field, and counts who still stands on each side.</summary>
public sealed class Death : HubComponent
{
    /// <summary>The living fighters of each team at the last count. Summons don't count.</summary>
    public int[] Squadra = new int[AllInTheMatch.MaxNumTeams];

    /// <summary>Exactly one team had fighters at the last count.</summary>
    public bool OneTeamLeft => Squadra.Count(fighters => fighters > 0) == 1;

    public void CountPlayers()
    {
        Array.Clear(Squadra);
        foreach (int slot in Match.Fighters.Where(slot => Match.PuntiVitaAct[slot] > 0 && Match.Link[slot] < 0))
            Squadra[Match.Squadra[slot]]++;
    }

    /// <summary>Judges the stage, drops the loot and removes a fighter whose life is gone. The caller has made it fall.</summary>
    /// <param name="cell">A cell on which it stands.</param>
    public void Die(int slot, Cell cell, int killer)
    {
        new Verdict(Hub, slot, killer).Pass();
        if (slot == Hub.ScortaID && Arena.StageIs(StageType.Treasure))
            DropTreasure(cell);
        if (Match.IsMonster(slot))
            new MonsterDrop(Hub).Leave(slot);

        foreach (int pet in Match.PetsOf(slot).ToArray())
        {
            Match.Modello[pet]?.Animation.Play(Clip.Fall);
            Remove(pet);
        }
        // Any death sets every tornado loose, even on its own maker.
        foreach (var tornado in Arena.Cells.Where(each => Arena.Holds(each, GroundObject.SandTornado)))
            Arena.CasOggQuant.At(tornado) = -1;
        Remove(slot);
    }

    // Once found, it stays in plain sight.
    void DropTreasure(Cell cell)
    {
        Hub.ScortaID = -1;
        GroundObjects.NewObject(GroundObject.Treasure, cell).Active = true;
    }

    void Remove(int slot)
    {
        if (Match.Modello[slot] is { } model)
            Bury(model);
        Arena.VacateAll(slot);
        Match.RemoveFromMatch(slot, updateQueue: true);
        if (Hub.EndMatch == EndCode.Running)
            Match.UpdateCamereCoda();
    }

    void Bury(Node model)
    {
        model.With(new TempoDestroy { TimerMax = 10 }, new Disappear { Timer = 5, Dir = Disappear.Down, Speed = 0.5f });
        model.Get<Rialzarsi>().Disarm();
        foreach (var portrait in Hub.PortraitCameras.Where(portrait => portrait.Parent == model))
            portrait.Detach();
    }
}
