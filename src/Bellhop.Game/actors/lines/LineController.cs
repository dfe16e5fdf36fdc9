using System.Numerics;
using Game.Actors.Units;
using Game.Platform.Scenes;

namespace Game.Actors.Lines;

/// <summary>
/// A fixed, ordered line of waiting places, front first, each held by at most one customer. Places are
/// never removed, so the line's order is its route's order for its whole life.
/// </summary>
public class LineController
{
    private readonly Dictionary<Transform, UnitController?> _placeUnitMap;
    private readonly Transform[] _places;

    public LineController(RouteView line)
    {
        ArgumentNullException.ThrowIfNull(line);
        var points = line.Points;
        _places = new Transform[points.Count];
        _placeUnitMap = new Dictionary<Transform, UnitController?>(points.Count);
        for (var i = 0; i < points.Count; i++)
        {
            _places[i] = points[i];
            _placeUnitMap.Add(points[i], null);
        }
    }

    /// <summary>Which customer holds which place; callers assign holders through it.</summary>
    public Dictionary<Transform, UnitController?> PlaceUnitMap => _placeUnitMap;

    /// <summary>The places, front first.</summary>
    public IReadOnlyList<Transform> Places => _places;

    /// <summary>The first place nobody holds, or null when the line is full.</summary>
    public Transform? GetAvailablePlace()
    {
        foreach (var place in _places)
        {
            if (_placeUnitMap[place] == null)
            {
                return place;
            }
        }

        return null;
    }

    /// <summary>The holder of the front place; null when the front is empty, whoever waits behind it.</summary>
    public UnitController? GetFirstCustomer() => _placeUnitMap[_places[0]];

    /// <summary>
    /// Moves every holder one place forward. The front holder is dropped untouched (the caller has sent it on);
    /// gaps move forward too, the line is not compacted.
    /// </summary>
    public void RearrangeCustomersLine()
    {
        for (var k = 0; k < _places.Length; k++)
        {
            var next = k + 1 < _places.Length ? _placeUnitMap[_places[k + 1]] : null;
            _placeUnitMap[_places[k]] = next;
            if (next != null)
            {
                WalkTo(next, _places[k].Position);
            }
        }
    }

    /// <summary>
    /// Sends a moved customer towards its new place, with a fresh walk even if it had not reached its old one.
    /// Customers walk by their own states; until they join the level this order goes nowhere.
    /// </summary>
    protected virtual void WalkTo(UnitController unit, Vector3 position)
    {
    }
}
