using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Places;

/// <summary>Builds a place's floating HUD at a point: two world labels and the three state icons.</summary>
public static class EntityHudFactory
{
    public const string LockIcon = "lock";
    public const string PurchaseIconName = "cash";
    public const string UpgradeIconName = "upgrade";

    private static readonly Color _infoColor = Color.White;
    private static readonly Color _priceColor = Color.FromRgb(255, 232, 120);

    /// <summary>A HUD object "Hud" under <paramref name="point"/>, in the purchase look.</summary>
    public static EntityHudView Create(Transform point)
    {
        var hud = new GameObject("Hud", point);
        var info = Label(hud.Transform, "Info", 20f, _infoColor, new Vector2(0f, -14f));
        var price = Label(hud.Transform, "Price", 20f, _priceColor, new Vector2(0f, 14f));
        var locked = Icon(hud.Transform, "LockedIcon", LockIcon);
        var purchase = Icon(hud.Transform, "PurchaseIcon", PurchaseIconName);
        var update = Icon(hud.Transform, "UpdateIcon", UpgradeIconName);
        var view = hud.AddComponent<EntityHudView>();
        view.Bind(locked, purchase, update, info, price);
        view.ReadyToPuchase();
        return view;
    }

    private static WorldLabel Label(Transform parent, string name, float size, Color color, Vector2 offset)
    {
        var label = new GameObject(name, parent).AddComponent<WorldLabel>();
        label.Size = size;
        label.Color = color;
        label.ScreenOffset = offset;
        // A little apart in the world too, for drawers that place labels by position alone.
        label.Transform.LocalPosition = new Vector3(0f, -offset.Y * 0.02f, 0f);
        return label;
    }

    private static GameObject Icon(Transform parent, string name, string iconName)
    {
        var icon = new GameObject(name, parent);
        var drawn = icon.AddComponent<WorldIcon>();
        drawn.IconName = iconName;
        drawn.Size = 28f;
        drawn.ScreenOffset = new Vector2(0f, -44f);
        return icon;
    }
}
