/*
 * Settles what an arrival brings once the step's tween has made the stop the current one. A stop
 * already unlocked is recorded and the trip goes on at once. A locked one goes through the unlock
 * path, which shows its reward in a popup or as a passing effect. Each path hands control back to
 * CameraMovement.TryMovePlayer, directly or when the popup closes.
 */
using static Lillyhop.Game.Map.MapState;

namespace Lillyhop.Game.Map;

// What happens at the end of a step.
public sealed partial class PlayerPointRuntime
{
    private const float FloatSeconds = 1.5f;

    private static VisualEffectManager Effects => VisualEffectManager.Instance;

    private static SpriteAtlasManager Sprites => SpriteAtlasManager.Instance;

    private static Node HudCanvas => MapLevelUI.Instance.CurrentCanvas;

    public void MovingCompleteAction()
    {
        // Stands before the unlock test, so it shows on first and repeated arrivals alike. The
        // text starts 50 units off the marker because FloatAmount may put a number on the marker
        // itself during the same arrival.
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
        // The draw has to come before the stop is recorded and before its data is read for display
        // below.
        if (node.Kind is TravelNodeType.RandomReward or TravelNodeType.SpawnPoint)
        {
            node.SetRandomReward();
        }

        PlayerDataManager.Instance.OnPlayerPassThroughANode(node);
        // Must run once per arrival, or the trip would stall or advance twice. The popup takes it
        // over as its closing action; in the other two branches it is called here.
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

    /// <summary>
    /// True means that the popup now holds onClosed, so the caller must not call it as well. False
    /// means that this kind of reward has no popup and onClosed was not used.
    /// </summary>
    private static bool TryShowRewardPopup(TravelNodeData reward, Action onClosed)
    {
        var popup = RewardManager.Instance;
        // The arms only build the action, so a null result can tell the caller that nothing was
        // shown.
        Action? show = reward.CurrentTravelNodeType switch
        {
            TravelNodeType.LandMark => () => popup.ShowReward(reward.LandMarkRewardId, onClosed),
            TravelNodeType.Frog => () => popup.ShowReward(reward.FrogRewardId, onClosed),
            TravelNodeType.Food => () => popup.ShowReward(reward.FoodRewardId, onClosed),
            TravelNodeType.DiaryImage => () => popup.ShowReward(reward.DiaryImageId, onClosed),
            TravelNodeType.Restaurant => () => popup.ShowRestaurantReward(onClosed),
            TravelNodeType.Ticket => () => popup.ShowTicketReward(onClosed),
            _ => null,
        };
        show?.Invoke();
        return show is not null;
    }

    private void FloatAmount(string picture, int amount) => Effects.SpawnUIImageNumberText(
        ScreenPosition.WithZ(), FloatSeconds, Sprites.GetMainMenuSprite(picture), $"+{amount}", HudCanvas);

    private void ShowInPassing(TravelNode node)
    {
        var reward = node.CurrentTravelNodeData;
        // Cases that return skip the reward sound at the end; those that break, and kinds without
        // a case, still play it.
        switch (node.Kind)
        {
            case TravelNodeType.Airport:
                return;
            // The guarded case must precede the plain Shell case. Without the restaurant, a shell
            // stop gives just a click, with no amount shown and its icon left in place.
            case TravelNodeType.Shell when !Flags.HasRestaurant:
                AudioManager.Instance.PlayAudioId(AudioId.button_click_start_game);
                return;
            case TravelNodeType.Shell:
                FloatAmount("ShellParticleIcon", reward.ShellReward);
                Effects.SpawnShellParticle(Position, 1);
                node.ClearIcon();
                break;
            case TravelNodeType.Heart:
                MapLevelUI.Instance.NodeRewardParticle(Sprites.GetMainMenuSprite("Heart"), reward.HeartReward, ScreenPosition.WithZ());
                node.ClearIcon();
                break;
            case TravelNodeType.Powerup:
                var powerup = Sprites.GetThreeMatchPowerupSprite(reward.PowerupRewardId);
                MapLevelUI.Instance.NodeRewardParticle(powerup, 1, ScreenPosition.WithZ());
                node.ClearIcon();
                break;
            case TravelNodeType.Gem:
                FloatAmount("Gem", reward.GemReward);
                Effects.SpawnGemParticle(Position, 1);
                MapLevelUI.Instance.SetGemText(reward.GemReward);
                break;
        }

        AudioManager.Instance.PlayAudioId(AudioId.random_reward);
    }
}
