/*
 * Runs the loading splash from timer ticks. Show fills the view and subscribes OnTick, which
 * redraws the bar, adds up the time and calls InternalHide once the splash time has passed.
 * InternalHide switches the view off and calls Hide, which ends the subscription.
 */
using Game.Config;
using Game.Domain;
using Game.Platform;
using Game.UI.Hud;
using Injection;
using Timer = Game.Core.Timer;

namespace Game.Screens;

/// <summary>The splash shown while a hotel loads: the hotel's icon and a bar that fills over the splash time.</summary>
public class SplashScreenHudMediator : Mediator<SplashScreenHudView>
{
    [Inject]
    private GameConfig _config = null!;

    [Inject]
    private Timer _timer = null!;

    private float _duration;
    /// <summary>
    /// Starts at zero and is not reset in Show, which relies on a mediator serving a single
    /// showing.
    /// </summary>
    private float _elapsed;

    protected override void Show()
    {
        View.SetVersion("v" + View.World.Services.Application.Version);
        _duration = _config.SplashScreenDuration;
        View.SetIcon(FindIcon());
        View.SetFill(Fill());
        _timer.TICK += OnTick;
    }

    protected override void Hide()
    {
        _timer.TICK -= OnTick;
    }

    private void OnTick()
    {
        // Drawn before the new time is added, so the bar shows the time up to the previous tick.
        View.SetFill(Fill());
        _elapsed += _timer.DeltaTime;
        if (_elapsed >= _duration)
        {
            // The view stays attached until Unmediate, so a later InternalHide still finds it;
            // removing the tick handler a second time does nothing.
            InternalHide();
        }
    }

    /// <summary>
    /// With a duration of 2 and 0.5 elapsed this gives 0.25; a duration of zero or less counts as
    /// full, which also avoids dividing by zero.
    /// </summary>
    private float Fill() => _duration > 0f ? Math.Min(1f, _elapsed / _duration) : 1f;

    private string FindIcon()
    {
        // Loads the game model only to learn the current hotel, then takes the first configured
        // record whose SceneIndex matches it. Without a match the empty name makes the view clear
        // its sprite.
        var hotel = GameModel.Load(_config, View.World.Services).Hotel;
        foreach (var record in _config.Hotels)
        {
            if (record.SceneIndex == hotel)
            {
                return record.Icon;
            }
        }

        return string.Empty;
    }
}
