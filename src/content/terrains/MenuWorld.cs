using Kaldrune.Content.Shapes;
using Kaldrune.Content.Terrains.Kit;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>
/// The set behind the wizard and the menus: a round dais with a ring of runes in a moonlit hollow, ruined columns and
/// dark firs round it, and fireflies in the air. All of it lies within a hundred of the camera, where fog leaves it be.
/// </summary>
public static class MenuWorld
{
    const float Floor = -10, Reach = 120;
    static readonly Vector3 Figure = new(0, Floor, 25);

    static readonly Scenery Scenery = new("Menu world", Grain.Grass, Model);

    public static Sky Sky => Skies.Night;

    public static Node Build() => Parts.Group("Mondo",
        Scenery.Drawn(),
        Wildlife.Motes(0xC8FF9A, new(120, 26, 90), 7, 0.9f).At(0, Floor + 14, 55),
        Wildlife.Motes(0x9AD8FF, new(14, 6, 14), 2.5f, 0.7f).At(Figure.X, Floor + 3, Figure.Z),
        Wildlife.Puffs(Colour.Hex(0x5A6A9A, 0.25f), 0.8f, 30, new(1.5f, 0.4f, 0)).At(-50, Floor + 4, 70));

    static float Height(float x, float z)
    {
        float away = float.Hypot(x - Figure.X, z - Figure.Z), roll = Noise.Layered(new(x / 40, 0, z / 40), 2, seed: 12);
        return Floor - 1.2f * Curves.Ramp(18, 15, away) + 1.2f * roll * Curves.Ramp(16, 40, away) + Curves.Ramp(55, 112, away) * (30 + 12 * roll);
    }

    static Shape Model()
    {
        var random = new RandomSource(21);
        List<Shape> parts = [Land(), Dais()];

        // Columns in a broken ring behind the dais, none of them in line with the figure.
        var column = Stonework.FlutedColumn(34, 2.6f, Ashlar.Marble);
        foreach (var (yaw, height) in new[] { (-62f, 1f), (-40f, 0.55f), (-20f, 1f), (22f, 1f), (41f, 0.4f), (63f, 1f), (-84f, 0.7f), (86f, 1f) })
        {
            var foot = Figure + Curves.OnCircle(yaw, 56);
            var standing = height < 1 ? column.Where(point => point.Y < 34 * height + 2 * Noise.At(point * 0.7f)) : column;
            parts.Add(standing.Turned(0, random.FloatInclusive(0, 90), 0).Moved(foot with { Y = Height(foot.X, foot.Z) - 0.5f }));
        }
        foreach (float yaw in new[] { -46f, 36f })
        {
            var foot = Figure + Curves.OnCircle(yaw, 62);
            parts.Add(Form.Lathe(12, (2.4f, 0), (2.5f, 9)).Turned(88, yaw + 40, 0).Tinted(0xE8E0D0).Stony().Moved(foot with { Y = Height(foot.X, foot.Z) + 2 }));
        }

        // Dark firs and rocks on the rim of the hollow, and grass and flowers in it.
        Shape[] firs = [Trees.Fir(Foliage.Dark, 4, 6), Trees.Fir(Foliage.Dark, 3, 5), Trees.Distant(Foliage.Dark, 4)];
        for (int i = 0; i < 46; i++)
        {
            float yaw = random.FloatInclusive(-110, 110), distance = random.FloatInclusive(84, 114);
            var foot = Figure + Curves.OnCircle(yaw, distance);
            parts.Add(firs[i % firs.Length].Scaled(random.FloatInclusive(0.9f, 1.4f)).Turned(0, random.FloatInclusive(0, 360), 0).Moved(foot with { Y = Height(foot.X, foot.Z) - 1 }));
        }
        Shape[] small = [Rocks.Boulder(Stone.Mossy), Rocks.Boulder(Stone.Grey, 2), Trees.Bush(Foliage.Dark), Plants.Fern(0x1A4A3A, 0x5A9A5A)];
        for (int i = 0; i < 30; i++)
        {
            var foot = Figure + Curves.OnCircle(random.FloatInclusive(-120, 120), random.FloatInclusive(30, 80));
            if (foot.Z < 12)
                continue;
            parts.Add(small[i % small.Length].Scaled(random.FloatInclusive(0.7f, 1.3f)).Turned(0, random.FloatInclusive(0, 360), 0).Moved(foot with { Y = Height(foot.X, foot.Z) }));
        }
        Shape[] low = [Plants.Tuft(0x22483A, 0x5A8A58), Plants.Flowers(0x8A9AFF), Plants.Flowers(0xB0C8FF)];
        for (int i = 0; i < 160; i++)
        {
            var foot = Figure + Curves.OnCircle(random.FloatInclusive(-150, 150), random.FloatInclusive(15, 60));
            if (foot.Z < 12)
                continue;
            parts.Add(low[i % 9 == 0 ? 1 + i % 2 : 0].Turned(0, random.FloatInclusive(0, 360), 0).Moved(foot with { Y = Height(foot.X, foot.Z) - 0.1f }));
        }
        return Shape.Join(parts);
    }

