using System.CommandLine;
using Kaldrune.Workbench.Gallery;
using Kaldrune.Workbench.Kills;
using Kaldrune.Workbench.Monkey;
using Kaldrune.Workbench.Soak;

var workbench = new RootCommand("Tools for making Kaldrune. Each ends with one line of figures.")
{
    GalleryCommand.Create(), SoakCommand.Create(), MonkeyCommand.Create(), KillsCommand.Create(), KillsCommand.CreateChurn(),
};
return workbench.Parse(args).Invoke();
