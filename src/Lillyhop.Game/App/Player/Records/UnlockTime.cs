namespace Lillyhop.Game.App;

/// <summary>When something was unlocked, in seconds of total play and in games played; -1 for never.</summary>
public sealed record UnlockTime(int LastUnlockTime = -1, int LastUnlockGameCount = -1)
{
    public UnlockTime NoLaterThan(UnlockTime present) =>
        new(Math.Min(LastUnlockTime, present.LastUnlockTime), Math.Min(LastUnlockGameCount, present.LastUnlockGameCount));
}
