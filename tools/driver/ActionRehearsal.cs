using System.Collections;
using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Driver;

/// <summary>
/// A match set up so that any one action can be played: by the master or monster that owns it, among a wounded friend and
/// three sturdy enemies who never dodge.
/// </summary>
public sealed class ActionRehearsal : IDisposable
{
    public const int Life = 1000, LifeLeft = 500;

    /// <summary>Where everyone stands. A large actor stands a row further back; at sea there is only the near enemy.</summary>
    public static readonly Cell Home = new(4, 3), FriendCell = new(3, 4), PetCell = new(5, 4);
    public static readonly Cell NearCell = new(4, 4), MiddleCell = new(6, 3), FarCell = new(1, 3);

    /// <summary>A rock and a power-up lie here, for the actions that need one.</summary>
    public static readonly Cell RockCell = new(5, 2), PowerUpCell = new(7, 2);

    readonly ActionRow action;

    public ActionRehearsal(string actionName, int seed = 1, string language = Language.English)
    {
        action = ActionTable.Named(actionName);
        Game = new GameDriver(seed, language).Start();
        bool atSea = actionName == ActionName.FishBite;
        OpenMatch(atSea ? Terrain.Sea : Terrain.Desert);

        Friend = Match.Fighters.First(Match.IsPlayer);
        Near = Match.Fighters.First(Match.IsMonster);
        Actor = CastActor();
        if (!atSea)
        {
            Middle = Match.CreateNew(FighterKind.Monster, MonsterKind.ElamSoldier, Team.Enemy, armed: false);
            int rival = MasterOf(Match.ID[Actor] == MasterOf(ArmourSet.Frost) ? ArmourSet.Wind : ArmourSet.Frost);
            Far = Match.CreateNew(FighterKind.Master, rival, Team.Enemy, armed: true);
        }
        Arrange();
        GiveTurnTo(Actor);
        AddWhatTheActionNeeds();
        foreach (int slot in Match.Fighters)
            Toughen(slot);
    }

    public GameDriver Game { get; }
    public Sistema Hub => Game.Hub;

    /// <summary>The fighter slots of the cast; -1 for whoever is not needed. The friend is the player's character.</summary>
    public int Actor { get; }
    public int Friend { get; }
    public int Near { get; }
    public int Middle { get; } = -1;
    public int Far { get; } = -1;
    public int Pet { get; private set; } = -1;

    /// <summary>The cells at which the action was aimed.</summary>
    public IReadOnlyList<Cell> Chosen { get; private set; } = [];

    AllInTheMatch Match => Hub.Match;
    BuildMatch Arena => Hub.Arena;

    /// <summary>
    /// Starts the action, as the AI would, on cells that it reaches: the given ones, or else the most telling. Its first frame
    /// is the next tick, and after its last the match waits for the player.
    /// </summary>
    public void Begin(params Cell[] cells)
    {
        Hub.Ai.Goal = MiddleCell;
        Hub.Actions.Prepare(action);
        Hub.Targeting.EnCaselle(action.Kind, action.Number, distance: Match.Dimensione[Actor] > 1 ? 2 : 1);

        Cell[] preferred = [MiddleCell, NearCell, FarCell, FriendCell, RockCell];
        var candidates = cells.Length > 0 ? cells : preferred.Union(Arena.Cells.OrderBy(new Cell(4, 0).StepsTo));
        bool Reaches(Cell cell) => Match.AzioneCaselleOk.At(cell) == EnableCaselle.Reachable;
        Chosen = [.. candidates.Where(Reaches).Take(action.Targets)];
        if (Chosen.Count == 0)
            throw Game.Failure($"{action.Name} reaches none of the cells");

        Hub.QuanteDestAct = Chosen.Count;
        foreach (var cell in Chosen)
            Hub.Actions.StartAction(cell);
        Game.World.Run(Hub, HoldMatchAfterwards());
    }

    /// <summary>Plays the action to its end and says how many ticks that took.</summary>
    public int Play(params Cell[] cells)
    {
        Begin(cells);
        long start = Game.World.Ticks;
        Game.WaitUntil(() => Hub.AzioneNome == "");
        return (int)(Game.World.Ticks - start);
    }

    /// <summary>Puts a fighter on another cell.</summary>
    public void Place(int slot, Cell anchor)
    {
        Arena.VacateAll(slot);
        foreach (var cell in Arena.Cells.Where(cell => cell.StepsTo(anchor) <= Match.Dimensione[slot] / 2))
            Arena.Occupy(cell, slot, outer: cell != anchor);
        var model = Match.Modello[slot]!;
        model.Position = anchor.Point;
        model.Find<ShiftCaselle>()?.ShiftPG(Arena.CasellaStato.At(anchor));
        Match.FindPG(Match.Acting);
    }

