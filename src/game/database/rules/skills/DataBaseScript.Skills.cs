/*
 * Answers what active skills, passive skills and survival buffs cost, need and give. Fixed tables
 * hold the base numbers, and the methods combine them with a level that is passed in or read from
 * the player's record. PassiveSkillSum adds up one family of passives for the stat totals. The
 * data getters answer an unknown number with fixed fallback values, but those that read the record
 * index it directly.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// Passives 1 to 6 raise attack and 11 to 16 damage; the last digit is the rank. The keys of
    /// Passives and the loop in PassiveSkillSum both rely on this numbering.
    /// </summary>
    private const int FirstAttackPassive = 1;
    private const int FirstDamagePassive = 11;
    private const int PassivesPerStat = 6;
    private const int FirstSkillNameId = 1;
    private const int FirstSkillInforId = 6;
    private const int FirstBuffNameId = 320;
    private const int FirstBuffInforId = 341;

    /// <summary>
    /// A row's position is the skill's number. A default need means skill 0 at level 0, which a
    /// level of 0 already meets.
    /// </summary>
    private static readonly (int Learn, int BasePrice, int PriceStep, SkillPrerequisite Needs)[] Skills =
    [
        (0, 1, 2, default),
        (5, 2, 2, default),
        (10, 3, 3, new(Skill: 1, Level: 5)),
        (25, 4, 4, new(Skill: 2, Level: 10)),
        (50, 5, 5, new(Skill: 3, Level: 20)),
    ];

    private static readonly Dictionary<int, (Amount Learn, int NeedLevel)> Passives = new()
    {
        [1] = (new(MaterialId.Stone1, 20), 5),
        [2] = (new(MaterialId.Stone2, 20), 10),
        [3] = (new(MaterialId.Stone3, 20), 20),
        [4] = (new(MaterialId.Stone4, 20), 30),
        [5] = (new(MaterialId.Stone5, 20), 40),
        [6] = (new(MaterialId.PurpleGem, 20), 50),
        [11] = (new(MaterialId.PurpleGem, 10), 15),
        [12] = (new(MaterialId.PurpleGem, 50), 30),
        [13] = (new(MaterialId.PurpleGem, 100), 45),
        [14] = (new(MaterialId.PurpleGem, 500), 60),
        [15] = (new(MaterialId.PurpleGem, 2000), 75),
        [16] = (new(MaterialId.PurpleGem, 10_000), 90),
    };

    // Buffs 1 to 13
    private static readonly (int MaxLevel, float PerLevel, float Period)[] SurvivalBuffs =
    [
        (10_000, 20, 100), (5, 20, 100), (10, 2, 100), (5, 20, 100), (5, 20, 100),
        (5, 1, 100), (5, 1, 100), (5, 1, 100), (5, 1, 8), (5, 1, 8), (5, 1, 8),
        (100_000, 5, 100), (100_000, 10, 100),
    ];

    public SkillData Get_Skill_Data(int skill, int lv)
    {
        if (!IsSkill(skill))
        {
            return default;
        }

        var (learn, basePrice, priceStep, _) = Skills[skill];
        // The upgrade price grows with the square of the level: skill 2 at level 5 costs 3 * 25 +
        // 3 = 78. Each percent of cooldown takes 10 off a gauge of 1000, so 20 percent leaves 800.
        // Level 5 lasts 10.5 seconds.
        return new(learn, priceStep * lv * lv + basePrice, Get_Cooldown_All() * 1000f / -100f + 1000f, lv * 0.1f + 10f);
    }

    public int GetData_MaxLv_Upgrade_Skill(int skill) => 100;

    public SkillPrerequisite Get_Unlock_Skill_Data(int skill) => IsSkill(skill) ? Skills[skill].Needs : default;

    public bool Get_Check_Can_Learn_Skill(int skill)
    {
        var needs = Get_Unlock_Skill_Data(skill);
        // Skill 3, for example, needs skill 2 at level 10.
        return Record.Skill_Lv[needs.Skill] >= needs.Level;
    }

    public string Get_Name_Skill(int skill) => IsSkill(skill) ? Tables.GetLanguageData_2(FirstSkillNameId + skill) : "";

    public string Get_Name_Skill_infor(int skill) => IsSkill(skill) ? Tables.GetLanguageData_2(FirstSkillInforId + skill) : "";

    public PassiveSkillData Get_PassiveSkill_Data(int passive, int lv)
    {
        if (!Passives.TryGetValue(passive, out var row))
        {
            return new(new(1, 100), new(1, 100), Stat.Damage, Base: 10, Step: 1, MaxLevel: 100, NeedLevel: 0);
        }

        var rank = PassiveRank(passive);
        // At level 4, passive 3 takes 4 * 4 + 5 = 21 stones, while passive 13 takes 10 * 16 + 50 =
        // 210. Both have rank 3, so they use the same stone, base and step.
        var (stat, stones, cap) = passive < FirstDamagePassive ? (Stat.Attack, lv * lv + 5, 1000) : (Stat.Damage, 10 * lv * lv + 50, 100);
        return new(row.Learn, new(Get_U_Stone_by_Star(rank), stones), stat, Base: 10 * rank, Step: rank, cap, row.NeedLevel);
    }

    public float Get_Total_PassiveSkill_Data_Now(int passive)
    {
        // A locked passive gives nothing, whatever level is recorded for it.
        if (!Record.Skill_Passive_Unlock[passive])
        {
            return 0f;
        }

        var level = Record.Skill_Passive_Lv[passive];
        var row = Get_PassiveSkill_Data(passive, level);
        // Passive 13 at level 4 gives 30 + 3 * 4 = 42. Once unlocked, level 0 already gives the
        // base.
        return row.Base + row.Step * level;
    }

    /// <summary>
    /// Any level would do here, since the needed player level does not depend on it.
    /// </summary>
    public bool Get_Check_Can_Learn_Passive_Skill(int passive) => Get_PassiveSkill_Data(passive, 0).NeedLevel <= Record.playerLevel;

    public string Get_Name_Passive_Skill(int passive) => Passives.ContainsKey(passive)
        ? $"{(passive < FirstDamagePassive ? RuleCaptions.AttackPassive : RuleCaptions.DamagePassive)} {PassiveRank(passive)}"
        : "";

    public SurvivalBuff Get_Data_Survival_Buff_Skill(int buff)
    {
        // Buffs count from 1 but the table from 0: buff 3 is position 2, with name id 322 and
        // information id 343. A highest level of 0 marks a missing row and leads to the fallback.
        var position = buff - 1;
        return Lookup.At(SurvivalBuffs, position, default) is { MaxLevel: > 0 } row
            ? new(FirstBuffNameId + position, FirstBuffInforId + position, row.MaxLevel, row.PerLevel, row.Period)
            : new(NameId: 1, InforId: 1, MaxLevel: 0, PerLevel: 0, Period: 100);
    }

    public string Get_String_Buff_Skill_Name(int buff) => Tables.GetLanguageData_2(Get_Data_Survival_Buff_Skill(buff).NameId);

    public string Get_String_Buff_Skill_Infor(int buff) => Tables.GetLanguageData_2(Get_Data_Survival_Buff_Skill(buff).InforId);

    public int Get_MaxLv_Buff_Skill(int buff) => Get_Data_Survival_Buff_Skill(buff).MaxLevel;

    private static bool IsSkill(int skill) => skill >= 0 && skill < Skills.Length;

    private static int PassiveRank(int passive) => passive % 10;

    private int PassiveSkillSum(int first)
    {
        // Summed as a float and cut once at the end, so fractions are not lost passive by passive.
        var sum = 0f;
        for (var passive = first; passive < first + PassivesPerStat; passive++)
        {
            sum += Get_Total_PassiveSkill_Data_Now(passive);
        }

        return (int)sum;
    }
}
