using System.Text.Json;

namespace Lillyhop.Playtest;

/// <summary>Makes a level out of a board drawn in the codes of a level file, for tests and pictures.</summary>
public static class BoardSketch
{
    /// <summary>An id with every booster and no lesson.</summary>
    public const int PlainLevelId = 50;

    /// <summary>Every kind of block, around holes and notches.</summary>
    public static ThreeMatchLevelData Everything { get; } = Of(
        """
        -  ?  +  +  ?  ?  S  ?  -
        ?  ?  SS +  ?  ?  ?  ?  ?
        B  ?  ?  ?  ?  ?  +  +  ?
        Br ?  ?  ?  -  ?  WW +  M
        ?  ?  ?  ?  ?  ?  ?  ?  Mb
        I  H  ?  ?  Cr X  ?  ?  ?
        Ig K  ?  ?  ?  V  ?  W  G
        ?  Ky ?  ?  ?  ?  ?  ?  G
        -  P  ?  ?  ?  -  ?  Pr -
        """,
        bubbles:
        """
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . o o o .
        . . . . . . o . .
        . . . . . . . . .
        . . o o . . . . .
        . . o o . . . . .
        """) with
    {
        WinningGoals =
        [
            new(ThreeMatchGoal.BlockGoal_EraseAtBottomBig_None, 1),
            new(ThreeMatchGoal.BlockGoal_SelfGrow_None, 2),
            new(ThreeMatchGoal.Pearl, 4),
            new(ThreeMatchGoal.Bubble, 8),
        ],
    };

    /// <summary>A level of four colours whose goal is out of reach; change the rest with <c>with</c>.</summary>
    public static ThreeMatchLevelData Of(string blocks, string bubbles = "")
    {
        var rows = Rows(blocks);
        var file = $$"""
            {
              "LevelId": {{PlainLevelId}},
              "RowSize": {{rows.Length}},
              "ColSize": {{rows[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length}},
              "LevelBlockColors": ["Red", "Blue", "Green", "Yellow"],
              "ColorSpawnRotationSize": 5,
              "InitialColorSpawnMaxConnectedCount": 4,
              "GridAttachments": {{JsonSerializer.Serialize(Rows(bubbles))}},
              "InitialBlocks": {{JsonSerializer.Serialize(rows)}},
              "StepLimit": 20,
              "WinningGoals": [{ "Goal": "BlockGoal_Normal_Yellow", "Amount": 999 }],
              "EraseCountPerStepToThreeStar": 10,
              "OneStarPercentage": 0.3,
              "TwoStarPercentage": 0.6
            }
            """;
        return LevelFile.Read(file, "sketch");
    }

    private static string[] Rows(string drawing) =>
        drawing.Split(['\n', '/'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
