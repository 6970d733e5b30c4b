using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>The furred and clawed pieces of the mutants, who are beasts that stand like men.</summary>
static class Brute
{
    public const int Claw = 0x2C2420, Hide = 0x5A3A22, Strap = 0x3A2416, Bronze = 0xC08A3C;

    /// <summary>A limb in fur, lumpy and brushed lighter along its top.</summary>
    public static Shape Furred(Vector3 from, float fromRadius, Vector3 to, float toRadius, int fur, float muscle = 1.1f) =>
        Limb(7, from, fromRadius, to, toRadius, muscle).Roughened(0.06f * fromRadius, 0.6f * fromRadius).Shaded(Lighter(fur), fur, Coat.Darkened(fur, 0.2f));

    /// <summary>A hand with four hooked claws that curl forwards from the knuckles, and a thumb.</summary>
    public static Shape ClawedHand(Vector3 grip, float size, int fur)
    {
        var palm = Form.Ball(6, 0.55f, 0.62f, 0.62f).Scaled(size).Moved(grip).Tinted(fur);
        var claws = Shape.Each(4, i =>
        {
            var root = grip + new Vector3(-0.05f, -0.35f - 0.05f * MathF.Abs(i - 1.5f), 0.42f * i - 0.63f) * size;
            return Horn(4, root, root + new Vector3(0.15f, -0.75f, 0.25f) * size, 0.16f * size, new Vector3(0, 0.1f, 0.45f) * size);
        });
        var thumb = Horn(4, grip + new Vector3(-0.35f, 0, 0.35f) * size, grip + new Vector3(-0.55f, -0.6f, 0.75f) * size, 0.14f * size, new(0, 0, 0.2f * size));
        return palm + (claws + thumb).Graded(Claw, 0xE8DCC4, -Vector3.UnitY).Satin();
    }

    /// <summary>A broad paw on the ground, its toes ending in claws.</summary>
    public static Shape Paw(Vector3 ankle, float size, int fur, int pad = 0x3A2A26)
    {
        var foot = Barrel(7, 2, (-0.6f, 0.55f, 0.6f, 0.55f), (0.4f, 0.45f, 0.75f, 0.45f), (1.4f, 0.32f, 0.7f, 0.3f), (1.9f, 0.22f, 0.45f, 0.2f))
            .Scaled(size).Moved(ankle.X, 0, ankle.Z).Shaded(fur, fur, pad);
        var claws = Shape.Each(3, i => Horn(4, new Vector3(ankle.X + (0.4f * i - 0.4f) * size, 0.25f * size, ankle.Z + 1.85f * size),
            new Vector3(ankle.X + (0.5f * i - 0.5f) * size, 0.02f, ankle.Z + 2.45f * size), 0.12f * size, new(0, 0.12f * size, 0))).Tinted(0xD8CCB4).Satin();
        return foot + claws;
    }

    /// <summary>A hide kilt in panels, hung from a belt with a buckle, on hips of these half sizes.</summary>
    public static Shape Kilt(float waistY, float halfWidth, float halfDepth, float length, int cloth, int buckle)
    {
        var belt = Form.Hoop(10, 1, 0.24f, 3).Scaled(halfWidth, 1, halfDepth).Moved(0, waistY, 0).Tinted(Strap);
        var panels = Shape.Each(7, i =>
        {
            float yaw = 51.4f * i + 15, drop = length * (0.8f + 0.2f * (i % 2));
            var top = Curves.OnCircle(yaw, 1) * new Vector3(halfWidth, 0, halfDepth) + Vector3.UnitY * waistY;
            var bottom = Curves.OnCircle(yaw, 1.25f) * new Vector3(halfWidth, 0, halfDepth) + Vector3.UnitY * (waistY - drop);
            return Blade(top, bottom, 0.5f * halfWidth, Curves.OnCircle(yaw, 1), flatness: 0.15f, steps: 2).Graded(Coat.Darkened(cloth, 0.3f), cloth);
        });
        var clasp = Form.Lathe(8, (0.45f, -0.1f), (0.45f, 0.1f), (0, 0.2f)).Turned(90, 0, 0).Moved(0, waistY, halfDepth + 0.15f).Tinted(buckle).Metal();
        return belt + panels + clasp;
    }

    static int Lighter(int rgb) => 0xFFFFFF - Coat.Darkened(0xFFFFFF - rgb, 0.35f);
}
