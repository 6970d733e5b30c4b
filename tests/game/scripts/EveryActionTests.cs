/*
 * Plays each action of ActionTable through as a rehearsed scene and checks what it leaves behind.
 * The first test looks the action up in Expected, runs the outcome stored there against the
 * finished scene, then checks duration, camera, models and leftover nodes. Outcomes are delegates
 * built by small helpers such as Costs, Gives and Ends, and they read the match and arena only
 * when invoked, so they must run after Play. The second test ignores Expected and asks only that
 * the scene reaches its end when the other fighters have one point of life.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Actions;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;
using static Kaldrune.Driver.ActionRehearsal;
using static Kaldrune.Game.Common.ActionName;

namespace Kaldrune.Tests.Game.Scripts;

public class EveryActionTests
{
    /// <summary>
    /// Outcomes are joined with +, which makes one delegate that runs its parts from left to right;
    /// the first failed assertion throws, so the parts after it do not run. Deals(40) + Ends(...)
    /// therefore checks the life before the cell.
    /// </summary>
    delegate void Outcome(ActionRehearsal scene);

    // How long each scene lasts, and what comes of it. Everyone deals 40 and has no defence.
    static readonly Dictionary<string, (double Seconds, Outcome Outcome)> Expected = new()
    {
        [Walk] = (2.7, Arrives),
        [Run] = (1.4, Arrives),
        [Jump] = (2.2, Arrives),
        [Flight] = (8, Arrives),
        [Teleport] = (10.5, Arrives),

        [Punch] = (3.5, Deals(40)),
        [RangedAttack] = (1.8, Deals(40)),
        [Combo] = (3.9, Deals(80)),
        [MegaCombo] = (5.1, Deals(160)),
        [Kick] = (3.6, Costs(40, scene => scene.Near) + Ends(scene => scene.Near, new(4, 5))),
        [KickAndFlee] = (2.4, Deals(40) + Ends(scene => scene.Actor, new(4, 2))),
        [AttackObject] = (0.9, scene => Assert.False(scene.Hub.Arena.HasObject(RockCell))),

        [BoomerangShield] = (5.7, Deals(40)),
        [DefenceShield] = (17, Gives(Statuses.DefenceBonus, 3, 10)),
        [DestroyDefence] = (22.5, Gives(Statuses.NoDefence, 3, 0)),
        [DiamondDefence] = (16.7, Gives(Statuses.DiamondDefence, 1000, 1000)),
        [BloodSword] = (14.2, Deals(40) + Gives(Statuses.Bleeding, 3, 50)),
        [PoisonSword] = (14.2, Deals(40) + Gives(Statuses.Poison, 3, 50)),
        [SwordCircle] = (16.2, Costs(32, scene => scene.Near) + Costs(32, scene => scene.Friend) + Costs(32, scene => scene.Far)),
        [MagicPermutation] = (10, Gives(Statuses.Permutation, 3, 10) + (scene =>
            Assert.Equal((30, 50), (scene.Hub.Match.DannoFisico[scene.Actor], scene.Hub.Match.DannoMagico[scene.Actor])))),
        [Dematerialisation] = (8, Gives(Statuses.Invisibility, 3, -1)),
        [VampiricStrike] = (13.1, Deals(40) + Costs(-20, scene => scene.Actor)),
        [AssassinMirage] = (15.6, Deals(40)),
        [WoundCare] = (13.5, Deals(-20)),
        [TearsOfHeaven] = (21.5, Deals(-10) + Costs(-10, scene => scene.Friend) + Costs(20, scene => scene.Near)),
        [AngelCurse] = (8.8, Deals(12) + Gives(Statuses.Stun, 3, -1)),
        [AvengingAngel] = (16.5, Gives(Statuses.Penance, 3, 2)),
        [SummonMinu] = (24, scene =>
        {
            Assert.Equal([Aimed(scene)], scene.Hub.Match.PetsOf(scene.Actor));
            Assert.DoesNotContain(Zone.Summon, scene.Hub.Match.TeamPos);
        }
        ),
        [PetHealing] = (13.5, Costs(-20, scene => scene.Pet)),
        [SummonerGlobe] = (13.6, Deals(20)),
        [PetRecall] = (11.5, Costs(-100, scene => scene.Actor) + (scene => Assert.Empty(scene.Hub.Match.PetsOf(scene.Actor)))),
        [PeaceMelody] = (22, Gives(Statuses.HalfAttack, 3, 0) + Gives(Statuses.Peace, 3, 0, scene => scene.Friend)),
        [SirensSong] = (24, Gives(Statuses.ReducedAttack, 3, 15, scene => scene.Far) + Clears(scene => scene.Friend)),
        [LifeMelody] = (19, Gives(Statuses.Vampirism, 3, 5)),
        [TragicNote] = (17.2, Costs(20, scene => scene.Middle) + Costs(20, scene => scene.Far)),
        [SuperSpeed] = (7, Gives(Statuses.SuperSpeed, 3, 1)),
        [SuperAgility] = (7, Gives(Statuses.SuperAgility, 3, 1)),
        [TimeHypnosis] = (12.2, Deals(80)),
        [SpaceFold] = (21.7, Clears(scene => scene.Friend) + Ends(scene => scene.Near, NearCell) + NoPowerUp + (scene =>
            Assert.NotEqual(FriendCell, scene.Hub.Match.CellOf(scene.Friend)!.Value))),
        [AnubiProtection] = (12.5, Gives(Statuses.AnubiProtection, 5, 0)),
        [SandTornado] = (14.2, Lays(GroundObject.SandTornado, 1)),
        [PowerReflex] = (20.9, Deals(40)),
        [CursedProphecy] = (14, Deals(100)),
        [TrapGift] = (16.2, Lays(GroundObject.TrapGift, 1)),
        [SeekingMissile] = (24, Costs(3 * 14, scene => scene.Far) + Costs(0, scene => scene.Middle)),
        [BurstingPotions] = (20, Costs(28, scene => scene.Middle) + Costs(0, scene => scene.Near) + NoPowerUp),
        [Conjurer] = (19, Shuffles),
        [SpongeMirror] = (7.5, Gives(Statuses.DamageAbsorb, 3, 0)),
        [BrokenMirror] = (12.2, Deals(40)),
        [ReflectedExplosion] = (13.2, Deals(40)),
        [MemoryExorcism] = (16.5, Clears(Aimed) + (scene => Assert.Equal(0, scene.Hub.Match.DamageTaken[Aimed(scene)]))),
        [PushTornado] = (23.5, Ends(scene => scene.Near, new(4, 5)) + Ends(scene => scene.Friend, new(2, 5))),
        [StormAdvantage] = (7, Gives(Statuses.StormAdvantage, 1000, 2)),
        [WeatherBreath] = (18.7, Gives(Statuses.WeatherBreath, 3, 5) + (scene =>
            Assert.Equal(Weather.Storm, scene.Hub.Arena.CurrentWeather))),
        [Thunderstorm] = (22.7, Deals(20)),
        [MagicFreezing] = (22.5, Gives(Statuses.Freezing, 1000, 0)),
        [ZeroDegrees] = (7.2, Gives(Statuses.MalusWard, 5, 1)),
        [IceSpikes] = (21.7, Lays(GroundObject.IceSpike, 5)),
        [KillerHail] = (17.7, Deals(40)),

        [Claws] = (5.8, Deals(40) + Gives(Statuses.Bleeding, 5, 50)),
        [BearPunch] = (3.3, Deals(40) + Gives(Statuses.Stun, 5, 50)),
        [SharpFeathers] = (2.5, Deals(40)),
        [GreenFire] = (7.4, Deals(40)),
        [FishBite] = (3.2, Deals(40) + Ends(scene => scene.Actor, new(4, 8))),
        [AttackEncouragement] = (7, Gives(Statuses.AttackEncouragement, 3, 1, scene => scene.Friend) + Clears(Aimed)),
        [MovementEncouragement] = (7, Gives(Statuses.MovementEncouragement, 3, 1, scene => scene.Friend)),
        [DiamondShield] = (7.2, Gives(Statuses.DiamondDefence, 1000, 1000)),
        [Purge] = (7.2, Clears(scene => scene.Friend)),
        [IceLegs] = (7.2, Gives(Statuses.Disorientation, 1000, 1000)),
        [SkyComet] = (6.7, Deals(40)),
    };

    /// <summary>
    /// Names come from the table and not from the keys of Expected, so an action added without an
    /// entry there fails with a KeyNotFoundException in the first test.
    /// </summary>
    public static TheoryData<string> Actions => [.. ActionTable.All.Select(action => action.Name)];

    [Theory]
    [MemberData(nameof(Actions))]
    public void Plays_to_its_outcome_and_leaves_the_stage_clean(string action)
    {
        using var scene = new ActionRehearsal(action);
        var (hub, match) = (scene.Hub, scene.Hub.Match);
        // Nodes is a lazy query, so the set has to be filled now. Kept as a query, it would be
        // walked again after the scene and would hide each node left behind.
        var nodesBefore = Nodes(scene).ToHashSet();
        var (cameraHeight, cameraView) = (hub.CameraGame.Position.Y, hub.CameraGame.Forward);

        // Play's result is a number of frames, and the frame time turns it into the seconds that
        // Expected holds.
        float seconds = scene.Play() * World.FrameTime;

        Expected[action].Outcome(scene);
        // Half a second either way is allowed: Walk, at 2.7, passes from 2.2 to 3.2.
        Assert.Equal(Expected[action].Seconds, seconds, tolerance: 0.5);
        Assert.Equal((ScriptStep.Finished, -1, false), (hub.AzioneStep, match.AzioneID, hub.CutScene));
        Assert.True(hub.CameraGame.Camera.IsLive && !hub.FilmCamera.IsLive);
        // Only height and direction must return to their old values; X and Z are free, since the
        // camera may come to rest over another part of the arena.
        Assert.Equal(cameraHeight, hub.CameraGame.Position.Y, tolerance: 0.01f);
        Assert.InRange(hub.CameraGame.Forward.DistanceTo(cameraView), 0, 0.01f);
        Assert.Single(hub.CameraGame.Children);

        // The game runs on before the models and nodes are examined, so whatever goes away shortly
        // after the scene has time to do so.
        scene.Game.Wait(13);
        Assert.All(match.Fighters, slot =>
        {
            var model = match.Modello[slot]!;
            Assert.Equal(!match.Has(slot, Statuses.Invisibility), model.IsShown);
            // Replacing Y leaves only the distance along the ground, so a model that hovers above
            // its cell passes but one standing beside it does not.
            Assert.InRange((model.Position with { Y = Cell.Height }).DistanceTo(match.CellOf(slot)!.Value.Point), 0, 0.01f);
            Assert.True(!model.IsShown || model.Animation.Playing is null or Clip.Idle or Clip.Fidget, model.Animation.Playing);
        });
        // What remains was neither there before the scene nor is among the nodes an action may
        // leave, so it is a leftover effect or prop.
        Assert.Empty(Nodes(scene).Except(nodesBefore).Except(LastingNodes(scene)));
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void Plays_to_its_end_when_every_blow_kills(string action)
    {
        using var scene = new ActionRehearsal(action, seed: 2, Language.Italian);
        var match = scene.Hub.Match;
        // The actor keeps his life, while a single point makes even a weak hit fatal for the
        // others. Kills can then happen in the middle of a scene.
        foreach (int slot in match.Fighters.Where(slot => slot != scene.Actor))
            match.PuntiVitaAct[slot] = 1;

        scene.Play();

        // Fighters is read again after the scene: the dead must have gone from it, and those still
        // listed need both life and a cell.
        Assert.All(match.Fighters, slot => Assert.True(match.PuntiVitaAct[slot] > 0 && match.CellOf(slot) != null));
    }

    static IEnumerable<Node> Nodes(ActionRehearsal scene) => scene.Game.World.Roots.SelectMany(root => root.Tree());

    // The cubes of statuses, the objects on the grid, and a new pet with its shadow.
    static IEnumerable<Node> LastingNodes(ActionRehearsal scene) => scene.Hub.Match.BonMalModel.OfType<Node>()
        .Concat(scene.Hub.Arena.CasOggModello.OfType<Node>())
        .Concat(scene.Hub.Match.PetsOf(scene.Actor).Select(pet => scene.Hub.Match.Modello[pet]!))
        .Concat(scene.Game.World.Roots.Where(root => root.Find<OmbraPos>() != null))
        .SelectMany(node => node.Tree());

    /// <summary>
    /// Looks at the board as it is when the outcome runs. If an action moves its target off the
    /// chosen cell this finds someone else or nobody, so such an entry has to name the fighter, for
    /// example with scene.Near.
    /// </summary>
    static int Aimed(ActionRehearsal scene) => scene.Hub.Arena.FighterAt(scene.Chosen[0]);

    static Outcome Deals(int damage) => Costs(damage, Aimed);

    /// <summary>
    /// Compares with LifeLeft, the life each fighter is expected to start from, so a negative cost
    /// is healing: Costs(-20, ...) wants LifeLeft + 20. A cost of 0 states that the fighter's life
    /// is unchanged.
    /// </summary>
    static Outcome Costs(int life, Func<ActionRehearsal, int> who) =>
        scene => Assert.Equal(life, LifeLeft - scene.Hub.Match.PuntiVitaAct[who(scene)]);

    static Outcome Gives(Status status, int turns, int strength, Func<ActionRehearsal, int>? who = null) => scene =>
    {
        var match = scene.Hub.Match;
        // Assert.Single returns the one place that holds the status, and fails if it is missing or
        // was added twice. That place then indexes both the timer and the strength.
        int slot = (who ?? Aimed)(scene), place = Assert.Single(match.PlacesOf(slot, status));
        Assert.Equal((turns, strength), (match.BonMalTimer[slot, place], match.BonMalQuant[slot, place]));
    };

    static Outcome Clears(Func<ActionRehearsal, int> who) =>
        scene => Assert.DoesNotContain(Statuses.All, status => scene.Hub.Match.Has(who(scene), status));

    /// <summary>
    /// Collects every cell where the arena finds the fighter, so the check also fails when he is
    /// still entered on the cell he left.
    /// </summary>
    static Outcome Ends(Func<ActionRehearsal, int> who, Cell cell) => scene =>
        Assert.Equal([cell], scene.Hub.Arena.Cells.Where(each => scene.Hub.Arena.FighterAt(each) == who(scene)));

    static Outcome Lays(GroundObject kind, int count) => scene =>
    {
        var arena = scene.Hub.Arena;
        // Counts objects of any kind over the whole grid, so one laid outside the chosen cells is
        // noticed too.
        Assert.Equal(count, arena.Cells.Count(arena.HasObject));
        Assert.All(scene.Chosen, cell =>
        {
            Assert.True(arena.Holds(cell, kind) && arena.CasOggModello.At(cell).Exists());
            // The quantity of a laid object holds the slot of the fighter who laid it.
            Assert.Equal(scene.Actor, arena.CasOggQuant.At(cell));
            Assert.InRange(arena.CasOggModello.At(cell)!.Position.DistanceTo(cell.Point), 0, 2);
        });
    };

    static void Arrives(ActionRehearsal scene) => Ends(each => each.Actor, scene.Chosen[0])(scene);

    static void NoPowerUp(ActionRehearsal scene) => Assert.Empty(scene.Hub.Arena.CasPowerUp.OfType<Node>());

    static void Shuffles(ActionRehearsal scene)
    {
        var arena = scene.Hub.Arena;
        var rock = Assert.Single(arena.Cells, arena.HasObject);
        var powerUp = Assert.Single(arena.Cells, cell => arena.CasPowerUpNome.At(cell) != "");
        Assert.True(rock != RockCell && powerUp != PowerUpCell);
        Assert.Equal(rock.Point, arena.CasOggModello.At(rock)!.Position);
        Assert.Equal(powerUp.Point, arena.CasPowerUp.At(powerUp)!.Position with { Y = Cell.Height });
    }
}
