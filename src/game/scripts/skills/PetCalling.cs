using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>The skills that begin with a light in the summoner's raised hand.</summary>
abstract class PetCalling : ActionScript
{
    protected override bool Reveals => false;

    protected IEnumerable<Wait> RaiseLight(Node light)
    {
        // Whatever the hand holds carries the light.
        var hand = Body.LeftHand;
        light.HangOn(hand.Children.Count > 1 ? hand.Child(1) : hand).Active = false;
        yield return PerformFor(3, Clip.SummonStart, then: Clip.SummonMiddle);

        light.Active = true;
        Play(Sound.Shimmer);
        yield return Timer(5);
    }

    protected void FinishAndCountPets()
    {
        Finish();
        Match.VerifyPets(ActorSlot);
    }
}

/// <summary>A beam comes down from the sky, the earth quakes, and Minu stands on the chosen cell.</summary>
sealed class SummonMinu : PetCalling
{
    protected override IEnumerable<Wait> Play()
    {
        // The rain travels with the game camera, and would fall sideways once that looks at the sky.
        Actions.Pioggia = GameCamera.Children.ElementAtOrDefault(0);
        Actions.Pioggia?.Detach();

        OpenFacingTarget();
        var light = Prop(Actions.Template(Glow.Summoner));
        yield return Wait.For(RaiseLight(light));

        var sky = TargetPoint.Raised(100);
        CutToField().Put(TargetPoint).Shift(50, 10, 0).LookAt(sky);
        yield return Timer(3);

        var beam = Prop(Actions.Template(Glow.Beam), sky).Turned(new(90, 0, 0));
        Play(Sound.DescendingBeam);
        yield return Timer(11);

        // Looking up, the pitch reads from 270 to 360: this brings the camera down to the horizon.
        yield return Wait.Until(() => GameCamera.Angles.X <= 90, () => GameCamera.Tilt(1));

        GameCamera.LookAt(TargetPoint.Raised(5));
        Quake(100);
        Play(Sound.Earthquake);
        yield return Timer(5);

        Match.CreateNew(FighterKind.Monster, MonsterKind.Minu, Match.Squadra[ActorSlot], armed: true);
        beam.Particles.Stop();
        yield return Timer(8);

        Remove(beam, light);
        Actor.Play(Clip.SummonEnd, then: Clip.Idle);
        var shake = Quake(1);
        yield return Timer(10);

        shake.Enabled = false;
        FinishAndCountPets();
    }
}

/// <summary>The pet shrinks away, and its summoner gets a share of its own life back.</summary>
sealed class PetRecall : PetCalling
{
    protected override IEnumerable<Wait> Play()
    {
        var pet = Target;
        OpenFacingTarget(height: 10);
        yield return Wait.For(RaiseLight(Prop(Effect.RedGlow).Lit()));

        pet.Active = true;
        Film.PlaceBy(pet, new(0, 10, 27));
        yield return Timer(12, () => Film.Aim(TargetPoint.AtHeight(15)).Shift(0, 0.02f, 0.02f));

        Prop(Effect.RedGlow).PlaceBy(pet).Rise(2).Lit();
        Play(Sound.Shimmer);
        Under(Actor, Effect.MagicCircle);
        yield return Seconds(1, () => pet.Grow(-0.01f), orUntil: () => pet.Size <= 0.1f);

        Hub.Deaths.Die(TargetSlot, TargetCell, ActorSlot);
        World.Destroy(pet);
        int life = Restore(ActorSlot, Match.PuntiVitaMax[ActorSlot] * (10 + ExtraStrength) / 100);
        Announce(new($"+{life} PUNTI VITA RECUPERATI", $"+{life} LIFE POINTS RECOVERED"), Home, height: Home.Y + 5);
        Actor.Play(Clip.SummonEnd, then: Clip.Idle);
        FinishAndCountPets();
    }
}
