using Game.Places.Items;

namespace Game.Places;

/// <summary>A walled place the player buys by standing on its purchase spot.</summary>
public interface IPurchasablePlace : IWalledPlace
{
    ItemController ItemBuyUpdate { get; }
}
