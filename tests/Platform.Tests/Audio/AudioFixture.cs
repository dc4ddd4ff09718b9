using System.Numerics;
using Platform.Audio;
using Platform.Scenes;
using TestKit;

namespace PlatformTests.Audio;

/// <summary>
/// A fresh world per test with a recording backend and a listener at the origin facing +z (its right
/// is +x), stepped in frames of 1/16 s so times add up exactly.
/// </summary>
public abstract class AudioFixture : IDisposable
{
    protected const double Frame = 1.0 / 16;

    protected AudioFixture()
    {
        world = new TestWorld();
        audio = AudioWorld.Of(world.engine);
        audio.backend = recording;
        listener = new GameObject("camera").AddComponent<AudioListener>();
    }

    protected TestWorld world { get; }

    protected AudioWorld audio { get; }

    protected RecordingAudioBackend recording { get; } = new();

    protected AudioListener listener { get; }

    public void Dispose() => world.Dispose();

    /// <summary>A silent clip of the given length, named for the log.</summary>
    protected static AudioClip Clip(string name, float seconds = 1f) =>
        AudioClip.Create(name, new float[(int)(seconds * 1000)], 1, 1000);

    protected static AudioSource Source(string name, Vector3 position = default, float spatialBlend = 0f)
    {
        var source = new GameObject(name).AddComponent<AudioSource>();
        source.transform.position = position;
        source.spatialBlend = spatialBlend;
        return source;
    }

    protected void Advance(double seconds) => world.Run(seconds, Frame);
}
