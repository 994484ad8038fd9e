/*
 * Plays one journey to collect saves, then runs a Soak for each seed in parallel from those shared
 * saves. Create raises the event count to at least 1, and Run turns it into whole episodes, prints
 * each fault with a command to replay it, and returns 1 if any episode failed.
 */
using System.CommandLine;

namespace Lillyhop.Tools.Proof;

/// <summary>./tool soak: monkeys abuse the game from saves at all its stages, one seed for each episode.</summary>
internal static class SoakVerb
{
    private const int FailuresShown = 5;

    public static Command Create()
    {
        var events = new Option<int>("--events") { DefaultValueFactory = _ => 100_000 };
        var seed = new Option<int>("--seed") { Description = "The first episode's seed; the others count up.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Let a monkey try to break the game.") { events, seed };
        command.SetAction(given => Run(Math.Max(1, given.GetValue(events)), given.GetValue(seed)));
        return command;
    }

    private static int Run(int events, int firstSeed)
    {
        Console.Error.WriteLine("Playing a journey for saves to start from.");
        var saves = SaveSnapshot.AlongJourney(GameConstants.ThreeMatchGameplay.CurrentMaxLevelId + 4);
        // Rounds up, so a single event still plays a full episode and the total can exceed what
        // was asked for.
        var (episodes, done, failed) = ((events + Soak.EventsInAnEpisode - 1) / Soak.EventsInAnEpisode, 0, 0);
        // Nothing runs until the loop below reads the query. Results then arrive as episodes
        // finish, not in seed order; the counters change only in that loop, so they need no lock.
        var results = Enumerable.Range(firstSeed, episodes).AsParallel().WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(seed => (Seed: seed, Fault: new Soak(saves, seed).Run()));
        foreach (var (seed, fault) in results)
        {
            if (fault is not null)
            {
                // Later failures shrink to their last line, which keeps a long run readable.
                Console.WriteLine(++failed <= FailuresShown ? fault : fault.Split('\n')[^1]);
                // One episode's worth of events makes exactly one episode, which gets this seed.
                Console.WriteLine($"Replay with: ./tool soak --events {Soak.EventsInAnEpisode} --seed {seed}\n");
            }

            if (++done % 50 == 0)
            {
                Console.Error.WriteLine($"{done} of {episodes} episodes");
            }
        }

        Console.WriteLine($"{episodes} episodes of {Soak.EventsInAnEpisode} events from {saves.Count} saves: {failed} failed.");
        return failed == 0 ? 0 : 1;
    }
}
