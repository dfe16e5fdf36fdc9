/*
 * Short forms shared by the room tests: starting a game, finding a room, changing progress or
 * cash, and reading which meshes are switched on. A test calls Started first, as the other helpers
 * work on a game that is already playing.
 */
using Bellhop.Tests.Support;
using Game;
using Game.Content;
using Game.Places.Rooms;
using Game.Platform.Headless;
using Game.States;

namespace Bellhop.Tests.Places.Rooms;

/// <summary>Hotel 1 in the headless host, with short forms for driving its rooms.</summary>
internal static class RoomTestGame
{
    public static HeadlessGame Started(HeadlessScope scope) => new HeadlessGame(scope).RunUntilPlaying();

    /// <summary>
    /// Single throws when no room or more than one has the ID, so a wrong number fails here and not
    /// in a later assertion.
    /// </summary>
    public static RoomController Room(HeadlessGame game, int number) =>
        game.GameManager.Rooms.Single(r => r.Model.ID == "Hotel1Room" + number);

    public static HotelLayoutView Hotel(HeadlessGame game) =>
        game.Context.Get<Game.Level.LevelView>().GameObject.GetComponent<HotelLayoutView>()!;

    /// <summary>
    /// Saving comes first, so listeners to the event find the new value in the model; without the
    /// event, rooms would not react.
    /// </summary>
    public static void SetProgress(HeadlessGame game, int progress)
    {
        game.GameManager.Model.SaveProgress(progress);
        game.GameManager.FireProgressChanged(progress);
    }

    public static void AddCash(HeadlessGame game, int cash)
    {
        game.GameManager.Model.AddCash(cash);
        game.GameManager.Model.Save();
    }

    /// <summary>
    /// The player is not moved; the spot is simply told of the player for that many frames.
    /// </summary>
    public static void StandOn(HeadlessGame game, Game.Places.Items.ItemController spot, int frames) => game.HearPlayerOn(spot, frames);

    /// <summary>
    /// ActiveSelf ignores the parents, so a mesh can count as shown while its holder is hidden.
    /// </summary>
    public static bool[] Shown(Game.Places.Construction.ConstructionItemView piece) =>
        piece.Meshes.Select(m => m.ActiveSelf).ToArray();
}
