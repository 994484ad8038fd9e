/*
 * Stages boards from text sketches, with spaces between cells and slashes between rows, and
 * photographs them at rest or after a click. Most strips take one path: Around places the given
 * blocks at the middle cell, and Film opens the board, clicks there and records what follows. The
 * remaining methods build boards or goals that this pattern cannot express.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The board, its blocks and its boosters.</summary>
internal static class BoardShots
{
    /// <summary>
    /// Strips of the board are cropped to this area, in screen units.
    /// </summary>
    private static readonly Rect BoardArea = new(0, 440, 1080, 1560);

    /// <summary>
    /// Boosters start at the middle cell, where Film clicks. EveryNth must suit the length of the
    /// blast: twelve pictures span 44 frames at 4 apart, but 330 at 30 apart.
    /// </summary>
    private static readonly (string Name, string Boosters, int EveryNth)[] Blasts =
    [
        ("rocket", "H ?", 4), ("bomb", "X ?", 4), ("colour-bomb", "Cr ?", 18), ("cross", "H V", 7), ("big-bomb", "X X", 9),
        ("bomb-rocket", "X H", 15), ("colour-rocket", "Cr H", 30), ("colour-colour", "Cr Cb", 13),
    ];

    public static Shot[] All =>
    [
        new("board-every-block", camera => camera.Take(camera.ReadyBoard(BoardSketch.Everything))),
        new("board-obstacles-hit", ObstaclesHit),
        new("board-gum-grows", GumGrows),
        new("board-bins", Bins),
        new("board-first-levels", FirstLevels),
        new("board-pop", camera => Film(camera, Around("r r", "r b"), everyNth: 3)),
        new("board-merge", camera => Film(camera, Around("r r", "r r r r r"), everyNth: 7)),
        .. Blasts.Select(blast => new Shot($"board-{blast.Name}", camera => Film(camera, Around(blast.Boosters, "?"), blast.EveryNth))),
    ];

    /// <summary>A 9 × 9 board with given blocks from its middle cell rightwards, and others in the row below.</summary>
    private static ThreeMatchLevelData Around(string middle, string below) =>
        BoardSketch.Of(string.Join('/', Enumerable.Range(0, 9).Select(row => Row(row == 4 ? middle : row == 5 ? below : "?"))));

    /// <summary>
    /// Pads with four random cells on each side and keeps nine, so the text starts in the fifth: "H
    /// V" becomes "? ? ? ? H V ? ? ?". Five codes reach the right edge, and any beyond that are cut
    /// off.
    /// </summary>
    private static string Row(string fromMiddle) => string.Join(' ', $"? ? ? ? {fromMiddle} ? ? ? ?".Split(' ').Take(9));

    private static void FirstLevels(ShotCamera camera)
    {
        for (var levelId = 1; levelId <= 10; levelId++)
        {
            using var game = Playthrough.OnBoard(levelId, host: camera.NewHost());
            game.AwaitFullSteps();
            // The ten pictures need names of their own, or each would overwrite the one before.
            camera.Take(game, $"board-level-{levelId:00}");
        }
    }

    private static void ObstaclesHit(ShotCamera camera)
    {
        var level = BoardSketch.Of("- + + S b g -/g SS + y g b y/M r r r K Mb G/P r W y Ig b G/B I b g y g b");
        // The copy changes only the goals; blocks and layout stay as sketched.
        using var game = camera.ReadyBoard(level with { WinningGoals = [new(ThreeMatchGoal.Pearl, 9)] });
        game.ClickCell(1, 2);
        camera.Strip(game, frames: 12, everyNth: 6, area: BoardArea);
    }

    private static void GumGrows(ShotCamera camera)
    {
        using var game = camera.ReadyBoard(BoardSketch.Of("r r g y/y g b r/g y r g/Gb g y r"));
        game.ClickCell(0, 3);
        // Eight pictures 8 frames apart follow the board for 56 frames after the click.
        camera.Strip(game, frames: 8, everyNth: 8, area: BoardArea);
    }

    private static void Bins(ShotCamera camera)
    {
        ThreeMatchGoal[] goals = [ThreeMatchGoal.BlockGoal_Normal_Red, ThreeMatchGoal.BlockGoal_Normal_Blue, ThreeMatchGoal.Pearl];
        var level = BoardSketch.Everything with { WinningGoals = [.. goals.Select(goal => new ThreeMatchWinningGoal(goal, 9))] };
        using var game = camera.ReadyBoard(level);
        // The bins must exist before they are looked up by goal below, and those goals are the
        // level's own.
        game.Board.InitBins();
        foreach (var (index, goal) in goals.Index())
        {
            // Indexes 0, 1 and 2 give 0, 0.5 and 1, which shows three fill levels in one picture.
            // The float divisor matters: whole numbers would give 0, 0 and 1.
            game.Board.Bins[goal].SetFillAmount(index / 2f);
        }

        camera.Take(game);
    }

    private static void Film(ShotCamera camera, ThreeMatchLevelData level, int everyNth)
    {
        using var game = camera.ReadyBoard(level);
        // Columns and rows count from 0, so this is the centre of the nine by nine board that
        // Around fills.
        game.ClickCell(4, 4);
        camera.Strip(game, frames: 12, everyNth: everyNth, area: BoardArea);
    }
}
