/*
 * Runs two independent lanes, each with its own template, keys and queue of clones on loan.
 * Construction fills the pool for both lanes; after that Update borrows at a random x on the
 * lane's height and returns clones in the order they were taken.
 */
namespace Lillyhop.Game.App;

/// <summary>Tries the pool by hand: A and S take a gem and a heart, Z and X hand the oldest of each back.</summary>
public sealed class TestObjectPool : Node, IUpdatable
{
    private const int Cached = 10;

    private readonly Lane[] _lanes = [new("Gem", Key.A, Key.Z, Height: -4.9f), new("Heart", Key.S, Key.X, Height: -5.7f)];

    public TestObjectPool() => Array.ForEach(_lanes, lane => ObjectPoolManager.Instance.CacheObject(lane.Template, Cached));

    public int LentOut => _lanes.Sum(lane => lane.Clones.Count);

    void IUpdatable.Update()
    {
        foreach (var lane in _lanes)
        {
            if (Stage.Input.WasKeyPressed(lane.Take))
            {
                var place = new Vector3(Chance.Looks.Range(-3.6f, 3.6f), lane.Height, 0);
                lane.Clones.Enqueue(ObjectPoolManager.Instance.CreateObject(lane.Template, place));
            }

            // The key is tested first, so nothing leaves the queue without a press, and a press on
            // an empty queue does nothing.
            if (Stage.Input.WasKeyPressed(lane.HandBack) && lane.Clones.TryDequeue(out var oldest))
            {
                ObjectPoolManager.Instance.DestroyObject(oldest);
            }
        }
    }

    private sealed record Lane(string Item, Key Take, Key HandBack, float Height)
    {
        /// <summary>
        /// Created once per lane, so caching and lending hand the pool the same template object.
        /// </summary>
        public Template<SpriteNode> Template { get; } = new(() => new SpriteNode("Sprites/MainMenu/" + Item).Scaled(0.6f));

        public Queue<Node> Clones { get; } = new();
    }
}
