/*
 * Opens a bought area and keeps its look in step with the hotel level. Initialize handles
 * neighbours bought earlier, while the hub's AREA_PURCHASED event handles those bought later, so
 * the order of purchase does not matter. Dispose ends both hub subscriptions.
 */
using Game.Places.Construction;

namespace Game.Places.Areas.States;

/// <summary>Bought: floors and walls show the hotel level's look; walls toward bought neighbours go.</summary>
public class AreaPurchasedState : AreaState
{
    private Dictionary<AreaController, HotelWallView>? _wallAreaMap;

    public override void Initialize()
    {
        var area = _place;
        var hub = _gameManager;
        area.View.SetBought(true);
        _wallAreaMap = new Dictionary<AreaController, HotelWallView>();
        foreach (var wall in area.View.HidingWallsViews)
        {
            var other = hub.FindArea(wall.HideOnArea);
            // FindArea has already logged the missing area; its wall stays up and out of the map.
            if (other == null)
            {
                continue;
            }

            // Must precede the call below, which looks the wall up in this map.
            _wallAreaMap[other] = wall;
            if (other.Model.IsPurchased)
            {
                OnAreaPurchased(other);
            }
        }

        area.View.HudView.GameObject.SetActive(false);
        // LEVEL_CHANGED reports only later changes, so the current level is applied by hand once.
        OnLvlChanged(hub.Model.LoadLvl());
        hub.LEVEL_CHANGED += OnLvlChanged;
        hub.AREA_PURCHASED += OnAreaPurchased;
    }

    public override void Dispose()
    {
        _gameManager.LEVEL_CHANGED -= OnLvlChanged;
        _gameManager.AREA_PURCHASED -= OnAreaPurchased;
    }

    private void OnAreaPurchased(AreaController area)
    {
        // The event carries any bought area, including ones that share no wall with this one.
        if (_wallAreaMap != null && _wallAreaMap.TryGetValue(area, out var wall))
        {
            wall.GameObject.SetActive(false);
        }
    }

    private void OnLvlChanged(int lvl)
    {
        var view = _place.View;
        view.UpdateFloors(lvl);
        view.UpdateHidingWalls(lvl);
        view.UpdatePermanentWalls(lvl);
        view.ApplyLook(lvl);
    }
}
