namespace Lillyhop.Game.Map;

/// <summary>The overlays that single out one thing: a power-up, the goals, the starter boosters or some cells of the board.</summary>
public sealed class GameMaskManager : Node
{
    private const float FadeSeconds = 0.5f;
    private const float BlockShadeAlpha = 0.5f;

    public GameMaskManager()
    {
        Stage.Register(this);
        this.With(
            GameBlockMaskBackground.Hidden(),
            new Canvas(Layers.Hud + 1).With(SelectedPowerupMask),
            new Canvas(Layers.Highlights).With(PowerupMask, GoalMissionMask, StartGamePowerupMask));
    }

    public static GameMaskManager Instance => Stage.Get<GameMaskManager>();

    public Spotlight PowerupMask { get; } = new(new Vector2(156, 160));

    public ArmedPowerupHint SelectedPowerupMask { get; } = new();

    public Spotlight GoalMissionMask { get; } = new(Vector2.Zero);

    public Spotlight StartGamePowerupMask { get; } = new(new Vector2(780, 260));

    public SpriteNode GameBlockMaskBackground { get; } = new("Sprites/Ui/Pixel")
    {
        Size = new Vector2(30),
        Color = Color.Black,
        Layer = Layers.BoardShade,
        Masking = Masking.Outside(BlockMask.Channel),
    };

    public bool IsShowingGoalMission => GoalMissionMask.Active;

    public void InitGameMaskManager() => EventManager.OnExitGameEventHandler.Add(this, ClearLevelMasks);

    /// <summary>Takes away at once every overlay that points at something in a level.</summary>
    public void ClearLevelMasks()
    {
        foreach (var mask in (ReadOnlySpan<Node>)[GameBlockMaskBackground, PowerupMask, SelectedPowerupMask, GoalMissionMask])
        {
            mask.KillTweens();
            mask.Active = false;
        }
    }

    public Tween ShowPowerup(int index, bool hasArrow)
    {
        PowerupMask.Position = PowerupBar.Instance.PowerupButtons[index].Position;
        PowerupMask.HideArrow();
        if (hasArrow)
        {
            PowerupMask.PointFrom(Vector2.UnitY);
        }

        return Show(PowerupMask);
    }

    /// <summary>Hides the lesson's pointer, or else the mark of the selected power-up; returns null when neither shows.</summary>
    public Tween? HidePowerup()
    {
        // A lesson's pointer may still be fading when the selection that followed it ends.
        var selection = SelectedPowerupMask.Active ? HideOnClickPowerup() : null;
        return PowerupMask.Active ? Hide(PowerupMask) : selection;
    }

    public Tween OnClickPowerup(int index)
    {
        SelectedPowerupMask.Mark(PowerupBar.Instance.PowerupButtons[index]);
        return Show(SelectedPowerupMask);
    }

    public Tween HideOnClickPowerup() => Hide(SelectedPowerupMask);

    public Tween ShowGoalMission()
    {
        GoalMissionMask.Frame(GameplayUI.Instance.GoalArea);
        // From below it lies on the score bar, where it hides no words; the lesson's speech bubble keeps clear of it.
        GoalMissionMask.PointFrom(-Vector2.UnitY);
        return Show(GoalMissionMask);
    }

    public Tween HideGoalMission() => Hide(GoalMissionMask);

    /// <param name="boosters">The row to single out; it is followed while its popup pops in.</param>
    public Tween ShowStartGamePowerupMask(UiNode? boosters = null)
    {
        var fade = Show(StartGamePowerupMask);
        return boosters is null ? fade : fade.OnUpdate(() => StartGamePowerupMask.Frame(boosters.ScreenRect.Grown(20)));
    }

    public Tween HideStartGamePowerupMask() => Hide(StartGamePowerupMask);

    public Tween ShowBlockMaskBackground() => Show(GameBlockMaskBackground, BlockShadeAlpha);

    public Tween HideBlockMaskBackground() => Hide(GameBlockMaskBackground);

    private static Tween Show(Node mask, float alpha = 1)
    {
        (mask.Alpha, mask.Active) = (0, true);
        return Fade(mask, alpha);
    }

    private static Tween Hide(Node mask) => Fade(mask, 0).OnComplete(() => mask.Active = false);

    private static Tween Fade(Node mask, float alpha)
    {
        mask.KillTweens();
        return mask.FadeTo(alpha, FadeSeconds).Holding(OverrideButton.ClickLock);
    }
}
