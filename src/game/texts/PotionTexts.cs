/*
 * Describes the power-ups in two languages and finds the description that a request asks for.
 * Instant gives each text the same frame, ByKind files the results by kind, and Find matches a
 * request against the kinds' names. The amounts are plain words, not read from the rules, so they
 * must be kept in step by hand.
 */
using Kaldrune.Game.Common;
using Kaldrune.Game.Match;

namespace Kaldrune.Game.Texts;

/// <summary>The power-ups that lie on the field.</summary>
static class PotionTexts
{
    /// <summary>
    /// Public so that it can be shown without a request to match. It must stay above ByKind, which
    /// stores this same instance and would otherwise store null.
    /// </summary>
    public static readonly HelpText SeaProtection = Instant(PowerUpKind.SeaProtection.Name,
        new("IL PROSSIMO ATTACCO CHE SUBIRAI DAL MARE, LO RESPINGERAI.",
            "YOU WILL REJECT THE NEXT ATTACK YOU WILL UNDER THE SEA."));

    /// <summary>
    /// A kind without an entry here has no text, and Find then returns null for it.
    /// </summary>
    static readonly Dictionary<PowerUpKind, HelpText> ByKind = new()
    {
        [PowerUpKind.Life] = Instant(new("POZIONE DELLA VITA", "LIFE POTION"),
            new("PUNTI VITA +15%.", "LIFE POINTS +15%.")),
        [PowerUpKind.MagicEnergy] = Instant(new("POZIONE ENERGIA MAGICA", "MAGIC ENERGY POTION"),
            new("ENERGIA MAGICA +4 PUNTI.", "MAGIC ENERGY +4 POINTS.")),
        [PowerUpKind.Movement] = Instant(new("POZIONE MOVIMENTO", "MOVEMENT POTION"),
            new("UN PUNTO MOVIMENTO IN PIU' IN QUESTO TURNO.", "ONE MORE MOVEMENT POINT IN THIS TURN.")),
        [PowerUpKind.ActionPoint] = Instant(new("POZIONE AZIONE", "ACTION POTION"),
            new("UN PUNTO AZIONE IN PIU' IN QUESTO TURNO.", "ONE MORE ACTION POINT IN THIS TURN.")),
        [PowerUpKind.PhysicalEnergy] = Instant(new("POZIONE ENERGIA FISICA", "PHYSICAL ENERGY POTION"),
            new("ENERGIA FISICA +4 PUNTI.", "PHYSICAL ENERGY +4 POINTS.")),
        [PowerUpKind.Rage] = Instant(new("POZIONE RABBIA", "RAGE POTION"),
            new("RABBIA +4 PUNTI.", "RAGE +4 POINTS.")),
        [PowerUpKind.SeaProtection] = SeaProtection,
    };

    /// <summary>
    /// Tests the kinds one by one, since the request is matched by Topic.IsAbout and not by key.
    /// Without a match, FirstOrDefault yields an empty pair, whose Value is null.
    /// </summary>
    public static HelpText? Find(string request) =>
        ByKind.FirstOrDefault(potion => Topic.IsAbout(request, potion.Key.Name, Topic.Potion)).Value;

    /// <summary>
    /// Pass the effect alone: the heading and the closing note are added here. Life becomes
    /// "-INSTANT-\nLIFE POINTS +15%.\nThe Instant potions...".
    /// </summary>
    static HelpText Instant(Bilingual title, Bilingual effect) => new(title, new(
        $"-ISTANTANEO-\n{effect.Italian}\nLe pozioni istantanee vengono utilizzate nel momento stesso in cui vengono raccolte.",
        $"-INSTANT-\n{effect.English}\nThe Instant potions are used at the same time they are collected."));
}
