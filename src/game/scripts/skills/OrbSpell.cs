/*
 * Builds three spells round Gather, which shows the orb in the actor's hands, crosses to the
 * target and ends with the orb removed, the actor hidden and the target visible. Each spell calls
 * Open first, waits for Gather, stages its effect with the film camera, and calls Proclaim, which
 * cuts to the field. From there on the motions drive GameCamera instead of Film. The status is
 * granted last, after Finish, to the fighter on the target cell.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The spells that the actor gathers between its hands before the camera crosses to the target.</summary>
abstract class OrbSpell : ActionScript
{
    protected override bool Reveals => false;

    /// <summary>From the opening shot until the orb is spent and the target stands alone in the picture.</summary>
    /// <param name="targetAwaited">The camera waits over the target's empty place until the orb is spent.</param>
    protected IEnumerable<Wait> Gather(
        Effect effect, float height, Sound sound, Motion? atFirst, Motion overTarget, bool targetAwaited = false)
    {
        var orb = Prop(effect).PlaceBy(Actor).Put(Home.AtHeight(height));
        Actor.Play(Clip.OrbStart, then: Clip.OrbMiddle);
        Play(sound);
        // With atFirst null nothing moves during this wait, and the opening shot holds.
        yield return Timer(8, atFirst);
        yield return Timer(8, () => Film.Drift(back: PerSecond(10)).LookAt(Home.AtHeight(12)));

        Film.PlaceBy(Target, new(5, 30, 32)).LookAt(Target.AtHeight(12));
        if (!targetAwaited)
            Target.Active = true;
        yield return Timer(5, overTarget);

        Remove(orb);
        Actor.Active = false;
        // Needed for targetAwaited, where the target has not been shown so far; otherwise it is
        // active already.
        Target.Active = true;
    }

    protected void Open() => OpenLookingUpToTarget().LookAt(Home.AtHeight(12));

    protected void Hover() => Film.Rise(0.02f);

    protected void StandOffTarget() => Film.Put(Target.AtHeight(25)).Shift(30, 0, 30).LookAt(Target.Position);

    protected void Proclaim(Bilingual outcome)
    {
        CutToField();
        Actor.Play(Clip.Idle);
        Announce(outcome, TargetPoint);
    }
}

/// <summary>A shield swells and fades in front of a friend.</summary>
sealed class DefenceShield : OrbSpell
{
    protected override IEnumerable<Wait> Play()
    {
        Open();
        Under(Actor, Effect.MagicCircle);
        yield return Wait.For(
            Gather(Effect.CastingOrb, 19, Sound.HummingOrb, atFirst: null, overTarget: Hover, targetAwaited: true));

        Film.LookAt(Target.AtHeight(12));
        var shield = Prop(Effect.MagicShield).HangOn(Target, new(0, 15, 4)).Sized(0.1f);
        Play(Sound.SpellCast);
        // From 0.1, at 0.01 a call, the size passes 2 after some 190 calls. Slow frames may use up
        // the 10 seconds first.
        yield return Seconds(10, () => shield.Grow(0.01f), orUntil: () => shield.Size > 2);

        // Trims the overshoot of the last step. The test keeps a shield that ran out of time from
        // jumping to full size.
        if (shield.Size > 2)
            shield.Sized(2);
        Proclaim(new("(BONUS DIFESA)", "(DEFENSE BONUS)"));
        yield return Seconds(5, () => GameCamera.LookAt(shield.Grow(-0.01f).Position), orUntil: () => shield.Size <= 0);

        Finish();
        Grant(FighterOn(TargetCell), Statuses.DefenceBonus, 3 + ExtraTurns, 10 + ExtraStrength);
    }
}

/// <summary>A cracked shield spirals up from an enemy and dwindles away.</summary>
sealed class DestroyDefence : OrbSpell
{
    protected override IEnumerable<Wait> Play()
    {
        Open();
        yield return Wait.For(Gather(Effect.CastingOrb, 19, Sound.HummingOrb, atFirst: null, overTarget: Hover));

        StandOffTarget();
        var shield = Prop(Effect.CrackedShield).PlaceBy(Target, new(0, 5, 4));
        Play(Sound.SpellCast);
        yield return Timer(12, () => Spiral(shield, Film));

        Proclaim(new("(DIFESA DISTRUTTA)", "(DEFENSE DESTROYED)"));
        var face = shield.Child(0);
        yield return Timer(12, () =>
        {
            // The floor of 0.01 keeps the size from reaching zero or turning negative. Only the
            // child shrinks, while its parent goes on spiralling.
            face.Sized(Math.Max(0.01f, face.Size - 0.01f));
            Spiral(shield, GameCamera);
        });

        Finish();
        Grant(FighterOn(TargetCell), Statuses.NoDefence, 3 + ExtraTurns, strength: 0);
    }

    /// <summary>
    /// The camera is passed in because the first wait films with Film and the second with
    /// GameCamera. It looks at the target's own axis at the shield's height, so it tilts with the
    /// climb but does not swing with the orbit.
    /// </summary>
    void Spiral(Node shield, Node camera)
    {
        shield.Rise(0.1f).Orbit(Target.Position, 5);
        camera.LookAt(TargetPoint.AtHeight(shield.Position.Y));
    }
}

/// <summary>Frost and mist close round an enemy. Unlike other attacks, it leaves the actor invisible.</summary>
sealed class MagicFreezing : OrbSpell
{
    protected override IEnumerable<Wait> Play()
    {
        Open();
        Motion retreat = () => Film.Drift(back: PerSecond(10));
        yield return Wait.For(Gather(Effect.IceGlow, 17.5f, Sound.IceCharge, atFirst: retreat, overTarget: retreat));

        StandOffTarget();
        foreach (var effect in (Effect[])[Effect.Frost, Effect.StormMist])
            Under(Target, effect).Put(TargetPoint.AtHeight(Ground));
        Play(Sound.IceShut);
        yield return Timer(12, () => Withdraw(Film));

        Proclaim(new("0 PM E 0 PA (CONGELATO)", "0 MP AND 0 AP (FREEZED)"));
        yield return Timer(12, () => Withdraw(GameCamera));

        Finish();
        // Permanent takes the place of the 3 + ExtraTurns that the other two spells grant.
        Grant(FighterOn(TargetCell), Statuses.Freezing, Status.Permanent, strength: 0);
    }

    void Withdraw(Node camera) => camera.Aim(TargetPoint.AtHeight(12)).Drift(back: PerSecond(5)).Rise(PerSecond(5));
}
