namespace Game.Platform.Scenes;

/// <summary>The world's bookkeeping for one component, kept out of the component's own member names.</summary>
internal struct ComponentState
{
    public ComponentTypeInfo TypeInfo;
    public bool Awoken;

    /// <summary>OnEnable delivered and OnDisable not yet.</summary>
    public bool Live;
    public bool Started;
    public bool StartQueued;
    public bool Destroyed;
    public int UpdateSlot;
    public int LateUpdateSlot;
    public int FixedUpdateSlot;

    /// <summary>Place in the world's set of its drawable kind, if any.</summary>
    public int RegistrySlot;

    /// <summary>Head of the routines and delayed calls the component owns.</summary>
    public Routine? FirstRoutine;

    public static ComponentState Fresh(ComponentTypeInfo typeInfo) => new()
    {
        TypeInfo = typeInfo,
        UpdateSlot = -1,
        LateUpdateSlot = -1,
        FixedUpdateSlot = -1,
        RegistrySlot = -1,
    };
}
