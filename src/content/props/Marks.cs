/*
 * Builds the flat meshes that mark the field and the nodes that show them. Cells lie at 0.08,
 * shadows at 0.16 and the cursor at 0.3, and these gaps keep the layers from flickering through
 * each other. The fading shapes are white with a varying alpha, and the film they are drawn with
 * gives the colour.
 */
using Kaldrune.Content.Pictures;
using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Props;

/// <summary>What lies flat on the field: cell markers, the cursor and the fighters' shadows, each a little above the last.</summary>
static class Marks
{
    static readonly Mesh Tile = Shape.Mesh("Cell", () => Form.Tile(Cell.Size, Cell.Size).Moved(0, 0.08f, 0));

    static readonly Mesh Brackets = Shape.Mesh("Cursor", () =>
    {
        var corner = Form.Extrude(0.3f, 0.12f, (8.2f, 8.2f), (3.4f, 8.2f), (4.4f, 7), (7, 7), (7, 4.4f), (8.2f, 3.4f)).Turned(90, 0, 0).Around(4);
        // The tint measures from (1, 0, 1), where the halo has just been moved, so both must
        // change together. It is strongest near radius 6.1 and gone at both edges.
        var halo = Form.Lathe(32, (7, 0), (6.2f, 0), (6, 0), (3.5f, 0)).Moved(1, 0, 1)
            .Tinted((point, _) => Colour.White with { A = Curves.Ramp(0.8f, 0.1f, MathF.Abs(point.DistanceTo(new(1, 0, 1)) - 6.1f)) * 0.8f });
        return (corner + halo).Moved(0, 0.3f, 0);
    });

    static readonly Mesh Blot = Shape.Mesh("Shadow", () => Form.Lathe(16, (5, 0.16f), (2.6f, 0.16f), (0, 0.16f))
        .Tinted((point, _) => Colour.White with { A = Curves.Ramp(5, 1, point.Length()) }));

    /// <summary>By <see cref="CellMark"/>.</summary>
    public static Material[] Looks { get; } =
    [
        Mark("team", 0xFF3A30), Mark("team", 0x3888FF), Mark("team", 0x38E048), Mark("team", 0xF048F0), Mark("free", 0xFFFFFF),
        Mark("fill", 0x58FF80), Mark("target", 0xFF5C28), Mark("fill", 0x48E8FF), Mark("target", 0xFFE030), Mark("goal", 0xFFFFFF),
    ];

    /// <summary>
    /// The collider covers the whole cell but is only 0.1 high, and the cell starts out with the
    /// free look.
    /// </summary>
    public static Node Marker() => new Node("Cell") { Tag = Tags.Cell }.With(
        new MeshRenderer(Tile, Looks[(int)CellMark.Free]), new BoxCollider(Vector3.Zero, new(Cell.Size, 0.1f, Cell.Size)), new Casella());

    public static Node Cursor() => Brackets.Drawn(Film(Colour.Hex(0xFFE890)));

    public static Node Shadow() => Blot.Drawn(Film(Colour.Hex(0x080C18, 0.4f)));

    /// <summary>
    /// Marks may share a picture and differ only in colour, as the four teams do.
    /// </summary>
    static Material Mark(string picture, int rgb) => Film(Colour.Hex(rgb)) with { Picture = PictureFiles.Get("marks", picture) };

    static Material Film(Colour colour) => new(colour) { Glow = 1, Blending = Blending.Transparent };
}
