namespace Kaldrune.Game.Shell;

/// <summary>Why a match is left.</summary>
public static class ExitReason
{
    /// <summary>A stage is won and the quest's next one follows.</summary>
    public const string Stage = "STAGE";

    /// <summary>The quest or duel is over, and pays what its end code is worth.</summary>
    public const string QuestResult = "QUEST RESULT";

    /// <summary>The player gives up by the exit button.</summary>
    public const string Abandoned = "FROM QUEST BY EXIT";

    /// <summary>The quest is over, without rewards or level-ups.</summary>
    public const string QuestLost = "QUEST RESULT LOSE";
}
