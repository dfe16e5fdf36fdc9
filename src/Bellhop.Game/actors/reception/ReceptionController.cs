using Game.Places;
using Game.Platform.Scenes;

namespace Game.Actors.Reception;

/// <summary>The reception. Its states, model and view arrive with the actors.</summary>
public class ReceptionController : EntityController
{
    public ReceptionController(Transform transform) : base(transform)
    {
    }
}
