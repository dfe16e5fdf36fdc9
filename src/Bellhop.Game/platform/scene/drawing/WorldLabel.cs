using System.Numerics;

namespace Game.Platform.Scenes;

/// <summary>
/// Text drawn on screen at its object's world position (over the scene, not hidden by it). Data only: while
/// active and enabled it is listed in <see cref="World.Labels"/>; the host draws it when <see cref="Visible"/>
/// and in front of the camera, from its <see cref="Runs"/>.
/// </summary>
public sealed class WorldLabel : Component
{
    private readonly List<TextSegment> _runs = new();
    private string _text = "";

    /// <summary>The text as written; inline sprite tags (<c>&lt;sprite="NAME" index=N&gt;</c>) become icon runs.</summary>
    public string Text
    {
        get => _text;
        set
        {
            // Parsed when the text changes only, so a steady label costs nothing per frame.
            if (string.Equals(_text, value, StringComparison.Ordinal))
            {
                _text = value;
                return;
            }

            _text = value;
            RichTextParser.Parse(value, _runs);
        }
    }

    /// <summary>The text's plain runs and inline icons in order; none for an empty text.</summary>
    public IReadOnlyList<TextSegment> Runs => _runs;

    /// <summary>Font size in pixels.</summary>
    public float Size { get; set; } = 18f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Offset from the projected point in pixels, x right and y down.</summary>
    public Vector2 ScreenOffset { get; set; }

    public bool Visible { get; set; } = true;

    protected override void OnEnable() => World.Labels.Add(this);

    protected override void OnDisable() => World.Labels.Remove(this);
}
