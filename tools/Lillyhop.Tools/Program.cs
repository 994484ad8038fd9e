using System.CommandLine;
using Lillyhop.Tools.Shots;
using Lillyhop.Tools.Sounds;

var tool = new RootCommand("Development tools for Lillyhop.")
{
    SheetVerb.Create(),
    SoundsVerb.Create(),
};

return tool.Parse(args).Invoke();
