using System.Runtime.InteropServices;

namespace Bellhop.Desktop;

/// <summary>
/// Checks that a window can be opened before raylib tries: without a display its window call
/// crashes the process natively, beyond the reach of any exception handler.
/// </summary>
public static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    public static bool CanOpenDisplay(out string reason)
    {
        if (!OperatingSystem.IsLinux())
        {
            reason = string.Empty;
            return true;
        }

        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            reason = "no display: DISPLAY is not set";
            return false;
        }

        return CanOpenDisplay(name, out reason);
    }

    /// <summary>Whether the named X display (such as ":0") accepts a connection. Linux only.</summary>
    public static bool CanOpenDisplay(string displayName, out string reason)
    {
        try
        {
            var display = XOpenDisplay(displayName);
            if (display == IntPtr.Zero)
            {
                reason = $"no display: cannot open DISPLAY={displayName}";
                return false;
            }

            XCloseDisplay(display);
            reason = string.Empty;
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            reason = "no display: libX11 is not installed";
            return false;
        }
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