    // The floor of the hollow, rising all round to hide its edge.
    static Shape Land() => Form.Sheet(60, 60, (u, v) =>
        {
            float x = float.Lerp(-Reach, Reach, u), z = float.Lerp(Figure.Z + Reach, Figure.Z - Reach, v);
            return new(x, Height(x, z), z);
        }, smoothing: 80)
        .Tinted((point, normal) =>
        {
            float away = float.Hypot(point.X - Figure.X, point.Z - Figure.Z);
            return Colour.Hex(0x2E5444).Washed(0x46704A, 0.5f * point.Patches(20)).Washed(0x1E3A38, 0.6f * Curves.Ramp(30, 90, away))
                .Washed(0x8A8470, Curves.Ramp(17, 13, away));
        }).Soil();

    // A round stone dais with a ring of glowing runes let into it, two steps up from the grass. Its fires stand behind
    // it, clear of where the item preview lets the set show through.
    static Shape Dais()
    {
        var stone = Form.Lathe(24, (14.5f, -1), (14.5f, 0.4f), (13.8f, 0.5f), (13.8f, 0.9f), (11.2f, 1), (11.2f, 1.4f), (0, 1.4f)).Faceted()
            .Tinted((point, normal) => Colour.Hex(0x8A8A94).Washed(0xC8C4BC, 0.4f + 0.3f * normal.Y + 0.2f * Noise.At(point * 0.4f))).Stony();
        var ring = Form.Hoop(32, 8.2f, 0.22f, 3).Scaled(1, 0.3f, 1).Moved(0, 1.45f, 0) + Form.Hoop(32, 9.6f, 0.16f, 3).Scaled(1, 0.3f, 1).Moved(0, 1.45f, 0);
        var runes = Shape.Each(12, i => Stonework.Quad(new(-0.5f, 1.46f, -0.9f), new(0.5f, 1.46f, -0.9f), new(0.2f, 1.46f, 0.9f), new(-0.6f, 1.46f, 0.5f), Vector3.UnitY, Colour.White)
            .Turned(0, 30 * i + 12 * (i % 3), 0).Moved(Curves.OnCircle(30 * i, 8.9f)));
        var glow = (ring + runes).Tinted(0x8AD8FF).Glowing();
        var brazier = Fittings.Brazier(0x9A8A70).Scaled(0.9f);
        return (stone + glow).Moved(Figure - Vector3.UnitY * 1.4f) + brazier.Moved(Figure + new Vector3(-17, Height(-17, Figure.Z + 28) - Floor, 28)) + brazier.Moved(Figure + new Vector3(17, Height(17, Figure.Z + 28) - Floor, 28));
    }
}
