/*
 * Checks how ObjectPool hands out, takes back and forgets copies of a template. Get places a copy
 * and switches it on, and Release on the copy's PooledObject switches it off and parks it for the
 * next Get. _builds counts runs of the template's factory, so it tells a reused copy from a new
 * one, and the recorder's journal shows which lifecycle calls a reused copy receives. Scene loads
 * take effect at the end of a frame, so the test that changes scene steps the world before
 * looking.
 */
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
        // This frame lets Start run before the copy is parked, so a Start in the journal later
        // would mean it was called twice.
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
        // FixedUpdate is left out because how many fall in a frame depends on the time built up.
        // What remains shows neither Awake nor Start.
        Assert.Equal(["spark.OnEnable", "spark.Update", "spark.LateUpdate"], _journal.Where(call => !call.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void Copies_out_at_once_are_distinct_and_a_double_release_parks_a_copy_once()
    {
        var pool = Pool();
        var a = pool.Get(Vector3.Zero, Quaternion.Identity);
        var b = pool.Get(Vector3.Zero, Quaternion.Identity);
        a.GetComponent<PooledObject>()!.Release();
        // If this second release parked the copy again, the two Gets below would both hand out the
        // same object.
        a.GetComponent<PooledObject>()!.Release();

        var next = pool.Get(Vector3.Zero, Quaternion.Identity);
        var after = pool.Get(Vector3.Zero, Quaternion.Identity);

        Assert.NotSame(a, b);
        Assert.Same(a, next);
        Assert.NotSame(a, after);
        Assert.NotSame(b, after);
        // One build each for a and b, and one for "after", since "next" reuses a.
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

        // Gone from the pool with its scene, not only when a copy is next asked for.
        Assert.Equal(0, pool.parkedCount);
        var fresh = pool.Get(Vector3.Zero, Quaternion.Identity);

        Assert.True(old.isDestroyed);
        Assert.NotSame(old, fresh);
        Assert.True(fresh.activeInHierarchy);
        Assert.Equal(0, pool.parkedCount);
    }

    // A copy handed out under a scaled, turned holder, then again at the top of the scene, then under the
    // holder again: each time at the world point asked for, at its own scale under whatever holds it.
    [Fact]
    public void A_copy_handed_out_under_a_parent_is_placed_in_world_space_and_leaves_it_when_handed_out_elsewhere()
    {
        var holder = new GameObject("holder").transform;
        holder.SetPositionAndRotation(new Vector3(4f, 0f, 0f), Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f));
        // Offset, turned and scaled, the holder makes any mix-up of local and world position
        // visible.
        holder.localScale = new Vector3(2f);
        var pool = Pool();
        var point = new Vector3(5f, 1f, 2f);

        var first = pool.Get(point, Quaternion.Identity, holder);
        first.GetComponent<PooledObject>()!.Release();
        var loose = pool.Get(-point, Quaternion.Identity);
        // Read at once, because first, loose and again turn out to be one object and the next Get
        // moves it back under the holder.
        bool atTheTop = loose.transform.parent is null && SceneManager.GetActiveScene().GetRootGameObjects().Contains(loose);
        var looseAt = loose.transform.position;
        loose.GetComponent<PooledObject>()!.Release();
        var again = pool.Get(point, Quaternion.Identity, holder);

        Assert.Same(first, loose);
        Assert.Same(first, again);
        Assert.Equal(1, _builds);
        Assert.True(atTheTop);
        Assert.Equal(-point, looseAt);
        Assert.Same(holder, again.transform.parent);
        Assert.True(Vector3.Distance(point, again.transform.position) < 1e-4f, $"{again.transform.position}");
        // The copy keeps its own scale of 1 and takes on the holder's 2 through the hierarchy.
        // Keeping its world scale would have made this 0.5.
        Assert.Equal(Vector3.One, again.transform.localScale);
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
        // Building the one copy and parking it here is the warm-up. Each turn of the loop releases
        // before the next Get, so this copy serves all 100 and _builds stays at 1.
        pool.Get(Vector3.Zero, Quaternion.Identity).GetComponent<PooledObject>()!.Release();
        _world.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            pool.Get(new Vector3(i, 0f, 0f), Quaternion.Identity).GetComponent<PooledObject>()!.Release();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, _builds);
    }
}
