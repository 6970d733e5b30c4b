/*
 * Puts a training match into a known state for derived tests to act on. The constructor saves a
 * novice, opens quest 0, waits for the end-turn button, then turns the whole arena into active
 * land and stands the two fighters on fixed cells. Tests go on from there with helpers that place,
 * add or kill fighters, and play actions to their end with Perform. Everything works on one
 * GameDriver, which Dispose closes.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Tests.Game.Save;
using Kaldrune.Tests.Game.Shell;

namespace Kaldrune.Tests.Game.Actions;

/// <summary>The training match on dry, empty ground, for tests to arrange. The hero acts; the dummy stands far away.</summary>
public abstract class Skirmish : IDisposable
{
    protected static readonly Cell Home = new(4, 4);

    protected Skirmish()
    {
        var novice = SampleSave.Of("ADA");
        novice["PGLivello"] = 0;
        Game.PutFile("ADA.txt", novice.With("PGTutorial", TutorialStep.Welcome));
        Stages.Open(Game.Start(), quest: 0);
        Hub.Tutorial = TutorialStep.MatchDone;
        Game.WaitUntil(() => Game.HasButton(Hub.PulFineTurno));
        (Hero, Dummy) = (Match.Acting, Match.EnemiesOf(Match.Acting).Single());
        foreach (var cell in Arena.Cells)
        {
            Arena.CasellaStato.At(cell) = CellState.Land;
            Arena.Casella.At(cell)!.Active = true;
        }
        Put(Dummy, new(9, 9));
        Put(Hero, Home);
        Game.Tick();
    }

    protected GameDriver Game { get; } = new();
    protected Sistema Hub => Game.Hub;
    protected BuildMatch Arena => Hub.Arena;
    protected AllInTheMatch Match => Hub.Match;
    protected int Hero { get; }
    protected int Dummy { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Put(int slot, Cell cell)
    {
        Arena.VacateAll(slot);
        // Half the size, rounded down, is the reach of the body: size 1 covers its own cell, size
        // 3 also the cells one step away, which are marked as outer.
        foreach (var covered in Arena.Cells.Where(other => cell.StepsTo(other) <= Match.Dimensione[slot] / 2))
            Arena.Occupy(covered, slot, outer: covered != cell);
        Match.Modello[slot]!.Position = cell.Point;
        // The search runs for the fighter whose turn it is, whichever slot was moved.
        Match.FindPG(Match.Acting);
    }

    protected int Add(int monster, Cell cell, int team = Team.Enemy)
    {
        int slot = Match.CreateNew(FighterKind.Monster, monster, team, armed: false);
        Put(slot, cell);
        return slot;
    }

    protected int AddPet(Cell cell)
    {
        int pet = Add(MonsterKind.Minu, cell, Team.Player);
        // The link holds the owner's ID, not its slot number.
        Match.Link[pet] = Match.ID[Hero];
        return pet;
    }

    protected void SetStage(Bilingual type, Bilingual? subType = null)
    {
        Arena.StageTipo[Hub.MainQuestID, 0] = type.Italian;
        Arena.StageSottoTipo[Hub.MainQuestID, 0] = (subType ?? StageSubType.Normal).Italian;
    }

    protected void Kill(int slot, int killer)
    {
        Match.PuntiVitaAct[slot] = 0;
        // The fighter must still stand on a cell here, or reading Value throws.
        Hub.Deaths.Die(slot, Match.CellOf(slot)!.Value, killer);
    }

    /// <summary>The hero plays an action to its end, whatever it costs.</summary>
    protected void Perform(string name, Cell target)
    {
        var action = ActionTable.Named(name);
        Hub.Actions.Prepare(action);
        Hub.Targeting.EnCaselle(action.Kind, action.Number, distance: 1);
        Hub.Actions.StartAction(target);
        // Without this check an action that never started would pass, since the wait below ends on
        // an empty name.
        Assert.Equal(name, Hub.AzioneNome);
        Game.WaitUntil(() => Hub.AzioneNome == "");
    }
}
