namespace Lillyhop.Game.Services;

/// <summary>The service that finds out where an installation came from.</summary>
public interface IAttributionService
{
    void Start(string developerKey);
}

/// <summary>Connects to nothing; the call goes to the log.</summary>
public sealed class LoggedAttribution : IAttributionService
{
    public void Start(string developerKey) => Log.Info("Attribution: started offline");
}
