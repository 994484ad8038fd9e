namespace Lillyhop.Game.River;

/// <summary>The outline of a kind of trash.</summary>
public enum TrashShape
{
    None,
    Circle,
    Box,
    Long,
    Texture,
    Rect = 7,
}

/// <summary>What a record asks for; the run picks a kind of trash to match.</summary>
public enum TrashShapeCategory
{
    None,
    SquareSmall_Old,
    Square_Old,
    CircleSmall_Old,
    Circle_Old,
    Long_Old,

    /// <summary>Cannot be pushed.</summary>
    Obstacle,

    RectSmall_Old,
    Rect_Old,

    /// <summary>Everything passes through it.</summary>
    AreaEffect,

    SquareSmallLight = 101, SquareSmallHeavy, SquareBigLight, SquareBigHeavy,
    CircleSmallLight, CircleSmallHeavy, CircleBigLight, CircleBigHeavy,
    RectSmallLight, RectSmallHeavy, RectBigLight, RectBigHeavy,
    LongSmallLight, LongSmallHeavy, LongBigLight, LongBigHeavy,
}

/// <summary>The outline of an obstacle.</summary>
public enum TextureShape
{
    None,
    Square,
    Circle,
    Triangle,
    SemiCircle,
    Rect_2_1,
    Rect_3_1,
    Rect_4_1,
    Rect_5_1,
    Rect_6_1,
    Rect_7_1,
}

public enum TrashTouchedEffectId
{
    None,
    Slow,
    Pain,
}
