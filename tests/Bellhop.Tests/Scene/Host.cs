using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

/// <summary>A component without hooks, to own routines and delayed calls.</summary>
internal sealed class Host : Component
{
}
