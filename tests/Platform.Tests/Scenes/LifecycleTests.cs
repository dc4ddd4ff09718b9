/*
 * Pins down the order and timing of lifecycle calls. Recorders write their calls to the shared
 * _journal, the tests move frames with the TestWorld, and the journal is compared with the
 * expected order. Make and the templates set a recorder's journal before it wakes, so even its
 * Awake lands in the shared list. Tests often step once and clear the journal first, which keeps
 * Awake, OnEnable and Start out of the part being compared.
 */
using Platform.Scenes;
using Platform.Time;
using TestKit;

namespace PlatformTests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _journal = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Template_wakes_after_wiring_then_starts_and_runs_each_pass_in_frame_order()
    {
        var template = Templates.Register("recorded", () =>
        {
            var go = new GameObject("a");
            var recorder = go.AddComponent<Recorder>();
            recorder.journal = _journal;
            recorder.wiredBeforeAwake = "wired";
            return go;
        });

        Object.Instantiate(template, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        Assert.Equal(["a.Awake(wired)", "a.OnEnable"], _journal);

        _journal.Clear();
        // The 0.02 s frame is long enough for one FixedUpdate. Other tests step by 0.005 or 0.01 s
        // so that none shows up in their journals.
        _world.Step(1, 0.02);
        Assert.Equal(["a.Start", "a.FixedUpdate", "a.Update", "a.LateUpdate"], _journal);
    }

    [Fact]
    public void Objects_made_during_update_wait_a_frame_and_destroyed_ones_finish_the_frame()
    {
        var spawner = Make("spawner");
        var victim = Make("victim");
        _world.Step(1, 0.005);
        _journal.Clear();
        Recorder? spawned = null;
        spawner.onUpdate = _ =>
        {
            spawned = Make("spawned");
            Object.Destroy(victim.gameObject);
            // Unhooking itself makes the spawner act once, otherwise the next frame would spawn
            // another object.
            spawner.onUpdate = null;
        };

        _world.Step(1, 0.005);
        // The new object wakes inside the spawner's Update, but its Start and Update wait for the
        // next frame. The victim was destroyed before its own turn, yet still gets Update and
        // LateUpdate before OnDisable and OnDestroy end the frame.
        Assert.Equal(
            ["spawner.Update", "spawned.Awake", "spawned.OnEnable", "victim.Update",
             "spawner.LateUpdate", "victim.LateUpdate", "victim.OnDisable", "victim.OnDestroy"],
            _journal);
        var victimObject = victim.gameObject;
        Assert.True(victim == null);
        Assert.True(victimObject == null);

        _journal.Clear();
        _world.Step(1, 0.005);
        Assert.Equal(["spawned.Start", "spawner.Update", "spawned.Update", "spawner.LateUpdate", "spawned.LateUpdate"], _journal);
        Assert.NotNull(spawned);
        // NotNull looks at the reference alone, while == null on these objects is also true for a
        // destroyed one. This line is what shows the object is alive.
        Assert.False(spawned! == null);
    }

    [Fact]
    public void Activation_follows_the_hierarchy_and_enabled_flag()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        child.SetActive(false);
        var recorder = child.AddComponent<Recorder>();
        recorder.journal = _journal;
        recorder.enabled = false;
        // Two things hold the recorder back: its inactive object delays Awake, and its cleared
        // enabled flag delays OnEnable. They are lifted one at a time below.
        Assert.Empty(_journal);

        child.SetActive(true);
        Assert.Equal(["child.Awake"], _journal);

        recorder.enabled = true;
        _world.Step(1, 0.01);
        Assert.Equal(["child.Awake", "child.OnEnable", "child.Start", "child.Update", "child.LateUpdate"], _journal);

        _journal.Clear();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        _world.Step(1, 0.01);
        parent.SetActive(true);
        // The step taken while the parent was off left no calls, and coming back brings OnEnable
        // alone, with no second Awake or Start.
        Assert.Equal(["child.OnDisable", "child.OnEnable"], _journal);
    }

    [Fact]
    public void Delayed_destroy_runs_on_game_time()
    {
        var recorder = Make("doomed");
        Object.Destroy(recorder.gameObject, 1f);
        Time.timeScale = 0f;
        // Three seconds pass with game time stopped, so none of the 1 s delay is used up. After
        // that 0.95 s is too little and 1.05 s is enough.
        _world.Run(3);
        Assert.False(recorder == null);

        Time.timeScale = 1f;
        _world.Run(0.95);
        Assert.False(recorder == null);
        _world.Run(0.1);
        Assert.True(recorder == null);
        // The frames before filled the journal with update calls, so only its end is compared.
        Assert.Equal(["doomed.OnDisable", "doomed.OnDestroy"], _journal.TakeLast(2));
    }

    [Fact]
    public void Exception_in_one_update_is_logged_and_the_rest_still_run()
    {
        var thrower = Make("thrower");
        var other = Make("other");
        thrower.onUpdate = _ => throw new InvalidOperationException("boom");
        _world.Step();

        Assert.Contains("other.Update", _journal);
        // The step itself must not throw: the exception ends up in the world's error list, and the
        // other recorder still gets its Update.
        Assert.Contains(_world.errors, e => e.Contains("boom"));
    }

    [Fact]
    public void Failed_template_leaves_nothing_behind()
    {
        var template = Templates.Register("broken", () =>
        {
            var go = new GameObject("half");
            // The journal is wired before the throw, so an Awake on the half-built object would be
            // seen in it.
            go.AddComponent<Recorder>().journal = _journal;
            throw new InvalidOperationException("missing part");
        });

        var error = Assert.Throws<InvalidOperationException>(() => Object.Instantiate(template));
        Assert.Contains("'broken'", error.Message);
        Assert.Empty(_journal);
        Assert.Equal(0, SceneManager.GetActiveScene().rootCount);
    }

    [Fact]
    public void Copy_of_a_live_object_is_built_from_its_template()
    {
        var template = Templates.Register("crate", () => new GameObject("crate"));
        var first = Object.Instantiate(template, new(1, 2, 3), System.Numerics.Quaternion.Identity);
        // This passes the live copy, not the template. Instantiate goes back to the template it
        // came from, so an object without one, like "loose" below, is refused.
        var copy = Object.Instantiate(first, new(4, 5, 6), System.Numerics.Quaternion.Identity);

        Assert.NotSame(first, copy);
        Assert.Same(template, copy.template);
        Assert.Equal(new System.Numerics.Vector3(4, 5, 6), copy.transform.position);
        Assert.Throws<InvalidOperationException>(() => Object.Instantiate(new GameObject("loose")));
    }

    [Fact]
    public void A_system_installed_while_systems_step_joins_without_breaking_the_frame()
    {
        var late = new CountingSystem();
        _world.engine.afterClockSystems.Add(new InstallingSystem(_world.engine.afterClockSystems, late));
        _world.Step(2);

        // Two frames give two steps, so the late system already runs in the frame that added it. A
        // plain foreach over the list would throw after the Add.
        Assert.Equal(2, late.steps);
        Assert.Empty(_world.errors);
    }

    private Recorder Make(string name)
    {
        Recorder recorder = null!;
        // Waking waits until the Build callback is done, which leaves time to set the journal
        // between AddComponent and Awake.
        _world.engine.Build(() =>
        {
            recorder = new GameObject(name).AddComponent<Recorder>();
            recorder.journal = _journal;
        });
        return recorder;
    }

    private sealed class CountingSystem : IFrameSystem
    {
        public int steps;

        public void Step(float deltaTime, float unscaledDeltaTime) => steps++;
    }

    private sealed class InstallingSystem(List<IFrameSystem> systems, IFrameSystem next) : IFrameSystem
    {
        private bool _installed;

        public void Step(float deltaTime, float unscaledDeltaTime)
        {
            if (_installed)
                return;
            _installed = true;
            systems.Add(next);
        }
    }
}
