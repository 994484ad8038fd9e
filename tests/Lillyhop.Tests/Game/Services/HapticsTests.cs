/*
 * Checks which pulses VibrationManager passes on to the device, using Motor as a device that only
 * notes what it is told. A game is needed as well, because the manager reads the player's
 * vibration setting at each call.
 */
namespace Lillyhop.Tests.Game.Services;

public sealed class HapticsTests
{
    /// <summary>
    /// Force matters only on a device without haptic feedback, where it turns the impact into a
    /// plain vibration. It does not override the setting, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "Medium")]
    [InlineData(true, true, true, "Medium")]
    [InlineData(true, false, false, "")]
    [InlineData(true, false, true, "plain")]
    [InlineData(false, true, false, "")]
    [InlineData(false, false, true, "")]
    public void An_impact_needs_the_setting_and_becomes_a_plain_vibration_only_when_forced(
        bool isOn, bool hasHapticFeedback, bool force, string felt)
    {
        using var game = Playthrough.InScene("widgets", save => save.VibrationOn = isOn);
        var motor = new Motor(hasHapticFeedback);

        new VibrationManager(motor).VibrateMedium(force);

        Assert.Equal(felt, string.Join(" ", motor.Felt));
    }

    [Fact]
    public void The_setting_counts_from_the_next_call_on()
    {
        using var game = Playthrough.InScene("widgets");
        var motor = new Motor(hasHapticFeedback: true);
        var haptics = new VibrationManager(motor);

        haptics.VibrateLight();
        // VibrateSuper is plain even on a device with haptic feedback.
        haptics.VibrateSuper();
        game.Player.VibrationOn = false;
        // Neither this forced call nor the next is felt while the setting is off, so "Heavy" can
        // only come from the last call.
        haptics.VibrateStrong(force: true);
        haptics.VibrateSuper();
        game.Player.VibrationOn = true;
        haptics.VibrateStrong();

        Assert.Equal(["Light", "plain", "Heavy"], motor.Felt);
    }

    private sealed class Motor(bool hasHapticFeedback) : IHaptics
    {
        public List<string> Felt { get; } = [];

        public bool HasHapticFeedback => hasHapticFeedback;

        public void Impact(HapticImpact impact) => Felt.Add(impact.ToString());

        public void Vibrate() => Felt.Add("plain");
    }
}
