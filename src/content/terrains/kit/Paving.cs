using System.Text;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using static System.FormattableString;

namespace Kaldrune.Content.Terrains.Kit;

/// <summary>Streets laid in stone: pale pictures that tile, for the grain of a paved ground.</summary>
public static class Paving
{
    const int Size = 256, Courses = 18;

    /// <summary>Rounded setts in courses, each course shifted by half a stone; worn grout shows between them.</summary>
    public static Picture Cobbles { get; } = new("grain/cobbles", Draw) { Width = Size, Height = Size };

    static string Draw()
    {
        var random = new RandomSource(seed: 4);
        const float Course = (float)Size / Courses;
        var svg = new StringBuilder($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Size} {Size}">""")
            .Append(Invariant($"""<rect width="{Size}" height="{Size}" fill="#c6c2ba"/>"""));
        for (int course = 0; course < Courses; course++)
        {
            // Every course holds a whole number of stones, so that the picture tiles.
            int stones = 12 + course % 2;
            float width = (float)Size / stones, shift = course % 2 * width / 2 + random.FloatInclusive(0, 4);
            for (int stone = -1; stone <= stones; stone++)
            {
                int grey = random.Exclusive(222, 242);
                float x = stone * width + shift + 1.4f, y = course * Course + 1.4f;
                svg.Append(Invariant(
                    $"""<rect x="{x:0.0}" y="{y:0.0}" width="{width - 2.8f:0.0}" height="{Course - 2.8f:0.0}" rx="5" fill="rgb({grey},{grey},{grey - 4})"/>"""));
                svg.Append(Invariant(
                    $"""<rect x="{x + 2:0.0}" y="{y + 1.5f:0.0}" width="{width - 9:0.0}" height="{Course * 0.35f:0.0}" rx="3" fill="#ffffff" fill-opacity="0.14"/>"""));
            }
        }
        return svg.Append("</svg>").ToString();
    }
}
