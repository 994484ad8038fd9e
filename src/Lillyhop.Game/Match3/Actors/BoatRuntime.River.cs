/*
 * Gives the boat its hull and its speed, read from a table by id; an id outside the table gets 0.
 */
namespace Lillyhop.Game.Match3;

public sealed partial class BoatRuntime
{
    private static readonly int[] Speeds = [1, 5, 4, 4, 4, 4, 3, 3, 3, 3, 2, 2, 2, 2, 2];

    public static int GetBoatSpeedById(BoatId id) => Speeds.ElementAtOrDefault((int)id);

    public void LoadCollider() => Add(new BoatHull());
}
