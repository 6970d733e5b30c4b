/*
 * Films the prayer, cuts to the target, and heals it by 20 once the sparkle has played for a
 * while.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The actor prays, and a friend, its pet or the actor itself is healed.</summary>
sealed class HealingPrayer(Effect sparkle, float textHeight) : ActionScript
{
    protected override bool Reveals => false;

    protected override IEnumerable<Wait> Play()
    {
        // Saved before the prayer clip starts and put back after the cut, so that any shift of the
        // local pose during the film is undone.
        var stance = Actor.LocalPose;
        OpenLookingUpToTarget();
        Target.Active = true;
        Actor.Play(Clip.PrayerStart, then: Clip.PrayerMiddle);
        PlayMusic(Sound.Choir);
        yield return Timer(5, () => Film.Rise(0.01f));
        yield return Timer(5, () => Film.Rise(0.01f));

        CutToGame().PlaceBy(Target, new(5, 14, 32), Facing);
        Actor.LocalPose = stance;
        yield return Timer(2);

        Prop(sparkle, TargetPoint.AtHeight(Ground));
        yield return Timer(10);

        Heal(TargetSlot, 20, TargetPoint, textHeight);
        Actor.Play(Clip.PrayerEnd, then: Clip.Idle);
        yield return Timer(5);
    }
}
