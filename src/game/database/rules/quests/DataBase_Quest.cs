/*
 * Works out the state of a quest from the player's record and the rule tables each time it is
 * asked for, so no quest is cached here. The switch methods turn a quest number into a value with
 * its target, progress and reward, and the checks, amounts and texts are read from that value. A
 * normal quest also depends on its level, which Current takes from the record. Nothing here writes
 * to the record, so marking a claim or raising a level is up to the caller.
 */
namespace Gunwagon.Game.Database;

/// <summary>The targets, progress and rewards of the normal, daily, gift and level quests. The quest screen pays them.</summary>
public sealed class DataBase_Quest : Component
{
    /// <summary>
    /// Must stay the number of the kill arm in Quest_Data, or Quest_Times_Repeat would multiply the
    /// claim of another quest.
    /// </summary>
    private const int KillQuest = 4;

    public static DataBase_Quest instance { get; private set; } = null!;

    /// <summary>The highest player level that has a reward.</summary>
    public int MAX_LV_QUEST { get; init; } = 200;

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// The level sets the target of a growing quest: quest 0 needs 5 at level 0 and 20 at level 3.
    /// Repeating quests ignore it and keep one target.
    /// </summary>
    public NormalQuest Quest_Data(int q, int lv) => q switch
    {
        0 => Growing(5 * lv + 5, Record.Maxstageclear[GameMode.Lobby], gems: 3, QuestTitles.Clear, maxLevel: 1000),
        1 => Growing(lv + 1, Record.Maxstageclear[GameMode.Defense], gems: 5, QuestTitles.ClearDefense, Rules.MAX_DEFENSEMODE),
        2 => Growing(lv + 1, Record.Maxstageclear[GameMode.BossRaid], gems: 5, QuestTitles.ClearRaid, Rules.MAX_BOSSRAID),
        3 => Growing(5 * lv + 5, Rules.Check_Turret_Book_Fill(), gems: 3, QuestTitles.FillBook, maxLevel: 100),
        4 => Repeating(1000, Record.Infor_KillMonster, QuestTitles.KillMonsters, maxLevel: 10_000),
        5 => Repeating(1800, (int)Record.Infor_PlayTime, QuestTitles.PlayTime, maxLevel: 10_000),
        6 => Growing(lv + 1, Record.playerLevel, gems: 3, QuestTitles.ReachLevel, maxLevel: 1000),
        7 => Growing(lv + 1, Record.Infor_Return, gems: 3, QuestTitles.Return, maxLevel: 1000),
        8 => Repeating(5, Record.Infor_ViewVideo, QuestTitles.WatchVideos, maxLevel: 1000),
        _ => Growing(0, 0, gems: 0, QuestTitles.Unknown, maxLevel: 100),
    };

    /// <summary>Whether the normal quest can be claimed now.</summary>
    public bool Quest_Bool(int q) => Current(q) is { Reached: true } quest && Record.QuestLv[q] < quest.MaxLevel;

    /// <summary>
    /// This is the pay of one claim. With 3500 kills Quest_Times_Repeat gives 3, so a payer has to
    /// multiply: 3 times 2 gems is 6.
    /// </summary>
    public int Quest_Get_Gem(int q) => Current(q).Gems;

    /// <summary>
    /// How many times over one claim of a repeating quest pays. Kills pile up by the thousand, so their claim takes them all;
    /// the others are claimed once for each time their need is met.
    /// </summary>
    public int Quest_Times_Repeat(int q) => q == KillQuest && Current(q) is { Target: > 0 } quest ? Math.Max(1, quest.Progress / quest.Target) : 1;

    /// <summary>
    /// These getters go through Current, which indexes QuestLv before the switch runs, so the
    /// number must be a valid index there too.
    /// </summary>
    public int Quest_Normal_Max_Lv(int q) => Current(q).MaxLevel;
    public int Quest_Now_Need_Value(int q) => Current(q).Target;
    public int Quest_Now_Have_Value(int q) => Current(q).Progress;
    public int Quest_Normal_Tap_Type(int q) => Current(q).Tab;

    public string Quest_Text(int q)
    {
        var quest = Current(q);
        return quest.Tab == NormalQuest.RepeatingTab ? $"{quest.Title}({QuestTitles.Repeats})" : quest.Title.Text;
    }

