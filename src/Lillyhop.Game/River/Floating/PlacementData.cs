namespace Lillyhop.Game.River;

/// <summary>What the records of food and of trash share: where and when a piece appears, and how it is carried.</summary>
public abstract record PlacementData
{
    public const int Independent = -1;

    /// <summary>From the section's origin.</summary>
    public Vector3 SpawnPosition { get; init; }

    public MovementPathId MovementPathId { get; init; }

    /// <summary>In degrees a second.</summary>
    public float PathRotateSpeed { get; init; }

    public float PathDelay { get; init; }

    /// <summary>The piece goes on drifting with the river after it is knocked off its path. Food always does.</summary>
    public bool KeepStaticMovementOnPathDetached { get; init; }

    /// <summary>The speed to the right on the sideways paths.</summary>
    public float PathGenericParameter1 { get; init; }

    public float PathGenericParameter2 { get; init; }

    public float PathGenericParameter3 { get; init; }

    public float SpawnDelay { get; init; }

    /// <summary>How many copies follow the first.</summary>
    public int RepeatSpawnCount { get; init; }

    public float RepeatSpawnDuration { get; init; }

    public Ease RepeatSpawnEaseType { get; init; }

    public bool IsDependent => DependingIndex != Independent;

    /// <summary>The record of the same list whose concrete id this one repeats.</summary>
    public abstract int DependingIndex { get; }
}
