namespace Lillyhop.Game.Map;

/// <summary>What a stop holds during this visit to the map. Only the reward that matches the kind counts.</summary>
public sealed class TravelNodeData
{
    public TravelNodeType CurrentTravelNodeType { get; set; }

    public LandMarkId LandMarkRewardId { get; set; }

    public FrogId FrogRewardId { get; set; }

    public FoodId FoodRewardId { get; set; }

    public int ShellReward { get; set; }

    public int HeartReward { get; set; }

    public int TicketReward { get; set; }

    public PowerupId PowerupRewardId { get; set; }

    public DiaryImageId DiaryImageId { get; set; }

    public int GemReward { get; set; }

    /// <summary>Whether the reward was drawn on arrival at a mystery stop.</summary>
    public bool IsDrawn { get; set; }
}
