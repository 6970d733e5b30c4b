/*
 * Plays the duel's intro as a chain of shots, each method being one frame of its shot. CameraWhere
 * names the shot wanted, and MomTimer, shared by them all, holds the seconds left. After each
 * flight the gate's own behaviour opens it, then sets the waiting shot and its two seconds. The
 * left duellist must finish before the camera flies to the right gate, and the right one's arrival
 * ends the intro.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell.Cameras;

/// <summary>
/// The duellists enter the arena, one gate after the other. Each is played by a figure, which gives way to the hidden
/// fighter on reaching it.
/// </summary>
sealed class DuelEntrance(Sistema hub) : ArenaShots(hub)
{
    const int Left = 0, Right = 1;
    const float Pace = 0.2f;

    public void FlyToLeftGate() => FlyTo(new(211, 16, 210), lookingAt: new(211, 19.4f, 144.6f), Shot.LeftGateOpens);

    public void FlyToRightGate()
    {
        if (CountDown())
            FlyTo(new(190, 47, 297), lookingAt: new(190, 10, 418), Shot.RightGateOpens);
    }

    public void LeftWaits() => WaitInGate(Left, Shot.LeftDuellistEnters);

    public void RightWaits() => WaitInGate(Right, Shot.RightDuellistEnters);

    public void LeftEnters()
    {
        bool isOutOfGate = CountDown();
        // Heads for the fighter from the start, each axis closing by at most Pace a frame.
        Figure(Left).StepTowards(Fighter(Left).Position, Pace);
        if (TakesItsPlace(Left))
        {
            Hub.MomTimer = 2;
            Hub.CameraWhere = Shot.ToRightGate;
        }
        else if (isOutOfGate)
        {
            ShowWholeArena();
        }
    }

    public void RightEnters()
    {
        bool isOutOfGate = CountDown();
        // Until the five seconds are up the figure walks straight ahead, out of the gate; only
        // then does it turn to its fighter.
        if (isOutOfGate)
            Figure(Right).LookAt(Fighter(Right).Position);
        Figure(Right).MoveBy(new(0, 0, Pace));
        if (TakesItsPlace(Right))
        {
            BringInTheFighters();
            (Hub.CameraNow, Hub.CameraWhere) = (Shot.GatesClosing, Shot.AfterIntro);
        }
        // Also true in the frame of arrival, since BringInTheFighters zeroes the timer.
        if (Hub.MomTimer <= 0)
            ShowWholeArena();
    }

    Node Figure(int side) => Hub.Arena.MoccioMom[side]!;

    Node Fighter(int side)
    {
        var match = Hub.Match;
        // An ID counts only in a slot that holds a character. First throws if no slot matches.
        int slot = match.Fighters.First(slot => match.IsCharacter(slot) && match.ID[slot] == Hub.Arena.MoccioMomID[side]);
        return match.Modello[slot]!;
    }

    void FlyTo(Vector3 position, Vector3 lookingAt, string next)
    {
        Hub.CameraNow = Shot.UnderWay;
        Camera.LookAt(lookingAt);
        if (Camera.StepTowards(position, 0.5f))
            HandOver(next);
    }

    void WaitInGate(int side, string next)
    {
        if (!CountDown())
            return;
        Hub.MomTimer = 5;
        Hub.CameraWhere = next;
        Figure(side).Animation.Play(Clip.Walk);
    }

    bool TakesItsPlace(int side)
    {
        // Within one unit counts as arrival, as steps of Pace need not land exactly on the spot.
        if (Figure(side).Position.DistanceTo(Fighter(side).Position) > 1)
            return false;
        Fighter(side).Active = true;
        Hub.World.Destroy(Figure(side));
        return true;
    }

    void ShowWholeArena()
    {
        Hub.MomTimer = 0;
        Camera.Place(new(52, 137, 264), new(36, 90, 0));
    }
}
