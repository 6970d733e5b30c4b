/*
 * Covers the actor with a sand-wrapped clone while the film camera circles, then cuts to the
 * field, removes the clone and grants the protection. The status arrives only after both film
 * waits are over.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The actor turns to a statue wrapped in golden sand, while the camera goes round it.</summary>
sealed class AnubiProtection : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(-15, 20, 27)).LookAt(ActorInFrame());
        var clone = Clone(Clip.HeavensStart, Effect.GoldenSand, Gem(Dyes.Brown));
        Play(Sound.RisingCharge);
        yield return Timer(12, () => Film.Drift(right: PerSecond(10)).LookAt(ActorInFrame()));

        // One fixed point serves both orbits, so the circling keeps its centre when it passes from
        // Film to GameCamera.
        var chest = Home.AtHeight(16);
        yield return Timer(5, () => Film.Orbit(chest, 2).LookAt(chest));

        CutToField();
        Remove(clone);
        Grant(ActorSlot, Statuses.AnubiProtection, 5 + ExtraTurns, strength: 0);
        Actor.Play(Clip.HeavensEnd, then: Clip.Idle);
        yield return Timer(8, () => GameCamera.Orbit(chest, 2).LookAt(chest));
    }
}
