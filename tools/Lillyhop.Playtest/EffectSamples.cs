/*
 * Ties the id of each sampled effect to a lambda that spawns it with fixed, plausible arguments. A
 * caller walks the ids and hands them back one at a time with an optional callback, which the
 * lambda passes on as the effect's completion callback. Sprites, canvases and the camera's point
 * are fetched inside the lambdas, at the moment of spawning, so a current stage and an effect
 * manager must exist by then. Effects on the board are placed in world units around one cell,
 * those of the interface mostly in screen units.
 */
using static Lillyhop.Game.Match3.ThreeMatchBlockColor;

namespace Lillyhop.Playtest;

/// <summary>One typical use of every effect that ends by itself, with the times that the game passes.</summary>
public static class EffectSamples
{
    /// <summary>The middle cell of a nine by nine board.</summary>
    public static readonly Vector3 Cell = new(0, 0.2575f, 0);

    /// <summary>
    /// One cell along X: the sample for SelfGrowEffect goes from Cell to (0.89, 0.2575, 0).
    /// </summary>
    private static readonly Vector3 Step = new(0.89f, 0, 0);
    /// <summary>
    /// Three steps of 0.89 along X and two along Y from Cell, which gives (2.67, 2.0375, 0). Static
    /// fields are set from top to bottom, so this has to stay below Cell.
    /// </summary>
    private static readonly Vector3 FarCell = Cell + new Vector3(2.67f, 1.78f, 0);
    /// <summary>
    /// A screen position, read once when the type is initialised; a later change of Screen.Center
    /// does not reach it.
    /// </summary>
    private static readonly Vector3 Middle = Screen.Center.WithZ();
    /// <summary>
    /// Also in screen units. StepConvertToBomb takes it together with Cell, so that one sample
    /// joins a screen point to a board point.
    /// </summary>
    private static readonly Vector3 Corner = new(160, 1760, 0);

