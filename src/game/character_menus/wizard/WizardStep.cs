/*
 * Gives the wizard's steps their shared heading, navigation and figure. Both buttons go through
 * StepButton, which changes Hub.Step and then brings the figure's armour and the camera into line
 * with it.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.CharacterMenus.Wizard;

/// <summary>A step of the wizard: a heading, buttons to the steps beside it, and the figure that it changes.</summary>
abstract class WizardStep(Sistema hub) : Page(hub)
{
    /// <summary>
    /// StepButton adds or subtracts 1, so the numbers must stay consecutive and in page order.
    /// Previous on Looks thus gives Closed, and Next on Name gives Save.
    /// </summary>
    public const int Closed = 0, Looks = 1, Statistics = 2, Armour = 3, Name = 4, Save = 5;

    public static readonly Vector3 FigurePlace = new(0, -10, 25);

    protected void Heading(string text) => Gui.Label(new(1, 1, W / 20, H / 10), text, Hub.StyleIntestazioniMenu);

    /// <summary>
    /// True on a press, when Hub.Step has already moved on; a step can then store its result, as
    /// NameStep does.
    /// </summary>
    protected bool NextButton() => StepButton(W - W / 7 - 5, Hub.PulNext, 1);

    protected void PreviousButton() => StepButton(10, Hub.PulPrev, -1);

    protected void RebuildFigure()
    {
        Hub.DressCurrentModel(FigurePlace);
        ShowArmour();
    }

    bool StepButton(int x, string caption, int direction)
    {
        if (!Button(new Rect(x, H - H / 10 - 5, W / 7, H / 10), caption, Hub.StylePulsanti2, Sound.Click))
            return false;
        Hub.Step += direction;
        // Must follow the change of Step, which it reads: going from 2 to 3 passes true, going
        // back from 3 to 2 passes false.
        ShowArmour();
        Hub.CameraWhere = Shot.WholeFigure;
        return true;
    }

    void ShowArmour() => Hub.ArmVisInv(Hub.Step >= Armour);
}
