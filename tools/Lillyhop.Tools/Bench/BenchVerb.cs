/*
 * Runs the chosen parts one after another on a virtual display and turns what each process reports
 * into rows of one shared scorecard. For a part other than start, Run launches the game on a save
 * folder of its own and Judge follows its output to the end. Each Playing record makes JudgePlay
 * time a bare window with a like load while the game waits for its answer. The start part compares
 * median times to the first picture instead. A single missed target makes the exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tools.Bench;

/// <summary>./tool bench: times the real window on the software renderer, beside a bare one, against the game's targets.</summary>
internal sealed class BenchVerb(string display)
{
    private const string Start = "start";
    private const int Starts = 5;

    /// <summary>The fewest frames that a bare window is timed for; it is timed for as many as the scene beside it, if that is more.
    /// </summary>
    private const int BareFrames = 120;

    // The window takes nine tenths of the display's height.
    private const int DisplayHeight = BareWindow.Height * 10 / 9 + 1;

    private readonly Scorecard _card = new();

    public static Command Create()
    {
        string[] all = [Start, .. BenchScenes.Parts.Keys];
        var parts = new Argument<string[]>("parts") { Description = "The parts to run; all if none is named." }.AcceptOnlyFromAmong(all);
        var command = new Command("bench", "Measure speed and memory against their targets.") { parts };
        command.SetAction(given =>
        {
            using var screen = new VirtualScreen(BareWindow.Width + 60, DisplayHeight);
            return new BenchVerb(screen.Display).Run(given.GetValue(parts) is { Length: > 0 } named ? named : all);
        });
        return command;
    }

    /// <summary>
    /// Gives each run an empty save folder and deletes it afterwards, even if the run throws.
    /// </summary>
    private static T OnNewSave<T>(Func<string, T> play)
    {
        var saves = Directory.CreateTempSubdirectory("lillyhop");
        try
        {
            return play(saves.FullName);
        }
        finally
        {
            saves.Delete(recursive: true);
        }
    }

    private static void OnNewSave(Action<string> play) => OnNewSave(saves =>
    {
        play(saves);
        return true;
    });

    private int Run(string[] parts)
    {
        foreach (var part in parts)
        {
            var load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";
            Console.WriteLine($"\n{part} (the load on {Environment.ProcessorCount} processors is {load})");
            if (part == Start)
            {
                JudgeStart();
            }
            else
            {
                OnNewSave(saves =>
                {
                    using var game = RealProcess.Flight(display, "bench", part, saves);
                    Judge(game);
                });
            }
        }

        Console.WriteLine($"\n{_card.Held} of {_card.Held + _card.Missed} targets hold");
        return _card.Missed == 0 ? 0 : 1;
    }

    private void JudgeStart()
    {
        var bare = MedianStart(_ => RealProcess.Flight(display, "bare", "1", "1", "1"));
        var game = MedianStart(saves => RealProcess.Flight(display, "bench", "globe", saves));
        _card.AtMost("first picture", $"{game:0.00} s against {bare:0.00} s bare", game / bare, 3, "×");

        // Sorts five starts and takes the third, so that one slow or quick start does not move the
        // figure. The clock starts before the process does, and so its launch is counted. The
        // window is closed before its save folder is deleted.
        static double MedianStart(Func<string, RealProcess> start) => Enumerable.Range(0, Starts).Select(_ => OnNewSave(saves =>
        {
            var clock = Stopwatch.StartNew();
            using var window = start(saves);
            window.ReadUntil(FrameMeter.FirstPicture);
            return clock.Elapsed.TotalSeconds;
        })).Order().ElementAt(Starts / 2);
    }

    /// <summary>Judges each record as the game sends it. A scene's bare window is timed while the game waits for it.</summary>
    private void Judge(RealProcess game)
    {
        var trips = new List<Residence>();
        foreach (var line in game.Follow())
        {
            foreach (var (name, seconds) in Report.Read<Loading>([line]))
            {
                _card.AtMost(name, "loading", seconds, LevelTransitionScene.ShortestStaySeconds, "s");
            }

            foreach (var scene in Report.Read<Measurement>([line]))
            {
                Judge(scene);
                if (scene.Kind == MeasureKind.Playing)
                {
                    // The answer comes only after the bare window has finished, so the two do not
                    // compete for the processors. Other kinds get none, because the meter waits
                    // only after Playing.
                    game.Answer(FrameMeter.GoOn);
                }
            }

            trips.AddRange(Report.Read<Residence>([line]));
        }

        // Only the trips part sends these records; for the others the list is empty and nothing is
        // judged here.
        if (trips is [.., var last])
        {
            // The first trips fill the atlas and the caches.
            var (early, late) = (trips[20..40].Average(trip => trip.Now), trips[^20..].Average(trip => trip.Now));
            _card.AtMost($"{last.Trips} trips", "most resident", last.Peak, 400, "MB");
            // Growth from 300 MB to 306 MB gives 100 * (1.02 - 1) = 2 %, which holds.
            _card.AtMost($"{last.Trips} trips", $"growth from {early:0} MB (21–40) to {late:0} MB", 100 * (late / early - 1), 3, "%");
            var youngest = trips.Max(trip => trip.Youngest);
            _card.AtMost("", "youngest generation at a collection", youngest, YoungestGeneration.MostMebibytes, "MiB");
        }
    }

    private void Judge(Measurement scene)
    {
        switch (scene.Kind)
        {
            case MeasureKind.Opening:
                _card.AtMost(scene.Name, "worst frame of the first opening", scene.WorstFrame, 50, "ms");
                break;
            case MeasureKind.Resting:
                _card.AtMost("", "allocated at rest, music paused", scene.Allocated, 0, "B");
                break;
            default:
                JudgePlay(scene);
                break;
        }
    }

    private void JudgePlay(Measurement scene)
    {
        // A scene of 300 frames gets 300 bare ones, and a scene of 90 gets 120, so that a short
        // scene still has a steady mean beside it.
        var frames = Math.Max(BareFrames, scene.Frames);
        using var window = RealProcess.Flight(display, "bare", $"{scene.Quads}", $"{scene.Pixels}", $"{frames}");
        var bare = Report.Read<double>(window.ReadToEnd())[0];
        _card.AtMost(scene.Name, "update and draw list, 99th percentile", scene.Logic99, 2, "ms");
        // An empty scene name leaves the first column blank, so that these rows read as belonging
        // to the named row above.
        _card.AtMost("", $"frame {scene.MeanFrame:0.0} ms, bare {bare:0.0} ms, {scene.Quads} quads", scene.MeanFrame / bare, 1.5, "×");
        _card.AtMost("", "draw calls", scene.DrawCalls, 40, "");
        _card.AtLeast("", "frames a second", Math.Round(scene.FramesPerSecond), Stage.FramesPerSecond, "");
    }
}
