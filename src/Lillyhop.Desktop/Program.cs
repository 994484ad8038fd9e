/*
 * Turns the command line into a game run, and each expected failure into one line on standard
 * error and an exit code. Main parses and reports syntax errors; Play, called through Invoke,
 * checks what the parser cannot, then hands Launcher a save path, a seed and a function that
 * builds the first scene.
 */
using System.CommandLine;
using Lillyhop.Desktop.Startup;
using Lillyhop.Game.App;

namespace Lillyhop.Desktop;

/// <summary>The command line.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private static readonly Option<string> SaveDir = new("--save-dir")
    {
        HelpName = "DIR",
        Description = $"Keep the saves here instead of in {SaveFolder.DefaultPath}.",
    };

    /// <summary>
    /// Nullable, so that a seed of 0 is told apart from none, for which Play draws a random one.
    /// </summary>
    private static readonly Option<long?> Seed = new("--seed") { HelpName = "N", Description = "Make chance repeatable." };
    private static readonly Option<string[]> Flag =
        new("--flag") { HelpName = "NAME=on|off", Description = "Set a feature flag; may be repeated." };
    private static readonly Option<bool> Debug = new("--debug") { Description = "Show the debug panel." };
    private static readonly Option<string> Scene =
        new("--scene") { HelpName = "NAME[:ARG]", Description = "Open a development scene on a scratch save." };

    private static int Main(string[] args)
    {
        var command = new RootCommand("Lillyhop: a frog, a globe and a great many blocks.") { SaveDir, Seed, Flag, Debug, Scene };
        command.SetAction(Play);
        var given = command.Parse(args);
        // Only the first parse error is shown, and Play is then not run. With the library's
        // handler off, an exception that Play does not catch leaves Main.
        return given.Errors is [var error, ..]
            ? Fail($"{error.Message} Try --help.", BadUsage)
            : given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(ParseResult given)
    {
        var flags = new Dictionary<string, bool>();
        foreach (var flag in given.GetValue(Flag) ?? [])
        {
            // Needs one equals sign, a name before it and a lower-case value: "hop=on" passes,
            // while "hop", "=on", "hop=ON" and "a=b=on" are refused.
            if (flag.Split('=') is not [{ Length: > 0 } name, ("on" or "off") and var value])
            {
                return Fail($"A flag is set with NAME=on or NAME=off, not \"{flag}\".", BadUsage);
            }

            // A name given twice keeps its last value.
            flags[name] = value == "on";
        }

        var options = new LaunchOptions { Flags = flags, Debug = given.GetValue(Debug), Scene = given.GetValue(Scene) };
        if (options.FindFault() is { } fault)
        {
            return Fail(fault, BadUsage);
        }

        try
        {
            // A scene makes the path null, even when --save-dir is given.
            var savePath = options.Scene is null ? given.GetValue(SaveDir) ?? SaveFolder.DefaultPath : null;
            Launcher.Run(savePath, given.GetValue(Seed) ?? Random.Shared.Next(), stage => FirstScene.Build(stage, options));
            return 0;
        }
        catch (LaunchException failure)
        {
            return Fail(failure.Message, CannotStart);
        }
    }

    private static int Fail(string line, int exitCode)
    {
        Console.Error.WriteLine(line);
        return exitCode;
    }
}
