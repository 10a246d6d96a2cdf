/*
 * Opens the lobby's panels by clicking their buttons, and shoots their tabs for a beginner's, a
 * newer and a late player's record. Each record is prepared by a function handed to the tour as
 * the game starts. Pages then walks the panels through Open and clicks a page's tab before the
 * tabs inside it, while the lobby object supplies the rows to click.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Every page of the upgrade, lab and information panels, for a player who has just opened them and for a late one.</summary>
internal sealed class UpgradesLeg : ILeg
{
    public void Walk(Tour tour)
    {
        var game = tour.Start(record => (record.playerLevel, record.gold) = (1, 60));
        Open(game, PanelId.Upgrade);
        tour.Shot("first");

        game = tour.Start(record => (record.playerLevel, record.gold, record.gem, record.redgem) = (11, 18_400, 240, 7));
        Pages(tour, game, "new");

        game = tour.Start(Late);
        Pages(tour, game, "late");
        // The purchase comes after the pages, because it changes the record that they are meant to
        // show.
        Open(game, PanelId.Upgrade).Click(GameScript_Lobby.instance.UI_STATE_T_UPGRADE.Button(0)!);
        game.Click(GameScript_Lobby.instance.UI_STATE_MID_T_UPGRADE_1.Button(0)!).Click(nameof(Btn_Upgrade_Gold.toupgrade));
        tour.Shot("bought", 0.2f);
    }

    private static GameDriver Open(GameDriver game, int panel)
    {
        // A panel that is still open is closed with the back key first, so the click below starts
        // from the lobby in either case.
        if (GameScript_Lobby.instance.UI_STATE_OPEN == OverlayState.Panel)
        {
            game.Press(Key.Back);
        }

        return game.Click(GameScript_Lobby.instance.View.PanelButtons[panel].Node).Wait(0.3f);
    }

    private static void Pages(Tour tour, GameDriver game, string record)
    {
        // Fetched on each call, after the game has started, so that the rows clicked belong to
        // this game's lobby.
        var lobby = GameScript_Lobby.instance;

        // Clicks the given tabs in order and names each shot after record, row and tab, such as
        // late-stats-0.
        void Shoot(string name, TabRow row, params int[] tabs)
        {
            foreach (var tab in tabs)
            {
                game.Click(row.Button(tab)!);
                tour.Shot($"{record}-{name}-{tab}");
            }
        }

        Open(game, PanelId.Upgrade);
        Shoot("stats", lobby.UI_STATE_MID_T_UPGRADE_1, 0, 1, 2, 3);
        game.Click(lobby.UI_STATE_T_UPGRADE.Button(1)!);
        Shoot("cars", lobby.UI_STATE_MID_T_UPGRADE_BC, 0, 1, 2, 3);
        game.Click(lobby.UI_STATE_T_UPGRADE.Button(2)!);
        Shoot("drones", lobby.UI_STATE_MID_T_UPGRADE_DRONE, 0, 1);
        game.Click(lobby.UI_STATE_T_UPGRADE.Button(3)!);
        Shoot("skills", lobby.UI_STATE_1_3, 0, 1);

        Open(game, PanelId.Lab);
        tour.Shot($"{record}-research");
        game.Click(lobby.UI_STATE_T_ARTIPACT.Button(0)!);
        Shoot("runes", lobby.UI_STATE_T_2_0_RUNE, 0, 1);
        game.Click(lobby.UI_STATE_T_ARTIPACT.Button(1)!);
        Shoot("parts", lobby.UI_STATE_T_2_1_SKIN, 1, 2, 3);

        Open(game, PanelId.Info);
        Shoot("info", lobby.UI_STATE_T_INFOR, 0, InfoPanel.LabTab, InfoPanel.RuneTab);
    }

    /// <summary>
    /// LateGame.Arm goes first, so that the values set here win wherever both write the same field.
    /// </summary>
    private static void Late(DataManager.GameData record)
    {
        LateGame.Arm(record);
        (record.gold, record.gem, record.redgem, record.pupple, record.BlueSoul) = (4_812_345_678, 23_400, 1870, 48_210, 1_250_000);
        record.Maxstageclear_New[GameMode.Survival] = 24;
        (record.Selected_Car, record.Selected_Drone) = (3, 1);
        int[] stones = [128_400, 36_210, 9400, 2150, 640, 35];
        // The six amounts fill consecutive places: 128,400 at MaterialId.Stone1 and 35 five places
        // further on.
        stones.CopyTo(record.material_etc, MaterialId.Stone1);
        record.material_etc[MaterialId.PurpleGem] = 480;

        // The number after the field is the index of the first value, so here index 1 gets 200 and
        // index 12 gets 1000.
        Set(record.Upgrade_Lv_Gold, 0, 200, 9, 64, 131, 42, 499, 0, 0, 0, 0, 0, 1000, 37, 12, 80);
        Set(record.Upgrade_Lv_Gem, 0, 24, 12, 4, 2, 1, 10, 1);
        Set(record.Upgrade_Lv_Redgem, 0, 100, 27, 35, 20, 12, 9);
        Set(record.Upgrade_Lv_PuppleCoin, 0, 71, 20, 33, 18);
        Set(record.Skill_Unlock, 0, true, true, true);
        Set(record.Skill_Lv, 0, 100, 23, 10);
        Set(record.Skill_Passive_Unlock, 1, true, true);
        Set(record.Skill_Passive_Lv, 1, 1000, 87);
        Set(record.Artipact_Lv_1, 0, 14_250, 50, 50, 50, 50, 50, 50, 50, 50, 50);
        Set(record.Artipact_Lv_2, 0, 7, 3, 0, 9, 5, 0, 1, 4, 6, 3);
        // Starts at index 1, so cars 1, 2, 3 and 7 are owned, among them car 3, which is selected
        // above.
        Set(record.Car_Have, 1, true, true, true, false, false, false, true);
        Set(record.item_unlock, 0, true, true, false, false, false, false, false, false, true, false, true);
        Set(record.Lv_Slot, 11, 10, 4);
        Set(record.Lv_Slot, 21, 2, 3);
        // All seven slots are opened, and all but slot 13 are switched on, so the pages also show
        // an open slot that is off.
        foreach (var slot in (int[])[1, 2, 11, 12, 13, 21, 22])
        {
            (record.Bool_Slot[slot], record.Bool_OnOff_Slot[slot]) = (true, slot != 13);
        }
    }

    /// <summary>
    /// Overwrites the field in place and leaves the entries outside the given run as they were.
    /// CopyTo throws when the values reach past the end of the array, so a list that is too long
    /// fails at once.
    /// </summary>
    private static void Set<T>(T[] field, int from, params T[] values) => values.CopyTo(field, from);
}
