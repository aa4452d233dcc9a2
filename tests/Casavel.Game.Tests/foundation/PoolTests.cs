/*
 * Checks the pool for a single template and the keyed pool built from several. A template entity
 * is made for each test, and copies go out through Spawn and come back when they are deactivated.
 * The keyed pool keeps a static instance that would outlive the test, so Dispose removes it before
 * closing the world.
 */
using GlobalExtentions;
using Meta.Pool;

namespace Casavel.Tests.Foundation;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PooledSpark _template;

    public PoolTests() => _template = new Entity("Spark").Add<PooledSpark>();

    public void Dispose()
    {
        Pool<PooledSpark>.RemovePool();
        _world.Dispose();
    }

    /// <summary>
    /// A count of 3 yields 4 copies. The asynchronous pool has one of them at once and makes the
    /// others in later frames.
    /// </summary>
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void Preloading_makes_one_copy_more_than_its_count_at_once_or_frame_by_frame(bool async, int atOnce)
    {
        var (pool, shelf) = (new BehaviourPool<PooledSpark>(_template, 3, async), new Entity().Transform);

        pool.Preload(shelf);
        Assert.Equal(atOnce, pool.Count);
        _world.Step(10);

        Assert.Equal(4, pool.Count(copy => !copy.Entity.IsActiveSelf && copy.Transform.Parent == shelf));
    }

    [Fact]
    public void Preloading_frame_by_frame_ends_with_its_scene_even_when_every_copy_is_out()
    {
        var pool = new BehaviourPool<PooledSpark>(_template, 10, async: true);
        pool.Preload();

        // Taking and destroying the one copy made so far leaves the pool empty in the middle of
        // preloading. With the template destroyed too, the remaining work must stop without an
        // exception.
        pool.Spawn().Entity.DestroyNow();
        _template.Entity.DestroyNow();
        _world.Step(3);

        Assert.Empty(pool);
        Assert.Empty(_world.TakeExceptions());
    }

    [Fact]
    public void Copies_return_themselves_once_and_come_back_oldest_first()
    {
        var pool = new BehaviourPool<PooledSpark>(_template);
        var (first, second) = (pool.Spawn(), pool.Spawn());

        first.Deactivate();
        // The repeated call must not queue the same copy twice, or the count would be 3 and two
        // users could receive one object.
        first.Deactivate();
        second.Deactivate();

        Assert.Equal(2, pool.Count);
        Assert.Same(first, pool.Spawn(Vector3.One, Quaternion.Identity, null));
        Assert.Equal((true, Vector3.One), (first.Entity.IsActive, first.Transform.Position));
    }

    [Fact]
    public void A_keyed_pool_takes_a_lent_copy_back_and_refuses_a_rival_or_an_unknown_key()
    {
        var pool = new Pool<PooledSpark>();
        // A second pool of the same type is refused with a log line, and Instance stays the first.
        // The unknown key smoke logs the other of the two expected lines.
        _ = new Pool<PooledSpark>();
        pool.Add("spark", _template);

        var lent = pool.TemporalSpawn("spark", 0.5f)!;
        _world.Run(0.6);

        Assert.False(lent.Entity.IsActive);
        Assert.Same(lent, Pool<PooledSpark>.Instance!.Spawn("spark"));
        Assert.Null(pool.Spawn("smoke"));
        Assert.Equal(2, _world.Logged.Count());
    }

    private sealed class PooledSpark : PoolObjectBehaviour
    {
        protected override void OnActivate()
        {
        }
    }
}
