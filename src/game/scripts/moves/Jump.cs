using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Moves;

/// <summary>A leap that rises for half the way and falls for the rest.</summary>
sealed class Jump : Move
{
    protected override IEnumerable<Wait> Play()
    {
        Actor.Face(TargetPoint).Play(Clip.Jump);
        float halfway = DistanceLeft / 2;
        yield return Cross(() => Actor.Rise(0.15f * Math.Sign(DistanceLeft - halfway)));

        Arrive();
        Settle(TargetCell);
    }
}
