/*
 * Checks walking and the camera in a running hotel, from key press to position. A held key goes
 * through the joystick into the player's walk state, which moves the player over the walkable
 * surface until release brings back the idle state. xUnit makes a new instance for each test, so
 * every test starts its own game and may change the level freely.
 */
using System.Numerics;
using Bellhop.Tests.Support;
using Game.Actors.Player.States;
using Game.Level;
using Game.Platform;
using Game.Platform.Navigation;
using Game.UI;

namespace Bellhop.Tests.Player;

public class PlayerWalkTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.OnFixture();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HoldingAKeyWalksAndReleasingItStandsStill()
    {
        // The player starts facing the entrance, towards the camera; S walks that way through the open lobby.
        var player = _game.GameManager.Player!;
        _game.Scope.Input.PressKey(Key.S);
        // The joystick reads keys after the frame's tick, so the player's state reacts only in the
        // second frame.
        _game.RunFrames(2);
        Assert.IsType<PlayerWalkState>(player.CurrentState);

        _game.RunSeconds(0.75);
        var walked = player.Transform.Position;
        Assert.True(walked.Z < -2.5f, "walked to " + walked);

        _game.Scope.Input.ReleaseKey(Key.S);
        _game.RunFrames(2);
        Assert.IsType<PlayerIdleState>(player.CurrentState);
        // Taken once the player is idle, so movement during the two release frames does not count
        // as drift.
        var stopped = player.Transform.Position;
        _game.RunSeconds(1);
        Assert.Equal(stopped, player.Transform.Position);
    }

    [Fact]
    public void TheWalkableSurfaceStopsThePlayerAtAWall()
    {
        var grid = new NavGrid(-10, -10, 10, 10);
        grid.AddFloor("lobby", new NavRect(-10, -10, 10, 10));
        grid.AddBlocker("wall", new NavRect(-10, 4.8f, 10, 5.2f));
        // Puts a grid of the test's own in place before any key is pressed: open floor with a wall
        // across its whole width from Z 4.8 to 5.2, so there is no way round.
        _game.Context.Get<LevelView>().GameObject.AddComponent<NavSurface>().SetGrid(grid);
        var player = _game.GameManager.Player!;

        _game.Scope.Input.PressKey(Key.W);
        _game.RunSeconds(5);

        var position = player.Transform.Position;
        // The player has to end between Z 3.5 and 4.7: at least 0.1 clear of the wall, but close
        // enough to show that the wall did the stopping.
        Assert.True(position.Z < 4.8f - 0.1f, "went through the wall to " + position);
        Assert.True(position.Z > 3.5f, "stopped early at " + position);
        Assert.True(grid.IsWalkable(position));
    }

    [Fact]
    public void ZoomInComesBackOutByItselfAfterTwoSeconds()
    {
        var rig = _game.Context.Get<GameView>().CameraController!;
        var camera = rig.Camera!.Transform;
        var start = camera.LocalPosition.Z;
        var player = _game.GameManager.Player!.Transform;
        var place = new Game.Platform.Scenes.GameObject("place").Transform;
        place.Position = new Vector3(5, 0, 5);

        rig.SetTarget(place);
        rig.ZoomIn(true);
        // Three checks follow the zoom: at 1.1 seconds it is fully in, 5 units along Z; at 2.1 the
        // rig follows the player again without being told to; at 3.2 the camera is back at its
        // start.
        _game.RunSeconds(1.1);
        Assert.Equal(start + 5f, camera.LocalPosition.Z, 3);
        Assert.Same(place, rig.Target);

        _game.RunSeconds(1.0);
        Assert.Same(player, rig.Target);
        _game.RunSeconds(1.1);
        Assert.Equal(start, camera.LocalPosition.Z, 3);
    }
}
