namespace Bellhop.Desktop.Text;

/// <summary>The characters every font atlas is baked with: printable ASCII plus the symbols the UI uses.</summary>
public static class Codepoints
{
    public const string Symbols = "×•…°€£—–‘’“”←↑→↓";

    public static int[] Default { get; } = Build();

    private static int[] Build()
    {
        var codepoints = new List<int>();
        for (int c = 32; c <= 126; c++)
        {
            codepoints.Add(c);
        }

        foreach (char c in Symbols)
        {
            codepoints.Add(c);
        }

        return codepoints.ToArray();
    }
}
