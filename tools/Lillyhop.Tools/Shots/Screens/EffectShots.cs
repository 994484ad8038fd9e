using static Lillyhop.Game.Match3.ThreeMatchBlockType;

namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The effects, mostly as strips.</summary>
internal static class EffectShots
{
    private const int Pictures = 12;
    private static readonly Vector2 MiddleCell = new(540, 993);
    private static readonly Rect CloseUp = Rect.Around(MiddleCell, new Vector2(520));
    private static readonly Rect Board = Rect.Around(MiddleCell, new Vector2(1080));

    private static readonly (string Name, ThreeMatchBlockType[] Boosters, int EveryNth)[] Blasts =
    [
        ("blocks", [], 3),
        ("rocket", [RowBomb], 3),
        ("bomb", [SquareBomb], 4),
        ("colour", [ColorBomb], 20),
        ("rocket-rocket", [RowBomb, ColBomb], 6),
        ("bomb-rocket", [SquareBomb, ColBomb], 12),
        ("bomb-bomb", [SquareBomb, SquareBomb], 10),
        ("colour-rocket", [ColorBomb, RowBomb], 24),
        ("colour-colour", [ColorBomb, ColorBomb], 12),
    ];

    public static Shot[] All =>
    [
        .. EffectSamples.Ids.Select(id => new Shot($"effect-{id}", camera => Film(camera, id))),
        .. Blasts.Select(blast => new Shot($"blast-{blast.Name}", camera => Film(camera, blast.Boosters, blast.EveryNth))),
    ];

    private static Playthrough OnBoard()
    {
        var game = Playthrough.InScene("level:5");
        game.Seconds(4);
        return game;
    }

    /// <summary>Lays boosters side by side in the middle of the board and clicks the first.</summary>
    private static void Film(ShotCamera camera, ThreeMatchBlockType[] boosters, int everyNth)
    {
        using var game = OnBoard();
        var level = ThreeMatchLevelRuntime.Instance;
        foreach (var (index, type) in boosters.Index())
        {
            var color = type == ColorBomb ? level.LevelData.LevelBlockColors[0] : ThreeMatchBlockColor.None;
            level.ConvertBlock(level.GetBlockAtIndex(4, 4 + index)!, type, color);
        }

        game.Seconds(1);
        game.Click(level.GetBlockAtIndex(4, 4)!.ScreenPosition);
        camera.Strip(game, frames: Pictures, everyNth: everyNth, area: Board);
    }

    private static void Film(ShotCamera camera, VisualEffectId id)
    {
        using var game = OnBoard();
        var (everyNth, area) = Framing(id);
        EffectSamples.Spawn(id);
        game.Frames(2);
        camera.Strip(game, frames: Pictures, everyNth: everyNth, area: area);
    }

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
