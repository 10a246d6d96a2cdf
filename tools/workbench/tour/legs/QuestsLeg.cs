/*
 * Shows the step strip in the lobby and the pages of the quest panel. Walk starts a fresh game for
 * the strip alone, then one at level 3 whose step is met, then one at level 124 with long counters
 * and many quests done. The last two go through Pages, which opens the panel and visits its tabs
 * in a fixed order, some of them through an inner row.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>The step strip and every page of the quest panel, for a new player and for one far into the game.</summary>
internal sealed class QuestsLeg : ILeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start().Step().Click("DesThis");
        tour.Shot("step-new", 3f);
        game = tour.Start(record => (record.playerLevel, record.Fast_Quest_Now_Value[StepCounter.Kills]) = (3, 5)).Wait(3f);
        tour.Shot("step-met");
        game.Click("Fold");
        tour.Shot("step-folded");
        Pages(tour, game, "new");

        game = tour.Start(record =>
        {
            (record.playerLevel, record.Now_Wave, record.INAPP_BUY, record.INAPP[ProductId.GoalPack1]) = (124, 90, 1, 1);
            (record.Infor_KillMonster, record.Infor_PlayTime, record.Infor_ViewVideo) = (1_234_567, 90_000, 3);
            (record.QuestLv[0], record.QuestLv[1], record.QuestLv[6]) = (12, DataBaseScript.instance.MAX_DEFENSEMODE, 99);
            (record.Quest_Daily_Value[1], record.Quest_Daily_Value[2], record.Quest_Daily_Value[4]) = (123_456, 40, 1);
            record.Quest_Daily_End[4] = record.Quest_Gift[1] = true;
            // Marks entries 0 to 122, so the level quests stay open from entry 123 on, close to
            // the player's level of 124.
            Array.Fill(record.Quest_LV_Quest_End, true, 0, 123);
            Array.Fill(record.Fast_Quest, true, 0, 28);
        });
        tour.Shot("step-late", 3f);
        Pages(tour, game, "late");
    }

    private static void Pages(Tour tour, GameDriver game, string player)
    {
        // Fetched on each call, after the caller has started its game, so the tab rows belong to
        // the lobby on show.
        var lobby = GameScript_Lobby.instance;
        void Show(TabRow row, int tab, string name)
        {
            game.Click(row.Button(tab)!);
            tour.Shot($"{player}-{name}");
        }

        game.Click(LobbyCaptions.Panel(PanelId.Quests)).Wait(0.3f);
        Show(lobby.UI_STATE_T_QUEST, QuestTab.Levels, "levels");
        // Clicked without a picture, because the page wanted lies behind tab 2 of the inner row.
        game.Click(lobby.UI_STATE_T_QUEST.Button(QuestTab.HighLevels)!);
        Show(lobby.UI_STATE_8_3, 2, "high-levels");
        Show(lobby.UI_STATE_T_QUEST, QuestTab.Daily, "daily");
        Show(lobby.UI_STATE_T_QUEST, QuestTab.Quests, "gifts");
        // Both goal pages are tabs of an inner row and need the Quests tab, which the line before
        // has opened.
        Show(lobby.UI_STATE_8_1, NormalQuest.GrowingTab, "goals");
        Show(lobby.UI_STATE_8_1, NormalQuest.RepeatingTab, "repeating");
    }
}
