using System.Globalization;
using System.Text;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Effects;

/// <summary>
/// The white drawings that particles are tinted with: twinkles, shards, and the magic circles that lie on the ground.
/// Each is drawn in a box of 100 with its centre at 50.
/// </summary>
static class Sprites
{
    const string Soft = """<radialGradient id="soft"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/></radialGradient>""";

    /// <summary>A four-pointed twinkle with a soft heart.</summary>
    public static readonly Picture Twinkle = Svg("twinkle", 64,
        """<circle cx="50" cy="50" r="22" fill="url(#soft)"/><path d="M50 0 Q53 47 100 50 Q53 53 50 100 Q47 53 0 50 Q47 47 50 0Z" fill="#fff"/>""");

    /// <summary>A sliver of glass or ice, pointing up.</summary>
    public static readonly Picture Shard = Svg("shard", 64,
        """<path d="M50 2 L66 40 L56 98 L40 62 Z" fill="#fff" fill-opacity="0.9"/><path d="M50 2 L56 98 L40 62Z" fill="#fff" fill-opacity="0.55"/>""");

    /// <summary>A ragged puff, for smoke and dust that ought not to look like a row of dots.</summary>
    public static readonly Picture Puff = Svg("puff", 64,
        """<circle cx="40" cy="56" r="30" fill="url(#soft)"/><circle cx="62" cy="44" r="30" fill="url(#soft)"/><circle cx="50" cy="62" r="26" fill="url(#soft)"/>""");

    /// <summary>A bright rim with a soft glow either side.</summary>
    public static readonly Picture Ring = Svg("ring", 128,
        """<circle cx="50" cy="50" r="43" fill="none" stroke="#fff" stroke-opacity="0.25" stroke-width="10"/><circle cx="50" cy="50" r="43" fill="none" stroke="#fff" stroke-width="3"/>""");

    /// <summary>A musical note, drawn flat, for the notes' trails.</summary>
    public static readonly Picture Note = Svg("note", 64,
        """<ellipse cx="36" cy="76" rx="18" ry="13" transform="rotate(-24 36 76)" fill="#fff"/><rect x="48" y="12" width="6" height="64" fill="#fff"/><path d="M54 12 Q76 22 80 46 Q70 32 54 30Z" fill="#fff"/>""");

    /// <summary>A round ward of hexagons, for a shield of light.</summary>
    public static readonly Picture Ward = Svg("ward", 256, Hexagons());

    /// <summary>A scrap of paper, for confetti.</summary>
    public static readonly Picture Chip = Svg("chip", 32, """<rect x="22" y="34" width="56" height="32" rx="5" fill="#fff"/>""");

    /// <summary>A forked lightning bolt from top to bottom, with a soft glow about it; one of a few shapes.</summary>
    public static Picture Bolt(int shape) => Svg($"bolt-{shape}", 128, shape switch
    {
        0 => Forks("M50 0 L43 18 L55 30 L40 52 L52 64 L44 100", "M55 30 L68 40 L66 52", "M40 52 L30 62"),
        1 => Forks("M52 0 L58 20 L45 34 L57 50 L46 70 L54 100", "M45 34 L34 44", "M57 50 L70 62 L72 74"),
        _ => Forks("M48 0 L52 14 L42 28 L56 46 L48 58 L58 78 L50 100", "M42 28 L30 34 L26 46", "M58 78 L68 86"),
    });

    static string Hexagons()
    {
        const double Side = 8, Across = Side * 1.7320508;
        var cells = new StringBuilder("""<circle cx="50" cy="50" r="47" fill="#fff" fill-opacity="0.12"/>""");
        for (int row = -6; row <= 6; row++)
            for (int column = -6; column <= 6; column++)
            {
                double x = 50 + column * Across + (row % 2 == 0 ? 0 : Across / 2), y = 50 + row * Side * 1.5;
                double fromCentre = Math.Sqrt((x - 50) * (x - 50) + (y - 50) * (y - 50));
                if (fromCentre > 42)
                    continue;
                string corners = string.Join(" ", Enumerable.Range(0, 6).Select(corner =>
                    Invariant($"{x + 0.85 * Side * Math.Sin(Math.PI / 3 * corner):0.0},{y - 0.85 * Side * Math.Cos(Math.PI / 3 * corner):0.0}")));
                double strength = 0.35 + 0.6 * fromCentre / 42;
                cells.Append(Invariant($"""<polygon points="{corners}" fill="none" stroke="#fff" stroke-opacity="{strength:0.00}" stroke-width="1.2"/>"""));
            }
        cells.Append("""<circle cx="50" cy="50" r="46" fill="none" stroke="#fff" stroke-width="3"/>""");
        return cells.ToString();
    }

