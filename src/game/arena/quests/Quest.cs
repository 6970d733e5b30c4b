using Kaldrune.Game.Common;

namespace Kaldrune.Game.Arena.Quests;

/// <summary>A quest as it is thought up, before it is written into the board's tables.</summary>
sealed record Quest(Bilingual Title, IReadOnlyList<Stage> Stages)
{
    public static readonly Quest None = new(new("", ""), []) { WithArmour = false, PowerUps = false };

    public Reward Reward { get; init; }
    public bool PaysChest { get; init; }
    public bool WithArmour { get; init; } = true;
    public bool AtNight { get; init; }
    public string Weather { get; init; } = Common.Weather.Clear;
    public bool WeatherChanges { get; init; }
    public bool DynamicEvents { get; init; }
    public bool PowerUps { get; init; } = true;
}

/// <param name="Enemies">Monster kinds, unless they are <see cref="Masters"/>.</param>
sealed record Stage(Bilingual Type, int Terrain, IReadOnlyList<int> Enemies)
{
    public const int NoLimit = -1;

    public static readonly Stage None = new(new("", ""), Terrain: -1, []) { SubType = new("", "") };

    public Bilingual SubType { get; init; } = StageSubType.Normal;

    /// <summary>The enemies are masters, given by roster row.</summary>
    public bool Masters { get; init; }

    /// <summary>The game cycles allowed.</summary>
    public int TurnLimit { get; init; } = NoLimit;

    /// <summary>What the enemies-left line starts from, whoever is really there; -1 for no such line.</summary>
    public int EnemiesLeft { get; init; } = -1;
}

readonly record struct Reward(int Coins, int Experience);
