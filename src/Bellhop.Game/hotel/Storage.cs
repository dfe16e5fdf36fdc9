namespace Game.Managers;

/// <summary>An empty marker installed in the root context at start-up.</summary>
public class Storage
{
}
