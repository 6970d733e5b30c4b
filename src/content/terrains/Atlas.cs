/*
 * Gives the hub's Arena its terrain list, calling each terrain's Build in list order as the list
 * is made, and then assigns the four skies, so one call to Install sets up both lists.
 */
using Kaldrune.Game.Shell;

namespace Kaldrune.Content.Terrains;

/// <summary>The twelve terrains and their skies.</summary>
public static class Atlas
{
    public static void Install(Sistema hub)
    {
        hub.Arena.ElencoTerreni =
        [
            Valley.Build(),
            Desert.Build(),
            Mountain.Build(),
            Beach.Build(),
            Swamp.Build(),
            Arena.Build(),
            ForestRoad.Build(),
            City.Build(),
            ForestChurch.Build(),
            Temple.Build(),
            DragonCave.Build(),
            Sea.Build(),
        ];
        hub.Arena.ElencoSkybox = [Skies.Night, Skies.Day, Skies.RainyNight, Skies.RainyDay];
    }
}
