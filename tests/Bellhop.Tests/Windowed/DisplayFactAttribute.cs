namespace Bellhop.Tests.Windowed;

/// <summary>
/// A test that opens a window: reported as skipped on a developer machine without a display. On CI (CI set) it
/// always runs, so a missing display there fails the test instead of hiding it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!HasDisplay && !IsCi)
        {
            Skip = "no display to open a window on: run the tests under xvfb-run";
        }
    }

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool IsCi => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI"));
}
