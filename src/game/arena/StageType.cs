using Kaldrune.Game.Common;

namespace Kaldrune.Game.Arena;

/// <summary>What a stage asks of the player. The tables hold a type in the language of the moment it was written.</summary>
public static class StageType
{
    public static readonly Bilingual Walk = new("CAMMINO", "WALK");
    public static readonly Bilingual Hunt = new("CACCIA", "HUNT");
    public static readonly Bilingual Survival = new("SOPRAVVIVENZA", "SURVIVAL");
    public static readonly Bilingual Treasure = new("TESORO", "TREASURE");
    public static readonly Bilingual Protection = new("PROTEZIONE", "PROTECTION");
    public static readonly Bilingual Escort = new("SCORTA", "CONVOY");
    public static readonly Bilingual Duel = new("DUELLO", "DUEL");

    // These have their rules, but no quest uses them.
    public static readonly Bilingual Siege = new("ASSEDIO", "SIEGE");
    public static readonly Bilingual UnderSiege = new("SOTTO ASSEDIO", "UNDER SIEGE");
    public static readonly Bilingual Boss = new("BOSS", "BOSS");
}

public static class StageSubType
{
    public static readonly Bilingual Normal = new("NORMALE", "NORMAL");

    /// <summary>The treasure must be carried to the goal cell.</summary>
    public static readonly Bilingual Delivery = new("RECUPERA & CONSEGNA", "RECOVER & DELIVERY");

    public static readonly Bilingual Monsters = new("MOB", "MOB");
    public static readonly Bilingual Boss = new("BOSS", "BOSS");
}

/// <summary>The titles by which the quests that are not drawn at random are known.</summary>
public static class QuestTitle
{
    public static readonly Bilingual Training = new("L'ADDESTRAMENTO", "THE TRAINING");
    public static readonly Bilingual Duel = new("DUELLO TRA GIOCATORI", "DUEL BETWEEN PLAYERS");
    public static readonly Bilingual DragonClimb = new("IL DRAGO PRIMORDIALE", "THE PRIMORDIAL DRAGON");
    public static readonly Bilingual MastersClimb = new("I GUERRIERI PRIMAL", "THE PRIMAL WARRIORS");
}

public static class TimeOfDay
{
    public const string Day = "GIORNO";
    public const string Night = "NOTTE";
}
