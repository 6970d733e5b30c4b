using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Effects;

/// <summary>
/// The solid things that skills conjure: blades, notes, gems, shields, toys. Each is lit from within, since a skill may
/// be cast at night, and faces +z where it flies or looks somewhere.
/// </summary>
static class EffectModels
{
    /// <summary>A blade of light pointing along +z, its pivot at the grip, one unit long.</summary>
    public static readonly Mesh Sword = Shape.Mesh("Conjured sword", () =>
    {
        var blade = Form.Loft(4, Curves.Sections(3,
            new(0.22f, 0.09f, 0.022f), new(0.5f, 0.075f, 0.02f), new(0.88f, 0.05f, 0.015f), new(1, 0, 0))).Graded(0xFFFFFF, 0xFFFFFF);
        var guard = Form.Block(0.3f, 0.035f, 0.05f, 0.012f).Moved(0, 0.2f, 0);
        var grip = Form.Rod(6, new(0, 0, 0), 0.022f, new(0, 0.2f, 0), 0.02f) + Form.Ball(6, 0.04f);
        return (blade + (guard + grip).Tinted(Colour.White * 0.55f)).Pointed(Vector3.UnitZ);
    });

    /// <summary>A curved quill blade along +z, one unit long.</summary>
    public static readonly Mesh Feather = Shape.Mesh("Feather blade", () =>
    {
        // The vane is split in a few places along both edges, as a real feather's barbs part.
        var vane = Form.Extrude(0.03f, 0.01f,
            (0, 0), (0.1f, 0.12f), (0.14f, 0.3f), (0.07f, 0.33f), (0.14f, 0.45f), (0.13f, 0.62f), (0.06f, 0.64f), (0.1f, 0.78f),
            (0.02f, 1), (-0.06f, 0.8f), (-0.02f, 0.72f), (-0.09f, 0.58f), (-0.11f, 0.4f), (-0.05f, 0.37f), (-0.1f, 0.22f));
        var shaft = Form.Rod(5, new(0, -0.15f, 0), 0.018f, new(0, 0.95f, 0), 0.006f);
        return (vane.Graded(0x9FD8FF, 0xFFFFFF) + shaft.Tinted(0xE8F4FF)).Warped(p => p with { Z = p.Z + 0.08f * p.Y * p.Y })
            .Pointed(Vector3.UnitZ);
    });

    /// <summary>A quaver, 1 high, standing on y with its pivot at its middle; thick enough to be seen from every side.</summary>
    public static readonly Mesh Note = Shape.Mesh("Note", () =>
    {
        var head = Form.Ball(12, 0.22f, 0.16f, 0.1f).Turned(0, 0, 22).Moved(-0.13f, -0.36f, 0);
        var stem = Form.Block(0.05f, 0.78f, 0.07f, 0.015f).Moved(0.05f, 0.02f, 0);
        var flag = Form.Extrude(0.07f, 0.015f, Curves.Loop(4, (0.03f, 0.4f), (0.2f, 0.3f), (0.32f, 0.08f), (0.27f, -0.14f), (0.22f, 0.04f), (0.08f, 0.18f)));
        // Drawn the other way round, so that it reads rightly from the front, the side that faces +z.
        return (head + stem + flag).Scaled(-1, 1, 1);
    });

    /// <summary>An eight-sided crystal, 1 high, its pivot at its base.</summary>
    public static readonly Mesh Diamond = Shape.Mesh("Diamond", () =>
        Form.Lathe(8, (0, 0), (0.3f, 0.62f), (0.22f, 0.8f), (0, 1)).Faceted().Graded(0x8FD8FF, 0xF4FDFF));

    /// <summary>A round magic shield facing +z, 1 across, its pivot at its middle.</summary>
    public static readonly Mesh Shield = Shape.Mesh("Magic shield", () =>
    {
        var dish = Form.Lathe(24, Curves.Line(3, (0, 0.07f), (0.3f, 0.05f), (0.46f, 0), (0.5f, -0.03f)));
        var rim = Form.Hoop(24, 0.48f, 0.025f);
        return (dish.Graded(0x5FA8FF, 0xE8F6FF) + rim.Tinted(0xFFFFFF)).Turned(-90, 0, 0);
    });

    /// <summary>The same shield cracked across, in two halves that part a little.</summary>
    public static readonly Mesh CrackedShield = Shape.Mesh("Cracked shield", () =>
    {
        var dish = Form.Lathe(24, Curves.Line(3, (0, 0.07f), (0.3f, 0.05f), (0.46f, 0), (0.5f, -0.03f))).Graded(0x8C9CB8, 0xE0E8F4);
        var crack = (Vector3 p) => 0.12f * MathF.Sin(9 * p.X) + 0.6f * p.X;
        var left = dish.Where(p => p.Z < crack(p)).Moved(-0.04f, 0, 0.06f).Turned(0, 6, 8);
        var right = dish.Where(p => p.Z >= crack(p)).Moved(0.04f, 0, -0.06f).Turned(0, -6, -8);
        return (left + right).Turned(-90, 0, 0);
    });

