using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// What one engine shows: its live renderers, cameras and lights, and its fog, ambient light and sky.
/// Each engine gets its own world the first time it is asked for, and the world goes when the engine
/// does, so a fresh engine (a test, a new run) never sees an earlier one's objects or fog.
/// </summary>
public sealed partial class RenderWorld
{
    private static readonly EngineLocal<RenderWorld> _byEngine = new(static e => new RenderWorld(e.seed));

    private readonly RendererSet _renderers = new();
    private readonly List<Camera> _cameras = new();
    private readonly List<DirectionalLight> _lights = new();
    private readonly uint _seed;
    private uint _effectsSeeded;

    private RenderWorld(int seed)
    {
        _seed = (uint)seed;
    }

    public static RenderWorld current => Of(Engine.current);

    /// <summary>Fog, ambient light and sky, as <see cref="RenderSettings"/> shows them.</summary>
    public RenderEnvironment environment { get; } = new();

    /// <summary>Renderers that are active and enabled and not merged into a static group, in no particular order.</summary>
    public IReadOnlyList<MeshRenderer> renderers => _renderers.items;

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

    public static RenderWorld Of(Engine engine) => _byEngine.Of(engine);

    /// <summary>
    /// A seed for one effect's own chance (particle spread, camera shake), from the run's seed and how many
    /// effects came before, so effects repeat with the run but never draw from the game's chance.
    /// </summary>
    internal uint NextEffectSeed() => SeedHash.Mix(_seed, ++_effectsSeeded);

    internal void Add(MeshRenderer renderer)
    {
        if (renderer.staticGroup is { } group)
            group.Join(renderer);
        else
            _renderers.Add(renderer);
    }

    internal void Remove(MeshRenderer renderer)
    {
        if (renderer.staticGroup is { } group)
            group.Leave(renderer);
        else
            _renderers.Remove(renderer);
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(DirectionalLight light) => _lights.Add(light);

    internal void Remove(DirectionalLight light) => _lights.Remove(light);
}
