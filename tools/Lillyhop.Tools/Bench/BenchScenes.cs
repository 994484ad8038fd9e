/*
 * Drives the game through one named part of the benchmark and sends its figures as reports. Play
 * hands a script to the meter, and the script first brings a player with full collections to the
 * bare map and then runs the chosen entry of Parts. The scenes click and wait through the
 * playthrough and wrap the stretches that count in Measure, which holds the script after each
 * Playing stretch until a line arrives on standard input. Order matters: an Opening figure is
 * meant for a popup's first showing, and many buttons lie in a popup opened just before.
 */
using System.Diagnostics;
using Lillyhop.Tools.Windowed;
using static Lillyhop.Tools.Bench.MeasureKind;

namespace Lillyhop.Tools.Bench;

/// <summary>What the benchmark plays. Each part starts a fresh process, so whatever it opens is opened for the first time.</summary>
internal sealed class BenchScenes(FrameMeter meter, Playthrough game)
{
    public const int Trips = 100;

    /// <summary>
    /// The keys are also the part names that the command line accepts and passes to the game's
    /// process. Play looks the name up only after the launch, and throws if it is not here.
    /// </summary>
    public static readonly Dictionary<string, Action<BenchScenes>> Parts = new()
    {
        ["globe"] = scenes => scenes.Globe(),
        ["board"] = scenes => scenes.Board(),
        ["popups"] = scenes => scenes.Popups(),
        ["trips"] = scenes => scenes.TravelToAndFro(),
    };

    private MapLevelUI Hud => game.MapHud;

    public static void Play(string name, string savePath)
    {
        var meter = new FrameMeter { WaitsForArt = false };
        meter.Fly(savePath, new LaunchOptions(), seed: 1, game =>
        {
            var scenes = new BenchScenes(meter, game);
            scenes.Launch();
            Parts[name](scenes);
        });
    }

    /// <summary>Starts as a player who has every collection full, and waits for the bare map.</summary>
    private void Launch()
    {
        Playthrough.AsReturningPlayer(game.Player);
        Playthrough.WithWins(BoardSketch.PlainLevelId - 1)(game.Player);
        (game.Player.AlreadyRateGame, game.Player.VIPPurchased) = (true, true);
        game.Until(() => game.App.IsInitialized);
        PlayerDataManager.Instance.UnlockAllFrog();
        PlayerDataManager.Instance.UnlockAllFood();
        PlayerDataManager.Instance.UnlockAllBoat();
        game.Player.UnlockedDiaryImages = [.. GameConstants.ItemArray.AllDiaryImageIds];
        AwaitLoading("launch to map");
        game.Until(() => !game.App.IsLoading);
        game.PassLaunchScreen();
        ClearMap();
    }

    private void Globe()
    {
        Rest("close globe");
        meter.Measure(Playing, "close globe, dragged", Drag);
        game.Wheel(Screen.Center, -1);
        Rest("far globe");
        meter.Measure(Playing, "far globe, dragged", Drag);
        game.ClickInBook(Hud.FoodButton);
        Rest("food collection");
        meter.Measure(Playing, "food collection, scrolled", () =>
        {
            // Twenty notches one way and ten back, ten frames apart, make 300 frames, as many as a
            // drag is given.
            for (var notch = 0; notch < 30; notch++)
            {
                game.Wheel(Screen.Center, notch < 20 ? -1 : 1);
                game.Frames(10);
            }
        });

        void Drag() => game.Drag(Screen.Center - new Vector2(250, 0), Screen.Center + new Vector2(-100, 250), frames: 300);
    }

    private void Board()
    {
        // Only the middle row, index 4, names its pieces, at columns 4 and 5. The move at (4, 4)
        // further down is played on that pair.
        var rows = Enumerable.Range(0, 9).Select(row => row == 4 ? "? ? ? ? Cr Cb ? ? ?" : "? ? ? ? ? ? ? ? ?");
        var level = BoardSketch.Of(string.Join('/', rows));
        LevelLibrary.Instance.UseDraft(level with { WinningGoals = [new(ThreeMatchGoal.BlockGoal_Normal_Yellow, 45)] });
        EnterLevel("map to level");
        game.AwaitFullSteps();
        Rest("9×9 board");
        Open("pause", game.LevelHud.PauseButton);
        game.ClickAndSettle(game.LevelHud.ThreeMatchPause.UnPauseButton);
        meter.Measure(Playing, "double colour bomb", () => game.PlayMove(4, 4));

        // The step count is kept here and put back before each click, so that the loop ends by
        // reaching the goals and not by running out of steps.
        var steps = game.Board.StepsLeft;
        while (!game.Board.AreAllGoalsReached())
        {
            game.Board.StepsLeft = steps;
            game.ClickBiggestGroup();
            // Either outcome ends the wait, because a board that has met its goals need not become
            // ready for another move.
            game.Until(() => game.IsBoardReady || game.Board.AreAllGoalsReached());
        }

        meter.Measure(Playing, "win bonus", () => game.Until(() => game.ShowsResult, seconds: 120));
        meter.Measure(Opening, "win result", () => game.Seconds(3));
        game.ClickWhenFree(game.LevelHud.ThreeMatchWinResult.BackToMapButton);
        AwaitLoading("level to map");
        game.AwaitLevel();
        meter.Measure(Opening, "wheel", () => game.Seconds(3));
    }

