using Bellhop.Tests.Support;
using Game.Platform.Scenes;

namespace Bellhop.Tests.SceneModel;

/// <summary>A logged world whose probes write what they see to a journal.</summary>
internal sealed class SceneHarness : LoggedWorld
{
    public SceneHarness(params SceneDefinition[] buildList)
        : this(new List<string>(), buildList)
    {
    }

    private SceneHarness(List<string> journal, SceneDefinition[] buildList)
        : base(Listening(journal, buildList))
    {
        Journal = journal;
    }

    /// <summary>What the probes saw, as "object:Hook".</summary>
    public List<string> Journal { get; }

    /// <summary>Journal entries since the last call, then forgets them.</summary>
    public string[] TakeJournal()
    {
        string[] entries = Journal.ToArray();
        Journal.Clear();
        return entries;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Probe.Journal = null;
        }

        base.Dispose(disposing);
    }

    // The world builds its start scene as it is made, so the probes must be listening before.
    private static SceneDefinition[] Listening(List<string> journal, SceneDefinition[] buildList)
    {
        Probe.Journal = journal;
        return buildList;
    }
}
