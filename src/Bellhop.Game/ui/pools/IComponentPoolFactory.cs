/*
 * Lets users of a pool borrow and return components without depending on how the copies are made
 * or stored.
 */
using Game.Platform.Scenes;

namespace Game.UI.Pools;

public interface IComponentPoolFactory
{
    Transform? Content { get; }

    int CountInstances { get; }

    T? Get<T>(int siblingIndex) where T : Component;

    T? Get<T>() where T : Component;

    void Release<T>(T component) where T : Component;

    void ReleaseAllInstances();

    /// <summary>
    /// Leaves the copies visible for immediate reuse, unlike ReleaseAllInstances; follow it with
    /// HideUnusedInstances.
    /// </summary>
    void PutInstancesToPool();

    void HideUnusedInstances();

    void Dispose();
}
