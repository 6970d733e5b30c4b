/*
 * Plays a levitation scene round a clone and, near its end, winds the running match back. Play
 * turns Film first, then cuts to the field and gives the same Circle movement to GameCamera, with
 * Fold called between two field shots. Fold dissolves the pickups, passes the other characters
 * through SendBack and restarts the turn counters.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>Folds the match back to its first cycle, for everyone but the actor and the monsters.</summary>
sealed class SpaceFold : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 20, 37));
        yield return Perform(
            Clip.LevitateStart, then: Clip.LevitateMiddle, () => Film.Rise(0.1f).LookAt(Actor.Position.Raised(8)));

        var clone = Clone(Clip.LevitateMiddle, Effect.EmeraldWarp, Gem(Dyes.Emerald));
        Play(Sound.RushingAura);
        yield return Timer(5, () => Circle(Film));

        Prop(Effect.RuneRing).PlaceBy(clone, new(0, 5, 0)).Spinning();
        yield return Timer(12, () => Circle(Film));

        CutToFieldWithClone();
        Play(Sound.Warp);
        yield return Timer(12, () => Circle(GameCamera));

        Fold();
        yield return Timer(12, () => Circle(GameCamera));

        Actions.SwitchPG(true);
        Actor.Play(Clip.LevitateEnd, then: Clip.Idle);
    }

    void Circle(Node camera) => camera.Orbit(Actor.Position, -1).LookAt(Actor.Position.Raised(8));

    void Fold()
    {
        foreach (var cell in Arena.Cells)
            DissolvePickup(cell);
        foreach (int slot in Match.Fighters.Where(slot => slot != ActorSlot && Match.IsCharacter(slot)))
            SendBack(slot);

        Arena.TurnoDiGioco = 1;
        // With zero or less the method ends here: TurnoDiGioco is back at 1, but the turns-left
        // display and MainQuestTurniResidui stay as they were.
        int limit = Arena.QuestATempo[Hub.MainQuestID, Arena.StageAct];
        if (limit <= 0)
            return;
        Arena.ShowTurnsLeft(limit);
        Hub.MainQuestTurniResidui = limit;
    }

    void SendBack(int slot)
    {
        WipeMemory(slot);
        (Match.RageAct[slot], Match.EnMagicaAct[slot], Match.EnFisicaAct[slot]) = (0, 0, Match.EnFisicaMax);

        // Noted before VacateAll gives up the fighter's cells, because this is the fallback when
        // Positioning returns false.
        var stood = Match.CellOf(slot);
        Arena.VacateAll(slot);
        if (!Hub.Placement.Positioning(slot, Match.TeamPos[Match.Squadra[slot]], Match.Dimensione[slot]) && stood is { } cell)
            Arena.Occupy(cell, slot);
    }
}
