using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Items;

/// <summary>What the catalogue says about an item, in the current language.</summary>
sealed record ItemFacts(string Name, int Value, Node? Model)
{
    public static readonly ItemFacts Unknown = new("", 0, null);

    public string Type { get; init; } = "";
    public string SubType { get; init; } = "";
    public string Category { get; init; } = "";
    public string SubCategory { get; init; } = "";
    public string Class { get; init; } = "";

    /// <summary>The material of which the forge takes one unit for this piece.</summary>
    public string ForgeMaterial { get; init; } = "";

    public IReadOnlyList<ArmourColour> Colours { get; init; } = [ArmourColour.None, ArmourColour.None, ArmourColour.None];
    public bool Stacks { get; init; }
    public bool Usable { get; init; }
    public Picture? TypeIcon { get; init; }
    public Picture? SubTypeIcon { get; init; }

    /// <summary>The material that turns the model shared by all skills, or by all dyes, into this one.</summary>
    public Material? Tint { get; init; }
}
