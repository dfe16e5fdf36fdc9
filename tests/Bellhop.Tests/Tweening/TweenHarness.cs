using System.Numerics;
using Bellhop.Tests.Support;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Bellhop.Tests.Tweening;

/// <summary>A logged world with the tween runner and a short way to make a transform.</summary>
internal sealed class TweenHarness : LoggedWorld
{
    public const float Frame = 1f / 60f;

    public TweenRunner Runner => TweenRunner.Of(World);

    public Transform NewTransform(string name = "node", Vector3 position = default)
    {
        var gameObject = new GameObject(name);
        gameObject.Transform.Position = position;
        return gameObject.Transform;
    }
}
