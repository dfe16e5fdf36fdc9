using System.Numerics;
using Bellhop.Tests.Support;
using Game.Platform.Headless;
using Game.Platform.Scenes;
using Game.Platform.UI;

namespace Bellhop.Tests.UiToolkit;

/// <summary>A logged world with an interface on scripted input and approximate font metrics.</summary>
internal sealed class UiHarness : LoggedWorld
{
    public UiHarness(int width = 1280, int height = 720)
        : this(new ScriptedInput(width, height))
    {
    }

    private UiHarness(ScriptedInput input)
        : base(null, input)
    {
        Input = input;
        Ui = new UiSystem(World, Input, new ApproximateFontMetrics());
        Canvas = new GameObject("Canvas").AddComponent<Canvas>();
    }

    public ScriptedInput Input { get; }

    public UiSystem Ui { get; }

    public Canvas Canvas { get; }

    /// <summary>What the recorders saw, as "object:Event".</summary>
    public List<string> Journal { get; } = new();

    public static RectNode Node(string name, RectNode parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectNode node = RectNode.Create(name, parent);
        node.Place(anchor, position, size);
        return node;
    }

    /// <summary>A node at a top-left position and size (in canvas units) with an image that pointers hit.</summary>
    public static Image Box(string name, RectNode parent, float x, float y, float width, float height)
    {
        RectNode node = Node(name, parent, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return node.Add<Image>();
    }

    public Recorder Record(Component component)
    {
        Recorder recorder = component.GameObject.AddComponent<Recorder>();
        recorder.Journal = Journal;
        return recorder;
    }

    /// <summary>One frame as the host runs it: input polled, the frame, the draw list built.</summary>
    public UiDrawList Frame()
    {
        Input.BeginFrame();
        Time.Advance(VirtualTime.DefaultFrameSeconds);
        World.RunFrame();
        return Ui.BuildDrawList();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Press(Vector2 position, int pointerId = 0)
    {
        Input.PressPointer(pointerId, position);
        Frame();
    }

    public void Move(Vector2 position, int pointerId = 0)
    {
        Input.MovePointer(pointerId, position);
        Frame();
    }

    public void Release(int pointerId = 0)
    {
        Input.ReleasePointer(pointerId);
        Frame();
    }

    /// <summary>Press, release a frame later, same place.</summary>
    public void Tap(Vector2 position, int pointerId = 0)
    {
        Press(position, pointerId);
        Release(pointerId);
    }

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
            Ui.Dispose();
        }

        base.Dispose(disposing);
    }
}
