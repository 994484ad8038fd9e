namespace Lillyhop.Tools.Kills;

/// <summary>
/// Reads the save files right after each write, as a start would load them, for a moment at which a kill would leave the player
/// poorer: figures fallen since the last whole frame with nothing risen beside them, as when a price is saved before what it buys or
/// a claim is used up before its goods are saved, and claims whose goods are missing.
/// Such a moment lasts from one write to the next, far too short for random kills to find.
/// </summary>
public sealed class EverySave(IFileFolder saves)
{
    private const string Document = ".json";

    private Ledger? _settled;

    /// <summary>The first such moment, or null while there has been none.</summary>
    public string? Loss { get; private set; }

    /// <summary>Takes the figures between two steps, when every exchange is done with, as those that the next writes are held to.</summary>
    public void Settle(Ledger ledger) => _settled = ledger;

    /// <summary>To be called after each write to the save folder, with the name of the file written.</summary>
    public void Written(string name)
    {
        if (_settled is not { } settled || Loss is not null || !name.EndsWith(Document, StringComparison.Ordinal))
        {
            return;
        }

        // A torn document is told of at the next step, and a start would load no figures from it to compare.
        if (SavedState.Read(saves).Figures is not { } figures)
        {
            return;
        }

        var losses = string.Join(", ", new Ledger(settled.Doing, figures).LossesSince(settled, settled.SpentOnLevels()));
        Loss = losses is "" ? null : $"right after {name} was written, {losses}";
    }
}
