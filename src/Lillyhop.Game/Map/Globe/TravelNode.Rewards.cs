using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

// What a mystery stop turns out to hold.
public sealed partial class TravelNode
{
    private const int FirstTicketDraw = 75;
    private const int DrawsPerTicket = 250;
    private const int DrawsPerGems = 5;
    private const float ChanceOfNoHeart = 0.3f;

    /// <summary>
    /// Draws the reward on the first arrival. Most draws bring nothing and leave the kind as it is. The count of draws is saved with
    /// the stop's arrival, which writes the same record, so that a crash before it repeats this draw rather than skipping it.
    /// </summary>
    public void SetRandomReward()
    {
        var draw = ++Progress.LifeTimeRandomRewardCount;
        var data = CurrentTravelNodeData;
        data.IsDrawn = true;
        if (DuePhoto() is { } photo)
        {
            (Kind, data.DiaryImageId) = (TravelNodeType.DiaryImage, photo);
        }
        else if (TutorialFood is not FoodId.None and var food && !Saved.UnlockedFoodIds.Contains(food))
        {
            (Kind, data.FoodRewardId) = (TravelNodeType.Food, food);
        }
        else if (draw % DrawsPerTicket == 0 || draw == FirstTicketDraw)
        {
            (Kind, data.TicketReward) = (TravelNodeType.Ticket, 1);
        }
        else if (draw % DrawsPerGems == 0)
        {
            (Kind, data.GemReward) = (TravelNodeType.Gem, Chance.Rules.Range(2, 6));
        }
        else if (Saved.HeartCount == 0 && Chance.Rules.Value() > ChanceOfNoHeart)
        {
            (Kind, data.HeartReward) = (TravelNodeType.Heart, 1);
        }
    }

    public bool ShouldSetDiary() => DuePhoto() is not null;

    /// <summary>Draws between shells and a heart by their weights.</summary>
    public void SetChanceOfRandomReward(float smallShell, float bigShell, float heart, int step)
    {
        if (Chance.Rules.Range(0, smallShell + bigShell + heart) < smallShell + bigShell && Flags.HasRestaurant)
        {
            SetRandomShellReward(step);
        }
        else
        {
            (Kind, CurrentTravelNodeData.HeartReward) = (TravelNodeType.Heart, 1);
        }
    }

    public void SetRandomShellReward(int step) =>
        (Kind, CurrentTravelNodeData.ShellReward) = (TravelNodeType.Shell, EquationManager.RandomRewardShellCount(step));

    public void SetSpawnPointToRestaurant()
    {
        Kind = TravelNodeType.Restaurant;
        Dress(TheItemIconInGameplay(), IsUnlocked());
    }

    public object? RewardObject() => Kind switch
    {
        TravelNodeType.LandMark => CurrentTravelNodeData.LandMarkRewardId,
        TravelNodeType.Frog => CurrentTravelNodeData.FrogRewardId,
        TravelNodeType.Food => CurrentTravelNodeData.FoodRewardId,
        TravelNodeType.Shell => CurrentTravelNodeData.ShellReward,
        TravelNodeType.Heart => CurrentTravelNodeData.HeartReward,
        TravelNodeType.Ticket => CurrentTravelNodeData.TicketReward,
        TravelNodeType.Powerup => CurrentTravelNodeData.PowerupRewardId,
        TravelNodeType.DiaryImage => CurrentTravelNodeData.DiaryImageId,
        _ => null,
    };

    private static DiaryImageId? DuePhoto()
    {
        foreach (var (photo, games) in GameConstants.ItemArray.CompleteGameUnlockDiaryImage)
        {
            if (!Saved.UnlockedDiaryImages.Contains(photo))
            {
                return games < Saved.CompleteGameCount ? photo : null;
            }
        }

        return null;
    }
}
