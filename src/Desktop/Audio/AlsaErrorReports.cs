using System.Runtime.InteropServices;

namespace Desktop.Audio;

/// <summary>
/// ALSA writes each failed probe straight to the native standard error: some thirty lines where there
/// is no sound card, ahead of the game's own one-line warning. A handler that drops them keeps the
/// console readable. A machine without libasound has nothing to silence.
/// </summary>
internal static unsafe class AlsaErrorReports
{
    private const string Library = "libasound.so.2";

    private static bool _silenced;

    /// <summary>Drops ALSA's error reports from here on; call before the audio device is opened.</summary>
    public static void Silence()
    {
        if (_silenced || !OperatingSystem.IsLinux())
            return;
        _silenced = true;
        // The library stays loaded: the device opened later finds this same copy, handler and all.
        if (!NativeLibrary.TryLoad(Library, out nint alsa) || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
    }

    // ALSA's handler is variadic; the arguments after the format are never read, so they may be left off.
    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
