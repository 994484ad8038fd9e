using Lillyhop.Playtest.Bots;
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
            while (true)
            {
                PlayRound(game);
            }
        });
    }

    private static void PlayRound(Playthrough game)
    {
        // The real clock would take too long to bring one.
        game.Player.HeartCount = Math.Max(game.Player.HeartCount, 1);
        game.PlayUntil(() => game.IsLevelInPlay && !game.ShowsResult, seconds: 120);
        if (!new CarefulBot().Play(game).IsWon)
        {
            if (game.LevelHud.ThreeMatchLoseResult.IsFocus)
            {
                game.ClickWhenFree(game.LevelHud.ThreeMatchLoseResult.CloseButton!);
            }

            game.Player.HeartCount = Math.Max(game.Player.HeartCount, 1);
            game.ClickWhenFree(game.LevelHud.BackToMapPopup.RetryButton);
            game.Until(() => !game.IsLevelInPlay);
        }
    }
}
