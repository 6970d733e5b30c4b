using Kaldrune.Content.Pictures;
using Kaldrune.Desktop.Ui;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Every picture of the interface, a folder to a sheet. One that draws nothing counts as missing.</summary>
sealed class PicturesGroup : IGalleryGroup
{
    const int SheetWidth = 1800, SmallestTile = 128, LargestTile = 440;

    public string Name => "pictures";

    public void Draw(Studio studio)
    {
        foreach (var folder in InterfaceArt.All.Where(picture => studio.Wants(picture.Name))
            .GroupBy(picture => picture.Name.Split('/')[0]))
        {
            int side = Math.Clamp((int)folder.Average(picture => SvgRasteriser.Measure(picture).X), SmallestTile, LargestTile);
            studio.Sheet(folder.Key, SheetWidth / side, folder.AsParallel().AsOrdered().Select(picture => Draw(picture, side)).AsSequential().Select(tile => Counted(studio, tile)));
        }
    }

    // Some pictures are one colour on purpose, such as the black backdrop, but none is clear all over.
    static Tile Counted(Studio studio, Tile tile)
    {
        studio.Count(isMissing: Array.TrueForAll(tile.Pixels.Pixels, pixel => pixel.Alpha == 0));
        return tile;
    }

    // A picture with a border is shown stretched, as it is in use.
    static Tile Draw(Picture picture, int side)
    {
        var size = picture.Border > 0 ? new(2, 1) : SvgRasteriser.Measure(picture);
        size *= side / MathF.Max(size.X, size.Y);
        return new(Path.GetFileName(picture.Name),
            SvgRasteriser.Rasterise(picture, (int)size.X, Math.Max(1, (int)size.Y), borderScale: 1));
    }
}
