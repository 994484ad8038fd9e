namespace Lillyhop.Tests.Game;

/// <summary>The order in which an action writes the save files, which is the order in which a crash could cut it short.</summary>
internal static class SaveWrites
{
    /// <summary>The names of the save files written while the action runs, one for each write, in the order written.</summary>
    public static List<string> During(Playthrough game, Action act)
    {
        var writes = new List<string>();
        game.Host.SaveFileChanged = writes.Add;
        try
        {
            act();
        }
        finally
        {
            game.Host.SaveFileChanged = null;
        }

        return writes;
    }

    /// <summary>Fails unless a file that begins with one of the first keys is written, and before any that begins with a later key.</summary>
    public static void AssertWrittenBefore(List<string> writes, IReadOnlyCollection<string> first, IReadOnlyCollection<string> then)
    {
        int FirstOf(IReadOnlyCollection<string> keys) => writes.FindIndex(name => keys.Any(key => name.StartsWith(key, StringComparison.Ordinal)));
        var (firstAt, thenAt) = (FirstOf(first), FirstOf(then));
        Assert.True(firstAt >= 0 && thenAt > firstAt, $"Written in this order: {string.Join(", ", writes)}");
    }
}
