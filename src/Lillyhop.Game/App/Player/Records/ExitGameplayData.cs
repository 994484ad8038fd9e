using System.Text.Json.Serialization;

namespace Lillyhop.Game.App;

/// <summary>How the last level ended and how much of the trip that it earned is left; saved, so that both outlive a restart.</summary>
public sealed class ExitGameplayData
{
    private const int LongestTrip = 99;
    private const int MostStars = 3;

    // The store reads and writes the fields, because the properties save.
    [JsonInclude, JsonPropertyName(nameof(Victory))]
    private bool _victory = true;

    [JsonInclude, JsonPropertyName(nameof(MoveStep))]
    private int _moveStep;

    [JsonIgnore]
    public bool Victory
    {
        get => _victory;
        set
        {
            _victory = value;
            PlayerDataManager.Saved.SaveLastExitGameplayData();
        }
    }

    /// <summary>The steps still to be travelled.</summary>
    [JsonIgnore]
    public int MoveStep
    {
        get => _moveStep;
        set
        {
            _moveStep = value;
            PlayerDataManager.Saved.SaveLastExitGameplayData();
        }
    }

    public int StarEarnedThisGame { get; set; }

    public bool IsTimeToSpin => Victory && !IsPlayerMoving();

    public bool IsPlayerMoving() => MoveStep > 0;

    /// <summary>Records the outcome of the level that has just ended.</summary>
    public void LoadFromGameplay(bool victory, int stars)
    {
        StarEarnedThisGame = stars;
        Victory = victory;
    }

    internal ExitGameplayData Mended()
    {
        _moveStep = Math.Clamp(_moveStep, 0, LongestTrip);
        StarEarnedThisGame = Math.Clamp(StarEarnedThisGame, 0, MostStars);
        return this;
    }
}
