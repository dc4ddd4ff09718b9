using System.Runtime.InteropServices;
using Desktop.Audio;
using Platform.Content;
using TestKit;

namespace DesktopTests.Audio;

public sealed partial class RaylibAudioDeviceTests : IDisposable
{
    private const int StandardOutput = 1;
    private const int StandardError = 2;

    private readonly TestWorld _world = new();
    private readonly string _captured = Path.GetTempFileName();

    public RaylibAudioDeviceTests()
    {
        Resources.current = GameContent.Open(GameContent.defaultRoot);
    }

    public void Dispose()
    {
        _world.Dispose();
        File.Delete(_captured);
    }

    // Where there is no sound card (as on a build machine), ALSA explains why at length on the native
    // standard error and raylib adds its own line; the game's one-line warning is all the console should hold.
    [SkippableFact]
    public void Opening_the_device_writes_nothing_of_the_native_libraries_to_the_console()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "the native console is captured with Linux calls");

        string native = CaptureNativeConsole(() => RaylibAudioDevice.Open(_world.engine).Dispose());

        Assert.DoesNotContain("ALSA lib", native);
        Assert.DoesNotContain("AUDIO:", native);
    }

    // Both native streams into one file; the C library's buffers are flushed before they are put back.
    private string CaptureNativeConsole(Action act)
    {
        int[] saved = [Dup(StandardOutput), Dup(StandardError)];
        using (var file = File.OpenWrite(_captured))
        {
            Dup2((int)file.SafeFileHandle.DangerousGetHandle(), StandardOutput);
            Dup2((int)file.SafeFileHandle.DangerousGetHandle(), StandardError);
        }
        try
        {
            act();
        }
        finally
        {
            Flush(0);
            Dup2(saved[0], StandardOutput);
            Dup2(saved[1], StandardError);
            Close(saved[0]);
            Close(saved[1]);
        }
        return File.ReadAllText(_captured);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int descriptor, int target);

    [LibraryImport("libc", EntryPoint = "fflush")]
    private static partial int Flush(nint stream);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
