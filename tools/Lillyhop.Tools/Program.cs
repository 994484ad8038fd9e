using System.CommandLine;
using Lillyhop.Tools.Content;
using Lillyhop.Tools.Globe;
using Lillyhop.Tools.Levels;
using Lillyhop.Tools.Proof;
using Lillyhop.Tools.Shots;
using Lillyhop.Tools.Sounds;

var tool = new RootCommand("Development tools for Lillyhop.")
{
    ContentVerb.Create(),
    GlobeVerb.Create(),
    JourneyVerb.Create(),
    LevelsVerb.Create(),
    SheetVerb.Create(),
    ShotsVerb.Create(),
    SoakVerb.Create(),
    SoundsVerb.Create(),
};

return tool.Parse(args).Invoke();
