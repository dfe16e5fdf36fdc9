namespace Game.Platform.Scenes;

/// <summary>
/// What the world needs from a component, implemented explicitly so that none of it takes a member name
/// a game component might want (a derived <c>Refresh</c> or <c>Started</c> would otherwise clash).
/// </summary>
internal interface IComponentInternals
{
    ref ComponentState State { get; }

    void Attach(GameObject owner);

    Component CloneFor(GameObject owner);

    /// <summary>Brings the hooks in line with the current state: Awake when first active, then OnEnable or OnDisable.</summary>
    void Refresh();

    /// <summary>Called on an object already deactivated for destruction: stops everything, then OnDestroy.</summary>
    void DestroyNow();

    void CallStart();

    void CallUpdate();

    void CallLateUpdate();

    void CallFixedUpdate();

    void CallOnCopied(Component source);
}
