/*
 * Holds arrays of pictures in which the position is the number that the game looks up, so
 * reordering or inserting names changes what existing numbers show. Moves and Attacks are filled
 * first through In, and SkillCubes is then cut out of them by index. Static fields are initialised
 * from top to bottom, so SkillCubes must stay below both. InterfaceArt copies the arrays to the
 * hub and makes glowing materials from SkillCubes and Statuses.
 */
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Pictures;

/// <summary>The icons that the game finds by number.</summary>
static class IconLists
{
    /// <summary>
    /// Flight must stay at index 3, where SkillCubes takes it. The ranges there leave out their
    /// end: Attacks[3..19] fills entries 2 to 17, so entry 18 is Attacks[21], "magic-permutation".
    /// </summary>
    public static readonly Picture[] Moves = In("actions", "walk", "run", "jump", "flight");

    /// <summary>Five a row.</summary>
    public static readonly Picture[] Attacks = In(
        "actions",
        "punch", "boomerang-shield", "attack-object", "summon-dog", "blood-sword",
        "poison-sword", "heal-pet", "wound-care", "tears-of-heaven", "teleport",
        "dematerialisation", "defence-shield", "angels-curse", "circle-of-swords", "destroy-defence",
        "summoners-globe", "pet-recall", "diamond-defence", "claws", "bear-punch",
        "sharp-feathers", "magic-permutation", "avenging-angel", "vampiric-strike", "assassins-mirage",
        "peace-melody", "sirens-song", "life-melody", "tragic-note", "super-speed",
        "super-agility", "time-hypnosis", "space-fold", "green-fire", "fish-bite",
        "anubi-protection", "sand-tornado", "power-reflex", "cursed-prophecy", "trap-gift",
        "seeking-missiles", "bursting-potions", "conjurer", "attack-encouragement", "movement-encouragement",
        "kick", "kick-and-flee", "combo", "mega-combo", "sponge-mirror",
        "broken-mirror", "reflected-explosion", "memory-exorcism", "push-away-tornado", "diamond-shield",
        "purge", "ice-legs", "sky-comet", "storm-advantage", "weather-breath",
        "thunderstorm", "magic-freezing", "zero-degree-dispersion", "ice-spikes", "killer-hail");

    /// <summary>The faces of the skill cube. Entry 1 is flight, which is no attack; entry 17 is never shown.</summary>
    public static readonly Picture[] SkillCubes =
    [
        Attacks[1], Moves[3], .. Attacks[3..19], .. Attacks[21..33], .. Attacks[35..43], .. Attacks[49..54], .. Attacks[58..],
    ];

    /// <summary>The bonuses and maluses, five a row.</summary>
    public static readonly Picture[] Statuses = In(
        "statuses",
        "bleeding", "poison", "invisibility", "defence-bonus", "stun",
        "no-defence", "diamond-defence", "magic-permutation", "penance", "peace",
        "half-attack", "reduced-attack", "vampirism", "super-speed", "super-agility",
        "sea-defence", "anubi-protection", "attack-encouragement", "movement-encouragement", "damage-absorption",
        "disorientation", "weather-breath", "storm-advantage", "malus-removal", "freezing");

    /// <summary>
    /// Numbered from 0, so armour is 0, skill 1 and other 2.
    /// </summary>
    public static readonly Picture[] ItemTypes = In("items", "armour", "skill", "other");

    /// <summary>
    /// The armour pieces are 0 to 5, and dye, shield, material and chalice follow as 6 to 9.
    /// </summary>
    public static readonly Picture[] ItemSubTypes =
        In("items", "helmet", "cuirass", "shoulders", "bracelets", "belt", "leggings", "dye", "shield", "material", "chalice");

    /// <summary>
    /// Keeps the order of the names. An unknown name throws while the class is being initialised,
    /// which makes the whole class unusable, not just one list.
    /// </summary>
    static Picture[] In(string folder, params string[] names) => [.. names.Select(name => PictureFiles.Get(folder, name))];
}
