/*
 * Holds the fixed data of the monster kinds as one table, built once by the static initialisers,
 * and looks rows up by kind. Of walks All from the top and returns the first row whose Kind
 * matches, so a kind entered twice would only ever yield its upper row; otherwise the order of the
 * rows means nothing to the lookup. A kind without a row throws nothing here, so callers must
 * allow for finding none. The two shared drop entries and the Skills table feed the rows and have
 * to be ready before All is built.
 */
using Kaldrune.Game.Ai;
using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using static Kaldrune.Game.Items.RawMaterial;

namespace Kaldrune.Game.Roster;

/// <summary>The table of monster kinds.</summary>
public static class Bestiary
{
    /// <summary>
    /// Static fields are initialised in the order in which they are written, so both shared entries
    /// must stay above All. Moved below it, they would still hold their default value while the
    /// rows are built, and the rows would keep that value without any compile error. The entry
    /// names an item type and a class, where one such as new(Feather) names a single raw material.
    /// Ten rows share it (Criniera, Urgat, the Elam and Eneb soldiers and commanders, and the four
    /// mages), so a change here alters the drops of them all.
    /// </summary>
    static readonly DropEntry PrimalArmour = new(ItemType.Armour, ItemClass.Primal);
    /// <summary>
    /// Used by the hawk's row alone, as its whole drop list, so a change here reaches no other
    /// monster. It can stand in a list beside other entries, just as the mages' rows mix
    /// PrimalArmour with raw materials.
    /// </summary>
    static readonly DropEntry PrimalSkill = new(ItemType.Skill, ItemClass.Primal);

