/*
 * Turns labelled pictures into sheets: Paginate splits them into pages, and Compose draws one page
 * as a new bitmap, which it leaves to the caller. Both size the grid by the widest and the tallest
 * of the tiles they are given.
 */
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Ui;
using SkiaSharp;

namespace Kaldrune.Workbench.Gallery;

/// <summary>One labelled picture of a sheet.</summary>
sealed record Tile(string Label, SKBitmap Pixels);

/// <summary>Lays tiles out in a grid, each over its label.</summary>
static class ContactSheet
{
    /// <summary>
    /// MaxHeight limits the rows of a page: tiles 400 high make cells of 426, so 3 rows fit. A
    /// taller tile still gets one row.
    /// </summary>
    const int Gap = 6, LabelHeight = 20, LabelSize = 13, MaxHeight = 1300;

    static readonly SKColor Paper = new(0xFF14171E), Ink = new(0xFFE6E2D6), Well = new(0xFF4A5262);

    /// <summary>Splits tiles into sheets that can be viewed without shrinking them.</summary>
    public static Tile[][] Paginate(Tile[] tiles, int columns) =>
        tiles.Length == 0 ? [] : [.. tiles.Chunk(columns * Math.Max(1, MaxHeight / CellSize(tiles).Height))];

    public static SKBitmap Compose(Tile[] tiles, int columns)
    {
        var cell = CellSize(tiles);
        int rows = (tiles.Length + columns - 1) / columns;
        // Each cell brings the gap to its right and below, so one more is added for the left and
        // top edges.
        var sheet = new SKBitmap(Gap + Math.Min(columns, tiles.Length) * cell.Width, Gap + rows * cell.Height);
        using var canvas = new SKCanvas(sheet);
        using var well = new SKPaint { Color = Well };
        canvas.Clear(Paper);
        foreach (var (index, tile) in tiles.Index())
        {
            var place = SKRect.Create(
                Gap + index % columns * cell.Width, Gap + index / columns * cell.Height, tile.Pixels.Width, tile.Pixels.Height);
            canvas.DrawRect(place, well);
            canvas.DrawBitmap(tile.Pixels, place.Left, place.Top, SKSamplingOptions.Default);
            DrawLabel(canvas, tile.Label, place.Left, place.Bottom + LabelSize + 2, cell.Width - Gap);
        }
        return sheet;
    }

    /// <summary>
    /// Needs at least one tile, since Max throws on none.
    /// </summary>
    static SKSizeI CellSize(Tile[] tiles) =>
        new(tiles.Max(tile => tile.Pixels.Width) + Gap, tiles.Max(tile => tile.Pixels.Height) + LabelHeight + Gap);

    static void DrawLabel(SKCanvas canvas, string label, float x, float baseline, float room)
    {
        using var font = Fonts.Make(FontWeight.Regular, LabelSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        // Squeezes a label that is too wide into its cell and leaves others as they are; an empty
        // one measures 0, and the infinite quotient gives 1.
        font.ScaleX = MathF.Min(1, room / font.MeasureText(label));
        canvas.DrawText(label, x, baseline, SKTextAlign.Left, font, ink);
    }
}
