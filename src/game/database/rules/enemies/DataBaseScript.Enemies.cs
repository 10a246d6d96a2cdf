namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private const double MaxTickDamage = 50_000;

    public double Enemy_Hp_By_Lv(double default_hp, int lv) => lv * default_hp * 0.5 + default_hp;

    public int Get_Gold_by_enemy(int lv) => EnemyGold(lv * 4.0 + 1.0, floor: 600, ceiling: 800);

    public int Get_Gold_by_enemy_boss(int lv) => EnemyGold(lv * 5.0 + 1.0, floor: 900, ceiling: 1000);

    public int Get_Exp_by_enemy(int lv) => 2 * lv + 10;

    public int Get_Exp_by_enemy_boss(int lv) => 20 * lv + 100;

    public int Get_Exp_by_PlayerLv(int exp) => Math.Max(1, Record.playerLevel switch
    {
        <= 20 => exp * 4,
        <= 30 => exp,
        <= 40 => exp / 7,
        <= 50 => exp / 50,
        <= 60 => exp / 200,
        <= 70 => exp / 1000,
        _ => exp / 5000,
    });

    public int Need_Exp(int lv) => 200 * lv * lv + 200;

    /// <summary>A fraction as a percent, cut to two decimals.</summary>
    public float View_Persent_Exp(float fraction) => (int)(fraction * 10_000f) * 0.01f;

    /// <summary>What a hit deals on top to an enemy under that condition.</summary>
    public float Condition_Hit_Dam(int condition, float hit) => hit * condition switch
    {
        ConditionId.Freeze or ConditionId.Corrode or ConditionId.Knockback or ConditionId.Shock => 0.1f,
        ConditionId.Chill => 0.15f,
        ConditionId.ArmorBreak or ConditionId.Curse => 0.2f,
        _ => 0f,
    };

    /// <summary>One tick of a condition's damage over time.</summary>
    public float Condition_Dot_Dam(int condition, double max_hp)
    {
        var rate = condition switch
        {
            ConditionId.Burn or ConditionId.Bleed => 0.03f,
            ConditionId.Corrode => 0.025f,
            ConditionId.Poison => 0.02f,
            _ => 0f,
        };
        var tick = Math.Min(max_hp * rate, MaxTickDamage);
        return tick < 0 ? 1f : (float)tick;
    }

    /// <summary>Base gold stops growing at the ceiling; from there on it is drawn from just below it.</summary>
    private int EnemyGold(double byLevel, int floor, int ceiling)
    {
        var gold = byLevel > ceiling ? Rand.Int(floor, ceiling - 1) : Math.Max(1, (int)byLevel);
        return gold + Get_Plus_Gold_Control_Turret() + PercentOf(gold, Get_Gold_Up_All());
    }
}
