using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tools.Kills;

/// <summary>
/// The game from a start to its death: a bot plays the window fast and reports the ledger as loaded and after every change, and tells
/// of the first moment, between steps or between two writes of one step, at which a kill would have lost something.
/// </summary>
internal static class Life
{
    /// <summary>The line that says that the game has started and can be played.</summary>
    public const string Playing = "playing";

    private const int Speed = 12;

    public static void Live(string savePath, long seed)
    {
        var (pilot, saves, hasFoundUnsaved) = (new LifePilot { Speed = Speed }, new DiskFolder(savePath), false);
        var everySave = new EverySave(saves);
        pilot.Written += everySave.Written;
        pilot.Fly(savePath, new LaunchOptions(), seed, game =>
        {
            var ledger = Ledger.Of(game);
            Report.Send(ledger);
            everySave.Settle(ledger);
            void Note()
            {
                var now = Ledger.Of(game);
                if (!hasFoundUnsaved && everySave.Loss is { } loss)
                {
                    Report.Send(new Unsaved(ledger.Doing, [loss]));
                    hasFoundUnsaved = true;
                }

                everySave.Settle(now);
                if (!now.Matches(ledger))
                {
                    Report.Send(ledger = now);
                    hasFoundUnsaved = hasFoundUnsaved || CheckSaved(ledger, saves);
                }
            }

            pilot.Stepped += Note;
            pilot.Listed += Note;
            try
            {
                Play(game);
            }
            finally
            {
                pilot.Listed -= Note;
                pilot.Written -= everySave.Written;
            }
        });
    }

    private static void Play(Playthrough game)
    {
        game.Until(() => !game.App.IsLoading);
        game.PassLaunchScreen();
        if (game.Warnings is [var warning, ..])
        {
            Report.Send(new Warned(warning));
            Console.WriteLine(Playing);
            return;
        }

        Console.WriteLine(Playing);
        new JourneyBot(game).PlayUntil(() =>
        {
            // The real clock would take too long to bring a heart.
            if (game.Player.HeartCount == 0)
            {
                game.Player.HeartCount = 1;
            }

            return false;
        });
    }

    /// <summary>Tells, once in a life, of the figures that a kill between this step and the next would lose.</summary>
    private static bool CheckSaved(Ledger ledger, IFileFolder saves)
    {
        var saved = SavedState.Read(saves);
        string[] faults = saved.Figures is { } figures ? [.. ledger.UnsavedIn(figures)] : [.. saved.Torn.Select(name => $"{name} is torn")];
        if (faults.Length > 0)
        {
            Report.Send(new Unsaved(ledger.Doing, faults));
        }

        return faults.Length > 0;
    }
}
