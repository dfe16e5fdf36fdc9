using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

/// <summary>Writes every hook it receives into the harness journal as "object:Hook".</summary>
internal class Probe : Component
{
    // Per thread: tests run in parallel, each with its own harness.
    [ThreadStatic]
    private static List<string>? _journal;

    public static List<string>? Journal
    {
        get => _journal;
        set => _journal = value;
    }

    /// <summary>Runs inside Update, for tests that change the lists mid-frame.</summary>
    public Action<Probe>? OnUpdate { get; set; }

    public int Updates { get; private set; }

    protected override void Awake() => Write("Awake");

    protected override void OnEnable() => Write("OnEnable");

    protected override void Start() => Write("Start");

    protected override void Update()
    {
        Updates++;
        Write("Update");
        OnUpdate?.Invoke(this);
    }

    protected override void LateUpdate() => Write("LateUpdate");

    protected override void FixedUpdate() => Write("FixedUpdate");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    private void Write(string hook) => Journal?.Add(GameObject.Name + ":" + hook);
}
