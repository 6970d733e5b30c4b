/*
 * Draws the game's loose objects one to a tile, and the marks of the field together on four
 * colours of ground. The models are taken from the hub's own lists, filtered by name and shot by
 * Portrait, each on a stage of its own. Marks instead sets a small piece of the arena on one stage
 * and looks at it from the play camera.
 */
using Kaldrune.Game.Common;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>Ground objects, potions, item models, and the marks on the field.</summary>
sealed class PropsGroup : IGalleryGroup
{
    public string Name => "props";

    public void Draw(Studio studio)
    {
        var hub = studio.Hub;
        var ground = hub.GroundObjects;
        // The cube is copied first, so that the material is put on the copy's renderer and not on
        // the hub's cube.
        var cube = hub.CuboSkill.Copy();
        cube.Child(0).Get<MeshRenderer>().Material = hub.Items.TextureSuperMosse[0];
        Node[] props =
        [
            .. ground.Alberi, .. ground.Massi, .. ground.Tesori, .. ground.OggDaProt, .. ground.Altri, .. hub.Match.PowerUps,
            .. hub.Items.ElencoOggetti, .. hub.Items.ElencoMateriali, cube,
        ];
        studio.Sheet("models", columns: 8, props.Where(prop => studio.Wants(prop.Name)).Select(prop => Portrait(studio, prop)));
        if (studio.Wants("marks"))
            studio.Sheet("marks", columns: 2, new[] { 0x6FA446, 0xD8BC84, 0x77747C, 0x4A4030 }.Select(rgb => Marks(studio, rgb)));
    }

    static Tile Portrait(Studio studio, Node template)
    {
        var stage = studio.Stage().LitFrom(yaw: 25);
        var prop = stage.Add(studio.Count(template), Vector3.Zero);
        return stage.Wait(1).Shoot(template.Name, Viewpoint.Framing(prop, yaw: 25, pitch: 22), 225, 225);
    }

    static Tile Marks(Studio studio, int groundColour)
    {
        var arena = studio.Hub.Arena;
        var stage = studio.Stage().WithFloor(y: 5, groundColour);
        // The first cells show one material each, in the order of CaselleTipo, and the cells left
        // over are drawn as free. With 9 materials, cells 0 to 8 would differ and the rest look
        // alike.
        foreach (var (index, cell) in Cell.Grid(5, 3).Index())
            stage.Add(arena.CasellaModello, cell.Centre).Get<MeshRenderer>().Material =
                arena.CaselleTipo[index < arena.CaselleTipo.Length ? index : (int)CellMark.Free];
        stage.Add(arena.CasellaTurnoAttuale, Cell.Origin);
        stage.Add(studio.Hub.Match.Ombra, new Cell(0, 0).Point);
        stage.Add(studio.Hub.Match.PowerUps[0], new Cell(1, 2).Centre + new Vector3(0, 5, 0));
        return stage.Shoot($"on #{groundColour:X6}", Viewpoint.Play(new Cell(2, 1).Point) with { FieldOfView = 32 }, 900, 500);
    }
}
