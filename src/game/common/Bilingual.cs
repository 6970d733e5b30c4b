namespace Kaldrune.Game.Common;

/// <summary>A text in both languages. Stored texts keep the language they were written in, so readers match either.</summary>
public readonly record struct Bilingual(string Italian, string English)
{
    public string In(string language) => language == Language.English ? English : Italian;

    public bool Matches(string? text) => text == Italian || text == English;
}
