namespace Kaldrune.Game.Roster;

/// <summary>The six primary statistics of a character or a monster.</summary>
public readonly record struct Statistics(int Strength, int Magic, int Agility, int Speed, int Resistance, int Constitution)
{
    /// <summary>Those of the pet that a character with these summons.</summary>
    public Statistics OfPet() => new(
        Strength: Math.Max(1, Magic), Magic: Math.Max(1, Magic / 2), Agility: Math.Max(1, Agility), Speed: Math.Max(1, 2 * Speed),
        Resistance: Math.Max(1, Resistance), Constitution: Math.Max(3, Constitution / 2));
}
