/*
 * Checks the scripted input device that stands in for real pointers, keys, window and gamepad.
 * Changes are queued and become readable at the next BeginFrame, which also clears the previous
 * frame's down, up, pressed and released edges.
 */
using System.Numerics;
using Game.Platform;
using Game.Platform.Headless;

namespace Bellhop.Tests.UiToolkit;

public class ScriptedInputTests
{
    [Fact]
    public void EdgesLastOneFrameAndHeldStatesLastUntilReleased()
    {
        var input = new ScriptedInput();
        input.PressPointer(0, new Vector2(10, 20));
        input.PressKey(Key.W);
        input.Scroll(-2);
        // The press is only queued, so nothing reads as held until BeginFrame.
        Assert.False(input.IsPointerHeld(0));

        input.BeginFrame();
        Assert.Equal((true, true, false), (input.IsPointerHeld(0), input.IsPointerDown(0), input.IsPointerUp(0)));
        Assert.Equal(new Vector2(10, 20), input.GetPointerPosition(0));
        Assert.Equal((true, true), (input.IsKeyHeld(Key.W), input.IsKeyPressed(Key.W)));
        Assert.Equal(-2f, input.MouseWheel);

        // With no new press, the second frame drops the down edge and the wheel value but keeps
        // the held state.
        input.MovePointer(0, new Vector2(30, 40));
        input.BeginFrame();
        Assert.Equal((true, false, false), (input.IsPointerHeld(0), input.IsPointerDown(0), input.IsPointerUp(0)));
        Assert.Equal(new Vector2(30, 40), input.GetPointerPosition(0));
        Assert.Equal((true, false), (input.IsKeyHeld(Key.W), input.IsKeyPressed(Key.W)));
        Assert.Equal(0f, input.MouseWheel);

        input.ReleasePointer(0);
        input.ReleaseKey(Key.W);
        input.BeginFrame();
        Assert.Equal((false, false, true), (input.IsPointerHeld(0), input.IsPointerDown(0), input.IsPointerUp(0)));
        Assert.Equal((false, true), (input.IsKeyHeld(Key.W), input.IsKeyReleased(Key.W)));

        input.BeginFrame();
        Assert.False(input.IsPointerUp(0) || input.IsKeyReleased(Key.W));
    }

    /// <summary>
    /// A tap shorter than a frame must not be lost: both edges are reported although the held state
    /// is already false.
    /// </summary>
    [Fact]
    public void APressAndReleaseInOneFrameReportsBothEdges()
    {
        var input = new ScriptedInput();
        input.PressPointer(1, new Vector2(5, 5));
        input.ReleasePointer(1);
        input.PressKey(Key.Space);
        input.ReleaseKey(Key.Space);
        input.BeginFrame();

        Assert.Equal((false, true, true), (input.IsPointerHeld(1), input.IsPointerDown(1), input.IsPointerUp(1)));
        Assert.Equal((false, true, true), (input.IsKeyHeld(Key.Space), input.IsKeyPressed(Key.Space), input.IsKeyReleased(Key.Space)));
    }

    [Fact]
    public void UnknownIdsReadAsReleasedAndTheWindowAndGamepadChangeWithTheFrame()
    {
        var input = new ScriptedInput(800, 600, pointerCount: 2);
        // Reading an unknown id is harmless, but pressing one throws at once: with two pointers
        // only ids 0 and 1 can be pressed.
        Assert.False(input.IsPointerHeld(-1) || input.IsPointerDown(7) || input.IsKeyHeld((Key)999) || input.IsKeyPressed(Key.None));
        Assert.Equal(Vector2.Zero, input.GetPointerPosition(99));
        Assert.Throws<ArgumentOutOfRangeException>(() => input.PressPointer(2, Vector2.Zero));

        input.SetWindowSize(1024, -5);
        input.SetLeftStick(new Vector2(3, -0.5f));
        Assert.Equal((800, 600), (input.WindowWidth, input.WindowHeight));
        input.BeginFrame();
        // A negative height becomes 0, and the stick reads zero while no gamepad is connected.
        Assert.Equal((1024, 0), (input.WindowWidth, input.WindowHeight));
        Assert.Equal(Vector2.Zero, input.GamepadLeftStick);

        input.SetGamepadConnected(true);
        input.BeginFrame();
        Assert.True(input.IsGamepadConnected);
        // The stick value set earlier was kept and appears once connected, limited per axis: 3
        // becomes 1 and -0.5 is unchanged.
        Assert.Equal(new Vector2(1, -0.5f), input.GamepadLeftStick);
    }
}
