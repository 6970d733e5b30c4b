/*
 * Works out what a quest pays. Of gathers one Pay for every stage, one for every stage with a turn
 * limit, and one each for weather, night and missing armour, then draws coins from each range and
 * adds up the fixed experience. The tables are only read, so the random source alone makes two
 * prices of the same quest differ.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Arena.Quests;

/// <summary>What an offer pays: something for each stage, its enemies, and every hardship.</summary>
static class QuestPrice
{
    readonly record struct Pay(int LeastCoins, int MostCoins, int Experience);

    static readonly Dictionary<Bilingual, Pay> ForStage = new()
    {
        [StageType.Walk] = new(1, 5, Experience: 5),
        [StageType.Hunt] = new(5, 9, Experience: 10),
        [StageType.Survival] = new(10, 19, Experience: 15),
        [StageType.Protection] = new(20, 39, Experience: 20),
        [StageType.Treasure] = new(20, 39, Experience: 25),
        [StageType.Escort] = new(20, 39, Experience: 30),
        [StageType.Siege] = new(20, 49, Experience: 35),
        [StageType.UnderSiege] = new(25, 74, Experience: 40),
    };

    static readonly Dictionary<string, Pay> ForWeather = new()
    {
        [Weather.Rain] = new(5, 9, Experience: 1),
        [Weather.Storm] = new(10, 19, Experience: 2),
    };

    static readonly Pay ForTurnLimit = new(5, 14, Experience: 10);
    static readonly Pay ForNight = new(5, 9, Experience: 2);
    static readonly Pay ForNoArmour = new(5, 14, Experience: 10);

    /// <param name="enemyWorth">The experience that all its enemies are worth.</param>
    public static Reward Of(Quest quest, int enemyWorth, RandomSource random)
    {
        // Whatever has no entry, or doesn't apply, becomes the default Pay, whose three zeros add
        // nothing to either sum.
        Pay[] parts =
        [
            .. quest.Stages.Select(stage => ForStage.GetValueOrDefault(stage.Type)),
            .. quest.Stages.Where(stage => stage.TurnLimit > 0).Select(_ => ForTurnLimit),
            ForWeather.GetValueOrDefault(quest.Weather),
            quest.AtNight ? ForNight : default,
            quest.WithArmour ? default : ForNoArmour,
        ];
        // One Hunt stage with a turn limit, at night, with armour and no paid weather, gives 5-9,
        // 5-14 and 5-9: 15 to 32 coins, and 22 experience on top of enemyWorth.
        return new(
            Coins: parts.Sum(pay => random.Inclusive(pay.LeastCoins, pay.MostCoins)),
            Experience: enemyWorth + parts.Sum(pay => pay.Experience));
    }
}
