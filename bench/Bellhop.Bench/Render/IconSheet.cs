/*
 * Paints a 1280x720 sheet with one column per icon, repeated over a light upper half and a dark
 * lower half. Positions are fixed numbers and do not follow the window size.
 */
using Bellhop.Desktop.Drawing2D;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Text;
using Raylib_cs;

namespace Bellhop.Bench.Render;

/// <summary>Every icon at three sizes on light and dark plates, with a radial fill of each: for eyeballing the art.</summary>
public static class IconSheet
{
    public static void Draw(IconAtlas icons, FontCache fonts)
    {
        var font = fonts.Get(14);
        var names = IconNames.All;
        Shapes2D.FillRect(new Rectangle(0, 0, 1280, 720), new Color(250, 240, 226, 255));
        Shapes2D.FillRect(new Rectangle(0, 360, 1280, 360), new Color(58, 42, 36, 255));
        for (int i = 0; i < names.Count; i++)
        {
            // Columns are 125 apart and the largest icon is 112 wide, so the tenth ends at 20 + 9
            // * 125 + 112 = 1257, just inside the sheet.
            float x = 20 + i * 125;
            for (int half = 0; half < 2; half++)
            {
                // The offset of 360 matches the top of the dark plate, so both halves share one
                // layout.
                float y = 20 + half * 360;
                icons.Draw(names[i], new Rectangle(x, y, 112, 112), Color.White);
                icons.Draw(names[i], new Rectangle(x, y + 124, 48, 48), Color.White);
                icons.Draw(names[i], new Rectangle(x + 60, y + 124, 24, 24), Color.White);
                icons.DrawRadial(names[i], new Rectangle(x, y + 190, 64, 64), 0.62f, Color.White);
                icons.DrawHorizontal(names[i], new Rectangle(x, y + 260, 64, 64), 0.5f, Color.White);
                font.Draw(names[i], new System.Numerics.Vector2(x, y + 328), half == 0 ? Color.DarkBrown : Color.RayWhite);
            }
        }
    }
}
