using System.Text.Json;

namespace Lillyhop.Tools.Kills;

/// <summary>What the next start would find in a save folder at this moment, read from a copy so that nothing is set aside.</summary>
public sealed class SavedState
{
    private const string Document = ".json";

    private SavedState(IReadOnlyList<string> torn, Dictionary<string, int>? figures) => (Torn, Figures) = (torn, figures);

    /// <summary>The documents that do not hold whole JSON, as one written in place and cut short would not.</summary>
    public IReadOnlyList<string> Torn { get; }

    /// <summary>The ledger's figures as a start would load them, or null while a document is torn.</summary>
    public Dictionary<string, int>? Figures { get; }

    public static SavedState Read(IFileFolder saves)
    {
        var copy = new MemoryFolder();
        foreach (var name in saves.Names().Where(name => name.EndsWith(Document, StringComparison.Ordinal)))
        {
            copy.Write(name, saves.Read(name));
        }

        List<string> torn = [.. copy.Names().Where(name => !IsWhole(copy.Read(name))).Order()];
        if (torn.Count > 0)
        {
            return new SavedState(torn, null);
        }

        var store = new DocumentStore(copy);
        var player = PlayerPresistentData.Read(new SaveBook(store));

        // Read again as written, since a start gives a found frog without an ability one and so would hide an ability never saved.
        var abilities = store.Load<Dictionary<FrogId, AbilityId>>(GameConstants.SaveGameKey.FrogAbilitysKey, []);
        return new SavedState(torn, Ledger.FiguresOf(player, abilities));
    }

    private static bool IsWhole(byte[] content)
    {
        try
        {
            using var _ = JsonDocument.Parse(content);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
