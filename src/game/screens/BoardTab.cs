namespace Kaldrune.Game.Screens;

/// <summary>The lists of the quest board.</summary>
public static class BoardTab
{
    public const int None = -1;
    public const int Quests = 0;
    public const int Duel = 1;
    public const int Climbs = 2;
}
