namespace Game.Actors.Player.States;

/// <summary>The player stands still.</summary>
public class PlayerIdleState : PlayerState
{
    public override void Initialize()
    {
    }

    public override void Dispose()
    {
    }
}
