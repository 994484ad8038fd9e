/*
 * Plays long stretches of the game through Playthrough, with JourneyBot or Soak choosing the
 * input, and checks that play can always go on. The tests about traps set up one awkward overlap
 * of a popup with a lesson or a note, then look for the way out. The last test compares whole runs
 * as text, which Play builds from the final frame, its picture and the save files.
 */
using System.Text;

namespace Lillyhop.Tests.Game;

public sealed class WholeGameTests
{
    [Fact]
    public void A_new_player_gets_through_every_lesson_and_to_a_first_boat()
    {
        using var game = new Playthrough();

        new JourneyBot(game).PlayToWins(22);

        Assert.True(Progress.Of(game.Player) is { Frogs: > 3, Dishes: > 3, Photos: > 3, Boats: > 1 }, $"{Progress.Of(game.Player)}");
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void Pausing_just_before_a_power_up_lesson_does_not_trap_the_player()
    {
        using var game = Playthrough.OnBoard(10);
        game.LevelHud.ThreeMatchPause.OpenPopupRuntime();
        Assert.True(game.LevelHud.ThreeMatchPause.IsFocus);

        game.ClickWhenFree(game.Bubble.OKButton);

        // Both halves matter: the lesson's mask may show while something still covers the one
        // button that the lesson wants pressed.
        game.Until(() => game.Board.ShowingSelectPowerupMask && game.CanReach(game.LevelHud.PowerupBar.PowerupButtons[0]));
    }

    [Fact]
    public void Pressing_an_empty_slot_just_before_a_power_up_lesson_does_not_trap_the_player()
    {
        using var game = Playthrough.OnBoard(10);
        game.Messages.ShowMessage(NotificationId.NotEnoughPowerup);
        Assert.True(game.Messages.TemporarySalesPopup.IsFocus);

        game.ClickWhenFree(game.Bubble.OKButton);

        game.Until(() => game.Board.ShowingSelectPowerupMask && game.CanReach(game.LevelHud.PowerupBar.PowerupButtons[0]));
    }

    [Fact]
    public void A_share_note_under_a_resting_pointer_does_not_trap_the_player_in_a_shortage()
    {
        using var game = Playthrough.OnMap();
        var (start, sales, note) = (game.MapHud.PopupStartGame, game.Messages.TemporarySalesPopup, ShareNotice.Instance.Note);
        game.Settle();
        game.Messages.ShowMessage(NotificationId.NotEnoughBooster);
        ScreenShotManager.Instance.ShareScreenShot(SpriteAtlasManager.Instance.FrogSprites[FrogId.CookFrog], RewardType.Frog, (int)FrogId.CookFrog);
        game.Seconds(1);
        game.Send(new InputEvent(InputKind.PointerMove, note.ScreenRect.Center));
        // Proves that the trap is set before the bot is tried: both popups are open and the
        // shortage's close button is out of reach.
        Assert.True(start.IsFocus && sales.IsFocus && !game.CanReach(sales.CloseButton!));

        var bot = new JourneyBot(game);
        // The bound of 60 steps lets a trapped bot fail the assertion below instead of looping
        // without end.
        for (var look = 0; look < 60 && sales.IsFocus; look++)
        {
            bot.Step();
        }

        Assert.Equal((false, true), (sales.IsFocus, start.IsFocus));
    }

    [Fact]
    public void A_monkey_does_not_break_the_game()
    {
        var saves = SaveSnapshot.AlongJourney(wins: 12);

        // A run that ends in null has no fault, and OfType drops it, so the list holds fault texts
        // alone.
        var faults = Enumerable.Range(1, 8).AsParallel().Select(seed => new Soak(saves, seed).Run(events: 500)).OfType<string>().ToList();

        Assert.True(faults.Count == 0, faults.FirstOrDefault());
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_on_eight_threads_whether_it_is_drawn_or_not()
    {
        var runs = new string[9];
        // Indexes 0 to 7 share seed 5 and the odd ones draw; index 8 takes seed 6. Each thread
        // writes its own slot, read after Join.
        var threads = Enumerable.Range(0, runs.Length)
            .Select(index => new Thread(() => runs[index] = Play(seed: index < 8 ? 5 : 6, draws: index % 2 == 1)))
            .ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Single(runs[..8].Distinct());
        // Eight runs that failed alike would also be equal, so the text must be a finished run's
        // and not a fault's message.
        Assert.StartsWith("frame", runs[0]);
        Assert.NotEqual(runs[0], runs[8]);
    }

    /// <summary>The last frame's number and picture, and every save file.</summary>
    private static string Play(long seed, bool draws)
    {
        var (game, picture) = (new Playthrough(seed: seed), new DrawList());
        try
        {
            new JourneyBot(game).PlayUntil(() =>
            {
                if (draws)
                {
                    game.Stage.Draw(picture);
                }

                return game.Player.CompleteGameCount == 3;
            });
        }
        catch (PlaytestException fault)
        {
            // An exception that escaped a thread would end the test process, so the fault is
            // returned as the run's text.
            return fault.Message;
        }

        game.Stage.Draw(picture);
        var files = game.Host.SaveFiles;
        return $"frame {Time.Frame} {string.Concat(picture.Vertices.ToArray())} "
            + string.Concat(files.Names().Order().Select(name => Encoding.UTF8.GetString(files.Read(name))));
    }
}
