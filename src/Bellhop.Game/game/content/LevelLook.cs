using Game.Content.Looks;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Content;

/// <summary>
/// Colours the floors, walls and furniture of a hotel with the look of its hotel level: each look applies
/// from its level until the next look's. The builder applies level 1; whoever sees the level change (the
/// areas, on the level-changed event) calls <see cref="ApplyLevel"/> again.
/// </summary>
public sealed class LevelLook : Component
{
    private readonly List<LookEntry> _entries = new();
    private LookPalette[] _looks = Array.Empty<LookPalette>();

    /// <summary>The looks in the order of their levels.</summary>
    public IReadOnlyList<LookPalette> Looks => _looks;

    /// <summary>The level last applied; 0 before the first.</summary>
    public int Level { get; private set; }

    /// <summary>The look of the level last applied.</summary>
    public LookPalette? Current { get; private set; }

    public int RendererCount => _entries.Count;

    /// <summary>The look that applies at <paramref name="level"/>: the last one whose level it has reached (the first below that).</summary>
    public LookPalette LookFor(int level)
    {
        if (_looks.Length == 0)
        {
            throw new InvalidOperationException("The hotel has no looks");
        }

        var look = _looks[0];
        foreach (var candidate in _looks)
        {
            if (candidate.MinLevel <= level)
            {
                look = candidate;
            }
        }

        return look;
    }

    public void ApplyLevel(int level)
    {
        var look = LookFor(level);
        Level = level;
        if (look == Current)
        {
            return;
        }

        Current = look;
        foreach (var entry in _entries)
        {
            entry.Renderer.Color = Shaded(look.ColorOf(entry.Role), entry.Shade);
        }
    }

    internal void SetLooks(LookPalette[] looks) => _looks = looks;

    internal void Add(MeshRenderer renderer, LookRole role, float shade)
    {
        _entries.Add(new LookEntry(renderer, role, shade));
        if (Current != null)
        {
            renderer.Color = Shaded(Current.ColorOf(role), shade);
        }
    }

    private static Color Shaded(Color color, float shade) => shade == 1f
        ? color
        : new Color(Math.Clamp(color.R * shade, 0f, 1f), Math.Clamp(color.G * shade, 0f, 1f), Math.Clamp(color.B * shade, 0f, 1f), color.A);
}
