using Platform.Audio;
using Platform.Scenes;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// The window's audio: opens the device and installs the raylib backend in the engine's audio world.
/// A machine without a device keeps the silent backend, said once in the log. Disposing closes the device.
/// </summary>
internal sealed class RaylibAudioDevice : IDisposable
{
    private readonly RaylibAudioBackend? _backend;

    private RaylibAudioDevice(RaylibAudioBackend? backend)
    {
        _backend = backend;
    }

    public static RaylibAudioDevice Open(Engine engine)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Debug.LogWarning("No audio device; the game runs without sound.");
            return new RaylibAudioDevice(null);
        }
        // Streams made from here on get this buffer size.
        Raylib.SetAudioStreamBufferSizeDefault(LoopStream.FramesPerBuffer);
        var backend = new RaylibAudioBackend();
        AudioWorld.Of(engine).backend = backend;
        return new RaylibAudioDevice(backend);
    }

    public void Dispose()
    {
        if (_backend is null)
            return;
        _backend.Dispose();
        Raylib.CloseAudioDevice();
    }
}
