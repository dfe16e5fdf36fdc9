/*
 * Runs the start-up frame by frame on the fixture content and checks the states, the loaded hotel,
 * the splash screen and a full reload. xunit makes a new instance of the class for each test case,
 * so each has its own game, which Dispose ends. A test that needs a certain saved model must write
 * it to the store before it runs the first frame.
 */
using Bellhop.Tests.Support;
using Game.Actors.Player;
using Game.Level;
using Game.Managers;
using Game.Platform.Scenes;
using Game.Screens;
using Game.States;
using Timer = Game.Core.Timer;

namespace Bellhop.Tests.Flow;

public class StartUpTests : IDisposable
{
    private readonly HeadlessGame _game = new(content: RepositoryPaths.FixtureContent);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void StartUpInitializesLoadsTheSavedHotelAndPlays()
    {
        // One frame brings the game to level loading, with a model already saved; two more bring
        // it into play.
        _game.RunFrames(1);
        Assert.IsType<GameLoadLevelState>(_game.State);
        // The length is turned into 1 or 0, so this checks only that something was saved, not
        // what.
        Assert.Equal(1, _game.Store.GetString("model").Length > 0 ? 1 : 0);

        _game.RunFrames(2);
        Assert.IsType<GamePlayState>(_game.State);
        var levelView = _game.Context.Get<LevelView>();
        Assert.Equal("Hotel1", levelView.GameObject.Scene!.Name);
        Assert.NotNull(_game.GameManager.Player);
        Assert.Single(PlayerViews());
        var huds = _game.Context.Get<HudManager>().AdditionalHuds;
        Assert.Contains(huds, hud => hud is SplashScreenHudMediator);
        Assert.Contains(huds, hud => hud is GamePlayHudMediator);
        Assert.Contains("Change state Game.States.GamePlayState", string.Join("\n", _game.Scope.Log.Lines));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void SavedHotelIsClampedToTheScenesAndSavedBack(int saved, int expected)
    {
        // Start-up reads this text in its first frames. A number outside the hotels 1 to 3 moves
        // to the nearest one: -4 gives 1 and 9 gives 3.
        _game.Store.SetString("model", "{\"Cash\":7,\"Hotel\":" + saved + ",\"Inventories\":[]}");

        _game.RunFrames(3);

        Assert.IsType<GamePlayState>(_game.State);
        Assert.Equal("Hotel" + expected, _game.Context.Get<LevelView>().GameObject.Scene!.Name);
        // The comma after the number keeps a longer number with the same first digit from
        // matching.
        Assert.Contains("\"Hotel\":" + expected + ",", _game.Store.GetString("model"));
    }

    [Fact]
    public void SplashClosesWhenItsTimeIsUp()
    {
        _game.RunFrames(3);
        var splash = SplashView();
        Assert.True(splash.GameObject.ActiveSelf);
        Assert.Equal("v0.0.0", splash.VersionText);
        Assert.Equal("Hotel1", splash.IconName);

        _game.RunSeconds(1.1);

        Assert.False(splash.GameObject.ActiveSelf);
        // The bar need not be exactly full when the splash closes.
        Assert.InRange(splash.Fill, 0.9f, 1f);
    }

    [Fact]
    public void ReloadTwiceRestartsTheWholeRun()
    {
        _game.RunFrames(3);
        var firstTimer = _game.Context.Get<Timer>();
        var oldTicks = 0;
        // The handler stays on the first timer, and no frame runs before the reload, so any tick
        // counted would mean that the old run lives on.
        firstTimer.TICK += () => oldTicks++;

        // The second pass reloads a game that was itself reloaded, so leftovers would show up as a
        // second player or hotel.
        for (var reload = 0; reload < 2; reload++)
        {
            _game.Session.StartBehaviour.Reload();
            _game.RunFrames(3);

            Assert.IsType<GamePlayState>(_game.State);
            Assert.Single(PlayerViews());
            Assert.Single(LoadedHotels());
        }

        Assert.NotSame(firstTimer, _game.Context.Get<Timer>());
        Assert.Equal(0, oldTicks);
    }

    private List<PlayerView> PlayerViews()
    {
        var result = new List<PlayerView>();
        var roots = new List<GameObject>();
        for (var i = 0; i < _game.World.SceneManager.SceneCountInBuildSettings; i++)
        {
            var scene = _game.World.SceneManager.GetSceneByBuildIndex(i);
            if (!scene.IsLoaded)
            {
                continue;
            }

            scene.GetRootGameObjects(roots);
            foreach (var root in roots)
            {
                // A player under an inactive root does not count.
                if (root.ActiveInHierarchy)
                {
                    var found = new List<PlayerView>();
                    root.GetComponentsInChildren(found);
                    result.AddRange(found);
                }
            }
        }

        return result;
    }

    private List<string> LoadedHotels()
    {
        var names = new List<string>();
        // Starts at 1 because the scene at build index 0 is not counted as a hotel.
        for (var i = 1; i < _game.World.SceneManager.SceneCountInBuildSettings; i++)
        {
            var scene = _game.World.SceneManager.GetSceneByBuildIndex(i);
            if (scene.IsLoaded)
            {
                names.Add(scene.Name);
            }
        }

        return names;
    }

    /// <summary>
    /// Relies on the order of Huds: the cast fails if another HUD comes first.
    /// </summary>
    private SplashScreenHudView SplashView() => (SplashScreenHudView)_game.Context.Get<Game.UI.GameView>().Huds[0];
}
