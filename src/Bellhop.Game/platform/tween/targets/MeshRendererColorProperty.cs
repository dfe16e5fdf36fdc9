/*
 * Passes a mesh renderer's colour through; the target must be the MeshRenderer itself, since the
 * cast throws for its Transform or GameObject.
 */
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>The colour of a <see cref="MeshRenderer"/>.</summary>
public sealed class MeshRendererColorProperty : ITweenProperty<Color>
{
    public static readonly MeshRendererColorProperty Instance = new();

    private MeshRendererColorProperty()
    {
    }

    public Color Get(object target) => ((MeshRenderer)target).Color;

    public void Set(object target, Color value) => ((MeshRenderer)target).Color = value;
}
