using Game.Platform.Scenes;

namespace Core;

/// <summary>A scene component with a start hook and a release hook that runs once when its object is destroyed.</summary>
public abstract class BehaviourComponent : Component
{
    private bool _released;

    protected virtual void OnStart()
    {
    }

    protected virtual void OnReleaseResources()
    {
    }

    protected override void Start() => OnStart();

    protected override void OnDestroy()
    {
        if (!_released)
        {
            OnReleaseResources();
        }

        _released = true;
    }
}
