using Game.Platform.UI;
using Game.UI.Hud;

namespace Game.Places.Rooms.Upgrade;

/// <summary>The room upgrade screen: the new level and one slot per look of the room.</summary>
public class RoomUpgradeHudView : BaseHud
{
#pragma warning disable IDE1006 // the name of this text constant is fixed
    private const string _lvlWord = "Level ";
#pragma warning restore IDE1006

    private Func<RectNode, RoomSlotView>? _slotTemplate;
    private Text? _lvlText;
    private RectNode? _container;

    public string LvlText { get; private set; } = string.Empty;

    /// <summary>Connects the view to its interface elements; the screen builder calls this.</summary>
    /// <param name="slotTemplate">Makes one slot under the given parent.</param>
    public void Bind(Func<RectNode, RoomSlotView> slotTemplate, Text lvlText, RectNode container)
    {
        _slotTemplate = slotTemplate;
        _lvlText = lvlText;
        _container = container;
    }

    public void SetLvl(int lvl)
    {
        LvlText = _lvlWord + lvl.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_lvlText != null)
        {
            _lvlText.Value = LvlText;
        }
    }

    /// <summary>A new slot from the template, under the slot container.</summary>
    public RoomSlotView CreateSlot()
    {
        var template = _slotTemplate ?? throw new InvalidOperationException("Room upgrade screen has no slot template");
        var container = _container ?? throw new InvalidOperationException("Room upgrade screen has no slot container");
        return template(container);
    }

    protected override void OnHudEnabled()
    {
    }

    protected override void OnHudDisabled()
    {
    }
}
