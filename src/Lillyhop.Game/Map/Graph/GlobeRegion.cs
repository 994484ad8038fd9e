namespace Lillyhop.Game.Map;

/// <summary>One of the round patches that together cover a continent.</summary>
/// <param name="AreaRadius">In world units, measured in a straight line.</param>
/// <param name="LoginDiaryId">A row of the diary table, or 0 for none.</param>
/// <param name="DiaryId">A row of the diary table, or 0 for none.</param>
public sealed record GlobeRegion(Continents Continent, GeoPoint At, float AreaRadius, int LoginDiaryId = 0, int DiaryId = 0);
