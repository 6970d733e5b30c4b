using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Ai;

/// <summary>
/// Plays the turns of the fighters that the computer controls. It plans nothing: each call offers one cell for one action,
/// as a player's press would, and a cell out of reach is simply refused. A step ends after a run of such failures.
/// </summary>
public sealed class IA : HubComponent
{
    /// <summary>The attempts that a step gets, and gets again after every action.</summary>
    public const int FreshAttempts = 18;

    /// <summary>The strategy of a master who is nearly dead.</summary>
    public const string SeekLife = "RICERCA VITA";

    const int CallsPerTurn = 200;

    /// <summary>The order in which a call looks for a kind to play. Each is looked for once, in whoever's turn it is then.</summary>
    static readonly int[] KindsInTurn =
        [AiKind.None, AiKind.Walker, AiKind.Brawler, AiKind.SimpleMonster, AiKind.Monster, AiKind.Carriage, AiKind.Master];

    /// <summary>The step of the acting fighter's tactics, and the attempts left in it, which numbers them.</summary>
    public int Step, Tentativi;

    /// <summary>The calls left before the turn is ended for the fighter.</summary>
    public int StoPensando;

    /// <summary>In this turn a flying monster may fly, and a simple one may close in.</summary>
    public bool UsaAbilita;

    /// <summary>
    /// The cell that the fighter is making for or aiming at, and the one last offered. Both outlast the turn, and some
    /// attempts go on with what an earlier fighter left in them.
    /// </summary>
    public Cell Goal, Candidate;

    /// <summary>The candidate once an action's targets have been picked out directly: it starts on them, without a cell.</summary>
    public static readonly Cell TargetsChosen = new(1000, 1000);

    bool MayAct => !Hub.CutScene && !Events.EventoInCorso && Hub.EndMatch == EndCode.Running;

    /// <summary>
    /// One GUI event's worth of a computer-controlled turn. It does nothing during a cut-scene or a dynamic event, or once
    /// the match is decided. A turn never ends under an action that it has just started, but in the call after it.
    /// </summary>
    public void Think()
    {
        if (!MayAct || !Match.IsPresent(Match.Acting) || Match.IsPlayer(Match.Acting))
            return;
        if (StoPensando >= 1)
            ChooseAction();

        // The call counts against whoever's turn it is by now, so the one that hands a turn over is the next fighter's.
        if (--StoPensando < 1 && MayAct)
            CloseTurn();
    }

    /// <summary>
    /// Plays the acting fighter's kind. When that closes the turn, the next fighter has its first attempt at once if its
    /// kind comes later in <see cref="KindsInTurn"/>.
    /// </summary>
    void ChooseAction()
    {
        for (int lastPlace = -1; MayAct && Match.IsPresent(Match.Acting) && !Match.IsPlayer(Match.Acting);)
        {
            // A kind of its own passes its turn as a dummy would.
            int place = Math.Max(Array.IndexOf(KindsInTurn, Match.IA[Match.Acting]), 0);
            if (place <= lastPlace || !PlayOnce())
                return;
            lastPlace = place;
        }
    }

    /// <summary>The acting fighter's next attempt; true if its tactics are through and it has closed the turn.</summary>
    bool PlayOnce()
    {
        var steps = TacticsOf(Match.IA[Match.Acting]);
        if (Step < steps.Length)
        {
            var attempt = steps[Step];
            if (--Tentativi <= 0)
                (Step, Tentativi) = (Step + 1, FreshAttempts);
            attempt();
        }
        if (!MayAct || Step < steps.Length)
            return false;
        CloseTurn();
        return true;
    }

    void CloseTurn()
    {
        Deaths.CountPlayers();
        Hub.FineTurno();
    }

    public void Restart(int attempts) => (Step, Tentativi) = (0, attempts);

    /// <summary>Draws what the fighter will be inclined to in the turn that is starting.</summary>
    public void BeginTurn(int slot)
    {
        StoPensando = CallsPerTurn;
        UsaAbilita = Random.Exclusive(0, 100) < 25;
        Hub.SetUsedSkill = Random.Inclusive(0, 3);
        if (Match.IA[slot] == AiKind.Master)
            ElaboraStrategia(slot);
    }

    /// <summary>A master who is down to a tenth of its life looks for more, unless its target is weaker still.</summary>
    void ElaboraStrategia(int slot)
    {
        int life = Match.PuntiVitaAct[slot], limit = Match.PuntiVitaMax[slot] / 10, target = Match.TargetID[slot];
        Match.IAStep[slot] = Math.Max(Match.IAStep[slot] - 1, 0);
        if (life <= limit && Match.IAStrategy[slot] != SeekLife && Match.IAStep[slot] == 0)
            (Match.IAStrategy[slot], Match.IAStep[slot]) = (SeekLife, Random.Inclusive(2, 4));
        if (life < limit && Match.IsPresent(target) && Match.PuntiVitaAct[target] < life)
            (Match.IAStrategy[slot], Match.IAStep[slot]) = ("", 0);
    }

    Attempt[] TacticsOf(int kind) => kind switch
    {
        AiKind.Walker => new SimpleTactics(Hub).Walker,
        AiKind.Brawler => new SimpleTactics(Hub).Brawler,
        AiKind.SimpleMonster => new SimpleTactics(Hub).Critter,
        AiKind.Carriage => new SimpleTactics(Hub).Carriage,
        AiKind.Monster => new MonsterTactics(Hub).Steps,
        AiKind.Master => new MasterTactics(Hub).Steps,
        _ => [],
    };
}
