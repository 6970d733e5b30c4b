using Kaldrune.Content.Shapes;
using Kaldrune.Desktop.Host;
using Kaldrune.Desktop.Rendering;
using Kaldrune.Desktop.Ui;
using Kaldrune.Driver;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Workbench.Gallery;

/// <summary>What a group of the gallery works with: the game's templates, stages to put them on, and sheets to fill.</summary>
sealed class Studio(DirectoryInfo folder, string only) : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("kaldrune-gallery-");
    Window? window;
    Renderer? renderer;
    GameDriver? game;
    string groupName = "";

    public int Sheets { get; private set; }
    public int Missing { get; private set; }

    /// <summary>The world that the last stage of <see cref="Watch"/> films.</summary>
    public World? Watched { get; private set; }

    /// <summary>The hub of a game on its splash screen, whose lists hold every template.</summary>
    public Sistema Hub => (game ??= new GameDriver().ToSplash()).Hub;

    public void Draw(IGalleryGroup group)
    {
        groupName = group.Name;
        group.Draw(this);
    }

    /// <summary>Whether the command line asks for an asset or sheet of this name. Ask before doing the work.</summary>
    public bool Wants(string name) => name.Contains(only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Counts a template as missing if nothing in it can be seen, and hands it back.</summary>
    public Node Count(Node template)
    {
        Count(!Draws(template));
        return template;
    }

    /// <summary>Counts a shot as missing if it is blank: one colour from corner to corner.</summary>
    public Tile Count(Tile tile)
    {
        var pixels = tile.Pixels.Pixels;
        Count(Array.TrueForAll(pixels, pixel => pixel == pixels[0]));
        return tile;
    }

    public void Count(bool isMissing) => Missing += isMissing ? 1 : 0;

    // A mesh with a triangle and a paint, particles that are ever emitted, or some text.
    static bool Draws(Node template) => template.Tree().Any(node =>
        node.Find<MeshRenderer>() is { } renderer && renderer.Mesh.Data.Indices.Length > 0 && renderer.Slots.ToArray().Any(slot => slot != null)
        || node.Find<ParticleSystem>() is { Recipe: var recipe } && (recipe.Rate > 0 || recipe.Burst > 0)
        || node.Find<Text3D>() is { Text.Length: > 0 });

    /// <summary>A new world with a sun, and copies of these templates where they stand.</summary>
    public Stage Stage(params IEnumerable<Node> templates)
    {
        var world = new World(new()
        {
            Scenes = [() => [new Node("Sun").With(new Light()).At(Vector3.Zero, Gallery.Stage.MatchSun)]],
            DataFolder = scratch.FullName,
        });
        var stage = Watch(world);
        foreach (var template in templates)
            stage.Add(template);
        return stage;
    }

    /// <summary>Films a world that something else may be running, such as the driver. Its particles live from now on.</summary>
    public Stage Watch(World world)
    {
        Watched = world;
        window ??= new();
        return new(world, renderer ??= new(Timeout.InfiniteTimeSpan, sparesNoTime: true));
    }

    /// <summary>Saves tiles in rows, as GROUP-NAME.png. More than fit on a sheet go on to further, numbered ones.</summary>
    public void Sheet(string name, int columns, IEnumerable<Tile> tiles)
    {
        var pages = ContactSheet.Paginate([.. tiles], columns);
        for (int page = 0; page < pages.Length; page++)
        {
            using var sheet = ContactSheet.Compose(pages[page], columns);
            string path = PathFor(pages.Length > 1 ? $"{name}-{page + 1}.png" : $"{name}.png");
            Png.Save(sheet, path);
            Console.WriteLine(path);
            Sheets++;
            foreach (var tile in pages[page])
                tile.Pixels.Dispose();
        }
    }

    /// <summary>Where a file of the present group goes.</summary>
    public string PathFor(string fileName)
    {
        folder.Create();
        string plain =
            string.Concat(fileName.Select(letter => char.IsAsciiLetterOrDigit(letter) || letter == '.' ? letter : '-'));
        return Path.Combine(folder.FullName, $"{groupName}-{plain.ToLowerInvariant()}");
    }

    public void Dispose()
    {
        renderer?.Dispose();
        window?.Dispose();
        game?.Dispose();
        scratch.Delete(recursive: true);
    }
}
