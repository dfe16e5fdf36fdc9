/*
 * Assembles the screen from nodes in code: a shade over the whole canvas, a panel at the bottom
 * with two labels, and a row for the looks. Build creates no slots itself; it hands BuildSlot to
 * the view as the way to make them inside that row.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.UI;
using Game.UI.Hud;

namespace Game.Places.Rooms.Upgrade;

/// <summary>Builds the room upgrade screen on the screen canvas, hidden until shown.</summary>
public static class RoomUpgradeHudBuilder
{
    private const float SlotSize = 150f;

    private static readonly Color _ink = Color.FromRgb(58, 40, 30);
    private static readonly Color _panel = Color.FromRgb(255, 250, 242, 235);
    private static readonly Color _slot = Color.FromRgb(246, 226, 196);
    private static readonly Color _shade = Color.FromRgb(20, 14, 10, 90);

    public static RoomUpgradeHudView Build(RectNode canvas)
    {
        var root = RectNode.Create("RoomUpgradeScreen", canvas);
        root.Stretch();
        root.GameObject.SetActive(false);
        UiBuild.Backdrop(root, "Shade", _shade);
        var panel = UiBuild.Panel(root, "Panel", UiBuild.BottomCenter, new Vector2(0, -40), new Vector2(600, 280), _panel, 28f);
        // With the pivot at its bottom edge, the panel is placed by that edge and not by its
        // middle.
        panel.Node.Pivot = UiBuild.BottomCenter;
        var lvl = UiBuild.Label(panel.Node, "Level", "Level 1", 34, _ink, UiBuild.TopCenter, new Vector2(0, 16), new Vector2(560, 44));
        UiBuild.Label(panel.Node, "Hint", "Pick a look", 22, _ink, UiBuild.TopCenter, new Vector2(0, 58), new Vector2(560, 30));

        var container = RectNode.Create("Slots", panel.Node);
        container.Place(UiBuild.TopCenter, new Vector2(0, 100), new Vector2(560, SlotSize));
        var layout = container.Add<HorizontalLayout>();
        // Three slots take 3 * 150 + 2 * 30 = 510 of the row's 560 units; a fourth would need 690.
        layout.Spacing = 30f;
        layout.ChildAlignment = UiAlignment.MiddleCenter;

        var view = root.Add<RoomUpgradeHudView>();
        view.Bind(BuildSlot, lvl, container);
        return view;
    }

    private static RoomSlotView BuildSlot(RectNode container)
    {
        var node = RectNode.Create("Slot", container);
        node.Place(UiBuild.TopLeft, Vector2.Zero, new Vector2(SlotSize, SlotSize));
        var background = node.Add<Image>();
        background.Color = _slot;
        background.CornerRadius = 22f;
        var button = node.Add<Button>();
        button.TargetGraphic = background;
        // The bare prefix is a placeholder until RoomSlotView.Initialize sets the look's own
        // sprite and tint. The icon is 120 units wide, leaving a 15-unit rim of background.
        var icon = UiBuild.Icon(node, "Icon", RoomView.IconPrefix, UiBuild.Center, Vector2.Zero, new Vector2(SlotSize - 30f, SlotSize - 30f));
        var slot = node.Add<RoomSlotView>();
        // Bind hooks up the click at once only if the slot is active in the scene; in a hidden
        // screen, OnEnable does it later.
        slot.Bind(button, icon);
        return slot;
    }
}
