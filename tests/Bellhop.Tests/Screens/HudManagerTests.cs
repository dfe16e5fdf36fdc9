/*
 * Checks how the hud manager opens and closes mediators, each tied by its type argument to one
 * view in the scene. The constructor registers two hidden views with the game view and installs
 * everything in an injection context, which must be applied before the manager is used. The
 * mediators write to a shared event list when shown, hidden or, for MediatorB, constructed. The
 * tests compare that list with the expected order and then look at which views are active.
 */
using Bellhop.Tests.Support;
using Game.Managers;
using Game.Platform.Scenes;
using Game.UI;
using Game.UI.Hud;
using Injection;

namespace Bellhop.Tests.Screens;

public class HudManagerTests : IDisposable
{
    /// <summary>
    /// Static so that the nested mediators, which the manager creates, can write to it without a
    /// reference to the test. The constructor empties it because xUnit makes a new instance for
    /// each test while the list lives on.
    /// </summary>
    private static readonly List<string> _events = new();
    private readonly HeadlessScope _scope = new();
    private readonly HudManager _manager = new();
    private readonly ViewA _viewA;
    private readonly ViewB _viewB;

    public HudManagerTests()
    {
        _events.Clear();
        var gameView = new GameObject("game").AddComponent<GameView>();
        _viewA = Hidden<ViewA>("a");
        _viewB = Hidden<ViewB>("b");
        gameView.Huds = new BaseHud[] { _viewA, _viewB };
        var context = new Context();
        context.Install(new Injector(context), gameView, _manager);
        context.ApplyInstall();
    }

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void AdditionalScreensStackAndCloseTogetherLatestFirst()
    {
        // The argument reaches the mediator's constructor, so two mediators of one type can be
        // told apart in the events although they share a view.
        var first = _manager.ShowAdditional<MediatorA>("first");
        var second = _manager.ShowAdditional<MediatorA>("second");
        _manager.ShowAdditional<MediatorB>();

        Assert.Equal(3, _manager.AdditionalHuds.Count);
        Assert.Same(_viewA, first.View);
        Assert.Same(_viewA, second.View);
        Assert.True(_viewA.GameObject.ActiveSelf);

        // Closes both MediatorA instances, second before first, and leaves MediatorB open with its
        // view active.
        _manager.HideAdditional<MediatorA>();

        Assert.Equal(new[] { "show first", "show second", "made b", "show b", "hide second", "hide first" }, _events);
        Assert.Single(_manager.AdditionalHuds);
        Assert.False(_viewA.GameObject.ActiveSelf);
        Assert.True(_viewB.GameObject.ActiveSelf);
    }

    [Fact]
    public void SingleScreenClosesThePreviousOneBeforeTheNextIsMade()
    {
        _manager.ShowSingle<MediatorA>("one");
        _manager.ShowSingle<MediatorB>();

        // "hide one" comes before "made b", so the old screen is closed before the next mediator
        // is even constructed, not just before it is shown.
        Assert.Equal(new[] { "show one", "hide one", "made b", "show b" }, _events);
        Assert.IsType<MediatorB>(_manager.OpenedHud);
        Assert.False(_viewA.GameObject.ActiveSelf);

        _manager.HideSingle();
        // With nothing open any more, a repeated hide must be harmless.
        _manager.HideSingle();
        Assert.Null(_manager.OpenedHud);
        Assert.Equal("hide b", _events[^1]);
    }

    [Fact]
    public void MediatorsAreInjectedFromTheRootContext()
    {
        var mediator = _manager.ShowAdditional<MediatorB>();
        Assert.Same(_manager, mediator.Manager);
    }

    /// <summary>
    /// Deactivates the object before adding the view, so the view starts out hidden and becomes
    /// active when a mediator is shown.
    /// </summary>
    private static T Hidden<T>(string name) where T : BaseHud, new()
    {
        var obj = new GameObject(name);
        obj.SetActive(false);
        return obj.AddComponent<T>();
    }

    public sealed class ViewA : BaseHud
    {
        protected override void OnHudEnabled()
        {
        }

        protected override void OnHudDisabled()
        {
        }
    }

    public sealed class ViewB : BaseHud
    {
        protected override void OnHudEnabled()
        {
        }

        protected override void OnHudDisabled()
        {
        }
    }

    public sealed class MediatorA : Mediator<ViewA>
    {
        private readonly string _name;

        public MediatorA(string name)
        {
            _name = name;
        }

        protected override void Show() => _events.Add("show " + _name);

        protected override void Hide() => _events.Add("hide " + _name);
    }

    public sealed class MediatorB : Mediator<ViewB>
    {
#pragma warning disable CS0649
        /// <summary>
        /// Filled by the injector; the compiler sees no assignment, hence the suppressed warning.
        /// </summary>
        [Inject]
        private HudManager? _hudManager;
#pragma warning restore CS0649

        /// <summary>
        /// Records construction as its own event, so a test can place it relative to the previous
        /// screen's hide.
        /// </summary>
        public MediatorB()
        {
            _events.Add("made b");
        }

        public HudManager? Manager => _hudManager;

        protected override void Show() => _events.Add("show b");

        protected override void Hide() => _events.Add("hide b");
    }
}
