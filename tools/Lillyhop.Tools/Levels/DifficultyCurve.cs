/*
 * Turns the level reports into the lines of an SVG file: heading, planned band, grid, one win-rate
 * line per bot and rings on the lesson levels. Everything is placed through X and Y, which map a
 * level id and a rate from 0 to 1 onto the plot area, so the layers line up. Later elements are
 * painted over earlier ones, so the order in Draw decides what stays visible.
 */
using static System.FormattableString;
using static Lillyhop.Game.App.GameConstants.ThreeMatchGameplay;

namespace Lillyhop.Tools.Levels;

/// <summary>Draws both bots' win rates over the levels, as an SVG picture.</summary>
internal static class DifficultyCurve
{
    private const int Left = 70;
    private const int Right = 1170;
    private const int Top = 80;
    private const int Bottom = 420;
    private const string CarefulColor = "#1f7a4d";
    private const string RandomColor = "#d9772b";

    /// <summary>
    /// Needs at least one report, since the heading takes its run count from the first.
    /// </summary>
    public static IEnumerable<string> Draw(IReadOnlyList<LevelReport> reports) =>
    [
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1200 480" font-family="sans-serif" font-size="15">""",
        """<rect width="1200" height="480" fill="#fffaf0"/>""",
        Text(Left, 32, $"Share of runs won, by level ({reports[0].Careful.Runs.Count} runs each)", "start", size: 20),
        Text(Left, 60, "careful bot (rings: lessons; shaded: the planned band)", "start", CarefulColor),
        Text(Right, 60, "random bot", "end", RandomColor),
        Band(reports),
        .. Enumerable.Range(0, 5).SelectMany(quarter => GridLine(quarter / 4.0)),
        .. Enumerable.Range(0, CurrentMaxLevelId / 10 + 1).Select(ten => Text(X(ten * 10 + 1), Bottom + 26, $"{ten * 10 + 1}", "middle")),
        Line(reports, report => report.Random.WinRate, RandomColor),
        Line(reports, report => report.Careful.WinRate, CarefulColor),
        .. reports.Where(report => DifficultyPlan.HasLesson(report.Level.LevelId)).Select(Ring),
        "</svg>",
    ];

    /// <summary>
    /// Each level gets an equally wide slot with its point in the middle: id 0.5 falls on Left, and
    /// the last id plus 0.5 on Right.
    /// </summary>
    private static double X(double levelId) => double.Lerp(Left, Right, (levelId - 0.5) / CurrentMaxLevelId);

    /// <summary>
    /// SVG's y grows downwards, so a rate of 0 is at Bottom and 1 at Top; 0.5 gives 250.
    /// </summary>
    private static double Y(double rate) => double.Lerp(Bottom, Top, rate);

    /// <summary>
    /// Formatted invariantly, because a decimal comma would be read as a separator between
    /// coordinates.
    /// </summary>
    private static string Point(double levelId, double rate) => Invariant($"{X(levelId):0.#},{Y(rate):0.#}");

    private static string Text(double x, double y, string text, string anchor, string color = "#333", int size = 15) =>
        Invariant($"""<text x="{x:0}" y="{y:0}" text-anchor="{anchor}" fill="{color}" font-size="{size}">{text}</text>""");

    private static string[] GridLine(double rate) =>
    [
        Invariant($"""<path d="M{Left} {Y(rate):0}H{Right}" stroke="#000" stroke-opacity="0.15"/>"""),
        Text(Left - 10, Y(rate) + 5, $"{rate * 100:0}%", "end"),
    ];

    private static string Band(IReadOnlyList<LevelReport> reports)
    {
        // One closed box per level, half a level to each side, so neighbours touch and the band
        // changes in steps. Level 10, with 0.95 to 1, spans ids 9.5 to 10.5 and y 97 to 80.
        var boxes = reports.Select(report => report.Level.LevelId).Select(id =>
        {
            var (lowest, highest) = DifficultyPlan.BandOf(id);
            return $"M{Point(id - 0.5, lowest)} {Point(id + 0.5, lowest)} {Point(id + 0.5, highest)} {Point(id - 0.5, highest)}z";
        });
        return $"""<path d="{string.Concat(boxes)}" fill="{CarefulColor}" fill-opacity="0.1"/>""";
    }

    private static string Line(IReadOnlyList<LevelReport> reports, Func<LevelReport, double> rate, string color)
    {
        // Points are joined in the order of the reports, not sorted by level.
        var points = string.Join(' ', reports.Select(report => Point(report.Level.LevelId, rate(report))));
        return $"""<polyline points="{points}" fill="none" stroke="{color}" stroke-width="2.5" stroke-linejoin="round"/>""";
    }

    private static string Ring(LevelReport report) =>
        Invariant($"""<circle cx="{X(report.Level.LevelId):0.#}" cy="{Y(report.Careful.WinRate):0.#}" r="4" fill="#fff" """)
        + $"""stroke="{CarefulColor}" stroke-width="2"/>""";
}
