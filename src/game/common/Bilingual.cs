namespace Kaldrune.Game.Common;

/// <summary>A text in both languages. Stored texts keep the language they were written in, so readers match either.</summary>
public readonly record struct Bilingual(string Italian, string English)
{
    /// <summary>A text that reads the same in both.</summary>
    public static Bilingual Same(string text) => new(text, text);

    public static Bilingual operator +(Bilingual first, Bilingual second) =>
        new(first.Italian + second.Italian, first.English + second.English);

    public static Bilingual operator +(Bilingual first, string second) => first + Same(second);

    public static Bilingual operator +(string first, Bilingual second) => Same(first) + second;

    public string In(string language) => language == Language.English ? English : Italian;

    public bool Matches(string? text) => text == Italian || text == English;

    public bool OccursIn(string text) =>
        text.Contains(Italian, StringComparison.Ordinal) || text.Contains(English, StringComparison.Ordinal);
}
