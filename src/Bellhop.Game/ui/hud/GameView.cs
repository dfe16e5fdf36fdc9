using Game.Actors.Player;
using Game.Platform.Scenes;
using Game.UI.Hud;

namespace Game.UI;

/// <summary>The screen-level component of the start scene: every screen view and the player's scene references.</summary>
public class GameView : Component
{
    /// <summary>The template of the player character; it carries a <see cref="PlayerView"/>.</summary>
    public GameObject? Player;

    /// <summary>Every screen view of the game, in scene order.</summary>
    public BaseHud[] Huds = Array.Empty<BaseHud>();

    public Joystick? Joystick;

    public CameraController? CameraController;

    public IEnumerable<IHud> AllHuds => Huds;
}
