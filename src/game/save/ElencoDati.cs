using System.Text.Encodings.Web;
using System.Text.Json;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Save;

/// <summary>One character as its file holds it: a value for each of the <see cref="SaveKeys"/>, all fit for the game.</summary>
sealed class ElencoDati
{
    // Accents and apostrophes stay readable; the text never goes into a web page.
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly OrderedDictionary<string, object> values = [];

    /// <exception cref="InvalidDataException">A value is one that the game can't take.</exception>
    ElencoDati(Sistema hub, Func<SaveKey, object?> valueOf)
    {
        foreach (var key in SaveKeys.All)
        {
            if (valueOf(key) is not { } value || !key.Accepts(value, hub))
                throw new InvalidDataException($"{key.Name} has no value that the game can use.");
            values[key.Name] = value;
        }
        values[SaveKeys.CharacterName] = SaveName.Stored(PGNome);
    }

    /// <summary>The character's name, in upper case.</summary>
    public string PGNome => (string)values[SaveKeys.CharacterName];

    public static ElencoDati OfRow(Sistema hub, int row) => new(hub, key => key.ValueIn(hub.Roster, row));

    public static ElencoDati OfNewCharacter(Sistema hub) => new(hub, key => key.FirstValue(hub));

    /// <summary>Every key must be there. Others are ignored, and of a repeated one the last counts.</summary>
    /// <exception cref="InvalidDataException">The text is not a character's record.</exception>
    public static ElencoDati Parse(string json, Sistema hub)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return new(hub, key => document.RootElement.TryGetProperty(key.Name, out var member) ? Value(member) : null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    public string ToJson() => JsonSerializer.Serialize(values, Compact);

    public void CopyTo(Personaggi roster, int row)
    {
        foreach (var key in SaveKeys.All)
            key.Store(values[key.Name], roster, row);
    }

    static object? Value(JsonElement member) => member.ValueKind switch
    {
        JsonValueKind.Number when member.TryGetInt32(out int number) => number,
        JsonValueKind.String or JsonValueKind.Null => member.GetString() ?? "",
        JsonValueKind.True or JsonValueKind.False => member.GetBoolean(),
        _ => null,
    };
}
