/*
 * Runs in from the surface, lands a single high punch and returns home.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Attacks;

/// <summary>The basic blow of whoever fights at close quarters.</summary>
sealed class Punch : Melee
{
    protected override IEnumerable<Wait> Play()
    {
        Surface();
        yield return RunIn();
        yield return Perform(Clip.HighPunch, then: Clip.HighPunchEnd);

        // The with expression makes a changed copy, so HitReaction.High stays as it is for other
        // attacks.
        Strike(HitReaction.High with { ShakesCarriage = true }, DamageKind.Physical);
        yield return RunBack();
        StandAtHome();
    }
}
