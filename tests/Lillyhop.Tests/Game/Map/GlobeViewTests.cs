/*
 * Plays the map as a user sees it: dragging, zooming, clicking landmarks, the lock held during
 * camera moves, and what starting a level costs. Each test opens a bare globe, acts through the
 * mouse or the managers, lets enough frames pass for the animation to end, and then reads the
 * camera and the interface. Camera size 6 is the near view and 40 the far one.
 */
namespace Lillyhop.Tests.Game.Map;

public sealed class GlobeViewTests
{
    /// <summary>
    /// Left of and below the centre, as screen Y grows upwards. A press here lands on the ground
    /// and not on the frog.
    /// </summary>
    private static readonly Vector2 BesideTheFrog = Screen.Center + new Vector2(-200, -200);

    [Fact]
    public void East_is_right_and_a_drag_carries_the_ground_with_it_but_never_over_a_pole()
    {
        using var game = BareGlobe.Open();
        var home = GeoPoint.Under(game.FrogsStop.Position);
        var northEast = game.Stage.Camera.WorldToScreen(new GeoPoint(home.Latitude + 2, home.Longitude + 2).ToPosition());
        Assert.True(northEast is { X: > Screen.Width / 2, Y: > Screen.Height / 2 });

        // Right and down: the frog's stop has to follow the pointer the same way, by more than 50
        // pixels on each axis.
        game.Drag(BesideTheFrog, BesideTheFrog + new Vector2(200, -200));
        Assert.True(game.FrogsStop.ScreenPosition is { X: > Screen.Width / 2 + 50, Y: < Screen.Height / 2 - 50 });

        // Pulling the ground down takes the camera north. The drag is long enough to run into the
        // limit at 80° latitude, and the player's pin has to stay on screen even there.
        game.Drag(BesideTheFrog, BesideTheFrog - new Vector2(0, 600), frames: 600);
        Assert.Equal(80, GeoPoint.Under(game.Stage.Camera.Position).Latitude, tolerance: 0.01f);
        Assert.True(Screen.Bounds.Contains(IndicatorManager.Instance.PlayerPin.ScreenRect.Center));
    }

    [Fact]
    public void Wheel_click_and_double_click_zoom_and_only_the_big_stops_show_from_afar()
    {
        using var game = BareGlobe.Open();
        // The shown airports are fetched once and checked at both zooms, so the collection has to
        // follow the view.
        var (camera, airports) = (game.Stage.Camera, IndicatorManager.Instance.AirportButtons.Shown);

        // The pointer is over a button here, which must not swallow the wheel.
        game.Wheel(IndicatorManager.Instance.PlayerPortraitButton.ScreenRect.Center, -1);
        game.Seconds(0.6f);
        Assert.Equal((40, 0, false), (camera.Size, EarthParticleManager.Instance.Fog.Alpha, game.Globe.AllRoutes.Active));
        var kinds = game.Globe.TravelNodes.Where(node => node.VisibleToPlayer).Select(node => node.Kind).Distinct().Order();
        Assert.Equal([TravelNodeType.LandMark, TravelNodeType.Airport], kinds);
        Assert.NotEmpty(airports);

        // Picked before the click, because the same screen point lies over other ground once the
        // camera has moved.
        var spot = game.Stage.Input.PickAt(BesideTheFrog)!.Value.Point;
        game.Click(BesideTheFrog);
        game.Seconds(0.6f);
        Assert.Equal((6, 1), (camera.Size, EarthParticleManager.Instance.Fog.Alpha));
        Assert.InRange(Geometry.AngleBetween(spot, camera.Position), 0, 0.1f);
        Assert.Empty(airports);

        // No time passes between the two clicks, which makes them a double click and zooms out
        // again.
        game.Click(Screen.Center);
        game.Click(Screen.Center);
        game.Seconds(0.6f);
        Assert.Equal(40, camera.Size);

        game.Wheel(new Vector2(60, 500), 1);
        game.Seconds(0.6f);
        Assert.Equal(6, camera.Size);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_click_on_a_landmark_opens_it_only_once_it_has_been_reached(bool isReached)
    {
        var landmark = BareGlobe.Stops.First(stop => stop.Kind == TravelNodeType.LandMark);
        using var game = BareGlobe.Open(save => save.CurrentPlayerData.UnlockedNodeIds.AddRange(isReached ? [landmark.Id] : []));
        // The move takes 0.1 seconds and is given 0.2, so the landmark is at rest in the middle
        // when it is clicked.
        game.MapCamera.FocusToPoint(landmark.At.ToPosition(), 0.1f);
        game.Seconds(0.2f);

        game.Click(Screen.Center + new Vector2(0, 200));
        game.Seconds(1);

        Assert.Equal(isReached, MapLevelUI.Instance.popupLandmarkRuntime.IsFocus);
    }

    [Fact]
    public void A_focus_move_that_is_cut_short_lets_go_of_the_click_lock()
    {
        using var game = BareGlobe.Open();
        // Five seconds long, so that it is still under way, and holding the lock, five frames
        // later.
        game.MapCamera.FocusToPoint(Vector3.UnitZ, 5);
        game.Frames(5);
        Assert.True(OverrideButton.IsLock());

        game.MapCamera.MoveCamera(game.Stage.Camera.Position, Vector3.UnitX, 10, 1);

        // No frame runs after the second move starts: the lock has to be released at once, when
        // the first is replaced.
        Assert.False(OverrideButton.IsLock());
    }

    /// <summary>
    /// Difficulty 7 drops to 6 from 30 seconds on, and 6 stays as it is however long the player
    /// waits.
    /// </summary>
    [Theory]
    [InlineData(29, 7, 7)]
    [InlineData(30, 7, 6)]
    [InlineData(30, 6, 6)]
    public void Starting_a_level_costs_a_heart_and_lingering_eases_it(int seconds, int difficulty, int expected)
    {
        using var game = BareGlobe.Open(save => save.CurrentDifficulty = difficulty);
        game.Seconds(seconds + 0.1f);

        MapManager.Instance.PlayGame();

        Assert.Equal((4, expected), (game.Player.HeartCount, game.Player.CurrentDifficulty));
    }

    /// <summary>
    /// Wheel 0 leaves the near view and -1 goes to the far one, as they draw different things.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void The_map_at_rest_allocates_nothing(int wheel)
    {
        using var game = BareGlobe.Open();
        game.Wheel(BesideTheFrog, wheel);

        Assert.Equal(0, Allocations.WhenWarm(game.Stage, new DrawList(), frames: 180));
    }
}
