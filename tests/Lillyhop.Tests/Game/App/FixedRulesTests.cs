/*
 * Pins down rules with fixed numbers: 32-bit time stamps, countdowns, the stored build string, the
 * edges of the view and the photo for each like level. Each case gets a new driver, whose host
 * supplies the clock and the settings and whose stage supplies the camera. The rules are reached
 * through static members, so a test first sets up the host or camera and then calls them. The
 * view's edges also need a refresh after the camera is set.
 */
using static Lillyhop.Game.App.GameConstants;

namespace Lillyhop.Tests.Game.App;

public sealed class FixedRulesTests : IDisposable
{
    private readonly StageDriver _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Stamps_a_second_apart_differ_by_one_where_the_32_bits_wrap_in_2042()
    {
        // Rounds the seconds since year 1 up to the next multiple of 2^32. That is 15 * 2^32 =
        // 64,424,509,440, which falls 64 minutes into the given day.
        var wrap = (new DateTime(2042, 7, 14, 0, 0, 0, DateTimeKind.Utc).Ticks / TimeSpan.TicksPerSecond + uint.MaxValue) / (1L << 32) << 32;
        // One second before the wrap, on a clock nine hours ahead. The offset does not change the
        // moment, so a stamp taken from local time would not be -1.
        _stage.Host.Now = new DateTimeOffset((wrap - 1) * TimeSpan.TicksPerSecond, TimeSpan.Zero).ToOffset(TimeSpan.FromHours(9));
        var before = ExtensionMethods.TimeNow();

        _stage.Host.Now += TimeSpan.FromSeconds(1);

        // The low 32 bits are all ones and then all zeros, read as -1 and 0. Subtracting still
        // gives the one second between them.
        Assert.Equal((-1, 0, 1), (before, ExtensionMethods.TimeNow(), ExtensionMethods.TimeNow() - before));
        Assert.Equal(new DateTime(2042, 7, 14), new DateTime(wrap * TimeSpan.TicksPerSecond).Date);
    }

    /// <summary>
    /// 3725 is 3600 + 2 * 60 + 5. Below zero, hours and minutes round down, so -5 gives -1 for
    /// both, while the seconds keep the plain remainder of -5.
    /// </summary>
    [Theory]
    [InlineData(90_000, 25, 0, 0)]
    [InlineData(3725, 1, 2, 5)]
    [InlineData(59, 0, 0, 59)]
    [InlineData(-5, -1, -1, -5)]
    public void A_countdown_splits_into_hours_that_may_pass_a_day(int seconds, int hours, int minutes, int secondsLeft) =>
        Assert.Equal(
            (hours, minutes, secondsLeft),
            (ExtensionMethods.RoundUtcSecondToHoursWithinDay(seconds), ExtensionMethods.RoundUtcSecondToMinutesWithinHour(seconds),
                ExtensionMethods.RoundUtcSecondToSecondsWithinMinute(seconds)));

    [Fact]
    public void An_installation_keeps_the_build_string_of_its_first_run()
    {
        Assert.Equal(Version64, VersionString);
        Assert.True(_stage.Stage.Settings.Exists(SaveGameKey.VersionString));

        // A string unlike the built-in one, so that the check can tell a kept value from a newly
        // made one.
        _stage.Stage.Settings.Save(SaveGameKey.VersionString, "20190101_Version50");
        // A second driver on the same host finds the same settings, as a later run of the
        // installation would.
        using var later = new StageDriver(_stage.Host);

        Assert.Equal("20190101_Version50", VersionString);
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0)]
    [InlineData(-9, 9, 0, -2.8125f, 5)]
    [InlineData(9, -9, 0, 2.8125f, -5)]
    [InlineData(-9, 0, 1, -1.8125f, 0)]
    [InlineData(-9, 0, 4, 1.1875f, 0)]
    [InlineData(2, 0, 4, -1.1875f, 0)]
    public void Points_are_kept_inside_the_view_even_by_a_radius_wider_than_it(float x, float y, float radius, float toX, float toY)
    {
        LookThroughATallView();

        // A radius of 1 moves the left edge to -2.8125 + 1 = -1.8125. A radius of 4 makes the
        // limits cross, 1.1875 on the left and -1.1875 on the right: -9 goes to the left one and 2
        // to the right one. Math.Clamp would throw on such limits.
        Assert.Equal(new Vector2(toX, toY), WorldCoordinates.ClampInsideVisableBoundry(new Vector2(x, y), radius));
    }

    [Fact]
    public void The_edges_of_the_view_are_those_of_the_camera_when_last_refreshed()
    {
        LookThroughATallView();
        // Changed without a refresh, so the edges below must still be those for size 5.
        _stage.Stage.Camera.Size = 50;

        Assert.Equal(
            (new Vector2(-2.8125f, 5), new Vector2(2.8125f, -5), new Vector2(0, 0)),
            (WorldCoordinates.LeftTopVisableBoundryPosition, WorldCoordinates.RightBottomVisableBoundryPosition,
                WorldCoordinates.CenterPosition));
        Assert.Equal(
            [false, true, true, false],
            [
                WorldCoordinates.IsOutsideVisableBoundry(-2.8f, 4.9f), WorldCoordinates.IsOutsideVisableBoundry(-2.9f, 0),
                WorldCoordinates.IsOutsideVisableBoundry(0, 5.1f), WorldCoordinates.IsOutsideVisableBoundry(2.8f, -4.9f),
            ]);
    }

    /// <summary>
    /// Tries both ends of the range and one step past each; outside it the answer is None, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData(0, DiaryImageId.main_story_photo_0)]
    [InlineData(14, DiaryImageId.main_story_photo_14)]
    [InlineData(15, DiaryImageId.None)]
    [InlineData(-1, DiaryImageId.None)]
    public void Each_like_level_up_to_14_has_its_main_story_photo(int level, DiaryImageId expected) =>
        Assert.Equal(expected, ItemValue.DiaryImageIdByLikeLevel(level));

    // Half a height of 5 on the 9:16 screen: 2.8125 units to either side.
    private void LookThroughATallView()
    {
        (_stage.Stage.Camera.Position, _stage.Stage.Camera.Size) = (new Vector3(0, 0, -10), 5);
        // Copies the camera's view into the static edges, so it has to come after the camera is
        // set.
        WorldCoordinates.RefreshWorldCoordinates();
    }
}
