using Kaldrune.Game.Common;

namespace Kaldrune.Game.Scripts.Attacks;

/// <summary>The actor runs up to the chosen cell and back. A large actor strikes from where it stands.</summary>
abstract class Melee : ActionScript
{
    bool IsLarge => Match.Dimensione[ActorSlot] > 1;

    protected Wait RunIn() => RunIn(PerSecond(30), isNear: () => Actor.FlatDistanceTo(TargetPoint) <= 5);

    protected Wait RunIn(float stride, Func<bool> isNear)
    {
        Actor.LookAt(TargetPoint);
        if (!IsLarge)
            Actor.Play(Clip.Run);
        return Wait.While(() => !IsLarge && !isNear(), () => Actor.Advance(stride));
    }

    /// <summary>The pace is whatever the last walk or run has left, whoever made it.</summary>
    protected Wait RunBack() => RunBack(PerSecond(3 * Actions.FattoreDivisione));

    /// <summary>Each axis goes home by itself, a stride a frame.</summary>
    protected Wait RunBack(float stride)
    {
        Actor.Play(Clip.RunBack);
        var home = Home;
        var way = home - Actor.Position;
        var strides = new Vector3(Math.Sign(way.X), Math.Sign(way.Y), Math.Sign(way.Z)) * stride;
        return IsLarge ? Wait.None : Wait.Until(() => Actor.Position == home, () =>
        {
            var position = Actor.Position;
            for (int axis = 0; axis < 3; axis++)
                if (strides[axis] * (home[axis] - position[axis]) < 0)
                    (strides[axis], position[axis]) = (0, home[axis]);
            Actor.Position = position + strides;
        });
    }

    protected void StandAtHome()
    {
        Settle(HomeCell);
        Actor.Play(Clip.Idle);
    }
}
