/*
 * Stages a present coming up out of the chosen cell and hands it over as a ground object. Play
 * moves from the actor to the cell with Film and then to the field with GameCamera, and Withdraw
 * eases whichever camera it is given back and up. The present is made only after the cut to the
 * field.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>To a circus tune, a present rises from the chosen cell and stays there as a trap.</summary>
sealed class TrapGift : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        var spot = TargetPoint.AtHeight(8);
        Actor.LookAt(TargetPoint);
        OpenShot(new(19.1f, 9, 10.4f), yaw: 236);
        Hub.AudioMusica.Play(Hub.ElencoCanzoni[(int)Song.Circus]);
        yield return Timer(5, BackAway);

        Actor.Play(Clip.GiftStart, then: Clip.GiftEnd);
        yield return Timer(2, BackAway);

        Prop(Effect.Confetti, Body.UpperBody.Position).Face(TargetPoint).Advance(2.5f);
        yield return Timer(8, () => Withdraw(Film, Home.AtHeight(12)));

        Film.Put(TargetPoint.AtHeight(35)).Shift(30, 0, 30).LookAt(spot);
        yield return Timer(3, () => Withdraw(Film, spot));

        Prop(Effect.Confetti, TargetPoint.AtHeight(Ground));
        yield return Timer(5, () => Withdraw(Film, spot));

        CutToField();
        var present = Prop(Effect.Present, TargetPoint.AtHeight(0));
        // From height 0 at 0.05 a frame, 6.64 is reached after about 133 frames; no time limit
        // applies.
        yield return Wait.Until(() => present.Position.Y >= 6.64f, () => present.Rise(0.05f));
        yield return Timer(5, () => Withdraw(GameCamera, spot));

        Actor.Play(Clip.Idle);
        // Hands over the very node that has just risen, which is why it is not removed here.
        Lay(GroundObject.TrapGift, TargetCell, present);
    }

    static void Withdraw(Node camera, Vector3 subject) => camera.Drift(back: PerSecond(3), up: PerSecond(3)).LookAt(subject);
}
