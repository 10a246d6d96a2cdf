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
    /// <remarks>The lobby runs this after each of its saves, every second, so it walks the quests in plain loops.</remarks>
    public void Check_Red_Icon()
    {
        var (tabs, kinds) = (Lobby.UI_STATE_T_QUEST, Lobby.UI_STATE_8_1);
        var gift = Record.playerLevel >= Unlock_Lv_Manager.instance.LV_QUEST_BTN && AnyGift();
        var quest = kinds.SetDot(QuestTab.Gifts, gift) | MarkNormal(NormalQuest.GrowingTab) | MarkNormal(NormalQuest.RepeatingTab);
        Lobby.View.PanelButtons[PanelId.Quests].Dot.Shown =
            tabs.SetDot(QuestTab.Levels, MarkLevels(Lobby.UI_STATE_MID_T_QUEST_1, above: 0))
            | tabs.SetDot(QuestTab.HighLevels, MarkLevels(Lobby.UI_STATE_8_3, above: LevelGroup.LevelsPerTab))
            | tabs.SetDot(QuestTab.Quests, quest)
            | tabs.SetDot(QuestTab.Daily, AnyDaily());

        // The fight goes on behind the panel, and a dot must not point at a row that still looks locked.
        SetActive_UI();
    }

    private static bool AnyGift()
    {
        for (var gift = 1; gift <= Max_Quest_Gift; gift++)
        {
            if (Quests.Quest_Bool_Gift(gift))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyDaily()
    {
        for (var daily = 1; daily <= Max_Quest_Daily_Inven; daily++)
        {
            if (!Record.Quest_Daily_End[daily] && Quests.Quest_Bool_Daily(daily))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Sets the dot of every page of the tab, and says whether any is lit.</summary>
    private static bool MarkLevels(TabRow row, int above)
    {
        var any = false;
        for (var page = 0; page < LevelGroup.Pages; page++)
        {
            var group = LevelGroup.Page(above, page);
            any |= row.SetDot(page, AnyRewardDue(group.First, group.Last));
        }

        return any;
    }

    private static bool AnyRewardDue(int first, int last)
    {
        for (var level = first; level <= last; level++)
        {
            if (RewardIsDue(level))
            {
                return true;
            }
        }

        return false;
    }

    private static bool RewardIsDue(int level) =>
        level <= Record.playerLevel && !Record.Quest_LV_Quest_End[level] && Quests.REWARD_QUEST_BY_LV(level).Type != LevelReward.None;

    private bool MarkNormal(int tab)
    {
        var any = false;
        for (var quest = 0; quest <= Max_Quest_Inven && !any; quest++)
        {
            any = Quests.Quest_Normal_Tap_Type(quest) == tab && Quests.Quest_Bool(quest);
        }

        return Lobby.UI_STATE_8_1.SetDot(tab, any);
    }
}
