using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

public static class TweenTargets
{
    /// <summary>False for a destroyed scene object or component; true for anything else, null included.</summary>
    public static bool IsAlive(object? target) => target switch
    {
        Component component => !component.IsDestroyed,
        GameObject gameObject => !gameObject.IsDestroyed,
        _ => true,
    };
}
