using Kaldrune.Game.Common;

namespace Kaldrune.Game.Texts;

/// <summary>The words that are a skill's own.</summary>
/// <param name="Details">One line each: its range, what stops it, how long it lasts.</param>
sealed record SkillWording(Bilingual Summary, Bilingual[] Details)
{
    /// <summary>The summary ends with the statistics that the pet would have.</summary>
    public bool ListsPet { get; init; }

    /// <summary>What the item view tells in place of the summary and the details, given the damage to quote.</summary>
    public Func<int, Bilingual>? Story { get; init; }

    /// <summary>The requirement, where the usual sentence does not do.</summary>
    public Bilingual? Requirement { get; init; }

    /// <summary>The pieces that the text asks for, where that is more than the rule does.</summary>
    public int? StatedPieces { get; init; }

    /// <summary>A line under the requirement.</summary>
    public Bilingual? Caution { get; init; }
}
