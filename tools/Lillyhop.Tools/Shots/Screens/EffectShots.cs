namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The effects, mostly as strips.</summary>
internal static class EffectShots
{
    private const int Pictures = 12;

    public static Shot[] All => [.. EffectSamples.Ids.Select(id => new Shot($"effect-{id}", camera => Film(camera, id)))];

    private static void Film(ShotCamera camera, VisualEffectId id)
    {
        using var game = new StageDriver();
        game.Stage.Root.With(new ObjectPoolManager(), new AudioManager(), new SpriteAtlasManager(), new CameraManager(), new VisualEffectManager(), new VibrationManager(new LoggedHaptics()));
        VisualEffectManager.Instance.InitManager();
        GameConstants.WorldCoordinates.RefreshWorldCoordinates();
        game.Stage.Root.Add(new SpriteNode("Sprites/Effect/CellMask").Scaled(30).Tinted(Color.Hex(0x263a66)));
        string[] c = ["Red", "Blue", "Green", "Yellow"];
        for (var i = 0; i < 81; i++) { if (i != 40) { game.Stage.Root.Add(new SpriteNode("Sprites/Board/BlockGoal_Normal_" + Chance.Looks.Pick(c)).Scaled(0.89f).At(-3.5625f + i % 9 * 0.89f, -3.305f + i / 9 * 0.89f)); } }
        var (everyNth, area) = Framing(id);
        EffectSamples.Spawn(id);
        game.Frames(2);
        camera.Strip(game, frames: Pictures, everyNth: everyNth, area: area);
    }

    private static (int EveryNth, Rect? Area) Framing(VisualEffectId id)
    {
        var cell = new Vector2(540, 993);
        var (close, board) = (Rect.Around(cell, new Vector2(520)), Rect.Around(cell, new Vector2(1080)));
        return id switch
        {
            VisualEffectId.shovel or VisualEffectId.water => (14, null),
            VisualEffectId.tornado or VisualEffectId.MegaColorBomb => (10, null),
            VisualEffectId.MegaBombExplode or VisualEffectId.ThreeMatchBlockImage or VisualEffectId.BottomBigFlyToGoal => (7, null),
            VisualEffectId.WatchAdSpinWheelRewardText => (7, null),
            VisualEffectId.StepConvertToBomb or VisualEffectId.CanvasImageIcon or VisualEffectId.FlyDiaryImageToEarth => (5, null),
            VisualEffectId.ColBombExplode or VisualEffectId.RowBombExplode or VisualEffectId.SquareBombExplode => (3, board),
            VisualEffectId.stick or VisualEffectId.GameStartConverBlock or VisualEffectId.ColorBombLightning => (3, board),
            VisualEffectId.CombineEffect or VisualEffectId.UIImageNumberText or VisualEffectId.AbilityAddGemEffect => (10, close),
            VisualEffectId.SmallCombineEffect or VisualEffectId.ColorBombExplode => (6, close),
            VisualEffectId.EraseAtBottomSmall or VisualEffectId.EraseAtBottomBig => (5, close),
            _ => (4, close),
        };
    }
}
