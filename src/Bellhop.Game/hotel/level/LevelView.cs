using System.Globalization;
using Game.Platform.Scenes;

namespace Game.Level;

/// <summary>
/// Root component of a hotel scene: the customers' spawn and removal points and the progress thresholds
/// of the hotel's levels, built from what the hotel's own places can yield, area by area.
/// </summary>
public class LevelView : Component
{
    public const int AlphaMaxLevelsValue = 60;

    // The same for every hotel and every game: built once, when the type is first used, and never changed.
    private static readonly Dictionary<int, LevelExpClass> _totalLevelTable = LevelTable.Build();

    private Transform? _unitSpawnPoint;
    private Transform? _unitRemovePoint;
    private Dictionary<int, int> _progressMaxMap = new();

    /// <summary>The fixed table for levels beyond the hotel's areas (keys 0 to 121).</summary>
    public static Dictionary<int, LevelExpClass> TotalLevelTable => _totalLevelTable;

    public Transform? UnitSpawnPoint => _unitSpawnPoint;

    public Transform? UnitRemovePoint => _unitRemovePoint;

    /// <summary>The highest level a hotel can reach.</summary>
    public int MaxLevels => TotalLevelTable.Count + 1;

    /// <summary>The hotel level that unlocks the elevator.</summary>
    public int AlphaMaxLevels => AlphaMaxLevelsValue;

    public static int GetLevelUpExpNeed(int currentPlayLv)
    {
        var table = TotalLevelTable;
        return table.Count > currentPlayLv && currentPlayLv >= 0 ? (int)table[currentPlayLv].upgrade_exp : 1000;
    }

    /// <summary>Sets the two points; the hotel builder calls this when it lays out the scene.</summary>
    public void SetPoints(Transform spawnPoint, Transform removePoint)
    {
        _unitSpawnPoint = spawnPoint;
        _unitRemovePoint = removePoint;
    }

    public void AddLvl(int lvl) => _progressMaxMap.Add(lvl, 0);

    public void AddReward(int lvl, int reward) => _progressMaxMap[lvl] += reward;

    /// <summary>The progress at which level <paramref name="currentLvl"/> is complete (a total, not a step).</summary>
    public int MaxProgress(int currentLvl)
    {
        var sum = 0;
        foreach (var pair in _progressMaxMap)
        {
            if (pair.Key <= currentLvl)
            {
                sum += pair.Value;
            }
        }

        if (_progressMaxMap.Count < currentLvl)
        {
            var need = GetLevelUpExpNeed(currentLvl);
            return need < sum ? sum + need : need;
        }

        return sum;
    }

    public void DedugLvlProgreses()
    {
        foreach (var pair in _progressMaxMap)
        {
            Log.Info("Lvl: " + pair.Key.ToString(CultureInfo.InvariantCulture) + " Progress: " + pair.Value.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void Awake()
    {
        _progressMaxMap = new Dictionary<int, int>();
    }
}
