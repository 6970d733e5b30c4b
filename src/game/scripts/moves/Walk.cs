/*
 * Moves the actor straight to the chosen cell, and animates the horses of a convoy along with it.
 */
using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Moves;

/// <summary>A walk or a run, in a straight line.</summary>
sealed class Walk(string clip, float speed) : Move
{
    protected override IEnumerable<Wait> Play()
    {
        // Melee.RunBack() later reads this and triples it: a speed of 10 gives a return of
        // PerSecond(30).
        Actions.FattoreDivisione = speed;
        Actor.Face(TargetPoint).Play(clip);
        if (clip == Clip.Walk)
            DriveHorses(clip);
        yield return Wait.Until(() => DistanceLeft < 1, () => Actor.Advance(PerSecond(speed)));

        Arrive();
        DriveHorses(Clip.Idle);
        Settle(TargetCell);
    }

    void DriveHorses(string gait)
    {
        // Only a convoy is taken to have horses, as its children 1 and 2.
        if (!Match.IsMonster(ActorSlot, MonsterKind.Convoy))
            return;
        Actor.Child(1).Play(gait);
        Actor.Child(2).Play(gait);
    }
}
