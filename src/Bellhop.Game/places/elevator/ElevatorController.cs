namespace Game.Places.Elevator;

/// <summary>The elevator to the next hotel. Its states, model and view arrive with the places.</summary>
public class ElevatorController
{
}
