/*
 * Creates the HUD canvas in code and hands back the canvas, its screen views and the joystick.
 * Each screen built here gets a root from Screen that fills the canvas and starts inactive; its
 * elements are added under that root, and a view component is then bound to those it has to
 * update. The joystick is returned separately because it is not one of the huds: its object stays
 * active and only its component starts disabled.
 */
using System.Numerics;
using Game.Actors.Player;
using Game.Places.Rooms.Upgrade;
using Game.Platform;
using Game.Platform.Scenes;
using Game.Platform.UI;
using Game.UI.Hud;

namespace Game.Screens;

/// <summary>Builds the screen canvas of the start scene with every screen view, each hidden until shown.</summary>
public static class HudCanvasBuilder
{
    private static readonly Color _ink = Color.FromRgb(58, 40, 30);
    private static readonly Color _cream = Color.FromRgb(255, 246, 232);
    private static readonly Color _panel = Color.FromRgb(255, 250, 242, 235);
    private static readonly Color _gold = Color.FromRgb(244, 180, 60);
    private static readonly Color _track = Color.FromRgb(120, 90, 70, 110);

    public static Canvas Build(out BaseHud[] huds, out Joystick joystick)
    {
        var canvas = new GameObject("HudCanvas").AddComponent<Canvas>();

        // First child, so every screen above it takes its pointers first.
        joystick = BuildJoystick(canvas);
        var gameplay = BuildGameplay(canvas);
        var splash = BuildSplash(canvas);
        var roomUpgrade = RoomUpgradeHudBuilder.Build(canvas);
        huds = new BaseHud[] { splash, gameplay, roomUpgrade };
        return canvas;
    }

    private static SplashScreenHudView BuildSplash(RectNode canvas)
    {
        var root = Screen(canvas, "SplashScreen");
        UiBuild.Backdrop(root, "Backdrop", Color.FromRgb(246, 226, 196));
        UiBuild.Panel(root, "Glow", UiBuild.Center, new Vector2(0, -70), new Vector2(300, 300), Color.FromRgb(255, 238, 210), 150f).RaycastTarget = false;
        var icon = UiBuild.Icon(root, "HotelIcon", "HotelIcon", UiBuild.Center, new Vector2(0, -70), new Vector2(220, 220));
        UiBuild.Label(root, "Title", "Bellhop", 64, _ink, UiBuild.Center, new Vector2(0, 95), new Vector2(600, 80));
        var bar = UiBuild.Bar(root, "LoadingBar", UiBuild.Center, new Vector2(0, 170), new Vector2(420, 26), _track, _gold);
        var version = UiBuild.Label(root, "Version", string.Empty, 20, Color.FromRgb(120, 96, 80), UiBuild.BottomRight, new Vector2(-24, -18), new Vector2(200, 30), UiAlignment.BottomRight);
        var view = root.Add<SplashScreenHudView>();
        view.Bind(icon, bar, version);
        return view;
    }

    private static GamePlayHudView BuildGameplay(RectNode canvas)
    {
        var root = Screen(canvas, "GamePlayScreen");

        var cashPanel = UiBuild.Panel(root, "CashPanel", UiBuild.TopLeft, new Vector2(24, 20), new Vector2(210, 56), _panel, 28f);
        UiBuild.Icon(cashPanel.Node, "CashIcon", "CashIcon", new Vector2(0f, 0.5f), new Vector2(12, 0), new Vector2(44, 44));
        // The icon spans 12 to 56 from the panel's left edge, so the label starts at 64 and ends
        // at 200 of the panel's 210 units. Changing one of these numbers means checking the
        // others.
        var cash = UiBuild.Label(cashPanel.Node, "Cash", "0", 30, _ink, new Vector2(0f, 0.5f), new Vector2(64, 0), new Vector2(136, 50), UiAlignment.MiddleLeft);

        var levelPanel = UiBuild.Panel(root, "LevelPanel", UiBuild.TopCenter, new Vector2(0, 20), new Vector2(360, 72), _panel, 24f);
        UiBuild.Icon(levelPanel.Node, "Star", "StarIcon", new Vector2(0f, 0.5f), new Vector2(12, 0), new Vector2(48, 48));
        var level = UiBuild.Label(levelPanel.Node, "Level", "Level 1", 24, _ink, new Vector2(0f, 0f), new Vector2(70, 8), new Vector2(270, 28), UiAlignment.MiddleLeft);
        var fill = UiBuild.Bar(levelPanel.Node, "Progress", new Vector2(0f, 1f), new Vector2(70, -12), new Vector2(270, 22), _track, _gold);
        // The label hangs on the fill's parent node, not on the fill, and has the bar's own size
        // of 270 by 22, so it is centred on the whole bar. The null-forgiving mark relies on Bar
        // putting the fill under another node.
        var progress = UiBuild.Label(fill.Node.ParentNode!, "ProgressText", "0/0", 16, _ink, UiBuild.Center, Vector2.Zero, new Vector2(270, 22));

        var view = root.Add<GamePlayHudView>();
        view.Bind(cash, level, progress, fill);
        return view;
    }

    private static Joystick BuildJoystick(RectNode canvas)
    {
        var area = RectNode.Create("Joystick", canvas);
        area.Stretch();
        // The clear colour draws nothing visible, but the image gives the full-canvas area a
        // graphic that pointers can hit.
        area.Add<Image>().Color = Color.Clear;
        var ring = UiBuild.Icon(area, "Ring", "JoystickRing", UiBuild.TopLeft, Vector2.Zero, new Vector2(200, 200));
        // With anchors at the top left and the pivot in the middle, the ring's AnchoredPosition is
        // its centre measured from the area's top-left corner. At (300, 500) the 200-unit ring
        // covers x 200 to 400 and y 400 to 600.
        ring.Node.Pivot = UiBuild.Center;
        var knob = UiBuild.Icon(ring.Node, "Knob", "JoystickKnob", UiBuild.Center, Vector2.Zero, new Vector2(90, 90));
        var joystick = area.Add<Joystick>();
        joystick.Bind(ring.Node, knob.Node);
        // The caller receives the joystick already bound but switched off, and has to enable it
        // before use.
        joystick.Enabled = false;
        return joystick;
    }

    private static RectNode Screen(RectNode canvas, string name)
    {
        var root = RectNode.Create(name, canvas);
        root.Stretch();
        // An inactive root keeps its whole subtree from being drawn or hit, so elements added to
        // it afterwards stay hidden until the screen is activated.
        root.GameObject.SetActive(false);
        return root;
    }
}
