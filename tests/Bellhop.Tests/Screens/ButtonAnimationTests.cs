/*
 * Drives a button with simulated pointer input and checks the scale its press animation leaves on
 * it. The constructor builds a canvas with one centred button, and each test then alternates
 * pointer events with calls to Frames, which moves input, time and the world on together. The
 * animation needs those frames to reach its end value, so the scale is read after enough of them
 * have run.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Platform;
using Game.Platform.UI;
using Game.UI.Hud;

namespace Bellhop.Tests.Screens;

public class ButtonAnimationTests : IDisposable
{
    private readonly HeadlessScope _scope = new();
    private readonly UiSystem _ui;
    private readonly Button _button;

    public ButtonAnimationTests()
    {
        _ui = new UiSystem(_scope.World, _scope.Input, new Game.Platform.Headless.ApproximateFontMetrics());
        var canvas = new Game.Platform.Scenes.GameObject("canvas").AddComponent<Canvas>();
        var node = RectNode.Create("button", canvas);
        node.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 80));
        node.Add<Image>().Color = Color.White;
        _button = node.Add<Button>();
        node.Add<ButtonAnimation>();
        Frames(1);
    }

    public void Dispose()
    {
        // The UI system was built on the scope's world and input, so it goes first.
        _ui.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void PressShrinksAndReleaseSpringsBack()
    {
        _scope.Input.PressPointer(0, new Vector2(640, 360));
        // Ten frames are about 0.17 seconds, enough for the scale to settle at 0.9.
        Frames(10);
        Assert.Equal(0.9f, _button.Transform.LocalScale.X, 3);

        _scope.Input.ReleasePointer(0);
        Frames(20);
        Assert.Equal(1f, _button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void AButtonThatTurnsNonInteractableWhilePressedDoesNotSpringBack()
    {
        _scope.Input.PressPointer(0, new Vector2(640, 360));
        Frames(10);
        // The flag changes after the shrink has finished and before the release, so the release
        // meets a button that no longer reacts and the scale stays at 0.9.
        _button.Interactable = false;

        _scope.Input.ReleasePointer(0);
        Frames(20);

        Assert.Equal(0.9f, _button.Transform.LocalScale.X, 3);
    }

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
