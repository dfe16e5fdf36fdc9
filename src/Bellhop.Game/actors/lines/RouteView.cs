using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Actors.Lines;

/// <summary>The waiting places of a line in the scene, front place first.</summary>
public class RouteView : Component
{
    // Looks of the authoring drawing: opaque black spheres of 0.1.
    private readonly Color _rayColor = new(0f, 0f, 0f, 1f);
    private readonly float _sphereSize = 0.1f;
    private readonly List<Transform> _points = new();

    public IReadOnlyList<Transform> Points => _points;

    public Color RayColor => _rayColor;

    public float SphereSize => _sphereSize;

    /// <summary>Takes the direct children of the route's object as its places, in scene order.</summary>
    public void CollectChildren()
    {
        _points.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            _points.Add(Transform.GetChild(i));
        }
    }

    public void SetPoints(IEnumerable<Transform> points)
    {
        _points.Clear();
        _points.AddRange(points);
    }
}
