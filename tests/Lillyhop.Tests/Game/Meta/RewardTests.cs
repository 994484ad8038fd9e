/*
 * Shows rewards on a running game and follows them through video, collecting and closing. The
 * player's count is raised by the test before the popup shows it, so the popup adds only what a
 * video earns. Callbacks are counted or listed to prove that a caller is told once, and in the
 * order of the rewards.
 */
namespace Lillyhop.Tests.Game.Meta;

public sealed class RewardTests
{
    [Fact]
    public void Doubled_gems_are_granted_once_and_counted_up_to_the_saved_amount()
    {
        using var game = Playthrough.OnBareMap(save => save.GemCount = 100);
        // The save goes from 100 to 112 here, and the video adds the same 12 again for 124. The
        // map label is still at 120 after one second and reaches 124 after two.
        game.Player.GemCount += 12;
        game.Rewards.ShowGemReward(12, null, showAd: true);

        game.ClickWhenFree(game.Rewards.doubleGemButton);
        game.WatchIntermission();
        Assert.EndsWith("x24", game.Rewards.RewardTitle.Text);
        Assert.False(game.Rewards.doubleGemButton.Active);

        game.CollectReward();
        game.Seconds(1);
        Assert.Equal("120", game.MapHud.GemText.Text);
        game.Seconds(1);
        Assert.Equal((124, "124"), (game.Player.GemCount, game.MapHud.GemText.Text));
    }

    [Fact]
    public void The_caller_is_told_once_even_after_a_video_for_one_more()
    {
        using var game = Playthrough.OnBareMap();
        var told = 0;
        game.Rewards.ShowReward(PowerupId.shovel, showExtra: true, () => told++);

        game.ClickWhenFree(game.Rewards.oneMoreButton);
        game.WatchIntermission();
        Assert.Equal((0, false), (told, game.Rewards.oneMoreButton.Active));

        game.CollectReward();
        // A later reward without a callback must not run the earlier one again.
        game.Rewards.ShowHeartReward(null);
        game.CollectReward();
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_show_during_a_close_finishes_that_close_first()
    {
        using var game = Playthrough.OnBareMap();
        var told = new List<string>();
        game.Rewards.ShowReward(FoodId.Pancake, () => told.Add("dish"));
        game.ClickWhenFree(game.Rewards.CloseButton);
        // Five frames leave the first popup still closing when the next reward arrives.
        game.Frames(5);

        game.Rewards.ShowReward(LandMarkId.Pisa, () => told.Add("landmark"));
        game.Seconds(2);
        Assert.Equal(["dish"], told);
        Assert.Equal((true, false), (game.Rewards.RewardImage.ActiveInTree, game.Rewards.ShareButton.Active));

        game.CollectReward();
        Assert.Equal(["dish", "landmark"], told);
        // The lock count is shared by all buttons, so a lock left behind by the interrupted close
        // would show here.
        Assert.Equal(0, OverrideButton.ButtonLockCount);
    }

    [Fact]
    public void A_new_frog_can_be_used_at_once_even_away_from_the_map()
    {
        using var game = Playthrough.Started(save => save.UnlockFrog(FrogId.PandaFrog), new LaunchOptions { Scene = "widgets" });
        var told = false;
        game.Rewards.ShowReward(FrogId.PandaFrog, () => told = true);

        // This one click selects the frog, closes the popup and tells the caller, with no separate
        // collect.
        game.ClickWhenFree(game.Rewards.ChooseThisButton);
        game.Seconds(1.5f);

        Assert.Equal((FrogId.PandaFrog, true, false), (game.Player.CurrentFrogId, told, game.Rewards.IsFocus()));
    }
}
