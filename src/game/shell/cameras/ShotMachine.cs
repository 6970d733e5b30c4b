using Kaldrune.Game.Common;

namespace Kaldrune.Game.Shell.Cameras;

/// <summary>Moves the wizard's and the arena's camera towards the shot that is wanted, a frame at a time.</summary>
sealed class ShotMachine
{
    readonly Sistema hub;

    /// <summary>A shot that hands over to a later one lets it play in the same frame.</summary>
    readonly (string Name, Motion Play)[] shots;

    public ShotMachine(Sistema hub)
    {
        this.hub = hub;
        FighterShots fighter = new(hub);
        GoalShots goal = new(hub);
        DuelEntrance duel = new(hub);
        EscortIntro escort = new(hub);
        shots =
        [
            (Shot.Face, () => FrameFigure(height: 7, depth: 10)),
            (Shot.WholeFigure, () => FrameFigure(height: 1, depth: -10)),
            (Shot.Bust, () => FrameFigure(height: 3, depth: 10)),
            (Shot.Legs, () => FrameFigure(height: -5, depth: 10)),
            (Shot.ApproachFighter, fighter.Approach),
            (Shot.NewTurn, fighter.CutToPlayView),
            (Shot.TopView, fighter.CutToTopView),
            (Shot.PlayView, fighter.CutToPlayView),
            (Shot.AfterIntro, goal.AfterIntro),
            (Shot.Temple, new TempleIntro(hub).Fly),
            (Shot.Crystal, goal.ShowCrystal),
            (Shot.Goal, goal.ShowGoal),
            (Shot.ToLeftGate, duel.FlyToLeftGate),
            (Shot.ToRightGate, duel.FlyToRightGate),
            (Shot.LeftDuellistWaits, duel.LeftWaits),
            (Shot.RightDuellistWaits, duel.RightWaits),
            (Shot.LeftDuellistEnters, duel.LeftEnters),
            (Shot.RightDuellistEnters, duel.RightEnters),
            (Shot.Convoy, escort.ShowConvoy),
            (Shot.Passenger, escort.ShowPassenger),
            (Shot.PassengerWalks, escort.PassengerWalks),
            (Shot.PassengerBoards, escort.PassengerBoards),
        ];
    }

    public void Advance()
    {
        if (hub.CameraNow == hub.CameraWhere || hub.CameraNow == Shot.Resting)
            return;
        foreach (var (name, play) in shots)
            if (hub.CameraWhere == name)
                play();
    }

    // The camera only glides up and in, or down and out: a height on the other side is cut to at once.
    void FrameFigure(float height, float depth)
    {
        var glide = new Vector3(0, 0.3f, 1.5f);
        var from = hub.CameraCreate.Position;
        var target = new Vector3(from.X, height, depth);
        hub.CameraCreate.Position = depth > 0 ? Vector3.Min(from + glide, target) : Vector3.Max(from - glide, target);
        if (hub.CameraCreate.Position == target)
            hub.CameraNow = hub.CameraWhere;
    }
}
