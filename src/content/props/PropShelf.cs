/*
 * Fills the hub's Arena, Match, GroundObjects and Items with models built by the prop factories,
 * in one pass of plain assignments that keeps no state of its own.
 */
using Kaldrune.Game.Shell;

namespace Kaldrune.Content.Props;

/// <summary>Cell marks, ground objects, potions and item models, in the places where the game looks for them.</summary>
public static class PropShelf
{
    public static void Install(Sistema hub)
    {
        hub.Arena.CaselleTipo = [.. Marks.Looks];
        hub.Arena.CasellaModello = Marks.Marker();
        hub.Arena.CasellaTurnoAttuale = Marks.Cursor();
        hub.Match.Ombra = Marks.Shadow();
        hub.Match.PowerUps = Potions.All();
        hub.GroundObjects.Alberi = Obstacles.Logs();
        hub.GroundObjects.Massi = [Obstacles.Rock()];
        hub.GroundObjects.OggDaProt = [Obstacles.ProtectedCrystal()];
        hub.GroundObjects.Tesori = [Chests.Treasure()];
        hub.GroundObjects.Altri = [Obstacles.Bridge()];
        hub.Items.ElencoOggetti = [Chests.BronzeChest(), Chests.ChestKey(), Goods.RemovalStone(), Goods.Chalice()];
        hub.Items.ElencoMateriali = Goods.Materials();
        // Must be set before GameScene.Sets, which moves this cube and returns it as a root node
        // of the scene.
        hub.CuboSkill = Goods.SkillCube();
    }
}
