using System.Numerics;
using Bellhop.Tests.Support;
using Game;
using Game.Actors.Player;
using Game.Actors.Player.States;
using Game.Places.Items;
using Game.Platform;
using Game.Platform.Scenes;
using Game.States;

namespace Bellhop.Tests.Player.ItemStates;

/// <summary>A started hotel in which spots are laid out away from the hotel's own and the player is put on them.</summary>
public sealed class ItemStateFixture : IDisposable
{
    /// <summary>Far outside the hotel: no place's own spot reaches here.</summary>
    public static readonly Vector3 Yard = new(60f, 0f, 60f);

    public ItemStateFixture()
    {
        Game = new HeadlessGame().RunUntilPlaying();
    }

    public HeadlessGame Game { get; }

    public GameManager Hub => Game.GameManager;

    public PlayerController Player => Hub.Player!;

    public static Transform Spot(string name, Vector3 position)
    {
        var transform = new GameObject(name).Transform;
        transform.Position = position;
        return transform;
    }

    /// <summary>An armed spot listed in the hub, with a work timer of <paramref name="duration"/>.</summary>
    public T List<T>(T item, float duration) where T : ItemController
    {
        item.Model.Duration = duration;
        item.Model.DurationNominal = duration;
        item.Model.SetChanged();
        Hub.AddItem(item);
        return item;
    }

    /// <summary>Puts the standing player on <paramref name="position"/> and waits for the idle state's next search.</summary>
    public T StandUntil<T>(Vector3 position) where T : PlayerState
    {
        Player.Transform.Position = position;
        for (var i = 0; i < 70 && Player.CurrentState is not T; i++)
        {
            Game.RunFrames(1);
        }

        return Assert.IsType<T>(Player.CurrentState);
    }

    /// <summary>
    /// Holds a walking key until the player leaves its state (the joystick reads keys after the frame's tick, so
    /// this takes two frames), then lets go. Returns the frames run.
    /// </summary>
    public int TouchJoystick()
    {
        var state = Player.CurrentState;
        Game.Scope.Input.PressKey(Key.S);
        var frames = 0;
        while (frames < 5 && Player.CurrentState == state)
        {
            Game.RunFrames(1);
            frames++;
        }

        Game.Scope.Input.ReleaseKey(Key.S);
        return frames;
    }

    public int Warnings(string text) => Game.Scope.Log.Lines.Count(line => line == "warning: " + text);

    public void Dispose() => Game.Dispose();
}
