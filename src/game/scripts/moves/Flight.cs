using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Moves;

/// <summary>Straight up, across and straight down. A flier lands on top of whatever the cell is made of.</summary>
sealed class Flight : Move
{
    protected override IEnumerable<Wait> Play()
    {
        Actor.Aim(TargetPoint).Play(Clip.Fly);
        yield return Timer(5, () =>
        {
            GameCamera.LookAt(TargetPoint.AtHeight(Actor.Position.Y));
            Actor.Rise(PerSecond(30));
        });
        yield return Cross(() => Actor.Face(TargetPoint));
        yield return Timer(5, () => Actor.Rise(-PerSecond(30)));
        Arrive();
    }
}
