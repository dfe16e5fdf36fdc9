namespace Game.Places;

/// <summary>What the shared phases of a walled place use of its controller.</summary>
public interface IWalledPlace
{
    WalledPlaceView View { get; }

    EntityModel Model { get; }
}
