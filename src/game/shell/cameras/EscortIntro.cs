/*
 * Plays the escort's intro in four timed shots: the convoy, the passenger, the walk and the
 * boarding. Each method is one frame of its shot: it aims the camera, moves what must move, and
 * asks EndsWith whether to hand over. EndsWith also sets the length of the shot that follows, not
 * of the one ending.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Cameras;

/// <summary>The passenger walks up to the carriage that is to be escorted, and gets in.</summary>
sealed class EscortIntro(Sistema hub) : ArenaShots(hub)
{
    const float WalkingSpeed = 5, DoorDistance = 5;

    static readonly Bilingual ProtectIt = new("PROTEGGI IL CONVOGLIO", "PROTECT THE CONVOY");

    Node Passenger => Hub.Arena.MoccioMom[0]!;
    Node Convoy => Hub.ScortaModello!;

    public void ShowConvoy()
    {
        Follow(Convoy, drift: new(0, 0.2f, 0));
        if (!EndsWith(Shot.Passenger, seconds: 5))
            return;
        Camera.LookAt(Passenger.Position);
        var frame = Passenger.WorldPose;
        // The offset of 30 is added on each of the passenger's own axes, so the side on which the
        // camera stands depends on where the passenger faces.
        Camera.Position = frame.Apply(frame.Undo(Passenger.Position with { Y = 30 }) + new Vector3(30));
    }

    public void ShowPassenger()
    {
        Follow(Passenger, drift: new(-0.2f, 0.2f, 0));
        if (EndsWith(Shot.PassengerWalks, seconds: 8))
            Passenger.Animation.Play(Clip.Walk);
    }

    public void PassengerWalks()
    {
        Follow(Passenger);
        // Taken at the passenger's height, so that the walk stays level and the distance ignores
        // the convoy's height.
        var door = Convoy.Position with { Y = Passenger.Position.Y };
        if (Passenger.Position.DistanceTo(door) > DoorDistance)
        {
            Passenger.LookAt(door);
            Passenger.MoveBy(new(0, 0, WalkingSpeed * World.FrameTime));
        }
        // Time ends this shot, not arrival: in 8 seconds at speed 5 the passenger covers at most
        // about 40 units.
        if (EndsWith(Shot.PassengerBoards, seconds: 4))
            Announce(ProtectIt);
    }

    public void PassengerBoards()
    {
        Follow(Passenger);
        Passenger.Position -= new Vector3(0.1f, 0, 0);
        // Keeps the passenger from walking through the convoy. With the convoy at X 100, below 105
        // the frame's net move is +0.05 instead of -0.1, so it hovers there.
        if (Convoy.Position.X > Passenger.Position.X - DoorDistance)
            Passenger.Position += new Vector3(0.15f, 0, 0);
        if (!EndsWith(Shot.AfterIntro, seconds: 0))
            return;
        Hub.HideQuestTitle();
        Hub.World.Destroy(Passenger);
        BringInTheFighters();
    }

    void Follow(Node subject, Vector3 drift = default)
    {
        Hub.CameraNow = Shot.UnderWay;
        Camera.LookAt(subject.Position);
        Camera.Position += drift;
    }

    /// <summary>True when the shot's time is up, and it has handed over to the next.</summary>
    bool EndsWith(string next, float seconds)
    {
        if (!CountDown())
            return false;
        HandOver(next);
        Hub.MomTimer = seconds;
        return true;
    }
}
