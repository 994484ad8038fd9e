namespace Lillyhop.Game.Map;

/// <summary>Where a country lies; its new players begin at the nearest spawn point.</summary>
public sealed record GlobeStartingPoint(CountryCode Country, GeoPoint At);
