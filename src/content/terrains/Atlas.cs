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
            Desert.Build(),
            Mountain.Build(),
            Beach.Build(),
            Swamp.Build(),

            Template(Terrain.Arena),

            ForestRoad.Build(),

            City.Build(),

            Template(Terrain.ForestChurch),

            Template(Terrain.Temple),
            Template(Terrain.DragonCave),
            Template(Terrain.Sea),
        ];
        hub.Arena.ElencoSkybox = [Skies.Night, Skies.Day, Skies.RainyNight, Skies.RainyDay];
    }

    static Node Template(int terrain)
    {
        var root = Parts.Group($"Terrain {terrain}", Ground.Drawn(Finish.Matt(0x6A9A4A)))
            .With(new BoxCollider(new(200, 3.5f, 260), new(8000, 1, 8000)));
        if (terrain == Terrain.Sea)
            root.AddChild(StandIn.Model()).Add(new AnimationPlayer(StandIn.Clips("InMoto loop"), null));
        if (terrain == Terrain.Arena)
        {
            root.AddChild(Parts.Group("Gate", StandIn.Many(2, StandIn.Model)).At(new(211, 5, 145))).Add(new PortoneArena { QualePorta = "S" });
            root.AddChild(Parts.Group("Gate", StandIn.Many(2, StandIn.Model)).At(new(210, 5, 381))).Add(new PortoneArena { QualePorta = "D" });
        }
        if (terrain == Terrain.Temple)
        {
            string[] statues = ["Shield", "Sword", "Illusion", "Lightwave", "Mechanimal", "Melodia", "Clessidra", "Egypto"];
            root.AddChild(Parts.Group("SPECIFICHE", statues.Select(name => new Node(name))));
            root.AddChild(new("DaFarSparire"));
        }
        return root;
    }
}
