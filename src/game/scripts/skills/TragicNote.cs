/*
 * Plays one complete scene for each fighter on the chosen cells. Play sets TargetCell and then
 * waits for PlayToTarget, which finds its target through that cell and removes its own clone, aura
 * and note before the next round.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A black note flies to each chosen enemy in turn, with the whole scene played for every one.</summary>
sealed class TragicNote : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        bool encore = false;
        foreach (var (cell, _) in FightersOn([.. ChosenCells]))
        {
            // A frame passes between scenes only: twice with three targets, not at all with one.
            if (encore)
                yield return Wait.NextFrame;
            encore = true;
            TargetCell = cell;
            yield return Wait.For(PlayToTarget());
        }
    }

    IEnumerable<Wait> PlayToTarget()
    {
        Actor.Face(TargetPoint);
        OpenShot(new(26.1f, 9.2f, -13.5f), yaw: -90);
        Actor.Play(Clip.TragicStart);
        yield return Timer(5, () => Creep());

        var clone = Clone(Clip.TragicMiddle, Effect.DarkMotes);
        // Queued behind the middle clip; its start is the cue that ends UntilPlaying and brings in
        // the note.
        clone.Animation.Queue(Clip.TragicHit);
        PlayMusic(Sound.TragicPhrase);
        yield return UntilPlaying(clone, Clip.TragicHit, () => Film.LookAt(ActorInFrame()));

        var note = Prop(Effect.BlackNote, Body.LeftHand.Position.Raised(-5));
        note.Child(0).Spinning();
        var trail = Prop(Effect.CrimsonAura).HangOn(note);
        Target.Active = true;
        // The note turns to the target before each step of 0.5, and height is left out of the
        // distance.
        yield return Wait.Until(
            () => note.FlatDistanceTo(TargetPoint) < 2, () => Film.LookAt(note.Face(TargetPoint).Advance(0.5f).Position));

        CutToField();
        Strike(HitReaction.Low);
        Remove(clone, trail, note);
        Actor.Play(Clip.TragicEnd, then: Clip.Idle);
        yield return Timer(5);
    }
}
