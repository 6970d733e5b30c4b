/*
 * Draws a random single-stage offer that suits a character's level. Draw picks a mode first and
 * then one of its unlocked templates, so a mode with many templates is no likelier than one with
 * few. Limits, armour, time and weather are then drawn separately, and the reward is left for the
 * caller to fill in.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Arena.Quests;

/// <summary>Draws the offers of the quest board.</summary>
sealed class QuestGenerator(RandomSource random)
{
    /// <summary>A kind of offer. It is on the board from the level of its first template.</summary>
    sealed record Mode(Bilingual Type, QuestTemplate[] Templates, int EnemiesLeft = 0, int LastLevel = int.MaxValue);

    /// <summary>
    /// Each template list must begin with its lowest level, because only the first entry decides
    /// whether the mode is open. Walks end after level 4.
    /// </summary>
    static readonly Mode[] Modes =
    [
        new(StageType.Walk, QuestTemplates.Walks, LastLevel: 4),
        new(StageType.Hunt, QuestTemplates.Hunts, EnemiesLeft: 5),
        new(StageType.Survival, QuestTemplates.Survivals, EnemiesLeft: 5),
        new(StageType.Treasure, QuestTemplates.Treasures),
        new(StageType.Protection, QuestTemplates.Protections),
        new(StageType.Escort, QuestTemplates.Escorts),
    ];

    /// <summary>
    /// Clear stands twice, so it fills two of the five places.
    /// </summary>
    static readonly string[] Forecasts = [Weather.Clear, Weather.Cloudy, Weather.Rain, Weather.Storm, Weather.Clear];

    /// <summary>An offer, still without its price, for a protagonist of level 1 or more.</summary>
    public Quest Draw(int level)
    {
        // A mode passes only if its first template is unlocked, so the template pick below always
        // has a candidate. Some mode must be open at every level from 1 up.
        var mode = random.Pick([.. Modes.Where(mode => mode.Templates[0].Level <= level && level <= mode.LastLevel)]);
        var template = random.Pick([.. mode.Templates.Where(template => template.Level <= level)]);
        var stage = new Stage(mode.Type, template.Terrain, template.Enemies)
        {
            SubType = mode.Type == StageType.Treasure && Toss() ? StageSubType.Delivery : StageSubType.Normal,
            Masters = template.Masters,
            TurnLimit = DrawTurnLimit(mode.Type),
            EnemiesLeft = mode.EnemiesLeft,
        };
        // Armour needs two lucky tosses here, a chance of one in four instead of one in two.
        bool armourIsRare = mode.Type == StageType.Treasure || mode.Type == StageType.Escort;
        return new(template.Title, [stage])
        {
            PaysChest = template.Masters,
            WithArmour = Toss() && (!armourIsRare || Toss()),
            AtNight = Toss(),
            Weather = random.Pick(Forecasts),
            WeatherChanges = Toss(),
            DynamicEvents = Toss(),
        };
    }

    /// <summary>
    /// Protection is always limited. An escort gets 14 to 20 half the time and otherwise falls
    /// through to the general rule, which leaves it unlimited in one case out of four. A treasure
    /// has a second toss, so it is limited three times out of four, and the other types half the
    /// time.
    /// </summary>
    int DrawTurnLimit(Bilingual type)
    {
        if (type == StageType.Protection)
            return random.Inclusive(10, 15);
        if (type == StageType.Escort && Toss())
            return random.Inclusive(14, 20);
        return Toss() || type == StageType.Treasure && Toss() ? random.Inclusive(10, 19) : Stage.NoLimit;
    }

    bool Toss() => random.Inclusive(0, 1) == 1;
}
