using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Shell;

// The objectives of the stage in play.
public sealed partial class Sistema
{
    /// <summary>The game cycles left in a timed quest, and the enemies left to defeat.</summary>
    public int MainQuestTurniResidui, MainQuestNemiciResidui;

    /// <summary>The fighter slot of the escorted carriage, or of the treasure's carrier; -1 for none.</summary>
    public int ScortaID;

    /// <summary>The model of the carriage, the treasure or the crystal.</summary>
    public Node? ScortaModello;

    /// <summary>The cell of the crystal; -1 for none.</summary>
    public int CristalloPosX, CristalloPosY;

    /// <summary>The goal cell; -1 for none.</summary>
    public int TraguardoX, TraguardoY;
}
