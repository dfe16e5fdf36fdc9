using Game.Platform;
using Game.Platform.Records;
using Game.Platform.Scenes;

namespace Game.Config;

/// <summary>The game-wide tuning record, loaded once per run.</summary>
public class GameConfig
{
    [Minimum(0)]
    public int DefaultCash;

    [Minimum(1)]
    public int DefaultHotel;

    public float CashPileRadius = 1.0f;

    public float ReceptionItemRadius = 0.75f;

    public float BuyUpdateRadius = 1.0f;

    public float RoomItemRadius = 0.75f;

    public float ToiletCabineRadius = 0.5f;

    public float ToiletPaperFlyTime = 0.3f;

    [Minimum(1)]
    public int ToiletVisitsCountMax;

    public float UtilityInventoryRadius = 0.5f;

    [Minimum(1)]
    public int InventoryMax;

    public float ElevatorItemRadius = 1.0f;

    public float EntityRadius = 3.0f;

    public float PlayerWalkSpeed = 4.0f;

    public float PlayerRotationSpeed = 10.0f;

    public float CustomerWalkSpeed = 3.0f;

    public List<HotelConfig> Hotels = new();

    public float SplashScreenDuration = 1.0f;

    /// <summary>Loads the record named "GameConfig" from the content of the game running on this thread.</summary>
    /// <exception cref="ContentException">The record is missing or breaks a field's rule.</exception>
    public static GameConfig Load() => Load(World.CurrentServices.Resources);

    /// <summary>Loads the record named "GameConfig" from <paramref name="resources"/>.</summary>
    /// <exception cref="ContentException">The record is missing or breaks a field's rule.</exception>
    public static GameConfig Load(IResources resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        return resources.Load<GameConfig>("GameConfig");
    }
}
