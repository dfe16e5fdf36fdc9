/*
 * Checks the JSON serializer on small nested types: which members are written and in what order,
 * what reading tolerates, and which text it rejects with a FormatException. The last test counts
 * allocated bytes, so the class belongs to the collection that runs without parallel tests.
 */
using Bellhop.Tests.Support;
using Game.Platform.Headless;

namespace Bellhop.Tests.Storage;

[Collection(AllocationCollection.Name)]
public class SystemTextJsonSerializerTests
{
    private readonly SystemTextJsonSerializer _json = new();

    public enum Supply
    {
        None = 0,
        ToiletPaper = 1,
    }

    [Fact]
    public void TheRecordRoundTripsByteForByte()
    {
        // Enum values are written as numbers, so two ToiletPaper entries appear as [1,1].
        const string text = "{\"Cash\":250,\"Hotel\":1,\"Inventories\":[1,1]}";
        var record = _json.FromJson<Record>(text);
        Assert.Equal(250, record.Cash);
        Assert.Equal(1, record.Hotel);
        Assert.Equal([Supply.ToiletPaper, Supply.ToiletPaper], record.Inventories);
        Assert.Equal(text, _json.ToJson(record));
    }

    [Fact]
    public void PropertiesAndPrivateFieldsStayOut()
    {
        var record = new Record { Cash = -3 };
        // Sets the private field in the base class. Neither it, IsChanged nor Doubled, which would
        // be -6 here, may show up in the text.
        record.MarkChanged();
        Assert.Equal("{\"Cash\":-3,\"Hotel\":0,\"Inventories\":[]}", _json.ToJson(record));
    }

    [Fact]
    public void BaseFieldsComeFirstThenDeclarationOrder()
    {
        // Zeta is declared before Alpha, so alphabetical sorting would fail this check, as would
        // putting the derived type's fields ahead of Id.
        Assert.Equal("{\"Id\":7,\"Zeta\":1,\"Alpha\":2}", _json.ToJson(new Derived { Id = 7, Zeta = 1, Alpha = 2 }));
    }

    /// <summary>
    /// The rows also fix some finer rules: a null list leaves the initial empty list in place,
    /// "cash" does not match Cash because names are case-sensitive, and 7 is accepted as a Supply
    /// although no member has that value.
    /// </summary>
    [Theory]
    [InlineData("{\"Cash\":5}", 5, 0, 0)]
    [InlineData("{}", 0, 0, 0)]
    [InlineData("{\"Hotel\":2,\"Unknown\":{\"deep\":[1,2]},\"IsChanged\":true}", 0, 2, 0)]
    [InlineData("{\"Inventories\":null,\"Cash\":1}", 1, 0, 0)]
    [InlineData("{\"cash\":9,\"Inventories\":[0,1,7]}", 0, 0, 3)]
    public void UnknownMembersAreSkippedAndMissingOnesKeepTheirInitialValues(string text, int cash, int hotel, int supplies)
    {
        var record = _json.FromJson<Record>(text);
        Assert.Equal(cash, record.Cash);
        Assert.Equal(hotel, record.Hotel);
        Assert.NotNull(record.Inventories);
        Assert.Equal(supplies, record.Inventories.Count);
        Assert.False(record.IsChanged);
    }

    /// <summary>
    /// Besides broken syntax, the rows cover valid JSON of the wrong shape. 3000000000 exceeds the
    /// int limit of 2147483647, enum names are not accepted in place of numbers, and a bare null is
    /// an error, not a null record.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Cash\":250,\"Hotel\":1,\"Invent")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"Cash\":\"250\"}")]
    [InlineData("{\"Cash\":3000000000}")]
    [InlineData("{\"Cash\":1.5}")]
    [InlineData("{\"Inventories\":[\"ToiletPaper\"]}")]
    [InlineData("{\"Inventories\":[[1]]}")]
    [InlineData("{\"Inventories\":[null]}")]
    [InlineData("{\"Inventories\":{}}")]
    [InlineData("{\"Inventories\":[1,")]
    [InlineData("{\"Cash\":1} trailing")]
    [InlineData("null")]
    public void MalformedTextIsAFormatError(string text)
    {
        Assert.Throws<FormatException>(() => _json.FromJson<Record>(text));
    }

    [Fact]
    public void WritingAllocatesOnlyTheResult()
    {
        var record = new Record { Cash = 250, Hotel = 1, Inventories = { Supply.ToiletPaper, Supply.ToiletPaper } };
        // The first call lets one-time setup and buffer growth happen before counting starts.
        var text = _json.ToJson(record);
        var before = GC.GetAllocatedBytesForCurrentThread();
        text = _json.ToJson(record);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // A string is a 20-byte header, two bytes a character and its terminator, rounded up to 8.
        var stringSize = (20 + (2 * (text.Length + 1)) + 7) / 8 * 8;
        // The text here has 42 characters: 20 + 2 * 43 is 106, rounded up to 112 bytes. One more
        // allocated object on this thread would break the equality.
        Assert.Equal(stringSize, allocated);
    }

    public class ChangeTracked
    {
        private bool _changed;

        public bool IsChanged => _changed;

        public void MarkChanged() => _changed = true;
    }

    public sealed class Record : ChangeTracked
    {
        public int Cash;
        public int Hotel;
        public List<Supply> Inventories = new();

        public int Doubled => Cash * 2;
    }

    public class Base
    {
        public int Id;
    }

    public sealed class Derived : Base
    {
        public int Zeta;
        public int Alpha;
    }
}
