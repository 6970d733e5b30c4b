namespace Kaldrune.Game.Items;

/// <summary>The two palettes that a colour of an armour piece can come from. "" is read as the base palette.</summary>
public static class ColourKind
{
    public const string Base = "BASE", Gem = "GEM";

    /// <summary>The colours of a piece: primary, secondary and detail.</summary>
    public const int Slots = 3;
}
