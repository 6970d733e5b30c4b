using Kaldrune.Content.Shapes;
using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;
using Kaldrune.Game.Shell.Behaviours;
using Kaldrune.Platform.Animation;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Content.Props;

/// <summary>Cell marks, ground objects, potions and item models.</summary>
public static class PropShelf
{
    static readonly Mesh Tile = Shape.Mesh("stand-in", () => Form.Tile(19, 19).Moved(0, 0.1f, 0));

    public static void Install(Sistema hub)
    {
        int[] marks = [0xFF0000, 0x0000FF, 0x00FF00, 0xFF00FF, 0xFFFFFF, 0x00FF00, 0xFF6000, 0x00FFFF, 0xFFFF00, 0];
        hub.Arena.CaselleTipo = [.. marks.Select(rgb => new Material(Colour.Hex(rgb, 0.3f)) { Glow = 1, Blending = Blending.Transparent })];
        hub.Arena.CasellaModello = Tile.Drawn(hub.Arena.CaselleTipo[4]).With(new BoxCollider(default, new(20, 0.1f, 20)), new Casella());
        hub.Arena.CasellaModello.Tag = Tags.Cell;
        hub.Arena.CasellaTurnoAttuale = StandIn.Model();
        hub.Match.Ombra = StandIn.Model();
        hub.Match.PowerUps = StandIn.Many(7, StandIn.Model);
        hub.GroundObjects.Alberi = StandIn.Many(5, () => Obstacle(12, 0, 4.5f));
        hub.GroundObjects.Massi = [Obstacle(12, -1, 14)];
        hub.GroundObjects.OggDaProt = [Obstacle(10, -1, 18)];
        hub.GroundObjects.Tesori = [StandIn.Model()];
        hub.GroundObjects.Altri = [StandIn.Model()];
        var chest = Parts.Group("Chest", StandIn.Many(50, StandIn.Model)).With(new AnimationPlayer(StandIn.Clips("Apriamo 1.5, Aperto loop"), null));
        hub.Items.ElencoOggetti = [chest, .. StandIn.Many(3, StandIn.Model)];
        hub.Items.ElencoMateriali = StandIn.Many(16, StandIn.Model);
    }

    public static Node SkillCube() => Parts.Group("CuboSkill", StandIn.Model(), Parts.Group("Sparkle", StandIn.Effect()));

    static Node Obstacle(float width, float bottom, float top)
    {
        var obstacle = StandIn.Model().With(new BoxCollider(new(0, (bottom + top) / 2, 0), new(width, top - bottom, width)));
        obstacle.Tag = Tags.GroundObject;
        return obstacle;
    }
}
