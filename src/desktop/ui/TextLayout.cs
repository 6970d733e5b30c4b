using Kaldrune.Platform.Ui;
using SkiaSharp;

namespace Kaldrune.Desktop.Ui;

/// <summary>A line of text and where its baseline starts, from the top-left corner of the text's rectangle.</summary>
public readonly record struct TextLine(string Text, Vector2 Start, float Width);

/// <summary>A text set in a rectangle, in screen units: wrapped, then narrowed a little, then shrunk until it fits.</summary>
/// <param name="Shrink">The size of the letters, as a share of their style's.</param>
/// <param name="Narrowing">The width of the letters, as a share of their natural one.</param>
public sealed record TextLayout(IReadOnlyList<TextLine> Lines, float Shrink, float Narrowing)
{
    const float Narrowest = 0.9f, Smallest = 0.2f, ShrinkStep = 0.96f;

    /// <summary>The layout of a label, button or field of a draw list.</summary>
    public static TextLayout Of(in GuiItem item, Gui gui) =>
        Of(item.Text, item.Style!, new(item.Rect.Width, item.Rect.Height), gui.Height / 720f,
            wraps: item.Kind != GuiKind.TextField);

    /// <param name="paddingScale">Screen units for each unit of the style's padding.</param>
    public static TextLayout Of(string text, GuiStyle style, Vector2 size, float paddingScale, bool wraps)
    {
        using var font = Fonts.Make(style.Weight, style.FontSize);
        var padding = Vector2.Min(style.Padding * paddingScale, size / 4);
        var room = size - 2 * padding;
        string[] paragraphs = Printable(text).Split('\n');

        for (float shrink = 1; ; shrink *= ShrinkStep)
        {
            foreach (float narrowing in (ReadOnlySpan<float>)[1, Narrowest])
            {
                float width = room.X / (shrink * narrowing);
                string[] lines = wraps && !style.Overflows
                    ? [.. paragraphs.SelectMany(words => Wrap(words, font, width))] : paragraphs;
                float[] widths = [.. lines.Select(line => font.MeasureText(line))];
                float height = Height(Array.FindLastIndex(lines, line => line != "") + 1, style) * shrink;
                if (!style.Overflows && shrink > Smallest && (widths.Max() > width || height > room.Y))
                    continue;
                var placed =
                    lines.Select((line, row) => Place(line, row, widths[row] * shrink * narrowing, lines.Length, shrink));
                return new([.. placed], shrink, narrowing);
            }
        }

        TextLine Place(string line, int row, float width, int rows, float shrink)
        {
            bool centred = style.Alignment is TextAlignment.Centre or TextAlignment.UpperCentre;
            bool upper = style.Alignment is TextAlignment.UpperLeft or TextAlignment.UpperCentre;
            float top = upper ? 0 : (room.Y - Height(rows, style) * shrink) / 2;
            float baseline = (row * style.LinePitch + (1 + Fonts.CapHeight) / 2) * style.FontSize * shrink;
            var corner = padding + new Vector2(centred ? (room.X - width) / 2 : 0, style.Overflows ? top : MathF.Max(0, top));
            return new(line, corner + new Vector2(0, baseline), width);
        }
    }

    internal static string Printable(string text) => text.Replace("\u200B", "").Replace("\r", "").Replace("\t", "    ");

    static float Height(int lines, GuiStyle style) => ((lines - 1) * style.LinePitch + 1) * style.FontSize;

    // Blanks that lead a paragraph stay; those at a break go.
    static IEnumerable<string> Wrap(string paragraph, SKFont font, float width)
    {
        string? line = null;
        foreach (string word in paragraph.Split(' '))
        {
            string longer = line == null ? word : $"{line} {word}";
            bool breaks = word != "" && !string.IsNullOrWhiteSpace(line) && font.MeasureText(longer) > width;
            if (breaks)
                yield return line!.TrimEnd();
            line = breaks ? word : longer;
        }
        yield return line!.TrimEnd();
    }
}
