/*
 * Reads the assembly's informational version once, when the type is initialised, and uses 0.0.0
 * when the attribute is missing or empty.
 */
using System.Reflection;

namespace Bellhop.Hosting;

public static class AppVersion
{
    /// <summary>The version of the build, without any source-revision suffix.</summary>
    public static string Text { get; } = Read();

    private static string Read()
    {
        var informational = typeof(AppVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(informational))
        {
            return "0.0.0";
        }

        // For example, 1.4.0+abc123 becomes 1.4.0, while 1.4.0 has no plus and is returned whole.
        var plus = informational.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? informational : informational[..plus];
    }
}
