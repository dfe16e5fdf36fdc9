namespace Game.Places.Areas.States;

/// <summary>A phase of an area.</summary>
public abstract class AreaState : PlaceState<AreaController>
{
}
