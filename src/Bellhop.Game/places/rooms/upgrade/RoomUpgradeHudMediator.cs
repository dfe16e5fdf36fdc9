using Game.Platform.Scenes;
using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Game.Places.Rooms.Upgrade;

/// <summary>
/// Shown after a room rises a level: the player picks one of the room's looks. The pick is saved, the room
/// changes its look and the level's progress is granted; the screen has no other way to close.
/// </summary>
public class RoomUpgradeHudMediator : Mediator<RoomUpgradeHudView>
{
    [Inject]
    private GameManager _gameManager = null!;

    [Inject]
    private GameView _gameView = null!;

    private readonly RoomController _room;
    private readonly List<RoomSlotView> _slots = new();

    public RoomUpgradeHudMediator(RoomController room)
    {
        _room = room;
    }

    public RoomController Room => _room;

    public IReadOnlyList<RoomSlotView> Slots => _slots;

    protected override void Show()
    {
        SetJoystick(false);
        var icons = _room.View.InsideWalls.Icons;
        for (var i = 0; i < icons.Count; i++)
        {
            var slot = View.CreateSlot();
            slot.Initialize(icons[i], i);
            _slots.Add(slot);
            slot.ON_SLOT_CLICK += OnSlotClick;
        }

        View.SetLvl(_room.Model.Lvl + 1);
        var camera = _gameView?.CameraController;
        camera?.SetTarget(_room.View.Transform);
        camera?.ZoomIn(false);
    }

    protected override void Hide()
    {
        foreach (var slot in _slots)
        {
            slot.ON_SLOT_CLICK -= OnSlotClick;
            GameObject.Destroy(slot.GameObject);
        }

        _slots.Clear();
    }

    private void OnSlotClick(int visualIndex)
    {
        var hub = _gameManager;
        var model = _room.Model;
        SetJoystick(true);
        model.VisualIndex = visualIndex;
        hub.Model.SavePlaceVisualIndex(model.ID, visualIndex);
        model.SetChanged();

        hub.FireAddGameProgress(_room.Transform.Position, model.UpdateProgressReward);
        var camera = _gameView?.CameraController;
        if (camera != null && hub.Player != null)
        {
            camera.SetTarget(hub.Player.Transform);
        }

        camera?.ZoomOut();
        InternalHide();
        // The interstitial requests join here once the advertising layer exists.
    }

    private void SetJoystick(bool enabled)
    {
        if (_gameView?.Joystick != null)
        {
            _gameView.Joystick.Enabled = enabled;
        }
    }
}
