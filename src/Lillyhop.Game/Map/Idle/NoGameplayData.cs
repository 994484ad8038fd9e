using System.Text.Json.Serialization;

namespace Lillyhop.Game.Map;

/// <summary>The saved idle trip, which goes on while the game is closed.</summary>
public sealed class NoGameplayData
{
    [JsonInclude]
    private int _noGameplayStartMovingTime;

    [JsonInclude]
    private int _noGameplayTargetCompleteMovingTime;

    /// <summary>The ids of the trip's stops, in the order of travel.</summary>
    public List<int> NoGameplayTargetTravelPath { get; set; } = [];

    public int NoGameplayFakePlayerMoveStep { get; set; }

    public int NoGameplayFakePlayerNodeId { get; set; }

    private int TripSeconds => Math.Max(0, _noGameplayTargetCompleteMovingTime - _noGameplayStartMovingTime);

    // The zeros of a trip that never started are no time stamps: today's stamps are negative, so they would lie years ahead.
    private int SecondsLeft => Math.Clamp(_noGameplayTargetCompleteMovingTime - ExtensionMethods.TimeNow(), 0, TripSeconds);

    public bool IsPlayerMoving() => NoGameplayFakePlayerMoveStep > 0;

    public int NoGameplayTotalTimeDifferenceCompleteMoving() => TripSeconds;

    public int NoGameplayCurrentTimeDifferenceCompleteMoving(int multiply) => multiply * SecondsLeft;

    public float NoGameplayCurrentTimefDifferenceCompleteMoving(int multiply) => NoGameplayCurrentTimeDifferenceCompleteMoving(multiply);

    /// <summary>From 0 to 1; a trip that never started is complete.</summary>
    public float PercentageOfCompleteMoving() => TripSeconds == 0 ? 1 : 1 - SecondsLeft / (float)TripSeconds;

    public float PercentageOfNode(int nodeId) =>
        NoGameplayTargetTravelPath.IndexOf(nodeId) / (float)Math.Max(1, NoGameplayTargetTravelPath.Count - 1);

    /// <summary>Does not save: the route is saved when the walk ends.</summary>
    public void FakePlayerPassThroughANode(int nodeId)
    {
        if (IsPlayerMoving())
        {
            NoGameplayFakePlayerMoveStep--;
            NoGameplayFakePlayerNodeId = nodeId;
            NoGameplayTargetTravelPath.Add(nodeId);
        }
    }

    /// <summary>Starts the real marker's trip along a route.</summary>
    public void SetNoGameplayTargetCompleteMovingTime(int seconds, IEnumerable<int> route)
    {
        NoGameplayFakePlayerMoveStep = 0;
        _noGameplayStartMovingTime = ExtensionMethods.TimeNow();
        _noGameplayTargetCompleteMovingTime = _noGameplayStartMovingTime + seconds;
        NoGameplayTargetTravelPath = [.. route];
        PlayerDataManager.Saved.SaveCurrentNoGameplayData();
    }

    internal bool IsSound() => NoGameplayTargetTravelPath.TrueForAll(PlayerData.IsOnTheGlobe);

    /// <summary>A trip that would begin in the future, as after the clock was set back, begins now and keeps its length: left as it
    /// was, it would stand still until the clock caught up.</summary>
    internal NoGameplayData Mended()
    {
        var now = ExtensionMethods.TimeNow();
        if (TripSeconds > 0 && now - _noGameplayStartMovingTime < 0)
        {
            (_noGameplayStartMovingTime, _noGameplayTargetCompleteMovingTime) = (now, now + TripSeconds);
        }

        return this;
    }
}
