using System.Collections.Concurrent;
using Lillyhop.Playtest.Bots;

namespace Lillyhop.Tools.Levels;

/// <summary>Lets bots play a level many times, side by side, each run in a game of its own.</summary>
internal sealed class Trials(int runs, int seed, int threads)
{
    /// <summary>Keeps the runs of different seeds and levels apart.</summary>
    private const long SeedSpacing = 100_000;

    private readonly ConcurrentQueue<string> _faults = [];
    private long _frames;

    /// <summary>A line for each run that hung, logged an error or ended twice.</summary>
    public IReadOnlyCollection<string> Faults => _faults;

    public TimeSpan TimePlayed => TimeSpan.FromSeconds((double)_frames / Stage.FramesPerSecond);

    public Tally PlayCarefully(ThreeMatchLevelData level) => Play(level, _ => new CarefulBot());

    public Tally PlayAtRandom(ThreeMatchLevelData level) => Play(level, dice => new RandomBot(dice));

    private Tally Play(ThreeMatchLevelData level, Func<int, LevelBot> newBot)
    {
        var outcomes = new LevelOutcome?[runs];
        Parallel.For(0, runs, new ParallelOptions { MaxDegreeOfParallelism = threads }, run =>
        {
            var gameSeed = (seed * SeedSpacing + level.LevelId) * SeedSpacing + run;
            outcomes[run] = PlayOnce(level, newBot(gameSeed.GetHashCode()), gameSeed);
        });
        return new Tally([.. outcomes.OfType<LevelOutcome>()]);
    }

    private LevelOutcome? PlayOnce(ThreeMatchLevelData level, LevelBot bot, long gameSeed)
    {
        try
        {
            using var game = Playthrough.OnBoard(level, seed: gameSeed);
            var start = game.Host.Now;
            var outcome = bot.Play(game);
            Interlocked.Add(ref _frames, (long)((game.Host.Now - start).TotalSeconds * Stage.FramesPerSecond));
            return outcome;
        }
        catch (PlaytestException fault)
        {
            _faults.Enqueue($"Level {level.LevelId}, {bot.GetType().Name}, game seed {gameSeed}: {fault.Message}");
            return null;
        }
    }
}
