namespace Kaldrune.Game.Common;

/// <summary>How a match ended.</summary>
public enum EndCode
{
    /// <summary>
    /// Zero, so an EndCode field that nothing has set yet reads as Running.
    /// </summary>
    Running = 0,
    QuestWon = 1,
    Lost = 2,
    StageWon = 3,
    DuelDecided = 4,
    CarriageLost = 5,
    ProtectedObjectLost = 6,
    TimeOutLost = 7,
    TimeOutWon = 8,
    DuelDrawn = 9,
}
