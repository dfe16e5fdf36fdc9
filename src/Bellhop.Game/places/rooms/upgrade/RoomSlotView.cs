using Core;
using Game.Places.Parts;
using Game.Platform;
using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Game.Places.Rooms.Upgrade;

/// <summary>One look of the room on the upgrade screen; a tap picks it.</summary>
public class RoomSlotView : Component
{
    private Action<int>? _onSlotClick;
    private Button? _button;
    private Image? _icon;
    private int _index;

    public event Action<int> ON_SLOT_CLICK
    {
        add => _onSlotClick += value;
        remove => _onSlotClick -= value;
    }

    public int Index => _index;

    public string Icon => _icon?.Sprite ?? string.Empty;

    public Button? Button => _button;

    /// <summary>Connects the slot to its interface elements; the screen builder calls this.</summary>
    public void Bind(Button button, Image icon)
    {
        _button = button;
        _icon = icon;
        if (GameObject.ActiveInHierarchy)
        {
            _button.ON_CLICK += OnClick;
        }
    }

    /// <param name="icon">A look's sprite; a colour after '#' tints it ("RoomLook#7FB7BE").</param>
    public void Initialize(string icon, int index)
    {
        _index = index;
        if (_icon == null)
        {
            return;
        }

        _icon.Sprite = icon;
        var hash = icon.IndexOf('#', StringComparison.Ordinal);
        _icon.Color = hash >= 0 && ColorText.TryParse(icon[hash..], out var tint) ? tint : Color.White;
    }

    protected override void OnEnable()
    {
        if (_button != null)
        {
            _button.ON_CLICK += OnClick;
        }
    }

    protected override void OnDisable()
    {
        if (_button != null)
        {
            _button.ON_CLICK -= OnClick;
        }
    }

    private void OnClick() => _onSlotClick.SafeInvoke(_index);
}
