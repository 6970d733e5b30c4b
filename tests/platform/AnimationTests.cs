/*
 * Checks how an AnimationPlayer plays, queues and ends its clips, seen through the height of one
 * child node, the arm. The constructor gives the model four clips built by Lift, one or more of
 * each mode, with idle as the default. Tests then let ticks pass and compare the playing clip or
 * the arm's position.
 */
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Platform;

public sealed class AnimationTests : IDisposable
{
    readonly Node model = new("model"), arm;
    readonly AnimationPlayer player;
    readonly TestWorld test;

    public AnimationTests()
    {
        arm = model.AddChild(new("arm") { LocalPosition = new(1, 0, 0) });
        player = model.Add(new AnimationPlayer(
            [Lift("idle", ClipMode.Loop, 1, 0), Lift("punch", ClipMode.Once, 0.5f, 4), Lift("blink", ClipMode.Once, 0.001f, 1),
                Lift("pose", ClipMode.Hold, 0.1f, 2)], "idle"));
        test = new(model);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Each_queued_clip_is_seen_and_none_starts_behind_a_loop_or_a_hold()
    {
        player.Play("punch", then: "blink");
        player.Queue("pose");
        player.Queue("idle");
        // The punch of 0.5 s takes 30 ticks at 60 a second, so it still plays after 29 and gives
        // way on the next.
        test.Tick(29);
        Assert.True(player.IsPlaying("punch") && !player.IsPlaying("blink"));
        test.Tick();
        // Blink lasts 0.001 s, less than a tick, yet must be seen for one.
        Assert.Equal("blink", player.Playing);
        // Pose holds without end, so the idle queued behind it never gets its turn.
        test.Tick(100);
        Assert.Equal("pose", player.Playing);

        player.Play("idle", then: "punch");
        test.Tick(200);
        Assert.Equal("idle", player.Playing);
    }

    [Fact]
    public void A_finished_clip_keeps_its_pose_until_the_model_is_shown_again()
    {
        player.Play("punch");
        Assert.Equal(0, arm.Position.Y);
        test.Tick(60);
        // The model is active already, so this must not count as showing it again and restart
        // idle.
        model.Active = true;
        Assert.Null(player.Playing);
        Assert.Equal(new(1, 4, 0), arm.Position);

        var copy = test.World.Spawn(model);
        copy.Get<AnimationPlayer>().Queue("pose");
        model.Active = false;
        model.Active = true;
        // Pose takes 0.1 s, or 6 ticks. After 10 the copy holds it at height 2, untouched by the
        // hiding of the model, whose arm is back at 0.
        test.Tick(10);
        Assert.Equal(new(1, 0, 0), arm.Position);
        Assert.Equal(new(1, 2, 0), copy.Child(0).Position);
    }

    [Fact]
    public void A_missing_clip_is_ignored_and_reported()
    {
        player.Play("dance");
        Assert.Equal("idle", player.Playing);
        Assert.Single(test.World.Log.Faults);
    }

    /// <summary>
    /// The clip's position adds to the arm's own (1, 0, 0), so a punch of height 4 ends at (1, 4,
    /// 0).
    /// </summary>
    static AnimationClip Lift(string name, ClipMode mode, float seconds, float height) =>
        new(name, mode, seconds, () => [new("arm", [Pose.Identity, Pose.Identity with { Position = new(0, height, 0) }])]);
}
