namespace Game.Places;

/// <summary>
/// The start of a bought walled place: open in the hotel, the closed shell gone, the interior shown, and its
/// walls in the look of the hotel level from now on. The place's own work starts in <see cref="OnPurchased"/>.
/// </summary>
public abstract class PlacePurchasedState<TPlace> : PlaceState<TPlace> where TPlace : class, IWalledPlace
{
    private readonly Action<int> _onLvlChanged;

    protected PlacePurchasedState() => _onLvlChanged = OnLvlChanged;

    public sealed override void Initialize()
    {
        var view = _place.View;
        view.SetBought(true);
        view.HideWallsHiddenState();
        view.MeshesHolder.SetActive(true);
        OnPurchased();
        OnLvlChanged(_gameManager.Model.LoadLvl());
        _gameManager.LEVEL_CHANGED += _onLvlChanged;
    }

    public sealed override void Dispose()
    {
        _gameManager.LEVEL_CHANGED -= _onLvlChanged;
        OnLeft();
    }

    protected abstract void OnPurchased();

    protected abstract void OnLeft();

    private void OnLvlChanged(int lvl)
    {
        var view = _place.View;
        view.UpdateOutsideWalls(lvl);
        view.UpdateWallsPurchasedState(lvl);
    }
}
