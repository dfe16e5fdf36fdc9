/*
 * Pins down the format of the saved game and how GameModel recovers from bad data. Load reads one
 * JSON record under the key "model" with cash, hotel and inventories, and Save writes it back.
 * State of single places lives outside that record, under keys made of a prefix and the place
 * identifier. The tests write to the scope's Store directly and read it back, so a renamed key or
 * field fails here instead of losing a player's progress.
 */
using Bellhop.Tests.Support;
using Game.Config;
using Game.Domain;
using Game.Hotel;
using Game.Places;
using Game.Places.Items;

namespace Bellhop.Tests.SavedGame;

public class GameModelTests : IDisposable
{
    private readonly HeadlessScope _scope = new();
    private readonly GameConfig _config = new() { DefaultCash = 100, DefaultHotel = 1 };

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void EmptyStoreStartsANewGameWithTheAlwaysPurchasedPlaces()
    {
        var model = GameModel.Load(_config);

        Assert.Equal(100, model.Cash);
        Assert.Equal(1, model.Hotel);
        Assert.Empty(model.Inventories);
        // Load only reads: the record does not appear in the store until something saves it.
        Assert.False(_scope.Store.HasKey("model"));
        // Room 0 and area 1 of the current hotel count as purchased although no key is stored. The
        // same room in hotel 2 does not, because the current hotel is 1.
        Assert.True(model.LoadPlaceIsPurchased("Hotel1Room0"));
        Assert.True(model.LoadPlaceIsPurchased("Hotel1Area1"));
        Assert.False(model.LoadPlaceIsPurchased("Hotel1Room1"));
        Assert.False(model.LoadPlaceIsPurchased("Hotel2Room0"));
        Assert.False(model.LoadPlaceIsPurchased("Hotel1Area2"));
        Assert.Equal(1, model.LoadLvl());
        Assert.Equal(0, model.LoadProgress());
    }

    [Fact]
    public void RecordRoundTripsByteForByte()
    {
        // The text is compared exactly after Save, so field order, the absence of spaces and the
        // numeric form of the inventory types are all part of the format.
        const string text = "{\"Cash\":250,\"Hotel\":1,\"Inventories\":[1,1]}";
        _scope.Store.SetString("model", text);

        var model = GameModel.Load(_config);
        Assert.Equal(250, model.Cash);
        Assert.Equal(new[] { InventoryType.ToiletPaper, InventoryType.ToiletPaper }, model.Inventories);

        model.Save();
        Assert.Equal(text, _scope.Store.GetString("model"));
    }

    [Fact]
    public void PartialRecordLeavesMissingFieldsEmpty()
    {
        _scope.Store.SetString("model", "{\"Cash\":5,\"Extra\":true}");

        var model = GameModel.Load(_config);

        Assert.Equal(5, model.Cash);
        // Config defaults apply only when a new game starts. A field missing from a readable
        // record gets its type's default, so Hotel is 0 here and not the configured 1. The unknown
        // field Extra is ignored.
        Assert.Equal(0, model.Hotel);
        Assert.Empty(model.Inventories);
    }

