using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Driver;

/// <summary>Has the bot play quest after quest in one running game, measuring what the game holds after each.</summary>
public static class MatchSeries
{
    const int Members = 3, Level = 4;

    // A pickup taken in the last moves of a match still takes this long to vanish from the field it was on.
    const float Settle = 2;

    static readonly Bilingual[] Kinds = [StageType.Hunt, StageType.Walk, StageType.Treasure, StageType.Survival];

    /// <summary>
    /// The footprint in the menu before the first quest, then in the menu again once every clip is made, then after each
    /// quest. A clip's tracks are kept from its first use on, and a long series keeps meeting clips it has not played
    /// yet; made up front, they leave only what the quests themselves keep to grow.
    /// </summary>
    public static IEnumerable<Footprint> Play(int matches, int seed)
    {
        using var game = new GameDriver(seed).Start().Gather(Members, Level);
        yield return Footprint.Of(game.World);
        MakeEveryClip(game);
        yield return Footprint.Of(game.World);
        for (int match = 0; match < matches; match++)
        {
            // The party's level rises as it wins, and each level offers only some kinds; the next kind in turn is taken.
            int quest = Enumerable.Range(match, Kinds.Length).Select(next => game.DrawQuest(Kinds[next % Kinds.Length], timed: false))
                .FirstOrDefault(slot => slot >= 0, -1);
            if (quest < 0)
                throw game.Failure("no quest of a kind the bot plays on the board");
            // The end of a match sends everyone home; the party is chosen again as on the board.
            for (int row = 0; row < Members; row++)
                game.Hub.Roster.PGPlay[row] = Participation.Playing;
            new Bot(game.Embark(quest)).Play();
            game.Wait(Settle);
            yield return Footprint.Of(game.World);
        }
    }

    /// <summary>Makes the tracks of the clips in the scene and in every template that a match copies its models from.</summary>
    static void MakeEveryClip(GameDriver game)
    {
        var hub = game.Hub;
        IEnumerable<Node?> holders =
        [
            .. game.World.Roots, hub.ModelloBaseM, hub.ModelloBaseF, hub.Arena.Principessa, .. hub.Arena.ElencoTerreni,
            .. hub.Items.ElencoOggetti, .. hub.Monsters.ElencoModelli, .. hub.Monsters.ElencoProiettili,
        ];
        var clips = holders.OfType<Node>().SelectMany(holder => holder.Tree()).SelectMany(node => node.Components.OfType<AnimationPlayer>())
            .SelectMany(player => player.Clips).Distinct();
        foreach (var clip in clips)
            _ = clip.Tracks;
    }
}
