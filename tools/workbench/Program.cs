/*
 * Builds one root command out of the separate tools and runs whichever the arguments name.
 */
using System.CommandLine;
using Kaldrune.Workbench.Bench;
using Kaldrune.Workbench.Gallery;
using Kaldrune.Workbench.Kills;
using Kaldrune.Workbench.Leaks;
using Kaldrune.Workbench.Mix;
using Kaldrune.Workbench.Monkey;
using Kaldrune.Workbench.Saves;
using Kaldrune.Workbench.Soak;

var workbench = new RootCommand("Tools for making Kaldrune. Each ends with one line of figures.")
{
    GalleryCommand.Create(), SoakCommand.Create(), MonkeyCommand.Create(), BenchCommand.Create(), KillsCommand.Create(),
    KillsCommand.CreateChurn(), LeaksCommand.Create(), PartyCommand.Create(), MixCommand.Create(),
};
// Invoke's result becomes the exit code; a value that a validator refuses, such as 0 for a Count
// option, gives an error instead of a run.
return workbench.Parse(args).Invoke();
