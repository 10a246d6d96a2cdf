namespace Gunwagon.Game.Commerce;

public sealed partial class Quest_Script
{
    private const int Max_Quest_Inven = 8;
    private const int Max_Quest_Daily_Inven = 10;
    private const int Max_Quest_Gift = 5;

    public static IEnumerable<int> Dailies => Enumerable.Range(1, Max_Quest_Daily_Inven);

    public static IEnumerable<int> Gifts => Enumerable.Range(1, Max_Quest_Gift);

    public static IEnumerable<int> NormalQuestsOn(int tab) =>
        Enumerable.Range(0, Max_Quest_Inven + 1).Where(quest => Quests.Quest_Normal_Tap_Type(quest) == tab);

    /// <summary>Lights the dot of every tab behind which something can be claimed, and of the panel's button.</summary>
    public void Check_Red_Icon()
    {
        var (tabs, kinds) = (Lobby.UI_STATE_T_QUEST, Lobby.UI_STATE_8_1);
        var gift = Record.playerLevel >= Unlock_Lv_Manager.instance.LV_QUEST_BTN && Gifts.Any(Quests.Quest_Bool_Gift);
        var quest = kinds.SetDot(QuestTab.Gifts, gift) | MarkNormal(NormalQuest.GrowingTab) | MarkNormal(NormalQuest.RepeatingTab);
        Lobby.View.PanelButtons[PanelId.Quests].Dot.Shown =
            tabs.SetDot(QuestTab.Levels, MarkLevels(Lobby.UI_STATE_MID_T_QUEST_1, above: 0))
            | tabs.SetDot(QuestTab.HighLevels, MarkLevels(Lobby.UI_STATE_8_3, above: LevelGroup.LevelsPerTab))
            | tabs.SetDot(QuestTab.Quests, quest)
            | tabs.SetDot(QuestTab.Daily, Dailies.Any(daily => !Record.Quest_Daily_End[daily] && Quests.Quest_Bool_Daily(daily)));

        // The fight goes on behind the panel, and a dot must not point at a row that still looks locked.
        SetActive_UI();
    }

    private static bool MarkLevels(TabRow row, int above) =>
        LevelGroup.Above(above).Index().Aggregate(false, (any, page) => any | row.SetDot(page.Index, page.Item.Levels.Any(RewardIsDue)));

    private static bool RewardIsDue(int level) =>
        level <= Record.playerLevel && !Record.Quest_LV_Quest_End[level] && Quests.REWARD_QUEST_BY_LV(level).Type != LevelReward.None;

    private bool MarkNormal(int tab) => Lobby.UI_STATE_8_1.SetDot(tab, NormalQuestsOn(tab).Any(Quests.Quest_Bool));
}
