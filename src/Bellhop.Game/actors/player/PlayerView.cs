using System.Numerics;
using Game.Actors.Units;
using Game.Platform.Scenes;

namespace Game.Actors.Player;

/// <summary>The player character's figure: the holder of the carried stack and the point cash packs aim at.</summary>
public class PlayerView : UnitView
{
    public const float InventoryHeightValue = 0.45f;

    private Transform? _inventoryHolder;
    private Transform? _aimTransform;
    private string? _currentState;

    public Vector3 InventoryPosition => (_inventoryHolder ?? Transform).Position;

    public float InventoryHeight => InventoryHeightValue;

    public Vector3 AimPosition => (_aimTransform ?? Transform).Position;

    /// <summary>Name of the class of the player's current state, for inspection.</summary>
    public string? CurrentState => _currentState;

    public void SetCurrentState(Type? stateType) => _currentState = stateType?.Name;

    public void BindAnchors(Transform inventoryHolder, Transform aimTransform)
    {
        _inventoryHolder = inventoryHolder;
        _aimTransform = aimTransform;
    }
}
