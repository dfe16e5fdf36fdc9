namespace Game.Places.Utilities.States;

/// <summary>A phase of a utility room.</summary>
public abstract class UtilityState : PlaceState<UtilityController>
{
}
