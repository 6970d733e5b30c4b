/*
 * Finds the embedded pictures once, when the class is first used, and makes a Picture for each
 * file outside the kit folder. A picture's drawing is deferred: its function loads the file and
 * has the shared kit assemble it. The static fields build on one another from top to bottom, so
 * their order matters.
 */
using System.Collections.Frozen;
using System.Xml.Linq;
using Kaldrune.Platform.Rendering;

namespace Kaldrune.Content.Pictures;

/// <summary>The embedded SVG files, each named by its folder and file: "icons/crown".</summary>
static class PictureFiles
{
    /// <summary>
    /// "pictures/icons/crown.svg" loses 9 characters in front and 4 behind, and becomes
    /// "icons/crown".
    /// </summary>
    const string Prefix = "pictures/", Suffix = ".svg", KitFolder = "kit";

    /// <summary>The folders whose pictures keep their rim at any size, and how wide that rim is.</summary>
    static readonly Dictionary<string, float> Borders = new() { ["plates"] = 7, ["frames"] = 36 };

    // Windows writes the folders of a resource's name with backslashes.
    static readonly FrozenDictionary<string, string> Resources = typeof(PictureFiles).Assembly.GetManifestResourceNames()
        .Where(resource => resource.StartsWith(Prefix, StringComparison.Ordinal))
        .ToFrozenDictionary(resource => resource[Prefix.Length..^Suffix.Length].Replace('\\', '/'));

    /// <summary>
    /// Read when the first picture is assembled, then shared by the rest.
    /// </summary>
    static readonly Lazy<PictureKit> Kit = new(() => new(Resources.Keys.Where(IsKit).Select(Load)));

    static readonly FrozenDictionary<string, Picture> Pictures = Resources.Keys.Where(name => !IsKit(name)).ToFrozenDictionary(
        name => name,
        name => new Picture(name, () => Kit.Value.Assemble(Load(name))) { Border = Borders.GetValueOrDefault(Folder(name)) });

    public static IEnumerable<Picture> All => Pictures.Values.OrderBy(picture => picture.Name, StringComparer.Ordinal);

    public static Picture Panel(string name) => Get("panels", name);

    public static Picture Plate(string name) => Get("plates", name);

    public static Picture Frame(string name) => Get("frames", name);

    public static Picture Title(string name) => Get("titles", name);

    public static Picture Icon(string name) => Get("icons", name);

    /// <summary>
    /// Throws if there is no such file, or if it belongs to the kit.
    /// </summary>
    public static Picture Get(string folder, string name) => Pictures[$"{folder}/{name}"];

    /// <summary>
    /// The name must contain a slash, or the slice throws.
    /// </summary>
    static string Folder(string name) => name[..name.IndexOf('/')];

    static bool IsKit(string name) => Folder(name) == KitFolder;

    /// <summary>
    /// Parses anew on each call, which matters because Assemble changes the tree it is given.
    /// </summary>
    static XElement Load(string name)
    {
        using var stream = typeof(PictureFiles).Assembly.GetManifestResourceStream(Resources[name])!;
        return XElement.Load(stream);
    }
}
