using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Driver;

/// <summary>How a quest that the bot played came out.</summary>
public enum Outcome
{
    Won,
    Lost,

    /// <summary>Still undecided after <see cref="Bot.CycleLimit"/> cycles of a stage; the bot left by the exit button.</summary>
    Abandoned,
}

/// <summary>
/// Plays a quest to its end as a player would, through the match screen's buttons and presses on cells: it tries the usable
/// actions of the panel in an order drawn from the seed, aiming attacks at the weakest enemy they reach and the other
/// skills at any cell they mark, or else walks towards what the stage asks for, breaking what stands in the way, and ends
/// its turn. Now and then, and in the first cycles of a stage if it is patient, it holds back and only walks, so that the
/// monsters live long enough to use their special moves. It watches the game as it goes, and fails the run with a stall
/// when an action, a dynamic event or a turn does not end in time.
/// </summary>
/// <param name="patience">The cycles at the start of every stage in which the bot holds back.</param>
public sealed class Bot(GameDriver game, int patience = 0)
{
    /// <summary>The cycles of one stage after which an undecided match is given up.</summary>
    public const int CycleLimit = 100;

    // Limits in game time. The longest scripts and the busiest computer turns take a fraction of these.
    const float ActionLimit = 90, EventLimit = 120, TurnLimit = 300, ResultLimit = 60;

    // Cycles that the computer may go on playing after the party has gone, before that counts as a stall.
    const int CyclesWithoutParty = 2;

    // Actions that the bot tries in one of its turns before it ends it.
    const int ActionsPerTurn = 12;

    // One turn in this many, the bot holds back.
    const int HoldBackEvery = 4;

    readonly HashSet<int> terrains = [];
    readonly HashSet<string> played = [];
    readonly Random choices = new(game.World.Options.Seed);
    (int Cycle, int Place, int Slot, int Stage) turnSeen = (-1, -1, -1, -1);
    long turnStart, actionStart, eventStart;
    int triedThisTurn, partyGoneSince = -1;
    string actionSeen = "";
    bool eventSeen, holdingBack;

    /// <summary>The actions started in the matches played so far, by either side.</summary>
    public int Actions { get; private set; }

    /// <summary>The <see cref="ActionName"/>s of the actions started so far, by either side.</summary>
    public IReadOnlySet<string> Played => played;

    /// <summary>The terrains of the stages played so far.</summary>
    public IReadOnlySet<int> Terrains => terrains;

    Sistema Hub => game.Hub;
    AllInTheMatch Match => Hub.Match;
    BuildMatch Arena => Hub.Arena;
    long Now => game.World.Ticks;

    bool Ready => Hub.Scena == SceneState.Match && Hub.EndMatch == EndCode.Running && Hub.IsPlayerTurn && !Hub.CutScene
        && !Hub.Events.EventoInCorso && game.HasButton(Hub.PulFineTurno);

    /// <summary>Plays the quest whose first stage is loading, until the game is back in the menus.</summary>
    public Outcome Play()
    {
        var ending = EndCode.Running;
        while (Hub.Scena != SceneState.Menu)
        {
            Watch();
            if (Hub.Scena == SceneState.Match && Hub.EndMatch != EndCode.Running)
                ending = AcceptResult();
            else if (game.HasButton(Hub.Say(Skip)))
                game.Click(Skip);
            else if (Ready && Arena.TurnoDiGioco >= CycleLimit)
            {
                game.Click(Hub.HudUscita);
                return Outcome.Abandoned;
            }
            else if (Ready)
                TakeStep();
            else
                game.Tick();
        }
        return ending is EndCode.QuestWon or EndCode.TimeOutWon or EndCode.DuelDecided ? Outcome.Won : Outcome.Lost;
    }

    static Bilingual Skip => new("SALTA", "SKIP");

    /// <summary>Counts what starts, and fails the run on what goes on too long.</summary>
    void Watch()
    {
        if (Hub.Scena != SceneState.Match || Match.QueueID.Length == 0)
            return;
        terrains.Add(Arena.StageTerrenoID[Hub.MainQuestID, Arena.StageAct]);

        if (Hub.AzioneNome != actionSeen)
        {
            (actionSeen, actionStart) = (Hub.AzioneNome, Now);
            if (actionSeen != "")
            {
                Actions++;
                played.Add(ActionTable.All.FirstOrDefault(row => row.Names.Matches(actionSeen))?.Name ?? actionSeen);
            }
        }
        if (actionSeen != "" && Now - actionStart > Ticks(ActionLimit))
            throw Stall($"the action {actionSeen} never ends");

        if (Hub.Events.EventoInCorso != eventSeen)
            (eventSeen, eventStart) = (Hub.Events.EventoInCorso, Now);
        if (eventSeen && Now - eventStart > Ticks(EventLimit))
            throw Stall("the dynamic event never ends");

        var turn = (Arena.TurnoDiGioco, Match.TurnoAttuale, Match.Acting, Arena.StageAct);
        if (turn != turnSeen)
            (turnSeen, turnStart, triedThisTurn, holdingBack) = (turn, Now, 0, Arena.TurnoDiGioco <= patience || choices.Next(HoldBackEvery) == 0);
        if (Hub.EndMatch == EndCode.Running && Now - turnStart > Ticks(TurnLimit))
            throw Stall($"the turn of {Describe(Match.Acting)} never ends");

        bool partyGone = !Match.Fighters.Any(slot => Match.Squadra[slot] == Team.Player);
        partyGoneSince = !partyGone || Hub.EndMatch != EndCode.Running ? -1
            : partyGoneSince == -1 ? Arena.TurnoDiGioco : partyGoneSince;
        if (partyGoneSince != -1 && Arena.TurnoDiGioco - partyGoneSince > CyclesWithoutParty)
            throw Stall("the computer goes on playing after the party has gone, and the match never ends");
    }

