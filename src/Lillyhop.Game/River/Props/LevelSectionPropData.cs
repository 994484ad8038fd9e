namespace Lillyhop.Game.River;

/// <summary>The kinds of decoration.</summary>
public enum LevelSectionPropId
{
    None,
    GapOfWave,
    SpriteProp,
}

/// <summary>Where a decoration stands in its section.</summary>
public sealed record LevelSectionPropData
{
    public Vector3 SpawnPosition { get; init; }

    public Quaternion SpawnRotation { get; init; } = Quaternion.Identity;

    public Vector2 SpawnScale { get; init; } = Vector2.One;

    public LevelSectionPropId levelSectionPropId { get; init; }

    /// <summary>A sprite's path.</summary>
    public string? SpriteOfProp { get; init; }

    /// <summary>A positive x then counts from the left edge of the screen, a negative one from the right edge.</summary>
    public bool FitWithWidth { get; init; }

    public int OrderInLayer { get; init; }

    public bool HaveAnimation { get; init; }

    // Kept with the record for the author; no prop has a scrolling texture.
    public bool scrollMaterialFollowBackground { get; init; }

    public string? scrollMaterial { get; init; }

    public float scrollSpeedX { get; init; }

    public float scrollSpeedY { get; init; }

    public float scrollSpeedX2 { get; init; }

    public float scrollSpeedY2 { get; init; }
}
