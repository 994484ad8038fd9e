/*
 * Plays one seeded game with a JourneyBot up to a given number of wins and judges the pace. Create
 * builds the command, whose action opens the game and hands it to Play. Play stores a Progress
 * after each win, prints a table, then works out dry spells and the first boat from that history.
 * The exit code is 0 if the pace passes, and 1 if it is too slow or a PlaytestException ends the
 * run.
 */
using System.CommandLine;

namespace Lillyhop.Tools.Proof;

/// <summary>./tool journey: a bot plays the whole game from an empty save, and the pace at which it finds things is checked.</summary>
internal static class JourneyVerb
{
    private const int LevelsBeyondTheLast = 10;
    private const int LatestFirstBoat = 12;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var region = new Option<string>("--region") { Description = "The country to start in.", DefaultValueFactory = _ => "US" };
        var levels = new Option<int>("--levels")
        {
            Description = "How many levels to win.",
            DefaultValueFactory = _ => GameConstants.ThreeMatchGameplay.CurrentMaxLevelId + LevelsBeyondTheLast,
        };
        var command = new Command("journey", "Let a bot play the whole game, and print the pacing.") { seed, region, levels };
        command.SetAction(given =>
        {
            try
            {
                using var game = new Playthrough(host: new HeadlessHost { Region = given.GetRequiredValue(region) }, seed: given.GetValue(seed));
                // Trips are measured between neighbouring wins, so fewer than two wins would leave
                // none to judge.
                return Play(game, Math.Max(2, given.GetValue(levels))) ? 0 : 1;
            }
            catch (PlaytestException fault)
            {
                Console.Error.WriteLine(fault.Message);
                return 1;
            }
        });
        return command;
    }

    private static bool Play(Playthrough game, int levels)
    {
        var (bot, history, earned) = (new JourneyBot(game), new List<Progress>(), 0);
        bot.PlayToWins(0);
        var gems = game.Player.GemCount;
        // Adds up rises only, so spending does not lower the sum: a count going from 100 to 80 to
        // 130 adds 0, then 50. The tuple reads the old gems before replacing it, and gems must
        // hold the starting count before the handler is added.
        EventManager.OnGemChangeEventHandler.Add(now => (earned, gems) = (earned + Math.Max(0, now - gems), now));
        Console.WriteLine("level  games  gems  earned  frogs  dishes  photos  landmarks  boats  flights");
        for (var wins = 1; wins <= levels; wins++)
        {
            bot.PlayToWins(wins);
            var now = Progress.Of(game.Player);
            history.Add(now);
            // Thins out the table only; history keeps every win, and the figures below need them
            // all.
            if (wins <= 14 || wins % 4 == 0 || wins == levels)
            {
                Console.WriteLine(
                    $"{wins,5} {game.Player.TotalGameCount,6} {gems,5} {earned,7} {now.Frogs,6} {now.Dishes,7} {now.Photos,7} "
                    + $"{now.Landmarks,10} {now.Boats,6} {bot.Flights,8}");
            }
        }

        // One trip lies between each win and the next.
        var brought = history.Zip(history.Skip(1), (before, after) => after.Finds > before.Finds).ToList();
        // Carries the current dry run and the longest so far: found, dry, dry, found, dry makes
        // Now 0, 1, 2, 0, 1 and Longest 2.
        var drySpell = brought.Aggregate((Now: 0, Longest: 0), (run, found) => found ? (0, run.Longest) : (run.Now + 1, Math.Max(run.Longest, run.Now + 1))).Longest;
        // Measured against the state after the first win, so a boat owned by then does not count;
        // null if the number never rises.
        var firstBoat = history.Find(progress => progress.Boats > history[0].Boats)?.Wins;
        Console.WriteLine(
            $"{levels} levels won in {Time.RealNow / 3600:0.0} h of play and {bot.Waited.TotalHours:0} h of waiting for hearts. "
            + $"{brought.Count(found => found)} of {brought.Count} trips brought something new, never more than {drySpell} in a row did not; "
            + $"first boat bought by level {firstBoat?.ToString() ?? "none"}.");
        // Trip n follows win n + 1; the spells of two or more dry trips, by the wins around them, show where to tune.
        var spells = brought.Index().Where(trip => !trip.Item).Select(trip => trip.Index)
            .Aggregate(new List<(int First, int Last)>(), (runs, trip) =>
            {
                // Indexes arrive in rising order, so a dry trip either extends the last run or
                // opens a new one: 2, 3 and 6 give (2, 3) and (6, 6). The single trip is then
                // dropped, and (2, 3) reads as wins 3 to 5.
                if (runs is [.., var last] && last.Last == trip - 1)
                {
                    runs[^1] = (last.First, trip);
                }
                else
                {
                    runs.Add((trip, trip));
                }

                return runs;
            })
            .Where(run => run.Last > run.First).Select(run => $"wins {run.First + 1} to {run.Last + 2}").ToList();
        if (spells.Count > 0)
        {
            Console.WriteLine($"Two or more trips in a row brought nothing new between {string.Join(", ", spells)}.");
        }

        // Doubling avoids a rounded half: 5 of 10 passes, as 10 < 10 is false, and 4 of 10 fails.
        var isSlow = 2 * brought.Count(found => found) < brought.Count;
        // No boat counts as one bought just after the last win. A run of 11 wins without a boat
        // still passes, as 12 > 12 is false; from 12 wins on it fails.
        var isBoatLate = (firstBoat ?? levels + 1) > LatestFirstBoat;
        if (isSlow)
        {
            Console.WriteLine("Too slow: fewer than half of the trips brought something new.");
        }

        if (isBoatLate)
        {
            Console.WriteLine($"Too slow: no boat was bought by level {LatestFirstBoat}.");
        }

        return !isSlow && !isBoatLate;
    }
}
