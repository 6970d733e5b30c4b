using Kaldrune.Game.Common;

namespace Kaldrune.Game.Texts;

/// <summary>The answer to a request for help.</summary>
sealed record HelpText(Bilingual Title, Bilingual Body)
{
    /// <summary>A text headed by a name that is not translated.</summary>
    public static HelpText Of(string name, Bilingual body) => new(Bilingual.Same(name), body);

    /// <summary>What the item view shows instead, if this is about an item.</summary>
    public (Bilingual Description, Bilingual Notes)? ItemView { get; init; }

    /// <summary>It is shown in the hub's language, not in the copy that <see cref="Info"/> keeps.</summary>
    public bool FollowsHub { get; init; }
}
