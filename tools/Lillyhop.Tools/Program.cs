using System.CommandLine;
using Lillyhop.Tools.Globe;
using Lillyhop.Tools.Shots;
using Lillyhop.Tools.Sounds;

var tool = new RootCommand("Development tools for Lillyhop.")
{
    GlobeVerb.Create(),
    SheetVerb.Create(),
    ShotsVerb.Create(),
    SoundsVerb.Create(),
};

return tool.Parse(args).Invoke();
