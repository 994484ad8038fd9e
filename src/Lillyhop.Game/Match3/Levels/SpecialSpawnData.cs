namespace Lillyhop.Game.Match3;

/// <summary>Drops a block of its own in place of every so many refill blocks; the upper bound is exclusive.</summary>
public sealed record SpecialSpawnData(
    int SpawnFrequencyMin, int SpawnFrequencyMax, int TotalDropAmount, ThreeMatchBlockType BlockType, ThreeMatchBlockColor BlockColor);
