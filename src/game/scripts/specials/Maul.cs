using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Game.Scripts.Attacks;

namespace Kaldrune.Game.Scripts.Specials;

/// <summary>The claws and the bear punch: a wound-up blow whose wound is dealt even if the blow is dodged.</summary>
/// <param name="leaps">The beast rises as it winds up, and sinks again after the blow.</param>
sealed class Maul(Status wound, bool leaps) : Melee
{
    protected override IEnumerable<Wait> Play()
    {
        yield return RunIn(stride: 1.5f, isNear: () => HasReachedTarget(Actor, 8));

        Actor.Play(Clip.SpecialStart);
        yield return Timer(5, leaps ? () => Actor.Rise(0.1f) : null);
        yield return Perform(Clip.SpecialMiddle, then: Clip.SpecialEnd);

        Strike(HitReaction.Low, DamageKind.Physical, note: wound);
        if (leaps)
            yield return Timer(5, () => Actor.Rise(-0.1f));
        yield return RunBack(stride: 1);

        Actor.Play(Clip.Idle);
        Wound(wound, turns: 5);
    }
}
