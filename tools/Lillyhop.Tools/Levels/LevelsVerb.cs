/*
 * Defines the levels command and runs it: it checks the options, loads the chosen level files,
 * then either tunes them in place or measures them with both bots. Both paths share one Trials,
 * which holds the faults and the time played, and both return their own faults as strings.
 * Conclude joins the two sets of faults and turns them into the exit code. File paths are
 * relative, so the command depends on the working directory.
 */
using System.CommandLine;
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Tools.Levels;

/// <summary>./tool levels: two bots play the puzzle levels, to measure them or to tune them.</summary>
internal static class LevelsVerb
{
    private const string CurveFile = "docs/difficulty.svg";
    private const int RunsForCurve = 100;

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "Runs for each level and bot.", DefaultValueFactory = _ => RunsForCurve };
        var seed = new Option<int>("--seed") { Description = "Picks the runs; tuning never uses the same.", DefaultValueFactory = _ => 1 };
        var only = new Option<int[]>("--level") { Description = "Only these levels.", AllowMultipleArgumentsPerToken = true };
        var threads = new Option<int>("--threads") { Description = "Runs at once.", DefaultValueFactory = _ => Environment.ProcessorCount };
        var tune = new Option<bool>("--tune") { Description = "Write new step limits and star scores to the files instead of measuring." };
        var command = new Command("levels", $"Let bots play the levels. {RunsForCurve} or more runs of them all redraw {CurveFile}.")
        {
            runs, seed, only, threads, tune,
        };
        command.SetAction(given =>
        {
            // A seed of 1 or more also keeps the sign flip below meaningful: 0 would give tuning
            // and measuring the same seed.
            if (given.GetValue(runs) < 1 || given.GetValue(threads) < 1 || given.GetValue(seed) < 1)
            {
                Console.Error.WriteLine("--runs, --threads and --seed must be 1 or more.");
                return 1;
            }

            // Without --level, every level from 1 to the last is played.
            int[] ids = given.GetValue(only) is { Length: > 0 } named ? named : [.. Enumerable.Range(1, CurrentMaxLevelId)];
            // Tuning negates the seed, so seed 1 tunes with -1 and measures with 1, and levels are
            // not judged by the seed that set their limits.
            var trials = new Trials(given.GetValue(runs), given.GetValue(seed) * (given.GetValue(tune) ? -1 : 1), given.GetValue(threads));
            try
            {
                // ToList loads every file before any play, so an unreadable level stops the
                // command before tuning has overwritten anything. A level named twice is played
                // once.
                var levels = ids.Distinct().Select(Load).ToList();
                return Conclude(trials, given.GetValue(tune) ? Tune(levels, trials) : Measure(levels, trials));
            }
            catch (Exception fault) when (fault is LevelFileException or IOException)
            {
                // Files already tuned before the failure keep their new values.
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    private static string FileOf(int levelId) => Path.Combine("resources", LevelLibrary.PathOf(levelId));

    private static ThreeMatchLevelData Load(int levelId) => LevelFile.Load(File.ReadAllText(FileOf(levelId)), FileOf(levelId));

    private static string[] Tune(List<ThreeMatchLevelData> levels, Trials trials)
    {
        foreach (var level in levels)
        {
            var tuned = LevelTuner.Tune(level, trials);
            // Written back to the path it was loaded from, level by level, so an interrupted run
            // keeps the levels already done.
            File.WriteAllText(FileOf(level.LevelId), LevelFile.Write(tuned));
            // The printed count includes the bonus steps: a limit of 20 shows as 25.
            Console.WriteLine($"Level {level.LevelId}: {tuned.StepLimit + LevelTuner.BonusSteps} steps");
        }

        return [];
    }

    private static string[] Measure(List<ThreeMatchLevelData> levels, Trials trials)
    {
        Console.WriteLine(LevelReport.Heading);
        var reports = new List<LevelReport>();
        foreach (var level in levels)
        {
            // Each row is printed as soon as its level is done, to show progress in a long run.
            reports.Add(new LevelReport(level, trials.PlayCarefully(level), trials.PlayAtRandom(level)));
            Console.WriteLine(reports[^1]);
        }

        // The summary needs at least two levels above 30. It averages the levels' win rates, so
        // each level weighs the same.
        if (reports.FindAll(report => report.Level.LevelId > DifficultyPlan.LastEarlyLevel) is { Count: > 1 } late)
        {
            var (careful, random) = (late.Average(report => report.Careful.WinRate), late.Average(report => report.Random.WinRate));
            Console.WriteLine($"After level {DifficultyPlan.LastEarlyLevel}: careful {careful * 100:0}%, random {random * 100:0}%.");
        }

        // A partial or short measurement leaves the existing picture untouched.
        if (reports.Count == CurrentMaxLevelId && reports.TrueForAll(report => report.Careful.Runs.Count >= RunsForCurve))
        {
            File.WriteAllLines(CurveFile, DifficultyCurve.Draw(reports));
        }

        Console.WriteLine($"{reports.Count(report => !report.Remarks().Any())} of {reports.Count} levels are as planned.");
        // Only a level that neither bot won counts as a fault. Remarks such as "too hard" lower
        // the count above but don't affect the exit code.
        var neverWon = reports.Where(report => report.Careful.Wins.Count + report.Random.Wins.Count == 0);
        return [.. neverWon.Select(report => $"Level {report.Level.LevelId} was never won.")];
    }

    private static int Conclude(Trials trials, string[] levelFaults)
    {
        List<string> faults = [.. trials.Faults, .. levelFaults];
        faults.ForEach(Console.Error.WriteLine);
        // CPU time is summed over the threads of the whole process, so the ratio is per core
        // however many threads ran: 10 hours played for 0.1 hours of CPU time prints 100.
        var (played, spent) = (trials.TimePlayed, Environment.CpuUsage.TotalTime);
        Console.WriteLine(
            $"{faults.Count} faults in {played.TotalHours:0.0} hours of play, at {played / spent:0} times real time on one core.");
        // Any fault, from the trials or the levels, makes the command fail with 1.
        return faults.Count == 0 ? 0 : 1;
    }
}
