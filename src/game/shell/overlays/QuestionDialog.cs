using Kaldrune.Game.Common;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Shell.Overlays;

/// <summary>Draws the question that the character menus have put, and passes the answer back.</summary>
sealed class QuestionDialog(Sistema hub)
{
    /// <summary>The place of each answer's button. The first two, yes and no, stand well apart.</summary>
    static readonly (int Column, int Row)[] Places = [(0, 0), (2, 0), (1, 0), (0, 1), (1, 1), (2, 1)];

    public bool IsOpen => hub.AnswerTitolo != "";

    public void Draw()
    {
        var gui = hub.Gui;
        int w = gui.Width, h = gui.Height;
        gui.Picture(gui.WholeScreen, hub.SfondoNero);
        gui.Picture(new(w / 2 - w / 4, h / 2 - h / 4, w / 2, h / 1.85f), hub.HudAnswerPanel);
        gui.Label(new(w / 2.8f, h / 3.9f, w / 3.5f, h / 15), hub.AnswerTitolo, hub.StyleScritteGrandi);
        gui.Label(new(w / 3.85f, h / 3, w / 2.08f, h / 3.1f), hub.AnswerDescrizione, hub.StyleAnswerDescr);

        foreach (var (answer, (column, row)) in Places.Index())
        {
            Rect place = new(w / 3.2f + column * (w * 0.125f + 1), h / 1.48f + row * (h / 17 + 1), w * 0.125f, h / 17);
            if (hub.AnswerRispScritta[answer] == "" || !gui.Button(place, hub.AnswerRispScritta[answer]))
                continue;
            hub.Play(Sound.PageTurn);
            hub.Help.GestioneRisp(hub.AnswerRisposta[answer]);
        }
    }
}
