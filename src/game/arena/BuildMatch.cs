using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Arena;

/// <summary>The arena, as tables indexed by cell, and the quests on offer.</summary>
public sealed partial class BuildMatch : HubComponent
{
    static readonly Bilingual[] TerrainNames =
    [
        new("VALLE", "VALLEY"),
        new("DESERTO", "DESERT"),
        new("MONTAGNA", "MOUNTAIN"),
        new("SPIAGGIA", "BEACH"),
        new("PALUDE", "SWAMP"),
        new("ARENA", "ARENA"),
        new("SENTIERO FORESTA", "STREET IN THE FOREST"),
        new("CITTA' MEDIEVALE", "MEDIEVAL CITY"),
        new("CHIESA NELLA FORESTA", "CHURCH IN THE FOREST"),
        new("TEMPIO SACRO", "SACRED TEMPLE"),
        new("CAVERNA DRAGO PRIMORDIALE", "PRIMORDIAL DRAGON CAVE"),
        new("MARE", "SEA"),
    ];

    /// <summary>The templates of the terrains, by <see cref="Terrain"/>.</summary>
    public Node[] ElencoTerreni = [];

    /// <summary>Their names, in the language of start-up.</summary>
    public string[] TerreniNomi = [];

    /// <summary>The templates of the escort intro's princess, a cell's marker and the acting fighter's cursor.</summary>
    public Node Principessa = null!, CasellaModello = null!, CasellaTurnoAttuale = null!;

    /// <summary>The looks of a marker, by <see cref="CellMark"/>.</summary>
    public Material[] CaselleTipo = [];

    /// <summary>The terrain and the cursor of the running stage.</summary>
    public Node? TerrenoNow, CasellaAttuale;

    /// <summary>The figures of a stage's intro: the two duellists, or the princess.</summary>
    public Node?[] MoccioMom = new Node?[2];

    /// <summary>The roster rows of the running duel's fighters; -1 otherwise.</summary>
    public int[] MoccioMomID = [-1, -1];

    /// <summary>The stage's intro has not ended yet.</summary>
    public bool Starter;

    /// <summary>The running quest's stage, from 0, and its terrain.</summary>
    public int StageAct, TerrenoNumero;

    /// <summary>The stage's game cycle, from 1. A cycle is one pass through the queue.</summary>
    public int TurnoDiGioco;

    /// <summary>The match screen's lines of turns left and enemies left; "" when not counted.</summary>
    public string ScrittaQuestATempo = "", ScrittaNemiciRestanti = "";

    /// <summary>Builds a stage of the chosen quest and opens the match on it.</summary>
    public void NewGame(int terrain, int stage) => new StageBuilder(Hub).Build(terrain, stage);

    /// <summary>Destroys everything that the stage put in the scene, the models of its ground objects included.</summary>
    public void DeleteMatch() => new StageBuilder(Hub).Dismantle();

    /// <summary>Sends the enemy team one more monster, if there is room.</summary>
    public void MoreMob()
    {
        int kind = Enumerable.Range(Random.Exclusive(0, MaxNumTipiNemiciStages), MaxNumTipiNemiciStages)
            .Select(entry => StageNemicoID[Hub.MainQuestID, StageAct, entry % MaxNumTipiNemiciStages])
            .FirstOrDefault(id => id != -1, -1);
        if (kind == -1)
            return;
        if (!StageIs(StageType.Siege, StageType.UnderSiege))
            Match.TeamPos[Team.Enemy] = Zone.Border;
        Deaths.CountPlayers();
        Match.CreateNew(FighterKind.Monster, kind, Team.Enemy, armed: false);
    }

    /// <summary>Writes the turns-left line.</summary>
    public void ShowTurnsLeft(int turns) => ScrittaQuestATempo = Hub.Say("\nTurni residui: ", "\nTurns left: ") + turns;

    /// <summary>Writes the enemies-left line.</summary>
    public void ShowEnemiesLeft(int count) => ScrittaNemiciRestanti = Hub.Say("\nNemici restanti: ", "\nEnemies left: ") + count;

    protected override void OnStart()
    {
        StopRain();
        AllocateGrid();
        AllocateQuests();
        TerreniNomi = [.. TerrainNames.Select(Hub.Say)];
    }
}