    /// <summary>
    /// Covers a record cut off midway, text that is not JSON, and valid JSON that yields no object.
    /// The last one parses without an error, so catching parse exceptions alone would not be
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("{\"Cash\":25")]
    [InlineData("not json")]
    [InlineData("null")]
    public void UnreadableRecordIsBackedUpThenTheSaveIsReset(string corrupt)
    {
        _scope.Store.SetString("model", corrupt);
        // These keys lie outside the record. They show that the reset clears the whole save, so
        // that a new game does not inherit old rooms or levels.
        _scope.Store.SetInt("IsPurchasedHotel2Room3", 1);
        _scope.Store.SetInt("HotelLvl2", 4);

        var model = GameModel.Load(_config);

        Assert.Equal(100, model.Cash);
        Assert.False(_scope.Store.HasKey("IsPurchasedHotel2Room3"));
        Assert.False(_scope.Store.HasKey("HotelLvl2"));
        // The backup must be taken before anything is cleared: it still holds the unreadable text
        // and the place key that the live store has lost.
        var backup = Assert.Single(_scope.Store.Backups);
        Assert.Equal(corrupt, backup.Values["model"].Text);
        Assert.Equal(1, backup.Values["IsPurchasedHotel2Room3"].Integer);
        Assert.True(_scope.Log.Contains("copied to memory:backup-1"));
    }

    [Fact]
    public void PlaceKeysUseTheirPrefixesAndTheCurrentHotel()
    {
        var model = GameModel.Load(_config);
        // Gives "Hotel1Room3". Each place method puts its own prefix in front, as in
        // "LvlHotel1Room3".
        var id = model.GenerateEntityID(1, EntityType.Room, 3);

        model.SavePlaceIsPurchased(id);
        model.SavePlaceIsUsed(id, 1);
        model.SavePlaceLvl(id, 2);
        model.SavePlaceVisualIndex(id, 1);
        // Five billion is more than int.MaxValue (2,147,483,647), so place cash is a long and is
        // stored as text, unlike the integer values around it.
        model.SavePlaceCash(id, 5_000_000_000L);
        model.SaveVisitsCount(GameModel.GenerateCabinID("Hotel1WC0", ItemType.ToiletCabine, 1), 3);
        // Level and progress take no identifier: their keys end in the number of the current
        // hotel.
        model.SaveLvl(7);
        model.SaveProgress(42);

        Assert.Equal(1, _scope.Store.GetInt("IsPurchasedHotel1Room3"));
        Assert.Equal(1, _scope.Store.GetInt("IsUsedHotel1Room3"));
        Assert.Equal(2, _scope.Store.GetInt("LvlHotel1Room3"));
        Assert.Equal(1, _scope.Store.GetInt("VisualIndexHotel1Room3"));
        Assert.Equal("5000000000", _scope.Store.GetString("CashHotel1Room3"));
        Assert.Equal(3, _scope.Store.GetInt("VisitsCountHotel1WC0ToiletCabine1"));
        Assert.Equal(7, _scope.Store.GetInt("HotelLvl1"));
        Assert.Equal(42, _scope.Store.GetInt("HotelProgress1"));

        Assert.True(model.LoadPlaceIsPurchased(id));
        Assert.True(model.LoadPlaceIsUsed(id));
        Assert.Equal(2, model.LoadPlaceLvl(id));
        Assert.Equal(5_000_000_000L, model.LoadPlaceCash(id));

        // Changing Hotel redirects the level key to "HotelLvl2", which is absent and so reads as
        // 1, not the 7 saved for hotel 1. The rule for always purchased places moves along with
        // it.
        model.Hotel = 2;
        Assert.Equal(1, model.LoadLvl());
        Assert.True(model.LoadPlaceIsPurchased("Hotel2Room0"));
        Assert.False(model.LoadPlaceIsPurchased("Hotel1Room0"));
    }

    /// <summary>
    /// A bad amount must cost the player only that amount, not stop the load. The last case has 20
    /// digits while long.MaxValue has 19, so it overflows although it is all digits.
    /// </summary>
    [Theory]
    [InlineData("12x")]
    [InlineData("")]
    [InlineData("99999999999999999999")]
    public void UnreadablePlaceCashIsLoggedAndReadAsAbsent(string text)
    {
        var model = GameModel.Load(_config);
        _scope.Store.SetString("CashHotel1Room2", text);

        Assert.Equal(0, model.LoadPlaceCash("Hotel1Room2"));
        // The log line has to name the key, or the damaged entry could not be found.
        Assert.True(_scope.Log.Contains("CashHotel1Room2"));
    }

    /// <summary>
    /// The identifier is "Hotel", the hotel number, the type's name and the place number, without
    /// separators. An enum value with no name prints as its number, so type 9 with number 0 gives
    /// "Hotel1" + "9" + "0" = "Hotel190".
    /// </summary>
    [Theory]
    [InlineData(1, EntityType.Room, 10, "Hotel1Room10")]
    [InlineData(11, EntityType.Room, 0, "Hotel11Room0")]
    [InlineData(2, EntityType.WC, 3, "Hotel2WC3")]
    [InlineData(1, EntityType.Elevator, 2, "Hotel1Elevator2")]
    [InlineData(1, (EntityType)9, 0, "Hotel190")]
    public void EntityIdentifiers(int hotel, EntityType type, int number, string expected)
    {
        Assert.Equal(expected, new GameModel().GenerateEntityID(hotel, type, number));
    }

    /// <summary>
    /// The amount is a long, so the sum can leave the int range in either direction. Adding 5 to
    /// int.MaxValue - 1 must stop at int.MaxValue; wrapping would turn a fortune into a debt.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1, 5L, int.MaxValue)]
    [InlineData(10, 5L, 15)]
    [InlineData(int.MinValue + 1, -5L, int.MinValue)]
    [InlineData(0, long.MaxValue, int.MaxValue)]
    public void CashCreditSaturatesInsteadOfWrapping(int start, long amount, int expected)
    {
        var model = new GameModel { Cash = start };
        model.AddCash(amount);
        Assert.Equal(expected, model.Cash);
    }
}
