/*
 * Builds the title screen and waits for one click. Prepare sets the lock and fills in what depends
 * on the player, namely the local name, the frog and the prompt; Update sways the logo and pulses
 * the prompt while the lock is set. The first click releases the lock and turns the prompt into a
 * loading message.
 */
namespace Lillyhop.Game.App;

/// <summary>The title screen: the logo in the player's script, up until it is clicked.</summary>
public sealed class LaunchScreen : LevelTransitionScene, IUpdatable
{
    private const float LogoHeight = 560;

    private readonly Image _logo = new("Sprites/Title/Logo");
    private readonly HoppingFrog _frog = new();
    private readonly Label _prompt = Label.Outlined(null, 760, 76);

    /// <summary>
    /// LocalName can be used here although it is declared below, since property initializers run
    /// before the constructor's body.
    /// </summary>
    public LaunchScreen() => Button.With(
        new Image("Sprites/Title/LaunchBackground"),
        new Glints(46, Color.White, (-400, -230), (-90, -210), (210, -260), (430, -520), (-330, -560), (240, -820), (-60, -880)),
        _logo.At(0, LogoHeight).With(LocalName.At(0, -250), new Glints(64, Theme.Cream, (-420, 130), (-60, 150), (430, -20), (150, 170))),
        _frog.At(0, -400),
        _prompt.At(0, -690));

    /// <summary>The line below the logo that gives the game's name in Chinese; empty in other languages.</summary>
    public Label LocalName { get; } = Label.Outlined(null, 700, 104).Colored(Theme.Yellow);

    void IUpdatable.Update()
    {
        // Bobbing and tilting run at different rates, about 3.9 and 5.7 seconds a cycle, so the
        // sway does not visibly repeat.
        _logo.AnchoredPosition = new Vector2(0, LogoHeight + 12 * MathF.Sin(Time.RealNow * 1.6f));
        _logo.Angle = 1.2f * MathF.Sin(Time.RealNow * 1.1f);
        _prompt.Scale = LaunchScreenLock ? 1 + 0.05f * MathF.Sin(Time.RealNow * 4) : 1;
    }

    protected override void Prepare()
    {
        LaunchScreenLock = true;
        LocalName.Text = LocalizationManager.CurrentLanguage switch
        {
            AvailableLanguage.ChineseTrad or AvailableLanguage.ChineseGuoYu => "蓮葉跳跳蛙",
            AvailableLanguage.ChineseSimp => "莲叶跳跳蛙",
            _ => "",
        };
        _frog.Show(PlayerDataManager.Saved.CurrentFrogId);
        _prompt.SetKey("launch_click_to_play");
        Button.Clicked.Add(OnClick);
    }

    private void OnClick()
    {
        // A second click finds the lock released and does nothing.
        if (LaunchScreenLock)
        {
            LaunchScreenLock = false;
            OverrideButton.ClickLock.Hold(this); // Until the screen has gone.
            AudioManager.Instance.PlayAudioId(AudioId.button_click_general_heavy);
            _prompt.SetKey("game_loading");
        }
    }
}
