using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A toilet-paper shelf: where taken paper flies from.</summary>
public class ItemUtilityView : ItemView
{
    private Transform? _aimTransform;

    public Vector3 AimPosition => (_aimTransform ?? Transform).Position;

    public void BindAim(Transform aimTransform) => _aimTransform = aimTransform;
}
