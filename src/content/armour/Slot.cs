namespace Kaldrune.Content.Armour;

/// <summary>The three material slots of a piece, which the player dyes separately.</summary>
public static class Slot
{
    public const int Main = 0, Trim = 1, Accent = 2;
}
