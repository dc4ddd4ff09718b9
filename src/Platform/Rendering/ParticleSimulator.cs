using Platform.Scenes;

namespace Platform.Rendering;

/// <summary>
/// Moves an engine's particles on game time, right after its clocks advance, so a paused game
/// (time scale 0) freezes them. Installed in the engine's after-clock systems by the first particle system.
/// </summary>
public sealed class ParticleSimulator : IFrameSystem
{
    private readonly RenderWorld _world;

    private ParticleSimulator(RenderWorld world)
    {
        _world = world;
    }

    public static ParticleSimulator For(Engine engine)
    {
        foreach (var system in engine.afterClockSystems)
        {
            if (system is ParticleSimulator existing)
                return existing;
        }
        var simulator = new ParticleSimulator(RenderWorld.Of(engine));
        engine.afterClockSystems.Add(simulator);
        return simulator;
    }

    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        if (deltaTime <= 0f)
            return;
        var systems = _world.particleSystems;
        var gravity = Physics.Physics.gravity;
        for (int i = 0; i < systems.Count; i++)
            systems[i].Simulate(deltaTime, gravity);
    }
}
