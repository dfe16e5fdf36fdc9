namespace Game.Platform.Scenes;

/// <summary>The per-frame hook lists a started component may belong to.</summary>
internal enum HookKind
{
    Update,
    LateUpdate,
    FixedUpdate,
}
