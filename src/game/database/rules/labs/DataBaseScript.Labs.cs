/*
 * Holds the caps, values and prices of four upgrade labs, and adds up what their current levels
 * give the player. Each lab has a table from kind to LabRow, and its getters look the row up and
 * let LabRow do the arithmetic. A kind missing from a table yields the default row, hence zeros
 * and null affixes. The passive totals take their levels from the player's record, where the kind
 * is the index, so a kind must be valid there too.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    /// <summary>
    /// The keys skip from 5 to 11, so the record's gold levels must reach index 14. Only the first
    /// row names its arguments; the others keep the same order of cap, base price and price step.
    /// Prices grow with the square of the level: Attack at level 3 costs 20 + 25 * 3 * 3 = 245.
    /// </summary>
    private static readonly Dictionary<int, LabRow> GoldRows = new()
    {
        [GoldLab.Attack] = new(1f, "", Cap: 200, BasePrice: 20, PriceStep: 25),
        [GoldLab.CritChance] = new(0.2f, "%", 25, 500_000, 250_000),
        [GoldLab.CritDamage] = new(1f, "%", 100, 100_000, 50_000),
        [GoldLab.EnemyGold] = new(1f, "", 200, 200, 100),
        [GoldLab.Tp] = new(1f, "", 100, 1000, 500),
        [GoldLab.Damage] = new(1f, "%", 500, 50_000, 25_000),
        [GoldLab.SoulAttack] = new(2f, "", 1000, 200, 100),
        [GoldLab.SoulCritDamage] = new(0.2f, "%", 500, 500, 250),
        [GoldLab.SoulTp] = new(1f, "", 100, 1000, 500),
        [GoldLab.SoulDamage] = new(1f, "%", 500, 2000, 1000),
    };

    /// <summary>
    /// The ticket rows are linear and stop at level 2: DefenseTickets costs 300 at level 0 and 300
    /// + 700 = 1000 at level 1.
    /// </summary>
    private static readonly Dictionary<int, LabRow> GemRows = new()
    {
        [GemLab.Damage] = new(10f, "%", Cap: 100, BasePrice: 100, PriceStep: 50),
        [GemLab.Gold] = new(5f, "%", 100, 100, 50),
        [GemLab.Tp] = new(5f, "", 20, 500, 250),
        [GemLab.DefenseTickets] = new(1f, "", 2, 300, 700, Linear: true),
        [GemLab.RaidTickets] = new(1f, "", 2, 500, 700, Linear: true),
        [GemLab.Bag] = new(5f, "", 10, 1000, 500),
        [GemLab.PurpleGemBag] = new(5f, "", 10, 200, 100),
    };

    private static readonly Dictionary<int, LabRow> RubyRows = new()
    {
        [RubyLab.Damage] = new(4f, "%", Cap: 100, BasePrice: 1, PriceStep: 2),
        [RubyLab.CritChance] = new(0.4f, "%", 100, 1, 2),
        [RubyLab.CritDamage] = new(2f, "%", 100, 1, 2),
        [RubyLab.Gold] = new(1f, "%", 100, 1, 2),
        [RubyLab.ItemDrop] = new(1f, "%", 100, 1, 2),
        [RubyLab.Tp] = new(1f, "", 100, 1, 2),
    };

    private static readonly Dictionary<int, LabRow> PurpleRows = new()
    {
        [PurpleLab.Damage] = new(5f, "%", Cap: 100, BasePrice: 20, PriceStep: 10),
        [PurpleLab.CritChance] = new(0.5f, "%", 20, 100, 50),
        [PurpleLab.CritDamage] = new(2f, "%", 100, 30, 15),
        [PurpleLab.Tp] = new(2f, "", 50, 30, 15),
    };

    public float GetData_Upgrade_Gold(int kind, int level) => GoldRows.GetValueOrDefault(kind).Value(level);
    public float GetData_Upgrade_Gold_Now(int kind) => GetData_Upgrade_Gold(kind, Record.Upgrade_Lv_Gold[kind]);
    public int GetData_MaxLv_Upgrade_Gold(int kind) => GoldRows.GetValueOrDefault(kind).Cap;
    /// <summary>
    /// Stays a double because gold prices outgrow an int: Damage at level 499 costs 50,000 + 25,000
    /// * 499 * 499 = 6,225,075,000.
    /// </summary>
    public double GetData_Price_Upgrade_Gold(int kind, int lv) => GoldRows.GetValueOrDefault(kind).Price(lv);
    public Affixes GetString_Upgrade_Gold_FB(int kind) => GoldRows.GetValueOrDefault(kind).Affixes;

    public float GetData_Upgrade_Gem(int kind, int level) => GemRows.GetValueOrDefault(kind).Value(level);
    public float GetData_Upgrade_Gem_Now(int kind) => GetData_Upgrade_Gem(kind, Record.Upgrade_Lv_Gem[kind]);
    public int GetData_MaxLv_Upgrade_Gem(int kind) => GemRows.GetValueOrDefault(kind).Cap;
    /// <summary>
    /// The cast to int holds for levels below the cap: the dearest, Damage at level 99, costs
    /// 490,150.
    /// </summary>
    public int GetData_Price_Upgrade_Gem(int kind, int lv) => (int)GemRows.GetValueOrDefault(kind).Price(lv);
    public Affixes GetString_Upgrade_Gem_FB(int kind) => GemRows.GetValueOrDefault(kind).Affixes;

    public float GetData_Upgrade_Redgem(int kind, int level) => RubyRows.GetValueOrDefault(kind).Value(level);
    public int GetData_MaxLv_Upgrade_Redgem(int kind) => RubyRows.GetValueOrDefault(kind).Cap;
    public int GetData_Price_Upgrade_Redgem(int kind, int lv) => (int)RubyRows.GetValueOrDefault(kind).Price(lv);
    public Affixes GetString_Upgrade_Redgem_FB(int kind) => RubyRows.GetValueOrDefault(kind).Affixes;

    public float GetData_Upgrade_Pupple(int kind, int level) => PurpleRows.GetValueOrDefault(kind).Value(level);
    public int GetData_MaxLv_Upgrade_Pupple(int kind) => PurpleRows.GetValueOrDefault(kind).Cap;
    public int GetData_Price_Upgrade_Pupple(int kind, int lv) => (int)PurpleRows.GetValueOrDefault(kind).Price(lv);
    public Affixes GetString_Upgrade_Pupple_FB(int kind) => PurpleRows.GetValueOrDefault(kind).Affixes;

    // What the four labs together add to each stat

    public int Get_Damage_Passive() =>
        Wide(0L + (int)GetData_Upgrade_Gold_Now(GoldLab.Damage) + (int)GetData_Upgrade_Gold_Now(GoldLab.SoulDamage) + (int)RubyLabNow(RubyLab.Damage)
        + (int)GetData_Upgrade_Gem_Now(GemLab.Damage) + (int)PurpleLabNow(PurpleLab.Damage));

    /// <summary>
    /// Only the purple share is cut to a whole number: ruby level 3 and purple level 5 give 1.2 + 2
    /// = 3.2. The gold lab's own crit rows are not part of this total or of the crit damage below.
    /// </summary>
    public float Get_Cri_Per_Passive() => RubyLabNow(RubyLab.CritChance) + (int)PurpleLabNow(PurpleLab.CritChance);

    public int Get_Cri_Dam_Passive() => Wide(0L + (int)RubyLabNow(RubyLab.CritDamage) + (int)PurpleLabNow(PurpleLab.CritDamage));

    /// <summary>
    /// Counts ruby and gem levels only; the gold lab's EnemyGold has to be read through its own
    /// getter.
    /// </summary>
    public int Get_Gold_Up_Passive() => Wide(0L + (int)RubyLabNow(RubyLab.Gold) + (int)GetData_Upgrade_Gem_Now(GemLab.Gold));

    public int Get_ItemDrop_Up_Passive() => (int)RubyLabNow(RubyLab.ItemDrop);

    /// <summary>
    /// All four labs feed this total, the gold lab twice. Starting from 0L makes the whole sum a
    /// long before Wide receives it.
    /// </summary>
    public int Get_Tp_Up_Passive() =>
        Wide(0L + (int)GetData_Upgrade_Gem_Now(GemLab.Tp) + (int)RubyLabNow(RubyLab.Tp) + (int)GetData_Upgrade_Gold_Now(GoldLab.Tp)
        + (int)GetData_Upgrade_Gold_Now(GoldLab.SoulTp) + (int)PurpleLabNow(PurpleLab.Tp));

    private float RubyLabNow(int kind) => GetData_Upgrade_Redgem(kind, Record.Upgrade_Lv_Redgem[kind]);

    /// <summary>
    /// The record must have an element for each kind asked for, since this index has no fallback as
    /// the row lookup has.
    /// </summary>
    private float PurpleLabNow(int kind) => GetData_Upgrade_Pupple(kind, Record.Upgrade_Lv_PuppleCoin[kind]);
}