    /// <summary>
    /// A new entry must pass its callback on, or a caller that waits for the end would never hear
    /// of it; where the spawning method takes none, OnComplete does the job, as for
    /// FlyDiaryImageToEarth. With this index form a second entry for the same id silently replaces
    /// the first.
    /// </summary>
    private static readonly Dictionary<VisualEffectId, Action<VisualEffectManager, Action?>> Uses = new()
    {
        [VisualEffectId.BlockNormalErase] = (effects, done) => effects.SpawnBlockNormalErase(Cell, 2, done, Red),
        [VisualEffectId.BlockSpecialErase] = (effects, done) => effects.SpawnBlockSpecialErase(Cell, 0.5f, done),
        [VisualEffectId.ColBombExplode] = (effects, done) => effects.SpawnColBombExplode(Cell, 0.6f, done),
        [VisualEffectId.RowBombExplode] = (effects, done) => effects.SpawnRowBombExplode(Cell, 0.6f, done),
        [VisualEffectId.SquareBombExplode] = (effects, done) => effects.SpawnSqureBombExplode(Cell, 0.5f, done, 3),
        [VisualEffectId.MegaBombExplode] = (effects, done) => effects.SpawnMegaBombExplode(Cell, 0.6f, done, 7),
        [VisualEffectId.ColorBombExplode] = (effects, done) => effects.SpawnColorBomb(Cell, Blue, 1.2f, done),
        [VisualEffectId.ColorBombLightning] = (effects, done) => effects.SpawnColorBombLightning(Cell, FarCell, Blue, 0.9f, done),
        [VisualEffectId.MegaColorBomb] = (effects, done) => effects.SpawnMegaColorBomb(Cell, done),
        [VisualEffectId.ThreeMatchBlockImage] = (effects, done) =>
            effects.SpawnWinningGoalImage(ThreeMatchGoal.Pearl, Cell.XY(), 1.2f, done, true),
        [VisualEffectId.BottomBigFlyToGoal] = (effects, done) =>
            effects.SpawnBottomBigFlyToGoal(ThreeMatchGoal.BlockGoal_EraseAtBottomBig_None, Cell.XY(), 1.2f, done, true),
        [VisualEffectId.BubbleSplash] = (effects, done) => effects.SpawnBubbleSplash(Cell, 0.5f, done),
        [VisualEffectId.SmallCombineEffect] = (effects, done) => effects.SpawnSmallCombineEffect(Cell, Block("RowBomb_None"), Bomb, done),
        [VisualEffectId.CombineEffect] = (effects, done) => effects.SpawnCombineEffect(Cell, Block("ColorBomb_Red"), Bomb, 2, done),
        [VisualEffectId.WinStars] = (effects, done) => effects.SpawnWinStars(Middle, 1, done),
        [VisualEffectId.StepConvertToBomb] = (effects, done) => effects.SpawnStepConvertToBomb(Corner, 0.5f, done, Cell),
        [VisualEffectId.NeighbourEraseBreak] = (effects, done) => effects.SpawnNeighbourEraseBreak(Cell, 0.5f, done, Green),
        [VisualEffectId.IceBreak] = (effects, done) => effects.SpawnIceBreak(Cell, 0.5f, done),
        [VisualEffectId.ChainBreak] = (effects, done) => effects.SpawnChainBreak(Cell, 1, done, isTopRight: true),
        [VisualEffectId.EraseAtBottomSmall] = (effects, done) => effects.SpawnEraseAtBottomSmall(Cell, 1, done),
        [VisualEffectId.EraseAtBottomBig] = (effects, done) => effects.SpawnEraseAtBottomBig(Cell, 1, done),
        [VisualEffectId.GameStartConverBlock] = (effects, done) =>
            effects.SpawnGameStartConvertBlock(Cell, 0.5f, done, ThreeMatchBlockType.ColorBomb, Green),
        [VisualEffectId.shovel] = (effects, done) => effects.SpawnShovel(Cell, 1.5f, done),
        [VisualEffectId.stick] = (effects, done) => effects.SpawnChopStick(Cell, 0.75f, done),
        [VisualEffectId.water] = (effects, done) => effects.SpawnFaucet(Cell with { Y = 4.5f }, 3, done),
        [VisualEffectId.tornado] = (effects, done) => effects.SpawnTornado(Cell, 1, done),
        [VisualEffectId.UIImageNumberText] = (effects, done) => effects.SpawnUIImageNumberText(Middle, 2, Gem, "+5", NewCanvas(), done),
        [VisualEffectId.AbilityAddGemEffect] = (effects, done) => effects.SpawnAbilityAddGemEffect(Middle, 1.5f, "+2", NewCanvas(), done),
        [VisualEffectId.CanvasImageIcon] = (effects, done) => effects.SpawnCanvasImageIcon(Gem, new Vector2(100), Middle, Corner, 1, done),
        [VisualEffectId.SelfGrowEffect] = (effects, done) =>
            effects.SpawnSelflGrowEffect(Cell, Cell + Step, 0.75f, done, ThreeMatchBlockColor.None),
        [VisualEffectId.BarrelBrand] = (effects, done) => effects.SpawnBarrelBrand(Cell, 1, done),
        [VisualEffectId.BarrelFragment] = (effects, done) => effects.SpawnBarrelFragment(Cell, 2, done),
        [VisualEffectId.GemParticle] = (effects, done) => effects.SpawnGemParticle(InView, 1, done),
        [VisualEffectId.ShellParticle] = (effects, done) => effects.SpawnShellParticle(InView, 1, done),
        [VisualEffectId.WatchAdSpinWheelRewardText] = (effects, done) => effects.WatchAdEffect(Middle, Corner, 1, "12", done),
        [VisualEffectId.FlyDiaryImageToEarth] = (effects, done) => effects.SpawnFlyDiaryImageToEarth(DiaryImageId.NewYork).OnComplete(done),
    };

    /// <summary>
    /// Exactly the ids that Spawn accepts, since both read the same dictionary.
    /// </summary>
    public static IEnumerable<VisualEffectId> Ids => Uses.Keys;

    /// <summary>
    /// Worked out anew at each spawn, because the camera may have moved since the last one.
    /// </summary>
    private static Vector3 InView => Stage.Current.Camera.ScreenToWorld(Screen.Center, depth: 1);

    private static Sprite? Bomb => Block("SquareBomb_None");

    private static Sprite? Gem => Sprite.Load("Sprites/MainMenu/Gem");

    /// <summary>
    /// Throws a KeyNotFoundException for an id without an entry. A null callback is handed on as it
    /// is.
    /// </summary>
    public static void Spawn(VisualEffectId id, Action? callback = null) => Uses[id](VisualEffectManager.Instance, callback);

    /// <summary>
    /// The name is what follows the common prefix: "RowBomb_None" loads
    /// "Sprites/Board/Block_RowBomb_None".
    /// </summary>
    private static Sprite? Block(string name) => Sprite.Load("Sprites/Board/Block_" + name);

    /// <summary>
    /// Each call adds another canvas to the current stage's root, so two text effects never share
    /// one.
    /// </summary>
    private static Canvas NewCanvas() => Stage.Current.Root.Add(new Canvas(Layers.Hud));
}
