using Kaldrune.Content.Shapes;

namespace Kaldrune.Content.Armour;

/// <summary>
/// The moulds that all sets share, which is why their pieces mix. The torsos and the hips stand where the body does; a
/// forearm and a calf keep their heights but stand on the y axis; the rest are centred on the head or the shoulder.
/// </summary>
static class Moulds
{
    /// <summary>The heights at which the head, the torsos and the shoulder's cap close.</summary>
    public const float Crown = 2.04f, Neck = 15.42f, Peak = 1.08f;

    const float Open = 99;

    /// <summary>Clears every hair style.</summary>
    public static readonly Mould Head = new(16, DomedFrom: 0.3f,
        new(-1.4f, 1.62f, 1.72f, -0.06f), new(0.5f, 1.66f, 1.78f, -0.06f), new(1.12f, 1.46f, 1.57f, -0.06f),
        new(1.62f, 1.06f, 1.14f, -0.06f), new(1.93f, 0.54f, 0.58f, -0.06f), new(Crown, 0.001f, 0.001f, -0.06f));

    public static readonly Mould Man = new(16, DomedFrom: 14,
        new(10.9f, 1.74f, 1.22f), new(12.1f, 1.96f, 1.34f, 0.06f, Squareness: 0.1f), new(13.4f, 2.24f, 1.52f, 0.12f, Squareness: 0.3f),
        new(14.4f, 2.3f, 1.4f, 0.05f, Squareness: 0.3f), new(15.08f, 2.2f, 1.02f, -0.08f, Squareness: 0.15f), new(Neck, 0.98f, 0.86f, -0.16f));

    public static readonly Mould Woman = new(16, DomedFrom: 14,
        new(10.2f, 1.64f, 1.16f), new(11.1f, 1.42f, 1.05f), new(12.2f, 1.62f, 1.17f, 0.05f, Squareness: 0.1f),
        new(12.8f, 1.82f, 1.43f, 0.25f, Squareness: 0.35f), new(13.5f, 1.94f, 1.5f, 0.3f, Squareness: 0.4f),
        new(14.95f, 2.1f, 0.94f, -0.06f, Squareness: 0.2f), new(Neck, 0.84f, 0.74f, -0.16f));

    /// <summary>The cap of a shoulder, upright. <see cref="Tilted"/> leans it into place.</summary>
    public static readonly Mould Cap = new(10, DomedFrom: -0.2f,
        new(-0.3f, 1.24f, 1.28f), new(0.35f, 1.1f, 1.15f), new(0.85f, 0.66f, 0.7f), new(Peak, 0.001f, 0.001f));

    public static readonly Mould UpperArm = new(8, Open, new(-2.6f, 0.74f, 0.78f, X: -0.1f), new(-0.3f, 1.04f, 1.08f, X: -0.16f));

    public static readonly Mould Forearm = new(8, Open, new(9.1f, 0.54f, 0.56f), new(11, 0.72f, 0.75f));

    /// <summary>The waist, and below it a skirt that flares clear of the thighs.</summary>
    public static readonly Mould Hips = new(12, Open,
        new(5, 3.05f, 2.3f, Squareness: 0.1f), new(8.8f, 2.26f, 1.46f, Squareness: 0.2f), new(10.3f, 1.98f, 1.38f, Squareness: 0.1f));

    public static readonly Mould Calf = new(8, Open,
        new(1.2f, 0.76f, 0.92f, 0.08f), new(2, 0.72f, 0.76f, -0.02f), new(3.6f, 0.86f, 0.9f, -0.12f), new(4.8f, 0.86f, 0.9f));

    /// <summary>The middle of the right shoulder, in the body's frame.</summary>
    public static readonly Vector3 ShoulderCentre = new(2.48f, 14.68f, 0);

    public static Shape Tilted(Shape cap, float degrees = 28) => cap.Turned(0, 0, -degrees);

    /// <summary>A plain belt, whose top tucks in to meet either waist.</summary>
    public static Shape Girdle(int slot = Slot.Trim) =>
        Hips.Roll([9.85f], width: 0.95f, lift: -0.06f).Warped(point => Vector3.Lerp(point, Hips.At(Yaw(point), point.Y, 0.08f), 0.5f)).InSlot(slot)
        + Hips.Shell([10.3f], [10.6f], lift: -0.5f, flare: 0.5f).InSlot(slot);

    /// <summary>The rolled edge round the neck of a breastplate.</summary>
    public static Shape Collar(float height = 0.3f) =>
        Form.Lathe(10, (1.3f, -0.15f), (1.22f, height), (0.85f, height - 0.08f)).Smoothed(80).Turned(16, 0, 0).Moved(0, 15.15f, -0.02f).InSlot(Slot.Trim);

    /// <summary>The triangles of every other one of so many wedges round the y axis, in another slot.</summary>
    public static Shape Striped(this Shape shape, int wedges, int slot) =>
        shape.Dyed(slot, point => (int)((Yaw(point) + 360) / 360 * wedges) % 2 == 1);

    public static Shape Dyed(this Shape shape, int slot, Func<Vector3, bool> where) =>
        shape.Where(point => !where(point)) + shape.Where(where).InSlot(slot);

    /// <summary>Itself and its mirror image across z = 0: a piece for the arms is worn either way round.</summary>
    public static Shape FrontAndBack(this Shape shape) => shape + shape.Scaled(1, 1, -1);

    /// <summary>Something drawn in x and y, stood fore and aft with its +x to the back; then swung outwards to +x.</summary>
    public static Shape Aft(this Shape shape, float outwards = 0) => shape.Turned(0, 90 - outwards, 0);

    static float Yaw(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(point.X, point.Z));
}
