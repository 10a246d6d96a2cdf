/*
 * Builds the quest panel from the inside out: lists of rows, then inner tab rows, then the outer
 * tabs. It then adds the Quest_Script that will redraw and pay those rows, giving it the finished
 * tabs as Pages. The rows find that controller through its static instance when they are clicked.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Lays out the quest panel: level rewards, gifts, growing and repeating quests, and daily quests.</summary>
public static class QuestPanel
{
    public static Node Build(GameScript_Lobby lobby)
    {
        var quests = lobby.UI_STATE_8_1.Build(
            new Tab(QuestTab.Gifts, QuestCaptions.Gifts, List(Quest_Script.Gifts.Select(gift => new Btn_Quest_Gift(gift))), "icon_gift"),
            new Tab(NormalQuest.GrowingTab, QuestCaptions.Goals, NormalQuests(NormalQuest.GrowingTab), "icon_trophy"),
            new Tab(NormalQuest.RepeatingTab, QuestCaptions.Repeating, NormalQuests(NormalQuest.RepeatingTab), "icon_restart"));
        var dailies = Ui.Column(
            Ui.Text(QuestCaptions.DailyNote, Style.Dim.Centred),
            List(Quest_Script.Dailies.Select(daily => new Btn_Quest_Daily(daily))));
        // Check_Red_Icon pairs the same tab rows with the same starting levels; change both
        // together, or dots will light on the wrong pages.
        var tabs = lobby.UI_STATE_T_QUEST.Build(
            Levels(QuestTab.Levels, lobby.UI_STATE_MID_T_QUEST_1, above: 0),
            Levels(QuestTab.HighLevels, lobby.UI_STATE_8_3, above: LevelGroup.LevelsPerTab),
            new Tab(QuestTab.Quests, LobbyCaptions.Panel(PanelId.Quests), quests),
            new Tab(QuestTab.Daily, QuestCaptions.Daily, dailies));

        lobby.Managers.With(new Quest_Script { Lobby = lobby, Pages = tabs });
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Quests), tabs);
    }

    /// <summary>
    /// With above at 100 the tab is captioned 101 to 200, and its first page holds levels 101 to
    /// 110.
    /// </summary>
    private static Tab Levels(int index, TabRow row, int above)
    {
        var pages = LevelGroup.Above(above).Select((group, page) =>
            new Tab(page, $"{group.First}-{group.Last}", List(group.Levels.Select(level => new Btn_Quest_Lv(level)))));
        return new Tab(index, QuestCaptions.LevelRange.Format(above + 1, above + LevelGroup.LevelsPerTab), row.Build(pages));
    }

    private static Node NormalQuests(int tab) =>
        List(Quest_Script.NormalQuestsOn(tab).Select(quest => new Btn_Quest(quest, repeats: tab == NormalQuest.RepeatingTab)));

    /// <summary>
    /// The rows arrive as a lazy query, so their objects are made only when the function given to
    /// OnDemand runs. Passing a finished list would make all two hundred level rows along with the
    /// panel.
    /// </summary>
    private static Node List(IEnumerable<QuestRow> rows) => Ui.OnDemand(() => Ui.Scroll(rows.Select(row => row.Node)));
}
