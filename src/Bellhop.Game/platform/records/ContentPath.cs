using System.Text;

namespace Game.Platform.Records;

/// <summary>The JSON path of the value being checked ("$.Hotels[1].SceneIndex"), grown and shrunk as the check walks.</summary>
internal sealed class ContentPath
{
    private readonly StringBuilder _text = new("$");

    /// <summary>Appends a segment and returns the length to restore with <see cref="Pop"/>.</summary>
    public int Push(string segment)
    {
        int mark = _text.Length;
        _text.Append(segment);
        return mark;
    }

    public int PushIndex(int index)
    {
        int mark = _text.Length;
        _text.Append('[').Append(index).Append(']');
        return mark;
    }

    public void Pop(int mark) => _text.Length = mark;

    public override string ToString() => _text.ToString();

    /// <summary>".Name" for plain names, "['odd name']" for anything else, as JSON paths write them.</summary>
    public static string MemberSegment(string name)
    {
        bool plain = name.Length > 0 && (char.IsAsciiLetter(name[0]) || name[0] == '_');
        for (int i = 1; plain && i < name.Length; i++)
        {
            plain = char.IsAsciiLetterOrDigit(name[i]) || name[i] == '_';
        }

        return plain ? "." + name : "['" + name.Replace("'", "\\'", StringComparison.Ordinal) + "']";
    }
}
