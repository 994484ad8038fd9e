/*
 * Turns the regions and starting points of the shipped graph into child nodes of the globe on
 * first use, and keeps the lists for later reads. Points can also be added by hand through the
 * creation methods. PrepareToBeSavedEditor gathers added region points and the marker into the
 * properties, and SnapAllMapPointPosition relies on that before it moves them to the surface.
 */
namespace Lillyhop.Game.Map;

// The unseen points on the globe, made when first asked for, and the operations for laying out more.
public sealed partial class MapSectionRuntime
{
    public IReadOnlyList<RegionPointRuntime> RegionPoints
    {
        get => field ??=
        [
            .. GlobeLayout.Current.Graph.Regions.Select(region => Add(new RegionPointRuntime
            {
                LocalPosition = region.At.ToPosition(),
                AreaRadius = region.AreaRadius,
                Continents = region.Continent,
                LoginDiaryId = region.LoginDiaryId,
                DiaryId = region.DiaryId,
            })),
        ];
        private set;
    }

    /// <summary>One for each country.</summary>
    public IReadOnlyList<TravelPointRuntime> StartingPoints => field ??=
    [
        .. GlobeLayout.Current.Graph.StartingPoints.Select(start => Add(new TravelPointRuntime
        {
            Active = false,
            LocalPosition = start.At.ToPosition(),
            TravelPointId = TravelPointId.StartingPoint,
            TravelPointType = TravelPointType.StartingPoint,
            CountryCode = start.Country,
        })),
    ];

    /// <summary>Takes in the region points and the marker that were added below the globe.</summary>
    public void PrepareToBeSavedEditor()
    {
        // Union keeps the known points in order and appends only new ones, so five known points
        // and one added give six, and a second call still gives six.
        RegionPoints = [.. RegionPoints.Union(Descendants<RegionPointRuntime>())];
        // First throws if there is no marker below the globe.
        PlayerPoint = Descendants<PlayerPointRuntime>().First();
    }

    public void SnapAllMapPointPosition()
    {
        PrepareToBeSavedEditor();
        // Reading StartingPoints here creates them if nothing has asked for them yet.
        foreach (var point in (IEnumerable<Node>)[.. RegionPoints, .. StartingPoints, PlayerPoint])
        {
            SnapThisTransform(point);
        }
    }

    public FoodPointRuntime CreateNewFoodPoint() => Add(new FoodPointRuntime());

    public TrashPointRuntime CreateNewTrashPoint() => Add(new TrashPointRuntime());

    public TravelPointRuntime CreateNewTravelPoint() => Add(new TravelPointRuntime());

    public PlayerPointRuntime CreateNewPlayerPoint() => Add(new PlayerPointRuntime());
}
