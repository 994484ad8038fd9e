using Lillyhop.Tools.Windowed;

namespace Lillyhop.Tools.Kills;

/// <summary>The game from a start to its death: a bot plays the window fast and reports the ledger as loaded and after every change.</summary>
internal static class Life
{
    /// <summary>The line that says that the game has started and can be played.</summary>
    public const string Playing = "playing";

    private const int Speed = 12;

    public static void Live(string savePath, long seed)
    {
        var pilot = new Pilot { Speed = Speed };
        pilot.Fly(savePath, new LaunchOptions(), seed, game =>
        {
            var ledger = Ledger.Of(game);
            Report.Send(ledger);
            pilot.Stepped += () =>
            {
                if (Ledger.Of(game) is var now && !now.Matches(ledger))
                {
                    Report.Send(ledger = now);
                }
            };
            game.Until(() => !game.App.IsLoading);
            game.PassLaunchScreen();
            if (game.Warnings is [var warning, ..])
            {
                throw new PlaytestException(warning);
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
        });
    }
}
