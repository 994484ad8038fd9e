using System.Text;

namespace Lillyhop.Playtest;

/// <summary>A machine without window, disk or real clock; it records what the game asks of it.</summary>
public sealed class HeadlessHost : IHost
{
    private readonly Dictionary<string, MemoryFolder> _folders = [];

    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public string Locale { get; set; } = "en-US";

    public string Region { get; set; } = "US";

    public float DotsPerInch => 96;

    public bool IsArtReady { get; set; } = true;

    public Func<string, bool> FontsCover { get; set; } = _ => true;

    public MemoryFolder SaveFiles { get; } = new();

    public MemoryFolder SettingsFiles { get; } = new();

    /// <summary>Told the name of each save file that a stage has just changed, so that a test can stop the world after any of them.</summary>
    public Action<string>? SaveFileChanged { get; set; }

    public List<Uri> OpenedPages { get; } = [];

    /// <summary>How often the game has said that memory may be given back.</summary>
    public int MemoryReleases { get; private set; }

    public bool HasQuit { get; set; }

    public Stage CreateStage(long seed = 1) =>
        new(new StageSetup(this, new WatchedFolder(SaveFiles, name => SaveFileChanged?.Invoke(name)), SettingsFiles, seed));

    public void PrepareArt(IEnumerable<Sprite> sprites)
    {
    }

    public void ReleaseMemory() => MemoryReleases++;

    public void ReadArtAhead(IReadOnlyList<Sprite> sprites)
    {
    }

    /// <summary>There are no pixels here, so the sprite's path stands in for them.</summary>
    public byte[] EncodePng(Sprite sprite) => Encoding.UTF8.GetBytes(sprite.Path);

    public bool CanDraw(string text) => FontsCover(text);

    public void PrepareFonts(IReadOnlyList<(string Text, string Locale)> texts)
    {
    }

    public IFileFolder OpenFolder(string name) => _folders.TryGetValue(name, out var folder) ? folder : _folders[name] = new MemoryFolder();

    public void OpenWebPage(Uri address) => OpenedPages.Add(address);

    public void KeepScreenAwake()
    {
    }

    public void Quit() => HasQuit = true;
}
