using System.Runtime.CompilerServices;

namespace Platform.Scenes;

/// <summary>
/// One value per engine, made the first time that engine asks for it and held by the engine, so it goes
/// with it. Worlds and services are asked for on every query and every frame; this is an array read
/// where a weak table would hash the engine each time.
/// </summary>
public sealed class EngineLocal<T>(Func<Engine, T> create)
    where T : class
{
    private readonly int _slot = Engine.NewLocalSlot();

    public T Of(Engine engine) => Find(engine) ?? engine.SetLocal(_slot, create(engine));

    /// <summary>The engine's value when it has made one; null otherwise.</summary>
    public T? Find(Engine engine) => Unsafe.As<T?>(engine.GetLocal(_slot));
}
