using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Texts;

/// <summary>The help texts, and the popup that shows them.</summary>
public sealed partial class Info : HubComponent
{
    /// <summary>The language of the texts: a copy of the hub's, made when the splash ends and by the language buttons.</summary>
    public string Lingua = Language.English;

    /// <summary>The popup's background.</summary>
    public Picture? InfoPanelGRANDE;

    /// <summary>What the popup shows; "" while it is closed.</summary>
    public string NowRequest = "";

    /// <summary>Its anchor on the screen, and the seconds that it has left.</summary>
    public float NowPosX, NowPosY, NowTimer;

    /// <summary>The title and the body of the last text. A request that finds none leaves them.</summary>
    public string Titolo = "", Testo = "";

    /// <summary>The roster row that the main menu asks to remove.</summary>
    public int momPGto;

    /// <summary>Looks a text up and takes it where the route says.</summary>
    /// <param name="request">A <see cref="Topic"/>, or the name of an action, an armour set or an item.</param>
    /// <param name="x">With <paramref name="y"/>, the anchor of a popup.</param>
    /// <param name="route">A <see cref="Route"/>.</param>
    /// <param name="value">With <paramref name="value2"/>, the numbers that the topic or the route needs.</param>
    public void ShowInfo(string request, float x, float y, string route = Route.Popup, int value = -1, int value2 = -1) =>
        throw new NotImplementedException();

    /// <summary>The same at the centre of the screen, or along a route that opens no popup.</summary>
    public void Show(string request, string route = Route.Popup, int value = -1, int value2 = -1) =>
        ShowInfo(request, Gui.Width / 2, Gui.Height / 2, route, value, value2);
}
