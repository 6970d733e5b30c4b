/*
 * Throws a copy of the actor's shield to the target and back, while the worn one is hidden. The
 * glow starts on the arm, moves to the copy for the outward flight and is removed at the hit.
 * Whirl advances the copy and turns the camera on both legs, and the worn shield comes back only
 * when the flight has ended.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The actor throws its shield at an enemy and catches it again.</summary>
sealed class BoomerangShield : ActionScript
{
    /// <summary>
    /// This is both the step of a frame and the arrival radius. On the way home a shield at 6 units
    /// goes to 3.5 and then to 1, where it stops, so it cannot step over the mark.
    /// </summary>
    const float Speed = 2.5f;

    protected override IEnumerable<Wait> Play()
    {
        // The camera keeps to the way that the actor faced before it turned.
        var heading = Rotations.FromAngles(0, Actor.Angles.Y, 0);
        Actor.Rotation = heading;
        OpenShot(new(25, 12, 2), yaw: -90);
        Target.Active = true;

        var forearm = Body.LeftForearm;
        // The forearm's second child counts as the worn shield. It is null when there is none, and
        // the glow then hangs on the forearm itself.
        var worn = forearm.Children.ElementAtOrDefault(1);
        var arm = worn ?? forearm;
        arm.Active = true;
        var glow = Prop(Actions.Template(Glow.Shield)).HangOn(arm).Lit();
        Actor.Aim(TargetPoint).Play(Clip.BoomerangStart, then: Clip.BoomerangEnd);
        Play(Sound.MetalCharge);
        yield return Seconds(5);

        var flight = Vector3.Transform(Vector3.One, heading);
        yield return UntilPlaying(Actor, Clip.BoomerangEnd, () => Film.Put(Film.Position + flight).LookAt(Actor.Position));

        Actor.Animation.Queue(Clip.Idle);
        var shield = FlyingCopy(arm.Position).Face(TargetPoint).Roll(90);
        // The glow changes parent before the worn shield is hidden, or it would be hidden along
        // with it.
        glow.AttachTo(shield);
        worn?.Active = false;
        Play(Sound.MetalSwish);
        Actions.SwitchPG(true);
        yield return Wait.Until(() => HasReachedTarget(shield, Speed), () =>
        {
            // The trail's puffs remove themselves.
            World.Spawn(Actions.Template(Effect.SmallBurst)).PlaceBy(shield);
            Whirl(shield);
        });

        KnockDown(Sound.RingingCrash);
        Remove(glow);
        shield.Face(Home).Roll(90);
        yield return Wait.Until(() => shield.FlatDistanceTo(Home) <= Speed, () =>
        {
            // The distance is measured after the step, and the catch starts at 7 units so that the
            // arms are moving before the shield is home.
            if (Whirl(shield).FlatDistanceTo(Home) <= 7)
                Actor.Play(Clip.BoomerangReceive, then: Clip.Idle);
        });
        // The worn shield reappears only if the slot's ArmSiNo flag is set.
        worn?.Active = Match.ArmSiNo[ActorSlot];
    }

    // An armour without a shield throws the first one there is.
    Node FlyingCopy(Vector3 at)
    {
        var shield = Prop(Hub.Scudi[Math.Max(0, Hub.Roster.ScudoID[Match.ID[ActorSlot]])], at).Sized(1.5f);
        var renderer = shield.FindFirst<MeshRenderer>(includeHidden: true)!;
        renderer.SetMaterials(Tables.Filled(renderer.Slots.Length, Gem(Dyes.Blue)));
        return shield;
    }

    Node Whirl(Node shield)
    {
        Film.LookAt(shield.Position);
        // Only the child tumbles; turning the shield node itself would bend the path that Advance
        // follows.
        shield.Child(0).TurnBy(new(15, 0, 0));
        return shield.Advance(Speed);
    }
}
