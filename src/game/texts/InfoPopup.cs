/*
 * Draws the text that Info holds, at Info's anchor, in a layout chosen by NowRequest. Info calls
 * it while a request is open and counts the time down itself, so nothing is kept here.
 */
using Kaldrune.Platform.Maths;

namespace Kaldrune.Game.Texts;

/// <summary>Draws the open popup, in the layout that its request calls for.</summary>
sealed class InfoPopup(Info info)
{
    int W => info.Gui.Width;
    int H => info.Gui.Height;

    public void Draw()
    {
        var (x, y) = (info.NowPosX, info.NowPosY);
        switch (info.NowRequest)
        {
            // A list has no background, and the anchor is its top left corner.
            case Topic.BonusList:
                string list = $"\n\n{info.Titolo}:\n\n{info.Testo}";
                info.Gui.Label(new(x, y, W / 1.4f, H / 1.1f), list, info.Hub.StylePannelloGrande);
                break;
            // Only the panel follows the anchor; title and body have fixed places on the screen.
            case Route.SkillPopup:
                DrawPanel(
                    panel: new(x - W / 6, y - H / 4, W / 3, H / 1.5f),
                    title: new(W / 2.5f, H / 4.35f, W / 3.5f, H / 4f),
                    body: new(W / 2.85f, H / 2.15f, W / 3.5f, H / 4f));
                break;
            default:
                // The anchor is the panel's horizontal centre: at width 1600 and x 800 it spans
                // 600 to 1000.
                float left = x - W / 8;
                DrawPanel(
                    panel: new(left, y - H / 4.4f, W / 4, H / 2),
                    title: new(left + W / 17f, y - H / 5f + H / 35f, W / 5.5f, H / 19),
                    body: new(left + W / 110, y - H / 6 + H / 9.5f, W / 4.3f, H / 4.7f));
                break;
        }
    }

    void DrawPanel(Rect panel, Rect title, Rect body)
    {
        // The picture goes first so that the labels lie on top.
        info.Gui.Picture(panel, info.InfoPanelGRANDE);
        info.Gui.Label(title, info.Titolo, info.Hub.StyleScritteNereMid);
        info.Gui.Label(body, info.Testo, info.Hub.StyleScritteNere);
    }
}
