namespace Kaldrune.Game.Screens;

/// <summary>The steps of the two tutorials, named for what their panels explain. Save files store them.</summary>
public static class TutorialStep
{
    // The first match. Each part of the screen appears with the step that explains it.
    public const int Welcome = 0;
    public const int Grid = 1;
    public const int Resources = 3;
    public const int LifePoints = 9;
    public const int FighterPanel = 10;
    public const int Cameras = 11;
    public const int Queue = 12;
    public const int QuestBox = 13;
    public const int ActionPanel = 14;
    public const int EndTurn = 15;
    public const int MatchDone = 18;

    // The menus, after the first level-up.
    public const int Roster = 100;
    public const int OpenMenu = 101;
    public const int OpenSheet = 102;
    public const int SpendPoint = 103;
    public const int SaveChanges = 104;
    public const int OpenForge = 105;
    public const int Forge = 106;
    public const int ForgeAdvice = 107;
    public const int LeaveMenus = 108;
    public const int QuestBoard = 109;
    public const int Farewell = 110;
    public const int Done = 111;

    public const int Off = 1000;
}
