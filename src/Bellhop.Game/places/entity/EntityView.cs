using Game.Hotel;
using Game.Platform.Scenes;

namespace Game.Places;

/// <summary>The scene side of a place: its kind.</summary>
public class EntityView : Component
{
    private EntityType _type;

    public EntityType Type
    {
        get => _type;
        set => _type = value;
    }
}
