/*
 * Gives a place its HUD, and throws with the place's name if read before one is set.
 */
namespace Game.Places;

/// <summary>A place with a floating HUD.</summary>
public class EntityWithHudView : EntityView
{
    private EntityHudView? _hudView;

    public EntityHudView HudView
    {
        get => _hudView ?? throw new InvalidOperationException("Place " + GameObject.Name + " has no HUD");
        set => _hudView = value;
    }
}
