/*
 * Checks how ObjectPoolManager lends clones of a template, takes them back and empties itself.
 * CreateObject lends a free clone or makes one, DestroyObject hands it back, and CacheObject makes
 * clones ahead of need. A returned clone is free only from the next frame, so tests step a frame
 * where they expect it again. Effects return themselves when their live time is over and call back
 * once as they leave.
 */
namespace Lillyhop.Tests.Game.Services;

public sealed class PoolTests : IDisposable
{
    private static readonly Template<Spark> Sparks = new(() => new Spark());

    private readonly StageDriver _game = new();
    private readonly ObjectPoolManager _pool;

    public PoolTests() => _pool = _game.Stage.Root.Add(new ObjectPoolManager());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_clone_is_lent_again_from_the_next_frame_and_to_one_borrower_only()
    {
        var first = _pool.CreateObject(Sparks);
        first.Angle = 40;
        _pool.DestroyObject(first);
        // The second return must count for nothing, or the clone would be stored twice and lent to
        // two borrowers; the last line of the test checks that.
        _pool.DestroyObject(first);
        Assert.NotSame(first, _pool.CreateObject(Sparks));

        _game.Frames();
        // Forcing a new clone leaves the free one where it is, so the next call still gets it,
        // with its angle back at 0.
        Assert.NotSame(first, _pool.CreateObject(Sparks, forceCreateNew: true));
        Assert.Same(first, _pool.CreateObject(Sparks, Vector3.One));
        Assert.Equal((true, Vector3.One, 0), (first.ActiveInTree, first.Position, first.Angle));
        Assert.NotSame(first, _pool.CreateObject(Sparks));
    }

    [Fact]
    public void Caching_counts_clones_in_use_and_its_clones_are_free_at_once()
    {
        var list = _game.Stage.Root.Add(new Node());
        // This clone counts towards the three although it is not free yet, so caching makes only
        // two. Both are lent in this same frame, in the order they were made.
        _pool.DestroyObject(_pool.CreateObject(Sparks));
        var made = new List<Node>();
        _pool.CacheObject(Sparks, 3, made.Add);

        _pool.CreateObject(Sparks, list);
        _pool.CreateObject(Sparks, list);

        Assert.Equal(3, _pool.Count);
        Assert.Equal(made, list.Children);
    }

    [Fact]
    public void Clones_that_were_destroyed_elsewhere_are_never_lent()
    {
        var list = _game.Stage.Root.Add(new Node());
        // The clone stays in the list instead of moving to the pool, so it is destroyed along with
        // the list while the pool still knows it.
        _pool.DestroyObject(_pool.CreateObject(Sparks, list), setTranParentToSelf: false);
        list.Destroy();
        _game.Frames();

        Assert.True(_pool.CreateObject(Sparks).ActiveInTree);
        Assert.Equal(1, _pool.Count);
    }

    [Fact]
    public void Emptying_also_takes_what_a_parting_effect_spawns()
    {
        // The callback runs while the pool is being emptied and puts a new clone into it; that one
        // must go too.
        _pool.CreateObject(Sparks).OnEffectSpawned(default, 5, () => _pool.CreateObject(Sparks));
        _pool.CacheObject(Sparks, 2);

        _pool.DestroyPoolAll();

        Assert.Equal(0, _pool.Count);
        Assert.All(_pool.Children, store => Assert.Empty(store.Children));
        Assert.True(_pool.CreateObject(Sparks).ActiveInTree);
    }

    /// <summary>
    /// At 60 frames a second, 0.5 seconds are 30 frames, and the effect leaves one frame later, at
    /// 31. With no live time it leaves at frame 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 31)]
    public void An_effect_calls_back_once_as_it_leaves_a_frame_after_its_live_time(float liveTime, int frames)
    {
        var calls = 0;
        var spark = _pool.CreateObject(Sparks);
        spark.OnEffectSpawned(Vector3.One, liveTime, () => calls++);
        _game.Frames(frames - 1);
        Assert.Equal((true, 0), (spark.Active, calls));
        _game.Frames();
        Assert.Equal((false, 1), (spark.Active, calls));

        _game.Frames();
        Assert.Same(spark, _pool.CreateObject(Sparks));
        // The clone was lent without a callback this time, so returning it must not run the old
        // one again.
        spark.ReturnToPool();
        Assert.Equal(1, calls);
    }

    private sealed class Spark : GameVisualEffect;
}
