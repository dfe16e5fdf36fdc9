namespace Game.Places.Toilets.States;

/// <summary>A phase of a toilet block.</summary>
public abstract class ToiletState : PlaceState<ToiletController>
{
}
