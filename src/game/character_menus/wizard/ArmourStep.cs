/*
 * Lets the player pick a starting set and recolour its six pieces. The choice is kept in
 * Hub.CreationArmID and the colours in Hub.PieceColours, so both outlast this step. A new set
 * means generating the armour and rebuilding the figure, while a new colour only needs PaintArm on
 * the figure that stands. Either change also turns the camera to what has changed.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus.Wizard;

/// <summary>The third step: a starting armour, which brings four skills with it, and its colours.</summary>
sealed class ArmourStep(Sistema hub) : WizardStep(hub)
{
    /// <summary>
    /// The order is that of the rows on the screen. The shot is where the camera goes when a colour
    /// of that piece changes, so that the change is in view.
    /// </summary>
    static readonly (ArmourPart Part, string Shot)[] Rows =
    [
        (ArmourPart.Helmet, Shot.Face), (ArmourPart.Shoulders, Shot.Face), (ArmourPart.Chest, Shot.Bust),
        (ArmourPart.Bracelets, Shot.Bust), (ArmourPart.Belt, Shot.Bust), (ArmourPart.Leggings, Shot.Legs),
    ];

    public override void Draw()
    {
        Heading(Hub.MenuCreateStep3);
        DrawSetChoice();
        // Rows count from 1 to leave the top eighth to the heading. From the second row on, the
        // row number is added as a gap in pixels: at a height of 720, the first three rows stand
        // at 90, 182 and 273.
        for (int row = 1; row <= Rows.Length; row++)
            DrawColours(Rows[row - 1].Part, Rows[row - 1].Shot, y: H / 8 * row + (row > 1 ? row : 0));
        DrawDescription();
        NextButton();
        PreviousButton();
    }

    void DrawSetChoice()
    {
        var name = new Rect(W / 1.65f, H / 8, W / 7, H / 8);
        var left = name with { X = name.X - 1 - W / 25, Width = W / 25 };
        Gui.Label(name, Hub.PulNomeArm, Hub.StylePulsanti);
        int step = Arrows(left, left with { X = name.Right + 1 }, Sound.Tick);
        if (step == 0)
            return;
        // The order matters: the armour is generated from the new id, and the figure is rebuilt
        // only when that armour is there to wear.
        Hub.CreationArmID = Cycle(Hub.CreationArmID, step, StartingArmour.Count);
        Hub.GenerateDefArmor();
        RebuildFigure();
        Hub.CameraWhere = Shot.WholeFigure;
        Hub.Help.Show(Hub.Armatura, Route.Wizard);
    }

    void DrawColours(ArmourPart part, string shot, int y)
    {
        Gui.Picture(new(1, y, W / 15, H / 10f), part.Icon(Hub));
        // This is the hub's own array, so writing a number below changes the piece's colour
        // without storing it back.
        int[] numbers = Hub.PieceColours[part.Colours].Numbers;
        for (int slot = 0; slot < ColourKind.Slots; slot++)
        {
            // The arrows and the number of the first colour stand a pixel further apart than those of the others.
            int x = W / 15 + slot * (2 * (W / 25) + W / 50 + 2) + 3;
            // A slot is an arrow, a number and an arrow. At a width of 1500 these take 60, 30 and
            // 60 pixels, and slots begin 152 apart, at 103 and 255 for the first two.
            var left = new Rect(slot == 0 ? x - 1 : x, y, W / 25, H / 10f);
            var number = left with { X = x + W / 25, Width = W / 50 };
            Gui.Label(number, $"{numbers[slot]}", Hub.StylePulsanti);
            int step = Arrows(left, left with { X = number.Right + 1 }, Sound.Tick);
            if (step == 0)
                continue;
            numbers[slot] = Cycle(numbers[slot], step, Hub.ArmColoriA.Length);
            Hub.PaintArm();
            Hub.CameraWhere = shot;
        }
    }

    void DrawDescription()
    {
        Gui.Picture(new(W / 1.6f, H / 3.3f, W / 2.8f, H / 2.5f), Hub.CreateInfoArmature);
        Gui.Label(new(W / 1.57f, H / 2.5f, W / 3.01f, H / 3.54f), Hub.Scritta, Hub.StyleScritteNere);
        // The icons set the count, so CreateSMNome needs a name at each of their indexes.
        for (int skill = 0; skill < Hub.CreateSMIcona.Length; skill++)
            if (Gui.RepeatButton(new(W / 1.49f + (W / 18 + W / 72) * skill, H / 1.8f, W / 18, H / 10), Hub.CreateSMIcona[skill]))
                Hub.Help.Show(Topic.ShortSkill(Hub.CreateSMNome[skill]));
    }
}
