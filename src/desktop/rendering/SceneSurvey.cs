/*
 * Walks the node tree once a frame and sorts what is shown into lists that the cameras share. Take
 * first collects renderers with their world poses, then loads the meshes that the cache lacks, and
 * only then cuts renderers into pieces, which need the loaded mesh for its bounds and used slots.
 * The lists are cleared and refilled by each Take, so their contents last only until the next one.
 */
using Kaldrune.Desktop.Gpu;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Desktop.Rendering;

/// <summary>Everything in a scene that can be seen, gathered once a frame for all its cameras.</summary>
sealed class SceneSurvey
{
    readonly Cache<Mesh, GpuMesh> meshes = new(megabytes: 40);
    readonly List<(MeshRenderer Renderer, Pose Pose)> renderers = [];

    public List<MeshPiece> Pieces { get; } = [];
    public ThinCopies ThinCopies { get; } = new();
    public List<Camera> Cameras { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Text3D> Texts { get; } = [];

    public void Take(World world)
    {
        meshes.EndFrame();
        ThinCopies.EndFrame();
        renderers.Clear();
        Pieces.Clear();
        Cameras.Clear();
        Lights.Clear();
        Texts.Clear();
        Visit(world.Roots, Pose.Identity);
        LoadNewMeshes();
        foreach (var (renderer, pose) in renderers)
            if (meshes.TryGet(renderer.Mesh, out var mesh))
                AddPieces(renderer, mesh, pose);
    }

    void Visit(IReadOnlyList<Node> nodes, in Pose parent)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            // Skips the children too, so hiding a node hides all below it.
            if (!node.IsShown)
                continue;
            var pose = parent.Apply(node.LocalPose);
            // A scale of zero along one axis flattens a mesh to nothing worth drawing. Cameras,
            // lights and texts on such a node still count.
            bool hasVolume = pose.Scale.X * pose.Scale.Y * pose.Scale.Z != 0;
            for (int j = 0; j < node.Components.Count; j++)
            {
                switch (node.Components[j])
                {
                    // Stands first so that the cases below see only enabled components.
                    case { Enabled: false }: break;
                    case MeshRenderer renderer when hasVolume: renderers.Add((renderer, pose)); break;
                    case Camera camera: Cameras.Add(camera); break;
                    case Light { Intensity: > 0 } light: Lights.Add(light); break;
                    case Text3D text: Texts.Add(text); break;
                }
            }
            Visit(node.Children, pose);
        }
    }

    // A new stage brings many meshes at once, so they are shaped on all cores.
    void LoadNewMeshes()
    {
        Mesh[] missing =
            [.. renderers.Select(entry => entry.Renderer.Mesh).Where(mesh => !meshes.TryGet(mesh, out _)).Distinct()];
        if (missing.Length > 1)
            Parallel.ForEach(missing, mesh => _ = mesh.Data);
        // Made one after another on the calling thread, since a graphics context is current on one
        // thread at a time.
        foreach (var mesh in missing)
            meshes.Add(mesh, new(mesh.Data));
    }

    void AddPieces(MeshRenderer renderer, GpuMesh mesh, in Pose pose)
    {
        var transform = Matrix4x4.CreateScale(pose.Scale) * Matrix4x4.CreateFromQuaternion(pose.Rotation);
        transform.Translation = pose.Position;
        var bounds = mesh.Bounds.Under(transform);

        Material? run = null;
        // Slots beyond MaxSlots are ignored, which also keeps MeshPainter's array of values long
        // enough.
        for (int slot = 0; slot < Math.Min(renderer.Slots.Length, Mesh.MaxSlots); slot++)
        {
            if (!mesh.Uses(slot))
                continue;
            var material = renderer.Slots[slot];
            // With three slots whose materials can share, an unused slot 1 still leaves one piece,
            // 0 to 2. If slot 1 is used but has no material, run becomes null and two pieces
            // result, 0 and 2. Run starts as null, so a piece of another renderer is never
            // extended.
            if (material != null && run != null && MeshPiece.CanShare(material, run))
                Pieces[^1] = Pieces[^1] with { LastSlot = slot };
            else if (material != null)
                Pieces.Add(new(renderer, mesh, slot, slot, material, transform, bounds));
            run = material;
        }
    }
}
