using System.Numerics;

namespace Game.Platform.Scenes;

/// <summary>
/// Text drawn on screen at its object's world position (over the scene, not hidden by it). Data only: while
/// active and enabled it is listed in <see cref="World.Labels"/>; the host draws it when <see cref="Visible"/>
/// and in front of the camera.
/// </summary>
public sealed class WorldLabel : Component
{
    public string Text { get; set; } = "";

    /// <summary>Font size in pixels.</summary>
    public float Size { get; set; } = 18f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Offset from the projected point in pixels, x right and y down.</summary>
    public Vector2 ScreenOffset { get; set; }

    public bool Visible { get; set; } = true;

    protected override void OnEnable() => World.Labels.Add(this);

    protected override void OnDisable() => World.Labels.Remove(this);
}
