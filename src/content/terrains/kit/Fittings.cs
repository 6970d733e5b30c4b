using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>What hangs on walls and burns in halls.</summary>
public static class Fittings
{
    const int Gold = 0xE8B838, Iron = 0x3C3230, Flame = 0xFFB040;

    /// <summary>A cloth hung flat on a wall, in a house colour with a gold hem and a swallow-tailed foot, seen from the side it faces.</summary>
    public static Shape Banner(Vector3 place, Vector3 facing, float top, int rgb, float width = 9, float length = 25)
    {
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, facing)) * (width / 2);
        Vector3 At(float x, float y) => place with { Y = 0 } + across * x + Vector3.UnitY * y;
        Colour cloth = Colour.Hex(rgb), gold = Colour.Hex(Gold);
        float foot = top - 0.8f * length;
        return Stonework.Quad(At(-1.15f, top + 1), At(1.15f, top + 1), At(1.15f, top - 1.2f), At(-1.15f, top - 1.2f), facing, gold)
            + Stonework.Quad(At(-1, top), At(1, top), At(1, foot), At(-1, foot), facing, cloth)
            + Stonework.Quad(At(-1, foot), At(0, foot), At(-1, top - length), At(-1, top - length), facing, cloth)
            + Stonework.Quad(At(0, foot), At(1, foot), At(1, top - length), At(1, top - length), facing, cloth)
            + Stonework.Quad(At(-0.45f, top - 0.24f * length), At(0.45f, top - 0.24f * length), At(0.45f, top - 0.48f * length), At(-0.45f, top - 0.48f * length), facing, gold)
                .Moved(facing * 0.05f);
    }

    /// <summary>A torch in an iron cup, about 8 high.</summary>
    public static Shape Torch() => Form.Lathe(6, (0.6f, 0), (1.4f, 3), (1.6f, 3.6f)).Tinted(Iron)
        + Form.Lathe(6, (1.2f, 3.4f), (1.1f, 5.2f), (0, 8)).Tinted(Flame).Glowing();

    /// <summary>A fire bowl on three legs, about 12 high.</summary>
    public static Shape Brazier(int metal = 0x8A6A3A) =>
        Shape.Each(3, leg => Form.Rod(4, Curves.OnCircle(120 * leg, 3.2f) with { Y = -0.5f }, 0.45f, Curves.OnCircle(120 * leg, 1.8f) with { Y = 8 }, 0.35f)).Tinted(Iron)
        + Form.Lathe(10, (1.4f, 7.5f), (4, 9.5f), (4.6f, 11.2f), (4.1f, 11.2f), (0, 10.4f)).Tinted(metal).Graded(0x4A3420, 0xFFFFFF)
        + Shape.Each(5, tongue => Form.Lathe(5, (1.5f, 0), (0, 4.5f + tongue % 2 * 2)).Moved(Curves.OnCircle(72 * tongue, 1.8f) with { Y = 10.6f }))
            .Tinted((point, _) => Colour.Hex(0xFF7A20).Washed(0xFFE890, Curves.Ramp(14, 11, point.Y))).Glowing();
}
