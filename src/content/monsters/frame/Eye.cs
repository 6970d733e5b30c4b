using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Monsters.Frame;

/// <summary>An eyeball under a lid, which gives a monster its expression.</summary>
sealed record Eye(float Radius, int Iris, int Lid)
{
    const int Sides = 10, Ink = 0x181018;

    public int White { get; init; } = 0xFFFDF4;

    /// <summary>How far the iris and the pupil reach from the eye's middle, in degrees.</summary>
    public float IrisSize { get; init; } = 38;
    public float PupilSize { get; init; } = 20;

    /// <summary>Below 1 the pupil is an upright slit.</summary>
    public float PupilWidth { get; init; } = 1;

    /// <summary>How far above the pupil the lid ends, in degrees: 60 stares and 5 is half asleep.</summary>
    public float Opening { get; init; } = 40;

    /// <summary>How steeply the lid falls towards the nose, in degrees. Below 0 it looks worried.</summary>
    public float Scowl { get; init; }

    /// <summary>Both eyes, from where the right one lies and how far it is turned outwards. They still look ahead.</summary>
    public Shape Pair(Vector3 centre, float yaw = 20)
    {
        var glint = Cap(5, 1.09f, 9).Unlit().Turned(90, 0, 0);
        var lid = Form.Lathe(8, (1, -0.02f), (1.16f, 0), (1.14f, 0.14f), (0.85f, 0.8f), (0, 1.14f))
            .Marked(Lid, Ink, point => point.Y < 0.05f ? 0.85f : 0).Turned(-Opening, 0, 0).Turned(0, 0, Scowl);
        var gaze = Cap(Sides, 1.03f, IrisSize).Tinted(Iris).Gem().Turned(90, 0, 0).Graded(0xFFFFFF, 0x808088)
            + Cap(8, 1.06f, PupilSize).Tinted(Ink).Turned(90, 0, 0).Scaled(PupilWidth, 1, 1);
        var eye = Form.Ball(8, 1).Tinted(White).Glossy() + gaze.Turned(0, yaw * 0.55f, 0) + lid.Turned(0, yaw, 0);

        // Both catch the light on the same side.
        return Placed(eye, 1).Mirrored() + Shape.Each(2, i => Placed(glint.Turned(-12, (2 * i - 1) * yaw * 0.55f + 14, 0), 2 * i - 1));

        Shape Placed(Shape part, int side) => part.Scaled(Radius).Moved(centre with { X = centre.X * side });
    }

    static Shape Cap(int sides, float radius, float degrees) => Form.Lathe(sides,
        [.. (degrees > 25 ? [degrees, degrees / 2, 0] : new[] { degrees, 0 })
            .Select(angle => (radius * float.SinPi(angle / 180), radius * float.CosPi(angle / 180)))]);
}
