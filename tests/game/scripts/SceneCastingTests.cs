/*
 * Samples a defence shield scene while it runs and checks that the friend's model stays hidden
 * while the casting orb is out and appears together with the shield.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;
using static Kaldrune.Driver.ActionRehearsal;

namespace Kaldrune.Tests.Game.Scripts;

/// <summary>Who is in the picture, and in which pose, as a scene goes on.</summary>
public class SceneCastingTests
{
    [Fact]
    public void A_shielded_friend_comes_into_view_with_its_shield()
    {
        using var scene = new ActionRehearsal(ActionName.DefenceShield);
        var (actions, friend) = (scene.Hub.Actions, scene.Hub.Match.Modello[scene.Friend]!);
        bool Holds(Effect effect) => actions.Oggetti.Any(prop => prop.Exists() && prop.Name == actions.Template(effect).Name);
        bool shownBeforeShield = false, shownWithShield = false;

        scene.Begin(FriendCell);
        scene.Game.WaitUntil(() =>
        {
            // The |= keeps a sighting from any tick, since both props may be gone when the scene
            // ends and the wait returns true.
            shownBeforeShield |= friend.IsShown && Holds(Effect.CastingOrb);
            shownWithShield |= friend.IsShown && Holds(Effect.MagicShield);
            return scene.Hub.AzioneNome == "";
        });

        Assert.False(shownBeforeShield);
        Assert.True(shownWithShield);
    }
}
