using Kaldrune.Game.Common;

namespace Kaldrune.Game.Actions;

/// <summary>One action of the game.</summary>
/// <param name="Kind">One of <see cref="ActionKind"/>.</param>
/// <param name="Number">Its number within its kind, which is also the place of its icon.</param>
/// <param name="Names">The names under which a skill slot or a monster may hold it.</param>
/// <param name="Damage">One of <see cref="DamageKind"/>.</param>
/// <param name="Targets">How many cells are chosen before it starts.</param>
public sealed record ActionRow(string Kind, int Number, Bilingual Names, Cost Cost, string Damage, int Targets = 1)
{
    /// <summary>One of <see cref="ActionName"/>.</summary>
    public string Name => Names.Italian;
}
