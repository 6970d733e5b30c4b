using Kaldrune.Driver;
using Kaldrune.Game.Roster;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Tests.Content;

public class MonsterTests
{
    // What a monster may cost the renderer; the two that cover nine cells may cost more.
    const int Budget = 3000, LargeBudget = 8000;

    [Fact]
    public void Every_monster_keeps_within_its_triangle_budget()
    {
        using var game = new GameDriver();
        var templates = game.ToSplash().Hub.Monsters.ElencoModelli;
        Assert.All(Bestiary.All, monster =>
        {
            int triangles = templates[monster.Kind].Tree().Sum(node => node.Find<MeshRenderer>()?.Mesh.Data.Indices.Length / 3 ?? 0);
            Assert.True(triangles <= (monster.Size > 1 ? LargeBudget : Budget), $"{monster.Name.English} has {triangles} triangles");
        });
    }
}
