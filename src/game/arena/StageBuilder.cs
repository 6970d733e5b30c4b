/*
 * Turns the quest tables' entry for the chosen quest and stage into a running match. Build resets
 * the last stage's progress, lays the field, admits the party and then the enemies, and only then
 * starts the counters, the first turn and the intro. Dismantle destroys the nodes and empties the
 * references to them. What must outlast a call is kept in the hub, the arena and the match.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Arena;

/// <summary>Builds a stage of the chosen quest into the scene, and takes it out again.</summary>
sealed class StageBuilder(Sistema hub)
{
    /// <summary>The last two are no use on the mountain, whose lower rows are a chasm.</summary>
    static readonly (string, string)[] OppositeEdges =
        [(Zone.Left, Zone.Right), (Zone.Right, Zone.Left), (Zone.Bottom, Zone.Top), (Zone.Top, Zone.Bottom)];

    readonly BuildMatch arena = hub.Arena;
    readonly AllInTheMatch match = hub.Match;
    readonly StageObjectives objectives = new(hub);
    readonly StageIntro intro = new(hub);

    /// <summary>
    /// The terrain and stage are stored first because StageIs and the enemy tables are read through
    /// StageAct. The quest comes from hub.MainQuestID, which must already be a valid slot.
    /// </summary>
    public void Build(int terrain, int stage)
    {
        (arena.TerrenoNumero, arena.StageAct) = (terrain, stage);
        // Must precede AdmitParty, which fills the MoccioMomID that this sets to -1.
        ResetProgress();
        intro.LeaveMenus();
        BuildField(terrain);

        // In ChooseZones the terrain outranks the stage type: a duel in the arena starts from
        // ArenaLeft and ArenaRight, not from the centre zones.
        match.Empty();
        (match.TeamPos[Team.Player], match.TeamPos[Team.Enemy]) = ChooseZones(terrain);
        AdmitParty();
        AdmitEnemies();

        // From here on, code that checks for the match scene, such as Fulmine, treats the stage as
        // live.
        hub.Scena = SceneState.Match;
        objectives.StartCounters();
        StartFirstTurn();
        objectives.PlaceObjects();

        // Follows the first turn because, outside a storm, it strips the storm advantage from the
        // enemies of Match.Acting.
        arena.UpdateMeteo();
        arena.RandomMusic(Playlist.Fight);
        if (arena.QuestIs(QuestTitle.Training))
            hub.Tutorial = TutorialStep.Welcome;
        intro.Begin(terrain);
    }

    public void Dismantle()
    {
        var world = hub.World;
        match.DestroyModels();
        // OggettiSulTerreno also holds models whose cell was cleared by DestroyOggetto, which
        // leaves the model in the scene; the cell tables alone would miss them.
        Node?[] scenery = [arena.TerrenoNow, arena.CasellaAttuale, .. arena.OggettiSulTerreno, .. arena.MoccioMom];
        Array.ForEach(scenery, world.Destroy);
        arena.OggettiSulTerreno.Clear();
        Array.Clear(arena.MoccioMom);
        arena.TerrenoNow = arena.CasellaAttuale = null;

        foreach (var table in new[] { arena.Casella, arena.CasOggModello, arena.CasPowerUp })
        {
            foreach (var node in table)
                world.Destroy(node);
            Array.Clear(table);
        }

        // A pickup just taken has left the tables but is still vanishing; it must not see the menus.
        foreach (var pickup in world.Roots.Where(root => root.Components.OfType<PowerUp>().Any()).ToArray())
            world.Destroy(pickup);
    }

    void ResetProgress()
    {
        objectives.Clear();
        arena.TurnoDiGioco = 0;
        arena.MoccioMomID = [-1, -1];
        (hub.EndMatch, hub.TimerToEnd) = (EndCode.Running, -1);
        (hub.WinnerID, hub.LoserID, hub.WinnerName) = (-1, -1, "");
        hub.PercVarStart = 50;
    }

    /// <summary>
    /// The first matching arm sets the grid size, so an escort gets 15 by 12 only on terrains not
    /// listed above it; in the temple it would get 12 by 5.
    /// </summary>
    void BuildField(int terrain)
    {
        (arena.MaxNumGridX, arena.MaxNumGridY) = terrain switch
        {
            Terrain.Temple => (12, 5),
            Terrain.Arena => (10, 8),
            Terrain.DragonCave => (12, 6),
            Terrain.Sea => (15, 12),
            _ => arena.StageIs(StageType.Escort) ? (15, 12) : (10, 10),
        };
        arena.TerrenoNow = hub.World.Spawn(arena.ElencoTerreni[terrain], Vector3.Zero);
        arena.TerrenoNow.Add(new CameraShake());
        arena.UpdateLights(terrain, arena.QuestGiornoNotte[hub.MainQuestID]);
        new TerrainBuilder(hub).Build(terrain);

        // Removes a cursor left by an earlier build before its only field is overwritten.
        hub.World.Destroy(arena.CasellaAttuale);
        arena.CasellaAttuale = hub.World.Spawn(arena.CasellaTurnoAttuale, Vector3.Zero);
    }

    (string Party, string Enemies) ChooseZones(int terrain) => terrain switch
    {
        Terrain.Temple or Terrain.DragonCave => (Zone.HallLeft, Zone.HallRight),
        Terrain.Arena => (Zone.ArenaLeft, Zone.ArenaRight),
        Terrain.Sea => (Zone.Raft, Zone.Border),
        _ when arena.StageIs(StageType.Duel) => (Zone.CentreLeft, Zone.CentreRight),
        _ when arena.StageIs(StageType.Protection, StageType.Survival) => (Zone.Centre, Zone.Border),
        _ when arena.StageIs(StageType.Escort) => (Zone.Left, Zone.Border),
        _ => hub.Random.Pick(terrain == Terrain.Mountain ? OppositeEdges[..2] : OppositeEdges),
    };

    void AdmitParty()
    {
        if (arena.StageIs(StageType.Escort))
            match.CreateNew(FighterKind.Monster, MonsterKind.Convoy, Team.Player, armed: false);

        // A duel takes just the first two playing rows and sets them against each other as teams 0
        // and 1, masters or not. Otherwise every playing row enters, with masters on the enemy
        // side.
        bool duel = arena.StageIs(StageType.Duel);
        var rows = Enumerable.Range(0, RosterRow.Count).Where(row => hub.Roster.PGPlay[row] == Participation.Playing);
        foreach (var (order, row) in (duel ? rows.Take(arena.MoccioMomID.Length) : rows).Index())
        {
            bool master = row >= RosterRow.FirstMaster;
            int team = duel ? order : master ? Team.Enemy : Team.Player;
            // Masters are armed whatever the quest says; its armour setting counts for players
            // alone.
            bool armed = master || arena.QuestConArmatura[hub.MainQuestID];
            match.CreateNew(master ? FighterKind.Master : FighterKind.Player, row, team, armed);
            if (duel)
                arena.MoccioMomID[order] = row;
        }
    }

    void AdmitEnemies()
    {
        // Each filled entry admits one fighter, and -1 marks an empty one. Further monsters come
        // later through MoreMob.
        for (int entry = 0; entry < arena.MaxNumTipiNemiciStages; entry++)
        {
            string kind = arena.StageNemicoTipo[hub.MainQuestID, arena.StageAct, entry];
            if (arena.StageNemicoID[hub.MainQuestID, arena.StageAct, entry] is >= 0 and var id)
                match.CreateNew(kind, id, Team.Enemy, armed: kind == FighterKind.Master);
        }
    }

    // Of those who tie for the best initiative, the last in the queue opens.
    void StartFirstTurn()
    {
        // Takes the head of the queue as the best initiative, so the queue must be sorted and its
        // first entry filled. With initiatives 9, 9, 7 the turn index becomes 1. The -1 test comes
        // first so that an empty entry never indexes Iniziativa.
        int best = match.Iniziativa[match.QueueID[0]];
        match.TurnoAttuale = Array.FindLastIndex(match.QueueID, slot => slot != -1 && match.Iniziativa[slot] == best);
        match.SetNewTurn(match.Acting, first: true);
        hub.Deaths.CountPlayers();
    }
}
