using Game.Config;
using Game.Content;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Places.Toilets;
using Game.Platform.Scenes;

namespace Game.Places.Utilities;

/// <summary>A utility room in the scene: its shelves, its interior, its closed shell and its walls once open. No HUD, no price.</summary>
public class UtilityView : EntityView
{
    private int _sign;
    private ItemUtilityView[] _items = Array.Empty<ItemUtilityView>();
    private UtilityConfig _config = new();
    private GameObject? _meshesHolder;
    private ConstructionItemView[] _outsideWalls = Array.Empty<ConstructionItemView>();
    private GameObject? _wallsHiddenStateHolder;
    private ConstructionItemView[] _wallsHiddenState = Array.Empty<ConstructionItemView>();
    private HotelLayoutView? _hotel;
    private PlaceKey _key;

    public IReadOnlyList<ItemUtilityView> Items => _items;

    public UtilityConfig Config => _config;

    public GameObject MeshesHolder => _meshesHolder ?? throw new InvalidOperationException("Utility room " + GameObject.Name + " has no interior");

    public IReadOnlyList<ConstructionItemView> OutsideWalls => _outsideWalls;

    public IReadOnlyList<ConstructionItemView> WallsHiddenState => _wallsHiddenState;

    public int Sign => _sign;

    public void Bind(UtilityConfig config, int sign, ItemUtilityView[] items, GameObject meshesHolder, GameObject? outsideWallsHolder, GameObject? wallsHiddenStateHolder, HotelLayoutView? hotel = null, int index = 0)
    {
        _hotel = hotel;
        _key = new PlaceKey(EntityType.Utility, index);
        Type = EntityType.Utility;
        _config = config;
        _sign = sign;
        _items = items;
        _meshesHolder = meshesHolder;
        _outsideWalls = PlacePieces.Under(outsideWallsHolder?.Transform);
        _wallsHiddenStateHolder = wallsHiddenStateHolder;
        Collect();
    }

    public void HideWallsHiddenState() => PlacePieces.HideAll(_wallsHiddenState);

    public void UpdateWallsHiddenState(int lvl) => PlacePieces.ShowLvl(_wallsHiddenState, lvl);

    public void UpdateOutsideWalls(int lvl) => PlacePieces.ShowLvl(_outsideWalls, lvl);

    /// <summary>Opens the room's floor to walkers in the built hotel, with its open parts.</summary>
    public void SetBought(bool bought)
    {
        if (_hotel != null && _hotel.TryGetPlace(_key, out _))
        {
            _hotel.SetPlaceBought(_key, bought);
        }
    }

    protected override void Awake() => Collect();

    private void Collect()
    {
        if (_wallsHiddenStateHolder != null)
        {
            _wallsHiddenState = PlacePieces.Under(_wallsHiddenStateHolder.Transform);
        }
    }
}
