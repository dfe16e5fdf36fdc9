/*
 * Tests the raw values of a layout and writes one problem for each that is malformed. The small
 * checks at the top handle single values, and the later ones combine them for walls, furniture and
 * whole places, extending the path as they go down. Checks that return a bool tell the caller
 * whether the array may be indexed. A failed check does not stop its neighbours, so one run
 * reports as many mistakes as it can.
 */
using Game.Content.Geometry;
using Game.Content.Layout;
using Game.Content.Looks;
using Game.Places.Parts;

namespace Game.Content.Validation;

/// <summary>Checks the shape of the values of a layout that its records cannot say: points, sizes, turns, colours.</summary>
internal sealed class ShapeChecks
{
    private readonly Problems _problems;

    public ShapeChecks(Problems problems)
    {
        _problems = problems;
    }

    /// <summary>A point on the floor [x, z] or with a height [x, y, z].</summary>
    public bool Point(string path, float[]? point)
    {
        if (LayoutPoint.IsPoint(point))
        {
            return true;
        }

        // A null and an empty array get the same "is missing" line; any other wrong length is
        // reported with the count found.
        _problems.Add(path, point == null || point.Length == 0
            ? "is missing: give [x, z] or [x, y, z]"
            : "must hold 2 numbers [x, z] or 3 [x, y, z] (found " + point.Length + ")");
        return false;
    }

    /// <summary>Two numbers, for positions and wall ends that lie on the floor.</summary>
    public bool Pair(string path, float[]? pair, string what = "[x, z]")
    {
        if (LayoutPoint.IsPair(pair))
        {
            return true;
        }

        _problems.Add(path, pair == null || pair.Length == 0
            ? "is missing: give " + what
            : "must hold 2 numbers " + what + " (found " + pair.Length + ")");
        return false;
    }

    /// <summary>
    /// False means that a problem has already been added, either by Pair for the array itself or
    /// here for its numbers.
    /// </summary>
    public bool Size(string path, float[]? size)
    {
        if (!Pair(path, size, "[width, depth]"))
        {
            return false;
        }

        // Reached only after Pair accepted the array, so it is not null and both indexes exist.
        // Zero fails as well: [2, 0] is reported.
        if (size![0] > 0f && size[1] > 0f)
        {
            return true;
        }

        _problems.Add(path, "must be above 0 in both numbers (found [" + Problems.Number(size[0]) + ", " + Problems.Number(size[1]) + "])");
        return false;
    }

    /// <summary>Walls, furniture and places stay axis-aligned, so they turn only in quarter turns.</summary>
    public void QuarterTurn(string path, float yaw)
    {
        // The remainder is taken from the nearest multiple of 90, so 270 and -90 give 0 while 80
        // gives -10. The comparison is exact, with no tolerance. NaN and infinity give NaN, which
        // differs from 0 and is reported too.
        if (MathF.IEEERemainder(yaw, 90f) != 0f)
        {
            _problems.Add(path, "must be a multiple of 90 degrees (found " + Problems.Number(yaw) + ")");
        }
    }

    public void Colour(string path, string text)
    {
        if (!ColorText.TryParse(text, out _))
        {
            _problems.Add(path, "must be a colour written #RRGGBB (found \"" + text + "\")");
        }
    }

    public void NotEmpty(string path, string text, string why)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            _problems.Add(path, "must not be empty: " + why);
        }
    }

    public void Rect(string path, RectLayout rect)
    {
        // The single & checks Min and Max both, so two bad corners give two lines. The && after it
        // keeps the comparison from indexing an array that failed. Equal coordinates are refused:
        // Min [0, 0] with Max [5, 0] has no depth.
        if (Pair(path + ".Min", rect.Min) & Pair(path + ".Max", rect.Max)
            && !(rect.Min[0] < rect.Max[0] && rect.Min[1] < rect.Max[1]))
        {
            _problems.Add(path + ".Max", "must lie above Min on both axes");
        }
    }

    public void Walls(string path, List<WallLayout> walls)
    {
        for (int i = 0; i < walls.Count; i++)
        {
            Wall(Problems.Index(path, i), walls[i]);
        }
    }

    public void Wall(string path, WallLayout wall)
    {
        // Both ends are checked before the direction is tested, and the direction only when both
        // are valid pairs, so a malformed end does not also get a misleading line about its
        // direction.
        if (Pair(path + ".From", wall.From) & Pair(path + ".To", wall.To) && !WallShape.IsStraight(wall))
        {
            _problems.Add(path, "must run along X or along Z: From and To share one coordinate and differ in the other");
        }
    }

    /// <summary>
    /// The results of Pair and Size are ignored on purpose of independence: no later check here
    /// indexes those arrays, so each field is reported by itself.
    /// </summary>
    public void Furniture(string path, List<FurnitureLayout> furniture)
    {
        for (int i = 0; i < furniture.Count; i++)
        {
            string at = Problems.Index(path, i);
            var piece = furniture[i];
            Pair(at + ".At", piece.At);
            Size(at + ".Size", piece.Size);
            QuarterTurn(at + ".Yaw", piece.Yaw);
            if (!FurnitureColor.TryParse(piece.Color, out _, out _))
            {
                _problems.Add(at + ".Color", "must be Trim, Accent, Wall, Floor or a colour written #RRGGBB (found \"" + piece.Color + "\")");
            }
        }
    }

    public void Frame(string path, FrameLayout place)
    {
        Pair(path + ".Position", place.Position);
        QuarterTurn(path + ".Rotation", place.Rotation);
        Furniture(path + ".Furniture", place.Furniture);
    }

    /// <summary>
    /// Frame covers position, rotation and furniture; this adds what walled places have beyond
    /// that.
    /// </summary>
    public void Walled(string path, WalledLayout place)
    {
        Frame(path, place);
        Size(path + ".Size", place.Size);
        if (place.CameraAngleSign is < -1 or > 1)
        {
            _problems.Add(path + ".CameraAngleSign", "must be -1, 0 or 1 (found " + place.CameraAngleSign + ")");
        }

        Walls(path + ".WallsHidden", place.WallsHidden);
        Walls(path + ".OutsideWalls", place.OutsideWalls);
        // The two type tests are separate, so a place that matches both gets the checks of both,
        // and one that matches neither is finished here.
        if (place is PurchasableLayout purchasable)
        {
            Walls(path + ".WallsPurchased", purchasable.WallsPurchased);
            Point(path + ".PurchaseSpot", purchasable.PurchaseSpot);
        }

        if (place is CashPlaceLayout cashPlace)
        {
            Point(path + ".CashPile", cashPlace.CashPile);
        }
    }

    public void Variants(string path, List<VariantLayout> variants)
    {
        if (variants.Count != 3)
        {
            _problems.Add(path, "must have exactly 3 entries, one per interior variant (found " + variants.Count + ")");
        }

        // Runs whatever the count was, so the entries present are still checked when there are too
        // few or too many.
        for (int i = 0; i < variants.Count; i++)
        {
            string at = Problems.Index(path, i);
            NotEmpty(at + ".Name", variants[i].Name, "it names the variant for the player");
            Colour(at + ".Floor", variants[i].Floor);
            Colour(at + ".Bed", variants[i].Bed);
            Colour(at + ".Accent", variants[i].Accent);
        }
    }
}
