namespace Kaldrune.Game.CharacterMenus;

/// <summary>What the question dialog can ask.</summary>
public static class Question
{
    public const string DeleteCharacter = "ELIMINA PG";
    public const string RestoreArmour = "RIPRISTINA ARM";
    public const string Forge = "FORGIA";
    public const string RemoveSkill = "RIMUOVI SUPERMOSSA";
    public const string ResetStatistics = "RESET STATISTICHE";
}

/// <summary>What the buttons of the question dialog stand for.</summary>
public static class Answer
{
    public const string Close = "SEMPLICE OK";
    public const string DeleteCharacter = "ELIMINA PG";
    public const string RestoreArmour = "RIPRISTINA ARMATURA";
    public const string Forge = "COMPLETA FORGIA";
    public const string ResetStatistics = "OK 0 STATISTICHE";

    /// <summary>Given by the roster's removal button, without a question. The character's file stays.</summary>
    public const string RemoveCharacter = "TOGLI PG";

    /// <summary>By skill slot.</summary>
    public static IReadOnlyList<string> RemoveSkill { get; } = ["ELIMINA SM00", "ELIMINA SM01", "ELIMINA SM02", "ELIMINA SM03"];
}
