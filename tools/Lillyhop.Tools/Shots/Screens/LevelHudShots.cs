/*
 * Photographs what lies around the board by playing real levels. Start opens a level through its
 * scene name, with an optional change to the save, and the scripts then mix real clicks with
 * direct changes to the running game where playing there would take long. Waits stand between the
 * steps because a click or picture that comes too early meets the wrong state. The level numbers
 * matter, since the lessons and messages awaited here depend on the level.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>What surrounds the board: goals, power-ups, lessons and results.</summary>
internal static class LevelHudShots
{
    public static Shot[] All =>
    [
        new("hud-first-level", FirstLevel),
        new("hud-loss", Loss),
        new("hud-powerups", Powerups),
        new("hud-frog", Frog),
        new("hud-messages", Messages),
    ];

    /// <summary>
    /// The change to the save is handed over with the launch, so the level starts with it already
    /// made.
    /// </summary>
    private static Playthrough Start(ShotCamera camera, int level, Action<PlayerPresistentData>? save = null) =>
        Playthrough.Started(save, new LaunchOptions { Scene = $"level:{level}" }, camera.NewHost());

    private static void FirstLevel(ShotCamera camera)
    {
        using var game = Start(camera, 1);
        camera.Take(game, "hud-goal-intro");
        game.AwaitPlayersTurn();
        camera.Take(game, "hud-lesson-cells");
        game.Click(game.Bubble.OKButton);
        // The board must be ready for a move again before a group is clicked, both after the
        // bubble closes and after the move itself.
        game.AwaitPlayersTurn();
        game.ClickBiggestGroup();
        game.AwaitPlayersTurn();
        camera.Take(game, "hud-lesson-goals");
        game.PlayToResult();
        // Runs (12 - 1) * 22 = 242 frames while it takes its pictures, so hud-win comes that much
        // later, plus 0.6 seconds.
        camera.Strip(game, "hud-win-strip", frames: 12, everyNth: 22);
        game.Seconds(0.6f);
        camera.Take(game, "hud-win");
    }

    private static void Loss(ShotCamera camera)
    {
        // The ability goes to whichever frog the save has as current, so it is in force for this
        // level.
        using var game = Start(camera, 8, save => save.FrogAbilitys[save.CurrentFrogId] = AbilityId.TwentyPercentReviveCost);
        camera.Take(game, "hud-bonus-steps");
        game.Seconds(4);
        game.Click(game.LevelHud.PauseButton);
        game.Seconds(1);
        camera.Take(game, "hud-pause");
        game.Click(game.LevelHud.ThreeMatchPause.UnPauseButton);
        // Leaves six steps, so that the single move below is enough to bring up the image for the
        // last five.
        game.RunHost.ThreeMatchLevel.StepsLeft = 6;
        game.AwaitPlayersTurn();
        game.ClickBiggestGroup();
        // Waits for the image itself and not a fixed time, as the length of a move depends on what
        // it sets off.
        game.Until(() => game.LevelHud.LastFiveStepImage.Active);
        game.Seconds(1.2f);
        camera.Take(game, "hud-five-steps");
        game.RunOutOfSteps();
        game.Seconds(2);
        camera.Take(game, "hud-lose");
        game.Click(game.LevelHud.ThreeMatchLoseResult.CloseButton!);
        game.Seconds(1);
        camera.Take(game, "hud-back-to-map");
    }

    private static void Powerups(ShotCamera camera)
    {
        using var game = Start(camera, 10);
        // The lesson's bubble has to be out of the way before the power-up is shown and can be
        // clicked.
        game.ClickWhenFree(game.Bubble.OKButton);
        game.Seconds(1);
        camera.Take(game, "hud-lesson-powerup");
        game.Click(game.LevelHud.PowerupBar.PowerupButtons[0]);
        game.Seconds(1);
        camera.Take(game, "hud-powerup-armed");
    }

    private static void Frog(ShotCamera camera)
    {
        using var game = Start(camera, 4, save =>
        {
            save.CompleteGameCount = 20;
            // The boat is unlocked before it is made the current one, so the save never names a
            // boat the player lacks.
            save.UnlockBoat(BoatId.PirateFish);
            save.CurrentBoatId = BoatId.PirateFish;
        });
        game.ClickWhenFree(game.Bubble.OKButton);
        game.Seconds(3);
        game.ClickBiggestGroup();
        // With an area given, the pictures show only that part, at full size instead of half, and
        // cover 55 frames from the click on.
        camera.Strip(game, "hud-tongue", frames: 12, everyNth: 5, new Rect(290, 0, 790, 1100));
        game.ClickWhenFree(game.Bubble.OKButton);
        game.Seconds(1);
        camera.Take(game, "hud-playing");
        // Sets the mood by hand, so the picture does not hang on how the move above went.
        FrogRuntime.Instance.Mood = FrogMood.Cheering;
        game.Bubble.ShowTutorialMessage("threeMatch_tapSkip", null, showOk: false);
        game.Seconds(1);
        camera.Take(game, "hud-cheering");
    }

    private static void Messages(ShotCamera camera)
    {
        using var game = Start(camera, 8);
        game.Seconds(3);
        NotificationId[] messages =
        [
            NotificationId.ConnectionFailed, NotificationId.NotEnoughHeart, NotificationId.NotEnoughSteps, NotificationId.NotEnoughPowerup,
        ];
        foreach (var id in messages)
        {
            game.Messages.ShowMessage(id);
            game.Seconds(1);
            camera.Take(game, $"hud-message-{id}");
        }

        game.Press(Key.Escape);
        // This popup is made here and added to the messages, while RateDialog below is already
        // there.
        var rate = game.Messages.Add(new PopupRateRuntime(game.Messages.NotificationBackground.Users));
        foreach (var (name, popup) in new (string, PopupRuntime)[] { ("rate", rate), ("rate-dialog", game.Messages.RateDialog) })
        {
            popup.OpenPopupRuntime();
            game.Seconds(1);
            camera.Take(game, $"hud-{name}");
            // Closed before the next popup opens, so the two do not overlap in a picture.
            popup.ClosePopupRuntime();
        }

        game.Messages.ShowMessage(NotificationId.SelectATravelPoint);
        game.Seconds(1);
        camera.Take(game, "hud-hint");
    }
}
