namespace Lillyhop.Game.Meta;

/// <summary>What each kind of achievement counts, and what an achievement's id says of it.</summary>
public static class Achievement
{
    /// <summary>A hidden tier shows only while it can be claimed.</summary>
    public static bool IsHide(int id) => id is >= 10000 and < 20000;

    public static bool IsHide(AchievementType type) => (int)type >= 1000;

    public static bool IsDaily(int id) => id is >= 20000 and < 30000;

    /// <summary>What every player starts with, one boat, two frogs and a photo, does not count.</summary>
    public static int AchievementValue(AchievementType type) => ValueOf(type, PlayerDataManager.Saved);

    /// <summary>The same for any record of a player, such as one read afresh from the save files.</summary>
    public static int ValueOf(AchievementType type, PlayerPresistentData player)
    {
        return type switch
        {
            AchievementType.EatFoodNum => player.FoodEatenCount,
            AchievementType.NodeTravelledCount => player.TotalNodeTravelledCount,
            AchievementType.UnlockBoat => player.UnlockedBoatIds.Count - 1,
            AchievementType.UnlockFrog => player.UnlockedFrogIds.Count - 2,
            AchievementType.LandMark => player.CurrentPlayerData.UnlockedNodeIds.Count(IsLandMark),
            AchievementType.CompleteMissionCount => player.MissionManagerData.MissionCompletedCount,
            AchievementType.EatNewFood => player.UnlockedFoodIds.Count,
            AchievementType.CompleteGame => player.CompleteGameCount,
            AchievementType.DiscoverPhoto => player.UnlockedDiaryImages.Count - 1,
            AchievementType.GoodNoob => player.MinDistanceMoveWhenDead <= 10 ? 1 : 0,
            AchievementType.SixContinent => Reached(Continents.Africa, Continents.Europe),
            AchievementType.NorthPole => Reached(Continents.NorthPole, Continents.NorthPole),
            AchievementType.SouthPole => Reached(Continents.SouthPole, Continents.SouthPole),
            AchievementType.NeverGiveUp => player.DeadCount,
            AchievementType.BadLuck => Math.Max(0, -player.WinLoseSequence),
            AchievementType.Flyer or AchievementType.GreatFlyer => player.FlightTookCount,
            _ => 0,
        };

        int Reached(Continents first, Continents last) =>
            player.ContinentsReach.Distinct().Count(id => id >= (int)first && id <= (int)last);
    }

    private static bool IsLandMark(int nodeId) =>
        Stage.Find<MapSectionRuntime>()?.TravelNodeById.GetValueOrDefault(nodeId)?.CurrentTravelNodeData.CurrentTravelNodeType
        == TravelNodeType.LandMark;
}
