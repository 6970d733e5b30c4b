/*
 * Fires rocket after rocket, each at whatever enemy Seek finds at that moment. Play stores the
 * found cell in TargetCell, from which Fire takes its aim, camera place and victim, and Fire runs
 * to its end before the next search. The script stops when Seek returns null, when three rockets
 * are gone or when no enemy is left.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>Up to three rockets, each at a distant enemy found by chance.</summary>
sealed class SeekingMissile : ActionScript
{
    const int Rockets = 3, LeastRange = 3;

    protected override IEnumerable<Wait> Play()
    {
        StartFilming(new(0, 9, 27));
        yield return Timer(3, () => Film.Drift(back: 0.8f));
        yield return Perform(Clip.CommandStart, then: Clip.CommandMiddle, () => Film.Drift(back: 0.01f));

        // Only the position is kept, so camera and rockets use this fixed point even if the hand
        // moves.
        var launcher = Prop(Effect.RainbowSparkle, Body.LeftHand.Position).Turned(new(90, 0, 0)).Position;
        Play(Sound.LauncherArming);
        CutToGame();
        yield return Timer(8, () => Watch(launcher));

        for (int fired = 1; Seek() is { } cell; fired++)
        {
            TargetCell = cell;
            yield return Wait.For(Fire(launcher));
            // Tested before the camera goes back, so the last hit stays in the picture.
            if (fired == Rockets || !Match.EnemiesOf(ActorSlot).Any())
                break;
            GameCamera.PlaceBy(Actor, new(50, 50, 50), Facing);
            yield return Wait.NextFrame;
            Watch(launcher);
        }
        Actor.Play(Clip.CommandEnd, then: Clip.Idle);
    }

    IEnumerable<Wait> Fire(Vector3 launcher)
    {
        var rocket = Prop(Effect.Rocket, launcher).Aim(TargetPoint.AtHeight(7)).Sized(0.1f);
        var exhaust = rocket.Child(1).Particles;
        exhaust.Stop();
        Actions.SpawnTimed(Effect.SmallBurst, launcher, 3).PlaceBy(rocket);
        Play(Sound.RocketIgnition);
        yield return Timer(8, () =>
        {
            Watch(launcher);
            // Grows from 0.1 to full size in about nine calls, and Min holds it at 1.
            rocket.Drift(up: 0.1f).Sized(Math.Min(1, rocket.Size + 0.1f));
        });

        exhaust.Play();
        Target.Active = true;
        rocket.LookAt(TargetPoint.AtHeight(15));
        GameCamera.PlaceBy(Target, new(50, 50, 50));
        yield return Wait.Until(
            () => rocket.FlatDistanceTo(TargetPoint) < 5, () => GameCamera.LookAt(rocket.Advance(PerSecond(160)).Position));

        Actions.SpawnTimed(Effect.RocketExplosion, rocket.Position, 5).PlaceBy(rocket);
        Strike(HitReaction.Low with { HitSound = Sound.Boom }, bloodAt: rocket);
        Remove(rocket);
        yield return Timer(3);
    }

    Cell? Seek()
    {
        var start = Arena.RandomCell();
        // Cells are numbered row by row: on a grid 10 wide, X 3 and Y 2 give 2 * 10 + 3 = 23. The
        // search starts there and takes the first enemy at least 3 steps off.
        foreach (var (cell, slot) in FightersOn(Arena.Cells.From(start.Y * Arena.MaxNumGridX + start.X)))
            if (IsEnemy(slot) && cell.StepsTo(HomeCell) >= LeastRange)
                return cell;
        return null;
    }

    void Watch(Vector3 launcher) => GameCamera.Drift(up: 0.01f).LookAt(launcher);
}
