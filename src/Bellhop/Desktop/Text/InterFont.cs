namespace Bellhop.Desktop.Text;

/// <summary>
/// The Inter typeface (SIL Open Font License 1.1), carried inside this executable: the build
/// embeds the font package's assembly, whose resource bundle holds the TTF files.
/// </summary>
public static class InterFont
{
    public const string EmbeddedAssemblyName = "Bellhop.Desktop.Text.Inter.dll";
    public const string BundleName = "!AvaloniaResources";

    public static string FileOf(FontWeight weight) => weight switch
    {
        FontWeight.SemiBold => "/Assets/Inter-SemiBold.ttf",
        FontWeight.Bold => "/Assets/Inter-Bold.ttf",
        _ => "/Assets/Inter-Regular.ttf",
    };

    /// <summary>The TTF bytes of a weight, or null when the executable was built without the font.</summary>
    public static byte[]? Load(FontWeight weight)
    {
        using var assembly = typeof(InterFont).Assembly.GetManifestResourceStream(EmbeddedAssemblyName);
        if (assembly is null)
        {
            return null;
        }

        var bundle = ManifestResourceReader.Read(assembly, BundleName);
        return bundle is null ? null : ResourceBundleReader.Extract(bundle, FileOf(weight));
    }
}
