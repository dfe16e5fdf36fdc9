using Game.Platform.Scenes;

namespace Game.Places.Toilets;

/// <summary>A toilet block. Its states, model and view arrive with the places.</summary>
public class ToiletController : EntityController
{
    public ToiletController(Transform transform, int area) : base(transform)
    {
        Area = area;
    }

    public int Area { get; }

    public bool IsPurchased { get; set; }
}