    /// <summary>
    /// A row gives the kind, the Italian and English names, level, experience, AI and statistics,
    /// and then sets just what should differ from Monster's own defaults. Leaving a member out is
    /// therefore a choice: the crab and the fish alone set Habitat, the convoy and the dragon alone
    /// set Size, and the goblins and mages have no portrait settings. A new monster needs a Kind
    /// that no other row has. Experience may be 0, as for the dummy, and Drops may be left out, as
    /// for the dragon. Minu's statistics come from OfPet instead of six numbers.
    /// </summary>
    public static readonly IReadOnlyList<Monster> All =
    [
        new(MonsterKind.Bird, new("RAPACE GIGANTE", "BIG BIRD"),
            Level: 2, Experience: 2, AiKind.Monster, new(1, 0, 1, 1, 0, 1))
        {
            // The name is read from the skill table, where the other rows that set Special use a
            // SpecialMove constant, so the bird's move follows whatever name the skill has there.
            // This read also makes All depend on Skills: if the initialisers of Skills read All in
            // turn, they would find it still null. The ! only quiets the compiler. Should Named
            // find no Flight skill, reading Name throws inside the static initialiser, and the
            // whole table then fails with a TypeInitializationException, not just the bird's row.
            Special = Skills.Named(ActionName.Flight)!.Name,
            Drops = [new(Feather), new(Meat), new(RedBlood)],
            FidgetSeconds = (3, 13),
            PortraitPosition = new(0.05f, 3.06f, 3.73f),
            PortraitAngles = new(0, -180, 0),
        },
        new(MonsterKind.Plant, new("PIANTA CARNIVORA", "CARNIVOROUS PLANT"),
            Level: 1, Experience: 1, AiKind.SimpleMonster, new(1, 0, 0, 0, 0, 1))
        {
            CanJump = false,
            Blood = Splash.Green,
            Drops = [new(Leaf)],
            FidgetSeconds = (3, 13),
            PortraitPosition = new(0.05f, 1.31f, 3.09f),
        },
        new(MonsterKind.Minu, new("MINU", "MINU"),
            Level: 1, Experience: 1, AiKind.Monster, default(Statistics).OfPet())
        {
            FidgetSeconds = (10, 40),
            PortraitPosition = new(0.05f, 3.93f, 7.41f),
            PortraitAngles = new(0, -180, 0),
        },
        new(MonsterKind.Dummy, new("MANICHINO", "DUMMY"),
            Level: 1, Experience: 0, AiKind.None, new(0, 0, 0, 0, 0, 1))
        {
            CanJump = false,
            Blood = Splash.Straw,
            FidgetSeconds = (8, 18),
            PortraitPosition = new(0.05f, 1.89f, 1.14f),
            PortraitAngles = new(0, -180, 0),
        },
        new(MonsterKind.ClubGoblin, new("GOBLIN CON BASTONE", "CLUB GOBLIN"),
            Level: 11, Experience: 6, AiKind.Monster, new(2, 0, 0, 0, 0, 2))
        {
            Blood = Splash.Green,
            Drops = [new(GreenBlood), new(Rock)],
            FidgetSeconds = (3, 13),
        },
        new(MonsterKind.ShamanGoblin, new("GOBLIN SHAMANO", "SHAMAN GOBLIN"),
            Level: 11, Experience: 6, AiKind.Monster, new(1, 1, 0, 0, 0, 2))
        {
            Shot = new(Model: Projectile.VioletBolt, Speed: 2, Range: 3),
            Blood = Splash.Green,
            Drops = [new(GreenBlood), new(Diamond)],
        },
        new(MonsterKind.DefenderGoblin, new("GOBLIN DIFENSORE", "DEFENDER GOBLIN"),
            Level: 11, Experience: 6, AiKind.Monster, new(1, 0, 0, 0, 2, 2))
        {
            Blood = Splash.Green,
            Drops = [new(RawMetal), new(GreenBlood)],
        },
        new(MonsterKind.Convoy, new("DILIGENZA", "CONVOY"),
            Level: 1, Experience: 1, AiKind.Carriage, new(0, 0, 1, 0, 0, 5))
        {
            Size = 3,
            CanJump = false,
            FidgetSeconds = (3, 13),
            PortraitPosition = new(0, 15.4f, 50.5f),
            PortraitAngles = new(0, -180, 0),
        },
        new(MonsterKind.DevilDog, new("CANE DEMONE", "DEVIL DOG"),
            Level: 6, Experience: 3, AiKind.Monster, new(2, 0, 2, 2, 1, 1))
        {
            Blood = Splash.Green,
            Drops = [new(CanineTooth), new(BlackBlood)],
            PortraitPosition = new(0.05f, 2.09f, 7.5f),
        },
        new(MonsterKind.Criniera, new("CRINIERA", "CRINIERA"),
            Level: 8, Experience: 5, AiKind.Monster, new(3, 3, 0, 0, 1, 4))
        {
            Special = SpecialMove.Claws,
            Drops = [PrimalArmour],
            PortraitPosition = new(0.08f, 12.18f, 3.2f),
        },
        new(MonsterKind.Urgat, new("URGAT", "URGAT"),
            Level: 8, Experience: 5, AiKind.Monster, new(2, 2, 0, 0, 2, 5))
        {
            Special = SpecialMove.BearPunch,
            Drops = [PrimalArmour],
            PortraitPosition = new(0.08f, 6.48f, 3.2f),
        },
        new(MonsterKind.Mouse, new("TOPINO", "MOUSE"),
            Level: 1, Experience: 1, AiKind.SimpleMonster, new(1, 0, 0, 0, 0, 1))
        {
            Drops = [new(CanineTooth), new(RedBlood)],
            FidgetSeconds = (3, 13),
            PortraitPosition = new(0.05f, 4.75f, 3.91f),
            PortraitAngles = new(41.315f, 180, 0),
        },
        new(MonsterKind.Hawk, new("ANTEA HAWK", "ANTEA HAWK"),
            Level: 8, Experience: 5, AiKind.Monster, new(1, 1, 2, 2, 0, 3))
        {
            Special = SpecialMove.SharpFeathers,
            Drops = [PrimalSkill],
            FidgetSeconds = (8, 20),
            PortraitPosition = new(0.08f, 5.89f, 3.2f),
        },
        new(MonsterKind.Crab, new("GRANCHIO", "CRAB"),
            Level: 2, Experience: 1, AiKind.SimpleMonster, new(1, 0, 0, 0, 1, 1))
        {
            Habitat = Habitat.LandAndWater,
            CanJump = false,
            Drops = [new(Pearl)],
            FidgetSeconds = (8, 20),
            PortraitPosition = new(0.08f, 4.23f, 6.24f),
            PortraitAngles = new(28.385f, 180, 0),
        },
        new(MonsterKind.GoldenHorns, new("CORNA D'ORO", "GOLDEN HORNS"),
            Level: 3, Experience: 2, AiKind.Monster, new(1, 0, 0, 0, 3, 1))
        {
            CanJump = false,
            Drops = [new(Meat), new(RedBlood)],
            FidgetSeconds = (8, 20),
            PortraitPosition = new(0.08f, 4.03f, 4.27f),
            PortraitAngles = new(27.8f, 180, 0),
        },
        new(MonsterKind.ElamSoldier, new("SOLDATO ELAM", "ELAM SOLDIER"),
            Level: 13, Experience: 7, AiKind.Monster, new(2, 0, 0, 0, 2, 2))
        {
            Drops = [PrimalArmour, new(RedBlood)],
            FidgetSeconds = (8, 20),
            PortraitPosition = new(0.03f, 5.76f, 1.53f),
        },
        new(MonsterKind.EnebSoldier, new("SOLDATO ENEB", "ENEB SOLDIER"),
            Level: 13, Experience: 7, AiKind.Monster, new(2, 0, 0, 0, 2, 2))
        {
            Drops = [PrimalArmour, new(RedBlood)],
            FidgetSeconds = (8, 20),
            PortraitPosition = new(0.03f, 5.76f, 1.53f),
        },
        new(MonsterKind.Dragon, new("DRAGO PRIMORDIALE", "PRIMORDIAL DRAGON"),
            Level: 10, Experience: 10, AiKind.Monster, new(3, 3, 0, 0, 2, 12))
        {
            Size = 3,
            CanJump = false,
            Special = SpecialMove.GreenFire,
            FidgetSeconds = (12, 25),
            PortraitPosition = new(3.91f, 3.91f, 7.9f),
            PortraitAngles = new(0, -126.974f, 0),
        },
        new(MonsterKind.Fish, new("PESCE SALTO-ASSASSINO", "JUMP-ASSASSIN FISH"),
            Level: 10, Experience: 3, AiKind.Monster, new(1, 0, 0, 0, 0, 1))
        {
            Habitat = Habitat.Water,
            CanJump = false,
            Special = SpecialMove.FishBite,
            FidgetSeconds = (8, 20),
            PortraitPosition = new(0, 1.36f, 5.97f),
        },
        new(MonsterKind.ElamCommander, new("COMANDANTE ELAM", "ELAM COMMANDER"),
            Level: 15, Experience: 10, AiKind.Monster, new(3, 1, 0, 0, 3, 2))
        {
            Special = SpecialMove.AttackEncouragement,
            Drops = [PrimalArmour, new(RedBlood)],
            FidgetSeconds = (8, 20),
            PortraitPosition = new(0.03f, 5.76f, 1.53f),
        },
        new(MonsterKind.EnebCommander, new("COMANDANTE ENEB", "ENEB COMMANDER"),
            Level: 15, Experience: 10, AiKind.Monster, new(3, 1, 0, 0, 3, 2))
        {
            Special = SpecialMove.MovementEncouragement,
            Drops = [PrimalArmour, new(RedBlood)],
            FidgetSeconds = (8, 20),
            PortraitPosition = new(0.03f, 5.76f, 1.53f),
        },
        new(MonsterKind.FireMage, new("MAGO DEL FUOCO", "FIRE MAGE"),
            Level: 17, Experience: 12, AiKind.Monster, new(2, 3, 2, 2, 1, 4))
        {
            Special = SpecialMove.SkyComet,
            Drops = [new(RedBlood), PrimalArmour, new(FireEye)],
        },
        new(MonsterKind.WaterMage, new("MAGO DELL'ACQUA", "WATER MAGE"),
            Level: 17, Experience: 12, AiKind.Monster, new(2, 2, 3, 3, 1, 4))
        {
            Shot = new(Model: Projectile.IceBall, Speed: 2, Range: 4),
            Special = SpecialMove.IceLegs,
            Drops = [new(RedBlood), PrimalArmour, new(WaterEye)],
        },
        new(MonsterKind.AirMage, new("MAGO DELL'ARIA", "AIR MAGE"),
            Level: 17, Experience: 12, AiKind.Monster, new(2, 2, 5, 5, 1, 4))
        {
            Shot = new(Model: Projectile.WhirlingWind, Speed: 3, Range: 5),
            Special = SpecialMove.Purge,
            Drops = [new(RedBlood), PrimalArmour, new(AirEye)],
        },
        new(MonsterKind.EarthMage, new("MAGO DELLA TERRA", "EARTH MAGE"),
            Level: 17, Experience: 12, AiKind.Monster, new(3, 2, 0, 0, 1, 15))
        {
            Special = SpecialMove.DiamondShield,
            Drops = [new(RedBlood), PrimalArmour, new(EarthEye)],
        },
    ];

    /// <summary>The row of a <see cref="MonsterKind"/>, if there is such a kind.</summary>
    public static Monster? Of(int kind) => All.FirstOrDefault(monster => monster.Kind == kind);
}
