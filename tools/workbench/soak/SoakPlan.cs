using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Languages = Kaldrune.Game.Common.Language;

namespace Kaldrune.Workbench.Soak;

/// <summary>
/// What one match of a soak plays, all drawn from its seed, so that a seed names a match on its own: the kind of quest, the
/// level and size of the party, whether it is timed and the language.
/// </summary>
sealed record SoakPlan(int Seed, string Kind, int Level, int Members, bool Timed, string Language)
{
    const string Duel = "DUEL", Climb = "CLIMB";
    const int Levels = 7, LargestParty = 10, ClimbLevel = 5;

    static readonly Bilingual[] BoardTypes =
        [StageType.Walk, StageType.Hunt, StageType.Survival, StageType.Treasure, StageType.Protection, StageType.Escort];

    static readonly string[] Kinds = [.. BoardTypes.Select(type => type.English), Climb, Duel];

    public static SoakPlan Of(int seed)
    {
        int round = Math.Abs(seed / Kinds.Length);
        string kind = Kinds[Math.Abs(seed % Kinds.Length)];
        int level = kind == Climb ? ClimbLevel + round % (Levels - ClimbLevel + 1) : 1 + round % Levels;
        int members = Math.Max(kind == Duel ? 2 : 1, 1 + Math.Abs(seed * 3) % LargestParty);
        return new(seed, kind, level, members, Timed: round % 2 == 1, round / 2 % 2 == 0 ? Languages.English : Languages.Italian);
    }

    /// <summary>
    /// Gathers the party in a started game and opens the quest. A level that offers no such quest gives way to the next
    /// that does; the plan that is played comes back, or none if no level offers it.
    /// </summary>
    public SoakPlan? Open(GameDriver game)
    {
        for (int step = 0; step < Levels; step++)
        {
            var plan = this with { Level = (Level - 1 + step) % Levels + 1 };
            if (plan.TryOpen(game))
                return plan with { Timed = game.Hub.Arena.QuestATempo[game.Hub.MainQuestID, 0] > 0 };
        }
        return null;
    }

    bool TryOpen(GameDriver game)
    {
        game.Gather(Members, Level);
        int quest = Kind switch
        {
            Duel => game.Hub.Arena.DefaultQuestMenu() ? BuildMatch.SpecialQuest : -1,
            Climb => game.OfferClimb(climb: 0),
            _ => game.DrawQuest(BoardTypes.First(type => type.English == Kind), Timed),
        };
        if (quest == -1)
            return false;
        if (Kind == Duel)
            game.EnterDuel();
        game.Embark(quest);
        return true;
    }

    public override string ToString() =>
        $"seed {Seed}: {Kind.ToLowerInvariant()}, level {Level}, {Members} in the party, {(Timed ? "timed" : "untimed")}, {Language}";
}
