using Game.Platform.Scenes;

namespace Game.UI.Hud;

/// <summary>A screen view as the screen manager sees it.</summary>
public interface IHud
{
    bool IsActive { set; }

    GameObject HudObject { get; }
}
