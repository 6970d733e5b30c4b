using Kaldrune.Content.Shapes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>A terrain being composed: landmarks are put on its ground first, and then the rest is scattered round them.</summary>
public sealed class Landscape(Ground ground, int seed = 1)
{
    /// <summary>Anything narrower is too slight to take up room or to shade the ground.</summary>
    const float Slight = 4;

    readonly List<Shape> things = [];
    readonly List<(Vector3 Foot, float Radius)> taken = [];

    public RandomSource Random { get; } = new(seed);
    public Ground Ground => ground;

    /// <summary>Adds something that was modelled in place.</summary>
    public void Add(Shape placed) => things.Add(placed);

    /// <summary>Stands a model on the ground, which darkens round it. Nothing is scattered into it afterwards.</summary>
    public void Put(Shape model, float x, float z, float yaw = 0, float scale = 1) =>
        Place(model, ground.At(x, z), Measure(model).Radius * scale, yaw, scale);

    /// <summary>Stands copies of some models at these places, each turned at random.</summary>
    public void Put(Shape[] models, params (float X, float Z, float Scale)[] places)
    {
        foreach (var (index, (x, z, scale)) in places.Index())
            Put(Varied(models[index % models.Length]), x, z, Random.FloatInclusive(0, 360), scale);
    }

    /// <summary>Stands copies of a model along a trail, each with its +z along the way.</summary>
    public void Line(Shape model, Trail trail, float step)
    {
        foreach (var (x, z, yaw) in trail.Steps(step))
            Add(Varied(model).Turned(0, yaw, 0).Moved(ground.At(x, z)));
    }

    /// <summary>Keeps what is scattered later out of a circle.</summary>
    public void Reserve(float x, float z, float radius) => taken.Add((new(x, 0, z), radius));

    /// <summary>
    /// Strews up to so many copies of some models between two distances from the field, more of them near it, wherever
    /// there is room and the cameras allow.
    /// </summary>
    public void Scatter(Shape[] models, int count, float from, float to, Func<Vector3, bool>? where = null, float scale = 1)
    {
        const int TriesEach = 60;
        var field = ground.Field;
        var sizes = Array.ConvertAll(models, Measure);
        for (int tries = count * TriesEach; tries > 0 && count > 0; tries--)
        {
            float x = Random.FloatInclusive(Field.MinX - to, field.MaxX + to), z = Random.FloatInclusive(Field.MinZ - to, field.MaxZ + to);
            float distance = field.DistanceTo(x, z);

            // The play view looks away from the +x side, which can do with less.
            if (distance < from || distance > Random.FloatInclusive((from + to) / 2, to) || x > field.MaxX + 20 && Random.Exclusive(0, 2) == 0)
                continue;

            int kind = Random.Exclusive(0, models.Length);
            float size = scale * Random.FloatInclusive(0.75f, 1.25f), radius = sizes[kind].Radius * size;
            var foot = ground.At(x, z);
            if (foot.Y + sizes[kind].Height * size > field.Headroom(foot, radius) || where?.Invoke(foot) == false || IsTaken(foot, radius))
                continue;
            Place(Varied(models[kind]), foot, radius, Random.FloatInclusive(0, 360), size);
            count--;
        }
    }

    /// <summary>The whole of it, with the ground coloured by a rule of position and normal.</summary>
    public Shape Painted(Func<Vector3, Vector3, Colour> paint) => Shape.Join([.. things, Surfaces.Soil(
        ground.Surface().Tinted((point, normal) => Colour.Lerp(Colour.White, Colour.Hex(0x8496A6), ShadeAt(point)) * paint(point, normal)))]);

    static (float Radius, float Height) Measure(Shape model)
    {
        var points = model.ToMeshData().Vertices.Select(vertex => vertex.Position);
        return (points.Max(point => float.Hypot(point.X, point.Z)), points.Max(point => point.Y));
    }

    static float Apart(Vector3 a, Vector3 b) => (a - b with { Y = a.Y }).Length();

    void Place(Shape model, Vector3 foot, float radius, float yaw, float scale)
    {
        things.Add(model.Scaled(scale).Turned(0, yaw, 0).Moved(foot));
        if (radius > Slight)
            taken.Add((foot, radius));
    }

    // Crowns may mingle, and small things may stand under large ones.
    bool IsTaken(Vector3 foot, float radius) => taken.Exists(other => Apart(foot, other.Foot) < 0.55f * (radius + other.Radius));

    float ShadeAt(Vector3 point)
    {
        float shade = 0;
        foreach (var (foot, radius) in taken)
            shade = MathF.Max(shade, Curves.Ramp(1.1f * radius + 4, 0.2f * radius, Apart(point, foot)));
        return 0.7f * shade;
    }

    Shape Varied(Shape model) =>
        model.Tinted(new Colour(Random.FloatInclusive(0.9f, 1.08f), 1, Random.FloatInclusive(0.92f, 1.06f)) * Random.FloatInclusive(0.92f, 1.05f));
}
