using Core;
using Game.Hotel;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>One usable spot of a place: a position, a reach, a kind and a work timer.</summary>
public class ItemController
{
    private readonly ItemModel _model;
    private readonly Transform _transform;
    private readonly float _radius;
    private readonly ItemType _type;

    private Action<ItemController>? _playerOnItem;
    private Action<ItemController>? _itemFinished;
    private Action<ItemController>? _unitLeftToiletCabine;

    public ItemController(Transform transform, float radius, ItemType type)
    {
        _model = new ItemModel();
        _transform = transform;
        _radius = radius;
        _type = type;
    }

    /// <summary>Raised once per frame while the player stands on a cash pile or buy/upgrade spot.</summary>
    public event Action<ItemController> PLAYER_ON_ITEM
    {
        add => _playerOnItem += value;
        remove => _playerOnItem -= value;
    }

    /// <summary>Raised when the work on the item is done.</summary>
    public event Action<ItemController> ITEM_FINISHED
    {
        add => _itemFinished += value;
        remove => _itemFinished -= value;
    }

    /// <summary>Raised by a customer leaving a toilet cabin.</summary>
    public event Action<ItemController> UNIT_LEFT_TOILET_CABINE
    {
        add => _unitLeftToiletCabine += value;
        remove => _unitLeftToiletCabine -= value;
    }

    public ItemModel Model => _model;

    public Transform Transform => _transform;

    public float Radius => _radius;

    public ItemType Type => _type;

    public virtual void FireItemFinished() => _itemFinished.SafeInvoke(this);

    public virtual void FirePlayerOnItem() => _playerOnItem.SafeInvoke(this);

    public void FireUnitLeftToiletCabine() => _unitLeftToiletCabine.SafeInvoke(this);
}
