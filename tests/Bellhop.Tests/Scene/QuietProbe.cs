using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

/// <summary>Journals only activation hooks, so hierarchy tests are not drowned in per-frame lines.</summary>
internal sealed class QuietProbe : Component
{
    protected override void Awake() => Write("Awake");

    protected override void OnEnable() => Write("OnEnable");

    protected override void OnDisable() => Write("OnDisable");

    protected override void OnDestroy() => Write("OnDestroy");

    private void Write(string hook) => Probe.Journal?.Add(GameObject.Name + ":" + hook);
}
