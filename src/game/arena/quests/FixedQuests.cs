/*
 * Holds the quests that are written out by hand instead of drawn, for the quest board to copy into
 * its tables. The duel and the climbs are built once and shared, while the training is made on
 * request because its experience varies. The small stage builders at the end keep the climbs
 * short.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;

namespace Kaldrune.Game.Arena.Quests;

/// <summary>The quests that are always the same: the training, the duel and the climbs.</summary>
static class FixedQuests
{
    const int PrimalMasters = 8;

    /// <summary>
    /// The enemy list is empty because the opponents are two roster characters, chosen on the
    /// board.
    /// </summary>
    public static readonly Quest Duel = new(QuestTitle.Duel, [new(StageType.Duel, Terrain.Arena, [])]);

    /// <summary>Each with the level at which the best character unlocks it.</summary>
    public static readonly (int Level, Quest Quest)[] Climbs =
    [
        (5, new(QuestTitle.DragonClimb,
        [
            Approach(StageType.Survival, Terrain.Sea, [MonsterKind.Fish], turns: 10) with { EnemiesLeft = 5 },
            Approach(StageType.Walk, Terrain.Beach, QuestTemplates.Five(MonsterKind.Crab), turns: 5),
            Approach(StageType.Walk, Terrain.Valley, QuestTemplates.Five(MonsterKind.Plant), turns: 6),
            Approach(StageType.Walk, Terrain.Mountain, QuestTemplates.Five(MonsterKind.GoldenHorns), turns: 5),
            Boss(Terrain.DragonCave, MonsterKind.Dragon),
        ])
        { Reward = new(Coins: 300, Experience: 100), PaysChest = true }),

        (10, new(QuestTitle.MastersClimb, [.. Enumerable.Range(RosterRow.FirstMaster, PrimalMasters).Select(Temple)])
        { Reward = new(Coins: 1000, Experience: 300), PaysChest = true }),
    ];

    /// <summary>
    /// Armour and power-ups, on by default, are turned off here.
    /// </summary>
    public static Quest Training(int experience) =>
        new(QuestTitle.Training, [new(StageType.Duel, Terrain.Valley, [MonsterKind.Dummy])])
        {
            Reward = new(Coins: 5, experience),
            WithArmour = false,
            PowerUps = false,
        };

    /// <summary>
    /// The limit is counted in game cycles. A climb adds an enemy count with a "with" expression
    /// where it needs one, as the sea stage does.
    /// </summary>
    static Stage Approach(Bilingual type, int terrain, int[] monsters, int turns) =>
        new(type, terrain, monsters) { SubType = StageSubType.Monsters, TurnLimit = turns };

    static Stage Boss(int terrain, int enemy) => new(StageType.Hunt, terrain, [enemy]) { SubType = StageSubType.Boss };

    /// <summary>
    /// Enemies are read as roster rows here, not as monster kinds. The second climb calls this once
    /// for each of eight consecutive rows, giving eight stages with one master each.
    /// </summary>
    static Stage Temple(int master) => Boss(Terrain.Temple, master) with { Masters = true };
}
