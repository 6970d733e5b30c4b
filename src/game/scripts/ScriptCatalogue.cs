/*
 * Turns the name of an action into a fresh script object, set up to play that action's scene.
 * Action.PlayScript asks for one in the first frame of an action, calls Begin on it, then plays it
 * frame by frame until it reports that it is over. Actions that differ only in clip, speed, effect
 * or status share a script class and are told apart by constructor arguments. The table keeps no
 * state and does not look at the match, so who acts and on which cell is settled later, in Begin.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Scripts.Attacks;
using Kaldrune.Game.Scripts.Moves;
using Kaldrune.Game.Scripts.Skills;
using Kaldrune.Game.Scripts.Specials;

namespace Kaldrune.Game.Scripts;

/// <summary>Which script plays which action.</summary>
static class ScriptCatalogue
{
    /// <summary>
    /// Builds a new object on every call, because a script keeps its routine, target cell and
    /// finished flag, and one that has been played would report itself over at once. Hub and Actor
    /// are unset until Begin, so a constructor called here can only store its arguments: Combo gets
    /// 2 blows and no pause for one name, 4 blows and a pause of 0.25 for another. Names match
    /// exactly, case included. An unlisted name, the empty one or null reaches the last arm and
    /// throws; PlayScript catches that, logs it and, if an action is still named, ends it, so the
    /// match goes on without a scene. A new action therefore needs its own arm here.
    /// </summary>
    public static ActionScript For(string action) => action switch
    {
        ActionName.Walk => new Walk(Clip.Walk, speed: 10),
        ActionName.Run => new Walk(Clip.Run, speed: 20),
        ActionName.Jump => new Jump(),
        ActionName.Flight => new Flight(),

        ActionName.Punch => new Punch(),
        ActionName.RangedAttack => new RangedAttack(),
        ActionName.AttackObject => new ObjectAttack(),
        ActionName.Kick => new Kick(),
        ActionName.KickAndFlee => new KickAndFlee(),
        ActionName.Combo => new Combo(blows: 2, pause: 0),
        ActionName.MegaCombo => new Combo(blows: 4, pause: 0.25f),

        ActionName.BoomerangShield => new BoomerangShield(),
        ActionName.DefenceShield => new DefenceShield(),
        ActionName.DestroyDefence => new DestroyDefence(),
        ActionName.DiamondDefence => new DiamondDefence(),

        ActionName.BloodSword => new ConjuredSword(Effect.RedGlow, Effect.BloodSword, Statuses.Bleeding),
        ActionName.PoisonSword => new ConjuredSword(Effect.GreenGlow, Effect.VenomSword, Statuses.Poison),
        ActionName.SwordCircle => new SwordCircle(),
        ActionName.MagicPermutation => new MagicPermutation(),

        ActionName.Teleport => new Teleport(),
        ActionName.Dematerialisation => new Dematerialisation(),
        ActionName.VampiricStrike => new VampiricStrike(),
        ActionName.AssassinMirage => new AssassinMirage(),

        ActionName.WoundCare => new HealingPrayer(Effect.HealingSparkle, textHeight: 15),
        ActionName.TearsOfHeaven => new TearsOfHeaven(),
        ActionName.AngelCurse => new AngelCurse(),
        ActionName.AvengingAngel => new AvengingAngel(),

        ActionName.SummonMinu => new SummonMinu(),
        ActionName.PetHealing => new HealingPrayer(Effect.HealingMotes, textHeight: 10),
        ActionName.SummonerGlobe => new SummonerGlobe(),
        ActionName.PetRecall => new PetRecall(),

        ActionName.PeaceMelody => new PeaceMelody(),
        ActionName.SirensSong => new SirensSong(),
        ActionName.LifeMelody => new LifeMelody(),
        ActionName.TragicNote => new TragicNote(),

        ActionName.SuperSpeed => new Quickening(Statuses.SuperSpeed, Effect.PaleStreaks),
        ActionName.SuperAgility => new Quickening(Statuses.SuperAgility, Effect.GreenStreaks),
        ActionName.TimeHypnosis => new TimeHypnosis(),
        ActionName.SpaceFold => new SpaceFold(),

        ActionName.AnubiProtection => new AnubiProtection(),
        ActionName.SandTornado => new SandTornado(),
        ActionName.PowerReflex => new PowerReflex(),
        ActionName.CursedProphecy => new CursedProphecy(),

        ActionName.TrapGift => new TrapGift(),
        ActionName.SeekingMissile => new SeekingMissile(),
        ActionName.BurstingPotions => new BurstingPotions(),
        ActionName.Conjurer => new Conjurer(),

        ActionName.SpongeMirror => new SpongeMirror(),
        ActionName.BrokenMirror => new BrokenMirror(),
        ActionName.ReflectedExplosion => new ReflectedExplosion(),
        ActionName.MemoryExorcism => new MemoryExorcism(),

        ActionName.PushTornado => new PushTornado(),
        ActionName.StormAdvantage => new StormAdvantage(),
        ActionName.WeatherBreath => new WeatherBreath(),
        ActionName.Thunderstorm => new Thunderstorm(),

        ActionName.MagicFreezing => new MagicFreezing(),
        ActionName.ZeroDegrees => new ZeroDegrees(),
        ActionName.IceSpikes => new IceSpikes(),
        ActionName.KillerHail => new KillerHail(),

        ActionName.Claws => new Maul(Statuses.Bleeding, leaps: true),
        ActionName.BearPunch => new Maul(Statuses.Stun, leaps: false),
        ActionName.SharpFeathers => new SharpFeathers(),
        ActionName.GreenFire => new GreenFire(),
        ActionName.FishBite => new FishBite(),
        ActionName.AttackEncouragement => new Encouragement(
            Statuses.AttackEncouragement, Effect.RedRing, new("+1 PA (INCORAGGIATO)", "+1 AP (ENCOURAGE)")),
        ActionName.MovementEncouragement => new Encouragement(
            Statuses.MovementEncouragement, Effect.GreenRing, new("+1 PM (INCORAGGIATO)", "+1 MP (ENCOURAGE)")),
        ActionName.DiamondShield => new DiamondShield(),
        ActionName.Purge => new Purification(),
        ActionName.IceLegs => new IceLegs(),
        ActionName.SkyComet => new SkyComet(),

        _ => throw new ArgumentException($"There is no script for \"{action}\".", nameof(action)),
    };
}
