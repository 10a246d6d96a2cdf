/*
 * Turns indexes and levels into names: special abilities, types, rarities, battle cars, adventure
 * grades and unlock notices. Most are text ids looked up in Tables, either by adding to a first id
 * or by position in a short list. Numbers without a name mostly give an empty string, so callers
 * can show the result as it is. Grades are the exception, as an index below 1 has a caption of its
 * own.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// Specials 0 to 15 use ids 410 to 425, which must stay in the order of the specials.
    /// </summary>
    private const int FirstSpecialNameId = 410;
    /// <summary>
    /// Specials 1 to 15 use ids 301 to 315; the first id itself is taken by special 31.
    /// </summary>
    private const int FirstSpecialInforId = 300;
    private const int UnlockTitleInforId = 110;

    // Grades 1 to 11. Adventure stages and their gear go round them three times.
    private static readonly (Caption Name, Color Color)[] Grades =
    [
        (new(1020), Color.Hex(0xd9907f)),
        (new(1021), Color.Hex(0x737373)),
        (new(1022), Color.Hex(0x8c8c94)),
        (new(1023), Color.Hex(0xd9b88c)),
        (new(1024), Color.Hex(0x9ab3c4)),
        (new(1025), Color.Hex(0x67b087)),
        (new(1026), Color.Hex(0xcecece)),
        (new(1027), Color.Hex(0x799ab5)),
        (new(436), RuleColors.Magenta),
        (new(710), RuleColors.Yellow),
        (new(709), RuleColors.Orange),
    ];

    // The support turrets' special abilities
    private static readonly Dictionary<int, (Caption Name, Caption Effect, int Percent)> SupportSpecials = new()
    {
        [26] = (new(942), new(829), 20),
        [27] = (new(944), RuleCaptions.FireRateUp, 20),
        [28] = (new(945), RuleCaptions.CritChanceUp, 15),
        [29] = (RuleCaptions.CritDamageUp, RuleCaptions.CritDamageUp, 50),
        [30] = (new(299), new(315), 15),
    };

    /// <summary>
    /// Id 300 for special 31 is read with GetLanguageData, while Get_Name_Sp_Value reads the same
    /// number with GetLanguageData_2, a different lookup.
    /// </summary>
    public string Get_Name_Sp(int sp) => sp switch
    {
        >= 0 and <= 15 => Tables.GetLanguageData(FirstSpecialNameId + sp),
        31 => Tables.GetLanguageData(300),
        _ => SupportSpecials.TryGetValue(sp, out var special) ? special.Name.Text : "",
    };

    /// <summary>
    /// Special 0 has no effect text and repeats its name. A support special joins its effect and
    /// percent, so 27 ends in (+20%).
    /// </summary>
    public string Get_Name_Sp_Value(int sp) => sp switch
    {
        0 => Get_Name_Sp(0),
        >= 1 and <= 15 => Tables.GetLanguageData_2(FirstSpecialInforId + sp),
        31 => Tables.GetLanguageData_2(FirstSpecialInforId),
        _ => SupportSpecials.TryGetValue(sp, out var special) ? $"{special.Effect} (+{special.Percent}%)" : "",
    };

    /// <summary>
    /// Types 9 to 15 share the text of type 0, which is also that of type 1. Type 16 and above fall
    /// outside the list and give an empty string.
    /// </summary>
    public string Get_Name_Type(int type) => TextAt([111, 111, 112, 113, 114, 115, 166, 118, 119], type is >= 9 and <= 15 ? 0 : type);

    public string Get_String_Rare_Name(int rare) => TextAt([432, 433, 434, 435, 436, 710], rare - 1);

    public string Get_String_Name_BattleCar(int index) => index <= 0 ? "" : Tables.GetCsv_Name(Tables.refBattlecar[index].NAME_INT);

    /// <summary>
    /// The whole division counts finished rounds: 1 to 11 give 0 and no mark, 12 to 22 the
    /// second-round mark, 23 to 33 the third. Index 12 is thus grade 1 with the second mark.
    /// </summary>
    public string Get_String_Advanturer_Grade(int index) => GradeOf(index).Name.Text + ((index - 1) / Grades.Length) switch
    {
        1 => $"({RuleCaptions.SecondGradeRound})",
        2 => $"({RuleCaptions.ThirdGradeRound})",
        _ => "",
    };

    public Color Get_Color_Advanturer_Grade(int index) => GradeOf(index).Color;

    /// <summary>
    /// Only the exact level matches, not those above it. If two features share a level, the one
    /// listed first is returned and the other is not shown.
    /// </summary>
    public UnlockText Get_Unlock_String_By_Level(int level)
    {
        // The levels are read from the manager at each call, so its instance must be set before
        // this runs.
        var unlocks = Unlock_Lv_Manager.instance;
        ReadOnlySpan<(int Level, Caption Feature, Caption? Note)> notices =
        [
            (unlocks.LV_UPGRADE_BTN, RuleCaptions.Upgrade, null),
            (unlocks.LV_TURRET_BTN, RuleCaptions.Turret, null),
            (unlocks.LV_SKILL_TAP, RuleCaptions.Skill, null),
            (unlocks.LV_BATTLE_1_TAP_DEFENSE, RuleCaptions.Defense, RuleCaptions.DefenseUnlockNote),
            (unlocks.LV_BATTLE_2_TAP_BOSSRAID, RuleCaptions.BossRaid, RuleCaptions.RaidUnlockNote),
            (unlocks.LV_LAB_BTN, RuleCaptions.Lab, null),
            (unlocks.LV_BC, RuleCaptions.BattleCar, null),
        ];
        foreach (var notice in notices)
        {
            if (notice.Level == level)
            {
                return new($"[{Tables.GetLanguageData_2(UnlockTitleInforId)}]", notice.Feature, notice.Note?.Text ?? "");
            }
        }

        return new("", "", "");
    }

    /// <summary>
    /// Grades repeat after 11, so index 12 takes the first row again. The test for 1 is needed
    /// because the remainder for index 0 would be -1, which is outside the array.
    /// </summary>
    private static (Caption Name, Color Color) GradeOf(int index) =>
        index >= 1 ? Grades[(index - 1) % Grades.Length] : (RuleCaptions.NoGrade, Color.White);

    /// <summary>The general text whose id stands at a position; empty outside the list.</summary>
    private static string TextAt(ReadOnlySpan<int> ids, int position) =>
        Lookup.At(ids, position, 0) is > 0 and var id ? Tables.GetLanguageData(id) : "";
}