    private void Popups()
    {
        Open("dishes", Hud.FoodButton);
        Open("dish", Hud.PopupCollectionFood.Buttons[game.Player.UnlockedFoodIds[0]].Button);
        Back();
        Open("frogs", Hud.FrogsButton);
        Open("frog", Hud.PopupCollectionFrog.Buttons[game.Player.CurrentFrogId].Button);
        Back();
        Open("store", Hud.StoreButton);
        Open("diary", Hud.DiaryButton);
        Open("gallery", Hud.PopupAchievement.GalleryButton);
        Open("photo", Hud.PopupGallery.DiaryButtons[0]);
        game.ClickInBook(game.Viewer.CloseButton);
        ClearMap();
        (string Name, Control Button)[] dialogs =
        [
            ("frog carousel", Hud.FrogSelectionButton), ("boat carousel", Hud.BoatSelectionButton), ("daily gift", Hud.DailyRewardButton),
            ("start game", Hud.StartGameButton), ("settings", game.Settings.OpenSettingButton),
        ];
        // Each dialog opens on a cleared map, but the last one, settings, stays open after the
        // loop because the language button is clicked next.
        foreach (var (name, button) in dialogs)
        {
            ClearMap();
            Open(name, button);
        }

        Open("languages", game.Settings.LanguageButton);
        Back();
        ClearMap();
        // The airport, the landmark and the reward are shown by a direct call instead of a click,
        // inside the same timed stretch.
        Open("airport", () => Hud.PopupAirport.LoadFromData(game.Globe.AirportNodes[0]));
        ClearMap();
        Open("landmark", () => Hud.popupLandmarkRuntime.LoadFromId(LandMarkId.Pisa));
        ClearMap();
        Open("reward", () => game.Rewards.ShowReward(FrogId.PandaFrog, null));

        void Back()
        {
            game.Press(Key.Escape);
            game.Seconds(1.2f);
        }
    }

    private void TravelToAndFro()
    {
        (meter.Speed, meter.WaitsForArt) = (12, true);
        for (var trip = 1; trip <= Trips; trip++)
        {
            // Another level each time, and so every backdrop and every kind of block.
            (game.Player.CurrentPlayerData.CurrentLevelId, game.Player.HeartCount) = (trip, 5);
            EnterLevel(null);
            game.AwaitMove();
            game.RunHost.BackToMap();
            game.AwaitLevel();
            ClearMap();
            using var process = Process.GetCurrentProcess();
            // Sent once a trip from the cleared map, so that the figures are taken in the same
            // state. The bench compares the average of trips 21 to 40 with that of the last
            // twenty, here 81 to 100.
            Report.Send(new Residence(trip, process.WorkingSet64 / 1e6, process.PeakWorkingSet64 / 1e6, YoungestGeneration.AtLastCollection));
        }
    }

    /// <summary>
    /// Lets the game settle on both sides of the closing, so that the next click does not meet a
    /// popup that is still moving.
    /// </summary>
    private void ClearMap()
    {
        game.Settle();
        Hud.CloseAllPopupAndBook();
        game.Settle();
    }

    private void EnterLevel(string? timedAs)
    {
        game.ClickWhenFree(Hud.StartGameButton);
        game.ClickWhenFree(Hud.PopupStartGame.StartGameButton);
        AwaitLoading(timedAs);
        game.AwaitLevel();
    }

    /// <summary>
    /// Call it straight after the step that starts a transition, while the old level is still the
    /// current one. The wait ends once another level has taken its place and its art is ready. The
    /// clock starts when the transition is seen, so the wait before that is not counted; a null
    /// name sends no record.
    /// </summary>
    private void AwaitLoading(string? timedAs)
    {
        var before = game.Levels.CurrentLevel;
        game.Until(() => game.Levels.IsTransittingLevel);
        var clock = Stopwatch.StartNew();
        game.Until(() => game.Levels.CurrentLevel != before && game.Stage.Host.IsArtReady, seconds: 60);
        if (timedAs is not null)
        {
            Report.Send(new Loading(timedAs, clock.Elapsed.TotalSeconds));
        }
    }

    /// <summary>
    /// The first four seconds go unmeasured so that the scene can calm down. The Playing stretch
    /// then holds the game until the bench answers. The music is paused ten frames ahead of the
    /// Resting stretch, to keep the pause itself out of a figure whose target is zero bytes.
    /// </summary>
    private void Rest(string name)
    {
        game.Seconds(4);
        meter.Measure(Playing, name, () => game.Seconds(5));
        AudioManager.Instance.PauseMusic();
        game.Frames(10);
        meter.Measure(Resting, name, () => game.Seconds(3));
        AudioManager.Instance.UnPauseMusic();
    }

    private void Open(string name, Control button) => Open(name, () => game.ClickWhenFree(button));

    /// <summary>
    /// The click and the 1.5 seconds after it both lie inside the stretch, so the frames that bring
    /// the popup up count towards its worst frame.
    /// </summary>
    private void Open(string name, Action open) => meter.Measure(Opening, name, () =>
    {
        open();
        game.Seconds(1.5f);
    });
}
