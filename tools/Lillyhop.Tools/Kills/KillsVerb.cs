using System.Collections.Concurrent;
using System.CommandLine;
using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tools.Kills;

/// <summary>
/// ./tool kills: kills the real window in mid-play, again and again, and checks each start that follows. In between, it checks at every
/// change that the save files hold what the game does, at every write that they do not hold a price paid for what is not saved yet,
/// and that none is written in place: the moments at which a kill would lose something are far too short for random kills to find
/// often.
/// </summary>
internal static class KillsVerb
{
    private const int LongestLifeMilliseconds = 8000;
    private const int NamesShown = 3;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
        var players = new Option<int>("--players") { Description = "How many saves are played at once.", DefaultValueFactory = _ => 4 };
        var seed = new Option<int>("--seed") { Description = "Chooses the games and the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("kills", "Kill the running game at random moments and check that nothing is lost.") { count, players, seed };
        command.SetAction(given => Run(given.GetValue(count), Math.Max(1, given.GetValue(players)), given.GetValue(seed)));
        return command;
    }

    private static int Run(int count, int players, int seed)
    {
        var (moments, faults) = (new ConcurrentBag<string>(), 0);
        Parallel.For(0, players, player =>
        {
            var kills = (count + players - 1 - player) / players;
            var saves = Directory.CreateTempSubdirectory("lillyhop");
            try
            {
                foreach (var last in KillRepeatedly(saves.FullName, kills, new Random(seed * 1000 + player)))
                {
                    moments.Add(last.Doing);
                    Console.WriteLine($"Player {player + 1} lost nothing to a kill at level {last.Level} ({last.Doing}).");
                }

                saves.Delete(recursive: true);
            }
            catch (Exception fault) when (fault is PlaytestException or TimeoutException)
            {
                Interlocked.Increment(ref faults);
                Console.Error.WriteLine($"Player {player + 1}, whose saves are kept in {saves.FullName}: {fault.Message}");
            }
        });

        var tally = moments.CountBy(doing => doing).OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}");
        Console.WriteLine($"{moments.Count} of {count} kills survived ({string.Join(", ", tally)}); {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Yields the ledger at each kill, once the next start has proved to have all of it.</summary>
    private static IEnumerable<Ledger> KillRepeatedly(string savePath, int kills, Random random)
    {
        // A small window leaves the processor to the game.
        using var screen = new VirtualScreen(320, 400);
        using var writes = new InPlaceWrites(Directory.CreateDirectory(savePath).FullName);
        Ledger? last = null;
        for (var life = 0; life <= kills; life++)
        {
            using var game = RealProcess.Flight(screen.Display, "life", savePath, $"{random.Next()}");
            var lines = game.ReadUntil(Life.Playing);
            if (Report.Read<Warned>(lines) is [var warned, ..])
            {
                var when = last is null ? "At the first start" : $"After a kill ({last.Doing})";
                throw new PlaytestException($"{when} the game warned: {warned.Text}");
            }

            if (last is not null)
            {
                var losses = string.Join(", ", Report.Read<Ledger>(lines)[0].LossesSince(last));
                yield return losses is "" ? last : throw new PlaytestException($"After a kill ({last.Doing}) {losses}.");
            }

            Thread.Sleep(life < kills ? random.Next(LongestLifeMilliseconds) : 0);
            lines.AddRange(game.Kill().Where(Report.IsWhole));
            last = game.WaitForExit().Errors is { Length: > 0 } errors ? throw new PlaytestException(errors) : Report.Read<Ledger>(lines)[^1];
            CheckNothingWasAtRisk(lines, writes.Take());
        }
    }

    /// <summary>Fails on what a kill at another moment of this life would have lost, though this one did not.</summary>
    private static void CheckNothingWasAtRisk(List<string> lines, List<string> writtenInPlace)
    {
        if (Report.Read<Unsaved>(lines) is [var unsaved, ..])
        {
            throw new PlaytestException($"A kill during play ({unsaved.Doing}) would have lost this: {string.Join(", ", unsaved.Faults)}.");
        }

        if (writtenInPlace.Count > 0)
        {
            var named = string.Join(", ", writtenInPlace.Take(NamesShown))
                + (writtenInPlace.Count > NamesShown ? $" and {writtenInPlace.Count - NamesShown} more" : "");
            throw new PlaytestException(
                $"Save files were written in place, not renamed from a whole copy: a kill in mid-write would leave them torn ({named}).");
        }
    }
}
