namespace Kaldrune.Game.Match;

/// <summary>The two sides of a quest. In a duel each is one character.</summary>
public static class Team
{
    public const int Player = 0;
    public const int Enemy = 1;
}
