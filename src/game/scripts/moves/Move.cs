using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Moves;

/// <summary>A way of getting to the chosen cell under the arena camera.</summary>
abstract class Move : ActionScript
{
    protected override bool Reveals => false;
    protected override bool Moves => true;

    protected float DistanceLeft => Actor.FlatDistanceTo(TargetPoint);

    /// <summary>Goes on at a run until a frame begins within a unit of the cell.</summary>
    protected Wait Cross(Motion eachFrame) => new(() =>
    {
        bool arrives = DistanceLeft <= 1;
        eachFrame();
        Actor.Advance(PerSecond(20));
        return arrives;
    });

    protected void Arrive()
    {
        TakeCell(TargetCell);
        Actor.Play(Clip.Idle);

        // Ahead of the finish, which would otherwise hint at the treasure that is underfoot.
        Actions.VerifyTreasures();
    }
}
