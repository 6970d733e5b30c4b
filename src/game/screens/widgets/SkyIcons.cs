using Kaldrune.Game.Arena;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Game.Screens.Widgets;

/// <summary>The icons of a quest's time of day and weather.</summary>
public static class SkyIcons
{
    /// <summary>A duel's time of day or weather that is left to chance.</summary>
    public const string Random = "?";

    public static Picture? SkyIcon(this Sistema hub, string timeOrWeather) => timeOrWeather switch
    {
        TimeOfDay.Day => hub.IconaGiorno,
        TimeOfDay.Night => hub.IconaNotte,
        Weather.Clear => hub.IconaSereno,
        Weather.Cloudy => hub.IconaNuvoloso,
        Weather.Rain => hub.IconaPioggia,
        Weather.Storm => hub.IconaTempesta,
        Random => hub.IconaCasuale,
        _ => null,
    };
}
