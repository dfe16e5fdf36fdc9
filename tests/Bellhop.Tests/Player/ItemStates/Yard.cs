using System.Numerics;
using Game.Platform.Scenes;

namespace Bellhop.Tests.Player.ItemStates;

/// <summary>Ground far outside the hotel where a test lays out its own spots: no place's own spot reaches here.</summary>
public static class Yard
{
    public static readonly Vector3 Point = new(60f, 0f, 60f);

    public static Transform Spot(string name, Vector3 position)
    {
        var transform = new GameObject(name).Transform;
        transform.Position = position;
        return transform;
    }
}
