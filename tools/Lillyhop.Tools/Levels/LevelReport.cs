namespace Lillyhop.Tools.Levels;

/// <summary>What both bots made of a level.</summary>
internal sealed record LevelReport(ThreeMatchLevelData Level, Tally Careful, Tally Random)
{
    public const string Heading = "level  steps  careful  random  steps left  wins by stars 0/1/2/3  stuck";

    public override string ToString() =>
        $"{Level.LevelId,5}  {Level.StepLimit + LevelTuner.BonusSteps,5}  {Careful.WinRate * 100,6:0}%  {Random.WinRate * 100,5:0}%  "
        + $"{Careful.StepsLeft,10:0.0}  {string.Join('/', Enumerable.Range(0, 4).Select(Careful.WinsWith)),21}  "
        + $"{Careful.Stuck + Random.Stuck,5}  {string.Join(", ", Remarks())}".TrimEnd();

    /// <summary>Where the level misses what is planned for it. With few runs, chance alone will cause some.</summary>
    public IEnumerable<string> Remarks()
    {
        var (lowest, highest) = DifficultyPlan.BandOf(Level.LevelId);
        (bool Applies, string Remark)[] checks =
        [
            (Careful.WinRate < lowest, "too hard"),
            (Careful.WinRate > highest, "too easy"),
            (Careful.WinQuantile(win => win.Stars, 0.5) != 2, "two stars are not typical"),
            (Careful.WinsWith(3) == 0, "no three stars"),
        ];
        return checks.Where(check => check.Applies).Select(check => check.Remark);
    }
}
