namespace Kaldrune.Game.Common;

/// <summary>The looks of a cell's marker, by their place in the list of materials. A team's number is its mark.</summary>
public enum CellMark
{
    Team0 = 0,
    Team1 = 1,
    Team2 = 2,
    Team3 = 3,
    Free = 4,
    Reachable = 5,
    Attack = 6,
    Friendly = 7,
    Chosen = 8,
    Goal = 9,
}
