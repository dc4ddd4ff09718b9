using System.Numerics;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Scenes;

public sealed class ObjectPoolTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _journal = new();
    private int _builds;

    public void Dispose() => _world.Dispose();

    private ObjectPool Pool() => ObjectPool.Of(Templates.Register("spark", () =>
    {
        _builds++;
        var go = new GameObject("spark");
        go.AddComponent<Recorder>().journal = _journal;
        return go;
    }));

    [Fact]
    public void A_released_copy_comes_back_placed_and_switched_on_without_being_built_or_woken_again()
    {
        var pool = Pool();
        var first = pool.Get(new Vector3(1f, 0f, 0f), Quaternion.Identity);
        _world.Step();
        first.GetComponent<PooledObject>()!.Release();
        Assert.False(first.activeSelf);
        _journal.Clear();

        var again = pool.Get(new Vector3(0f, 0f, 5f), Quaternion.Identity);
        _world.Step();

        Assert.Same(first, again);
        Assert.Equal(1, _builds);
        Assert.True(again.activeInHierarchy);
        Assert.Equal(new Vector3(0f, 0f, 5f), again.transform.position);
        Assert.Equal(["spark.OnEnable", "spark.Update", "spark.LateUpdate"], _journal.Where(call => !call.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void Copies_out_at_once_are_distinct_and_a_double_release_parks_a_copy_once()
    {
        var pool = Pool();
        var a = pool.Get(Vector3.Zero, Quaternion.Identity);
        var b = pool.Get(Vector3.Zero, Quaternion.Identity);
        a.GetComponent<PooledObject>()!.Release();
        a.GetComponent<PooledObject>()!.Release();

        var next = pool.Get(Vector3.Zero, Quaternion.Identity);
        var after = pool.Get(Vector3.Zero, Quaternion.Identity);

        Assert.NotSame(a, b);
        Assert.Same(a, next);
        Assert.NotSame(a, after);
        Assert.NotSame(b, after);
        Assert.Equal(3, _builds);
    }

    [Fact]
    public void Copies_parked_when_their_scene_goes_are_dropped_and_a_fresh_one_is_built()
    {
        SceneManager.Register("Next", () => new GameObject("floor"));
        var pool = Pool();
        var old = pool.Get(Vector3.Zero, Quaternion.Identity);
        old.GetComponent<PooledObject>()!.Release();
        SceneManager.LoadScene("Next");
        _world.Step();

        var fresh = pool.Get(Vector3.Zero, Quaternion.Identity);

        Assert.True(old.isDestroyed);
        Assert.NotSame(old, fresh);
        Assert.True(fresh.activeInHierarchy);
        Assert.Equal(0, pool.parkedCount);
    }

    // A bare template: the recorder's journal would allocate on its own.
    [Fact]
    public void Handing_out_and_parking_a_warm_pool_allocates_nothing()
    {
        var pool = ObjectPool.Of(Templates.Register("dust", () =>
        {
            _builds++;
            return new GameObject("dust");
        }));
        pool.Get(Vector3.Zero, Quaternion.Identity).GetComponent<PooledObject>()!.Release();
        _world.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            pool.Get(new Vector3(i, 0f, 0f), Quaternion.Identity).GetComponent<PooledObject>()!.Release();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, _builds);
    }
}
