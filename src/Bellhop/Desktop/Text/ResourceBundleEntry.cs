namespace Bellhop.Desktop.Text;

/// <summary>One file of a resource bundle: its path and where its bytes lie after the index.</summary>
public readonly record struct ResourceBundleEntry(string Path, int Offset, int Size);
