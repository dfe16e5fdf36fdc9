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
    public static void Resume(EntityModel model)
    {
        if (!model.IsPurchased)
        {
            model.PricePurchase = Remaining(PurchaseKey(model.ID), model.PricePurchase);
        }
        else if (!model.IsMaxed)
        {
            model.PriceNextLvl = Remaining(NextLvlKey(model.ID), model.PriceNextLvl);
        }
    }

    public static void SavePurchase(string id, int remaining) => PlatformServices.Storage.SetInt(PurchaseKey(id), remaining);

    public static void SaveNextLvl(string id, int remaining) => PlatformServices.Storage.SetInt(NextLvlKey(id), remaining);

    public static void DeletePurchase(string id) => PlatformServices.Storage.DeleteKey(PurchaseKey(id));

    public static void DeleteNextLvl(string id) => PlatformServices.Storage.DeleteKey(NextLvlKey(id));

    // A remainder outside 1..full (tuning lowered since, or a damaged value) falls back to the full price.
    private static int Remaining(string key, int fullPrice)
    {
        var store = PlatformServices.Storage;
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
