/*
 * Checks the settings popup from the outside: how its panels close, what survives a relaunch, and
 * which links it offers. Most tests start from InSettings, which returns a game with the popup
 * already open. After a relaunch the popup has to be opened again before its state is read.
 */
namespace Lillyhop.Tests.Game.Meta;

public sealed class SettingsTests
{
    [Fact]
    public void Escape_closes_the_language_panel_the_credits_and_the_settings_in_that_order()
    {
        using var game = InSettings();
        var settings = game.Settings;
        game.Click(settings.CreditsButton);
        settings.OpenLanguage();
        game.Seconds(1.1f);

        // The values stand for language, credits and settings. Each Escape turns off the topmost
        // one that is still open, and the wait lets it finish closing before the next press.
        foreach (var expected in new[] { (false, true, true), (false, false, true), (false, false, false) })
        {
            game.Press(Key.Escape);
            game.Seconds(1.1f);
            Assert.Equal(expected, (settings.IsLanguagePopupFocus, settings.IsCreditsPopupFocus, settings.IsFocus));
        }

        // The third Escape closes the settings without quitting the game, and the dimming and
        // button locks are back to zero.
        Assert.Equal((false, 0, 0), (game.Host.HasQuit, game.MapHud.Dimming.Count, OverrideButton.ButtonLockCount));
    }

    [Fact]
    public void The_switches_outlive_a_relaunch()
    {
        using var game = InSettings();
        game.Click(game.Settings.MusicToggle);
        game.Click(game.Settings.VibrationToggle);

        game.Relaunch();
        var settings = game.Settings;
        settings.OpenPopupRuntime();

        // Sound was never clicked, so it shows that the switches are stored separately.
        Assert.Equal((false, true, false), (settings.MusicToggle.IsOn, settings.SoundToggle.IsOn, settings.VibrationToggle.IsOn));
    }

    [Fact]
    public void A_chosen_language_shows_at_once_just_as_it_does_after_a_relaunch()
    {
        using var game = InSettings(save => save.CompleteGameCount = 3);
        var (english, language) = (TextsOnScreen(), LocalizationManager.OfferedLanguages[^1]);

        game.ClickAndSettle(game.Settings.LanguageButton);
        game.ClickAndSettle(game.Settings.LanguagePopup.Buttons[language]);
        var atOnce = TextsOnScreen();
        Assert.NotEqual(english, atOnce);

        game.Relaunch();
        game.Settings.OpenPopupRuntime();
        game.Settle();
        Assert.Equal(language, LocalizationManager.CurrentLanguage);
        Assert.Equal(TextsOnScreen(), atOnce);

        // Collects the label texts in the order they are shown, so the comparison across the
        // relaunch covers their order as well as their wording.
        List<string> TextsOnScreen() => [.. game.Showing<Label>().Select(label => label.Text)];
    }

    [Theory]
    [InlineData(true, new[] { "/app", "/page" })]
    [InlineData(false, new[] { "/app" })]
    public void Only_web_addresses_get_a_button_and_the_page_opens_unless_the_app_took_over(bool keepsFocus, string[] opened)
    {
        using var game = Playthrough.OnBareMap();
        // Three links yield one button: the file address gets none, and the app and page addresses
        // share the other.
        var links = new Dictionary<ServiceLink, string>
        {
            [ServiceLink.StudioSite] = "file:///etc/passwd",
            [ServiceLink.SocialNetworkApp] = "https://example.org/app",
            [ServiceLink.SocialNetworkPage] = "https://example.org/page",
        };
        var settings = new PopupSettingRuntime(new ServiceSettings { Links = links });
        game.Stage.Root.Add(new Canvas(Layers.Popups).With(settings));
        settings.OpenPopupRuntime();

        game.ClickWhenFree(Assert.Single(settings.LinkButtons));
        // Keeping the focus means that no app came to the front, so the page is opened after the
        // app link. Losing it leaves the app link as the only one opened.
        game.SetFocus(keepsFocus);
        game.Seconds(1.1f);

        Assert.Equal(opened, game.Host.OpenedPages.Select(page => page.AbsolutePath));
    }

    private static Playthrough InSettings(Action<PlayerPresistentData>? save = null)
    {
        var game = Playthrough.OnBareMap(save);
        game.ClickAndSettle(game.Settings.OpenSettingButton);
        return game;
    }
}
