/*
 * Surrounds the actor with swords, lowers them and sends them outwards, while the blows come from
 * the collision data each sword carries and not from Play. Ring drives both halves: Sword places a
 * sword from an entry, and the last loop takes its direction from the same entry, so the two
 * arrays must keep the same order.
 */
using Kaldrune.Game.Actions;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Scripts.Skills;

/// <summary>Eight swords form round the actor and fly outwards. Each strikes whatever it meets by itself.</summary>
sealed class SwordCircle : ActionScript
{
    // The last sword hangs a little askew.
    static readonly (int X, int Z, float Yaw)[] Ring =
        [(6, 0, 90), (-6, 0, 270), (0, 6, 0), (0, -6, 180), (5, 5, 45), (-5, -5, 225), (5, -5, 135), (-5, 5, 295)];

    protected override IEnumerable<Wait> Play()
    {
        OpenShot(new(0, 20, 27));
        Actor.Play(Clip.CommandStart, then: Clip.CommandMiddle);
        yield return Timer(5, () => Creep().LookAt(ActorInFrame(23)));

        var emblem = Prop(Effect.SwordEmblem, Home.AtHeight(28)).Spinning();
        yield return Timer(10);

        Node[] swords = [.. Ring.Select(place => Sword(place.X, place.Z, place.Yaw))];
        // From height 28, at 0.1 a frame, the first sword needs about 130 frames to sink to 15.
        // Once it is gone, Exists keeps its position from being read, and only the time limit ends
        // the wait.
        yield return Seconds(5, orUntil: () => swords[0].Exists() && swords[0].Position.Y <= 15, eachFrame: () =>
        {
            foreach (var sinking in swords.Prepend(emblem))
                sinking.Rise(-0.1f);
        });

        CutToField().Rise(30).LookAt(emblem.Position);
        yield return Timer(5, () => GameCamera.Rise(0.5f).LookAt(emblem.Position));

        // Each sword that ends takes a second off this.
        yield return Seconds(8, () =>
        {
            // Sign turns a place into a direction: (5, -5) moves by (1, -1) a frame and (0, 6) by
            // (0, 1).
            foreach (var (sword, place) in swords.Zip(Ring))
                sword.Shift(Math.Sign(place.X), 0, Math.Sign(place.Z));
        });
        Actor.Play(Clip.Idle);
    }

    Node Sword(int x, int z, float yaw) =>
        Prop(Effect.CirclingSword, Home.AtHeight(28)).Shift(x, 0, z).Turned(new(0, yaw, 0)).With(new Collisioni
        {
            OrigineID = ActorSlot,
            HitFriends = true,
            DestroyOnImpact = true,
            DestroyEffect = Actions.Template(Effect.SmallBurst),
            TimerDestroy = 30,
        });
}
