namespace Lillyhop.Game.Services;

/// <summary>Where analytics go. Nothing is reported back, failures included.</summary>
public interface IAnalyticsService
{
    void SetVersionName(string version);

    /// <summary>Starts a session with crash reports and verbose logging.</summary>
    void StartSession(string apiKey);

    void SetUserAge(int age);

    /// <summary>An event whose values are numbers, truth values, texts or enumeration values.</summary>
    void CustomEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void TimedEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
