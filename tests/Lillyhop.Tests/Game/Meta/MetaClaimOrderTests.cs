using Lillyhop.Tests.Game.Board;
using static Lillyhop.Playtest.Playthrough;

namespace Lillyhop.Tests.Game.Meta;

/// <summary>Every claim saves what it pays before it saves itself as used, so that a crash in between never uses it up for nothing.</summary>
public sealed class MetaClaimOrderTests : BoardTest
{
    // A spin pays gems or a power-up, whichever segment the wheel stops at.
    private static readonly string[] Prize = ["GemCountKey", "CurrentPlayerNodeKey"];

    // The count of won levels and the level to play next both say that a level is passed.
    private static readonly string[] LevelPassed = ["CompleteGameCountKey", "CurrentPlayerNodeKey"];

    /// <summary>A click on the red pair at the bottom left wins it.</summary>
    private static readonly ThreeMatchLevelData WonInOne =
        WithGoal(BoardSketch.Of("b g b g/g b g b/r r b g"), ThreeMatchGoal.BlockGoal_Normal_Red, 2);

    private static readonly FrogId NewFrog = GameConstants.ItemArray.AllFrogIds[20];
    private static readonly FoodId NewDish = GameConstants.ItemArray.AllFoodIds[20];

    private static readonly Dictionary<string, (Func<Playthrough> Start, Action<Playthrough> Claim, string[] Gain, string[] Used)> Claims =
        new()
        {
            ["the daily free spin"] =
                (() => OnBareMap(WithWins(2)), game => Spin(game, game.DailyWheel.rollButton), Prize, ["LastShowDailyRewardTimeKey"]),
            ["the daily spin for a video"] = (FreeSpinTaken, SpinForAVideo, Prize, ["WatchAdGetDailyRewardKey"]),
            ["the daily free spin's new offer of a spin for a video"] = (VideoSpinTakenYesterday,
                game => Spin(game, game.DailyWheel.rollButton), ["WatchAdGetDailyRewardKey"], ["LastShowDailyRewardTimeKey"]),
            ["a won level's heart"] = (WinAhead, Win, ["HeartCountKey"], LevelPassed),
            ["a won level's stars"] = (WinAhead, Win, ["MissionManagerDataKey"], LevelPassed),
            ["a won level's spin"] = (WinAhead, Win, ["LastExitGameplayDataKey"], LevelPassed),
            ["a first look at a frog"] = (WithNew(save => save.UnlockFrog(NewFrog)),
                game => LookAt(game, Hud.FrogsButton, () => Hud.PopupCollectionFrog.Buttons[NewFrog]), ["GemCountKey"],
                ["FrogIdsNeedNotificationKey"]),
            ["a first look at a dish"] = (WithNew(save => save.UnlockFood(NewDish)),
                game => LookAt(game, Hud.FoodButton, () => Hud.PopupCollectionFood.Buttons[NewDish]), ["GemCountKey"],
                ["FoodIdsNeedNotificationKey"]),
            ["a like level's photo"] = (() => OnBareMap(save => save.LikeCount = 150), game => Hud.OnClickRestaurantIcon(),
                ["UnlockedDiaryImagesKey"], ["LikeLevelKey", "LikeCountKey"]),
            ["a boat's trial for a video"] = (() => OnBareMap(), TryABoat, ["CurrentTryBoatIdKey"], ["TryBoatTimeKey"]),
        };

    public static TheoryData<string> Names => [.. Claims.Keys];

    private static MapLevelUI Hud => MapLevelUI.Instance;

    [Theory]
    [MemberData(nameof(Names))]
    public void What_a_claim_pays_is_saved_before_the_claim_is_used(string claim)
    {
        var (start, act, gain, used) = Claims[claim];
        using var game = start();

        SaveWrites.AssertWrittenBefore(SaveWrites.During(game, () => act(game)), gain, used);
    }

    private static Playthrough FreeSpinTaken()
    {
        var game = OnBareMap(WithWins(2));
        game.Player.LastShowDailyRewardTime = ExtensionMethods.TimeNow();
        EventManager.OnClaimDailyRewardEvebtHandler.Raise();
        return game;
    }

    /// <summary>The free spin is due again, while yesterday's spin for a video is still saved as used.</summary>
    private static Playthrough VideoSpinTakenYesterday() => OnBareMap(save =>
    {
        WithWins(2)(save);
        save.WatchAdGetDailyReward = true;
    });

    private static void SpinForAVideo(Playthrough game) => Spin(game, game.DailyWheel.rollAgainButton, game.WatchIntermission);

    /// <summary>Opens the wheel, presses a spin and plays until its prize is on show.</summary>
    private static void Spin(Playthrough game, Control button, Action? video = null)
    {
        game.ClickAndSettle(game.MapHud.DailyRewardButton);
        game.Click(button);
        video?.Invoke();
        game.Until(game.Rewards.IsFocus);
    }

    /// <summary>A level one click from its win, for a player with a heart to gain.</summary>
    private static Playthrough WinAhead()
    {
        var game = Playthrough.OnBoard(WonInOne, save => (save.HeartCount, save.TotalGameCount, save.CompleteGameCount) = (3, 7, 6));
        game.AwaitFullSteps();
        return game;
    }

    private static void Win(Playthrough game)
    {
        game.PlayMove(0, 0);
        game.Until(() => game.ShowsResult);
    }

    private static Func<Playthrough> WithNew(Action<PlayerPresistentData> find) => () => OnBareMap(save =>
    {
        save.GemCount = 20;
        find(save);
    });

    private static void LookAt(Playthrough game, Control book, Func<PopupButtonRuntime> entry)
    {
        game.ClickInBook(book);
        game.ClickInBook(entry().Button);
    }

    private static void TryABoat(Playthrough game)
    {
        game.ClickInBook(Hud.BoatSelectionButton);
        game.WheelTo(Hud.PopupSelectionBoat, BoatId.Shark);
        game.ClickWhenFree(Hud.PopupSelectionBoat.tryBoatButton);
        game.WatchIntermission();
    }
}
