using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Game;
using Game.Actors.Player;
using Game.Actors.Player.States;
using Game.Boot;
using Game.Content;
using Game.Hotel;
using Game.Places.Areas;
using Game.Places.Items;
using Game.Places.Rooms;
using Game.Places.Toilets;
using Game.Places.Utilities;
using Game.Platform;
using Game.Platform.Headless;
using Game.Platform.Navigation;
using Game.Platform.Scenes;
using Game.States;
using Injection;

namespace Bellhop.Tests.Support;

/// <summary>
/// The whole game in the headless host, driven by named steps as a player would drive it. A step that does not
/// finish fails with its name, so a broken test says what it was doing.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>How long a step may run before it fails, in game seconds.</summary>
    public const double StepTimeoutSeconds = 30;

    private readonly string _content;
    private readonly List<Vector3> _path = new();
    private HeadlessScope _scope;
    private bool _disposed;

    /// <summary>A game on <paramref name="content"/> (the shipped content unless given), not yet stepped.</summary>
    public HeadlessGame(HeadlessScope? scope = null, string? content = null)
    {
        _content = content ?? RepositoryPaths.Content;
        scope ??= new HeadlessScope();
        StartRun(scope, scope.Store);
    }

    /// <summary>The services of the current run: clock, input, log. The save is <see cref="Store"/>, which a restart keeps.</summary>
    public HeadlessScope Scope => _scope;

    /// <summary>The save the game writes to; a restart keeps it.</summary>
    public InMemoryKeyValueStore Store { get; private set; }

    public GameSession Session { get; private set; }

    public World World => Session.World;

    public Context Context => Session.StartBehaviour.Context ?? throw new InvalidOperationException("not started");

    public GameState? State => Session.State;

    public GameManager GameManager => Context.Get<GameManager>();

    public PlayerController Player => GameManager.Player ?? throw new InvalidOperationException("no player yet");

    public HotelLayoutView Hotel => Context.Get<Game.Level.LevelView>().GameObject.GetComponent<HotelLayoutView>()!;

    /// <summary>The fixture hotel, playing: a new game unless <paramref name="scope"/>'s store holds a save.</summary>
    public static HeadlessGame OnFixture(HeadlessScope? scope = null) => new HeadlessGame(scope, RepositoryPaths.FixtureContent).RunUntilPlaying();

    /// <summary>The shipped hotels, playing: a new game unless <paramref name="scope"/>'s store holds a save.</summary>
    public static HeadlessGame OnShippedHotels(HeadlessScope? scope = null) => new HeadlessGame(scope).RunUntilPlaying();

    /// <summary>Fresh services whose save is a new game in hotel <paramref name="hotel"/> with <paramref name="cash"/>.</summary>
    public static HeadlessScope NewSave(int hotel, int cash)
    {
        var scope = new HeadlessScope();
        scope.Store.SetString("model", "{\"Cash\":" + cash + ",\"Hotel\":" + hotel + ",\"Inventories\":[]}");
        return scope;
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _scope.Input.BeginFrame();
            _scope.Time.Advance(VirtualTime.DefaultFrameSeconds);
            Session.RunFrame();
        }
    }

    public void RunSeconds(double seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails naming <paramref name="step"/> if it never does.</summary>
    public void RunUntil(string step, Func<bool> condition, double timeoutSeconds = StepTimeoutSeconds)
    {
        var frames = FramesIn(timeoutSeconds);
        for (var i = 0; i < frames && !condition(); i++)
        {
            RunFrames(1);
        }

        if (!condition())
        {
            throw StepFailed(step, "did not finish within " + timeoutSeconds.ToString(CultureInfo.InvariantCulture) + " s");
        }
    }

    /// <summary>Runs frames until the play state has begun, then two more so the level's places are settled.</summary>
    public HeadlessGame RunUntilPlaying()
    {
        RunUntil("start the game until it plays", () => State is GamePlayState, 10);
        RunFrames(2);
        return this;
    }

    /// <summary>
    /// Walks the player to <paramref name="target"/> along the walkable surface, steering with the gamepad's stick
    /// through the on-screen joystick and the real walking state, then lets go and waits until it stands.
    /// </summary>
    public void WalkTo(Vector3 target, string? step = null)
    {
        step ??= "walk to " + Describe(target);
        var input = _scope.Input;
        input.SetGamepadConnected(true);
        try
        {
            var start = Player.Transform.Position;
            var finder = NavSurface.Of(World)?.PathFinder;
            _path.Clear();
            if (finder == null || !finder.FindPath(start, target, _path) || _path.Count == 0)
            {
                _path.Clear();
                _path.Add(target);
            }

            var next = 0;
            var frames = FramesIn(StepTimeoutSeconds);
            var stuck = 0;
            var last = start;
            for (var frame = 0; ; frame++)
            {
                var at = Player.Transform.Position;
                var remaining = Flat(_path[next] - at);
                var isLast = next == _path.Count - 1;
                if (remaining.Length() <= (isLast ? 0.04f : 0.15f))
                {
                    if (isLast)
                    {
                        break;
                    }

                    next++;
                    continue;
                }

                if (frame >= frames)
                {
                    throw StepFailed(step, "did not arrive within " + StepTimeoutSeconds.ToString(CultureInfo.InvariantCulture) + " s (stopped at " + Describe(at) + ")");
                }

                stuck = Vector3.Distance(at, last) < 0.0005f ? stuck + 1 : 0;
                if (stuck > 120)
                {
                    throw StepFailed(step, "is stuck at " + Describe(at));
                }

                last = at;
                input.SetLeftStick(Stick(remaining, isLast));
                RunFrames(1);
            }
        }
        finally
        {
            input.SetLeftStick(Vector2.Zero);
        }

        RunUntil(step + ": stand still", () => Player.CurrentState is not PlayerWalkState, 1);
    }

    /// <summary>Walks the player onto <paramref name="spot"/> and lets it stand there until <paramref name="condition"/> holds.</summary>
    public void StandOn(ItemController spot, string until, Func<bool> condition, double timeoutSeconds = StepTimeoutSeconds)
    {
        var step = "stand on " + Describe(spot) + " until " + until;
        WalkTo(spot.Transform.Position, step);
        RunUntil(step, condition, timeoutSeconds);
    }

    /// <summary>
    /// Puts the player on <paramref name="position"/> without walking, for spots laid out off the walkable ground
    /// (a test's own spots in the yard) where only the player's state on the spot is under test.
    /// </summary>
    public void PutPlayerAt(Vector3 position) => Player.Transform.Position = position;

    /// <summary>Puts the player on <paramref name="position"/> (see <see cref="PutPlayerAt(Vector3)"/>) and waits for its idle state to enter <typeparamref name="T"/>.</summary>
    public T PutPlayerAt<T>(Vector3 position) where T : PlayerState
    {
        PutPlayerAt(position);
        RunUntil("put the player at " + Describe(position) + " until it is in " + typeof(T).Name, () => Player.CurrentState is T, 1.2);
        return (T)Player.CurrentState!;
    }

    /// <summary>Walks the player onto <paramref name="spot"/> and waits for its idle state to enter <typeparamref name="T"/> there.</summary>
    public T StandOn<T>(ItemController spot) where T : PlayerState
    {
        StandOn(spot, "the player is in " + typeof(T).Name, () => Player.CurrentState is T);
        return (T)Player.CurrentState!;
    }

    /// <summary>
    /// Stands in for the player's on-item state: the spot hears the player once per frame. The player is not
    /// moved onto the spot, or its own on-item state would pay as well, so the count of frames is exact.
    /// </summary>
    public void HearPlayerOn(ItemController spot, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            spot.FirePlayerOnItem();
            RunFrames(1);
        }
    }

    /// <summary>
    /// Holds a walking key until the player leaves its state (the joystick reads keys after the frame's tick, so
    /// this takes two frames), then lets go. Returns the frames run.
    /// </summary>
    public int TouchJoystick()
    {
        var state = Player.CurrentState;
        _scope.Input.PressKey(Key.S);
        var frames = 0;
        while (frames < 5 && Player.CurrentState == state)
        {
            RunFrames(1);
            frames++;
        }

        _scope.Input.ReleaseKey(Key.S);
        if (Player.CurrentState == state)
        {
            throw StepFailed("touch the joystick", "left the player in " + state?.GetType().Name);
        }

        return frames;
    }

    public void AddCash(int cash)
    {
        GameManager.Model.AddCash(cash);
        GameManager.Model.Save();
    }

    /// <summary>Sets the hotel's progress and tells the places, as the level progression does.</summary>
    public void RaiseProgress(int progress)
    {
        GameManager.Model.SaveProgress(progress);
        GameManager.FireProgressChanged(progress);
    }

    /// <summary>Sets the hotel's level and tells the places, as the level progression does.</summary>
    public void RaiseLevel(int level)
    {
        GameManager.Model.SaveLvl(level);
        GameManager.FireLevelChanged(level);
    }

    public RoomController Room(int number) => Find(GameManager.Rooms, "Room" + number, r => r.Model.ID);

    public AreaController Area(int number)
    {
        foreach (var area in GameManager.Areas)
        {
            if (area.Number == number)
            {
                return area;
            }
        }

        throw new InvalidOperationException("the hotel has no area " + number);
    }

    public ToiletController ToiletBlock(int number) => Find(GameManager.Toilets, "WC" + number, t => t.Model.ID);

    /// <summary>A utility room by its place in the layout's list: they all share one saved identity.</summary>
    public UtilityController UtilityRoom(int number)
    {
        var index = 0;
        foreach (var entity in GameManager.Entities)
        {
            if (entity is UtilityController utility && index++ == number)
            {
                return utility;
            }
        }

        throw new InvalidOperationException("the hotel has no utility room " + number);
    }

    /// <summary>The first spot of <paramref name="type"/> the hub lists, as the player's search would meet it.</summary>
    public ItemController ListedSpot(ItemType type)
    {
        foreach (var spot in GameManager.Items)
        {
            if (spot.Type == type)
            {
                return spot;
            }
        }

        throw new InvalidOperationException("no listed spot of type " + type);
    }

    /// <summary>A spot listed in the hub with a work timer of <paramref name="duration"/>, as its owner would list it.</summary>
    public T ListSpot<T>(T spot, float duration) where T : ItemController
    {
        spot.Model.Duration = duration;
        spot.Model.DurationNominal = duration;
        spot.Model.SetChanged();
        GameManager.AddItem(spot);
        return spot;
    }

    /// <summary>How often the log holds the warning <paramref name="text"/>.</summary>
    public int Warnings(string text)
    {
        var count = 0;
        foreach (var line in _scope.Log.Lines)
        {
            if (line == "warning: " + text)
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Quits and starts again over the same save, as a player who closes the game and comes back: only what was
    /// committed is kept. The driver then drives the new run; earlier references to places are stale.
    /// </summary>
    public HeadlessGame Restart()
    {
        var saved = Store.CopyCommitted();
        EndRun();
        StartRun(new HeadlessScope(), saved);
        return RunUntilPlaying();
    }

    public void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            EndRun();
        }
    }

    // The one place where a run gets its services, its save and its content.
    [MemberNotNull(nameof(_scope), nameof(Store), nameof(Session))]
    private void StartRun(HeadlessScope scope, InMemoryKeyValueStore store)
    {
        _scope = scope;
        Store = store;
        var services = scope.Services with { Storage = store, Resources = new ContentFolderResources(_content) };
        Session = new GameSession(BuildList.Create(services.Resources), services);
    }

    private void EndRun() => _scope.Dispose();

    private static T Find<T>(IEnumerable<T> places, string suffix, Func<T, string> id)
    {
        foreach (var place in places)
        {
            if (id(place).EndsWith(suffix, StringComparison.Ordinal))
            {
                return place;
            }
        }

        throw new InvalidOperationException("the hotel has no " + suffix);
    }

    private static int FramesIn(double seconds) => (int)Math.Ceiling(seconds / VirtualTime.DefaultFrameSeconds);

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    private static string Describe(Vector3 at) =>
        "(" + at.X.ToString("0.##", CultureInfo.InvariantCulture) + ", " + at.Z.ToString("0.##", CultureInfo.InvariantCulture) + ")";

    private static string Describe(ItemController spot)
    {
        var transform = spot.Transform;
        var parent = transform.Parent;
        return (parent != null ? parent.GameObject.Name + "/" : "") + transform.GameObject.Name;
    }

    private static Xunit.Sdk.XunitException StepFailed(string step, string what) => new("step '" + step + "' " + what);

    // The stick's direction for a world direction, relative to the camera rig the walking state steers by;
    // slower for the last stretch so the player stops on the point rather than past it.
    private Vector2 Stick(Vector3 remaining, bool isLast)
    {
        var rig = Context.Get<Game.UI.GameView>().CameraController;
        var rigYaw = rig != null ? rig.Transform.LocalEulerAngles.Y : 0f;
        var yaw = (MathF.Atan2(remaining.X, remaining.Z) * 57.29578f) - rigYaw;
        var radians = yaw / 57.29578f;
        var length = remaining.Length();
        var push = isLast && length < 0.4f ? Math.Max(0.25f, length / 0.4f) : 1f;
        return new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * push;
    }
}