    /// <summary>
    /// Quests 1 to 7 count something and pay 1 box; 8 to 10 look at a purchase and pay 11.
    /// </summary>
    public DailyQuest Quest_Data_Daily(int q) => q switch
    {
        1 => Counted(q, 5000, QuestTitles.DailyKills),
        2 => Counted(q, 100, QuestTitles.Upgrade),
        3 => Counted(q, 50, QuestTitles.Draw),
        4 => Counted(q, 1, QuestTitles.Return),
        5 => Counted(q, 100, QuestTitles.Clear),
        6 => Counted(q, 2, QuestTitles.Clear),
        7 => Counted(q, 20, QuestTitles.WatchVideos),
        8 => ForOwners(ProductId.AdFree),
        9 => ForOwners(ProductId.GoalPack1),
        10 => ForOwners(ProductId.GoalPack2),
        _ => new(0, 0, 0, QuestTitles.Unknown),
    };

    /// <summary>
    /// Compares progress with the target only, unlike Quest_Bool_Gift, which also reads a claimed
    /// flag.
    /// </summary>
    public bool Quest_Bool_Daily(int q) => Quest_Data_Daily(q).Reached;

    public int Quest_Get_Numb_Daily(int q) => Quest_Data_Daily(q).Boxes;

    public string Quest_Text_Daily(int q)
    {
        // Some titles are shared, as by quests 5 and 6, and only the detail in brackets tells them
        // apart. Null leaves the title bare.
        var detail = q switch
        {
            2 or 3 => RuleCaptions.Turret.Text,
            4 => $"{QuestTitles.Stage} - 1",
            5 => QuestTitles.Stage.Text,
            6 => RuleCaptions.AlienHunt.Text,
            8 => QuestTitles.AdFree.Text,
            9 => $"{QuestTitles.GoalPack} 1",
            10 => $"{QuestTitles.GoalPack} 2",
            _ => null,
        };
        var title = Quest_Data_Daily(q).Title.Text;
        return detail is null ? title : $"{title} ({detail})";
    }

    /// <summary>
    /// Gifts 1, 2 and 5 have their need met from the start, so just the claimed flag holds them
    /// back. An unknown gift has 0 of 1 and is never reached.
    /// </summary>
    public GiftQuest Quest_Data_Gift(int q) => q switch
    {
        1 or 2 => new(ItemGrant.Currency(Currency.Gem, 100), Progress: 1, Need: 1),
        3 => new(ItemGrant.Currency(Currency.TurretBox, 55), Record.INAPP_BUY, Need: 1),
        4 => new(ItemGrant.Material(MaterialId.Stone7, 50), Record.INAPP_BUY, Need: 2),
        5 => new(ItemGrant.Currency(Currency.Gem, 500), Progress: 1, Need: 1),
        _ => new(default, Progress: 0, Need: 1),
    };

    public bool Quest_Bool_Gift(int q) => !Record.Quest_Gift[q] && Quest_Data_Gift(q).Reached;

    public LevelReward REWARD_QUEST_BY_LV(int lv)
    {
        // Level 0 is answered without touching the table; other levels are looked up with no range
        // check here.
        if (lv == 0)
        {
            return new(LevelReward.None, 0, 1);
        }

        var row = DataTableManager.Instance.refQuest_Lv[lv];
        return new(row.ITEM_TYPE, row.ITEM_INDEX, row.ITEM_NUMB);
    }

    private NormalQuest Current(int q) => Quest_Data(q, Record.QuestLv[q]);

    private static NormalQuest Growing(int target, int progress, int gems, Caption title, int maxLevel) =>
        new(target, progress, gems, title, maxLevel, NormalQuest.GrowingTab);

    private static NormalQuest Repeating(int target, int progress, Caption title, int maxLevel) =>
        new(target, progress, Gems: 2, title, maxLevel, NormalQuest.RepeatingTab);

    /// <summary>
    /// The quest number is also the index of its counter in Quest_Daily_Value, so renumbering a
    /// quest means moving its counter.
    /// </summary>
    private static DailyQuest Counted(int q, int target, Caption title) => new(target, Record.Quest_Daily_Value[q], Boxes: 1, title);

    private static DailyQuest ForOwners(int product) => new(Target: 1, Record.INAPP[product], Boxes: 11, QuestTitles.Purchase);
}
