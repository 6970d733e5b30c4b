/*
 * Builds the coach from a chassis that carries the cabin and four wheels, adds a team of two
 * horses, and gives the stances that roll and rock it. The cabin and the wheels are separate bones
 * under the chassis, so Rocked sways the cabin alone, Rolled turns the wheels alone, and a turn of
 * the chassis tips the whole coach. Shapes are laid out in the coordinates of the standing coach,
 * ground at y 0 and front along +z. Wheels feeds the bones, the axles and the rolling, and must
 * stay above Breed, which reads it as it is made.
 */
using Kaldrune.Content.Monsters.Frame;
using Kaldrune.Content.Poses;
using Kaldrune.Content.Shapes;
using static Kaldrune.Content.Monsters.Frame.Anatomy;
using static Kaldrune.Content.Poses.Animate;

namespace Kaldrune.Content.Monsters.Beasts;

/// <summary>
/// The princess's coach: a rose and gold cabin with a crowned roof on four spoked wheels, drawn by two white horses. The
/// door is on its right, where she steps in; the cabin ends well behind the horses, where shields are shown over it.
/// </summary>
static class Convoy
{
    const string Chassis = "Chassis", Cabin = "Cabin";
    const int Rose = 0xE0809E, Cream = 0xF8F0E0, Gold = 0xE8B848, Wood = 0x5A2E22, Glass = 0x9CC8E8, Curtain = 0xB83058;

    // Ten spokes, and a cycle in which each wheel turns by whole spokes, so that the walk loops without a jump.
    const int Spokes = 10;
    /// <summary>
    /// The radii stand as 7 to 6, so one distance can be whole spokes on both wheels. If WalkSpeed
    /// times Cycle comes to 16, the rear wheel turns 16 / 4.244 radians, or 216 degrees, which is
    /// six spokes of 36, and the front 252 degrees, which is seven. A change of speed, cycle or
    /// spokes calls for new radii.
    /// </summary>
    const float Cycle = 1.6f, RearRadius = 4.244f, FrontRadius = 3.638f;

    static readonly Vector3 Axle = new(0, 4.3f, -8), Body = new(0, 9, -11);
    /// <summary>
    /// Each hub is as high as its wheel's radius, so the wheel stands on the ground. Only the right
    /// wheels are listed, as Paired adds the left; Undercarriage takes the entries by index for its
    /// axles.
    /// </summary>
    static readonly (string Name, Vector3 Hub, float Radius)[] Wheels =
        [("RightRearWheel", new(7.3f, RearRadius, -16.5f), RearRadius), ("RightFrontWheel", new(7, FrontRadius, 0.5f), FrontRadius)];

    public static Breed Breed { get; } = new(Height: 24, PortraitFactor: 1,
    [
        new(Chassis, Axle, Undercarriage, [new(Cabin, Body, Coach), .. Wheels.SelectMany(wheel => new Bone(wheel.Name, wheel.Hub, () => Wheel(wheel.Hub, wheel.Radius)).Paired())]),
    ], Moves().Clips())
    {
        Team = [(Horse.Of(0xF6F2EC, 0xF0E6D0), new(4.3f, 0, 17)), (Horse.Of(0xE4E0E4, 0xC8C0C8), new(-4.3f, 0, 17))],
    };

    static Shape Undercarriage()
    {
        var beams = (Form.Block(0.7f, 0.7f, 22, 0.1f).Moved(3, 5.2f, -8) + Form.Block(0.7f, 0.7f, 22, 0.1f).Moved(-3, 5.2f, -8)).Tinted(Wood);
        var axles = Shape.Each(2, i => Form.Rod(6, new(-7.6f, Wheels[i].Hub.Y, Wheels[i].Hub.Z), 0.35f, new(7.6f, Wheels[i].Hub.Y, Wheels[i].Hub.Z), 0.35f)).Tinted(0x403838).Metal();
        var springs = Shape.Each(2, i => Form.Lathe(8, 0, 180, (1.8f, -0.25f), (1.8f, 0.25f)).Turned(0, 0, 90).Scaled(1, 0.45f, 1)
            .Moved(0, Wheels[i].Hub.Y + 0.9f, Wheels[i].Hub.Z)).Mirrored();
        var pole = Form.Rod(6, new(0, 4.8f, 1), 0.4f, new(0, 8.4f, 24), 0.3f).Tinted(Wood)
            + Form.Rod(5, new(-4.5f, 8, 13.5f), 0.25f, new(4.5f, 8, 13.5f), 0.25f).Tinted(Wood)
            + Form.Ball(6, 0.5f).Moved(0, 8.4f, 24).Tinted(Gold).Metal();
        // Two traces for each horse, ending 1.4 to either side of its middle, at x 2.9 and 5.7.
        // The 4.3 is the horses' x in Team and must move with it.
        var traces = Shape.Each(2, side => Form.Rod(4, new(2.5f * (2 * side - 1), 9.5f, 1), 0.12f, new(4.3f * (2 * side - 1) + 1.4f * (2 * side - 1), 10.8f, 15), 0.12f)
            + Form.Rod(4, new(2.5f * (2 * side - 1), 9.5f, 1), 0.12f, new(4.3f * (2 * side - 1) - 1.4f * (2 * side - 1), 10.8f, 15), 0.12f)).Tinted(0x4A2418);
        return beams + axles + springs.Tinted(Gold).Metal() + pole + traces;
    }

