using System.Text;

namespace Kaldrune.Game.Save;

/// <summary>A character's name is also the name of its file, so it must be a plain file name on every system.</summary>
public static class SaveName
{
    public const string Extension = ".txt";

    /// <summary>In UTF-8. File systems allow 255, of which the extension takes four.</summary>
    const int MaxBytes = 200;

    const string Forbidden = "/\\:*?\"<>|";

    static readonly string[] Devices =
    [
        "CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$",
        .. "0123456789¹²³".SelectMany(digit => new[] { "COM" + digit, "LPT" + digit }),
    ];

    public static bool IsPlain(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && !name.StartsWith('.')
        && !name.EnumerateRunes().Any(IsForbidden)
        && Math.Max(Encoding.UTF8.GetByteCount(name), Encoding.UTF8.GetByteCount(Stored(name))) <= MaxBytes
        && !Devices.Contains(Stored(name.Split('.')[0].TrimEnd()));

    public static string FileOf(string name) => name + Extension;

    /// <summary>The name as the roster and the record hold it.</summary>
    public static string Stored(string name) => name.ToUpperInvariant();

    /// <summary>Names that differ only in case are one name, as they are on many disks.</summary>
    public static bool Same(string one, string other) => Stored(one) == Stored(other);

    // The replacement character is how half a surrogate pair reads.
    static bool IsForbidden(Rune letter) =>
        Rune.IsControl(letter) || letter == Rune.ReplacementChar || letter.IsAscii && Forbidden.Contains((char)letter.Value);
}
