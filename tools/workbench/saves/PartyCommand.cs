/*
 * Has MenusGroup.Party build and save the party in the given data folder, then prints how many
 * saves are there and the level of the first character. The printed level is read back from the
 * game's roster, not from the option.
 */
using System.CommandLine;
using Kaldrune.Game.Common;
using Kaldrune.Workbench.Gallery;

namespace Kaldrune.Workbench.Saves;

/// <summary>Saves two characters of a chosen level into a data folder, through the game's own saves, to play them from.</summary>
static class PartyCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--data")
        {
            Description = "The game's data folder; the saves go into it.",
            HelpName = "DIR",
            Required = true,
        };
        var level = CommandOptions.Count("--level", "The characters' level.", byDefault: 15);
        var skills = new Option<bool>("--skills") { Description = "Fill their skill slots from their armour's set." };
        var italian = new Option<bool>("--italian") { Description = "Store the items' names in Italian." };
        var command = new Command("party",
            "Save two characters of a level, the first with coins and a backpack with an armour to forge and a dye.")
        {
            folder, level, skills, italian,
        };
        command.SetAction(given =>
        {
            var data = given.GetRequiredValue(folder);
            // Does nothing if the folder already exists, so saves from earlier runs may still be
            // in it.
            data.Create();
            string language = given.GetValue(italian) ? Language.Italian : Language.English;
            using var game = MenusGroup.Party(language, given.GetValue(level), dataFolder: data.FullName,
                withSkills: given.GetValue(skills));
            // Counts the .txt files in the whole folder tree, including those that were there
            // before. The ordinal comparison leaves out a name ending in .TXT.
            Console.WriteLine($"saves={data.GetFiles("*", SearchOption.AllDirectories).Count(file => file.Name.EndsWith(".txt", StringComparison.Ordinal))} " +
                $"level={game.Hub.Roster.Livello[0]}");
        });
        return command;
    }
}
