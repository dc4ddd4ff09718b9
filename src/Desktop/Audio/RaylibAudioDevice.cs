using Desktop.Rendering;
using Platform.Audio;
using Platform.Content;
using Platform.Scenes;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>
/// The window's audio: opens the device, installs the raylib backend in the engine's audio world and
/// starts synthesizing every sound of the content in the background. A machine without a device keeps
/// the silent backend, said once in the log, and synthesizes nothing. Disposing closes the device.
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
        AlsaErrorReports.Silence();
        // raylib's warning about a missing device says what ours below says.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(RaylibWindow.TraceLevel);
        if (!Raylib.IsAudioDeviceReady())
        {
            Debug.LogWarning("No audio device; the game runs without sound.");
            return new RaylibAudioDevice(null);
        }
        // Streams made from here on get this buffer size.
        Raylib.SetAudioStreamBufferSizeDefault(LoopStream.FramesPerBuffer);
        var backend = new RaylibAudioBackend();
        AudioWorld.Of(engine).backend = backend;
        WarmUp(Resources.current.LoadAll<AudioClip>(""));
        return new RaylibAudioDevice(backend);
    }

    public void Dispose()
    {
        if (_backend is null)
            return;
        _backend.Dispose();
        Raylib.CloseAudioDevice();
    }

    // Synthesis is pure work on a recipe, so it can run on other cores while the first scene loads; a
    // sound played before it is ready is made on the spot. A recipe that throws here throws again, and
    // is logged, when it is first played.
    private static void WarmUp(AudioClip[] clips) => Task.Run(() =>
    {
        try
        {
            Parallel.ForEach(clips, static clip => clip.LoadAudioData());
        }
        catch (AggregateException)
        {
        }
    });
}