    // The cabin and the coachman's box, whose front ends behind the horses.
    static Shape Coach()
    {
        var cabin = Form.Loft(10, new(6, 5.4f, 8, Squareness: 0.7f), new(8.5f, 6.1f, 8.6f, Squareness: 0.75f), new(13.5f, 6.6f, 9, Squareness: 0.8f),
            new(17, 6.4f, 8.8f, Squareness: 0.8f), new(18.2f, 6.7f, 9.2f, Squareness: 0.8f)).Moved(0, 0, -11);
        var panels = cabin.Graded(Coat.Darkened(Rose, 0.15f), Rose);
        // The half sizes are read off the cabin's loft at each height and do not follow it by
        // themselves. At y 6.4 the loft is about 5.51 wide from the middle and the band is given
        // 5.55, to which Band adds 0.14.
        var bands = Band(6.4f, 5.55f, 8.1f, 0.7f) + Band(11.5f, 6.45f, 8.85f, 0.78f) + Band(17.9f, 6.65f, 9.1f, 0.8f);
        // The roof is stretched to 1.45 along z while still centred on the origin; after Moved,
        // the stretch would also carry it back from z -11. The Ramp runs downwards, from 18.8 to
        // 18.5, so the gold falls on the eaves.
        var roof = Form.Lathe(12, (7, 18.2f), (7.1f, 18.7f), (6.2f, 19.6f), (4, 20.6f), (0, 21.1f)).Scaled(1, 1, 1.45f).Moved(0, 0, -11)
            .Marked(Cream, Gold, point => Curves.Ramp(18.8f, 18.5f, point.Y));
        var crown = Form.Lathe(10, (1.5f, 20.8f), (1.6f, 21.8f), (1.1f, 22.4f), (0.5f, 22.5f)).Moved(0, 0, -11).Tinted(Gold).Metal()
            + Shape.Each(5, i => Horn(4, Curves.OnCircle(72 * i, 1.45f) + new Vector3(0, 21.9f, -11), Curves.OnCircle(72 * i, 1.7f) + new Vector3(0, 23.6f, -11), 0.28f)).Tinted(Gold).Metal()
            + Form.Ball(6, 0.45f).Moved(0, 23, -11).Tinted(0xE03050).Gem();
        var windows = Shape.Each(2, side => Window(side * 2 - 1, -15.5f) + Window(side * 2 - 1, -7, door: side == 1));
        var box = Form.Block(9, 1.4f, 4, 0.25f).Moved(0, 12.2f, 0.5f).Tinted(Rose) + Form.Block(9.4f, 0.35f, 4.4f).Moved(0, 13, 0.5f).Tinted(Gold).Metal()
            + Form.Block(9, 3.2f, 0.5f, 0.15f).Moved(0, 14.4f, -1.6f).Tinted(Wood) + Form.Block(8, 0.3f, 3).Moved(0, 8.6f, 3).Tinted(Wood)
            + Form.Rod(4, new(0, 10.8f, 1.6f), 0.5f, new(0, 8.6f, 3.2f), 0.5f).Tinted(Wood);
        var lamps = Shape.Each(2, side => Lamp(new(5.7f * (side * 2 - 1), 15.5f, -2.2f)));
        // On the right only, at the same z -7 as the door.
        var step = Form.Block(2.2f, 0.3f, 2, 0.08f).Moved(6.6f, 5.5f, -7).Tinted(Gold).Metal();
        var boot = Form.Block(8, 3.5f, 3.2f, 0.5f).Moved(0, 9.5f, -21.4f).Tinted(Wood) + Form.Block(8.4f, 0.4f, 3.4f).Moved(0, 11.4f, -21.4f).Tinted(Gold).Metal();
        return panels + bands + roof + crown + windows + box + lamps + step + boot;
    }

    // A gilded band round the cabin at a height, a little proud of its sides.
    static Shape Band(float y, float halfWidth, float halfDepth, float squareness) =>
        Form.Loft(10, new(y - 0.28f, halfWidth + 0.14f, halfDepth + 0.14f, Squareness: squareness), new(y + 0.28f, halfWidth + 0.14f, halfDepth + 0.14f, Squareness: squareness))
            .Moved(0, 0, -11).Tinted(Gold).Metal();