    /// <summary>A wrapped present with a ribbon and a bow, 1 high, its pivot at its centre.</summary>
    public static readonly Mesh Present = Shape.Mesh("Present", () =>
    {
        var box = Form.Block(1, 0.86f, 1, 0.05f).Moved(0, -0.07f, 0).Tinted(0xE04A6A);
        var ribbons = (Form.Block(1.02f, 0.87f, 0.14f) + Form.Block(0.14f, 0.87f, 1.02f)).Moved(0, -0.07f, 0).Tinted(0xFFD85A);
        var loop = Form.Hoop(10, 0.13f, 0.04f).Turned(0, 0, 90).Moved(0, 0.45f, 0).Scaled(1, 1.3f, 1);
        var bow = (loop.Turned(0, 45, 25).Moved(0.1f, 0, 0) + loop.Turned(0, -135, 25).Moved(-0.1f, 0, 0)).Moved(0, 0.08f, 0).Tinted(0xFFD85A);
        return (box + ribbons.InSlot(1) + bow.InSlot(1)).Creased(0.2f, 0.3f);
    });

    /// <summary>A round flask with a cork, 1 high, its pivot at its base; slot 1 is the glass and slot 2 the brew.</summary>
    public static readonly Mesh Bottle = Shape.Mesh("Potion bottle", () =>
    {
        var glass = Form.Lathe(14, Curves.Line(3, (0, 0), (0.3f, 0.03f), (0.36f, 0.28f), (0.25f, 0.55f), (0.1f, 0.68f), (0.11f, 0.85f)));
        var brew = Form.Lathe(14, Curves.Line(2, (0, 0.04f), (0.27f, 0.06f), (0.32f, 0.28f), (0.22f, 0.5f), (0, 0.52f)));
        var cork = Form.Lathe(8, (0.09f, 0.8f), (0.1f, 1), (0, 1)).Tinted(0xA87A4A);
        return glass.InSlot(1) + brew.InSlot(2) + cork;
    });

    /// <summary>A toy rocket along +z, 1 long, its pivot at its middle.</summary>
    public static readonly Mesh Rocket = Shape.Mesh("Toy rocket", () =>
    {
        var body = Form.Lathe(12, Curves.Line(3, (0, -0.5f), (0.12f, -0.48f), (0.13f, 0.1f), (0.08f, 0.35f), (0, 0.5f)))
            .Tinted((p, _) => Colour.Hex(p.Y > 0.2f ? 0xE83A30 : MathF.Abs(p.Y + 0.1f) < 0.05f ? 0xFFFFFF : 0x3A7AE8));
        var fin = Form.Extrude(0.02f, 0.005f, (0.1f, -0.5f), (0.26f, -0.56f), (0.1f, -0.2f)).Tinted(0xFFC83A);
        return (body + fin.Around(4)).Pointed(Vector3.UnitZ);
    });

    /// <summary>A tall oval mirror on a stand, facing +z, 1 high, its pivot at its base; slot 1 is the glass.</summary>
    public static readonly Mesh Mirror = Shape.Mesh("Standing mirror", () =>
    {
        var oval = Curves.Loop(6, (0, 0.18f), (0.3f, 0.32f), (0.34f, 0.6f), (0.2f, 0.92f), (0, 0.98f), (-0.2f, 0.92f), (-0.34f, 0.6f), (-0.3f, 0.32f));
        var frame = Form.Extrude(0.06f, 0.015f, oval).Tinted(0xE0B04C);
        var glass = Form.Extrude(0.07f, 0.01f, [.. oval.Select(p => (p.Item1 * 0.86f, 0.58f + (p.Item2 - 0.58f) * 0.9f))]).InSlot(1);
        var foot = Form.Lathe(10, (0.2f, 0), (0.16f, 0.04f), (0.05f, 0.08f), (0.04f, 0.2f)).Tinted(0xC8903C);
        return frame + glass + foot;
    });

    /// <summary>A cluster of ice spikes, 1 high, its pivot at its base.</summary>
    public static readonly Mesh IceSpikes = Shape.Mesh("Ice spikes", () =>
    {
        (float X, float Z, float Height, float Lean)[] spikes =
        [
            (0, 0, 1, 0), (0.25f, 0.1f, 0.7f, 18), (-0.2f, 0.2f, 0.62f, -20), (0.05f, -0.28f, 0.55f, 22), (-0.25f, -0.15f, 0.45f, -28),
            (0.3f, -0.2f, 0.4f, 30),
        ];
        return Shape.Join(spikes.Select((spike, i) =>
            Form.Lathe(5, (0.14f * spike.Height + 0.04f, -0.1f), (0.1f * spike.Height + 0.03f, 0.5f * spike.Height), (0, spike.Height)).Faceted()
                .Turned(spike.Lean, 72 * i, 0).Moved(spike.X, 0, spike.Z))).Graded(0x5A9CD8, 0xF0FBFF);
    });

    /// <summary>Lit from within, and its colour kept on dark and light ground alike.</summary>
    public static Material Glowing(int rgb) => Finish.Unlit(rgb);

    /// <summary>Lit like ice or crystal: a glossy surface that shines a little by itself.</summary>
    public static Material Crystal(int rgb, float alpha = 0.85f) =>
        Finish.Gem(rgb) with { Colour = Colour.Hex(rgb, alpha), Blending = Blending.Transparent, Glow = 0.6f };

    /// <summary>A node of the template at a size; the template's root itself stays at scale 1.</summary>
    public static Node Sized(this Node model, float size)
    {
        model.LocalScale = new(size);
        return model;
    }
}
