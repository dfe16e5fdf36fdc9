using Game.Platform.Scenes;

namespace Game.Places;

/// <summary>Base of the places the player walks up to: rooms, toilet blocks, utility rooms, cleaners, the reception.</summary>
public abstract class EntityController
{
    protected EntityController(Transform transform)
    {
        Transform = transform;
    }

    /// <summary>Side from which the camera looks at the place.</summary>
    public int CameraAngleSign { get; set; }

    /// <summary>The place view's transform.</summary>
    public Transform Transform { get; }
}
