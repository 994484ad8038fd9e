/*
 * Keeps the table of tutorial messages and finds the one due at a given level and step count. An
 * entry can also name cells to keep lit, ask for a guided tap, show the goals or point at a
 * power-up. The lit cells are built from rectangles (Area) and grids (Crossings), which entries
 * join, subtract or filter into plain lists of columns and rows.
 */
namespace Lillyhop.Game.Match3;

/// <summary>What the frog explains on a level once a number of steps have been taken.</summary>
/// <param name="Cells">The cells that stay lit while the rest of the board is dimmed.</param>
/// <param name="GuidesTap">The dimming stays after the message, and the next tap must be on a lit cell.</param>
/// <param name="Powerup">The power-up to point at after the message.</param>
public sealed record Lesson(
    int LevelId,
    int StepsTaken,
    string MessageId,
    IReadOnlyList<(int Col, int Row)>? Cells = null,
    bool GuidesTap = false,
    bool ShowsGoals = false,
    PowerupId Powerup = PowerupId.None)
{
    /// <summary>
    /// Two of the shapes need a closer look. Level 21 takes two blocks of 2 × 4 cells out of a 9 ×
    /// 9 area, leaving 65 lit. Level 61 keeps the cells whose distances from column 4 and row 4 add
    /// up to 3 at most, a diamond: (4, 1) is in it, while (1, 1) with 3 + 3 = 6 is not.
    /// </summary>
    public static IReadOnlyList<Lesson> All { get; } =
    [
        new(1, 0, "threeMatch_tutorial_connectBlock", Area(4, 3, 4, 4), GuidesTap: true),
        new(1, 1, "threeMatch_tutorial_winGoal", ShowsGoals: true),
        new(2, 0, "threeMatch_tutorial_createSodaBomb", Area(1, 1, 5, 1), GuidesTap: true),
        new(2, 1, "threeMatch_tutorial_tapSodaBomb"),
        new(3, 0, "threeMatch_tutorial_createTireBomb", [(4, 3), .. Area(3, 4, 5, 5)], GuidesTap: true),
        new(3, 1, "threeMatch_tutorial_tapTireBomb"),
        new(4, 0, "threeMatch_tutorial_createBatteryBomb", Area(3, 3, 5, 5), GuidesTap: true),
        new(4, 1, "threeMatch_tutorial_tapBatteryBomb"),
        new(5, 0, "threeMatch_tutorial_combineBomb", Area(4, 4, 4, 5), GuidesTap: true),
        new(6, 0, "threeMatch_tutorial_cleanBag"),
        new(9, 0, "threeMatch_tutorial_cleanShell"),
        new(10, 0, "threeMatch_tutorial_shovel_0", Powerup: PowerupId.shovel),
        new(13, 0, "threeMatch_tutorial_row_erase_0", Powerup: PowerupId.stick),
        new(15, 0, "threeMatch_tutorial_bubble", [.. Area(3, 0, 4, 7).Union(Area(0, 3, 7, 4))]),
        new(17, 0, "threeMatch_tutorial_col_erase_0", Powerup: PowerupId.water),
        new(20, 0, "threeMatch_tutorial_shuffle_0", Powerup: PowerupId.tornado),
        new(21, 0, "threeMatch_tutorial_ice", [.. Area(0, 0, 8, 8).Except([.. Area(1, 4, 2, 7), .. Area(5, 4, 6, 7)])]),
        new(31, 0, "threeMatch_tutorial_pearl", [.. Crossings([0, 8], [0, 3, 5, 8]), (3, 0), (5, 0)]),
        new(41, 0, "threeMatch_tutorial_color_bag",
        [
            .. Area(0, 0, 5, 0), .. Area(0, 1, 0, 5), .. Area(2, 2, 7, 2), .. Crossings([2, 5, 7], [3, 4]),
            .. Area(2, 5, 5, 5), (7, 5), (2, 6), (7, 6), .. Area(2, 7, 7, 7),
        ]),
        new(51, 0, "threeMatch_tutorial_screen", Crossings([0, 4, 8], [0, 2, 5, 7])),
        new(61, 0, "threeMatch_tutorial_gum", [.. Area(1, 1, 7, 7).Where(cell => Math.Abs(cell.Col - 4) + Math.Abs(cell.Row - 4) <= 3)]),
        new(71, 0, "threeMatch_tutorial_color_ice", Crossings(Enumerable.Range(0, 8), [0, 2, 4, 6])),
        new(81, 0, "threeMatch_tutorial_barrel",
            [.. Crossings([4], [0, 3, 5, 8]), .. Crossings([0, 3, 5, 8], [4]), .. Crossings([2, 6], [2, 6])]),
    ];

    /// <summary>
    /// The step count must match exactly, so a lesson for step 0 is not found once a step has been
    /// taken. The result is null when nothing is due, and the first entry wins if two share a level
    /// and step.
    /// </summary>
    public static Lesson? For(int levelId, int stepsTaken) =>
        All.FirstOrDefault(lesson => lesson.LevelId == levelId && lesson.StepsTaken == stepsTaken);

    /// <summary>
    /// Both edges are included, hence the + 1: Area(1, 1, 5, 1) gives the five cells from column 1
    /// to 5 in row 1.
    /// </summary>
    private static (int Col, int Row)[] Area(int left, int bottom, int right, int top) =>
        Crossings(Enumerable.Range(left, right - left + 1), Enumerable.Range(bottom, top - bottom + 1));

    /// <summary>
    /// Pairs every column with every row, one row at a time: columns 0 and 8 with rows 0 and 3 give
    /// (0, 0), (8, 0), (0, 3), (8, 3). The columns are enumerated again for each row, so they must
    /// be a sequence that can be repeated.
    /// </summary>
    private static (int Col, int Row)[] Crossings(IEnumerable<int> cols, IEnumerable<int> rows) =>
        [.. rows.SelectMany(_ => cols, (row, col) => (col, row))];
}
