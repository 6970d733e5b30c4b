namespace Kaldrune.Game.Common;

/// <summary>The blood effects, by their place in the match's list.</summary>
public static class Splash
{
    /// <summary>Characters and most monsters.</summary>
    public const int Red = 0;

    /// <summary>The plant, the goblins and the devil dog.</summary>
    public const int Green = 1;

    /// <summary>Straw and wood chips, for the training dummy.</summary>
    public const int Straw = 2;
}
