/*
 * Checks which camera Camera.main and which light RenderWorld.sun pick as components are enabled,
 * disabled, tagged and destroyed.
 */
using Platform.Rendering;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Rendering;

public sealed class CameraMainTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Without_a_tagged_camera_the_first_enabled_one_is_main()
    {
        Assert.Null(Camera.main);
        var first = MakeCamera("first");
        var second = MakeCamera("second");
        Assert.Same(first, Camera.main);

        first.enabled = false;
        Assert.Same(second, Camera.main);

        first.enabled = true;
        // Enabling again puts the first camera behind the second: what counts is the order of
        // enabling, not of creation.
        Assert.Same(second, Camera.main);
    }

    [Fact]
    public void The_camera_tagged_main_wins_while_it_is_enabled()
    {
        var plain = MakeCamera("plain");
        var tagged = MakeCamera("tagged", Camera.MainCameraTag);
        Assert.Same(tagged, Camera.main);

        tagged.gameObject.SetActive(false);
        Assert.Same(plain, Camera.main);

        Object.Destroy(plain.gameObject);
        // Destroy takes effect during the step. The tagged camera is still inactive, so no
        // candidate is left.
        _world.Step();
        Assert.Null(Camera.main);
    }

    [Fact]
    public void The_first_enabled_light_lights_the_scene()
    {
        var sun = new GameObject("sun").AddComponent<DirectionalLight>();
        var moon = new GameObject("moon").AddComponent<DirectionalLight>();
        Assert.Same(sun, RenderWorld.current.sun);

        // The choice moves on at once, with no step in between.
        sun.enabled = false;
        Assert.Same(moon, RenderWorld.current.sun);
    }

    private static Camera MakeCamera(string name, string tag = GameObject.Untagged)
    {
        // The tag is set before the camera is added, so the camera already carries it when it is
        // enabled.
        var go = new GameObject(name) { tag = tag };
        return go.AddComponent<Camera>();
    }
}
