using System.Runtime.CompilerServices;
using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// What one engine shows: its live renderers, cameras and lights, and its fog, ambient light and sky.
/// Each engine gets its own world the first time it is asked for, and the world goes when the engine
/// does, so a fresh engine (a test, a new run) never sees an earlier one's objects or fog.
/// </summary>
public sealed class RenderWorld
{
    private static readonly ConditionalWeakTable<Engine, RenderWorld> _byEngine = new();

    private readonly List<MeshRenderer> _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<DirectionalLight> _lights = new();

    public static RenderWorld current => Of(Engine.current);

    /// <summary>Fog, ambient light and sky, as <see cref="RenderSettings"/> shows them.</summary>
    public RenderEnvironment environment { get; } = new();

    /// <summary>Renderers that are active and enabled, in no particular order.</summary>
    public IReadOnlyList<MeshRenderer> renderers => _renderers;

    /// <summary>Enabled cameras, in the order they were enabled.</summary>
    public IReadOnlyList<Camera> cameras => _cameras;

    /// <summary>The camera tagged "MainCamera", else the first enabled one, else null.</summary>
    public Camera? mainCamera
    {
        get
        {
            for (int i = 0; i < _cameras.Count; i++)
            {
                if (_cameras[i].CompareTag(Camera.MainCameraTag))
                    return _cameras[i];
            }
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    /// <summary>The light the scene is lit by: the first enabled directional light, or null.</summary>
    public DirectionalLight? sun => _lights.Count > 0 ? _lights[0] : null;

    public static RenderWorld Of(Engine engine) => _byEngine.GetValue(engine, static _ => new RenderWorld());

    internal void Add(MeshRenderer renderer)
    {
        renderer.registryIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    // Swap with the last so that leaving costs the same with ten or ten thousand renderers.
    internal void Remove(MeshRenderer renderer)
    {
        int index = renderer.registryIndex;
        if (index < 0)
            return;
        int last = _renderers.Count - 1;
        var moved = _renderers[last];
        _renderers[index] = moved;
        moved.registryIndex = index;
        _renderers.RemoveAt(last);
        renderer.registryIndex = -1;
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(DirectionalLight light) => _lights.Add(light);

    internal void Remove(DirectionalLight light) => _lights.Remove(light);
}
