using System.CommandLine;

namespace Kaldrune.Workbench.Gallery;

/// <summary>One family of assets in the gallery. Every class that implements it is found by itself.</summary>
interface IGalleryGroup
{
    /// <summary>What the command line calls it; its files start with this.</summary>
    string Name { get; }

    void Draw(Studio studio);
}

/// <summary>Draws labelled contact sheets with the game's own renderer.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        IGalleryGroup[] groups =
        [
            .. typeof(IGalleryGroup).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryGroup)))
                .Select(type => (IGalleryGroup)Activator.CreateInstance(type)!)
                .OrderBy(group => group.Name, StringComparer.Ordinal),
        ];
        var name =
            new Argument<string?>("GROUP") { Description = "All of them, if none is named.", Arity = ArgumentArity.ZeroOrOne };
        name.AcceptOnlyFromAmong([.. groups.Select(group => group.Name)]);
        var folder =
            new Option<DirectoryInfo>("--out") { Description = "Where the sheets go.", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Only what has this in its name.", HelpName = "TEXT" };

        var command = new Command("gallery", "Draw contact sheets of the game's assets.") { name, folder, only };
        command.SetAction(given =>
        {
            using var studio = new Studio(given.GetRequiredValue(folder), given.GetValue(only) ?? "");
            foreach (var group in groups.Where(group => group.Name == (given.GetValue(name) ?? group.Name)))
                studio.Draw(group);
            Console.WriteLine($"sheets={studio.Sheets} missing={studio.Missing}");
        });
        return command;
    }
}
