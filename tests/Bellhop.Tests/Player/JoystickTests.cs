/*
 * Drives the on-screen joystick through simulated pointer, keyboard and gamepad input. Each test
 * changes the input, runs frames so that the joystick reads it, and then looks at IsTouched and
 * the two axes. The constructor builds the canvas on a headless scope and runs one frame before a
 * test begins.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Actors.Player;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.UI;
using Game.Screens;

namespace Bellhop.Tests.Player;

public class JoystickTests : IDisposable
{
    private readonly HeadlessScope _scope = new();
    private readonly UiSystem _ui;
    private readonly Joystick _joystick;

    public JoystickTests()
    {
        _ui = new UiSystem(_scope.World, _scope.Input, new ApproximateFontMetrics());
        HudCanvasBuilder.Build(out _, out _joystick);
        _joystick.Enabled = true;
        Frames(1);
    }

    public void Dispose()
    {
        // The UI system was built on the scope's world and input, so it goes first.
        _ui.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void APressWithoutMovingDoesNotSteer()
    {
        _scope.Input.PressPointer(0, new Vector2(400, 400));
        Frames(5);
        Assert.False(_joystick.IsTouched);
    }

    [Fact]
    public void TheKnobStaysWithinItsRadius()
    {
        _scope.Input.PressPointer(0, new Vector2(400, 400));
        Frames(1);
        _scope.Input.MovePointer(0, new Vector2(420, 400));
        Frames(1);
        Assert.True(_joystick.IsTouched);

        // 200 units from the centre is well past the knob's radius, so the axis is held at 1.
        _scope.Input.MovePointer(0, new Vector2(620, 400));
        Frames(1);
        Assert.Equal(1f, _joystick.Horizontal, 4);
        Assert.Equal(0f, _joystick.Vertical, 4);

        // The centre is where the drag was first seen, (420, 400), not the press at (400, 400),
        // hence a horizontal of 0. Moving 42.5 towards smaller y gives 0.5 upwards, so full
        // deflection takes 85.
        _scope.Input.MovePointer(0, new Vector2(420, 357.5f));
        Frames(1);
        Assert.Equal(0f, _joystick.Horizontal, 4);
        Assert.Equal(0.5f, _joystick.Vertical, 4);

        _scope.Input.ReleasePointer(0);
        Frames(1);
        Assert.False(_joystick.IsTouched);
        // The axes keep their last values after release, so a reader must ask IsTouched before
        // using them.
        Assert.Equal(0.5f, _joystick.Vertical, 4);
    }

    [Fact]
    public void ASecondPointerDoesNotSteer()
    {
        _scope.Input.PressPointer(1, new Vector2(400, 400));
        Frames(1);
        _scope.Input.MovePointer(1, new Vector2(500, 400));
        Frames(2);
        Assert.False(_joystick.IsTouched);
    }

    /// <summary>
    /// Two keys at once give 1/√2 = 0.7071 on each axis, so that a diagonal is no stronger than a
    /// single key.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.70710677f, 0.70710677f)]
    [InlineData(new[] { Key.S, Key.A }, -0.70710677f, -0.70710677f)]
    public void KeysSteerWithDiagonalsNormalised(Key[] keys, float h, float v)
    {
        foreach (var key in keys)
        {
            _scope.Input.PressKey(key);
        }

        Frames(1);
        Assert.True(_joystick.IsTouched);
        Assert.Equal(h, _joystick.Horizontal, 4);
        Assert.Equal(v, _joystick.Vertical, 4);

        foreach (var key in keys)
        {
            _scope.Input.ReleaseKey(key);
        }

        Frames(1);
        Assert.False(_joystick.IsTouched);
    }

    [Fact]
    public void TheStickSteersOutsideItsDeadZone()
    {
        _scope.Input.SetGamepadConnected(true);
        // About 0.14 from rest, which is inside the dead zone.
        _scope.Input.SetLeftStick(new Vector2(0.1f, 0.1f));
        Frames(1);
        Assert.False(_joystick.IsTouched);

        _scope.Input.SetLeftStick(new Vector2(0f, -0.8f));
        Frames(1);
        Assert.True(_joystick.IsTouched);
        // Outside the dead zone the value comes through unscaled and with its sign kept.
        Assert.Equal(-0.8f, _joystick.Vertical, 4);
    }

    /// <summary>
    /// Runs frames of 1/60 second. Input changes made before the call are seen in its first frame;
    /// the clock moves on before the world runs, so that components see the new time.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _scope.Input.BeginFrame();
            _scope.Time.Advance(1 / 60.0);
            _scope.World.RunFrame();
        }
    }
}
