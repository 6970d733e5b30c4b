/*
 * Holds the fixed offers from which quests are made, in one array for each kind of task, together
 * with the enemy groups that several offers share. Each entry is plain data: a level, a title in
 * two languages, a terrain and a list of enemy numbers. Five and Master build the two commonest
 * forms of entry, a group of one kind and a single master. Static fields are set in the order they
 * are written, so the shared groups have to stand above the arrays that use them.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Roster;
using static Kaldrune.Game.Common.MonsterKind;

namespace Kaldrune.Game.Arena.Quests;

/// <summary>The title, place and enemies of an offer.</summary>
/// <param name="Level">The protagonist's level from which it is offered.</param>
sealed record QuestTemplate(int Level, Bilingual Title, int Terrain, IReadOnlyList<int> Enemies, bool Masters = false);

/// <summary>
/// Each array runs from the lowest level to the highest, and a new entry keeps that order when it
/// goes after the last one of its own level.
/// </summary>
static class QuestTemplates
{
    /// <summary>
    /// These three groups must stay above the arrays below. Moved under them, they would still be
    /// null when the templates are built, and the templates would keep that null. Each group is a
    /// single array shared by all its templates, so changing an element at run time would change
    /// the enemies of every offer that uses it.
    /// </summary>
    static readonly int[] Goblins = [ShamanGoblin, ClubGoblin, ClubGoblin, ClubGoblin, DefenderGoblin];
    static readonly int[] ElamPatrol = [ElamCommander, ElamSoldier, ElamSoldier, ElamSoldier, ElamSoldier];
    static readonly int[] EnebPatrol = [EnebCommander, EnebSoldier, EnebSoldier, EnebSoldier, EnebSoldier];

    /// <summary>
    /// Walks have three enemies of one kind, written out in full, where the larger groups of one
    /// kind come from Five.
    /// </summary>
    public static readonly QuestTemplate[] Walks =
    [
        new(1, new("CORSA NELLA VALLE DELLE PIANTE CARNIVORE", "RUN IN A CARNIVOROUS PLANTS VALLEY"),
            Terrain.Valley, [Plant, Plant, Plant]),
        new(1, new("CORSA NEL VILLAGGIO TRA I TOPI", "RUN IN A MOUSE VILLAGE"), Terrain.City, [Mouse, Mouse, Mouse]),
        new(1, new("CORSA TRA LE MONTAGNE", "RUN BY THE MOUNTAINS"), Terrain.Mountain, [Bird, Bird, Bird]),
        new(1, new("CORSA IN SPIAGGIA CON I GRANCHI", "RUN ON A CRUBS BEACH"), Terrain.Beach, [Crab, Crab, Crab]),
        new(2, new("CORSA IN MONTAGNA CON I CORNA D'ORO", "RUN ON A MOUNTAINS WITH GOLDEN HORNS"),
            Terrain.Mountain, [Crab, Crab, Crab]),
    ];

    /// <summary>
    /// The only list with masters, and the longest. Group sizes differ here: one for a master,
    /// three for the mutants and five for the rest, so code that reads Enemies has to go by its
    /// Count. For a protagonist of level 12, the first five entries are within reach, as their
    /// levels are 2, 2, 5, 8 and 11.
    /// </summary>
    public static readonly QuestTemplate[] Hunts =
    [
        new(2, new("CACCIA AI CORNA D'ORO NELLA FORESTA", "HUNT TO THE GOLDEN HORNS IN THE FOREST"),
            Terrain.Valley, Five(GoldenHorns)),
        new(2, new("CACCIA TRA LE MONTAGNE", "HUNT IN THE MOUNTAINS"), Terrain.Mountain, Five(Bird)),
        new(5, new("CACCIA AI CANI DEMONE", "HUNT TO THE DEMON DOGS"), Terrain.Swamp, Five(DevilDog)),
        new(8, new("CACCIA NELLA VALLE DEI MUTANTI", "HUNT IN A MUTANT VALLEY"), Terrain.Valley, [Criniera, Urgat, Hawk]),
        new(11, new("CACCIA NELLA VALLE DEI GOBLIN", "HUNT IN A GOBLIN VALLEY"), Terrain.Valley, Goblins),
        new(13, new("SOLDATI ELAM IN PERIFERIA", "ELAM SOLDIERS OUTSKIRTS"), Terrain.ForestChurch, Five(ElamSoldier)),
        new(13, new("SOLDATI ENEB NELLA CITTA'", "ENEB SOLDIERS IN THE CITY"), Terrain.City, Five(EnebSoldier)),
        Master(15, new("BERNARD HOWLING, IL MAESTRO CLOWN", "BERNARD HOWLING, THE CLOWN MASTER"),
            Terrain.Swamp, ArmourSet.Clown),
        Master(15, new("NEMESIS DURMWALL, IL MAESTRO MIRROR", "NEMESIS DURMWALL, THE MIRROR MASTER"),
            Terrain.ForestChurch, ArmourSet.Mirror),
        new(15, new("LA PATTUGLIA ELAM SULLE MONTAGNE", "THE ELAM PATROL ON THE MOUNTAINS"), Terrain.Mountain, ElamPatrol),
        new(15, new("LA PATTUGLIA ENEB IN CITTA'", "THE ENEB PATROL IN CITY"), Terrain.City, EnebPatrol),
        Master(15, new("LEYLA KARTER, IL MAESTRO WIND", "LEYLA KARTER, THE WIND MASTER"),
            Terrain.Mountain, ArmourSet.Wind),
        new(15, new("IL MAGO DEL FUOCO", "THE FIRE MAGE"),
            Terrain.Desert, [FireMage, ElamSoldier, ElamSoldier, DevilDog, DevilDog]),
        new(15, new("IL MAGO DELL'ACQUA", "THE WATER MAGE"),
            Terrain.Valley, [WaterMage, ElamSoldier, ElamSoldier, DefenderGoblin, DefenderGoblin]),
        new(15, new("IL MAGO DELL'ARIA", "THE AIR MAGE"), Terrain.Swamp, [AirMage, Hawk, EnebSoldier, EnebSoldier, EnebSoldier]),
        new(16, new("IL MAGO DELLA TERRA", "THE EARTH MAGE"),
            Terrain.Mountain, [EarthMage, EnebSoldier, EnebSoldier, GoldenHorns, GoldenHorns]),
        new(16, new("SCONTRO DEI MAGHI ELEMENTALI", "THE ELEMENTAL MAGES FIGHT"),
            Terrain.ForestChurch, [Criniera, WaterMage, AirMage, EarthMage, FireMage]),
        Master(17, new("SAMANTHA BLUE, IL MAESTRO FROST", "SAMANTHA BLUE, THE FROST MASTER"),
            Terrain.Valley, ArmourSet.Frost),
    ];

    /// <summary>
    /// Starts at level 3, so a protagonist of level 1 or 2 has nothing to pick from here. The same
    /// holds for the lists below, which start at 4, 5 and 6.
    /// </summary>
    public static readonly QuestTemplate[] Survivals =
    [
        new(3, new("SOPRAVVIVI DAI RAPACI GIGANTI", "SURVIVE FROM BIG BIRDS"), Terrain.Mountain, Five(Bird)),
        new(3, new("SOPRAVVIVI DAI CORNA D'ORO", "SURVIVE FROM GOLD HORNS"), Terrain.Valley, Five(GoldenHorns)),
        new(6, new("SOPRAVVIVI DAI CANI DEMONE", "SURVIVE FROM DEVIL DOGS"), Terrain.Desert, Five(DevilDog)),
        new(11, new("SOPRAVVIVI NELLA VALLE DEI GOBLIN", "SURVIVE IN A GOBLIN VALLEY"), Terrain.Valley, Goblins),
        new(15, new("SOPRAVVIVI IN CITTA' DAGLI ENEB", "SURVIVE IN A VILLAGE FROM ENEB"), Terrain.City, EnebPatrol),
        new(15, new("SOPRAVVIVI IN CITTA' DAGLI ELAM", "SURVIVE IN A VILLAGE FROM ELAM"), Terrain.City, ElamPatrol),
    ];

    /// <summary>
    /// Three entries, at levels 4, 11 and 15, so from level 4 to 10 there is just one to choose.
    /// </summary>
    public static readonly QuestTemplate[] Treasures =
    [
        new(4, new("TROVA IL TESORO (CANI DEMONI)", "RESCUE THE TREASURE (DEVIL DOGS)"), Terrain.City, Five(DevilDog)),
        new(11, new("TROVA IL TESORO (GOBLIN)", "RESCUE THE TREASURE (GOBLINS)"), Terrain.City, Goblins),
        new(15, new("TROVA IL TESORO (ELAM)", "RESCUE THE TREASURE (ELAM)"), Terrain.Desert, ElamPatrol),
    ];

    /// <summary>
    /// The soldiers here come from Five and so have no commander, unlike the patrols used in the
    /// other lists.
    /// </summary>
    public static readonly QuestTemplate[] Protections =
    [
        new(5, new("PROTEGGI OGGETTO TRA LE MONTAGNE", "PROTECT OBJECT IN THE MOUNTAINS"), Terrain.Mountain, Five(Bird)),
        new(6, new("PROTEGGI OGGETTO DAI CANI DEMONE", "PROTECT OBJECT FROM DEVIL DOGS"), Terrain.Desert, Five(DevilDog)),
        new(11, new("PROTEGGI OGGETTO NELLA PALUDE DEI GOBLIN", "OBJECT PROTECTION IN A GOBLIN SWAMP"), Terrain.Swamp, Goblins),
        new(15, new("PROTEGGI OGGETTO DAI SOLDATI ELAM", "OBJECT PROTECTION FROM ELAM SOLDIERS"),
            Terrain.ForestChurch, Five(ElamSoldier)),
        new(15, new("PROTEGGI OGGETTO DAI SOLDATI", "OBJECT PROTECTION FROM ENEB SOLDIERS"), Terrain.City, Five(EnebSoldier)),
    ];

    /// <summary>
    /// Every escort takes place in the city, so entries differ only in level and enemies, and the
    /// title names the enemy to tell them apart.
    /// </summary>
    public static readonly QuestTemplate[] Escorts =
    [
        new(6, new("SCORTA LA PRINCIPESSA (RAPACI GIGANTI)", "ESCORT THE PRINCESS (BIG BIRDS)"), Terrain.City, Five(Bird)),
        new(6, new("SCORTA LA PRINCIPESSA (CORNA D'ORO)", "ESCORT THE PRINCESS (GOLD HORNS)"), Terrain.City, Five(GoldenHorns)),
        new(6, new("SCORTA LA PRINCIPESSA (CANI DEMONI)", "ESCORT THE PRINCESS (DEVIL DOGS)"), Terrain.City, Five(DevilDog)),
        new(11, new("SCORTA LA PRINCIPESSA (GOBLIN)", "ESCORT THE PRINCESS (GOBLINS)"), Terrain.City, Goblins),
        new(15, new("SCORTA LA PRINCIPESSA (ELAM)", "ESCORT THE PRINCESS (ELAM)"), Terrain.City, ElamPatrol),
    ];

    /// <summary>
    /// Makes a group of one kind: Five(Bird) stands for the Bird number five times over.
    /// </summary>
    public static int[] Five(int kind) => Tables.Filled(5, kind);

    /// <summary>
    /// The enemy here is a roster row, counted from the first master by the number of the armour
    /// set, and not a monster kind. Both are plain integers, so the Masters flag is what tells a
    /// reader which of the two Enemies holds. It covers the whole list, so one template can't mix
    /// masters and monsters.
    /// </summary>
    static QuestTemplate Master(int level, Bilingual title, int terrain, int set) =>
        new(level, title, terrain, [RosterRow.FirstMaster + set], Masters: true);
}
