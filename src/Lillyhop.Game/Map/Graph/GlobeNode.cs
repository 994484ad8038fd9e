namespace Lillyhop.Game.Map;

/// <summary>A stop on the globe as it is shipped. Only the reward that matches its kind is set.</summary>
/// <param name="Id">Saved with the player, so it is never 0 and never changes.</param>
/// <param name="Neighbours">The ids of the stops that a route joins it to, airports included.</param>
public sealed record GlobeNode(int Id, GeoPoint At, TravelNodeType Kind, IReadOnlyList<int> Neighbours)
{
    public LandMarkId LandMark { get; init; }

    public FrogId Frog { get; init; }

    public FoodId Food { get; init; }

    public DiaryImageId DiaryImage { get; init; }
}
