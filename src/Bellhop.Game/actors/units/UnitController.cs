namespace Game.Actors.Units;

/// <summary>A walking figure: customer or receptionist. Its states, model and view arrive with the actors.</summary>
public class UnitController
{
}
