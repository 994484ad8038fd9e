/*
 * Gathers one subcommand from each verb class under a root command, then parses the arguments and
 * runs the chosen one. What its action returns becomes the exit code, so a failed check fails the
 * process.
 */
using System.CommandLine;
using Lillyhop.Tools.Bench;
using Lillyhop.Tools.Content;
using Lillyhop.Tools.Globe;
using Lillyhop.Tools.Kills;
using Lillyhop.Tools.Levels;
using Lillyhop.Tools.Proof;
using Lillyhop.Tools.Shots;
using Lillyhop.Tools.Sounds;
using Lillyhop.Tools.Windowed;

var tool = new RootCommand("Development tools for Lillyhop.")
{
    BenchVerb.Create(),
    ContentVerb.Create(),
    Flights.Create(),
    GlobeVerb.Create(),
    JourneyVerb.Create(),
    KillsVerb.Create(),
    LevelsVerb.Create(),
    SheetVerb.Create(),
    ShotsVerb.Create(),
    SoakVerb.Create(),
    SoundsVerb.Create(),
};

return tool.Parse(args).Invoke();
