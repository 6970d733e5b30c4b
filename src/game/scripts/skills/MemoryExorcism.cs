/*
 * Films the actor and its silver clone, then cuts to the target, which WatchTarget keeps in view
 * through the last three waits. WipeMemory does the lasting work, and runs only after the vortex
 * and the puff have had their time.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A vortex draws every effect out of an enemy, and with them the memory of its wounds.</summary>
sealed class MemoryExorcism : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        Actor.LookAt(TargetPoint);
        OpenShot(new(0, 12, 35)).LookAt(Actor.AtHeight(16));
        Actor.Play(Clip.InvokeStart, then: Clip.InvokeMiddle);
        yield return Timer(3);

        var clone = Clone(Clip.InvokeMiddle, Effect.PaleWisps, ClonePaint.Silver);
        Play(Sound.EerieDrone);
        yield return Timer(8, () => Linger(Film, clone.AtHeight(16)));
        yield return Timer(2, () => Film.LookAt(clone.AtHeight(16)));

        // PlaceBy sets the vortex at the target, and Put then lifts it to height 35.
        Prop(Effect.PaleVortex).PlaceBy(Target).Put(Target.AtHeight(35)).Lit();
        Play(Sound.Transformation);
        CutToField().PlaceBy(Target, new(35, 35, 35));
        yield return Timer(6, WatchTarget);

        Prop(Effect.VanishPuff, Target.AtHeight(13)).Lit();
        yield return Timer(6, WatchTarget);

        Remove(clone);
        Play(Sound.Discharge);
        WipeMemory(TargetSlot);
        yield return Timer(8, WatchTarget);
    }

    void WatchTarget() => Linger(GameCamera, Target.AtHeight(16));
}
