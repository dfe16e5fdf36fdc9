/*
 * Draws a whole HUD from scratch on each call, computing the moving parts from the time passed in.
 * The constructor fetches three font sizes once; Draw then paints back to front, each panel before
 * the icons and text on it. One character buffer serves both the purse and the statistics line, so
 * the first text must be drawn before the second is formatted.
 */
using System.Globalization;
using System.Numerics;
using Bellhop.Desktop.Drawing2D;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Rendering;
using Bellhop.Desktop.Text;
using Bellhop.Desktop.Window;
using Raylib_cs;

namespace Bellhop.Bench.Render;

/// <summary>
/// A HUD like the game's: purse, level progress, booster and shop buttons, a clipped list,
/// the joystick, and a line of frame statistics. Texts are formatted into a reused buffer.
/// </summary>
public sealed class BenchHud
{
    private static readonly Color _panel = new(52, 36, 30, 200);
    private static readonly Color _cream = new(255, 246, 232, 255);
    private static readonly Color _barBack = new(40, 28, 24, 160);
    private static readonly Color _barFill = new(255, 196, 60, 255);
    private static readonly Color _button = new(255, 250, 240, 240);
    private static readonly Color _buttonText = new(92, 58, 40, 255);

    private static readonly string[] _hotels = ["Seaside Inn", "Old Town", "Harbour View", "Pine Lodge", "Grand Plaza", "Sky Tower"];

    private readonly PixelFont _big;
    private readonly PixelFont _medium;
    private readonly PixelFont _small;
    private readonly IconAtlas _icons;
    private readonly ClipStack _clip = new();
    private readonly char[] _buffer = new char[96];

    public BenchHud(FontCache fonts, IconAtlas icons)
    {
        _big = fonts.Get(30, FontWeight.Bold);
        _medium = fonts.Get(20, FontWeight.SemiBold);
        _small = fonts.Get(15);
        _icons = icons;
    }

