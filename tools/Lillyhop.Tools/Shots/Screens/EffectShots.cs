/*
 * Films visual effects in strips of twelve pictures. One set of shots spawns each sample effect
 * directly; the other clicks the middle of a prepared board, so that the game's own rules set off
 * the blast. The two Film methods get a running game from OnBoard or OnGlobe and dispose it when
 * done. Framing chooses the pace and crop for spawned effects, while the blasts carry their own
 * pace.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The effects, mostly as strips.</summary>
internal static class EffectShots
{
    private const int Pictures = 12;
    /// <summary>
    /// Both the point that is clicked and the centre of the two crops. It must stay above them,
    /// because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Vector2 MiddleCell = new(540, 993);
    private static readonly Rect CloseUp = Rect.Around(MiddleCell, new Vector2(520));
    private static readonly Rect Board = Rect.Around(MiddleCell, new Vector2(1080));

    /// <summary>
    /// Each row needs nine codes, and the fifth is the one clicked. EveryNth sets the span: 3
    /// covers 33 frames, 24 covers 264.
    /// </summary>
    private static readonly (string Name, string MiddleRow, int EveryNth)[] Blasts =
    [
        ("blocks", "? ? ? b r r r b ?", 3),
        ("rocket", "? ? ? ? H ? ? ? ?", 3),
        ("bomb", "? ? ? ? X ? ? ? ?", 4),
        ("colour", "? ? ? ? Cr ? ? ? ?", 20),
        ("obstacles", "W I Kr Bg H G Mb P Ib", 5),
        ("rocket-rocket", "? ? ? ? H V ? ? ?", 6),
        ("bomb-rocket", "? ? ? ? X V ? ? ?", 12),
        ("bomb-bomb", "? ? ? ? X X ? ? ?", 10),
        ("colour-rocket", "? ? ? ? Cr H ? ? ?", 24),
        ("colour-colour", "? ? ? ? Cr Cb ? ? ?", 12),
    ];

    public static Shot[] All =>
    [
        .. EffectSamples.Ids.Select(id => new Shot($"effect-{id}", camera => Film(camera, id))),
        .. Blasts.Select(blast => new Shot($"blast-{blast.Name}", camera => Film(camera, blast.MiddleRow, blast.EveryNth))),
    ];

    /// <summary>A full nine by nine board, on a level that has no lesson.</summary>
    private static Playthrough OnBoard(ShotCamera camera, string middleRow = "? ? ? ? ? ? ? ? ?")
    {
        // Four random rows on each side of the middle one: 36 + 9 + 36 = 81 blocks, matching the
        // 81 grids. A middle row of another length would break that match.
        var half = Enumerable.Repeat("?", 36).ToList();
        // A shipped level supplies whatever is not replaced here. The block types leave out the
        // first enum value.
        var level = LevelLibrary.Load(ResourceFolder.Shipped, 4)! with
        {
            LevelId = 30,
            RowSize = 9,
            ColSize = 9,
            LevelBlockTypes = Enum.GetValues<ThreeMatchBlockType>()[1..],
            Grids = [.. Enumerable.Repeat(ThreeMatchGridType.Normal, 81)],
            InitialBlocks = [.. half.Concat(middleRow.Split(' ')).Concat(half).Select(code => CellCodes.Blocks[code])],
            WinningGoals = [new(ThreeMatchGoal.BlockGoal_Normal_Red, 99), new(ThreeMatchGoal.Pearl, 9)],
        };
        var game = Playthrough.OnBoard(level, host: camera.NewHost());
        // Lets the opening of the level pass, so that it does not mix with the effect. The caller
        // owns the returned game.
        game.Seconds(4);
        return game;
    }

    private static Playthrough OnGlobe(ShotCamera camera, float viewSize)
    {
        var game = Playthrough.OnMap(host: camera.NewHost());
        game.Seconds(1);
        // The list is copied first, as closing a popup may change what is showing. The second
        // before gives popups time to appear, the one after gives them time to go.
        game.Showing<PopupRuntime>().ToList().ForEach(popup => popup.ClosePopupRuntime());
        game.Seconds(1);
        game.Stage.Camera.Size = viewSize;
        return game;
    }

    private static void Film(ShotCamera camera, string middleRow, int everyNth)
    {
        using var game = OnBoard(camera, middleRow);
        // Hits the fifth block of the middle row, which sets off the blast without a direct spawn.
        game.Click(MiddleCell);
        camera.Strip(game, frames: Pictures, everyNth: everyNth, area: Board);
    }

    private static void Film(ShotCamera camera, VisualEffectId id)
    {
        // Three effects are filmed over the globe, at a view size that suits each; all others play
        // on a board.
        using var game = id switch
        {
            VisualEffectId.FlyDiaryImageToEarth => OnGlobe(camera, viewSize: 40),
            VisualEffectId.GemParticle or VisualEffectId.ShellParticle => OnGlobe(camera, viewSize: 6),
            _ => OnBoard(camera),
        };
        var (everyNth, area) = Framing(id);
        // Spawn takes only the id and no game, so the game must be open already. Two frames then
        // pass because the strip's first picture does not advance the game.
        EffectSamples.Spawn(id);
        game.Frames(2);
        camera.Strip(game, frames: Pictures, everyNth: everyNth, area: area);
    }

    /// <summary>
    /// A null area films the whole screen, for effects that reach beyond the board crop. The step
    /// times 11 is the span filmed: 14 covers 154 frames, the default 4 covers 44. An effect not
    /// listed gets the close-up, so a long or wide one needs a line of its own.
    /// </summary>
    private static (int EveryNth, Rect? Area) Framing(VisualEffectId id) => id switch
    {
        VisualEffectId.shovel or VisualEffectId.water => (14, null),
        VisualEffectId.tornado or VisualEffectId.MegaColorBomb => (10, null),
        VisualEffectId.MegaBombExplode or VisualEffectId.ThreeMatchBlockImage or VisualEffectId.BottomBigFlyToGoal => (7, null),
        VisualEffectId.WatchAdSpinWheelRewardText => (7, null),
        VisualEffectId.StepConvertToBomb or VisualEffectId.CanvasImageIcon or VisualEffectId.FlyDiaryImageToEarth => (5, null),
        VisualEffectId.ColBombExplode or VisualEffectId.RowBombExplode or VisualEffectId.SquareBombExplode => (3, Board),
        VisualEffectId.stick or VisualEffectId.GameStartConverBlock or VisualEffectId.ColorBombLightning => (3, Board),
        VisualEffectId.CombineEffect or VisualEffectId.UIImageNumberText or VisualEffectId.AbilityAddGemEffect => (10, CloseUp),
        VisualEffectId.SmallCombineEffect or VisualEffectId.ColorBombExplode => (6, CloseUp),
        VisualEffectId.EraseAtBottomSmall or VisualEffectId.EraseAtBottomBig => (5, CloseUp),
        _ => (4, CloseUp),
    };
}
