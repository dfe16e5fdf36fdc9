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

    /// <summary>The next level can be bought: not maxed and the hotel progress has reached the level's target.</summary>
    public static bool IsUpdatable(bool isMaxed, int currentProgress, int targetUpdateProgress) =>
        !isMaxed && currentProgress >= targetUpdateProgress;

    /// <summary>Area <paramref name="number"/> of the hub's hotel is bought.</summary>
    public static bool IsAreaPurchased(GameManager hub, int number) => hub.FindArea(number) is { Model.IsPurchased: true };

    /// <summary>The place can be bought: its area is bought and the hotel value has reached its target.</summary>
    public static bool IsPurchasable(bool isAreaPurchased, int currentValue, int targetValue) =>
        isAreaPurchased && currentValue >= targetValue;
}
