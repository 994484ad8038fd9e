using Lillyhop.Playtest.Bots;

namespace Lillyhop.Tools.Levels;

/// <summary>One bot's runs of one level.</summary>
internal sealed record Tally(IReadOnlyList<LevelOutcome> Runs)
{
    public IReadOnlyList<LevelOutcome> Wins { get; } = [.. Runs.Where(run => run.IsWon)];

    public double WinRate => (double)Wins.Count / Math.Max(1, Runs.Count);

    public double StepsLeft => Wins.Select(win => win.StepsLeft).DefaultIfEmpty().Average();

    public int Stuck => Runs.Count(run => run.IsStuck);

    public int WinsWith(int stars) => Wins.Count(win => win.Stars == stars);

    /// <summary>The value that a share of the wins stay at or below; 0 if there is no win.</summary>
    public int WinQuantile(Func<LevelOutcome, int> value, double share) =>
        Wins.Select(value).Order().ElementAtOrDefault(Math.Max(0, (int)Math.Ceiling(share * Wins.Count) - 1));
}
