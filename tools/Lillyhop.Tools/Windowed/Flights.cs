/*
 * Runs a named script in this process, as the far end of RealProcess.Flight, which passes the
 * verb, a name and plain strings on the command line. The command looks the name up in a table,
 * whose entry parses the strings by position. Only the first trip is scripted here, through a
 * Pilot.
 */
using System.CommandLine;
using Lillyhop.Tools.Bench;
using Lillyhop.Tools.Kills;

namespace Lillyhop.Tools.Windowed;

/// <summary>The scripts that need a process of their own, set up as the game's: most open a window. <see cref="RealProcess.Flight"/>
/// starts them.</summary>
internal static class Flights
{
    public const string Verb = "flight";

    private static readonly Dictionary<string, Action<string[]>> All = new()
    {
        ["first-trip"] = given => FirstTrip(savePath: given[0]),
        ["life"] = given => Life.Live(savePath: given[0], seed: long.Parse(given[1])),
        ["bench"] = given => BenchScenes.Play(name: given[0], savePath: given[1]),
        ["bare"] = given => BareWindow.Show(quads: int.Parse(given[0]), pixels: int.Parse(given[1]), frames: int.Parse(given[2])),
        ["youngest"] = _ => YoungestGeneration.Tell(),
    };

    public static Command Create()
    {
        // Taken from the table's keys, so a new entry is accepted at once and the lookup below
        // finds every name that parses.
        var name = new Argument<string>("name").AcceptOnlyFromAmong([.. All.Keys]);
        var arguments = new Argument<string[]>("arguments");
        var command = new Command(Verb) { name, arguments };
        command.Hidden = true;
        command.SetAction(given => All[given.GetRequiredValue(name)](given.GetValue(arguments) ?? []));
        return command;
    }

    /// <summary>From the first start through level 1 to the end of the first trip, telling of its progress.</summary>
    private static void FirstTrip(string savePath)
    {
        var pilot = new Pilot { UsesRealMouse = true };
        pilot.Fly(savePath, new LaunchOptions(), seed: 1, game =>
        {
            pilot.Stepped += () =>
            {
                // True once per second of frames: at frame 2 * FramesPerSecond the line starts
                // with "2 s".
                if (Time.Frame % Stage.FramesPerSecond == 0)
                {
                    Console.WriteLine($"{Time.Frame / Stage.FramesPerSecond} s: {game.App.QuitPage} {game.Player.TutorialStep}");
                }
            };
            game.PlayUntil(() => game.Player.CompleteGameCount > 0, seconds: 180);
            // Movement must be seen to begin first, or the next wait could be met before the
            // player sets off.
            game.PlayUntil(() => game.Player.LastExitGameplayData.IsPlayerMoving(), seconds: 90);
            game.PlayUntil(() => !game.Player.LastExitGameplayData.IsPlayerMoving(), seconds: 90);
            game.FinishTrip();
        });
    }
}
