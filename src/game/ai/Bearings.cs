using Kaldrune.Game.Common;

namespace Kaldrune.Game.Ai;

/// <summary>The cell that each attempt of a step tries. They count down from 17; one without an entry gives none.</summary>
static class Bearings
{
    /// <summary>The neighbours row by row, for attempts 7 down to 0.</summary>
    public static Cell? Around(Cell here, int attempt, int distance = 1) =>
        attempt is >= 0 and <= 7 ? Scaled(here, default(Cell).Square()[7 - attempt], distance) : null;

    /// <summary>The straight lines and three diagonals, two cells out.</summary>
    public static Cell? TwoAway(Cell here, int attempt) => attempt switch
    {
        17 => here.Offset(2, 0),
        16 => here.Offset(-2, 0),
        15 => here.Offset(0, -2),
        14 => here.Offset(0, 2),
        13 => here.Offset(-2, -2),
        12 => here.Offset(2, 2),
        11 => here.Offset(2, -2),
        _ => null,
    };

    /// <summary>First straight at the goal, then ever wider of it.</summary>
    public static Cell? Towards(Cell here, Cell goal, int attempt, int stride = 1)
    {
        int x = Math.Sign(goal.X - here.X), y = Math.Sign(goal.Y - here.Y);
        Cell? step = attempt switch
        {
            17 => new(x, y),
            16 => ByAxis(behind: -1, level: 1, ahead: 1),
            15 => ByAxis(behind: -1, level: -1, ahead: 1),
            14 or 7 or 6 => ByAxis(behind: -1, level: 0, ahead: 0),
            13 => ByAxis(behind: 0, level: 0, ahead: 1),
            12 => ByAxis(behind: -1, level: 0, ahead: -1),
            11 => ByAxis(behind: 1, level: 0, ahead: 1),
            10 or 8 or 5 => ByAxis(behind: 1, level: 0, ahead: 0),
            9 => ByAxis(behind: 0, level: 0, ahead: -1),
            4 => new(x, 0),
            3 => new(0, y),
            _ => null,
        };
        return step is { } offset ? Scaled(here, offset, stride) : null;

        Cell ByAxis(int behind, int level, int ahead)
        {
            int[] steps = [behind, level, ahead];
            return new(steps[x + 1], steps[y + 1]);
        }
    }

    /// <summary>A simple monster's way to the goal or, with a sense of -1, away from it.</summary>
    public static Cell? Sidling(Cell here, Cell goal, int attempt, int sense)
    {
        int x = sense * Math.Sign(goal.X - here.X), y = sense * Math.Sign(goal.Y - here.Y);
        return attempt switch
        {
            17 => here.Offset(x, y),
            16 => here.Offset(0, y),
            15 => here.Offset(x, 0),
            14 => here.Offset(1, y),
            13 => here.Offset(x, 1),
            12 => here.Offset(-1, y),
            11 => here.Offset(x, -1),
            _ => Around(here, attempt, distance: sense),
        };
    }

    static Cell Scaled(Cell here, Cell step, int factor) => here.Offset(step.X * factor, step.Y * factor);
}
