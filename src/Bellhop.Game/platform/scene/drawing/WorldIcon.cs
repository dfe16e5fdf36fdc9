using System.Numerics;

namespace Game.Platform.Scenes;

/// <summary>
/// A named icon drawn by the game on screen at its object's world position. Data only: while active and enabled
/// it is listed in <see cref="World.Icons"/>; the host draws it when <see cref="Visible"/> and in front of the camera.
/// </summary>
public sealed class WorldIcon : Component
{
    public string IconName { get; set; } = "";

    /// <summary>Edge length in pixels.</summary>
    public float Size { get; set; } = 32f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Offset from the projected point in pixels, x right and y down.</summary>
    public Vector2 ScreenOffset { get; set; }

    public bool Visible { get; set; } = true;

    protected override void OnEnable() => World.Icons.Add(this);

    protected override void OnDisable() => World.Icons.Remove(this);
}
