/*
 * Builds the river's display and its three popups, and keeps the display in step with the run.
 * Distance is pushed in through ShowDistance, the shell number is read from the player whenever
 * food is eaten, and the shell counter fades with the number of its holders. Update turns Escape
 * into a toggle between pausing and resuming. The frog must exist before this is constructed,
 * because its portrait becomes the marker on the bar.
 */
namespace Lillyhop.Game.River;

/// <summary>What the HUD shows on the river in place of steps and goals: the way to the goal, the shells and three popups.</summary>
public sealed class RiverHud : Node, IUpdatable
{
    private const float BarWidth = 520;

    private readonly Image _marker = Kit.Slot(104);

    public RiverHud(Canvas hud, Counter cover)
    {
        (Pause, SeagullOffer, Result) = (new RiverPause(cover), new SeagullOffer(cover), new RiverResult(cover));
        _marker.Sprite = SpriteAtlasManager.Instance.GetFrogPortraits(FrogRuntime.Instance.FrogId);
        Hint.SetKey(GameApplicationManager.Instance.UseGameplayV2 ? "river_hint_shoot" : "river_hint_drag");
        DistanceMovedSlider.With(new Image("Sprites/River/Flag").Sized(96, 96).At(Anchors.Right, 0, 22), _marker);
        hud.With(
            DistanceMovedSlider.At(Anchors.Top, 70, -100),
            Shells.At(Anchors.TopLeft, 165, -100),
            Hint.At(Anchors.Top, 0, -300),
            LevelCountText.At(0, 400).Hidden());
        Add(new Canvas(Layers.Popups).With(Pause, SeagullOffer, Result));
        // Running tweens are killed first, so a fade out that is still under way cannot work
        // against a new fade in.
        ShellCanvasGroupCount.Changed.Add(this, count =>
        {
            Shells.KillTweens();
            Shells.FadeTo(count > 0 ? 1 : 0, 1);
        });
        EventManager.OnEatFoodEventHandler.Add(this, CountShells);
        // Puts the marker at its starting place, since nothing else positions it along the bar
        // before the first report.
        ShowDistance(0);
    }

    public ProgressBar DistanceMovedSlider { get; } = new(BarWidth, fill: "BarYellow");

    /// <summary>The distances at the two ends of the bar.</summary>
    public FloatRange DistanceRange { get; set; } = (0, 1);

    public CounterPill Shells { get; } = new("Shell", 220) { Value = 0, Alpha = 0 };

    public Label Hint { get; } = Label.OutlinedBody(width: 820, size: 54);

    public Label LevelCountText { get; } = Label.Outlined(width: 320, size: 56);

    public RiverPause Pause { get; }

    public SeagullOffer SeagullOffer { get; }

    public RiverResult Result { get; }

    /// <summary>The shell counter shows while anyone holds this.</summary>
    public Counter ShellCanvasGroupCount { get; } = new();

    public void ShowDistance(float distance)
    {
        // The floor of 0.01 prevents a division by zero when both ends are equal. With a range
        // from 2 to 12, distance 7 gives 0.5.
        DistanceMovedSlider.Value = (distance - DistanceRange.Min) / MathF.Max(0.01f, DistanceRange.Max - DistanceRange.Min);
        // The marker travels from 20 to 470 along the bar, so a value of 0.5 puts it at 245.
        _marker.At(Anchors.Left, float.Lerp(20, BarWidth - 50, DistanceMovedSlider.Value), 6);
    }

    void IUpdatable.Update()
    {
        if (Stage.Input.WasKeyPressed(Key.Escape) && !OverrideButton.IsLock())
        {
            if (Pause.IsFocus)
            {
                Pause.ClosePopupRuntime();
            }
            else
            {
                GameplayUI.Instance.PauseGame();
            }
        }
    }

    private void CountShells()
    {
        // Copies the player's total instead of adding to its own, so the two cannot drift apart.
        Shells.Value = GameplayPlayerManager.Instance.ShellGainedThisTurn;
        Shells.Icon.KillTweens();
        Shells.Icon.Scaled(1.3f).ScaleTo(1, 0.25f);
    }
}
