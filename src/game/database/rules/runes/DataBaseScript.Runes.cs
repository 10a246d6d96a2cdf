/*
 * Turns the rune levels in the player's record into stat bonuses, picks the kind that a draw
 * raises, and builds the words for a rune's row. The dark set keeps its levels in Artipact_Lv_1
 * and the green set in Artipact_Lv_2, and both use the same Runes table, indexed by RuneKind. The
 * getters for single stats add the two sets and feed the stat totals. A draw only returns a kind;
 * storing the new level is left to the caller.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// The kind is added to these ids, so the ten names of a set must follow one another in
    /// RuneKind order: 445 to 454 dark, 455 to 464 green.
    /// </summary>
    private const int FirstDarkRuneNameId = 445;
    private const int FirstGreenRuneNameId = 455;

    /// <summary>Once every kind is at its cap, draws go on raising the damage rune by this many levels.</summary>
    private const int RuneLevelsPastCap = 14_950;

    // By kind. A green rune gives half of what a dark one gives.
    private static readonly (float PerLevel, Caption Effect, string Sign, string Unit)[] Runes =
    [
        (5f, new(370), "+", "%"),
        (0.5f, RuleCaptions.CritChanceUp, "+", "%"),
        (2f, RuleCaptions.CritDamageUp, "+", "%"),
        (0.5f, RuleCaptions.FireRateUp, "+", "%"),
        (2f, new(373), "+", "%"),
        (1f, new(374), "+", "%"),
        (0.5f, new(439), "-", "%"),
        (1f, RuleCaptions.SpecialChance, "+", "%"),
        (2f, new(440), "+", ""),
        (0.5f, new(441), "-", "%"),
    ];

    /// <summary>
    /// At level 3 a dark damage rune gives 15 and a green one 7.5. An unknown kind gives 0.
    /// </summary>
    public float Get_Artipact_1_Value(int kind) => IsRune(kind) ? Runes[kind].PerLevel * Record.Artipact_Lv_1[kind] : 0f;

    public float Get_Artipact_2_Value(int kind) => IsRune(kind) ? Runes[kind].PerLevel / 2f * Record.Artipact_Lv_2[kind] : 0f;

    /// <summary>
    /// The fraction is cut after the two sets are added: one level of each gives 5 + 2.5, so 7.
    /// Critical chance and cooldown stay floats and keep their half steps.
    /// </summary>
    public int Get_Damage_Rune() => (int)RuneSum(RuneKind.Damage);
    public float Get_Cri_Per_Rune() => RuneSum(RuneKind.CritChance);
    public int Get_Cri_Dam_Rune() => (int)RuneSum(RuneKind.CritDamage);
    public int Get_Fire_Rate_Rune() => (int)RuneSum(RuneKind.FireRate);
    public int Get_Gold_Up_Rune() => (int)RuneSum(RuneKind.Gold);
    public int Get_ItemDrop_Up_Rune() => (int)RuneSum(RuneKind.ItemDrop);
    public float Get_Skill_Coldtime_Rune() => RuneSum(RuneKind.Cooldown);
    public int Get_Sp_Up_Rune() => (int)RuneSum(RuneKind.SpecialChance);
    public int Get_Tp_Up_Rune() => (int)RuneSum(RuneKind.Tp);
    /// <summary>
    /// The sets are not added here, because each shortens the tickets of a different mode.
    /// </summary>
    public float Get_Ticket_Coldtime_Rune_M1() => Get_Artipact_1_Value(RuneKind.TicketTime);
    public float Get_Ticket_Coldtime_Rune_M2() => Get_Artipact_2_Value(RuneKind.TicketTime);

    /// <summary>In gems.</summary>
    public int Get_Price_Rune_1() => 200;

    /// <summary>In gold.</summary>
    public int Get_Price_Rune_2() => 10_000_000;

    public int Draw_Rune_1() => DrawRune(Record.Artipact_Lv_1, MAX_RUNE_1_INVEN_MAX, MAX_LV_RUNE_1);

    public int Draw_Rune_2() => DrawRune(Record.Artipact_Lv_2, MAX_RUNE_2_INVEN_MAX, MAX_LV_RUNE_2);

    public bool Check_Dark_Rune_Max() => DarkRuneRoom <= 0;

    public bool Check_Green_Rune_Max() => GreenRuneRoom <= 0;

    /// <summary>
    /// More than ten levels must be left, so exactly 10 is not enough.
    /// </summary>
    public bool Check_can_buy_Rune_gem_10x() => DarkRuneRoom > 10;

    public bool Check_can_buy_Rune_gold_10x() => GreenRuneRoom > 10;

    public RuneText Get_String_Artipact_1(int kind) => RuneTextOf(kind, FirstDarkRuneNameId, RuleCaptions.Defense);

    public RuneText Get_String_Artipact_2(int kind) => RuneTextOf(kind, FirstGreenRuneNameId, RuleCaptions.BossRaid);

    private int DarkRuneRoom => RuneRoom(Record.Artipact_Lv_1, MAX_DARK_RUNE_NUMB, MAX_LV_RUNE_1);

    private int GreenRuneRoom => RuneRoom(Record.Artipact_Lv_2, MAX_GREEN_RUNE_NUMB, MAX_LV_RUNE_2);

    private static bool IsRune(int kind) => kind >= 0 && kind < Runes.Length;

    private float RuneSum(int kind) => Get_Artipact_1_Value(kind) + Get_Artipact_2_Value(kind);

    /// <summary>
    /// If 10 kinds were capped at 100, the room would be 1000 + 14,950 less the levels held. The
    /// sum is taken in longs and held to the range of an int at the end.
    /// </summary>
    private static int RuneRoom(int[] levels, int kinds, int cap) =>
        int.CreateSaturating((long)kinds * cap + RuneLevelsPastCap - levels.Take(kinds).Sum(static level => (long)level));

    /// <summary>
    /// Just the kinds below their cap can be picked; when there is none, the result is null and the
    /// damage rune takes the level.
    /// </summary>
    private static int DrawRune(int[] levels, int kinds, int cap) => PickAmong(0, kinds - 1, (levels, cap), static (kind, rune) => rune.levels[kind] < rune.cap) ?? RuneKind.Damage;

    private static RuneText RuneTextOf(int kind, int firstNameId, Caption ticketMode)
    {
        if (!IsRune(kind))
        {
            return new("NAME", "INFOR", "+", "%");
        }

        var (_, effect, sign, unit) = Runes[kind];
        return new(new Caption(firstNameId + kind), kind == RuneKind.TicketTime ? $"{effect}({ticketMode})" : effect.Text, sign, unit);
    }
}
