using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Effects;

/// <summary>
/// The weather's particles. Streaks and haze hang on the game camera, so they are born just in front of it, wherever
/// it goes; the splashes cover the largest field. The game sets the rates of streaks and splashes.
/// </summary>
public static class Rain
{
    /// <summary>The middle of the largest field, whose cells span x 102 to 342 and z 163 to 463.</summary>
    static readonly Vector3 FieldCentre = new(222, 5.2f, 313);

    static readonly Vector3 FieldSize = new(240, 0, 300);

    // Ahead of the lens, below it and a little beyond the fighters, so that even a few drops are seen.
    static readonly Vector3 InFrontOfCamera = new(0, 0, 45);

    public static Node Streaks() => new Node("Falling rain").With(new ParticleSystem(new()
    {
        Looping = true,
        Rate = 20,
        Life = (0.7f, 0.9f),
        From = EmitterShape.Box(80, 40, 60),
        WorldAxes = true,
        Direction = Vector3.Normalize(new(0.12f, -1, 0.05f)),
        Speed = (110, 140),
        Size = (0.45f, 0.6f),
        Facing = SpriteFacing.Streak,
        Stretch = 0.13f,
        Palette = [Colour.Hex(0xF4F8FF), Colour.Hex(0xD8E6F4)],
        AlphaOverLife = [0, 0.9f, 0.9f, 0],
        Additive = 0.3f,
    })
    { StartsByItself = false }).At(InFrontOfCamera);

    public static Node Haze() => new Node("Storm haze").With(new ParticleSystem(new()
    {
        Looping = true,
        Rate = 3,
        Life = (5, 7),
        From = EmitterShape.Box(160, 50, 120),
        WorldAxes = true,
        Direction = Vector3.UnitX,
        Speed = (3, 6),
        Wander = 3,
        Size = (60, 90),
        Sprite = Sprites.Puff,
        Angle = (0, 360),
        Spin = (-4, 4),
        Palette = [Colour.Hex(0xA8B4C4)],
        AlphaOverLife = [0, 0.39f, 0.39f, 0],
        Additive = 0,
        TakesLight = true,
        Veil = true,
    })
    { StartsByItself = false }).At(InFrontOfCamera);

    public static Node Splashes() => new Node("Rain on the ground").With(new ParticleSystem(new()
    {
        Looping = true,
        Rate = 200,
        Life = (0.25f, 0.35f),
        From = EmitterShape.Box(FieldSize.X, 0, FieldSize.Z),
        WorldAxes = true,
        Size = (1.6f, 2.6f),
        SizeOverLife = [0.2f, 1],
        Facing = SpriteFacing.Flat,
        Sprite = Sprites.Ring,
        Palette = [Colour.Hex(0xE0ECF8)],
        AlphaOverLife = [1, 0.6f, 0],
        Additive = 0.6f,
    })
    { StartsByItself = false }).At(FieldCentre);
}
