/*
 * Follows a glow from the target to the actor, then a golden bolt the other way. The clone acts
 * for the actor: DrawPower recolours it when the glow has arrived, and the bolt starts from its
 * right hand. Both flights move by Stride inside a Wait.Until, so they last as long as the
 * distance asks, and KnockDown comes only after the bolt has arrived.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The actor draws an enemy's own power out of it, turns to gold with it and throws it back.</summary>
sealed class PowerReflex : ActionScript
{
    static readonly Vector3 Aside = new(27, 9, 27);
    static readonly float Stride = PerSecond(20);

    protected override IEnumerable<Wait> Play()
    {
        OpenFacingTarget();
        yield return Timer(5, BackAway);
        yield return Perform(Clip.WardStart, then: Clip.WardMiddle, BackAway);

        var aura = Prop(Effect.SandAura, Body.UpperBody.Position).Face(TargetPoint);
        var clone = Clone(Clip.WardMiddle, effect: null, ClonePaint.Sand);
        Play(Sound.DarkWind);
        yield return Timer(8, BackAway);

        Target.Active = true;
        Film.PlaceBy(Target, Aside, Facing);
        yield return Timer(5, () => Film.Drift(up: PerSecond(5)).LookAt(Target.AtHeight(12)));
        yield return Wait.For(DrawPower(clone));

        Remove(aura);
        Film.PlaceBy(Actor, new(50, 12, 27));
        clone.Play(Clip.GlobeStart, then: Clip.GlobeMiddle);
        yield return UntilPlaying(clone, Clip.GlobeMiddle, () => Film.Shift(0.5f, 0.5f, 0.5f).LookAt(Actor.AtHeight(12)));

        var bolt = Prop(Effect.GoldenBolt, new Rig(clone).RightHand.Position).Face(TargetPoint);
        clone.Play(Clip.GlobeEnd, then: Clip.Idle);
        Film.PlaceBy(Target, Aside);
        yield return Wait.Until(() => HasReachedTarget(bolt, 2), () =>
        {
            Film.Shift(0.01f, 0.01f, 0.01f).LookAt(bolt.Position);
            bolt.Advance(Stride).Roll(5);
        });

        Remove(bolt, clone);
        CutToGame();
        KnockDown(Sound.Boom);
        Actions.SwitchPG(true);
        yield return Timer(5);
    }

    IEnumerable<Wait> DrawPower(Node clone)
    {
        var soul = Prop(Effect.SoulGlow).HangOn(new Rig(Target).UpperBody).Face(Home);
        Target.Play(Clip.HitHigh, then: Clip.Idle);

        // The glow sways with the body that it hangs on, and may miss the actor: then it ends where it should have arrived.
        float wayLeft = soul.FlatDistanceTo(Actor.Position);
        // The wait below ends by distance, not by time. The count is set by hand only to tell the
        // camera when to change sides.
        Actions.Timer = 8;
        // The first test ends a straight flight 5 short of the actor. The second counts the
        // strides down to zero, so a glow that drifts past still ends.
        yield return Wait.Until(() => soul.FlatDistanceTo(Actor.Position) <= 5 || wayLeft <= 0, () =>
        {
            if (Actions.Timer <= 4)
                Film.PlaceBy(Actor, Aside);
            Film.LookAt(soul.Position);
            soul.Advance(Stride);
            wayLeft -= Stride;
        });

        Play(Sound.Warp);
        Paint(clone, Effect.GoldenSand, Actions.Paint(ClonePaint.Gold));
        yield return Timer(8, () =>
        {
            Film.LookAt(soul.Position);
            // The glow travels on for the first 2 of the 8 and then stands. Subtracting the frame
            // time leaves out a step that would end past that mark.
            if (Actions.Timer - World.FrameTime >= 6)
                soul.Advance(Stride);
        });
        Remove(soul);
    }
}
