using Game.Platform.Scenes;

namespace Game.Actors.Player;

/// <summary>The on-screen joystick the player steers with; enabled while a level is played.</summary>
public class Joystick : Component
{
}
