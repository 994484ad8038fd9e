/*
 * Offers one passed stop of an idle trip and, when clicked, claims it and plays the effect that
 * suits its kind. The button starts inactive and is reused: LoadFromData ties it to a stop and
 * shows it, and a claim hides it again, which frees it for a later stop. After each claim the
 * popup that owns it is called back.
 */
namespace Lillyhop.Game.Map;

/// <summary>Claims the reward of one stop that an idle trip has passed.</summary>
public sealed class PopupNoGameplayRewardButton : OverrideButton
{
    private readonly Image _picture = Kit.Slot(140);
    private readonly Action _onClaimed;
    private int _nodeId;

    public PopupNoGameplayRewardButton(Action onClaimed)
    {
        (_onClaimed, Size, Active) = (onClaimed, new Vector2(190), false);
        Face.With(Kit.Piece("Card").Stretched(), _picture.At(0, 4), Kit.Badge().At(Anchors.TopRight, -18, -16));
        // The id is read at the moment of the click, so a reused button claims the stop it was
        // last loaded with.
        Clicked.Add(() => OnClaimUnlockTravelNode(_nodeId));
    }

    private static MapLevelUI Hud => MapLevelUI.Instance;

    private static SpriteAtlasManager Sprites => SpriteAtlasManager.Instance;

    public void LoadFromData(TravelNode node)
    {
        // A stop that has no icon is shown as a gift.
        _picture.Sprite = node.TheItemIconInGameplay() ?? Sprites.GetMainMenuSprite("Gift");
        (_nodeId, Active) = (node.TravelNodeId, true);
    }

    public void OnClaimUnlockTravelNode(int nodeId)
    {
        var node = MapSectionRuntime.Instance.TravelNodeById[nodeId];
        // Such stops get their reward here, before the claim is recorded and before ShowReward
        // reads the node's data.
        if (node.Kind is TravelNodeType.RandomReward or TravelNodeType.SpawnPoint)
        {
            node.SetRandomReward();
        }

        node.OnPlayerPassThrough();
        PlayerDataManager.Instance.NoGameplayOnPlayerPassThroughANode(node);
        ShowReward(node, node.CurrentTravelNodeData);
        // Hiding comes before the callback, and the callback after the claim, because OfferDone
        // looks for stops of the path that are still locked.
        Active = false;
        _onClaimed();
    }

    private void ShowReward(TravelNode node, TravelNodeData reward)
    {
        // A kind without a case gets no effect of its own, but the saved counts below are
        // refreshed for it all the same.
        switch (node.Kind)
        {
            case TravelNodeType.LandMark:
                node.FadeOutCloudParticle();
                break;
            case TravelNodeType.Frog:
                RewardManager.Instance.ShowReward(reward.FrogRewardId, null);
                break;
            case TravelNodeType.Food:
                RewardManager.Instance.ShowReward(reward.FoodRewardId, null);
                break;
            case TravelNodeType.DiaryImage:
                RewardManager.Instance.ShowReward(reward.DiaryImageId, null);
                break;
            case TravelNodeType.Shell:
                Hud.NodeRewardShellParticleParticle(Sprites.GetMainMenuSprite("ShellParticleIcon"), reward.ShellReward, Position);
                node.ClearIcon();
                break;
            case TravelNodeType.Heart:
                Rise(Sprites.GetMainMenuSprite("Heart"), reward.HeartReward);
                break;
            case TravelNodeType.Ticket:
                Rise(Sprites.GetMainMenuSprite("Ticket"), reward.TicketReward);
                break;
            case TravelNodeType.Powerup:
                Rise(Sprites.GetThreeMatchPowerupSprite(reward.PowerupRewardId), 1);
                break;
        }

        Hud.ShowSavedCounts();

        // The picture starts from this button, while the icon that is cleared belongs to the stop
        // on the globe.
        void Rise(Sprite? picture, int amount)
        {
            Hud.NodeRewardParticle(picture, amount, Position);
            node.ClearIcon();
        }
    }
}
