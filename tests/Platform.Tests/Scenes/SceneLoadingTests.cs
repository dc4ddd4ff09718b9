/*
 * Steps a TestWorld frame by frame to observe scenes before and after a load takes effect. The
 * constructor registers two scene builders, and each test loads them by name through SceneManager.
 * The second scene also creates a Singleton, whose Awake either claims the static Instance and
 * moves its object to the persistent scene, or destroys the object as a duplicate.
 */
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public SceneLoadingTests()
    {
        // The field initializer has already run, so the world's engine is current when the scenes
        // are registered.
        SceneManager.Register("First", () => new GameObject("first-only"));
        SceneManager.Register("Second", () =>
        {
            new GameObject("second-only");
            new GameObject("holder").AddComponent<Singleton>();
        });
    }

    public void Dispose()
    {
        _world.Dispose();
        // A static outlives the world, so a leftover instance must not reach the next test.
        Singleton.Instance = null;
    }

    [Fact]
    public void Load_replaces_the_scene_at_the_end_of_the_frame()
    {
        SceneManager.LoadScene("First");
        Assert.Equal("Untitled", SceneManager.GetActiveScene().name);
        _world.Step();
        Assert.Equal("First", SceneManager.GetActiveScene().name);
        var first = Object.FindObjectOfType<Transform>()!.gameObject;

        SceneManager.LoadScene("Second");
        _world.Step();
        // The variable still holds a reference; the engine's == reports a destroyed object as
        // null.
        Assert.True(first == null);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
        // The holder is missing from the roots because its Awake moved it to the persistent scene.
        Assert.Equal(["second-only"], SceneManager.GetActiveScene().GetRootGameObjects().Select(g => g.name));
    }

    [Fact]
    public void Background_load_holds_at_ninety_percent_until_allowed()
    {
        SceneManager.LoadScene("First");
        _world.Step();
        var operation = SceneManager.LoadSceneAsync("Second");
        operation.allowSceneActivation = false;
        bool completed = false;
        operation.completed += _ => completed = true;

        // Three frames are 0.05 s, too short to reach the 0.9 at which the load waits; the two
        // seconds after them are enough.
        _world.Step(3);
        Assert.InRange(operation.progress, 0.01f, 0.89f);
        _world.Run(2);
        Assert.Equal(0.9f, operation.progress);
        Assert.False(operation.isDone);
        Assert.Equal("First", SceneManager.GetActiveScene().name);

        operation.allowSceneActivation = true;
        _world.Step();
        Assert.True(operation.isDone);
        Assert.True(completed);
        Assert.Equal(1f, operation.progress);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Survivor_outlives_loads_and_a_later_copy_destroys_itself()
    {
        SceneManager.LoadScene("Second");
        _world.Step();
        var survivor = Singleton.Instance!;

        SceneManager.LoadScene("Second");
        _world.Step();

        Assert.False(survivor == null);
        Assert.Same(survivor, Singleton.Instance);
        Assert.Equal(SceneSet.PersistentSceneName, survivor.gameObject.scene.name);
        // The survivor sits in the persistent scene, so a holder found here would be the second
        // copy.
        Assert.DoesNotContain(SceneManager.GetActiveScene().GetRootGameObjects(), g => g.name == "holder");
    }

    [Fact]
    public void Unknown_scene_names_are_refused_with_the_names_there_are()
    {
        var error = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Equal("No scene named 'Nowhere'; the scenes are First, Second.", error.Message);
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Nowhere"));
    }

    private sealed class Singleton : Behaviour
    {
        public static Singleton? Instance;

        protected override void Awake()
        {
            if (Instance != null && Instance != this)
            {
                Destroy(gameObject);
                return;
            }
            Instance = this;
            DontDestroyOnLoad(gameObject);
        }

        protected override void OnDestroy()
        {
            // A duplicate destroyed by Awake also gets here and must not clear the survivor's
            // claim.
            if (Instance == this)
                Instance = null;
        }
    }
}
