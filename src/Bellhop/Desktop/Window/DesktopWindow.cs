using System.Diagnostics;
using Raylib_cs;

namespace Bellhop.Desktop.Window;

/// <summary>
/// The game window and its frame loop: opens it, paces frames, measures what each frame costs,
/// toggles borderless full screen on Alt+Enter or F11 and writes screenshots.
/// Check <see cref="DisplayProbe.CanOpenDisplay"/> first: without a display opening crashes natively.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private long _frameStart;
    private long _previousFrameStart;
    private bool _inFrame;
    private bool _open;

    public DesktopWindow(WindowOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        // No vertical sync and no MSAA: the frame pacing is ours, and multisampling costs a third
        // or more of the frame under software GL. Keep running while another window has focus.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (options.Hidden)
        {
            flags |= ConfigFlags.HiddenWindow;
        }

        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        _open = Raylib.IsWindowReady();
        if (!_open)
        {
            throw new InvalidOperationException("The window could not be opened.");
        }

        // raylib's own pacing would sleep inside the buffer swap, where we could not tell the
        // frame's cost from the wait; pace in EndFrame instead.
        Raylib.SetTargetFPS(0);
        Raylib.SetExitKey(KeyboardKey.Null);
        _previousFrameStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Frames per second to pace to; 0 for no pacing.</summary>
    public int TargetFps { get; set; }

    public bool ShouldClose => Raylib.WindowShouldClose();

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>Cost of each frame so far (logic plus drawing plus the buffer swap, not the pacing wait).</summary>
    public FrameTimeRecorder FrameTimes { get; } = new();

    /// <summary>Seconds from the previous frame's start to this one's: the frame's time step.</summary>
    public double FrameSeconds { get; private set; } = 1.0 / 60.0;

    public long FrameCount { get; private set; }

    /// <summary>Starts a frame: the time step, the full-screen keys, and raylib's drawing.</summary>
    public void BeginFrame()
    {
        _frameStart = Stopwatch.GetTimestamp();
        FrameSeconds = Stopwatch.GetElapsedTime(_previousFrameStart, _frameStart).TotalSeconds;
        _previousFrameStart = _frameStart;
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
        {
            Raylib.ToggleBorderlessWindowed();
        }

        Raylib.BeginDrawing();
        _inFrame = true;
    }

    /// <summary>Presents the frame, records its cost and waits out the rest of the frame's slot.</summary>
    public void EndFrame()
    {
        Raylib.EndDrawing();
        _inFrame = false;
        FrameCount++;
        var spent = Stopwatch.GetElapsedTime(_frameStart);
        FrameTimes.Add(spent.TotalMilliseconds);
        if (TargetFps > 0)
        {
            double remaining = 1.0 / TargetFps - spent.TotalSeconds;
            if (remaining > 0)
            {
                Raylib.WaitTime(remaining);
            }
        }
    }

    /// <summary>
    /// Writes the frame to a PNG, creating its folder. Inside a frame it takes what has been drawn
    /// so far (call it last, before <see cref="EndFrame"/>); after a frame it reads back the frame
    /// just presented, which software GL keeps in the back buffer.
    /// </summary>
    public bool Capture(string path)
    {
        string full = Path.GetFullPath(path);
        string? folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        if (_inFrame)
        {
            Rlgl.DrawRenderBatchActive();
        }

        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, full);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (_open)
        {
            Raylib.CloseWindow();
            _open = false;
        }
    }
}
