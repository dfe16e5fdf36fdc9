using Bellhop.Tests.Support;
using Game.Places.Items;
using Game.States;

namespace Bellhop.Tests.Places.Toilets;

/// <summary>Starts hotel scenes and stands the player on spots, as the area tests do.</summary>
internal static class PlaceDriver
{
    public static HeadlessGame Started(HeadlessScope scope) => new HeadlessGame(scope).RunUntilPlaying();

    /// <summary>A fresh save of hotel <paramref name="hotel"/> with <paramref name="cash"/> in the purse.</summary>
    public static HeadlessScope Hotel(int hotel, int cash)
    {
        var scope = new HeadlessScope();
        scope.Store.SetString("model", "{\"Cash\":" + cash + ",\"Hotel\":" + hotel + ",\"Inventories\":[]}");
        return scope;
    }

    public static void RaiseProgress(HeadlessGame game, int progress)
    {
        game.GameManager.Model.SaveProgress(progress);
        game.GameManager.FireProgressChanged(progress);
    }

    // Stands in for the player's on-item state: the player is put on the spot and the spot hears it every frame.
    public static void StandOn(HeadlessGame game, ItemController spot, int frames)
    {
        game.GameManager.Player!.Transform.Position = spot.Transform.Position;
        game.HearPlayerOn(spot, frames);
    }
}
