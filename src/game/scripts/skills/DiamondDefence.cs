/*
 * Grows a diamond on the target, lets it rise and shrink away, and then grants the status that it
 * stands for. The film camera watches the actor first and the target after that. The ward itself
 * is given only after Finish, to whoever is then on the target cell.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A diamond grows over a friend, to take the next blow for it.</summary>
sealed class DiamondDefence : ActionScript
{
    protected override bool Reveals => false;

    protected override IEnumerable<Wait> Play()
    {
        OpenLookingUpToTarget().LookAt(Home.AtHeight(12));
        Actor.Play(Clip.WardStart, then: Clip.WardMiddle);
        InLeftHand(Effect.CrystalGlow);
        Under(Actor, Effect.MagicCircle);
        Play(Sound.RisingCharge);
        yield return Timer(12, () => BackAwayFrom(Home));

        Film.PlaceBy(Target, new(0, 10, 27), Facing);
        var diamond = Prop(Effect.Diamond).HangOn(Target, new(0, 15, 5)).Sized(0.01f);
        // The actor is hidden while its friend is filmed, but stays visible when it shields
        // itself.
        Actor.Active = Actor == Target;
        Target.Active = true;
        // Growth ends at full size or at the time limit, whichever comes first; from 0.01, full
        // size takes about 99 frames.
        yield return Seconds(8, orUntil: () => diamond.Size >= 1, eachFrame: () =>
        {
            diamond.Grow(0.01f);
            BackAwayFrom(TargetPoint);
        });

        // Once detached, the diamond can rise without being tied to the target.
        diamond.Detach();
        yield return Timer(10, () => Film.Aim(diamond.Rise(0.01f).Position).Rise(0.02f));
        yield return Seconds(10, () => diamond.Grow(-0.01f), orUntil: () => diamond.Size <= 0.1f);

        CutToField();
        Remove(diamond);
        Actor.Play(Clip.Idle);
        Announce(new("(DIFESA DIAMANTE)", "(DIAMOND DEFENSE)"), TargetPoint);
        yield return Timer(5);

        Finish();
        Grant(FighterOn(TargetCell), Statuses.DiamondDefence, Status.Permanent, 1000);
    }

    void BackAwayFrom(Vector3 point) => Film.Drift(back: PerSecond(10)).LookAt(point.AtHeight(12));
}
