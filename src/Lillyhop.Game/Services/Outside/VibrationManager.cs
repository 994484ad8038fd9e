/*
 * Turns requests of three strengths into impacts or a plain vibration, through Vibrate and
 * VibrateSuper. The player's setting is read on each request, the device's ability just once, in
 * the constructor.
 */
namespace Lillyhop.Game.Services;

/// <summary>Gives haptic feedback while the player's vibration setting is on.</summary>
public sealed class VibrationManager : Node
{
    private readonly IHaptics _device;
    private readonly bool _hasHapticFeedback;

    public VibrationManager(IHaptics device)
    {
        (_device, _hasHapticFeedback) = (device, device.HasHapticFeedback);
        Stage.Register(this);
    }

    public static VibrationManager Instance => Stage.Get<VibrationManager>();

    private static bool IsVibrationOn => PlayerDataManager.Saved.VibrationOn;

    /// <param name="force">Vibrates plainly on a device that cannot give impacts.</param>
    public void VibrateLight(bool force = false) => Vibrate(HapticImpact.Light, force);

    public void VibrateMedium(bool force = false) => Vibrate(HapticImpact.Medium, force);

    public void VibrateStrong(bool force = false) => Vibrate(HapticImpact.Heavy, force);

    public void VibrateSuper()
    {
        if (IsVibrationOn)
        {
            _device.Vibrate();
        }
    }

    /// <summary>
    /// The force flag matters only where no impact was given. With the setting off, a forced
    /// request still reaches VibrateSuper, which checks the setting again and stays silent.
    /// </summary>
    private void Vibrate(HapticImpact impact, bool force)
    {
        if (_hasHapticFeedback && IsVibrationOn)
        {
            _device.Impact(impact);
        }
        else if (force)
        {
            VibrateSuper();
        }
    }
}