    EndCode AcceptResult()
    {
        var ending = Hub.EndMatch;
        long end = Now + Ticks(ResultLimit);
        while (!(Hub.TimerToEnd == 0 && Hub.EndMatchScaleX >= 1 && Hub.AzioneNome == ""))
        {
            if (Now > end)
                throw Stall($"the result {ending} is never shown");
            Watch();
            game.Tick();
        }
        game.ClickAt(new(game.World.Gui.Width / 2, game.World.Gui.Height / 2));
        game.WaitUntil(() => Hub.Scena != SceneState.Match || Hub.EndMatch == EndCode.Running, ResultLimit, "the press on the result");
        return ending;
    }

    void TakeStep()
    {
        if (triedThisTurn++ < ActionsPerTurn && (!holdingBack && Strike() || Approach()))
            return;
        game.Click(Hub.PulFineTurno);
    }

    /// <summary>
    /// Picks the usable attacks and skill moves in a drawn order, and starts the first that can be aimed: at the weakest
    /// enemies it reaches, or, for what is not a basic attack, at the cells it marks in a drawn order.
    /// </summary>
    bool Strike()
    {
        var attacks = Usable(Match.AzioniAtt).Select(number => (Hub.ButHudAzioniAtt, Hub.AzioniAtt[number], ActionKind.Attack, number));
        var skillMoves = Usable(Match.AzioniMov).Where(number => !PlainMoves.Contains(ActionTable.Numbered(ActionKind.Move, number).Name))
            .Select(number => (Hub.ButHudAzioniMov, Hub.AzioniMov[number], ActionKind.Move, number));
        foreach (var (tab, icon, kind, number) in Drawn(attacks.Concat(skillMoves)))
        {
            if (!Pick(tab, icon))
                continue;
            var reachable = Reachable().ToArray();
            var enemies = reachable.Where(IsEnemyOn).OrderBy(cell => Match.PuntiVitaAct[Arena.FighterAt(cell)]).ToArray();
            var row = ActionTable.Numbered(kind, number);
            var targets = enemies.Length > 0 && row.Damage != DamageKind.None ? [.. enemies, .. Drawn(reachable.Except(enemies))]
                : BasicAttacks.Contains(row.Name) && row.Damage != DamageKind.None ? []
                : Drawn(reachable);
            if (targets.Length > 0 && Aim(targets))
                return true;
            Cancel();
        }
        return false;
    }

    static readonly string[] PlainMoves = [ActionName.Walk, ActionName.Run, ActionName.Jump];

    static readonly string[] BasicAttacks =
        [ActionName.Punch, ActionName.Kick, ActionName.KickAndFlee, ActionName.Combo, ActionName.MegaCombo];

    T[] Drawn<T>(IEnumerable<T> items)
    {
        T[] drawn = [.. items];
        choices.Shuffle(drawn);
        return drawn;
    }

    /// <summary>
    /// Picks each usable move in turn, and takes the first that comes closer to what the stage asks for; with none, breaks
    /// an object in the way, such as a trunk that blocks the only bridge.
    /// </summary>
    bool Approach()
    {
        if (Destination() is not { } goal)
            return false;
        var steps = StepsOverLand(goal);
        int now = steps(Match.ActingCell);
        foreach (int number in Drawn(Usable(Match.AzioniMov)))
        {
            if (!Pick(Hub.ButHudAzioniMov, Hub.AzioniMov[number]))
                continue;
            var closer = Reachable().Where(cell => steps(cell) < now).OrderBy(steps).ToArray();
            if (closer.Length > 0 && Aim(closer))
                return true;
            Cancel();
        }
        return BreakThrough(steps, now);
    }

    bool BreakThrough(Func<Cell, int> steps, int now)
    {
        int number = ActionTable.Named(ActionName.AttackObject).Number;
        if (!Match.AzioniAtt[number] || !Pick(Hub.ButHudAzioniAtt, Hub.AzioniAtt[number]))
            return false;
        var inTheWay = Reachable().Where(cell => IsInTheWay(cell) && steps(cell) < now).OrderBy(steps).ToArray();
        if (inTheWay.Length > 0 && Aim(inTheWay))
            return true;
        Cancel();
        return false;
    }

