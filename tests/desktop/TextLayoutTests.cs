/*
 * Checks how TextLayout.Of breaks text into lines and shrinks what is too large for its rectangle.
 * Lay fixes the padding scale and turns wrapping on, so the cases differ only in text, style and
 * size.
 */
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Tests.Desktop;

public sealed class TextLayoutTests
{
    static readonly GuiStyle Plain = new() { FontSize = 20, Alignment = TextAlignment.UpperLeft };

    [Fact]
    public void Text_wraps_at_blanks_and_keeps_its_own_breaks_and_indents()
    {
        // The zero-width space vanishes and the blank at a wrap is dropped, while the leading
        // break yields an empty line.
        var layout = Lay("\n  one\u200B two three four\nfive", Plain, 110, 300);
        Assert.Equal(["", "  one two", "three four", "five"], layout.Lines.Select(line => line.Text));
        Assert.Equal(1, layout.Shrink);
    }

    [Theory]
    [InlineData("UNBREAKABLEWORD", 90, 100)]
    [InlineData("many short words that need several lines", 120, 40)]
    public void Text_that_is_too_large_shrinks_into_its_rectangle_unless_it_overflows_on_purpose(string text, float width, float height)
    {
        var layout = Lay(text, Plain, width, height);
        Assert.InRange(layout.Shrink, 0.4f, 0.9f);
        Assert.All(layout.Lines, line => Assert.True(line.Start.X + line.Width <= width && line.Start.Y <= height));

        // Overflowing text stays on one line even with wraps on, and centring a line wider than
        // the rectangle puts its start left of zero.
        var overflowing = Lay(text, Plain with { Overflows = true, Alignment = TextAlignment.Centre }, width, height);
        Assert.Equal(1, overflowing.Shrink);
        Assert.True(Assert.Single(overflowing.Lines).Start.X < 0);
    }

    static TextLayout Lay(string text, GuiStyle style, float width, float height) =>
        TextLayout.Of(text, style, new(width, height), paddingScale: 1, wraps: true);
}
