namespace Lillyhop.Playtest;

/// <summary>One episode of abuse: a monkey is let loose on a save, and now and then the game must come to rest and be playable.</summary>
public sealed class Soak(IReadOnlyList<SaveSnapshot> saves, long seed)
{
    public const int EventsInAnEpisode = 1000;

    private const int EventsBetweenRests = 250;
    private const int EventsInTrace = 25;
    private const float RestSeconds = 60;

    private readonly Queue<string> _trace = new();

    /// <summary>What went wrong and the events that led to it, or null.</summary>
    public string? Run(int events = EventsInAnEpisode)
    {
        var chance = new Chance(seed);
        var game = new Playthrough(host: chance.Pick(saves).Restore(), seed: seed);
        try
        {
            game.Until(() => !game.App.IsLoading);

            // Half of the monkeys are rich, or they would never get past a price.
            game.Player.GemCount += chance.Pick([0, 3000]);
            Abuse(game, new Monkey(game, chance), events);
            return null;
        }
        catch (PlaytestException fault)
        {
            return $"{string.Join("\n", _trace)}\n{fault.Message}";
        }
    }

    /// <summary>The player's progress, once it is clear that no amount is negative and nothing was lost since an earlier look.</summary>
    /// <exception cref="PlaytestException">What is wrong, with what was on the screen.</exception>
    public static Progress CheckSave(Playthrough game, Progress earlier)
    {
        var (save, progress) = (game.Player, Progress.Of(game.Player));
        int[] amounts = [save.GemCount, save.HeartCount, save.AirTicketCount, save.ShellCount, .. save.CurrentPlayerData.PowerupCount.Values];
        Demand(amounts.Min() >= 0, "A currency is negative", game);
        Demand(!progress.HasLostAnyOf(earlier), $"Progress was lost, from {earlier} to {progress}", game);
        Demand(game.Warnings.Count == 0, $"The game warned \"{game.Warnings.FirstOrDefault()}\"", game);
        return progress;
    }

    /// <summary>Whether nothing is moving and every count that blocks the player is held by something that shows.</summary>
    public static bool IsAtRest(Playthrough game) =>
        !game.App.IsLoading
        && (game.Intermission.Active || game.Levels.LaunchScreen.Active
            || !OverrideButton.IsLock() && Time.Scale == 1 && HoldsOnlyWhatIsOpen(game) && Stage.Find<ThreeMatchLevelRuntime>() is not
                ({ Falling.IsHeld: true } or { Erasing.IsHeld: true } or { Shuffling.IsHeld: true } or { Converting.IsHeld: true }
                or { GoalChanging.IsHeld: true }));

    private static bool HoldsOnlyWhatIsOpen(Playthrough game) =>
        game.Showing<PopupRuntime>().Any(popup => popup.IsFocus) || game.Rewards.IsFocus() || game.Messages.IsFocus()
        || game.Showing<Cover>().All(cover => !cover.Users.IsHeld) && Stage.Find<MapLevelUI>() is not { FloatingGems.IsHeld: true };

    private static void Demand(bool holds, string fault, Playthrough game)
    {
        if (!holds)
        {
            throw new PlaytestException($"{fault}: {game.DescribeScreen()}");
        }
    }

    private void Abuse(Playthrough game, Monkey monkey, int events)
    {
        var progress = Progress.Of(game.Player);
        for (var count = 1; count <= events; count++)
        {
            Note($"{count}: {monkey.Act()}");
            progress = game.App.IsLoading ? progress : CheckSave(game, progress);
            if (count % EventsBetweenRests == 0)
            {
                Note($"rest at {game.DescribeScreen()}, then play on");
                Demand(game.TryUntil(() => IsAtRest(game), RestSeconds), "A count is still held at rest", game);

                // One win could be that of a level that was already open; the next level's start shows that the map works too.
                var (bot, wins) = (new JourneyBot(game), game.Player.CompleteGameCount);
                bot.PlayToWins(wins + 1);
                bot.PlayUntil(() => Stage.Find<MapLevelUI>() is not null);
                bot.PlayUntil(() => Stage.Find<MapLevelUI>() is null);
            }
        }
    }

    private void Note(string line)
    {
        _trace.Enqueue(line);
        if (_trace.Count > EventsInTrace)
        {
            _trace.Dequeue();
        }
    }
}