    /// <summary>Brings one more monster into the match, as tough as the rest.</summary>
    public int AddEnemy(int kind, Cell cell)
    {
        int slot = Match.CreateNew(FighterKind.Monster, kind, Team.Enemy, armed: false);
        Place(slot, cell);
        Toughen(slot);
        return slot;
    }

    public void Dispose() => Game.Dispose();

    static int MasterOf(int set) => RosterRow.FirstMaster + set;

    void OpenMatch(int terrain)
    {
        Game.OpenSkirmish(action.Name, terrain, action.Name == ActionName.StormAdvantage ? Weather.Storm : Weather.Clear);
        GiveTurnTo(Match.Fighters.First(Match.IsPlayer));
        Game.WaitUntil(() => !Hub.CutScene && Hub.TimerTitoloAfter <= 0);
    }

    int CastActor()
    {
        if (action.Name == ActionName.RangedAttack)
            return Match.CreateNew(FighterKind.Monster, MonsterKind.ShamanGoblin, Team.Player, armed: false);
        var skill = Skills.Named(action.Name);
        return skill == null && Bestiary.All.FirstOrDefault(kind => kind.Special.Matches(action.Name)) is { } monster
            ? Match.CreateNew(FighterKind.Monster, monster.Kind, Team.Player, armed: false)
            : Match.CreateNew(FighterKind.Master, MasterOf(skill?.Set ?? ArmourSet.Sword), Team.Player, armed: true);
    }

    void Arrange()
    {
        foreach (var cell in Arena.Cells)
        {
            Hub.GroundObjects.Demolish(cell);
            Arena.Vacate(cell);
        }
        var home = Match.Dimensione[Actor] > 1 ? Home.Offset(0, -1) : Home;
        (int Slot, Cell Cell)[] places =
            [(Actor, home), (Friend, FriendCell), (Near, NearCell), (Middle, MiddleCell), (Far, FarCell)];
        foreach (var (slot, cell) in places.Where(place => place.Slot != -1))
        {
            Place(slot, cell);
            var model = Match.Modello[slot]!;
            var ahead = Match.Squadra[slot] == Team.Player ? cell.Offset(0, 1) : home;
            model.LookAt(ahead.Point with { Y = model.Position.Y });
        }

        // The view settles on the friend, who stands next to the actor and lets the frames pass.
        GiveTurnTo(Friend);
        (Hub.CameraNow, Hub.CameraWhere) = (Shot.AfterAction, Shot.PlayView);
        Game.Tick(2);
    }

    // Left to itself, the AI would go on with the actor's turn in the very tick in which the action ends.
    IEnumerable HoldMatchAfterwards()
    {
        while (Hub.AzioneNome != "")
            yield return null;
        if (Hub.Scena != SceneState.Match || !Match.IsPresent(Friend))
            yield break;
        Match.TurnoAttuale = Array.IndexOf(Match.QueueID, Friend);
        Match.FindPG(Friend);
    }

    void GiveTurnTo(int slot)
    {
        Match.TurnoAttuale = Array.IndexOf(Match.QueueID, slot);
        Match.SetNewTurn(slot, first: true);
    }

    void AddWhatTheActionNeeds()
    {
        if (action.Name is ActionName.PetHealing or ActionName.PetRecall)
        {
            Hub.Actions.CasellaDest.Add(PetCell);
            Pet = Match.CreateNew(FighterKind.Monster, MonsterKind.Minu, Team.Player, armed: true);
            Hub.Actions.ResetDest();
            Match.VerifyPets(Actor);
        }
        if (action.Name is ActionName.AttackObject or ActionName.Conjurer)
            Hub.GroundObjects.NewObject(GroundObject.Rock, RockCell);
        if (action.Name is ActionName.BurstingPotions or ActionName.Conjurer or ActionName.SpaceFold)
            new Pickups(Hub).Spawn(PowerUpKind.Rage, PowerUpCell);
        if (action.Name is ActionName.CursedProphecy or ActionName.MemoryExorcism)
            Match.NewBonusMalus(Middle, Statuses.Vampirism, Status.Permanent, strength: 5);
        if (action.Name is ActionName.Purge or ActionName.SpaceFold)
            Match.NewBonusMalus(Friend, Statuses.Poison, turns: 3, strength: 1);
    }

    void Toughen(int slot)
    {
        (Match.PuntiVitaMax[slot], Match.PuntiVitaAct[slot], Match.DamageTaken[slot]) = (Life, LifeLeft, 40);
        Match.DannoFisico[slot] = Match.DannoMagico[slot] = 40;
        Match.DifesaFisica[slot] = Match.DifesaMagica[slot] = Match.Evasione[slot] = Match.ColpoCritico[slot] = 0;
    }
}