    // A window with its curtains, on the right side at +1 and the left at -1; the door's window sits in a gilded door.
    static Shape Window(int side, float z, bool door = false)
    {
        float x = 6.62f * side;
        var pane = Form.Block(0.12f, 4.2f, 3.6f, 0.05f).Moved(x, 14, z).Tinted(Glass).Glossy();
        var frame = Form.Hoop(8, 1, 0.22f, 3).Scaled(1, 2.3f, 2).Turned(0, 0, 90).Moved(x + 0.05f * side, 14, z).Tinted(Gold).Metal();
        var drapes = Shape.Each(2, i => Blade(new(x + 0.1f * side, 15.8f, z + 1.5f * (2 * i - 1)), new(x + 0.1f * side, 12.3f, z + 1 * (2 * i - 1)), 0.6f, Vector3.UnitX, flatness: 0.25f, steps: 1))
            .Tinted(Curtain);
        // Dividing by the panel's full height and width brings every edge to 0.5, so one Ramp
        // draws the whole border: full gold starts at 0.45, which is 0.5 in from the top and 0.25
        // in from the sides.
        var doorPanel = door ? Form.Block(0.2f, 10, 5, 0.12f).Moved(x + 0.05f * side, 12, z).Marked(Rose, Gold, point => Curves.Ramp(0.35f, 0.45f,
            MathF.Max(MathF.Abs(point.Y - 12) / 10, MathF.Abs(point.Z - z) / 5))) + Form.Ball(5, 0.3f).Moved(x + 0.25f * side, 11.5f, z - 1.8f).Tinted(Gold).Metal() : Shape.Empty;
        return pane + frame + drapes + doorPanel;
    }

    static Shape Lamp(Vector3 at) => Form.Lathe(6, (0, -1), (0.5f, -0.8f), (0.55f, 0.5f), (0.35f, 0.8f), (0, 1.2f)).Moved(at).Tinted(Gold).Metal()
        + Form.Ball(5, 0.42f).Moved(at).Tinted(0xFFE8A0).Gem();

    // A wheel on its hub, in the wheel's own plane across x; spokes in wood, a gilded rim and hub.
    static Shape Wheel(Vector3 hub, float radius)
    {
        // Marked measures the distance from the axle in x and z, so it must come before Turned
        // stands the hoop upright. The dark colour falls on the outer edge, the tread.
        var rim = Form.Hoop(18, radius - 0.3f, 0.32f, 4).Marked(Gold, 0x3A3434, point => Curves.Ramp(radius - 0.25f, radius - 0.1f, new Vector2(point.X, point.Z).Length()))
            .Turned(0, 0, 90).Metal();
        // Spokes stop 0.4 short of the radius, inside the thickness of the rim, so their ends are
        // hidden.
        var spokes = Shape.Each(Spokes, i => Form.Rod(3, Vector3.Zero, 0.2f, new Vector3(0, MathF.Cos(i * MathF.Tau / Spokes), MathF.Sin(i * MathF.Tau / Spokes)) * (radius - 0.4f), 0.14f))
            .Tinted(Wood);
        var nave = Form.Lathe(6, (0, -0.7f), (0.7f, -0.6f), (0.7f, 0.6f), (0.3f, 0.9f), (0, 0.95f)).Turned(0, 0, -90).Tinted(Gold).Metal();
        return (rim + spokes + nave).Moved(hub);
    }

    /// <summary>
    /// The angle is the distance covered divided by the radius, turned into degrees, so the smaller
    /// wheels turn faster. A cycle need not end on a full turn, because the evenly spaced spokes
    /// look the same after any whole number of them.
    /// </summary>
    static Stance Rolled(float phase) => Wheels.Aggregate(Stance.Rest, (stance, wheel) =>
        stance.TurnBoth(wheel.Name, Repertoire.WalkSpeed * Cycle * phase / wheel.Radius * 180 / MathF.PI));

    static Stance Rocked(float pitch, float roll = 0, float lift = 0) => Stance.Rest.Turn(Cabin, pitch, 0, roll).Move(Cabin, 0, lift, 0);

    /// <summary>
    /// With no legs to solve, stances pass through unchanged. Lying rolls the chassis by 82 degrees
    /// onto its left side and lifts its pivot from 4.3 to 7.5; without the lift the left wheels,
    /// some 7.2 below the pivot by then, would sink into the ground.
    /// </summary>
    static Repertoire Moves() => new(stance => stance)
    {
        Idle = new(4, phase => Rocked(0.3f * Wave(phase), 0.25f * Wave(phase - 0.3f))),
        Fidget = [new(0.4f, Rocked(-1.2f, 0.8f)), new(0.9f, Rocked(0.8f, -0.6f)), new(1.3f, Rocked(-0.2f, 0.2f))],
        Walk = new(Cycle, phase => Rolled(phase) + Rocked(0.6f * Wave(2 * phase), 0.9f * Wave(phase + 0.2f), 0.12f * Wave(2 * phase + 0.3f))),
        HitHigh = Rocked(-4, 3, 0.2f),
        HitLow = Rocked(3, -2.5f),
        Dodge = Rocked(0, -6, 0.3f),
        Lying = Stance.Rest.Turn(Chassis, 0, 6, 82).Move(Chassis, 3.6f, 3.2f, 0) + Rocked(0, 4),
    };
}
