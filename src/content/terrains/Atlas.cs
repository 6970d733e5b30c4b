using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Terrains;

/// <summary>The twelve terrains and their skies.</summary>
public static class Atlas
{
    static readonly Mesh Ground = Shape.Mesh("stand-in", () => Form.Tile(1500, 1500).Moved(200, 5, 260));

    public static void Install(Sistema hub)
    {
        hub.Arena.ElencoTerreni =
        [
            Valley.Build(),
            Template(Terrain.Desert),
            Template(Terrain.Mountain),
            Template(Terrain.Beach),
            Template(Terrain.Swamp),

            Arena.Build(),

            Template(Terrain.ForestRoad),

            Template(Terrain.City),

            ForestChurch.Build(),

            Temple.Build(),
            DragonCave.Build(),
            Sea.Build(),
        ];
        hub.Arena.ElencoSkybox = [Skies.Night, Skies.Day, Skies.RainyNight, Skies.RainyDay];
    }

    static Node Template(int terrain)
    {
        var root = Parts.Group($"Terrain {terrain}", Ground.Drawn(Finish.Matt(0x6A9A4A)))
            .With(new BoxCollider(new(200, 3.5f, 260), new(8000, 1, 8000)));
        return root;
    }
}
