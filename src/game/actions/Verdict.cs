/*
 * Decides whether a death ends the stage, and how. Death.Die builds one for each death and calls
 * Pass before it removes the body. Pass recounts the teams first, because Judge and the enemy
 * counter both read that count. Judge then applies the rule of the stage type, and a null from it
 * leaves the hub's present result untouched.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>What a fighter's death means for the stage. A later death in the same action may overturn it.</summary>
sealed class Verdict(Sistema hub, int fallen, int killer)
{
    const float BannerDelay = 5;
    static readonly Bilingual PrizeLine = new("\nIl vincitore ottiene: ", "\nThe winner take: ");

    readonly BuildMatch arena = hub.Arena;
    readonly AllInTheMatch match = hub.Match;
    readonly Death teams = hub.Deaths;

    EndCode Victory => arena.IsLastStage ? EndCode.QuestWon : EndCode.StageWon;

    bool PartyIsWipedOut => teams.Squadra[Team.Player] == 0;

    public void Pass()
    {
        // The fallen is still in the match here, but the count skips it because its life is at
        // zero.
        teams.CountPlayers();
        if (arena.StageIs(StageType.Hunt, StageType.Survival))
            ShowEnemiesLeft();
        if (Judge() is { } code)
            hub.EndWith(code, BannerDelay);
    }

    EndCode? Judge()
    {
        if (arena.StageIs(StageType.Duel))
            return JudgeDuel();
        // The carriage goes on without its guards.
        if (arena.StageIs(StageType.Escort))
            return match.IsMonster(fallen, MonsterKind.Convoy) ? EndCode.CarriageLost : null;

        // Runs before the party check, so the quota goes down even when the same death loses the
        // stage.
        bool quotaMet = arena.StageIs(StageType.Survival) && CountTowardsQuota();
        if (PartyIsWipedOut)
            return EndCode.Lost;
        // A wiped-out party has already returned Lost, so the one team left is the player's.
        if (arena.StageIs(StageType.Hunt) && teams.OneTeamLeft && !match.IsPlayer(fallen))
            return Victory;
        if (quotaMet || fallen == hub.ScortaID && arena.StageIs(StageType.Siege))
            return EndCode.QuestWon;
        if (fallen == hub.ScortaID && arena.StageIs(StageType.Protection, StageType.UnderSiege))
            return EndCode.ProtectedObjectLost;
        return null;
    }

    // The training and the masters' challenges are duels too: there, the first of the party to fall loses the quest.
    EndCode? JudgeDuel()
    {
        if (!match.IsPlayer(fallen))
            return teams.OneTeamLeft && hub.EndMatch == EndCode.Running ? Victory : null;
        // Being felled by a teammate, or by oneself, loses as well.
        if (!match.IsPlayer(killer) || match.Squadra[killer] == match.Squadra[fallen])
            return EndCode.Lost;

        (hub.WinnerName, hub.WinnerID, hub.LoserID) = (match.Nome[killer], match.ID[killer], match.ID[fallen]);
        // Stakes follow the order of DuelPlayerID: a loser listed second gives up stake 1,
        // otherwise stake 0. A stake of -1 names no item.
        int stake = hub.DuelloOggettoPos[hub.LoserID == arena.DuelPlayerID[1] ? 1 : 0];
        if (stake != -1)
            hub.EndMatchWinnerOggetto = hub.Say(PrizeLine) + hub.Roster.ZainoNome[hub.LoserID, stake];
        return EndCode.DuelDecided;
    }

    // An enemy's pet counts as well.
    bool CountTowardsQuota()
    {
        if (!StageSubType.Normal.Matches(arena.StageSottoTipo[hub.MainQuestID, arena.StageAct]))
            return false;
        if (match.Squadra[fallen] != Team.Player)
            hub.MainQuestNemiciResidui--;
        // Further deaths may take the quota below zero, say from 0 to -1, and it still counts as
        // met.
        return hub.MainQuestNemiciResidui <= 0;
    }

    void ShowEnemiesLeft()
    {
        int enemies = teams.Squadra[Team.Enemy];
        arena.StageQuantiNemici[hub.MainQuestID, arena.StageAct] = enemies;
        arena.ShowEnemiesLeft(enemies);
    }
}
