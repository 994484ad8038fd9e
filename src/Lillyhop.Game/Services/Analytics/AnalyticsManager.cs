using System.Globalization;

namespace Lillyhop.Game.Services;

/// <summary>Reports events with their standard parameters, and keeps the saved list of the player's recent actions.</summary>
public sealed partial class AnalyticsManager : Node
{
    private const int MostActions = 15;

    // The service has no field for paying players, so they are told apart by a made-up age.
    private const int NonPaidUserAge = 20;
    private const int PaidUserAge = 30;

    private readonly IAnalyticsService _service;
    private readonly IAttributionService _attribution;

    public AnalyticsManager(IAnalyticsService service, IAttributionService attribution)
    {
        (_service, _attribution) = (service, attribution);
        Stage.Register(this);
    }

    public static AnalyticsManager Instance => Stage.Get<AnalyticsManager>();

    private static PlayerPresistentData Saved => PlayerDataManager.Saved;

    private static List<string> ActionList => Saved.ActionList;

    public void InitAnalyticsManager()
    {
        SetAppVersion();
        _attribution.Start(ServiceSettings.Current.Key(ServiceKey.Attribution));
        _service.StartSession(ServiceSettings.Current.Key(ServiceKey.Analytics));
    }

    public void SetAppVersion() => _service.SetVersionName(GameConstants.VersionString);

    /// <summary>Reports an event with the caller's own parameters, such as <c>("cost", 50)</c>, followed by its standard ones.</summary>
    public void TrackEvent(EventId eventId, params ReadOnlySpan<(string Key, object Value)> parameters)
    {
        var all = new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters)
        {
            all.Add(key, value);
        }

        foreach (var (key, read) in StandardParameters(eventId))
        {
            if (read() is { } value)
            {
                all.Add(key, value);
            }
        }

        CustomEvent(eventId, all);
    }

    public void CustomEvent(EventId eventId, IReadOnlyDictionary<string, object> parameters)
    {
        _service.CustomEvent(eventId.ToString(), parameters);
        _service.TimedEvent(eventId.ToString(), parameters.ToDictionary(parameter => parameter.Key, parameter => AsText(parameter.Value)));
    }

    /// <summary>Notes an action, unless it repeats the last one.</summary>
    /// <param name="id">The product of <see cref="ActionId.purchase_"/>, which may repeat.</param>
    public void TrackAction(ActionId actionId, string? id = null)
    {
        var action = actionId == ActionId.purchase_ ? $"{actionId}{id}" : actionId.ToString();
        if (actionId != ActionId.purchase_ && ActionList.LastOrDefault() == action)
        {
            Log.Info("repeat action " + action);
        }
        else
        {
            ActionList.Add(action);
            Log.Info("add action " + action);
        }

        ActionList.RemoveRange(0, Math.Max(0, ActionList.Count - MostActions));
        Saved.SaveActionList();
    }

    /// <summary>The recent actions, oldest first.</summary>
    public IReadOnlyList<string> GetActions() => ActionList;

    public void SetUserToNonPaidUser()
    {
        if (!Saved.VIPPurchased)
        {
            _service.SetUserAge(NonPaidUserAge);
        }
    }

    /// <summary>Marks the player as paying, for good.</summary>
    public void SetUserToPaidUser()
    {
        if (!Saved.VIPPurchased)
        {
            _service.SetUserAge(PaidUserAge);
            Saved.VIPPurchased = true;
        }
    }

    /// <summary>An event as one line of text.</summary>
    public static string logEvent(EventId eventId, IReadOnlyDictionary<string, object> parameters) =>
        $"eventId {eventId}" + string.Concat(parameters.Select(parameter => $", {parameter.Key} {AsText(parameter.Value)}"));

    private static string AsText(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
