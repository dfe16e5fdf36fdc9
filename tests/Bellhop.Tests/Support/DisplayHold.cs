using System.Runtime.InteropServices;

namespace Bellhop.Tests.Support;

/// <summary>
/// Keeps a connection to the X display open. A virtual display resets when its last client leaves, and the game's
/// own display probe is such a client just before its window opens: with nobody else connected the window can
/// land in the reset and fail to open.
/// </summary>
internal sealed class DisplayHold : IDisposable
{
    private IntPtr _display;

    public DisplayHold(string? displayName)
    {
        if (OperatingSystem.IsLinux() && !string.IsNullOrEmpty(displayName))
        {
            _display = XOpenDisplay(displayName);
        }
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero)
        {
            _ = XCloseDisplay(_display);
            _display = IntPtr.Zero;
        }
    }

    // A plain import: the test project does not allow the unsafe code a generated one needs.
#pragma warning disable SYSLIB1054
    [DllImport("libX11.so.6", BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern IntPtr XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
#pragma warning restore SYSLIB1054
}
