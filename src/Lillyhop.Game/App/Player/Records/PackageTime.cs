namespace Lillyhop.Game.App;

/// <summary>An offer of the store and its local time.</summary>
public sealed record PackageTime(int PackageId = 0, DateTime ShowTime = default)
{
    public PackageTime NoLaterThan(DateTime limit) => ShowTime > limit ? this with { ShowTime = limit } : this;
}
