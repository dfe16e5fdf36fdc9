/*
 * Prepares a fixed set of world labels and submits them all on each Draw. The constructor works
 * out anchors, texts and price flags once, in parallel arrays sharing one index, so Draw formats
 * no strings; it adds each label to WorldLabels and then flushes them.
 */
using System.Numerics;
using Bellhop.Desktop.Icons;
using Bellhop.Desktop.Text;
using Raylib_cs;

namespace Bellhop.Bench.Render;

/// <summary>World-space labels over rooms and corridors: prices with a cash sprite, names and timers.</summary>
public sealed class BenchLabels
{
    private static readonly Color _plate = new(58, 40, 34, 190);
    private static readonly Color _text = new(255, 246, 232, 255);

    private readonly Vector3[] _anchors;
    private readonly string[] _texts;
    private readonly bool[] _isPrice;
    private readonly WorldLabels _labels;
    private readonly PixelFont _font;

    public BenchLabels(SyntheticHotel hotel, int count, WorldLabels labels, FontCache fonts)
    {
        _labels = labels;
        _font = fonts.Get(17, FontWeight.SemiBold);
        _anchors = new Vector3[count];
        _texts = new string[count];
        _isPrice = new bool[count];
        for (int i = 0; i < count; i++)
        {
            var anchor = hotel.LabelAnchors[i % hotel.LabelAnchors.Count];
            // When count exceeds the number of anchors, they are used again, and the integer
            // division raises each further round by 0.6 so labels do not share a position.
            _anchors[i] = anchor + new Vector3(0f, (i / hotel.LabelAnchors.Count) * 0.6f, 0f);
            _isPrice[i] = i % 3 == 1;
            // Prices range from 100 to 999: i = 25 gives 925 % 900 + 100 = 125.
            _texts[i] = (i % 3) switch
            {
                0 => $"Room {i + 1}",
                1 => $"{(i * 37 % 900) + 100}",
                _ => "Cleaning…",
            };
        }
    }

    public int DrawnCount => _labels.DrawnCount;

    public void Draw(float time)
    {
        for (int i = 0; i < _anchors.Length; i++)
        {
            // Prices carry a cash sprite before the number, as inline sprites in rich text would.
            _labels.Add(_font, _texts[i], _anchors[i], _text, _plate, _isPrice[i] ? IconNames.Cash : null);
        }

        _labels.Flush();
    }
}
