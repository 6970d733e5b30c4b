using Kaldrune.Content.Figures;
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>The characters' faces and hair, painted into a monster's coat, for the monsters that are people.</summary>
static class Human
{
    /// <summary>A face and its hair at a point, with the colours baked in.</summary>
    public static Shape Head(Face face, Vector3 centre, int skin, int hair, int eyes, Func<Shape>? style = null, float scale = 1)
    {
        int lips = face.Female ? 0xC9706A : 0x9A5A4C, dark = 0x1E1418;
        (int Tint, int Slot)[] slots = face.Female
            ? [(skin, 0), (lips, 2), (0xFFFDF8, 2), (hair, 1), (dark, 0), (eyes, 4), (0xFFFDF8, 1)]
            : [(skin, 0), (lips, 1), (0xFFFDF8, 2), (dark, 0), (0xFFFDF8, 1), (eyes, 4), (hair, 1)];
        var head = Painted(face.Model(), slots);
        if (style != null)
            head += style().Tinted(hair).Satin();
        return head.Scaled(scale).Moved(centre);
    }

    // The face keeps its features in slots of their own; here each becomes a tint over one of the coat's finishes.
    static Shape Painted(Shape shape, (int Tint, int Slot)[] slots)
    {
        var data = shape.ToMeshData();
        return new([.. data.Vertices.Select(vertex => vertex with
        {
            Tint = vertex.Tint * Colour.Hex(slots[vertex.Slot].Tint),
            Slot = slots[vertex.Slot].Slot,
        })], data.Indices);
    }
}