    public void Draw(RenderStats stats, DesktopWindow window, float time)
    {
        int width = window.Width;
        int height = window.Height;

        // Purse.
        var purse = new Rectangle(20, 16, 230, 58);
        Shapes2D.FillRounded(purse, 29, _panel);
        _icons.Draw(IconNames.Cash, new Rectangle(26, 13, 64, 64), Color.White);
        // The purse starts at 12,345 and gains 37 a second, so its digits keep changing: at 10
        // seconds it shows 12,715.
        int cash = 12345 + (int)(time * 37f);
        _buffer.AsSpan().TryWrite(CultureInfo.InvariantCulture, $"{cash:N0}", out int written);
        _big.Draw(_buffer.AsSpan(0, written), new Vector2(96, 28), _cream);

        // Level progress.
        float progress = time * 0.07f % 1f;
        var bar = new Rectangle(width * 0.5f - 150f, 30, 300, 26);
        Shapes2D.FillRounded(bar, 13, _barBack);
        // The fill is inset by 3 on each side. Its progress runs from 0 towards 1 and wraps about
        // every 14.3 seconds, which is 1 / 0.07.
        Shapes2D.FillHorizontal(new Rectangle(bar.X + 3, bar.Y + 3, bar.Width - 6, bar.Height - 6), progress, 10, _barFill);
        _icons.Draw(IconNames.Star, new Rectangle(bar.X - 34, bar.Y - 17, 60, 60), Color.White);
        _medium.DrawCentered("Level 3", new Vector2(bar.X + bar.Width * 0.5f, bar.Y + 13), _cream);

        // Buttons down the right edge: booster with a countdown, shop, hotels, offline marker.
        float x = width - 96f;
        Button(new Rectangle(x, 16, 80, 80), IconNames.Ads, "x2 Speed");
        // Division and remainder come before the subtraction: time / 12 % 1 is the elapsed share
        // of a 12-second cycle, so countdown falls from 1 towards 0 and jumps back. At 3 seconds
        // it is 0.75.
        float countdown = 1f - time / 12f % 1f;
        var clock = new Rectangle(x + 54, 10, 30, 30);
        Raylib.DrawCircleV(new Vector2(clock.X + 15, clock.Y + 15), 16, _panel);
        Shapes2D.FillRadial(new Rectangle(clock.X + 3, clock.Y + 3, 24, 24), countdown, _barFill);
        Button(new Rectangle(x, 112, 80, 80), IconNames.Store, "Shop");
        Button(new Rectangle(x, 208, 80, 80), IconNames.Hotel, "Hotels");
        _icons.Draw(IconNames.NoInternet, new Rectangle(x + 16, 304, 48, 48), Color.White);

        // A clipped, scrolling card list, as a scroll view draws it.
        var list = new Rectangle(20, 96, 230, 250);
        Shapes2D.FillRounded(list, 16, _panel);
        _clip.Push(new Rectangle(list.X + 8, list.Y + 8, list.Width - 16, list.Height - 16));
        // Six names at 70 units each make a 420-unit cycle, passed at 30 units a second, so the
        // scroll wraps every 14 seconds.
        float scroll = (time * 30f) % (_hotels.Length * 70f);
        // The names are laid out twice so the wrap does not show: at a scroll just under 420, card
        // 6 stands where card 0 stands at scroll 0, and the cards after it fill the rest of the
        // view.
        for (int i = 0; i < _hotels.Length * 2; i++)
        {
            var card = new Rectangle(list.X + 10, list.Y + 10 + i * 70f - scroll, list.Width - 20, 62);
            Shapes2D.FillRounded(card, 12, _button);
            // Uses the index within the names, so both copies of a card look alike: the first two
            // are unlocked, the other four locked.
            bool locked = i % _hotels.Length > 1;
            _icons.Draw(locked ? IconNames.Lock : IconNames.Upgrade, new Rectangle(card.X + 6, card.Y + 7, 48, 48), Color.White);
            _medium.Draw(_hotels[i % _hotels.Length], new Vector2(card.X + 62, card.Y + 10), _buttonText);
            _small.Draw(locked ? "Locked" : "Upgrade ready", new Vector2(card.X + 62, card.Y + 36), _buttonText);
        }

        // Pairs with the Push above; what follows is drawn elsewhere on the screen and would
        // otherwise still be clipped to the list.
        _clip.Pop();

        // The joystick, its knob circling as if dragged.
        var ring = new Vector2(150, height - 150);
        _icons.Draw(IconNames.JoystickRing, new Rectangle(ring.X - 100, ring.Y - 100, 200, 200), new Color(255, 255, 255, 200));
        var knob = ring + new Vector2(MathF.Cos(time * 1.3f), MathF.Sin(time * 1.3f)) * 60f;
        _icons.Draw(IconNames.JoystickKnob, new Rectangle(knob.X - 45, knob.Y - 45, 90, 90), Color.White);

        // Frame statistics.
        var info = new Rectangle(width - 430, height - 34, 414, 24);
        Shapes2D.FillRounded(info, 12, _panel);
        // With no frame time recorded yet, indexing from the end would fail, so 0 is shown
        // instead.
        float lastFrame = window.FrameTimes.Count > 0 ? window.FrameTimes.Samples[^1] : 0f;
        _buffer.AsSpan().TryWrite(CultureInfo.InvariantCulture, $"{stats.StaticTriangles} static tris   {stats.DynamicDrawn} moving   {lastFrame:0.0} ms", out written);
        _small.Draw(_buffer.AsSpan(0, written), new Vector2(info.X + 14, info.Y + 4), _cream);
    }

    private void Button(Rectangle rect, string icon, string label)
    {
        Shapes2D.FillRounded(rect, 18, _button);
        _icons.Draw(icon, new Rectangle(rect.X + 14, rect.Y + 4, rect.Width - 28, rect.Height - 28), Color.White);
        _small.DrawCentered(label, new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height - 14), _buttonText);
    }
}
