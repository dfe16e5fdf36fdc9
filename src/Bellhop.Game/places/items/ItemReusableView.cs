using System.Collections;
using System.Numerics;
using Game.Places.Construction;
using Game.Platform.Scenes;

namespace Game.Places.Items;

/// <summary>A bed or a cabin: a clean and a used look per interior variant, and a door that opens and closes.</summary>
public class ItemReusableView : ItemFillBarView
{
#pragma warning disable IDE1006 // the names of these two tuning constants are fixed
    private const float _closeDoorDelay = 2.0f;
    private const float _opneAngle = 110f;
#pragma warning restore IDE1006

    private ConstructionItemView? _available;
    private ConstructionItemView? _used;
    private Transform? _door;

    public ConstructionItemView? Available => _available;

    public ConstructionItemView? Used => _used;

    /// <summary>Gathers the clean and the used meshes (one per interior look) into the spot's two looks.</summary>
    /// <param name="door">The hinge turned by the door calls; the two looks themselves when none is given.</param>
    public void BindLooks(GameObject[] clean, GameObject[] used, Transform? door = null)
    {
        var available = new GameObject("CleanLook", Transform).AddComponent<ConstructionItemView>();
        available.SetMeshes(clean);
        var dirty = new GameObject("UsedLook", Transform).AddComponent<ConstructionItemView>();
        dirty.SetMeshes(used);
        BindLooks(available, dirty, door);
    }

    /// <param name="door">The hinge turned by the door calls; the two looks themselves when none is given.</param>
    public void BindLooks(ConstructionItemView available, ConstructionItemView used, Transform? door = null)
    {
        _available = available;
        _used = used;
        _door = door;
    }

    public void SetVisual(bool isAvailable, int visualIndex)
    {
        if (isAvailable)
        {
            _available?.MeshesVisibilityIndex(visualIndex);
            _used?.HideAllMeshes();
        }
        else
        {
            _used?.MeshesVisibilityIndex(visualIndex);
            _available?.HideAllMeshes();
        }
    }

    public void OpenDoor() => SetDoorAngle(_opneAngle);

    public void CloseDoor() => SetDoorAngle(0f);

    /// <summary>Closes the door after two seconds of game time; every call closes it once more, none is cancelled.</summary>
    public void CloseDoorWithDelay() => StartRoutine(CloseAfterDelay());

    private IEnumerator CloseAfterDelay()
    {
        yield return new WaitSeconds(_closeDoorDelay);
        CloseDoor();
    }

    private void SetDoorAngle(float yaw)
    {
        var rotation = TransformMath.Euler(new Vector3(0f, yaw, 0f));
        if (_door != null)
        {
            _door.LocalRotation = rotation;
            return;
        }

        if (_available != null)
        {
            _available.Transform.LocalRotation = rotation;
        }

        if (_used != null)
        {
            _used.Transform.LocalRotation = rotation;
        }
    }
}
