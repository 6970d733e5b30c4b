using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>All that stands still on a terrain: modelled once, when first seen, and cut into chunks that cameras can cull.</summary>
public sealed class Scenery
{
    static readonly float[] CutsX = [-90, 110, 330], CutsZ = [20, 263, 506];

    readonly string name;
    readonly Mesh[] chunks;
    readonly Material[] materials;

    /// <param name="soil">The grain of its ground.</param>
    /// <param name="model">The scenery in world coordinates, in the slots of <see cref="Surfaces"/>.</param>
    public Scenery(string name, Picture soil, Func<Shape> model)
    {
        var whole = new Lazy<MeshData>(() => model().ToMeshData());
        this.name = name;
        materials = Surfaces.Materials(soil);
        chunks = [.. Enumerable.Range(0, (CutsX.Length + 1) * (CutsZ.Length + 1)).Select(chunk => new Mesh(name, () => Cut(whole.Value, chunk)))];
    }

    /// <summary>The chunks, under one node.</summary>
    public Node Drawn() => Parts.Group("Scenery", chunks.Select(chunk => chunk.Drawn(materials)));

    /// <summary>
    /// A terrain's template: the scenery as child 0, and then whatever moves or has a name. Its one collider lies under the
    /// cell marks and the lines of sight, and is there for dragging the camera.
    /// </summary>
    public Node Terrain(params IEnumerable<Node> others) =>
        Parts.Group(name, [Drawn(), .. others]).With(new BoxCollider(new(200, 3.5f, 260), new(8000, 1, 8000)));

    static int ChunkOf(Vector3 point) => Band(CutsX, point.X) * (CutsZ.Length + 1) + Band(CutsZ, point.Z);

    static int Band(float[] cuts, float value) => value < cuts[0] ? 0 : value < cuts[1] ? 1 : value < cuts[2] ? 2 : 3;

    static MeshData Cut(MeshData whole, int chunk)
    {
        Dictionary<int, int> renumbered = [];
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int first = 0; first < whole.Indices.Length; first += 3)
        {
            if (ChunkOf(whole.Vertices[whole.Indices[first]].Position) != chunk)
                continue;
            foreach (int corner in whole.Indices.AsSpan(first, 3))
            {
                if (renumbered.TryAdd(corner, vertices.Count))
                    vertices.Add(whole.Vertices[corner]);
                indices.Add(renumbered[corner]);
            }
        }
        return new([.. vertices], [.. indices]);
    }
}
