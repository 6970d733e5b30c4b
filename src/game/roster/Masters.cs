using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using static Kaldrune.Game.Items.ArmourColour;

namespace Kaldrune.Game.Roster;

/// <summary>The master of an armour set, who wears all of it and has its four skills.</summary>
/// <param name="Looks">Skin, head, hair and its colour, eyes, lipstick, shirt, trousers, socks and shoes.</param>
/// <param name="Colours">The colours of helmet, chest, shoulders, bracelets, belt and leggings.</param>
public sealed record Master(
    string Name, int Level, Statistics Statistics, string Gender, int[] Looks, ArmourColour[][] Colours, string[] Skills,
    Bilingual Description);

/// <summary>The table of masters.</summary>
public static class Masters
{
    /// <summary>By <see cref="ArmourSet"/>.</summary>
    public static readonly IReadOnlyList<Master> All =
    [
        new("ADAM TRUST", Level: 10, new(3, 3, 1, 1, 5, 15), Genders.Male, Looks: [2, 0, 0, 1, 2, -1, 8, 8, 8, 5],
            Scheme("B10 B15 G9, B10 B15 G9, B10 B15 B9, B10 B15 G9, B10 B15 G9, B10 B9 B15"),
            [ActionName.BoomerangShield, ActionName.DestroyDefence, ActionName.DefenceShield, ActionName.DiamondDefence],
            new("IL MAESTRO SHIELD E' UN ABILE GUERRIERO DI SUPPORTO. PUO' SFERRARE ATTACCHI DECISI CON IL SUO SCUDO " +
                "SPECIALE.\nPUO' DIFENDERE I SUOI COMPAGNI E PROTEGGERSI DAGLI ATTACCHI NEMICI.\n" +
                "INOLTRE E' IN GRADO DI INDEBOLIRE LE DIFESE DEI PROPRI NEMICI.",
                "THE MASTER SHIELD IS A SUPPORT WARRIOR. HE CAN ATTACKS WITH ITS SPECIAL SHIELD.\n" +
                "HE CAN 'DEFEND ITS COMPANIONS AND PROTECT YOU FROM ENEMY ATTACKS MOREOVER.\n" +
                "IT IS ABLE TO LOW THE DEFENSES OF ITS ENEMIES.")),

        new("JASON VARTEL", Level: 10, new(3, 5, 1, 1, 0, 15), Genders.Male, Looks: [1, 1, 1, 2, 0, -1, 5, 5, 5, 5],
            Scheme("B2 G6 B3, B2 B6 B3, B2 B6 B3, B2 B6 B3, B6 B2 G3, B6 B2 G3"),
            [ActionName.BloodSword, ActionName.PoisonSword, ActionName.MagicPermutation, ActionName.SwordCircle],
            new("IL MESTRO SWORD E' UN GUERRIERO MOLTO POTENTE.\nINFLIGGE MOLTI DANNI CON LE SUE SUPERMOSSE.\n" +
                "PUO' CONCENTRARE I SUOI ATTACCHI SU DI UN SOLO NEMICO OPPURE PUO' DANNEGGIARE PIU' NEMICI CONTEMPORANEAMENTE.",
                "THE MASTER SWORD IS A VERY POWERFUL WARRIOR.\nIT INJURIES MANY DAMAGES WITH ITS SKILLS.\n" +
                "IT CAN CONCENTRATE ITS ATTACKS ON ONE ENEMY ONLY OR IT CAN DAMAGE MORE ENEMIES AT THE SAME TIME.")),

        new("JASMINE SPEED", Level: 10, new(3, 5, 5, 5, 0, 15), Genders.Female, Looks: [6, 0, 0, 5, 3, 0, 14, 14, 14, 5],
            Scheme("B11 B3 G7, B11 B7 G3, B11 B7 G3, B11 B7 G3, B7 B11 G3, B11 B7 G3"),
            [ActionName.Teleport, ActionName.Dematerialisation, ActionName.VampiricStrike, ActionName.AssassinMirage],
            new("IL MAESTRO ILLUSION E' ABILE COME ASSASSINO. PUO' TELETRASPORTARSI E SCOMPARIRE AGLI OCCHI DEI NEMICI.\n" +
                "I SUOI ATTACCHI COLPISCONO I NEMICI ALLE SPALLE.",
                "THE MASTER ILLUSION IS ABILE AS A MURDERER.\nHE CAN TELEPORT AND DISAPPEAR FROM THE ENEMY EYES.\n" +
                "ITS ATTACKS HIT THE ENEMIES FROM THE BACK.")),

        new("SARAH AGABETH", Level: 10, new(3, 4, 3, 2, 2, 15), Genders.Female, Looks: [3, 1, 1, 11, 1, 7, 10, 10, 10, 5],
            Scheme("B1 B8 G3, B1 B8 G3, B1 B8 G3, B1 G3 B8, B1 B8 G3, B1 B8 G3"),
            [ActionName.WoundCare, ActionName.TearsOfHeaven, ActionName.AngelCurse, ActionName.AvengingAngel],
            new("IL MAESTRO LIGHTWAVE E' SPECIALIZZATO NELLA CURA E NEL SUPPORTO DEI PROPRI COMPAGNI.\n" +
                "E' IN GRADO DI CURARSI MA E' ANCHE UN POTENTE GUERRIERO D'ATTACCO, IN GRADO DI ARRECARE DANNI SIA A PIU' " +
                "NEMICI CHE AD UN SOLO NEMICO IN MANIERA PIU' DECISA.",
                "THE MASTER LIGHTWAVE IS SPECIALIZED IN THE CARE AND IN THE SUPPORT OF THEIR OWN COMPANIONS.\n" +
                "HE IS ABLE TO TAKE CARE BUT IT IS ALSO A POWERFUL ATTACK WARRIOR, ABLE TO GIVE DAMAGE TO MORE ENEMIES SAME " +
                "AS TO A SINGLE ENEMY.")),

        new("JHON NERROPE", Level: 10, new(3, 3, 5, 5, 3, 15), Genders.Male, Looks: [2, 0, 0, 2, 4, -1, 5, 1, 5, 5],
            Scheme("B3 B9 G13, B9 B3 G13, B3 B9 G13, B3 B9 G13, B3 B9 G13, B9 B3 G13"),
            [ActionName.SummonMinu, ActionName.PetHealing, ActionName.SummonerGlobe, ActionName.PetRecall],
            new("IL MAESTRO MECHANIMAL E' UN EVOCATORE.\nLA SUA CAGNOLINA, MINU', E' IN GRADO DI AIUTARLO A DANNEGGIARE I " +
                "NEMICI.\nINOLTRE MECHANIMAL E' IN GRADO DI CURARE IL SUO PET.",
                "THE MASTER MECHANIMAL IS AN EVOCATOR.\nHIS CAGNOLINA, MINU ', IS ABLE TO HELP HIM TO DAMAGE THE ENEMIES.\n" +
                "MOREOVER MECHANIMAL IS ABLE TO HEAL HIS PET.")),

        new("FIAMMA VORENNE", Level: 10, new(3, 4, 2, 2, 1, 15), Genders.Female, Looks: [1, 0, 2, 0, 1, 0, 10, 10, 10, 10],
            Scheme("B0 B15 G14, B0 G15 G14, B15 G0 G14, B0 G15 G14, B10 G15 G14, B15 G0 G14"),
            [ActionName.PeaceMelody, ActionName.SirensSong, ActionName.LifeMelody, ActionName.TragicNote],
            new("IL MAESTRO MELODIA E' UN GUERRIERO CAPACE DI IMPEDIRE GLI ATTACCHI AI NEMICI E DI RECUPERARE PUNTI VITA.",
                "THE MASTER MELODY IS A WARRIOR ABLE TO PREVENT ATTACKS FROM ENEMIES AND RECOVER LIFE POINTS.")),

        new("AKIRA KAY", Level: 10, new(3, 4, 4, 4, 0, 15), Genders.Female, Looks: [6, 2, 1, 17, 1, 3, 6, 6, 10, 5],
            Scheme("B16 B5 B7, B16 G3 B7, B16 B5 B7, B16 B7 B7, G3 B16 B7, B7 B16 B5"),
            [ActionName.SpaceFold, ActionName.SuperSpeed, ActionName.SuperAgility, ActionName.TimeHypnosis],
            new("IL MAESTRO CLESSIDRA E' UN AGGRESSORE, CAPACE DI ARRECARE ANCHE PIU' DANNI DI TIPO DIVERSO NELLO STESSO " +
                "TURNO.",
                "THE MASTER CLESSIDRA IS AN AGGRESSOR, ABLE TO ARRECARE EVEN MORE DAMAGES OF A DIFFERENT TYPE IN THE SAME " +
                "TURN.")),

        new("RASAN DAMAT", Level: 10, new(3, 4, 4, 4, 0, 15), Genders.Male, Looks: [1, 2, 3, 5, 3, -1, 8, 8, 2, 2],
            Scheme("B8 B4 G10, B8 B4 G10, B4 B8 B3, B4 B10 G8, B8 B4 G10, G8 B4 B10"),
            [ActionName.AnubiProtection, ActionName.SandTornado, ActionName.PowerReflex, ActionName.CursedProphecy],
            new("IL MAESTRO EGYPTO E' UN DIFESORE, IN GRADO DI GENERARE TEMPESTE DI SABBIA E MALEDIRE I PROPRI NEMICI.",
                "MASTER EGYPTO IS A DEFENDER, ABLE TO GENERATE SAND STORMS AND CURSE HIS ENEMIES.")),

        new("BERNARD HOWLING", Level: 10, new(3, 3, 7, 6, 0, 15), Genders.Female, Looks: [4, 0, 4, 9, 2, 4, 14, 5, 14, 10],
            Scheme("B5 G3 B0, B5 B3 G0, B0 B5 G3, B4 B5 G3, B3 B5 G0, B5 B0 G3"),
            [ActionName.TrapGift, ActionName.SeekingMissile, ActionName.BurstingPotions, ActionName.Conjurer],
            new("IL MAESTRO CLOWN E' UN ASSASSINO ILLUSIONISTA, CAPACE DI POSIZIONARE TRAPPOLE SUL TERRENO DI GIOCO.",
                "MASTER CLOWN IS AN ILLUSIONIST ASSASSIN, ABLE TO USE TRAPS.")),

        new("NEMESIS DURMWALL", Level: 10, new(2, 2, 5, 5, 2, 15), Genders.Female, Looks: [3, 1, 2, 5, 0, 0, 3, 3, 3, 5],
            Scheme("B3 B9 G11, B3 B9 G11, B3 B11 G11, B3 B9 G11, B3 G3 G11, B3 B9 G11"),
            [ActionName.SpongeMirror, ActionName.BrokenMirror, ActionName.ReflectedExplosion, ActionName.MemoryExorcism],
            new("IL MAESTRO MIRROR E' UN DIFENSORE ECCELLENTE, CAPACE DI POTENZIARSI QUANDO VIENE COLPITO E CAPACE DI " +
                "RIFLETTERE I DANNI.",
                "MASTER MIRROR IS AN EXCELLENT DEFENDER. SHE IS ABLE TO POWERUP WHEN SHE TAKES DAMAGE AND SHE CAN REFLECT " +
                "DAMAGE TAKEN.")),

        new("LEYLA KARTER", Level: 15, new(4, 6, 1, 1, 3, 18), Genders.Female, Looks: [2, 0, 3, 2, 4, 2, 11, 11, 11, 10],
            Scheme("B9 B4 G14, B9 B4 G14, B4 B9 G14, B9 B4 G14, B4 B9 G14, B4 B9 G14"),
            [ActionName.PushTornado, ActionName.StormAdvantage, ActionName.WeatherBreath, ActionName.Thunderstorm],
            new("IL MAESTRO WIND E' UN SUPPORTO CHE PUO' CAMBIARE IL METEO E RESPINGERE I NEMICI.",
                "MASTER WIND IS A SUPPORT CLASS THAT CAN CHANGE METEO AND MOVE THE ENEMIES.")),

        new("SAMANTHA BLUE", Level: 15, new(4, 5, 1, 1, 4, 18), Genders.Female, Looks: [4, 1, 2, 14, 0, 6, 10, 10, 10, 10],
            Scheme("B6 B13 G2, B13 B6 G2, B6 B2 G13, B13 B2 G6, B13 B6 G2, B13 B6 G2"),
            [ActionName.MagicFreezing, ActionName.ZeroDegrees, ActionName.IceSpikes, ActionName.KillerHail],
            new("IL MAESTRO FROST E' UN SUPPORTO CHE PUO' CONGELARE I NEMICI E ATTACCARLI. E' UN IBRIDO IN GRADO DI " +
                "SUPPORTARE E ATTACCARE.",
                "FROST MASTER IS A SUPPORT AND BERSEKER CLASS THAT CAN FREEZE AND ATTACK ENEMIES. THE ITS FIRST CLASS IS " +
                "SUPPORT.")),
    ];
}
