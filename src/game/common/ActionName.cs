/*
 * Holds the text keys that identify actions, so that code which chooses an action and code which
 * plays it can share one spelling. The text itself is the identity, with no number beside it, so
 * changing a value changes the key. Compare whole strings, as some keys contain others. The
 * constants are compiled into the code that uses them and can serve as case labels.
 */
namespace Kaldrune.Game.Common;

/// <summary>The actions, by the Italian names under which they are chosen and played.</summary>
public static class ActionName
{
    public const string Walk = "CAMMINO";
    public const string Run = "CORSA";
    public const string Jump = "SALTO";
    public const string Flight = "VOLO";

    public const string Punch = "PUGNO";
    public const string RangedAttack = "ATTACCO DALLA DISTANZA";
    /// <summary>
    /// Starts with the verb ATTACCA, where RangedAttack has the noun ATTACCO, so the two share no
    /// first word.
    /// </summary>
    public const string AttackObject = "ATTACCA OGGETTO";
    public const string Kick = "CALCIO";
    /// <summary>
    /// Begins with the whole value of Kick: a StartsWith or Contains test for "CALCIO" would accept
    /// this action too, and only equality tells them apart.
    /// </summary>
    public const string KickAndFlee = "CALCIO E FUGA";
    public const string Combo = "COMBO DI COLPI";
    public const string MegaCombo = "MEGA COMBO";

    public const string BoomerangShield = "SCUDO BOOMERANG";
    public const string DefenceShield = "SCUDO DELLA DIFESA";
    public const string DestroyDefence = "DISTRUGGI DIFESA";
    public const string DiamondDefence = "DIFESA DIAMANTE";
    public const string BloodSword = "SPADA DELLA FERITA";
    public const string PoisonSword = "SPADA VELENOSA";
    public const string SwordCircle = "CIRCOLO DI SPADE";
    public const string MagicPermutation = "PERMUTAZIONE MAGICA";
    public const string Teleport = "TELETRASPORTO";
    public const string Dematerialisation = "SMATERIALIZZAZIONE";
    public const string VampiricStrike = "COLPO VAMPIRICO";
    /// <summary>
    /// The apostrophe is the plain typewriter one, here and in the other keys; a curly one would
    /// make a different string.
    /// </summary>
    public const string AssassinMirage = "MIRAGGIO DELL'ASSASSINO";
    public const string WoundCare = "CURA FERITE";
    public const string TearsOfHeaven = "LACRIME DEL PARADISO";
    public const string AngelCurse = "MALEDIZIONE DELL'ANGELO";
    public const string AvengingAngel = "ANGELO VENDICATORE";
    public const string SummonMinu = "EVOCAZIONE MINU";
    public const string PetHealing = "CURA DEL PET";
    public const string SummonerGlobe = "GLOBO EVOCATIVO";
    public const string PetRecall = "RICHIAMO DEL PET";
    public const string PeaceMelody = "MELODIA DELLA PACE";
    public const string SirensSong = "CANTO DELLE SIRENE";
    public const string LifeMelody = "MELODIA DELLA VITA";
    public const string TragicNote = "NOTA TRAGICA MORTALE";
    /// <summary>
    /// The closing apostrophe stands for the accent of VELOCITÀ and is part of the key. Neither
    /// "SUPER VELOCITÀ" nor "SUPER VELOCITA" equals it; the same goes for SuperAgility.
    /// </summary>
    public const string SuperSpeed = "SUPER VELOCITA'";
    public const string SuperAgility = "SUPER AGILITA'";
    public const string TimeHypnosis = "IPNOSI DEL TEMPO";
    public const string SpaceFold = "PIEGA SPAZIO-DIMENSIONALE";
    public const string AnubiProtection = "PROTEZIONE DI ANUBI";
    public const string SandTornado = "TORNADO DI SABBIA";
    public const string PowerReflex = "RIFLESSO DI POTENZA";
    public const string CursedProphecy = "PROFEZIA MALEDETTA";
    /// <summary>
    /// The Italian says only "a gift for you"; that it is a trap shows in the identifier alone.
    /// </summary>
    public const string TrapGift = "REGALO PER TE";
    public const string SeekingMissile = "MISSILE A RICERCA";
    public const string BurstingPotions = "MENTALIS POZIONI";
    public const string Conjurer = "PRESTIGIATORE";
    public const string SpongeMirror = "SPECCHIO DI SPUGNA";
    /// <summary>
    /// The value goes on with "DEL DOLORE", which the identifier leaves out, so the key can't be
    /// rebuilt by translating the identifier.
    /// </summary>
    public const string BrokenMirror = "SPECCHIO INFRANTO DEL DOLORE";
    public const string ReflectedExplosion = "ESPLOSIONE RIFLESSA";
    public const string MemoryExorcism = "ESORCISMO DELLA MEMORIA";
    public const string PushTornado = "TORNADO RESPINGENTE";
    public const string StormAdvantage = "VANTAGGIO DA TEMPESTA";
    public const string WeatherBreath = "SOFFIO DEL METEO";
    public const string Thunderstorm = "TEMPESTA DI FULMINI";
    public const string MagicFreezing = "CONGELAMENTO MAGICO";
    public const string ZeroDegrees = "DISPERSIONE ZERO GRADI";
    public const string IceSpikes = "SPUNTONI DI GHIACCIO";
    public const string KillerHail = "GRANDINE ASSASSINA";

    public const string Claws = "ARTIGLI DI CRINIERA";
    /// <summary>
    /// Contains the value of Punch, so a search for "PUGNO" inside a name finds this one as well.
    /// </summary>
    public const string BearPunch = "PUGNO DELL'ORSO";
    public const string SharpFeathers = "PIUME AFFILATE";
    public const string GreenFire = "ATTACCO DI FUOCO VERDE";
    public const string FishBite = "MORSO DEL PESCE ASSASSINO";
    public const string AttackEncouragement = "INCORAGGIAMENTO ATTACCO";
    public const string MovementEncouragement = "INCORAGGIAMENTO MOVIMENTO";
    /// <summary>
    /// A different key from DiamondDefence, "DIFESA DIAMANTE", though both names speak of diamond.
    /// </summary>
    public const string DiamondShield = "MAGIA SCUDO DIAMANTE";
    public const string Purge = "MAGIA DEPURAZIONE";
    public const string IceLegs = "GAMBE GELATE";
    public const string SkyComet = "MAGIA COMETA DAL CIELO";
}
