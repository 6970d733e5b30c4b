using System.CommandLine;

namespace Kaldrune.Workbench;

/// <summary>The options that the trials share: how many of something to do, and the seed that repeats it.</summary>
static class CommandOptions
{
    /// <summary>A whole number of at least one, such as how many matches or clicks.</summary>
    public static Option<int> Count(string name, string description, int byDefault)
    {
        var count = new Option<int>(name) { Description = description, DefaultValueFactory = _ => byDefault };
        count.Validators.Add(result =>
        {
            if (result.GetValue(count) < 1)
                result.AddError($"{name} must be 1 or more.");
        });
        return count;
    }

    public static Option<int> Seed(string description) =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };
}
