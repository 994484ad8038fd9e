using System.Collections.Concurrent;
using System.Text.Json;

namespace Lillyhop.Game.Services;

public enum ServiceKey
{
    Ads,
    Analytics,
    Attribution,
    Push,
}

public enum ServiceLink
{
    Store,
    StudioSite,
    PrivacyPolicy,
    SocialNetworkApp,
    SocialNetworkPage,
    Weibo,
    Discord,
    Twitter,
    Instagram,
}

/// <summary>The keys and addresses of resources/Config/Services.json. A key must never reach the log.</summary>
public sealed class ServiceSettings
{
    private const string File = "Config/Services.json";

    private static readonly ConcurrentDictionary<ResourceFolder, ServiceSettings> Cache = new();
    private static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    public static ServiceSettings Current => Cache.GetOrAdd(Stage.Current.Resources, Read);

    public IReadOnlyDictionary<ServiceKey, string> Keys { get; init; } = new Dictionary<ServiceKey, string>();

    public IReadOnlyDictionary<ServiceLink, string> Links { get; init; } = new Dictionary<ServiceLink, string>();

    public bool PushRequiresPrivacyConsent { get; init; }

    public string Key(ServiceKey service) => Keys.GetValueOrDefault(service) ?? "";

    /// <summary>The address, or null unless one is set and is that of a web page.</summary>
    public Uri? Link(ServiceLink link) =>
        Uri.TryCreate(Links.GetValueOrDefault(link), UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : null;

    /// <summary>Hands an address to the system, if it is set.</summary>
    public void Open(ServiceLink link)
    {
        if (Link(link) is { } address)
        {
            Stage.Current.Host.OpenWebPage(address);
        }
    }

    private static ServiceSettings Read(ResourceFolder resources)
    {
        try
        {
            return JsonSerializer.Deserialize<ServiceSettings>(resources.ReadText(File) ?? "{}", Format) ?? new();
        }
        catch (JsonException fault)
        {
            // The parser's own message may quote a key.
            Log.Error($"{File} cannot be read at line {fault.LineNumber + 1}.");
            return new();
        }
    }
}
