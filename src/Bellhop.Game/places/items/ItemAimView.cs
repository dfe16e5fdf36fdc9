using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A toilet cabin: where handed-over paper flies to and where the customer stands.</summary>
public class ItemAimView : ItemReusableView
{
    private Transform? _aimTransform;
    private Transform? _customerPosition;

    public Vector3 AimPosition => (_aimTransform ?? Transform).Position;

    public Vector3 CustomerPosition => (_customerPosition ?? Transform).Position;

    public void BindPoints(Transform aimTransform, Transform customerPosition)
    {
        _aimTransform = aimTransform;
        _customerPosition = customerPosition;
    }
}
