/*
 * Checks the shipped globe as data, without starting a game: what lies on its stops, which
 * countries and continents it serves, how its routes join, and what a first trip passes. The one
 * fact runs five checks in turn and then walks the globe itself. They share one loaded graph held
 * in static fields. Ways is the single step that both Walks, which lists whole trips, and Within,
 * which floods outwards, are built on, so leaving out airports there leaves them out of both.
 */
namespace Lillyhop.Tests.Game.Map;

public sealed partial class GlobeGraphTests
{
    /// <summary>A new player's first rolls are the best of the first boat's wheel.</summary>
    private static readonly int[] FirstRolls = [4, 5, 6];

    /// <summary>
    /// These are taken out of the expected photos, so a photo stop that held one of them would fail
    /// the check just as a missing photo would.
    /// </summary>
    private static readonly DiaryImageId[] PhotosFromRandomNodes =
        [DiaryImageId.Polution, DiaryImageId.SeaRain, DiaryImageId.Birthday, DiaryImageId.Movie, DiaryImageId.Sunbath, DiaryImageId.SeaSunrise];

    /// <summary>
    /// Has to stay above the two fields below, because static initialisers run in the order they
    /// are written and both read it.
    /// </summary>
    private static readonly GlobeGraph Graph = GlobeGraph.Load(ResourceFolder.Shipped);
    /// <summary>
    /// ToDictionary throws on a repeated key, so two stops with the same id stop the whole class
    /// from loading.
    /// </summary>
    private static readonly Dictionary<int, GlobeNode> ById = Graph.Nodes.ToDictionary(node => node.Id);
    private static readonly List<GlobeNode> Walkable = [.. Graph.Nodes.Where(node => node.Kind != TravelNodeType.Airport)];

    [Fact]
    public void The_shipped_globe_can_be_travelled_and_collected_from_anywhere()
    {
        EverythingLiesSomewhereOnce();
        EveryCountryAndContinentIsServed();
        RoutesLeadEverywhere();
        NothingIsCrowdedOrCrossed();
        FirstTripsTeachTheGame();

        // Two ordinary trips of four steps always pass something to collect.
        Assert.All(Walkable, start => Assert.DoesNotContain(Walks(start, 8), walk => walk.Skip(1).All(IsRandom)));
    }

    /// <summary>
    /// Both sides are put in order and compared item by item, so a thing that is missing and a
    /// thing that lies on two stops fail alike.
    /// </summary>
    private static void EverythingLiesSomewhereOnce()
    {
        Assert.DoesNotContain(0, ById.Keys);
        Assert.Equal(
            Enum.GetValues<FrogId>().Except([FrogId.None, FrogId.DefaultFrog, FrogId.GoldFrog]),
            OfKind(TravelNodeType.Frog).Select(node => node.Frog).Order());
        Assert.Equal(
            Enum.GetValues<FoodId>().Where(food => (int)food is >= 100 and < 200),
            OfKind(TravelNodeType.Food).Select(node => node.Food).Order());
        Assert.Equal(Enum.GetValues<LandMarkId>().Where(id => id > 0), OfKind(TravelNodeType.LandMark).Select(node => node.LandMark).Order());
        Assert.Equal(
            Enum.GetValues<DiaryImageId>().Where(photo => (int)photo is > 0 and < 200).Except(PhotosFromRandomNodes),
            OfKind(TravelNodeType.DiaryImage).Select(node => node.DiaryImage).Order());
        Assert.InRange(OfKind(TravelNodeType.RandomReward).Count(), 250, int.MaxValue);
    }

    private static void EveryCountryAndContinentIsServed()
    {
        // Pins three numbers of the enum, so that a country added or taken out in between is
        // noticed.
        Assert.Equal((1, 236, 249), ((int)CountryCode.AF, (int)CountryCode.US, (int)CountryCode.ZW));
        Assert.Equal(Enum.GetValues<CountryCode>().Skip(1), Graph.StartingPoints.Select(point => point.Country).Order());
        // An airport serves a continent when it lies within the radius of at least one region of
        // that continent.
        Assert.All(Enum.GetValues<Continents>().Except([Continents.None, Continents.NorthPole]), continent =>
            Assert.Contains(OfKind(TravelNodeType.Airport), airport =>
                Graph.Regions.Any(region => region.Continent == continent && region.At.DistanceTo(airport.At) < region.AreaRadius)));
    }