    // Breaking an object costs a turn or so: a way around it of a few more steps is better.
    const int StepsToBreak = 4;

    // What can be broken to clear the way; never the crystal that the party protects.
    bool IsInTheWay(Cell cell) => Arena.CasOggDistruttibile.At(cell) && !Arena.Holds(cell, GroundObject.Crystal);

    /// <summary>
    /// How many steps over land, past obstacles or through the ones that can be broken, and through fighters, lead from
    /// a cell to the goal; a cell from which none lead counts by the straight line, behind all that do.
    /// </summary>
    Func<Cell, int> StepsOverLand(Cell goal)
    {
        var steps = new Dictionary<Cell, int> { [goal] = 0 };
        var frontier = new PriorityQueue<Cell, int>([(goal, 0)]);
        while (frontier.TryDequeue(out var cell, out int count))
        {
            if (count > steps[cell])
                continue;
            foreach (var next in cell.Within(1).Where(next => Arena.Contains(next) && Arena.CasellaStato.At(next) == CellState.Land))
            {
                if (!Arena.IsStandable(next) && !IsInTheWay(next))
                    continue;
                int through = count + (Arena.IsStandable(next) ? 1 : StepsToBreak);
                if (!steps.TryGetValue(next, out int known) || through < known)
                {
                    steps[next] = through;
                    frontier.Enqueue(next, through);
                }
            }
        }
        int unreachable = Arena.MaxNumGridX * Arena.MaxNumGridY * StepsToBreak;
        return cell => steps.TryGetValue(cell, out int count) ? count : unreachable + cell.StepsTo(goal);
    }

    /// <summary>Where the acting fighter should go: the goal, the treasure or the nearest enemy.</summary>
    Cell? Destination()
    {
        bool carries = Hub.ScortaID == Match.Acting;
        var treasure = Arena.Cells.Where(cell => Arena.Holds(cell, GroundObject.Treasure)).Select(cell => (Cell?)cell).FirstOrDefault();
        if (Arena.StageIs(StageType.Walk) || carries && Arena.IsDelivery)
            return new Cell(Hub.TraguardoX, Hub.TraguardoY);
        if (Arena.StageIs(StageType.Treasure) && treasure != null)
            return treasure;
        var here = Match.ActingCell;
        return Match.EnemiesOf(Match.Acting).Select(Match.CellOf).OfType<Cell>().OrderBy(here.StepsTo)
            .Select(cell => (Cell?)cell).FirstOrDefault();
    }

    static IEnumerable<int> Usable(bool[] usable) => Enumerable.Range(0, usable.Length).Where(number => usable[number]);

    bool Pick(Picture? tab, Picture? icon)
    {
        game.Click(tab);
        if (!game.HasButton(icon))
            return false;
        game.Click(icon);
        return Match.AzioneID != -1;
    }

    IEnumerable<Cell> Reachable() => Arena.Cells.Where(cell => Match.AzioneCaselleOk.At(cell) == EnableCaselle.Reachable);

    bool IsEnemyOn(Cell cell) =>
        Arena.FighterAt(cell) is var slot and >= 0 && Match.IsPresent(slot) && Match.Squadra[slot] != Match.Squadra[Match.Acting];

    /// <summary>Presses the first of the cells that can be pressed, and goes on with the next while the action asks for more.</summary>
    bool Aim(Cell[] cells)
    {
        var pressable = Pressable(cells);
        if (pressable.Count == 0)
        {
            game.Click(Hub.PulCameraFromUp);
            game.Tick(Ticks(1));
            pressable = Pressable(cells);
        }
        if (pressable.Count == 0)
            return false;
        foreach (var point in pressable.Take(Math.Max(1, Hub.QuanteDestAct)))
            if (Hub.AzioneNome == "" && Hub.QuanteDestAct > 0)
                game.ClickAt(point);
        if (Hub.AzioneNome == "" && Hub.QuanteDestAct > 0 && game.HasButton(Hub.AzioneOk))
            game.Click(Hub.AzioneOk);
        return Hub.AzioneNome != "";
    }

    List<Vector2> Pressable(Cell[] cells) => [.. cells.Select(game.PointOn).OfType<Vector2>()];

    void Cancel()
    {
        if (game.HasButton(Hub.AzioneAnnulla))
            game.Click(Hub.AzioneAnnulla);
    }

    string Describe(int slot) => slot < 0 ? "nobody" : $"{Match.Nome[slot]} (slot {slot}, {Match.Tipo[slot]} {Match.ID[slot]})";

    static int Ticks(float seconds) => (int)(seconds * World.TicksPerSecond);

    DriverException Stall(string what) => game.Failure($"{Describe(Match.QueueID.Length > 0 ? Match.Acting : -1)}: {what}", isStall: true);
}
