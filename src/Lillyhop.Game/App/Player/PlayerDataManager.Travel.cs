namespace Lillyhop.Game.App;

public sealed partial class PlayerDataManager
{
    public void SaveNode(TravelNode node) => SaveNode(node.TravelNodeId, node.CurrentTravelNodeData);

    public void OnPlayerPassThroughANode(TravelNode node)
    {
        OnPlayerPassThroughANode(node.TravelNodeId, node.CurrentTravelNodeData);
        EventManager.OnPlayerTravelANodeEventHandler.Raise(node);
    }

    public void NoGameplayOnPlayerPassThroughANode(TravelNode node)
    {
        var nodesInThisMove = CameraMovement.Instance.CurrentTravelNodesPassThrough.Count;
        NoGameplayOnPlayerPassThroughANode(node.TravelNodeId, node.CurrentTravelNodeData, nodesInThisMove);
        EventManager.OnPlayerTravelANodeEventHandler.Raise(node);
    }

    /// <summary>Records a stop as reached and pays for it. The caller saves the progress record.</summary>
    public void SaveNode(int nodeId, TravelNodeData reward) => PayFor(nodeId, reward, isFirstArrival: Reach(nodeId, reward));

    public void OnPlayerPassThroughANode(int nodeId, TravelNodeData reward)
    {
        // What the stop gives for good is saved before the stop is saved as reached, and the frog stands on the stop in the save files
        // before anything counted is paid or the trip shrinks. A crash in between then costs at most this stop's counted reward or
        // leaves one step more to walk; it never pays a counted reward twice, and what is kept is granted again to no effect.
        var isFirstArrival = Reach(nodeId, reward);
        Saved.CurrentPlayerData.CurrentPlayerNodeId = nodeId;
        Saved.SaveCurrentPlayerData();

        if (Saved.CurrentAbility() == AbilityId.ExtraGemWhenVisitedPoint)
        {
            Saved.GemCount += EquationManager.FrogAbilityExtraGemWhenVisitPoint(Saved.CurrentFrogId);
        }

        PayFor(nodeId, reward, isFirstArrival);
        Saved.LastExitGameplayData.MoveStep--;
        Saved.TotalNodeTravelledCount++;
    }

    /// <summary>The claim of a stop in idle travel, where the frogs' travel abilities pay shells.</summary>
    public void NoGameplayOnPlayerPassThroughANode(int nodeId, TravelNodeData reward, int nodesInThisMove)
    {
        // Claimed in the save files after what it gives for good and before anything counted, so that a crash in between can
        // neither offer the claim again for its counted reward nor leave it claimed without the frog, dish, photo or restaurant.
        var isFirstArrival = Reach(nodeId, reward);
        Saved.SaveCurrentPlayerData();

        if (Saved.CurrentAbility() == AbilityId.MoveMoreWhenFinished)
        {
            Saved.ShellCount += EquationManager.FrogAbilityMoveMoreWhenFinishedAmount(Saved.CurrentFrogId) * nodesInThisMove;
        }
        else if (Saved.CurrentAbility() == AbilityId.ExtraGemWhenVisitedPoint)
        {
            Saved.ShellCount += EquationManager.FrogAbilityMoreShellWhenVisitedPointAmount(Saved.CurrentFrogId);
        }

        PayFor(nodeId, reward, isFirstArrival);
        Saved.TotalNodeTravelledCount++;
    }

    public void NoGameplayOnPlayerCompleteMoving()
    {
        var path = Saved.CurrentNoGameplayData.NoGameplayTargetTravelPath;
        Saved.CurrentPlayerData.CurrentPlayerNodeId = path.LastOrDefault(Saved.CurrentPlayerData.CurrentPlayerNodeId);
        path.Clear();
        Saved.SaveCurrentPlayerData();
        Saved.SaveCurrentNoGameplayData();
        EventManager.NoGameplayOnRealPlayerCompleteTravelEventHandler.Raise();
    }

    public int RestauratnCount() => Saved.RestaurantDatas.Count;

