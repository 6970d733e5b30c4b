/*
 * Gives the actor a status after a filmed transformation. Enhancement.Play fixes the order:
 * WindUp, Transform, a wait moved by MoveCamera, then the cut, the end clip and the grant. The
 * derived classes supply the clips, the clone and the sound, and may replace the camera's movement
 * or its focus. The actor is the only one to receive the bonus.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The actor winds up, a glowing clone of it holds the pose, and the actor comes out of it with a bonus.</summary>
abstract class Enhancement(Status bonus, int turns, int strength, string endClip) : ActionScript
{
    /// <summary>
    /// Read again on each frame of the long wait, so an override may follow something that moves.
    /// </summary>
    protected virtual Vector3 Focus => ActorInFrame();

    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 20, 27)).LookAt(Focus);
        yield return WindUp();

        Transform();
        // MoveCamera must return the camera it moved, because that node is then turned to Focus.
        yield return Timer(12, () => MoveCamera().LookAt(Focus));

        CutToField();
        Actor.Play(endClip, then: Clip.Idle);
        // ExtraTurns lengthens the bonus but leaves its strength alone: Quickening with 2 extra
        // turns lasts 3 + 2 = 5.
        Grant(ActorSlot, bonus, turns + ExtraTurns, strength);
    }

    /// <summary>
    /// The wait must last until the actor is ready to be replaced, since Transform runs as soon as
    /// it ends.
    /// </summary>
    protected abstract Wait WindUp();

    /// <summary>Puts the clone in the actor's place.</summary>
    protected abstract void Transform();

    protected virtual Node MoveCamera() => Film.Drift(back: PerSecond(5));
}

/// <summary>Super speed and super agility.</summary>
sealed class Quickening(Status bonus, Effect streaks) : Enhancement(bonus, turns: 3, strength: 1, Clip.PowerUpEnd)
{
    protected override Wait WindUp() => Perform(Clip.PowerUpStart, then: Clip.PowerUpMiddle, () => MoveCamera());

    protected override Node MoveCamera() => Film.Shift(0, 0, 0.1f);

    protected override void Transform()
    {
        // The clone plays the same middle clip that the wind-up left the actor in, so it takes
        // over in the matching pose.
        Clone(Clip.PowerUpMiddle, streaks);
        Play(Sound.RushingAura);
    }
}

sealed class SpongeMirror() : Enhancement(Statuses.DamageAbsorb, turns: 3, strength: 0, Clip.PalmsEnd)
{
    protected override Wait WindUp()
    {
        Actor.Play(Clip.PalmsStart, then: Clip.PalmsMiddle);
        // A fixed timer ends this wind-up, where the other enhancements wait on Perform. Its
        // camera move is separate from MoveCamera, which serves only the later wait.
        return Timer(3, () => Film.Shift(0, 0.01f, 0.01f).LookAt(Actor.AtHeight(16)));
    }

    protected override Node MoveCamera() => Film.Rise(0.01f);

    protected override void Transform()
    {
        Clone(Clip.PalmsMiddle, Effect.PaleStreaks, Gem(Dyes.White));
        Play(Sound.BindingHum);
    }
}

sealed class ZeroDegrees() : Enhancement(Statuses.MalusWard, turns: 5, strength: 1, Clip.RaiseEnd)
{
    /// <summary>
    /// The opening shot, the wind-up and the long wait all look at this point above the home cell,
    /// in place of ActorInFrame.
    /// </summary>
    protected override Vector3 Focus => Home.AtHeight(12);

    protected override Wait WindUp() => Perform(Clip.RaiseStart, then: Clip.RaiseMiddle, () => MoveCamera().LookAt(Focus));

    protected override void Transform()
    {
        Clone(Clip.RaiseMiddle, Effect.Frost, ClonePaint.Ice);
        Play(Sound.RushingAura);
    }
}

/// <summary>It is permanent only without a bonus to duration, which turns it into a very long countdown.</summary>
sealed class StormAdvantage() : Enhancement(Statuses.StormAdvantage, Status.Permanent, strength: 2, Clip.BraceEnd)
{
    protected override Wait WindUp() => Perform(Clip.BraceStart, then: Clip.BraceMiddle, () => MoveCamera());

    /// <summary>
    /// MoveCamera is not overridden here, so the camera draws back during both the wind-up and the
    /// long wait.
    /// </summary>
    protected override void Transform()
    {
        Clone(Clip.BraceMiddle, Effect.WindSparks);
        Play(Sound.RushingAura);
    }
}
