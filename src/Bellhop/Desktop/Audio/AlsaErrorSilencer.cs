using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bellhop.Desktop.Audio;

/// <summary>
/// Keeps the ALSA library quiet while the audio device is looked for: on a machine without a
/// sound card it writes a screenful of errors to stderr for every device name it tries, where
/// one line of our own says all that matters. Linux only; a no-op where ALSA is absent.
/// </summary>
public static unsafe partial class AlsaErrorSilencer
{
    private const string Alsa = "libasound.so.2";

    /// <summary>Replaces ALSA's error printer with one that prints nothing; false when ALSA is not there.</summary>
    public static bool Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            return SetHandler((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Ignore) == 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Gives ALSA its own error printer back.</summary>
    public static void Restore()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            SetHandler(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Nothing was replaced.
        }
    }

    [LibraryImport(Alsa, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(nint handler);

    // ALSA calls this with printf-style arguments after the format; they are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
