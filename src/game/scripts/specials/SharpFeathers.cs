using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Specials;

/// <summary>The hawk throws a fan of five feathers, which strike as one.</summary>
sealed class SharpFeathers : ActionScript
{
    static readonly Vector3[] Fan = [new(0, 5.41f, 4), new(-2, 7, 2.5f), new(2, 7, 2.5f), new(-2, 3, 2.5f), new(2, 3, 2.5f)];

    protected override IEnumerable<Wait> Play()
    {
        Actor.Aim(TargetPoint).Play(Clip.SpecialStart);
        yield return Timer(1);

        Node[] feathers = [.. Fan.Select(Feather)];
        yield return Timer(3);

        Actor.Play(Clip.SpecialEnd, then: Clip.Idle);
        yield return Timer(5, () =>
        {
            foreach (var feather in feathers.Where(feather => feather.Exists()))
                Fly(feather, endsFlight: feather != feathers[0]);
        });

        Strike(HitReaction.Low);
        Actor.Play(Clip.Idle);
    }

    Node Feather(Vector3 offset) =>
        Prop(Effect.FeatherBlade).PlaceBy(Actor, offset).Sized(0.5f * Actor.Size).Aim(TargetPoint.AtHeight(18)).Spinning();

    // The leading feather arrives alone; the blow falls with the first of the others.
    void Fly(Node feather, bool endsFlight)
    {
        if (feather.Face(TargetPoint).Advance(1.2f).FlatDistanceTo(Target.Position) > 2.5f)
            return;
        Remove(feather);
        if (endsFlight)
            Actions.Timer = 0;
    }
}
