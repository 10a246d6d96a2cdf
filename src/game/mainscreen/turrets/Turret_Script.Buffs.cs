/*
 * Holds the flags and multipliers that the turret's firing code reads for each volley. Get_Buff
 * starts or restarts a slot's clock, and CountBuffsDown, the first step of OnFrame, ends it; both
 * go through Switch, which keeps flag and marker in step. The three skills instead run on WaitEnd,
 * outside the slots, and the two Unlimit bonuses last until set again.
 */
namespace Gunwagon.Game.MainScreen;

// Buffs from support turrets, the controlled turret's timed skills, and survival's lasting bonuses.
public sealed partial class Turret_Script
{
    public const int BuffSlots = 20;

    private readonly float[] buffTimes = new float[BuffSlots];
    /// <summary>
    /// Empty until OnCreate fills it, so a buff that arrives earlier would index past its end in
    /// Switch.
    /// </summary>
    private Node?[] buffMarkers = [];

    public bool[] Bool_Buff { get; } = new bool[BuffSlots];

    public bool Skill_Doubleshot { get; private set; }

    public bool Skill_Crishot { get; private set; }

    public bool Skill_Dam_Up { get; private set; }

    public float SKILL_BUFF_DAM_UP { get; private set; } = 1f;

    public float SKILL_BUFF_ATTACK_SPEED_UP { get; private set; } = 1f;

    private float BUFF_1_DAMUP => Has(TurretBuff.Damage) ? 1.2f : 1f;

    /// <summary>
    /// A constant because StockShots also sizes the shot pools by it, whether or not the buff is
    /// on.
    /// </summary>
    private const float FireRateBuff = 1.2f;

    private float BUFF_2_ATTACK_SPEED => Has(TurretBuff.FireRate) ? FireRateBuff : 1f;

    /// <summary>
    /// Percentage points, added to Cri_Persent before the roll out of 100: 10 becomes 25.
    /// </summary>
    private float BUFF_3_CRI_PER_UP => Has(TurretBuff.CritChance) ? 15f : 0f;

    private float BUFF_4_CRI_DAM_UP => Has(TurretBuff.CritDamage) ? 1.5f : 1f;

    private float BUFF_5_DOUBLE_PER_UP => Has(TurretBuff.DoubleShot) ? 15f : 0f;

    private float Speed_Condition_Damup => Skill_Dam_Up ? 1.3f : 1f;

    public bool Has(TurretBuff buff) => Bool_Buff[(int)buff];

    /// <summary>Takes {buff index, seconds}. A running buff starts over rather than adding up.</summary>
    public void Get_Buff(float[] buff)
    {
        var index = (int)buff[0];
        buffTimes[index] = buff[1];
        Switch(index, on: true);
        ItemManager.instance.TXTUP_SPRITE_BUFF_POPUP(index, Node.Position, Node);
    }

    public void Set_Skill_0_Doubleshot(float seconds) => Run(WaitEnd(on => Skill_Doubleshot = on, seconds));

    public void Set_Skill_1_Crishot(float seconds) => Run(WaitEnd(on => Skill_Crishot = on, seconds));

    public void Set_Skill_2_DamUp(float seconds) => Run(WaitEnd(on => Skill_Dam_Up = on, seconds));

    /// <summary>
    /// Replaces the last value rather than stacking: 30 gives 1.3, and 0 gives 1, no bonus.
    /// </summary>
    public void Get_Unlimit_Buff_Dam_up(float percent) => SKILL_BUFF_DAM_UP = 1f + (percent / 100f);

    public void Get_Unlimit_Buff_Spd_up(float percent) => SKILL_BUFF_ATTACK_SPEED_UP = 1f + (percent / 100f);

    private static IEnumerator<Wait> WaitEnd(Action<bool> setSkill, float seconds)
    {
        setSkill(true);
        yield return Wait.Seconds(seconds);
        setSkill(false);
    }

    private void Switch(int buff, bool on)
    {
        Bool_Buff[buff] = on;
        buffMarkers[buff]?.Shown = on;
    }

    private void CountBuffsDown()
    {
        for (var i = 0; i < BuffSlots; i++)
        {
            // The flag is tested first, so the clock of a slot that is off stands still.
            if (Bool_Buff[i] && (buffTimes[i] -= Time.Delta) < 0f)
            {
                Switch(i, on: false);
            }
        }
    }
}
