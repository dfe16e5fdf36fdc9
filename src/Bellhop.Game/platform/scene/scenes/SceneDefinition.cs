namespace Game.Platform.Scenes;

/// <summary>
/// One entry of the build list: a name and a builder that creates the scene's objects. While the builder runs,
/// new root objects go into the scene being built and nothing wakes (objects are still active in the hierarchy,
/// so lookups find them); when it returns, the scene's objects wake (Awake, OnEnable) in hierarchy order, so
/// components see the fields the builder set.
/// </summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
