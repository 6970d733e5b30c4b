/*
 * Checks each entry of Bestiary.All against the model template that a started game holds for its
 * kind. Both tests bring a driver to the splash and read ElencoModelli, once for triangle counts
 * and once for the clips' names, modes and lengths.
 */
using Kaldrune.Driver;
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Tests.Content;

public class MonsterTests
{
    const int Budget = 3000, LargeBudget = 8000;

    [Fact]
    public void Monsters_keep_to_their_triangle_budgets()
    {
        using var game = new GameDriver();
        game.ToSplash();
        var kinds = Bestiary.All.Select(monster => (monster, Template: game.Hub.Monsters.ElencoModelli[monster.Kind]));
        // Three indices make a triangle, and a node without a mesh counts as zero. The lower bound
        // of 1 makes an empty template fail as well.
        Assert.All(kinds, kind => Assert.InRange(
            kind.Template.Tree().Sum(node => node.Find<MeshRenderer>()?.Mesh.Data.Indices.Length / 3 ?? 0),
            1, kind.monster.Size > 1 ? LargeBudget : Budget));
    }

    // The scripts wait on these clips by name and mode; a missing or looping gate would hang an action.
    [Fact]
    public void Monsters_have_the_clips_that_the_scripts_wait_on()
    {
        using var game = new GameDriver();
        game.ToSplash();
        foreach (var monster in Bestiary.All.Where(monster => monster.Kind is not (MonsterKind.Dummy or MonsterKind.Convoy)))
        {
            // ToDictionary throws on a repeated key, so this step also demands distinct clip
            // names.
            var clips = game.Hub.Monsters.ElencoModelli[monster.Kind].Find<AnimationPlayer>()!.Clips.ToDictionary(clip => clip.Name);
            Assert.True(clips.ContainsKey(Clip.Run) && clips.ContainsKey(Clip.Walk), monster.Name.English);
            Assert.Equal(ClipMode.Once, clips[Clip.HighPunch].Mode);
            Assert.Equal(0.5f, clips[Clip.HighPunch].Seconds, 0.01f);
            Assert.Equal(monster.Kind == MonsterKind.Fish ? ClipMode.Hold : ClipMode.Once, clips[Clip.HighPunchEnd].Mode);
            Assert.InRange(clips[Clip.HitHigh].Seconds, monster.Kind == MonsterKind.Fish ? 1 : 0.5f, 1.2f);
        }
    }
}
