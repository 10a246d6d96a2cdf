/*
 * Pictures the pages for skins, boosters, gear, collections and proficiency with two records. Walk
 * passes each started game to Pages, which opens one panel after another, clicks through its tabs
 * and presses Back before the next. After the late pass it adds two pictures that need the late
 * record, a locked skin and a merge. Tabs are found through the lobby's TabRow objects and not by
 * caption.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Every page of skins, boosters, gear, collections and proficiency, for a new player and for a late one.</summary>
internal sealed class EquipmentLeg : ILeg
{
    /// <summary>
    /// Looked up on each use, because Walk starts a second game and an instance kept from the first
    /// would be out of date.
    /// </summary>
    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    public void Walk(Tour tour)
    {
        Pages(tour, tour.Start(record => (record.playerLevel, record.KILL_MON[1], record.KILL_MON[6]) = (15, 75, 12)), "new");

        var game = tour.Start(LateGame.Collect);
        Pages(tour, game, "late");
        Lobby.toinven_skin();
        game.Click(nameof(INVEN_UI_EQ_SKIN.toview)).Click("c_50");
        tour.Shot("skin-locked");
        Lobby.toinven_tb();
        game.Click("eq_18_22").Click(nameof(INVEN_UI_EQ_TB.tomerge_18));
        tour.Shot("merged", 0.2f);
    }

    /// <summary>
    /// Here record is only the prefix of the picture names, "new" or "late", and not the saved
    /// data.
    /// </summary>
    private static void Pages(Tour tour, GameDriver game, string record)
    {
        void Open(int panel) => game.Click(Lobby.View.PanelButtons[panel].Node).Wait(0.3f);

        void Shoot(string name, TabRow row, int tab)
        {
            // The tab must exist in the row, since Button can return null.
            game.Click(row.Button(tab)!);
            tour.Shot($"{record}-{name}");
        }

        // Stars count from 0 in the row and from 1 in the names: star 0 of "monsters" becomes
        // "new-monsters-1". Stars without a button are skipped, and the query runs lazily, so each
        // button is looked up after the outer tab has been opened.
        void ShootStars(string name, TabRow row, int tab, TabRow stars)
        {
            game.Click(row.Button(tab)!);
            foreach (var star in Enumerable.Range(0, StarFilter.Stars).Where(star => stars.Button(star) is not null))
            {
                Shoot($"{name}-{star + 1}", stars, star);
            }
        }

        Open(PanelId.Lab);
        // This outer tab gets no picture itself, as the skins are shot from a row of their own.
        game.Click(Lobby.UI_STATE_T_ARTIPACT.Button(1)!);
        Shoot("skins", Lobby.UI_STATE_T_2_1_SKIN, 0);
        Shoot("boosters", Lobby.UI_STATE_T_ARTIPACT, 3);
        Shoot("gear", Lobby.UI_STATE_T_2_3_EQ, 1);
        game.Press(Key.Back);

        Open(PanelId.Collections);
        var collections = Lobby.UI_STATE_T_COLLECTION;
        Shoot("sets", collections, 0);
        ShootStars("monsters", collections, 1, Lobby.UI_STATE_T_CL_1);
        ShootStars("materials", collections, 2, Lobby.UI_STATE_T_CL_2);
        ShootStars("souls", collections, 4, Lobby.UI_STATE_12_4);
        ShootStars("spares", collections, 5, Lobby.UI_STATE_12_5);
        Shoot("totals", collections, 3);
        game.Press(Key.Back);

        Open(PanelId.Proficiency);
        // The tabs of this row are numbered by item type, so the ItemType values serve as indices.
        ShootStars("turret-mastery", Lobby.UI_STATE_14, ItemType.Turret, Lobby.UI_STATE_14_1);
        ShootStars("skin-mastery", Lobby.UI_STATE_14, ItemType.Skin, Lobby.UI_STATE_14_2);
        game.Press(Key.Back);

        Open(PanelId.Info);
        Shoot("info", Lobby.UI_STATE_T_INFOR, 3);
    }
}
