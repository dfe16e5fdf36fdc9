using Game.Places.Areas;

namespace Game.Places;

/// <summary>
/// What a hidden place waits for: its area bought and the hotel's progress reached. While it waits, the shell
/// shows the walls of the hotel level once its area is bought.
/// </summary>
internal sealed class HiddenPlaceWatch
{
    private readonly GameManager _hub;
    private readonly AreaController? _area;
    private readonly int _targetProgress;
    private readonly Func<bool> _isWaiting;
    private readonly Action _becomePurchasable;
    private readonly Action<int> _updateWalls;

    /// <param name="isWaiting">Whether the place is still in the state that owns this watch.</param>
    public HiddenPlaceWatch(GameManager hub, int area, int targetProgress, Func<bool> isWaiting, Action becomePurchasable, Action<int> updateWalls)
    {
        _hub = hub;
        _area = hub.FindArea(area);
        _targetProgress = targetProgress;
        _isWaiting = isWaiting;
        _becomePurchasable = becomePurchasable;
        _updateWalls = updateWalls;
    }

    private bool AreaPurchased => _area != null && _area.Model.IsPurchased;

    public void Start()
    {
        OnLvlChanged(_hub.Model.LoadLvl());
        _hub.PROGRESS_CHANGED += OnProgressChanged;
        _hub.AREA_PURCHASED += OnAreaPurchased;
        _hub.LEVEL_CHANGED += OnLvlChanged;
    }

    public void Stop()
    {
        _hub.PROGRESS_CHANGED -= OnProgressChanged;
        _hub.AREA_PURCHASED -= OnAreaPurchased;
        _hub.LEVEL_CHANGED -= OnLvlChanged;
    }

    private void OnLvlChanged(int lvl)
    {
        if (AreaPurchased)
        {
            _updateWalls(lvl);
        }
    }

    private void OnProgressChanged(int progress) => CheckIsPurchasable(progress);

    private void OnAreaPurchased(AreaController area)
    {
        if (_area == null || area.Number != _area.Number)
        {
            return;
        }

        CheckIsPurchasable(_hub.Model.LoadProgress());

        // Still hidden: the bought area shows the shell at the hotel's level.
        if (_isWaiting())
        {
            OnLvlChanged(_hub.Model.LoadLvl());
        }
    }

    private void CheckIsPurchasable(int progress)
    {
        if (_isWaiting() && EntityController.IsPurchasable(AreaPurchased, progress, _targetProgress))
        {
            _becomePurchasable();
        }
    }
}
