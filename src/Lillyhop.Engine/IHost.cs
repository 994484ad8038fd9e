namespace Lillyhop.Engine;

/// <summary>What the machine around the game provides: the desktop in play, a stand-in under test.</summary>
public interface IHost
{
    /// <summary>The wall clock, with the local offset.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The system's language tag, such as "en-US" or "zh-Hant-HK".</summary>
    string Locale { get; }

    /// <summary>The two-letter code of the system's region, or an empty text.</summary>
    string Region { get; }

    float DotsPerInch { get; }

    /// <summary>False while art asked for by <see cref="PrepareArt"/> is still being rasterised.</summary>
    bool IsArtReady { get; }

    /// <summary>Starts rasterising sprites that will be needed soon.</summary>
    void PrepareArt(IEnumerable<Sprite> sprites);

    /// <summary>Gives back the memory that loading has left behind. It may take some tens of milliseconds, so it is called only
    /// while a screen covers everything.</summary>
    void ReleaseMemory();

    /// <summary>Reads, on a spare thread, the drawings of sprites that will be painted later, so that their painting leaves little
    /// garbage for the collector to stop a frame for.</summary>
    void ReadArtAhead(IReadOnlyList<Sprite> sprites);

    /// <summary>The sprite's pixels at its declared size, as a PNG file in which the fully transparent ones are white.</summary>
    byte[] EncodePng(Sprite sprite);

    /// <summary>Whether the installed fonts cover every character of a text.</summary>
    bool CanDraw(string text);

    /// <summary>Opens, on a spare thread, the fonts that texts will need, each text in its language.</summary>
    void PrepareFonts(IReadOnlyList<(string Text, string Locale)> texts);

    /// <summary>A named folder beside the saves, for what the game writes besides them.</summary>
    IFileFolder OpenFolder(string name);

    void OpenWebPage(Uri address);

    void KeepScreenAwake();

    /// <summary>Closes the game after this frame, as the window's close button would.</summary>
    void Quit();
}
