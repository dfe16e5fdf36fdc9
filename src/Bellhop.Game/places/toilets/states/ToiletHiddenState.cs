/*
 * Keeps a block closed by hiding its interior and HUD, then hands the waiting to a
 * HiddenPlaceWatch, which gets the area, the target progress and the callbacks for opening the
 * sale and redrawing the shell.
 */
namespace Game.Places.Toilets.States;

/// <summary>Not for sale yet: the closed shell waits for the area and the hotel progress.</summary>
public class ToiletHiddenState : ToiletState
{
    private HiddenPlaceWatch? _watch;

    public override void Initialize()
    {
        var toilet = _place;
        var view = toilet.View;
        view.MeshesHolder.SetActive(false);
        view.HudView.GameObject.SetActive(false);
        // Both wall sets are cleared before the watch starts, because its callback is what shows
        // the shell for a level.
        view.HideWallsHiddenState();
        view.HideWallsPurchasedState();
        _watch = new HiddenPlaceWatch(
            _gameManager,
            toilet.Model.Area,
            toilet.Model.TargetPurchaseValue,
            () => toilet.CurrentState == this,
            () => toilet.SwitchToState(new ToiletReadyToPurchaseState()),
            view.UpdateWallsHiddenState);
        _watch.Start();
    }

    public override void Dispose() => _watch?.Stop();
}
