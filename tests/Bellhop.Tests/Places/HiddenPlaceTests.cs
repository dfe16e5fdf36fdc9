using Bellhop.Tests.Support;
using Game.Places.Rooms.States;
using Game.Places.Toilets.States;

namespace Bellhop.Tests.Places;

/// <summary>Rooms and toilet blocks of hotel 1 that are not bought show no interior, however they came to wait.</summary>
public class HiddenPlaceTests
{
    // A fresh game, or a saved one with level 2 and progress past every threshold but area 2 not bought.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlacesNotBoughtShowNoInteriorAndNoBeds(bool saved)
    {
        using var scope = new HeadlessScope();
        if (saved)
        {
            scope.Store.SetInt("HotelLvl1", 2);
            scope.Store.SetInt("HotelProgress1", 500);
        }

        using var game = new HeadlessGame(scope).RunUntilPlaying();
        var hub = game.GameManager;

        var rooms = hub.Rooms.Where(r => !r.Model.IsPurchased).ToList();
        var toilets = hub.Toilets.Where(t => !t.Model.IsPurchased).ToList();
        Assert.Contains(rooms, r => r.CurrentState is RoomHiddenState);
        Assert.Contains(toilets, t => t.CurrentState is ToiletHiddenState);
        Assert.All(rooms, room =>
        {
            Assert.False(room.View.MeshesHolder.ActiveInHierarchy, room.Model.ID);
            Assert.All(room.View.Items, bed => Assert.False(bed.Available!.Meshes[0].ActiveInHierarchy));
        });
        Assert.All(toilets, toilet => Assert.False(toilet.View.MeshesHolder.ActiveInHierarchy, toilet.Model.ID));
        Assert.All(
            hub.Rooms.Where(r => r.CurrentState is RoomHiddenState),
            room => Assert.False(room.View.HudView.GameObject.ActiveSelf, room.Model.ID));
    }
}
