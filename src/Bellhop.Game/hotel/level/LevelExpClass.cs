namespace Game.Level;

/// <summary>One row of the fixed level table: the progress a level needs beyond the hotel's own areas.</summary>
public class LevelExpClass
{
#pragma warning disable IDE1006 // the table's public field names are fixed by the content they came from
    public int lv;
    public float upgrade_exp;
#pragma warning restore IDE1006

    private readonly float _bonus;

    public LevelExpClass(int lv, int upgrade_exp, float bonus)
    {
        this.lv = lv;
        this.upgrade_exp = upgrade_exp;
        _bonus = bonus;
    }

    public float Bonus => _bonus;
}
