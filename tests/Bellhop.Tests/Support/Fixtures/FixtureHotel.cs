using Game.Content;
using Game.Content.Layout;

namespace Bellhop.Tests.Support.Fixtures;

/// <summary>The tests' own hotel (hotel 1 of the fixture content), for tests that are not about a shipped hotel.</summary>
internal static class FixtureHotel
{
    public static HotelLayout Load() => HotelLayoutLoader.Load(RepositoryPaths.FixtureHotel);
}
