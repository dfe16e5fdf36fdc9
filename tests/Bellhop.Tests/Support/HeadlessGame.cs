using Game;
using Game.Boot;
using Game.Places.Items;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Scenes;
using Game.States;
using Injection;

namespace Bellhop.Tests.Support;

/// <summary>The whole game in the headless host, stepped frame by frame for a test.</summary>
public sealed class HeadlessGame : IDisposable
{
    private readonly HeadlessScope _scope;

    public HeadlessGame(HeadlessScope? scope = null)
    {
        _scope = scope ?? new HeadlessScope();
        Session = new GameSession(BuildList.Create(_scope.Services.Resources), _scope.Services);
    }

    public HeadlessScope Scope => _scope;

    public GameSession Session { get; }

    public World World => Session.World;

    public Context Context => Session.StartBehaviour.Context ?? throw new InvalidOperationException("not started");

    public GameState? State => Session.State;

    public GameManager GameManager => Context.Get<GameManager>();

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _scope.Input.BeginFrame();
            _scope.Time.Advance(VirtualTime.DefaultFrameSeconds);
            Session.RunFrame();
        }
    }

    /// <summary>Runs frames until the play state has begun, then two more so the level's places are settled.</summary>
    public HeadlessGame RunUntilPlaying()
    {
        for (var i = 0; i < 600 && State is not GamePlayState; i++)
        {
            RunFrames(1);
        }

        Assert.IsType<GamePlayState>(State);
        RunFrames(2);
        return this;
    }

    /// <summary>
    /// Stands in for the player's on-item state: the spot hears the player once per frame. The player is not
    /// moved onto the spot, or its own on-item state would pay as well.
    /// </summary>
    public void HearPlayerOn(ItemController spot, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            spot.FirePlayerOnItem();
            RunFrames(1);
        }
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / VirtualTime.DefaultFrameSeconds));

    public void Dispose() => _scope.Dispose();
}
