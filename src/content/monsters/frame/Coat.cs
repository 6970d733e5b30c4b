using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>How monsters are painted: tints over one list of white finishes. A shape is matt until it asks for another.</summary>
static class Coat
{
    public static Material[] Finishes { get; } =
        [Finish.Matt(), Finish.Satin(), Finish.Glossy(), Finish.Metal(), Finish.Gem(), Finish.Unlit()];

    extension(Shape shape)
    {
        public Shape Satin() => shape.InSlot(1);

        public Shape Glossy() => shape.InSlot(2);

        public Shape Metal() => shape.InSlot(3);

        public Shape Gem() => shape.InSlot(4);

        public Shape Unlit() => shape.InSlot(5);

        /// <summary>One colour where it faces the sky, another on its flanks and a third underneath.</summary>
        public Shape Shaded(int back, int flank, int belly) => shape.Tinted((_, normal) => Colour.Lerp(
            Colour.Lerp(Colour.Hex(belly), Colour.Hex(flank), Curves.Ramp(-0.6f, -0.15f, normal.Y)),
            Colour.Hex(back), Curves.Ramp(0.25f, 0.9f, normal.Y)));

        /// <summary>One colour, turning to another wherever a rule of the position rises from 0 to 1.</summary>
        public Shape Marked(int ground, int marking, Func<Vector3, float> share) =>
            shape.Tinted((point, _) => Colour.Lerp(Colour.Hex(ground), Colour.Hex(marking), Math.Clamp(share(point), 0, 1)));
    }

    /// <summary>A colour written 0xRRGGBB, darkened towards black by a share.</summary>
    public static int Darkened(int rgb, float share) =>
        (int)((rgb >> 16 & 0xFF) * (1 - share)) << 16 | (int)((rgb >> 8 & 0xFF) * (1 - share)) << 8 | (int)((rgb & 0xFF) * (1 - share));
}
