using Platform.Rendering.Cameras;

namespace Platform.Rendering;

public sealed partial class RenderWorld
{
    private readonly List<SpotLight> _spotLights = new();
    private readonly List<ParticleSystem> _particleSystems = new();
    private readonly List<ScreenOverlay> _overlays = new();
    private readonly List<StaticGeometry> _staticGroups = new();
    private readonly List<VirtualCamera> _virtualCameras = new();

    /// <summary>Enabled spot lights, in the order they were enabled; the renderer lights by the first few.</summary>
    public IReadOnlyList<SpotLight> spotLights => _spotLights;

    /// <summary>Enabled particle systems, in the order they were enabled.</summary>
    public IReadOnlyList<ParticleSystem> particleSystems => _particleSystems;

    /// <summary>Enabled full-screen overlays, drawn in this order (the last on top).</summary>
    public IReadOnlyList<ScreenOverlay> overlays => _overlays;

    /// <summary>Enabled static groups, each drawn as merged meshes.</summary>
    public IReadOnlyList<StaticGeometry> staticGroups => _staticGroups;

    /// <summary>Enabled virtual cameras, in the order they were enabled.</summary>
    public IReadOnlyList<VirtualCamera> virtualCameras => _virtualCameras;

    internal void Add(SpotLight light) => _spotLights.Add(light);

    internal void Remove(SpotLight light) => _spotLights.Remove(light);

    internal void Add(ParticleSystem system) => _particleSystems.Add(system);

    internal void Remove(ParticleSystem system) => _particleSystems.Remove(system);

    internal void Add(ScreenOverlay overlay) => _overlays.Add(overlay);

    internal void Remove(ScreenOverlay overlay) => _overlays.Remove(overlay);

    internal void Add(StaticGeometry group) => _staticGroups.Add(group);

    internal void Remove(StaticGeometry group) => _staticGroups.Remove(group);

    internal void Add(VirtualCamera camera) => _virtualCameras.Add(camera);

    internal void Remove(VirtualCamera camera) => _virtualCameras.Remove(camera);
}
