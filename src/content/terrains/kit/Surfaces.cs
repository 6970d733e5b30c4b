using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>The material slots of scenery. A shape that asks for none is matt.</summary>
public static class Surfaces
{
    // The ground comes last, so that what stands on it is drawn first and hides it.
    const int GlowSlot = 1, LeafSlot = 2, StoneSlot = 3, SoilSlot = 4;

    static readonly Colour UnderGrain = Colour.White * (1 / Grain.Brightness);

    /// <summary>Keeps its colour by night: windows, lanterns, embers.</summary>
    public static Shape Glowing(this Shape shape) => shape.InSlot(GlowSlot);

    /// <summary>Dappled with leaves.</summary>
    public static Shape Leafy(this Shape shape) => Grained(shape, LeafSlot, tileWidth: 44);

    /// <summary>Flecked and cracked.</summary>
    public static Shape Stony(this Shape shape) => Grained(shape, StoneSlot, tileWidth: 56);

    /// <summary>In the grain of the terrain's ground. Ask for it once the shape is in place, and it lines up.</summary>
    public static Shape Soil(this Shape shape) =>
        shape.InSlot(SoilSlot).Tinted(UnderGrain).Mapped(point => new Vector2(point.X, point.Z) / Grain.TileWidth);

    internal static Material[] Materials(Picture soil) =>
    [
        Finish.Matt(), Finish.Unlit(), Finish.Matt() with { Picture = Grain.Leaves }, Finish.Matt() with { Picture = Grain.Stone },
        Finish.Matt() with { Picture = soil },
    ];

    // Laid on at a slant, so that neither tops nor sides stretch it.
    static Shape Grained(Shape shape, int slot, float tileWidth) => shape.InSlot(slot).Tinted(UnderGrain)
        .Mapped(point => new Vector2(0.75f * (point.X - point.Y), point.Z + 0.3f * point.Y) / tileWidth);
}
