using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Screens;
using Kaldrune.Game.Screens.Widgets;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Texts;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.CharacterMenus;

/// <summary>A screen of the wizard or of the character menus, with what they have in common.</summary>
abstract class Page(Sistema hub) : Widget(hub)
{
    const float TurnStep = 5;

    protected Personaggi Roster => Hub.Roster;

    /// <summary>The roster row of the open character.</summary>
    protected int Row => Hub.MenuID;

    /// <summary>The window that an item, an enemy, a quest or the dyes lay over the other menus.</summary>
    protected Rect Window => new(W * 0.125f, H * 0.125f, W / 1.2f, H / 1.2f);

    protected Rect WindowTitle => new(W / 7.35f, H / 6.6f, W / 1.36f, H / 13.4f);

    /// <summary>The heading of a tab's page.</summary>
    protected Rect Title => new(W / 1.95f, H / 5.1f, W / 7f, H / 20f);

    protected Rect WideTitle => Title with { X = W / 2.2f, Width = W * 0.25f };

    public abstract void Draw();

    protected string Say(string italian, string english) => Hub.Say(italian, english);

    protected bool ExitButton(Rect rect) => Button(rect, Say("ESCI", "EXIT"), Hub.StylePulsanti2, Sound.Tick);

    /// <summary>A pair of arrows that make no sound: -1 when the left one fires, 1 for the right one, otherwise 0.</summary>
    protected int SilentArrows(Rect left, Rect right) =>
        (Gui.Button(left, Hub.CreateFrecciaS) ? -1 : 0) + (Gui.Button(right, Hub.CreateFrecciaD) ? 1 : 0);

    /// <summary>Two arrows that turn a model for as long as they are held.</summary>
    protected void TurnArrows(Rect left, Rect right, Node? model)
    {
        if (Gui.RepeatButton(left, "", Hub.StyleFrecciaS))
            model?.TurnBy(new(0, TurnStep, 0));
        if (Gui.RepeatButton(right, "", Hub.StyleFrecciaD))
            model?.TurnBy(new(0, -TurnStep, 0));
    }

    /// <summary>A button that explains all the bonuses while it is held.</summary>
    protected void BonusHelp(Rect rect)
    {
        if (Gui.RepeatButton(rect, Hub.Info))
            Hub.Help.ShowInfo(Topic.BonusList, 0, 0, Route.Explanation);
    }

    /// <summary>The icons of the skills last listed as fitting an armour. Each explains itself while it is held.</summary>
    protected void EligibleSkills(Rect first, int perRow, string route)
    {
        var skills = Roster.ElSMDispNome.Zip(Roster.ElSMDispIcona).Where(skill => skill is (not "", not null));
        foreach (var (index, (name, icon)) in skills.Index())
        {
            var (line, column) = Math.DivRem(index, perRow);
            var cell = first with { X = first.X + column * (first.Width + 1), Y = first.Y + line * (first.Height + 1) };
            if (Gui.RepeatButton(cell, icon))
                Hub.Help.Show(name, route);
        }
    }

    /// <summary>Goes to a page that shows its own preview through the item camera.</summary>
    protected void OpenWindow(string page)
    {
        Hub.Menu = page;
        Hub.PaginaQuestTipo = BoardTab.None;
        Hub.DisableCamera();
        Hub.ClosePreview();
        Hub.CameraOggetto.Camera.Enabled = true;
    }
}