    private static void RoutesLeadEverywhere()
    {
        Assert.All(Graph.Nodes, node =>
        {
            // Routes run both ways: each neighbour has to name this stop in return.
            Assert.All(node.Neighbours, id => Assert.Contains(node.Id, ById[id].Neighbours));
            // Airports do not count as ways but are checked too. Two ways are the least that let a
            // trip go on without turning back.
            Assert.InRange(Ways(node).Count(), 2, GlobeGraph.LargestFork);
        });
        // As many steps as there are stops is more than the longest detour-free path needs, so a
        // smaller count means a part that is cut off.
        Assert.Equal(Walkable.Count, Within(Walkable[0], steps: Walkable.Count).Count);
    }

    private static void NothingIsCrowdedOrCrossed()
    {
        Assert.All(Graph.Nodes, node =>
        {
            Assert.InRange(node.At.Latitude, -76, 76);
            Assert.InRange(Graph.Nodes.Where(other => other.Id != node.Id).Min(other => other.At.DistanceTo(node.At)), 1.9f, 4);
        });

        var routes = Graph.Routes().Select(route => (route.From.Id, From: route.From.At.ToPosition(), To: route.To.At.ToPosition())).ToList();
        Assert.All(routes, route =>
        {
            Assert.InRange(Vector3.Distance(route.From, route.To), 2, 4);
            // Routes are at most 4 long, so two that cross start within 4 + 4 = 8 of each other.
            // Each must split the other's ends, since one alone may merely point at the other.
            Assert.DoesNotContain(routes, other => Vector3.Distance(route.From, other.From) < 8
                && Separates(route.From, route.To, other.From, other.To) && Separates(other.From, other.To, route.From, route.To));
        });

        // The margin keeps routes that only share an end from counting as crossed.
        static bool Separates(Vector3 from, Vector3 to, Vector3 one, Vector3 other) =>
            Vector3.Dot(Vector3.Cross(from, to), one) * Vector3.Dot(Vector3.Cross(from, to), other) < -1;
    }

    /// <summary>The fork is the spawn point itself: a trip's first step may go either way.</summary>
    private static void FirstTripsTeachTheGame()
    {
        Assert.NotEmpty(OfKind(TravelNodeType.SpawnPoint));
        // Tries each possible walk for rolls of 4, 5 and 6, not a sample.
        Assert.All(OfKind(TravelNodeType.SpawnPoint), spawn =>
            Assert.All(FirstRolls.SelectMany(roll => Walks(spawn, roll)), trip =>
            {
                // Except also drops repeats, so a mystery stop that is passed twice counts once.
                Assert.InRange(trip.Except([spawn]).Count(IsRandom), 2, int.MaxValue);
                Assert.Contains(Within(trip[^1], steps: 5), node => node.Kind == TravelNodeType.Frog);
            }));
    }

    private static bool IsRandom(GlobeNode node) => node.Kind is TravelNodeType.RandomReward or TravelNodeType.SpawnPoint;

    private static IEnumerable<GlobeNode> OfKind(TravelNodeType kind) => Graph.Nodes.Where(node => node.Kind == kind);

    /// <summary>
    /// Airports are reached by flying, so they are no way on for a walk.
    /// </summary>
    private static IEnumerable<GlobeNode> Ways(GlobeNode from) =>
        from.Neighbours.Select(id => ById[id]).Where(node => node.Kind != TravelNodeType.Airport);

    /// <summary>Every trip of so many steps, start included; a trip never turns straight back.</summary>
    private static IEnumerable<GlobeNode[]> Walks(GlobeNode start, int steps) =>
        steps == 0
            ? [[start]]
            : Walks(start, steps - 1).SelectMany(walk =>
                Ways(walk[^1]).Where(next => steps == 1 || next != walk[^2]).Select(next => (GlobeNode[])[.. walk, next]));

    /// <summary>
    /// Spreads out one step at a time and returns the stops reached, the start among them.
    /// </summary>
    private static HashSet<GlobeNode> Within(GlobeNode start, int steps)
    {
        HashSet<GlobeNode> reached = [start];
        List<GlobeNode> frontier = [start];
        for (var step = 0; step < steps; step++)
        {
            // Add answers false for a stop already reached, which keeps the frontier to new stops
            // and lets loops die out.
            frontier = [.. frontier.SelectMany(Ways).Where(reached.Add)];
        }

        return reached;
    }
}
