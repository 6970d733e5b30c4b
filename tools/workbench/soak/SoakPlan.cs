using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Languages = Kaldrune.Game.Common.Language;

namespace Kaldrune.Workbench.Soak;

/// <summary>
/// What one match of a soak plays, all drawn from its seed and the soak's settings, so that these name a match on their own:
/// the kind of quest, the level and size of the party, whether it is timed and the language.
/// </summary>
sealed record SoakPlan(
    int Seed, string Kind, int Level, int Members, bool Timed, string Language, int TopLevel, bool Skills, int Patience)
{
    public const int DefaultTopLevel = 17;

    const string Duel = "DUEL", Climb = "CLIMB";
    const int LargestParty = 10, MastersClimb = 1;

    // Every hunt, and one other match in this many, has a durable party and a patient bot, which holds back in the first
    // cycles of every stage while the monsters come and strike, as they must before they have the energy for their special
    // moves.
    const int PatientEvery = 3, PatientCycles = 6;
    static readonly int[] ClimbLevels = [5, 10];

    static readonly Bilingual[] BoardTypes =
        [StageType.Walk, StageType.Hunt, StageType.Survival, StageType.Treasure, StageType.Protection, StageType.Escort];

    static readonly string[] Kinds = [.. BoardTypes.Select(type => type.English), Climb, Duel];

    /// <summary>The match of a seed, for a party of at most the top level, with or without its masters' skills.</summary>
    public static SoakPlan Of(int seed, int topLevel, bool skills)
    {
        string[] kinds = topLevel >= ClimbLevels[0] ? Kinds : [.. Kinds.Where(kind => kind != Climb)];
        int round = Math.Abs(seed / kinds.Length);
        string kind = kinds[Math.Abs(seed % kinds.Length)];
        int lowest = kind == Climb ? ClimbLevels[0] : 1;
        int level = lowest + round % (topLevel - lowest + 1);
        int members = Math.Max(kind == Duel ? 2 : 1, 1 + Math.Abs(seed * 3) % LargestParty);
        string language = round / 2 % 2 == 0 ? Languages.English : Languages.Italian;
        int patience = seed % PatientEvery == 0 || kind == StageType.Hunt.English ? PatientCycles : 0;
        return new(seed, kind, level, members, Timed: round % 2 == 1, language, topLevel, skills, patience);
    }

    /// <summary>
    /// Gathers the party in a started game and opens the quest. A level that offers no such quest gives way to the next
    /// that does; the plan that is played comes back, or none if no level offers it.
    /// </summary>
    public SoakPlan? Open(GameDriver game)
    {
        for (int step = 0; step < TopLevel; step++)
        {
            var plan = this with { Level = (Level - 1 + step) % TopLevel + 1 };
            if (plan.TryOpen(game))
                return plan with { Timed = game.Hub.Arena.QuestATempo[game.Hub.MainQuestID, 0] > 0 };
        }
        return null;
    }

    bool TryOpen(GameDriver game)
    {
        game.Gather(Members, Level, Skills, firstSet: Seed, durable: Patience > 0);
        int quest = Kind switch
        {
            Duel => game.Hub.Arena.DefaultQuestMenu() ? BuildMatch.SpecialQuest : -1,
            // The highest climb that the level opens, and the lower one every other time.
            Climb => game.OfferClimb(Level >= ClimbLevels[MastersClimb] && Seed / Kinds.Length % 2 == 0 ? MastersClimb : 0),
            _ => game.DrawQuest(BoardTypes.First(type => type.English == Kind), Timed, variant: Seed / Kinds.Length),
        };
        if (quest == -1)
            return false;
        if (Kind == Duel)
            game.EnterDuel(terrain: Seed / Kinds.Length);
        game.Embark(quest);
        return true;
    }

    public override string ToString() =>
        $"seed {Seed}: {Kind.ToLowerInvariant()}, level {Level}, {Members} in the party, {(Timed ? "timed" : "untimed")}, {Language}{(Skills ? ", with skills" : "")}{(Patience > 0 ? $", durable and patient for {Patience} cycles" : "")}";
}
