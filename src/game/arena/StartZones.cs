/*
 * Answers which cells a team may start on and which way each fighter looks, given the name of a
 * zone. Of is the way in: it looks most zones up in a fixed table, but works the border out from
 * the size of the field. The order within each array matters, since places are filled from the
 * front.
 */
using Kaldrune.Game.Common;
using static Kaldrune.Game.Arena.Facing;

namespace Kaldrune.Game.Arena;

/// <summary>A cell to start on, and the way to look from it.</summary>
public readonly record struct StartPlace(Cell Cell, Facing Facing);

/// <summary>The places of each <see cref="Zone"/>, in the order in which they are filled.</summary>
static class StartZones
{
    /// <summary>
    /// The cells are absolute and do not scale with the field. Left, for example, starts at the
    /// middle of the edge and spreads outwards, so a team of three stands on (0, 5), (0, 6) and (0,
    /// 4), and column 1 is used only after eight places. Y grows downwards on the screen, which is
    /// why Top looks Down. In Centre the fighters look outwards, away from each other.
    /// </summary>
    static readonly Dictionary<string, StartPlace[]> Fixed = new()
    {
        [Zone.Left] = All(Right,
            (0, 5), (0, 6), (0, 4), (0, 7), (0, 3), (0, 8), (0, 2), (0, 9), (1, 5), (1, 6),
            (1, 4), (1, 7), (1, 3), (1, 8), (1, 2), (1, 9), (1, 1), (1, 10)),
        [Zone.Right] = All(Left,
            (9, 5), (9, 6), (9, 4), (9, 7), (9, 3), (9, 8), (9, 2), (9, 9), (8, 5), (8, 6),
            (8, 4), (8, 7), (8, 3), (8, 8), (8, 2), (8, 9), (8, 1), (8, 10)),
        [Zone.Top] = All(Down,
            (5, 0), (4, 0), (5, 1), (4, 1), (6, 0), (3, 0), (6, 1), (3, 1), (7, 0), (2, 0),
            (7, 1), (2, 1), (8, 0), (1, 0), (8, 1), (1, 1), (9, 0), (0, 0), (9, 1), (0, 1)),
        [Zone.Bottom] = All(Up,
            (5, 9), (4, 9), (5, 8), (4, 8), (6, 9), (3, 9), (6, 8), (3, 8), (7, 9), (2, 9),
            (7, 8), (2, 8), (8, 9), (1, 9), (8, 8), (1, 8), (9, 9), (0, 9), (9, 8), (0, 8)),
        [Zone.CentreLeft] = All(Right,
            (3, 5), (3, 6), (2, 5), (2, 6), (3, 4), (3, 7), (2, 4), (2, 7), (3, 8), (2, 8),
            (3, 1), (2, 1), (3, 9), (2, 9), (3, 10), (2, 10), (4, 5), (4, 6)),
        [Zone.CentreRight] = All(Left,
            (6, 5), (6, 6), (7, 5), (7, 6), (6, 4), (6, 7), (7, 4), (7, 7), (6, 8), (7, 8),
            (6, 1), (7, 1), (6, 9), (7, 9), (6, 10), (7, 10), (5, 5), (5, 6)),
        [Zone.Centre] = Each(
            (4, 4, Up), (4, 5, Down), (5, 4, Up), (5, 5, Down), (4, 3, Left), (5, 6, Right), (6, 4, Right),
            (3, 5, Left), (5, 3, Up), (4, 6, Down), (6, 5, Right), (3, 4, Left), (6, 3, Right), (3, 6, Left),
            (6, 6, Right), (3, 3, Left), (4, 2, Up), (7, 4, Right), (5, 7, Down), (2, 5, Left)),
        [Zone.Raft] = Each(
            (6, 6, Up), (7, 6, Down), (6, 7, Up), (7, 7, Down), (5, 6, Left), (5, 7, Right), (8, 6, Right), (8, 7, Left)),
        [Zone.HallLeft] = All(Right, (0, 2), (0, 1), (0, 3), (0, 4), (0, 0), (1, 2), (1, 1), (1, 3), (1, 4), (1, 0)),
        [Zone.HallRight] = All(Left, (11, 2), (11, 1), (11, 3), (11, 4), (11, 0), (10, 2), (10, 1), (10, 3), (10, 4), (10, 0)),
        [Zone.ArenaLeft] = All(Right, (0, 5)),
        [Zone.ArenaRight] = All(Left, (9, 5)),
    };

    /// <summary>The border is gone round from a random place, so that enemies come from all sides.</summary>
    public static StartPlace[] Of(string zone, BuildMatch arena)
    {
        // An unknown zone gives an empty array instead of an exception. A known one gives the
        // table's own array and not a copy, so a caller that wrote into it would change the zone
        // for every later stage.
        if (zone != Zone.Border)
            return Fixed.GetValueOrDefault(zone, []);
        // Only the starting point is random. The border is built anew on each call, because its
        // cells depend on the field's size.
        var border = Border(arena.MaxNumGridX, arena.MaxNumGridY);
        return [.. border.From(arena.Random.Exclusive(0, border.Length))];
    }

    /// <summary>
    /// Neighbouring entries lie on different sides, so even a small group is spread out. On a 10 by
    /// 10 field the first four are (0, 5), (5, 0), (9, 5) and (5, 9), and the four corners follow.
    /// Each place looks into the field or along its edge, never out of it.
    /// </summary>
    static StartPlace[] Border(int countX, int countY)
    {
        int midX = countX / 2, midY = countY / 2, endX = countX - 1, endY = countY - 1;
        return Each(
            (0, midY, Right), (midX, 0, Down), (endX, midY, Left), (midX, endY, Up),
            (0, 0, Right), (endX, 0, Left), (endX, endY, Left), (0, endY, Right),
            (0, midY, Right), (midX - 1, 0, Down), (endX, midY - 1, Left), (midX - 1, endY, Up),
            (0, 1, Right), (endX - 1, 0, Down), (endX, endY - 1, Left), (1, endY, Up),
            (1, 0, Down), (endX, 1, Left), (endX - 1, endY, Up), (0, endY - 1, Right));
    }

    /// <summary>
    /// For zones where the whole team looks the same way.
    /// </summary>
    static StartPlace[] All(Facing facing, params (int X, int Y)[] cells) =>
        [.. cells.Select(cell => new StartPlace(new(cell.X, cell.Y), facing))];

    /// <summary>
    /// For zones where each place has its own direction.
    /// </summary>
    static StartPlace[] Each(params (int X, int Y, Facing Facing)[] places) =>
        [.. places.Select(place => new StartPlace(new(place.X, place.Y), place.Facing))];
}
