using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Scripts.Specials;

/// <summary>A mage's spell on one fighter: a gesture, an effect at the fighter's feet, and a long look at it.</summary>
abstract class MageSpell(Effect effect) : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        Actor.LookAt(TargetPoint);
        yield return Perform(Clip.SpecialStart, then: Clip.SpecialMiddle);

        Under(Target, effect);
        Play(Sound.SpellCast);
        Actor.Play(Clip.SpecialEnd, then: Clip.Idle);
        GameCamera.LookAt(Target.Position);
        yield return Timer(12, Cast());
    }

    /// <summary>Works the spell, and gives what moves while the camera stays on it.</summary>
    protected abstract Motion? Cast();
}

/// <summary>The earth mage's shield, which takes the next blow.</summary>
sealed class DiamondShield() : MageSpell(Effect.MagicCircle)
{
    protected override Motion Cast()
    {
        Grant(TargetSlot, Statuses.DiamondDefence, Status.Permanent, 1000);
        var diamond = Prop(Effect.Diamond).PlaceBy(Target).Sized(0.01f * Target.Size).Spinning();
        return () => diamond.Drift(up: PerSecond(5)).Sized(Math.Min(1.5f, diamond.Size + 0.002f));
    }
}

/// <summary>The water mage's frost, which roots a fighter for good.</summary>
sealed class IceLegs() : MageSpell(Effect.Frost)
{
    protected override Motion? Cast()
    {
        Grant(TargetSlot, Statuses.Disorientation, Status.Permanent, 1000);
        return null;
    }
}

/// <summary>The air mage's cure for every malus.</summary>
sealed class Purification() : MageSpell(Effect.MagicCircle)
{
    protected override Motion? Cast()
    {
        Match.Purge(TargetSlot, Status.Malus);
        Announce(new("(DISTRUTTI I MALUS)", "(MALUS DESTROYED)"), TargetPoint, height: 10);
        return null;
    }
}
