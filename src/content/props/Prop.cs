using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Props;

/// <summary>The finishes that all props share. A prop's colours are its tints, and its slots choose among these.</summary>
static class Prop
{
    /// <summary>Slot 0 is matt. On a dye pot the game replaces it with the dye.</summary>
    public const int Glossy = 1, Metal = 2, Gem = 3, Satin = 4;

    public const int Gold = 0xF2C04C, Bronze = 0xC8803C;

    static readonly Material[] Finishes =
    [
        Finish.Matt(), Finish.Glossy(), Finish.Metal(), Finish.Gem(), Finish.Satin(),
    ];

    public static Node Of(Mesh mesh) => mesh.Drawn(Finishes);

    public static Shape As(this Shape shape, int finish, int rgb) => shape.Tinted(rgb).InSlot(finish);

    /// <summary>A few slow glints round something precious.</summary>
    public static Node Glints(float radius, float size, int rgb) => new Node("Glints").With(new ParticleSystem(new()
    {
        Looping = true,
        Rate = 5,
        From = EmitterShape.Ball(radius),
        Speed = radius / 2,
        Size = (size / 2, size),
        SizeOverLife = [0, 1, 0],
        Palette = [Colour.Hex(rgb)],
        WorldAxes = true,
    }));
}
