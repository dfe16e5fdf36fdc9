using Game.Platform;

namespace Game.Places;

/// <summary>
/// What is left to pay of a purchase or a level that the player started paying: kept under
/// "PricePurchase" and "PriceNextLvl" + the place's identifier, so a restart asks only for the rest.
/// A save without these keys asks the full price.
/// </summary>
public static class PendingPrices
{
    public const string PurchasePrefix = "PricePurchase";
    public const string NextLvlPrefix = "PriceNextLvl";

    public static string PurchaseKey(string id) => PurchasePrefix + id;

    public static string NextLvlKey(string id) => NextLvlPrefix + id;

    /// <summary>Replaces the full prices of <paramref name="model"/> by what a started payment left, where one was saved.</summary>
    public static void Resume(EntityModel model, IKeyValueStore store)
    {
        if (!model.IsPurchased)
        {
            model.PricePurchase = Remaining(store, PurchaseKey(model.ID), model.PricePurchase);
        }
        else if (!model.IsMaxed)
        {
            model.PriceNextLvl = Remaining(store, NextLvlKey(model.ID), model.PriceNextLvl);
        }
    }

    public static void SavePurchase(IKeyValueStore store, string id, int remaining) => store.SetInt(PurchaseKey(id), remaining);

    public static void SaveNextLvl(IKeyValueStore store, string id, int remaining) => store.SetInt(NextLvlKey(id), remaining);

    public static void DeletePurchase(IKeyValueStore store, string id) => store.DeleteKey(PurchaseKey(id));

    public static void DeleteNextLvl(IKeyValueStore store, string id) => store.DeleteKey(NextLvlKey(id));

    // A remainder outside 1..full (tuning lowered since, or a damaged value) falls back to the full price.
    private static int Remaining(IKeyValueStore store, string key, int fullPrice)
    {
        if (!store.HasKey(key))
        {
            return fullPrice;
        }

        var remaining = store.GetInt(key, fullPrice);
        if (remaining < 1 || remaining > fullPrice)
        {
            Log.Warning("Saved value " + key + " is outside the price; asking the full price");
            return fullPrice;
        }

        return remaining;
    }
}
