/*
 * Checks how texts are looked up and which languages can be chosen, using a small set of texts in
 * a temporary folder. The constructor writes the files, then builds a stage over them and collects
 * the levels of its log entries. The static LocalizationManager works on that stage.
 */
namespace Lillyhop.Tests.Game.App;

public sealed class LocalizationTests : IDisposable
{
    private readonly DirectoryInfo _resources = Directory.CreateTempSubdirectory("lillyhop-texts");
    private readonly HeadlessHost _host = new();
    private readonly List<LogLevel> _log = [];

    public LocalizationTests()
    {
        var folder = _resources.CreateSubdirectory("Localization").FullName;
        File.WriteAllText(Path.Combine(folder, "English.json"), """{ "hop": "Hop@lb@param1 of @param2", "pond": "Pond" }""");
        // Russian lacks "pond" on purpose, so that looking it up has to fall back to English.
        File.WriteAllText(Path.Combine(folder, "Russian.json"), """{ "hop": "Прыг@lb@param1 из @param2" }""");
        var sprites = new SpriteLibrary(new ResourceFolder(_resources.FullName));
        var stage = new Stage(new StageSetup(_host, _host.SaveFiles, _host.SettingsFiles, 1) { Sprites = sprites });
        stage.Logged.Add(entry => _log.Add(entry.Level));
    }

    public void Dispose() => _resources.Delete(recursive: true);

    [Fact]
    public void A_missing_text_falls_back_to_English_then_to_its_key_and_is_reported_once()
    {
        LocalizationManager.ChangeLanguage(AvailableLanguage.Russian);

        Assert.Equal("Прыг\n1 из 3", LocalizationManager.GetStringByKey("hop", 1, 3));
        // "pond" is asked for twice but gives one warning; "lake" is in neither language, so its
        // key comes back with an error.
        Assert.Equal(["Pond", "Pond", "lake"], "pond pond lake".Split().Select(key => LocalizationManager.GetStringByKey(key)));
        Assert.Equal([LogLevel.Warning, LogLevel.Error], _log);
        Assert.Equal("ru", Stage.Current.TextLocale);
    }

    [Fact]
    public void A_language_without_texts_or_fonts_is_not_taken()
    {
        var changes = 0;
        EventManager.OnLanguageChangeEventHandler.Add(() => changes++);
        // Danish fails for want of a text file; Russian has one, but its letters are not ASCII and
        // so have no font.
        _host.FontsCover = text => text.All(char.IsAscii);

        LocalizationManager.ChangeLanguage(AvailableLanguage.Danish);
        LocalizationManager.ChangeLanguage(AvailableLanguage.Russian);

        Assert.Equal([AvailableLanguage.English], LocalizationManager.OfferedLanguages);
        Assert.Equal((0, AvailableLanguage.English), (changes, LocalizationManager.CurrentLanguage));
    }
}
