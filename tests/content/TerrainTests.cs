using Kaldrune.Driver;
using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Content;

public sealed class TerrainTests : IDisposable
{
    const int Budget = 50_000;

    readonly GameDriver game = new GameDriver().Start();

    public void Dispose() => game.Dispose();

    // The temple shows at most one of its statues.
    static int Triangles(Node template) =>
        template.Children.Sum(child => child.Name == "SPECIFICHE" ? child.Children.Max(Triangles) : Triangles(child)) + (template.Find<MeshRenderer>()?.Mesh.Data.Indices.Length / 3 ?? 0);

    [Fact]
    public void EveryTerrainKeepsToItsBudgetAndCarriesNoColliderButTheGround()
    {
        Assert.All(game.Hub.Arena.ElencoTerreni, terrain =>
        {
            Assert.InRange(Triangles(terrain), 0, Budget);
            var ground = Assert.Single(terrain.Tree(), node => node.Find<BoxCollider>() is not null).Find<BoxCollider>()!;
            Assert.Same(terrain, ground.Node);
            Assert.True(ground.Centre.Y + ground.Size.Y / 2 < 5, $"{terrain.Name}: the ground's collider reaches the cell marks");
        });
        Assert.InRange(Triangles(game.Hub.Mondo), 0, Budget);
        Assert.DoesNotContain(game.Hub.Mondo.Tree(), node => node.Find<BoxCollider>() is not null);
    }

    [Fact]
    public void TheArenasGatesOpenAndTheDuelIntroEndsByItself()
    {
        game.OpenSkirmish("", Terrain.Arena, type: StageType.Duel);
        var gates = game.Hub.Arena.TerrenoNow!.Tree().Select(node => node.Find<PortoneArena>()).OfType<PortoneArena>().ToArray();
        Assert.Equal(["D", "S"], gates.Select(gate => gate.QualePorta).Order());
        Assert.All(gates, gate => Assert.True(gate.Node.Child(0).Position.X < gate.Node.Child(1).Position.X));

        game.WaitUntil(() => !game.Hub.CutScene, limitSeconds: 90);
        Assert.All(gates, gate => Assert.Equal(0, gate.Node.Child(0).LocalAngles.Y, 2));
    }

    [Fact]
    public void TheTempleAndTheSeaCarryTheChildrenThatTheirStagesUse()
    {
        var temple = game.Hub.Arena.ElencoTerreni[Terrain.Temple];
        string[] statues = ["Shield", "Sword", "Illusion", "Lightwave", "Mechanimal", "Melodia", "Clessidra", "Egypto"];
        Assert.Equal(statues, temple.Children.Single(child => child.Name == "SPECIFICHE").Children.Select(child => child.Name));
        Assert.Single(temple.Children, child => child.Name == "DaFarSparire");

        var raft = game.Hub.Arena.ElencoTerreni[Terrain.Sea].Child(1).Find<AnimationPlayer>()!;
        Assert.Equal(ClipMode.Loop, raft.Clips.Single(clip => clip.Name == "InMoto").Mode);
    }
}
