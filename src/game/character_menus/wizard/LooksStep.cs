/*
 * Offers the looks as rows of a picture between two arrows. OptionRow draws a row and returns the
 * step pressed, Choose applies it to the hub's field and aims the camera, and the caller then
 * refreshes the figure. Clothes, eyes, skin and lipstick need only UpdateLook, and a face needs
 * NewTesta. Hair and gender rebuild the figure through RebuildAsTurned.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.CharacterMenus.Wizard;

/// <summary>The first step: the body down the left side of the screen, the clothes down the right.</summary>
sealed class LooksStep(Sistema hub) : WizardStep(hub)
{
    int CellWidth => W / 14;

    public override void Draw()
    {
        Heading(Hub.MenuCreateStep1);
        NextButton();
        DrawClothes();
        DrawBody();
    }

    void DrawClothes()
    {
        int colours = Hub.IndColori.Length;
        // The single | is needed: || would stop at the first row that changed and leave the rows
        // after it undrawn for that call. However many rows change, the look is updated once.
        if (Choose(ClothesRow(0, Hub.CreateMaglia), ref Hub.MagliaAct, colours, Shot.Bust)
            | Choose(ClothesRow(1, Hub.CreatePants), ref Hub.PantAct, colours, Shot.Legs)
            | Choose(ClothesRow(2, Hub.CreateCalzini), ref Hub.CalziniAct, colours, Shot.Legs)
            | Choose(ClothesRow(3, Hub.CreateScarpe), ref Hub.ScarpeAct, colours, Shot.Legs))
            Hub.UpdateLook();
    }

    void DrawBody()
    {
        // Both arrows do the same, since there are only two genders to switch between.
        if (BodyRow(0, Hub.CreateGender) != 0)
            SwitchGender();
        if (Choose(BodyRow(1, Hub.CreateTipoCapelli), ref Hub.CapelliAct, Hub.HairStyles.Length, Shot.Face))
            RebuildAsTurned();
        if (Choose(BodyRow(2, Hub.CreateColCapelli), ref Hub.CapelliColAct, Hub.CapelliColore.Length, Shot.Face))
            RebuildAsTurned();
        if (Choose(BodyRow(3, Hub.CreateColOcchi), ref Hub.OcchiAct, Hub.OcchiColore.Length, Shot.Face))
            Hub.UpdateLook();
        if (Choose(BodyRow(4, Hub.CreateColPelle), ref Hub.SkinAct, Hub.Pelle.Length, Shot.WholeFigure))
            Hub.UpdateLook();
        if (Choose(BodyRow(5, Hub.CreateViso), ref Hub.TestaAct, Hub.Heads.Length, Shot.Face))
            Hub.NewTesta();
        // Here && is meant to stop early, so the lipstick row appears only for a female figure.
        if (Hub.IsFemale && Choose(BodyRow(6, Hub.CreateRossetto), ref Hub.RossettoAct, Hub.Rossetto.Length, Shot.Face))
            Hub.UpdateLook();
    }

    /// <summary>
    /// At a width of 1400 a cell is 100 wide and the picture stands at 1202, its arrows at 1103 and
    /// 1301, so the right arrow reaches the screen's edge. The body's column has its picture at 100
    /// and its arrows at 1 and 199.
    /// </summary>
    int ClothesRow(int row, Picture? picture) => OptionRow(row, picture, W - 2 * CellWidth + 2);

    int BodyRow(int row, Picture? picture) => OptionRow(row, picture, CellWidth);

    /// <summary>A picture between two arrows that overlap it by a pixel. Returns the step asked for.</summary>
    int OptionRow(int row, Picture? picture, int x)
    {
        var cell = new Rect(x, H / 8 + row * (H / 10) + row, CellWidth, H / 10);
        Gui.Picture(cell, picture);
        return Arrows(cell with { X = x - CellWidth + 1 }, cell with { X = x + CellWidth - 1 }, Sound.Tick);
    }

    bool Choose(int step, ref int choice, int choices, string shot)
    {
        // Without a press, neither the choice nor the camera changes. Otherwise the choice wraps:
        // of five, 4 goes on to 0 and 0 back to 4, while -1 goes to 0 or 4.
        if (step == 0)
            return false;

        // Natural lips, -1, lie before the first lipstick; no arrow leads back to them.
        choice = choice + step < 0 ? choices - 1 : (choice + step) % choices;
        Hub.CameraWhere = shot;
        return true;
    }

    void SwitchGender()
    {
        // Tested before GenderAct changes, so this concerns the gender being left.
        if (Hub.IsFemale)
            Hub.RossettoAct = 0;
        Hub.GenderAct = Hub.IsFemale ? Genders.Male : Genders.Female;
        Hub.TestaAct = 0;
        Hub.CameraWhere = Shot.WholeFigure;
        RebuildAsTurned();
    }

    void RebuildAsTurned()
    {
        // The turn is read before the rebuild, which puts a new figure in ModelNow, and is then
        // given to that one; otherwise the player's turning would be lost with each change of
        // hair. A figure must already stand here.
        float yaw = Hub.ModelNow!.Angles.Y;
        RebuildFigure();
        Hub.ModelNow.Angles = new(0, yaw, 0);
    }
}
