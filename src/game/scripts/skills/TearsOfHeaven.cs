/*
 * Makes light rain round the actor, going over the InTheRain fighters in two ways. Rain runs
 * during the field shot and only shows the effect, flooring enemies and floating friends; Judge
 * runs once after it and deals the blows and the healing. Play leads up to both and clears away
 * the hand lights, the column and the last sparkle.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>A shining rain on nine cells round the actor heals friends, though not their pets, and hurts enemies.</summary>
sealed class TearsOfHeaven : ActionScript
{
    /// <summary>
    /// Each spawn overwrites it, so it holds the newest sparkle, or null if no friend was in the
    /// rain. Earlier ones are left to the time given to SpawnTimed.
    /// </summary>
    Node? lastSparkle;

    /// <summary>
    /// Worked out anew at each use. The Link test binds friends alone: an enemy passes whatever its
    /// Link, a friend only with -1.
    /// </summary>
    IEnumerable<(Cell Cell, int Slot)> InTheRain =>
        FightersOn(HomeCell.Square()).Where(fighter => IsEnemy(fighter.Slot) || Match.Link[fighter.Slot] == -1);

    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 15, 27));
        Actor.Play(Clip.HeavensStart);
        yield return Timer(3, () => Film.Shift(0.01f, 0.1f, 0.01f).LookAt(Actor.AtHeight(15)));

        Play(Sound.SpellCast);
        var (left, right) = InBothHands(Effect.HeavenLight);
        yield return Timer(8);

        var column = CallOnHeaven();
        yield return Timer(8, () => LiftLights(watching: right));

        column.Lit();
        yield return Timer(3, () => LiftLights(watching: column));
        yield return Timer(3);

        Prop(Effect.ShiningRain, Actor.AtHeight(100)).Lit();
        yield return Timer(8);

        Remove(left, right, column);
        CutToField().Put(Actor.AtHeight(100)).Shift(40, 0, 40).LookAt(Actor.Position);
        Actor.Play(Clip.HeavensEnd, then: Clip.Idle);
        yield return Timer(10, Rain);

        World.Destroy(lastSparkle);

        // The texts that follow are turned to the camera, so it goes back first.
        GameCamera.Put(Actions.RemCameraGamePos).Turned(Actions.RemCameraGameRot);
        Judge();

        void LiftLights(Node watching)
        {
            left.Rise(0.2f);
            right.Rise(0.2f);
            Film.LookAt(watching.Position);
        }
    }

    void Rain()
    {
        GameCamera.Rise(-0.1f);
        foreach (var (cell, slot) in InTheRain)
        {
            var model = Model(slot);
            // Rain is called again and again while the timer runs, so a fighter already in its
            // clip is skipped. Otherwise the clip would restart and a new sparkle would spawn at
            // each call.
            if (model.Animation.IsPlaying(IsEnemy(slot) ? Clip.HitLow : Clip.DressingFloat))
                continue;
            if (IsEnemy(slot))
            {
                Floor(slot, cell);
                continue;
            }
            model.Play(Clip.DressingFloat);
            lastSparkle = Actions.SpawnTimed(Effect.HealingSparkle, cell.Point.AtHeight(Ground), 5);
        }
    }

    void Judge()
    {
        foreach (var (cell, slot) in InTheRain)
        {
            if (IsEnemy(slot))
            {
                Strike(cell, HitReaction.Quiet);
                continue;
            }
            Heal(slot, 10, Home, textHeight: 10);
            // Ends the DressingFloat that Rain started on this friend.
            Model(slot).Play(Clip.Idle);
        }
    }
}
