namespace Lillyhop.Game.Map;

/// <summary>A stop's kind and its reward; only the reward that matches the kind is read.</summary>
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
}
