/*
 * Plays scripts that photograph the globe and travel across it. Each script gets its game from
 * Explored, which writes the save, puts the player on a stop near the given place and lets one
 * second pass before handing the game over. The script then gives input and lets time run between
 * pictures, so a picture shows whatever the steps before it left behind, and moving a step changes
 * the pictures after it. The game is disposed when its script ends.
 */
namespace Lillyhop.Tools.Shots.Screens;

/// <summary>The globe and travel on it.</summary>
internal static class GlobeShots
{
    public static Shot[] All =>
    [
        new("globe", camera =>
        {
            using var game = Explored(camera, new GeoPoint(45, 10));
            camera.Take(game, "globe-close");
            game.Wheel(Screen.Center, -1);
            camera.Strip(game, "globe-zoom", frames: 6, everyNth: 3);
            game.Drag(Screen.Center - new Vector2(200), Screen.Center - new Vector2(100, 50), frames: 15);
            game.Seconds(1);
            camera.Take(game, "globe-far");
            game.Click(Screen.Center - new Vector2(200, 0));
            game.Seconds(1);
            camera.Take(game, "globe-elsewhere");
        }),
        new("globe-trip", camera =>
        {
            // The four steps left in the save set the frog travelling, which brings it to the fork
            // awaited below.
            using var game = Explored(camera, new GeoPoint(32, 125), steps: 4);
            game.Until(() => game.CanAnswerFork);
            camera.Take(game, "globe-fork");
            game.AnswerFork();
            // Taken straight after the answer, since the first picture is of the present frame;
            // the strip then covers (6 - 1) * 14 = 70 frames of the trip.
            camera.Strip(game, frames: 6, everyNth: 14);
        }),
        new("globe-fork-up", camera =>
        {
            // A stop with a way straight up the screen, whose arrow would lie on the frog's head if set at its usual place.
            using var game = Explored(camera, new GeoPoint(8, -156.7f));
            game.MapCamera.AskPlayerToMoveWhichWay();
            game.Seconds(1);
            camera.Take(game, "globe-fork-up");
        }),
        new("globe-compass", camera =>
        {
            using var game = Explored(camera, new GeoPoint(20, 78));
            var grip = Screen.Center - new Vector2(250, 0);
            game.Drag(grip, grip + new Vector2(0, 300), frames: 90);
            camera.Take(game, "globe-frog-above");
            game.Drag(grip, grip - new Vector2(0, 300), frames: 180);
            camera.Take(game, "globe-frog-below");
        }),
        new("globe-flight", camera =>
        {
            using var game = Explored(camera, new GeoPoint(40, -85));
            // Starts the flight directly instead of through the airport's popup. The index needs a
            // layout with at least six airports.
            game.Globe.PlayerPoint.MoveToAirport(game.Globe.AirportNodes[5]);
            camera.Strip(game, frames: 6, everyNth: 54);
        }),
    ];

    /// <summary>A player with a few games behind them, who has seen the stops just south-west of a place.</summary>
    private static Playthrough Explored(ShotCamera camera, GeoPoint place, int steps = 0)
    {
        var game = Playthrough.OnMap(
            save =>
            {
                var stops = GlobeLayout.Current.Graph.Nodes.Where(stop => stop.Kind != TravelNodeType.Airport).ToList();
                // Eight degrees south and west of the place: (45, 10) gives (37, 2).
                var behind = new GeoPoint(place.Latitude - 8, place.Longitude - 8);
                // If no stop lies near enough, the list is empty and nothing is unlocked.
                stops.FindAll(stop => stop.At.DistanceTo(behind) < 4).ForEach(stop => save.CurrentPlayerData.UnlockNode(stop.Id));
                // StandingOn returns a change to a save, which is applied here at once. The layout
                // needs at least one stop that is no airport, or MinBy finds nothing.
                Playthrough.StandingOn(stops.MinBy(stop => stop.At.DistanceTo(place))!.Id)(save);
                (save.CompleteGameCount, save.LastExitGameplayData.MoveStep) = (3, steps);

                // With these no popup or lesson covers the globe.
                (save.TutorialStep, save.CurrentPlayerData.LifeTimeRandomRewardCount) = (TutorialStepId.OpenStartGame, 2);
            },
            host: camera.NewHost());
        game.Seconds(1);
        return game;
    }
}
