/*
 * Keeps a spectator moving between a seated and a standing pose, each reaction being chosen by the
 * clip now playing and followed by the pose from which the next can start.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Behaviours;

/// <summary>A spectator of the arena, who claps, cheers, stands up and sits down now and then.</summary>
public sealed class Pubblico : Behaviour
{
    /// <summary>
    /// Compared with a roll from 0 to 99: 0 to 90 claps seated, 91 to 99 rises.
    /// </summary>
    const int PercentStayingSeated = 91;

    static readonly (string Clip, string Then)[] StandingReactions =
    [
        (Clip.SitDown, Clip.Seated),
        (Clip.ClapStanding, Clip.Standing),
        (Clip.Cheer, Clip.Standing),
        (Clip.Hop, Clip.Standing),
    ];

    /// <summary>Seconds until the next reaction.</summary>
    public float Timer;

    protected override void OnStart()
    {
        Node.Animation.Play(World.Random.Pick([Clip.Standing, Clip.Seated]));
        Rest();
    }

    protected override void OnFrame()
    {
        Timer -= World.FrameTime;
        if (Timer > 0)
            return;
        // The wait restarts even if the clip now playing has no reaction. Null then fails the
        // pattern below, and the next try comes a full wait later.
        Rest();
        if (Reaction() is var (clip, then))
            Node.Animation.Play(clip, then);
    }

    (string Clip, string Then)? Reaction() => Node.Animation.Playing switch
    {
        Clip.Seated when World.Random.Exclusive(0, 100) < PercentStayingSeated => (Clip.ClapSeated, Clip.Seated),
        Clip.Seated => (Clip.Rise, Clip.Standing),
        Clip.Standing => World.Random.Pick(StandingReactions),
        _ => null,
    };

    void Rest() => Timer = World.Random.Inclusive(10, 24);
}
