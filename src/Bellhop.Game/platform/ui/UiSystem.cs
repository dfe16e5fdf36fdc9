using System.Numerics;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Platform.UI;

/// <summary>
/// The interface of one world: lays out its canvases for the window, routes the pointers (through
/// <see cref="Pointers"/>, ticked first in every frame) and fills the draw list for the host.
/// <code>
/// var ui = new UiSystem(world, input, fonts);   // registers ui.Pointers at FrameStage.Input
/// world.RunFrame();
/// UiDrawList list = ui.BuildDrawList();         // after the frame, when drawing
/// </code>
/// </summary>
public sealed class UiSystem : IDisposable
{
    private readonly UiCanvasList _canvases;
    private readonly UiHitTester _hitTester = new();
    private readonly UiDrawBuilder _drawBuilder;

    public UiSystem(World world, IInput input, IFontMetrics fonts)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(input);
        ArgumentNullException.ThrowIfNull(fonts);
        World = world;
        Input = input;
        Fonts = fonts;
        _canvases = UiCanvasList.For(world);
        _drawBuilder = new UiDrawBuilder(fonts);
        Pointers = new UiInputSystem(this);
        world.SetShared(this);
        world.AddSystem(Pointers, FrameStage.Input);
    }

    public World World { get; }

    public IInput Input { get; }

    public IFontMetrics Fonts { get; }

    /// <summary>Pointer routing, and what game code asks about pointers (<see cref="UiInputSystem.PointerStartedOnUi"/>).</summary>
    public UiInputSystem Pointers { get; }

    /// <summary>The commands of the last <see cref="BuildDrawList"/>.</summary>
    public UiDrawList DrawList => _drawBuilder.List;

    /// <summary>The interface system of a world, or null when it has none.</summary>
    public static UiSystem? Of(World world) => world.GetShared<UiSystem>();

    /// <summary>Fits every live canvas to the window and brings its rectangles and layouts up to date.</summary>
    public void Layout()
    {
        _canvases.Sort();
        int width = Input.WindowWidth;
        int height = Input.WindowHeight;
        for (int i = 0; i < _canvases.Count; i++)
        {
            Canvas canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled)
            {
                continue;
            }

            canvas.SetScreen(width, height);
            UiLayoutPass.Run(canvas);
        }
    }

    /// <summary>The topmost raycast target under a window pixel, after bringing the layout up to date.</summary>
    public RectNode? HitTest(Vector2 screenPoint)
    {
        Layout();
        return HitTestLaidOut(screenPoint);
    }

    /// <summary>Lays the interface out as the frame left it and fills <see cref="DrawList"/>; call once per drawn frame, after the frame ran.</summary>
    public UiDrawList BuildDrawList()
    {
        Layout();
        _drawBuilder.Build(_canvases);
        return _drawBuilder.List;
    }

    /// <summary>Stops routing pointers for the world.</summary>
    public void Dispose()
    {
        World.RemoveSystem(Pointers);
        if (Of(World) == this)
        {
            World.SetShared<UiSystem>(null);
        }
    }

    internal RectNode? HitTestLaidOut(Vector2 screenPoint) => _hitTester.HitTest(_canvases, screenPoint);
}
