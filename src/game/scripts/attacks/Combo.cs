/*
 * Runs the actor in, strikes with the first few entries of a fixed table for as long as a fighter
 * stands on the target cell, then brings it home.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Attacks;

/// <summary>Several blows in a row, each resolved by itself. A dodge does not break the series; a death does.</summary>
sealed class Combo(int blows, float pause) : Melee
{
    static readonly (string Clip, string Recovery, HitReaction Reaction)[] Blows =
    [
        (Clip.HighPunch, Clip.HighPunchEnd, HitReaction.High),
        (Clip.LowPunch, Clip.LowPunchEnd, HitReaction.Low),
        (Clip.HighKick, Clip.HighKickEnd, HitReaction.High),
        (Clip.LowKick, Clip.LowKickEnd, HitReaction.Low),
    ];

    protected override IEnumerable<Wait> Play()
    {
        yield return RunIn();
        // The count must lie between 0 and 4, the length of the table, or the range throws.
        foreach (var blow in Blows[..blows])
        {
            yield return Perform(blow.Clip, then: blow.Recovery);
            Strike(blow.Reaction, DamageKind.Physical);
            // The last blow leaves here too, so no pause follows it: with blows at 2, LowPunch
            // equals Blows[1] and only one pause is played.
            if (FighterOn(TargetCell) == null || blow == Blows[blows - 1])
                break;
            yield return Timer(pause);
            yield return Wait.NextFrame;
        }
        yield return RunBack();
        StandAtHome();
    }
}
