/*
 * Builds the power-ups from three belly profiles and seven emblems. Potion sets an emblem on a
 * Flask, and All puts each of the meshes into a group with glints of the same colour, which is why
 * Kinds keeps the colour beside the mesh. Flask also serves other models that need a bottle.
 */
using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;
using static Kaldrune.Content.Props.Prop;

namespace Kaldrune.Content.Props;

/// <summary>The power-ups: each a flask of its own build and colour, with its emblem on both sides.</summary>
static class Potions
{
    /// <summary>
    /// Radius and height, from the foot up. Each belly ends at (0.75, 4.4), where Flask's neck
    /// begins, and a new one must do so too.
    /// </summary>
    static readonly (float, float)[] Round = Curves.Line(2, (0, 0), (1.7f, 0.4f), (2.4f, 2), (1.8f, 3.6f), (0.75f, 4.4f));
    static readonly (float, float)[] Conical = Curves.Line(2, (0, 0), (2.2f, 0.15f), (2.3f, 1.1f), (1.5f, 3), (0.75f, 4.4f));
    static readonly (float, float)[] Urn = Curves.Line(2, (0, 0), (1.2f, 0.1f), (1.6f, 1.4f), (2.2f, 3.2f), (0.75f, 4.4f));

    /// <summary>
    /// Symmetric is given the right half only, from bottom to top. The uneven emblems below are
    /// written out whole. All lie around the origin, about 2 across, so that one scale suits them.
    /// </summary>
    static readonly (float, float)[] Heart = Curves.Symmetric((0, -1), (0.75f, -0.2f), (1, 0.35f), (0.8f, 0.8f), (0.35f, 0.85f), (0, 0.45f));
    static readonly (float, float)[] Spark = Curves.Symmetric((0, -1.15f), (0.28f, -0.28f), (1.05f, 0), (0.28f, 0.28f), (0, 1.15f));
    static readonly (float, float)[] Boot = [(-0.7f, 1), (0.15f, 1), (0.1f, -0.1f), (0.9f, -0.45f), (0.95f, -0.9f), (-0.7f, -0.9f)];
    static readonly (float, float)[] Bolt = [(0.45f, 1.15f), (-0.7f, -0.15f), (-0.08f, -0.15f), (-0.45f, -1.15f), (0.7f, 0.2f), (0.1f, 0.2f)];
    static readonly (float, float)[] Flame = [(0, -1), (0.7f, -0.6f), (0.8f, 0.1f), (0.45f, -0.05f), (0.1f, 1.2f), (-0.35f, 0.2f), (-0.6f, 0.5f), (-0.8f, -0.5f)];
    static readonly (float, float)[] Shield = Curves.Symmetric((0, -1.1f), (0.7f, -0.5f), (0.9f, 0.75f), (0.45f, 0.6f), (0, 1));

    static readonly (float, float)[] Fist =
    [
        (-0.45f, -1), (0.45f, -1), (0.45f, -0.55f), (0.85f, -0.1f), (0.85f, 0.65f), (0.45f, 0.6f), (0.4f, 0.85f), (0, 0.7f),
        (-0.1f, 0.92f), (-0.55f, 0.8f), (-0.6f, 0.25f), (-0.95f, 0.15f), (-0.45f, -0.55f),
    ];

    /// <summary>
    /// Must stay below the profiles and emblems: static fields are set in the order written, and
    /// Potion would be handed null for any that came later. All returns its nodes in this order.
    /// </summary>
    static readonly (Mesh Mesh, int Colour)[] Kinds =
    [
        Potion("Life", 0xF02838, Round, Heart),
        Potion("Magic energy", 0x20D0F0, Urn, Spark),
        Potion("Movement", 0x38D040, Conical, Boot),
        Potion("Action", 0x3060F8, Round, Fist),
        Potion("Physical energy", 0xFFD018, Conical, Bolt, ink: 0x603808),
        Potion("Rage", 0xF4F0F0, Urn, Flame, ink: 0xE04018),
        Potion("Defence from the sea", 0x18B890, Round, Shield),
    ];

    public static Node[] All() => [.. Kinds.Select(kind => Parts.Group(kind.Mesh.Name, Of(kind.Mesh), Glints(radius: 3, size: 1.4f, kind.Colour).At(new(0, 3, 0))))];

    /// <summary>A stoppered flask about 6 high, filled with a glowing colour.</summary>
    public static Shape Flask((float, float)[] belly, int rgb, int finish = Gem)
    {
        var neck = Form.Lathe(10, (0.72f, 4.3f), (0.65f, 5.2f), (0.95f, 5.3f), (0.9f, 5.55f), (0, 5.55f)).As(Glossy, 0xCCE8F4);
        var cork = Form.Lathe(8, (0.5f, 5.5f), (0.65f, 6.2f), (0, 6.3f)).Tinted(0xB88450);
        // The grey-to-white shading lies under the colour and darkens the foot. The gold hoop at
        // 4.45 hides the seam between belly and neck.
        return Form.Lathe(14, belly).Graded(0x8888A0, 0xFFFFFF).As(finish, rgb) + neck + cork + Form.Hoop(10, 0.85f, 0.18f, 4).Moved(0, 4.45f, 0).As(Metal, Gold);
    }

    static (Mesh, int) Potion(string name, int rgb, (float Radius, float Y)[] belly, (float, float)[] emblem, int ink = 0xFFFFFF) => (Shape.Mesh(name, () =>
    {
        // Finds how far the belly stands out at the emblem's height by taking the profile point
        // nearest to 2.1; an empty profile would make MinBy throw. A radius of 2.4 puts the
        // badge's middle at 2.2, so its back is sunk in the glass and its front stands clear.
        float bulge = belly.MinBy(point => MathF.Abs(point.Y - 2.1f)).Radius;
        var badge = Form.Extrude(0.9f, 0.1f, emblem).Scaled(1.1f).Moved(0, 2.1f, bulge - 0.2f).As(Gem, ink);
        return Flask(belly, rgb) + badge.Around(2);
    }), rgb);
}
