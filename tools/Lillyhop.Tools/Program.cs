using System.CommandLine;
using Lillyhop.Tools.Shots;

var tool = new RootCommand("Development tools for Lillyhop.")
{
    SheetVerb.Create(),
};

return tool.Parse(args).Invoke();
