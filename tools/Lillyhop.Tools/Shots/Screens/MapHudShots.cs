/*
 * Photographs the map's counters and popups, the spin wheel, the rewards and the lessons. Most
 * scripts start on a bare map from the Seasoned save, while first-run begins with a new player and
 * lessons builds its saves from wins and stars. The local Take lets the game settle before the
 * picture; scripts call camera.Take directly where they choose the moment themselves, as in the
 * middle of a spin. Popups are reached by clicks or loaded directly with data.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The map's counters, the wheel and the rewards.</summary>
internal static class MapHudShots
{
    public static Shot[] All =>
    [
        new("map-hud", camera =>
        {
            using var game = Playthrough.OnBareMap(Seasoned, host: camera.NewHost());
            camera.Take(game);
            game.Click(game.MapHud.StartGameButton);
            game.Settle();
            // Seasoned gives the player two of these boosters, so there is one to choose here.
            game.ClickWhenFree(game.MapHud.PopupStartGame.SquareBombButton);
            Take(camera, game, "map-start-game");
            // Loads the popup directly, which spares a trip across the globe to an airport.
            game.MapHud.PopupAirport.LoadFromData(game.Globe.AirportNodes[0]);
            Take(camera, game, "map-airport");
            game.MapHud.popupLandmarkRuntime.LoadFromId(LandMarkId.Pisa);
            Take(camera, game, "map-landmark");
        }),
        new("lesson-boosters", camera =>
        {
            using var game = Playthrough.OnBareMap(Seasoned, host: camera.NewHost());
            // Replaces the 11 wins from Seasoned once the map is up and before the start popup
            // opens, which is when the lesson is due.
            game.Player.CompleteGameCount = 7;
            game.Click(game.MapHud.StartGameButton);
            game.Seconds(2);
            camera.Take(game);
        }),
        new("wheel", camera =>
        {
            var options = new LaunchOptions { Flags = new Dictionary<string, bool> { ["AdIsForDoubleStep"] = true } };
            // The shark's wheel has both a 6 and a 9 on it, which must be told apart at any angle.
            Action<PlayerPresistentData> save = Seasoned;
            // Added after Seasoned, and OwedARoll comes last. Combined delegates run in the order
            // they were joined, so a later change wins over an earlier one to the same field.
            save += player => (player.UnlockedBoatIds, player.CurrentBoatId) = ([BoatId.DefaultBoat, BoatId.Shark], BoatId.Shark);
            using var game = Playthrough.OnBareMap(save + Playthrough.OwedARoll, options, camera.NewHost());
            camera.Take(game, "wheel-owed");
            game.Click(game.MapHud.SpinWheelButton);
            Take(camera, game, "wheel");
            game.ClickWhenFree(game.MapHud.PopupSpinWheel.RollButton);
            // Follows the click at once to catch the spin, and plays 187 frames; the wait after it
            // lets the wheel come to its bonus.
            camera.Strip(game, "wheel-spin", frames: 12, everyNth: 17);
            game.Seconds(3.2f);
            camera.Take(game, "wheel-bonus");
            game.Click(game.MapHud.PopupSpinWheel.watchAdButton2);
            // The doubled payout starts only after the intermission, so the strip has to come
            // after it.
            game.WatchIntermission();
            camera.Strip(game, "wheel-payout", frames: 6, everyNth: 28);
        }),
        new("reward", camera =>
        {
            using var game = Playthrough.OnBareMap(Seasoned, host: camera.NewHost());
            (string Name, Action Show)[] rewards =
            [
                ("frog", () => game.Rewards.ShowReward(FrogId.PandaFrog, null)),
                ("boat", () => game.Rewards.ShowReward(BoatId.UnicornFish, null)),
                ("photo", () => game.Rewards.ShowReward(DiaryImageId.StartGame, null)),
                ("dish", () => game.Rewards.ShowReward(FoodId.Pancake, null)),
                ("powerup", () => game.Rewards.ShowReward(PowerupId.shovel, showExtra: true, null)),
                ("gems", () => game.Rewards.ShowGemReward(20, null, showAd: true)),
            ];
            foreach (var (name, show) in rewards)
            {
                // Only shows the reward; the pause after it lets the reward arrive before the
                // picture.
                show();
                game.Seconds(1.1f);
                camera.Take(game, $"reward-{name}");
                // Clears the reward away, so that the next one is not shown on top of it.
                game.CollectReward();
            }
        }),
        new("first-run", camera =>
        {
            using var game = Playthrough.Started(host: camera.NewHost());
            for (var page = 0; page < 4; page++)
            {
                // Waits for the story to reach the page with no input from here. Pages count from
                // 0 and pictures from 1, so page 0 gives story-1.
                game.Until(() => game.Tutorial.Story.Page == page);
                game.Seconds(4);
                camera.Take(game, $"story-{page + 1}");
            }

            // The end of the range is left out, so the last lesson is the one before
            // OpenChangeFrog, which the lessons shot takes. The steps' values serve as positions
            // in the array, which holds only while the enum runs from 0 without gaps.
            foreach (var step in Enum.GetValues<TutorialStepId>()[(int)TutorialStepId.EnterMap..(int)TutorialStepId.OpenChangeFrog])
            {
                game.PlayUntil(() => game.Tutorial.TutorialStepId == step);
                // The spin lesson gets three seconds more than the others before its picture.
                game.Seconds(step == TutorialStepId.PressSpin ? 4.8f : 1.8f);
                camera.Take(game, $"lesson-{step}");
            }
        }),
        new("lessons", camera =>
        {
            (int Wins, int Stars, TutorialStepId[] Steps)[] visits =
            [
                (2, 0, [TutorialStepId.OpenChangeFish, TutorialStepId.TeachFishNumber, TutorialStepId.OpenChangeFrog]),
                (6, 12, [TutorialStepId.ClickClaimMission, TutorialStepId.ClickClaimDiaryImage, TutorialStepId.ClickDailyReward]),
            ];
            foreach (var (wins, stars, steps) in visits)
            {
                // A new save and a new game for each visit, as the later lessons need more wins
                // and stars than the first visit has.
                var save = Playthrough.WithWins(wins) + Playthrough.WithStars(stars, won: true);
                using var game = Playthrough.OnMap(save, host: camera.NewHost());
                game.MapHud.PopupStartGame.FirstTimeUnlockFrog = true;
                // The steps must stand in the order the game teaches them, because PlayUntil only
                // plays forward.
                foreach (var step in steps)
                {
                    game.PlayUntil(() => game.Tutorial.TutorialStepId == step);
                    game.Seconds(1.5f);
                    camera.Take(game, $"lesson-{step}");
                }
            }
        }),
    ];

    /// <summary>
    /// Changes the save it is given in place. The numbers agree with each other: 14 games played,
    /// 11 of them won, and level 12 next.
    /// </summary>
    private static void Seasoned(PlayerPresistentData save)
    {
        (save.TotalGameCount, save.CompleteGameCount, save.CurrentPlayerData.CurrentLevelId) = (14, 11, 12);
        save.UnlockedDiaryImages.AddRange([DiaryImageId.main_story_photo_0, DiaryImageId.main_story_photo_1]);
        (save.HeartCount, save.GemCount, save.AlreadyRateGame) = (3, 1240, true);
        save.UnlockFrog(FrogId.PandaFrog);
        save.CurrentPlayerData.AddPowerup(PowerupId.threeMatchSquareBombBooster, 2);
    }

    /// <summary>
    /// For pictures of a popup at rest; anything still moving has to go through camera.Take.
    /// </summary>
    private static void Take(ShotCamera camera, Playthrough game, string name)
    {
        game.Settle();
        camera.Take(game, name);
    }
}