    public RestaurantData AddNewRestaurantAtTravelNode(int travelNodeId)
    {
        var restaurant = new RestaurantData(travelNodeId);
        Stage.Find<AnalyticsManager>()?.TrackAction(ActionId.unlock_restaurant);
        Saved.AddRestaurantData(restaurant);
        EventManager.OnRestaurantUnlockEventHandler.Raise(RestauratnCount() - 1);
        return restaurant;
    }

    /// <summary>The restaurant at a stop, opened now if there is none.</summary>
    public RestaurantData GetRestaurantDataOfTravleNodeId(int travelNodeId) =>
        Saved.RestaurantDatas.FirstOrDefault(data => data.ParentTravelNodeId == travelNodeId) ?? AddNewRestaurantAtTravelNode(travelNodeId);

    public void SaveRestaurantData(RestaurantData restaurant) => Saved.SaveRestaurantData(restaurant);

    public bool IsFoodInAnyRestaurant(FoodId food) => IndexOfRestaurantContainFood(food) >= 0;

    /// <summary>-1 when no restaurant serves the dish.</summary>
    public int IndexOfRestaurantContainFood(FoodId food) => Saved.RestaurantDatas.ToList().FindIndex(data => data.IsFoodInAnySlot(food));

    /// <summary>
    /// Gives what a new stop holds for good, then marks the stop as reached in the progress record, without saving it. True on the
    /// first arrival.
    /// </summary>
    private bool Reach(int nodeId, TravelNodeData reward)
    {
        var isFirstArrival = !Saved.CurrentPlayerData.UnlockedNodeIds.Contains(nodeId);
        if (isFirstArrival && !reward.IsDrawn)
        {
            Keep(nodeId, reward);
        }

        Saved.CurrentPlayerData.UnlockNode(nodeId);
        return isFirstArrival;
    }

    /// <summary>
    /// A stop's counted reward the first time, and shells for coming back every later time. What a draw gives for good comes here
    /// too, after the draw is saved with the reach: a crash before it costs nothing, as the next draws offer the photo or dish again
    /// until it is had, whereas a draw repeated on a stop left unreached could add a second reward to it.
    /// </summary>
    private void PayFor(int nodeId, TravelNodeData reward, bool isFirstArrival)
    {
        if (!isFirstArrival)
        {
            Saved.ShellCount += EquationManager.RewardShellCountForWalkedPoints();
            return;
        }

        if (reward.IsDrawn)
        {
            Keep(nodeId, reward);
        }

        Count(reward);
    }

    /// <summary>Grants a reward that is kept as a set, which granting again leaves as it is.</summary>
    private void Keep(int nodeId, TravelNodeData reward)
    {
        switch (reward.CurrentTravelNodeType)
        {
            case TravelNodeType.Restaurant:
                GetRestaurantDataOfTravleNodeId(nodeId);
                break;
            case TravelNodeType.Frog:
                Stage.Find<MapLevelUI>()?.PopupStartGame.FirstTimeUnlockFrog = true;
                Saved.UnlockFrog(reward.FrogRewardId);
                break;
            case TravelNodeType.Food:
                Saved.UnlockFood(reward.FoodRewardId);
                break;
            case TravelNodeType.DiaryImage:
                Saved.UnlockDiaryImage(reward.DiaryImageId);
                break;
        }
    }

    private static void Count(TravelNodeData reward)
    {
        switch (reward.CurrentTravelNodeType)
        {
            case TravelNodeType.Shell:
                Saved.ShellCount += reward.ShellReward;
                break;
            case TravelNodeType.Heart:
                Saved.HeartCount += reward.HeartReward;
                break;
            case TravelNodeType.Ticket:
                Saved.AirTicketCount += reward.TicketReward;
                break;
            case TravelNodeType.Powerup when reward.PowerupRewardId != PowerupId.None:
                Saved.CurrentPlayerData.AddPowerup(reward.PowerupRewardId, 1);
                break;
            case TravelNodeType.Gem:
                Saved.GemCount += reward.GemReward;
                break;
        }
    }
}
