/*
 * Runs HotelCatalog.LoadLayouts against an in-memory IResources instead of a folder.
 * MemoryResources records each read and puts "memory:" before names in PathOf, so the tests can
 * tell which files were opened and whether an error message took its path from the service. A
 * shipped hotel's bytes serve as the valid layout under whatever name a case needs.
 */
using System.Text;
using Game.Content;
using Game.Platform;

namespace Bellhop.Tests.Content;

/// <summary>The catalog reads hotels only through the resources service, and names files as the service does.</summary>
public class HotelCatalogResourcesTests
{
    private static readonly byte[] _seasideInn = File.ReadAllBytes(ShippedHotels.PathOf("01-seaside-inn.json"));

    [Fact]
    public void LayoutsComeFromTheServiceInItsOrder()
    {
        var resources = new MemoryResources
        {
            ["hotels/01-first.json"] = _seasideInn,
            ["GameConfig.json"] = Encoding.UTF8.GetBytes("{}"),
        };

        var layout = Assert.Single(HotelCatalog.LoadLayouts(resources));

        Assert.Equal("Seaside Inn", layout.Name);
        // The config file is held by the same service but lies outside the hotels folder, so it
        // must not be opened.
        Assert.Equal(new[] { "hotels/01-first.json" }, resources.Read);
    }

    /// <summary>
    /// A null text stands for the valid first hotel, and a null name for a service without files.
    /// The cases cover text cut off in the middle, a sound layout in the wrong place, and no
    /// layouts to load.
    /// </summary>
    [Theory]
    [InlineData("hotels/01-a.json", "{ \"Name\": ", "memory:hotels/01-a.json: ")]
    [InlineData("hotels/02-b.json", null, "memory:hotels/02-b.json: $.Index must be 2")]
    [InlineData(null, null, "memory:hotels: holds no hotel layouts (*.json)")]
    public void RefusalsNameTheFileTheWayTheServiceDoes(string? name, string? text, string expectedStart)
    {
        var resources = new MemoryResources();
        if (name != null)
        {
            // A second file holding the first hotel again breaks the build order.
            if (name.StartsWith("hotels/02", StringComparison.Ordinal))
            {
                // The first file passes as hotel 1, so the identical second one is refused for its
                // index, which must be 2 there.
                resources["hotels/01-a.json"] = _seasideInn;
            }

            resources[name] = text == null ? _seasideInn : Encoding.UTF8.GetBytes(text);
        }

        var error = Assert.Throws<ContentException>(() => HotelCatalog.LoadLayouts(resources));

        Assert.StartsWith(expectedStart, error.Message);
    }

    /// <summary>Content held in memory under its names; remembers what was read.</summary>
    private sealed class MemoryResources : IResources
    {
        /// <summary>
        /// Sorted by ordinal name, so List returns names in the order the folder service gives,
        /// however a test adds them.
        /// </summary>
        private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

        public List<string> Read { get; } = new();

        public byte[] this[string name]
        {
            set => _files[name] = value;
        }

        /// <summary>
        /// Throws so that a catalog loading hotels as records would fail the tests.
        /// </summary>
        public T Load<T>(string name) where T : class => throw new NotSupportedException("records are not read here");

        /// <summary>
        /// Gives an empty list for an unknown folder, where the folder service throws. That lets
        /// the case without files reach the catalog's own message.
        /// </summary>
        public IReadOnlyList<string> List(string folder, string suffix)
        {
            var names = new List<string>();
            foreach (var name in _files.Keys)
            {
                // The added slash keeps out folders that merely begin with the same letters.
                if (name.StartsWith(folder + "/", StringComparison.Ordinal) && name.EndsWith(suffix, StringComparison.Ordinal))
                {
                    names.Add(name);
                }
            }

            return names;
        }

        public byte[] ReadBytes(string name)
        {
            // Noted before the lookup, so an attempt to read a missing file is recorded too.
            Read.Add(name);
            return _files.TryGetValue(name, out var bytes) ? bytes : throw new ContentException(PathOf(name) + ": not found");
        }

        public string PathOf(string name) => "memory:" + name;
    }
}