    static string Forks(string trunk, params string[] branches) =>
        $"""<path d="{trunk}" fill="none" stroke="#fff" stroke-opacity="0.25" stroke-width="12" stroke-linejoin="round"/>"""
        + $"""<path d="{trunk}" fill="none" stroke="#fff" stroke-width="3.5" stroke-linejoin="round"/>"""
        + string.Concat(branches.Select(branch => $"""<path d="{branch}" fill="none" stroke="#fff" stroke-width="1.8" stroke-linejoin="round"/>"""));

    /// <summary>
    /// A magic circle: rims, a ring of glyphs, and a star or spokes inside. Circles that differ are different rows of
    /// these few strokes.
    /// </summary>
    public static Picture Circle(string name, int glyphs, int starPoints, int spokes = 0, bool doubleRim = true)
    {
        var body = new StringBuilder();
        body.Append("""<circle cx="50" cy="50" r="47" fill="none" stroke="#fff" stroke-width="2.5"/>""");
        if (doubleRim)
            body.Append("""<circle cx="50" cy="50" r="36" fill="none" stroke="#fff" stroke-width="1.5"/>""");
        body.Append("""<circle cx="50" cy="50" r="46" fill="none" stroke="#fff" stroke-opacity="0.3" stroke-width="8"/>""");
        for (int i = 0; i < glyphs; i++)
        {
            // Each glyph is a little bar with a tick, turned so that it reads round the ring.
            double degrees = 360.0 * i / glyphs;
            string tick = (i % 3) switch { 0 => "M-2 -3 L2 -3", 1 => "M0 -3 L2.5 0 L0 3", _ => "M-2.5 0 L2.5 0" };
            body.Append(Invariant($"""<g transform="rotate({degrees} 50 50) translate(50 8.5)"><path d="M0 -3.5 L0 3.5 {tick}" stroke="#fff" stroke-width="1.4" fill="none"/></g>"""));
        }
        if (starPoints > 0)
        {
            var points = Enumerable.Range(0, starPoints).Select(i => 2 * Math.PI * (2 * i % starPoints) / starPoints);
            if (starPoints % 2 == 0)
                points = Enumerable.Range(0, starPoints).Select(i => 2 * Math.PI * i / starPoints);
            string path = string.Join(" ", points.Select((angle, i) =>
                Invariant($"{(i == 0 ? 'M' : 'L')}{50 + 35 * Math.Sin(angle):0.0} {50 - 35 * Math.Cos(angle):0.0}")));
            body.Append(Invariant($"""<path d="{path} Z" fill="none" stroke="#fff" stroke-width="1.6" stroke-linejoin="round"/>"""));
            body.Append("""<circle cx="50" cy="50" r="12" fill="none" stroke="#fff" stroke-width="1.5"/>""");
        }
        for (int i = 0; i < spokes; i++)
        {
            double degrees = 360.0 * i / spokes;
            float length = i % 3 == 0 ? 16 : 9;
            body.Append(Invariant($"""<path d="M50 {14} L50 {14 + length}" stroke="#fff" stroke-width="{(i % 3 == 0 ? 3 : 1.5)}" transform="rotate({degrees} 50 50)"/>"""));
        }
        body.Append("""<circle cx="50" cy="50" r="10" fill="url(#soft)"/>""");
        return Svg(name, 256, body.ToString());
    }

    static Picture Svg(string name, int side, string body) => new($"effects/{name}", () =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" width="{side}" height="{side}"><defs>{Soft}</defs>{body}</svg>""")
    { Width = side, Height = side };

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
