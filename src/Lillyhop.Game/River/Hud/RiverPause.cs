namespace Lillyhop.Game.River;

/// <summary>Holds the river still until it is closed.</summary>
public sealed class RiverPause : DimmingPopup
{
    public RiverPause(Counter cover)
        : base(cover)
    {
        var frog = Kit.Slot(280);
        frog.Sprite = SpriteAtlasManager.Instance.GetFrogPortraits(FrogRuntime.Instance.FrogId);
        ResumeButton = Button.Primary("pause_resume", ClosePopupRuntime);
        Add(new Panel("pause_title", Column(24, frog, ResumeButton, RestartButton)));
    }

    public Button ResumeButton { get; }

    public Button RestartButton { get; } = Button.Secondary("river_restart", TestGameplay.StartAgain);

    // The focus may be lost again while the panel is closing.
    public override Tween? OpenPopupRuntime()
    {
        Dim();
        return EquationManager.UIHelper.ScaleToOne(this);
    }

    public override void ClosePopupRuntime()
    {
        base.ClosePopupRuntime();
        GameplayUI.Instance.ResumeGame();
    }
}
