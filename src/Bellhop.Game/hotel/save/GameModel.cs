using System.Globalization;
using Core;
using Game.Config;
using Game.Hotel;
using Game.Places;
using Game.Places.Items;
using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Domain;

/// <summary>
/// The saved game: the JSON record "model" (purse, hotel, carried supplies) and the gateway to the
/// per-place and per-hotel keys of the store. Every write flushes.
/// </summary>
public class GameModel : Observable
{
    public const string ModelKey = "model";

    public int Cash;
    public int Hotel;
    public List<InventoryType> Inventories = new();

    private IKeyValueStore? _store;
    private IJsonSerializer? _json;

    // A record made without Load is saved in the store of the game that first writes it.
    private IKeyValueStore Store => _store ??= World.CurrentServices.Storage;

    private IJsonSerializer Json => _json ??= World.CurrentServices.Json;

    /// <summary>Loads the record of the running game's store, or starts a new game when there is none or it cannot be read.</summary>
    public static GameModel Load(GameConfig config) => Load(config, World.CurrentServices);

    /// <summary>Loads the record from <paramref name="services"/>' store, or starts a new game when there is none or it cannot be read.</summary>
    public static GameModel Load(GameConfig config, GameServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        var store = services.Storage;
        GameModel model;
        try
        {
            var text = store.GetString(ModelKey, string.Empty);
            if (string.IsNullOrEmpty(text))
            {
                model = CreateNew(config);
            }
            else
            {
                model = services.Json.FromJson<GameModel>(text)
                    ?? throw new FormatException("The saved game record is empty.");
                model.Inventories ??= new List<InventoryType>();
            }
        }
        catch (Exception exception)
        {
            ResetUnreadable(services, exception);
            model = CreateNew(config);
        }

        model._store = store;
        model._json = services.Json;
        return model;
    }

    /// <summary>The store this record and every per-place key is saved in.</summary>
    internal IKeyValueStore SaveStore => Store;

    public string GenerateEntityID(int hotel, EntityType type, int number) =>
        string.Concat("Hotel", hotel.ToString(CultureInfo.InvariantCulture), EntityTypeName(type), number.ToString(CultureInfo.InvariantCulture));

    public void Save()
    {
        Store.SetString(ModelKey, Json.ToJson(this));
        Store.Flush();
    }

    public void Remove()
    {
        Store.DeleteKey(ModelKey);
        Store.Flush();
    }

    public void Prepare(GameConfig config)
    {
        Cash = config.DefaultCash;
        Hotel = config.DefaultHotel;
    }

    /// <summary>
    /// Credits (or debits) the purse. The purse is 32-bit: it saturates at its limits instead of wrapping.
    /// Every change of the purse goes through here.
    /// </summary>
    public void AddCash(long amount)
    {
        var sum = Cash + amount;
        Cash = sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? int.MinValue : (int)sum;
    }

    public void SavePlaceIsPurchased(string id) => WriteInt("IsPurchased" + id, 1);

    public bool LoadPlaceIsPurchased(string id)
    {
        if (id == GenerateEntityID(Hotel, EntityType.Room, 0) || id == GenerateEntityID(Hotel, EntityType.Area, 1))
        {
            return true;
        }

        return Store.GetInt("IsPurchased" + id, 0) == 1;
    }

    public void SavePlaceIsUsed(string id, int isUsed) => WriteInt("IsUsed" + id, isUsed);

    public bool LoadPlaceIsUsed(string id) => Store.GetInt("IsUsed" + id, 0) == 1;

    public void SavePlaceLvl(string id, int lvl) => WriteInt("Lvl" + id, lvl);

    public int LoadPlaceLvl(string id) => Store.GetInt("Lvl" + id, 0);

    public void SavePlaceVisualIndex(string id, int visualIndex) => WriteInt("VisualIndex" + id, visualIndex);

    public int LoadPlaceVisualIndex(string id) => Store.GetInt("VisualIndex" + id, 0);

    public void SavePlaceCash(string id, long cash)
    {
        Store.SetString("Cash" + id, cash.ToString(CultureInfo.InvariantCulture));
        Store.Flush();
    }

    /// <summary>The cash of a place's pile. A value that is not a decimal integer is logged and read as absent.</summary>
    public long LoadPlaceCash(string id)
    {
        var key = "Cash" + id;
        var text = Store.GetString(key, "0");
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var cash))
        {
            return cash;
        }

        Log.Error("Saved value " + key + " is not a whole number; reading it as 0");
        return 0;
    }

    /// <summary>Identifier of a toilet cabin: its block's identifier, the cabin's item type and its index.</summary>
    public static string GenerateCabinID(string toiletId, ItemType type, int index) =>
        string.Concat(toiletId, type.ToString(), index.ToString(CultureInfo.InvariantCulture));

    public void SaveVisitsCount(string id, int numberOfVisits) => WriteInt("VisitsCount" + id, numberOfVisits);

    public int LoadVisitsCount(string id) => Store.GetInt("VisitsCount" + id, 0);

    public void SaveLvl(int lvl) => WriteInt(HotelKey("HotelLvl"), lvl);

    public int LoadLvl() => Store.GetInt(HotelKey("HotelLvl"), 1);

    public void SaveProgress(int progress) => WriteInt(HotelKey("HotelProgress"), progress);

    public int LoadProgress() => Store.GetInt(HotelKey("HotelProgress"), 0);

    /// <summary>The name of a place kind as it appears in identifiers; a code without a name is written as digits.</summary>
    public static string EntityTypeName(EntityType type) => type switch
    {
        EntityType.None => "None",
        EntityType.Reception => "Reception",
        EntityType.Room => "Room",
        EntityType.WC => "WC",
        EntityType.Cleaner => "Cleaner",
        EntityType.Utility => "Utility",
        EntityType.Area => "Area",
        EntityType.Elevator => "Elevator",
        _ => ((int)type).ToString(CultureInfo.InvariantCulture),
    };

    private static GameModel CreateNew(GameConfig config) => new()
    {
        Cash = config.DefaultCash,
        Hotel = config.DefaultHotel,
    };

    // An unreadable record resets the whole saved game, but never before a copy of it is safe.
    private static void ResetUnreadable(GameServices services, Exception exception)
    {
        var store = services.Storage;
        var backup = store.Backup("unreadable saved game");
        store.DeleteAll();
        store.Flush();
        services.Log.Exception(exception);
        services.Log.Error("The saved game could not be read and a new game starts; the old save was copied to " + backup);
    }

    private string HotelKey(string prefix) => prefix + Hotel.ToString(CultureInfo.InvariantCulture);

    private void WriteInt(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Flush();
    }
}
