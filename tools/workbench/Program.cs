using System.CommandLine;
using Kaldrune.Workbench.Gallery;

var workbench = new RootCommand("Tools for making Kaldrune. Each ends with one line of figures.") { GalleryCommand.Create() };
return workbench.Parse(args).Invoke();
