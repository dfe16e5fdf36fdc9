/*
 * Walks a draw list once in order, so a later command paints over an earlier one. Each command
 * goes by its kind to the rectangle, sprite or text method, or changes the clip stack under which
 * the following commands are drawn. Sprite names pass through SpriteNames to the icon atlas, and
 * text takes a font from the cache at its final pixel size. The clip stack is empty again once the
 * list has been drawn.
 */
using System.Numerics;
using Bellhop.Desktop.Drawing2D;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Text;
using Game.Platform.UI;
using Raylib_cs;

namespace Bellhop.Desktop.Host;

/// <summary>Draws the interface's draw list in window pixels: rectangles, icons, text and clipped regions.</summary>
public sealed class UiDrawer
{
    private readonly FontCache _fonts;
    private readonly IconAtlas _icons;
    private readonly ClipStack _clips = new();

    public UiDrawer(FontCache fonts, IconAtlas icons)
    {
        _fonts = fonts;
        _icons = icons;
    }

    public void Draw(UiDrawList list)
    {
        var commands = list.Commands;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            switch (command.Kind)
            {
                case UiDrawKind.Rect:
                    DrawRect(command);
                    break;
                case UiDrawKind.Sprite:
                    DrawSprite(command);
                    break;
                case UiDrawKind.Text:
                    DrawText(command);
                    break;
                case UiDrawKind.PushClip:
                    _clips.Push(ToRectangle(command.Rect));
                    break;
                case UiDrawKind.PopClip:
                    // A pop with no open clip is ignored, so an unbalanced list cannot take the
                    // stack below empty.
                    if (_clips.Depth > 0)
                    {
                        _clips.Pop();
                    }

                    break;
            }
        }

        // Closes clips the list left open; the stack outlives this call, so they would otherwise
        // still apply to the next list.
        while (_clips.Depth > 0)
        {
            _clips.Pop();
        }
    }

    private static void DrawRect(in UiDrawCommand command)
    {
        var color = ColorConvert.ToRaylib(command.Color);
        if (color.A == 0)
        {
            return;
        }

        // A partial radial fill sweeps inside the full rectangle, while a complete one falls
        // through to the ordinary rounded rectangle.
        if (command.FillMethod == FillMethod.Radial360 && command.FillAmount < 1f)
        {
            Shapes2D.FillRadial(ToRectangle(command.Rect), command.FillAmount, color);
            return;
        }

        var visible = command.VisibleRect;
        if (visible.IsEmpty)
        {
            return;
        }

        // Half the visible width caps the radius: a bar showing 10 pixels with radius 12 gets 5.
        Shapes2D.FillRounded(ToRectangle(visible), MathF.Min(command.CornerRadius, visible.Width * 0.5f), color);
    }

    private void DrawSprite(in UiDrawCommand command)
    {
        var tint = ColorConvert.ToRaylib(command.Color);
        var name = SpriteNames.ToIcon(command.Name ?? string.Empty);
        var rect = ToRectangle(command.Rect);
        if (!_icons.Contains(name))
        {
            // An unknown sprite still shows where it is.
            Shapes2D.FillRounded(rect, rect.Width * 0.2f, tint);
            return;
        }

        if (command.FillMethod == FillMethod.Radial360 && command.FillAmount < 1f)
        {
            _icons.DrawRadial(name, rect, command.FillAmount, tint);
        }
        else if (command.FillAmount < 1f)
        {
            // A rectangle 80 wide with 20 visible gives 0.25; zero width gives 0 instead of a
            // division by zero.
            var amount = rect.Width > 0 ? command.VisibleRect.Width / rect.Width : 0f;
            _icons.DrawHorizontal(name, rect, amount, tint, command.FillOrigin == FillOrigin.Right);
        }
        else
        {
            _icons.Draw(name, rect, tint);
        }
    }

    private void DrawText(in UiDrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text))
        {
            return;
        }

        // 14 at scale 1.5 gives 21. Halves round to the even number, so 0.5 becomes 0 and is
        // skipped.
        var size = (int)MathF.Round(command.PixelSize * command.Scale);
        if (size <= 0)
        {
            return;
        }

        var font = _fonts.Get(size);
        font.Draw(command.Text, new Vector2(MathF.Round(command.Position.X), MathF.Round(command.Position.Y)), ColorConvert.ToRaylib(command.Color));
    }

    private static Rectangle ToRectangle(UiRect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);
}
