using Kaldrune.Game.Common;
using Kaldrune.Game.Items;

namespace Kaldrune.Game.Roster;

/// <summary>A kind of monster.</summary>
/// <param name="Experience">What it adds to a quest's reward.</param>
/// <param name="Ai">One of <see cref="Game.Ai.AiKind"/>.</param>
public sealed record Monster(int Kind, Bilingual Name, int Level, int Experience, int Ai, Statistics Statistics)
{
    /// <summary>The cells that it covers along each side.</summary>
    public int Size { get; init; } = 1;

    public string Habitat { get; init; } = Roster.Habitat.Land;
    public bool CanJump { get; init; } = true;

    /// <summary>Its basic attack, if that is a magic projectile.</summary>
    public MonsterShot? Shot { get; init; }

    public Bilingual Special { get; init; } = new("", "");

    /// <summary>The order matters: the first also takes the chances of the places left empty.</summary>
    public IReadOnlyList<DropEntry> Drops { get; init; } = [];

    /// <summary>The entry of the splash that a hit draws from it, one of <see cref="Splash"/>.</summary>
    public int Blood { get; init; }

    public (float Least, float Most) FidgetSeconds { get; init; } = (6, 15);
    public Vector3 PortraitPosition { get; init; } = new(0.05f, 6.93f, 5);
    public Vector3 PortraitAngles { get; init; } = new(0, 180, 0);
}

/// <summary>A monster's projectile: its entry of <see cref="Mobs.ElencoProiettili"/>, its speed and its range in cells.</summary>
public sealed record MonsterShot(Projectile Model, float Speed, int Range);

/// <summary>What a monster can leave behind: a material, or any armour piece or skill of a class.</summary>
public sealed record DropEntry(int Id, Bilingual Type, Bilingual Name)
{
    public DropEntry(RawMaterial material) : this(material.Id, ItemType.Material, material.Name) { }

    public DropEntry(Bilingual type, string itemClass) : this(0, type, Bilingual.Same(itemClass)) { }
}
