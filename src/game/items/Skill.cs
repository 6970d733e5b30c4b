using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Items;

/// <summary>A skill that can be embedded in an armour: an item in the backpack and an action in a match.</summary>
/// <param name="Id">Its item ID. Save files store it.</param>
/// <param name="Name">The Italian name is also its <see cref="ActionName"/>.</param>
/// <param name="Number">Its number among the attacks, or for flight among the moves, and the entry of its icon.</param>
/// <param name="Set">The <see cref="ArmourSet"/> that it belongs to.</param>
/// <param name="Pieces">How many pieces of that set an armour needs to take it.</param>
/// <param name="CubeMaterial">Its entry of <see cref="Oggetti.TextureSuperMosse"/>.</param>
public sealed record Skill(int Id, Bilingual Name, int Number, int Set, int Pieces, Cost Cost, int CubeMaterial)
{
    /// <summary>The cells to choose before it starts.</summary>
    public int Targets { get; init; } = 1;

    /// <summary>It is a move and deals no damage. Every other skill is a magic attack.</summary>
    public bool IsMove { get; init; }

    /// <summary>The pieces of every set with the same role count as well.</summary>
    public bool AnySetOfRole { get; init; }

    public bool NeedsShield { get; init; }

    /// <summary>Its sub-type as an item.</summary>
    public Bilingual School { get; init; } = Bilingual.Same(ArmourSets.All[Set].Name);

    /// <summary>The coins that it is worth as an item.</summary>
    public int Value { get; init; } = ArmourSets.All[Set].SkillValue;

    public Picture? Icon(Sistema hub) => (IsMove ? hub.AzioniMov : hub.AzioniAtt)[Number];
}
