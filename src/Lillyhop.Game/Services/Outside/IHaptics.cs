namespace Lillyhop.Game.Services;

public enum HapticImpact
{
    Light,
    Medium,
    Heavy,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>Whether it can give graded impacts, and the system lets it.</summary>
    bool HasHapticFeedback { get; }

    void Impact(HapticImpact impact);

    void Vibrate();
}

/// <summary>A desktop has no motor, so each request only goes to the log.</summary>
public sealed class LoggedHaptics : IHaptics
{
    public bool HasHapticFeedback => true;

    public void Impact(HapticImpact impact) => Log.Info(impact switch
    {
        HapticImpact.Light => "Haptics: light impact",
        HapticImpact.Medium => "Haptics: medium impact",
        _ => "Haptics: heavy impact",
    });

    public void Vibrate() => Log.Info("Haptics: plain vibration");
}
