using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

// What happens at the end of a step.
public sealed partial class PlayerPointRuntime
{
    private const float FloatSeconds = 1.5f;

    private static VisualEffectManager Effects => VisualEffectManager.Instance;

    private static Node HudCanvas => IndicatorManager.Instance.Children[0]; // SEAM(maphud): MapLevelUI.Instance.CurrentCanvas

    public void MovingCompleteAction()
    {
        if (Saved.CurrentAbility() == AbilityId.ExtraGemWhenVisitedPoint)
        {
            var gems = EquationManager.FrogAbilityExtraGemWhenVisitPoint(Saved.CurrentFrogId);
            Effects.SpawnAbilityAddGemEffect((ScreenPosition + new Vector2(0, 50)).WithZ(), FloatSeconds, $"+{gems}", HudCanvas);
        }

        if (!CurrentTravelNode.IsUnlocked())
        {
            MovingCompleteUnlockAction();
            return;
        }

        AudioManager.Instance.PlayAudioId(AudioId.random_reward);
        PlayerDataManager.Instance.OnPlayerPassThroughANode(CurrentTravelNode);
        CameraMovement.Instance.TryMovePlayer();
    }

    /// <summary>The first arrival at a stop: its reward is drawn, granted and saved before it is shown.</summary>
    public void MovingCompleteUnlockAction()
    {
        var node = CurrentTravelNode;
        AnalyticsManager.Instance.TrackEvent(EventId.unlock_travel_node, ("travel_node_id", node.TravelNodeId));
        if (node.Kind is TravelNodeType.RandomReward or TravelNodeType.SpawnPoint)
        {
            node.SetRandomReward();
        }

        PlayerDataManager.Instance.OnPlayerPassThroughANode(node);
        Action goOn = CameraMovement.Instance.TryMovePlayer;
        if (Flags.WalkWholeMap)
        {
            goOn();
        }
        else if (!TryShowRewardPopup(node.CurrentTravelNodeData, goOn))
        {
            ShowInPassing(node);
            goOn();
        }
    }

    private static bool TryShowRewardPopup(TravelNodeData reward, Action onClosed)
    {
        // SEAM(maphud): by reward.CurrentTravelNodeType, each with onClosed, then return true: LandMark, Frog, Food and DiaryImage
        // call RewardManager.Instance.ShowReward with their id; Restaurant calls ShowRestaurantReward; Ticket calls ShowTicketReward.
        return false;
    }

    private void FloatAmount(string picture, int amount) => Effects.SpawnUIImageNumberText(
        ScreenPosition.WithZ(), FloatSeconds, SpriteAtlasManager.Instance.GetMainMenuSprite(picture), $"+{amount}", HudCanvas);

    private void ShowInPassing(TravelNode node)
    {
        var reward = node.CurrentTravelNodeData;
        switch (node.Kind)
        {
            case TravelNodeType.Airport:
                return;
            case TravelNodeType.Shell when !Flags.HasRestaurant:
                AudioManager.Instance.PlayAudioId(AudioId.button_click_start_game);
                return;
            case TravelNodeType.Shell:
                FloatAmount("ShellParticleIcon", reward.ShellReward);
                Effects.SpawnShellParticle(Position, 1, this);
                node.ClearIcon();
                break;
            case TravelNodeType.Heart:
                // SEAM(maphud): MapLevelUI.Instance.NodeRewardParticle(the "Heart" sprite, reward.HeartReward, ScreenPosition);
                node.ClearIcon();
                break;
            case TravelNodeType.Powerup:
                // SEAM(maphud): MapLevelUI.Instance.NodeRewardParticle(the sprite of reward.PowerupRewardId, 1, ScreenPosition);
                node.ClearIcon();
                break;
            case TravelNodeType.Gem:
                FloatAmount("Gem", reward.GemReward);
                Effects.SpawnGemParticle(Position, 1, this);
                // SEAM(maphud): MapLevelUI.Instance.SetGemText(reward.GemReward);
                break;
        }

        AudioManager.Instance.PlayAudioId(AudioId.random_reward);
    }
}
