/*
 * Follows the sand clone's casting with BackAway, then raises the tornado before the game camera
 * and leaves it there. The script does not remove the tornado: Lay takes it over as the ground
 * object of TargetCell, before DissolvePickup deals with the power-up.
 */
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A clone of sand raises a tornado on the chosen cell, which swallows the power-up there and stays.</summary>
sealed class SandTornado : ActionScript
{
    protected override IEnumerable<Wait> Play()
    {
        OpenFacingTarget(height: 7);
        yield return Timer(5, BackAway);
        yield return Perform(Clip.InvokeStart, then: Clip.InvokeMiddle, BackAway);

        Clone(Clip.InvokeMiddle, Effect.SandMotes, ClonePaint.Sand);
        Play(Sound.DarkWind);
        yield return Timer(8, BackAway);

        var eye = TargetPoint.AtHeight(12);
        // The camera starts about 51 from the eye: 35 on two axes and 13 above it.
        CutToFieldWithClone().Put(TargetPoint.AtHeight(25)).Shift(35, 0, 35).LookAt(eye);
        yield return Timer(5, () => GameCamera.Drift(back: PerSecond(5)).LookAt(eye));

        var tornado = Prop(Effect.SandTornado, TargetPoint.AtHeight(Ground));
        var spin = tornado.Add(new RotateAround());
        yield return Timer(8, () =>
        {
            spin.Speed = 5;
            GameCamera.Drift(back: PerSecond(5)).LookAt(eye);
        });

        // Node and child each have a layer of their own, so both are set.
        tornado.Layer = tornado.Child(0).Layer = Layers.Default;
        Lay(GroundObject.SandTornado, TargetCell, tornado);
        DissolvePickup(TargetCell);
        Actions.SwitchPG(true);
        Actor.Play(Clip.InvokeEnd, then: Clip.Idle);
    }
}
