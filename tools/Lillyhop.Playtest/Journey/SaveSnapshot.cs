namespace Lillyhop.Playtest;

/// <summary>The save files and the clock at one moment of a journey, from which any number of games can go on.</summary>
public sealed class SaveSnapshot(HeadlessHost host)
{
    private readonly DateTimeOffset _now = host.Now;
    private readonly Dictionary<string, byte[]> _files = host.SaveFiles.Names().ToDictionary(name => name, host.SaveFiles.Read);

    /// <summary>Saves from all along one journey: the empty one, many from the tutorial's levels, and some from later on.</summary>
    public static List<SaveSnapshot> AlongJourney(int wins)
    {
        using var game = new Playthrough();
        List<SaveSnapshot> saves = [new(new HeadlessHost())];
        var last = default((int, TutorialStepId));
        new JourneyBot(game).PlayUntil(() =>
        {
            var stage = (Wins: game.Player.CompleteGameCount, game.Player.TutorialStep);
            if (stage != last && (stage.Wins <= 22 || stage.Wins % 5 == 0))
            {
                saves.Add(new SaveSnapshot(game.Host));
            }

            last = stage;
            return stage.Wins >= wins;
        });
        return saves;
    }

    public HeadlessHost Restore()
    {
        var restored = new HeadlessHost { Now = _now };
        foreach (var (name, content) in _files)
        {
            restored.SaveFiles.Write(name, content);
        }

        return restored;
    }
}
