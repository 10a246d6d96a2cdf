/*
 * Shows the shop and the passes with an early record and with the one that Late prepares, then the
 * windows that purchases open. Pages visits every page with a prefix for the record, and Windows
 * clicks buttons on one page and pictures what each brings up. Both reach a page through OpenShop
 * with a tab and an inner tab. The windows come last because they spend what the late record owns,
 * while the pages should show it untouched.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

/// <summary>Every page of the shop and of the passes, early and late in a game, and every window that they open.</summary>
internal sealed class ShopLeg : ILeg
{
    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    public void Walk(Tour tour)
    {
        var game = tour.Start(record => (record.playerLevel, record.gem, record.Gift[0]) = (8, 260, 3));
        Pages(tour, game, "new");
        // The second free item starts a video, and the picture is taken while it runs.
        game.OpenShop(0, 3).Click($"Free item {FreeItem.Gift}").Wait(2f).Click($"Free item {FreeItem.Rubies}");
        tour.Shot("video", 1.2f);
        // Waits for the video's full length on top of the time already spent, so that it is over
        // before the next picture.
        game.Wait(VideoPlayer.Seconds);
        tour.Shot("free-waiting");
        EffectManager.instance.SystemMessage_IAP_ADS();
        tour.Shot("banner");

        game = tour.Start(Late);
        // The event is set on the running game, so the shop's event part is set up again after it
        // and before Pages takes its pictures.
        Event_Main.instance.Set_Drop_Event_Material_Setting(3);
        Shop_Script.instance.SetUI_Shop_Event();
        Pages(tour, game, "late");
        Windows(tour, game, 0, 0, "Product 9");
        Windows(tour, game, 0, 1, "Product 12");
        Windows(tour, game, 0, 2, "get_reward_goalpack 9");
        Windows(tour, game, 0, 4, "get_reward_goalpack_2 2");
        Windows(tour, game, 1, 0, "buy_piece_turret 7", "buy_piece_turret_10x 3", "buy_piece_turret_50x 5");
        Windows(tour, game, 1, 1, "buy_stone_by_gem", "buy_stone_by_gem10", "buy_stone_by_gem50");
        Windows(tour, game, 1, 3, "tobuy_tr_pgem 0", "tobuy_tr_gem 1", "tobuy_tr_giftbox 2");
        Windows(tour, game, 3, 0, "tobuy_tb_mat 1", "tobuy_tb_gem 2");
        Windows(tour, game, 3, 1, "tobuy_skin_ticket 5", "tobuy_skin_gem 2", "tobuy_skin_gem 3");
    }

    /// <summary>
    /// Gives a rich player with a mix of bought and unbought products, so that one pass shows both
    /// states.
    /// </summary>
    private static void Late(DataManager.GameData record)
    {
        (record.playerLevel, record.gem, record.Gift[0], record.TB_DRAW_LV, record.TB_DRAW_EXP) = (46, 1_234_567, 1280, 14, 7200);
        // The last two arguments are the first index and the count, so this fills six entries from
        // Stone1 on.
        Array.Fill(record.material_etc, 123_456, MaterialId.Stone1, 6);
        (record.material_etc[MaterialId.Stone7], record.material_etc[MaterialId.PurpleGem]) = (70, 45_678);
        Array.Fill(record.Skin_Material, 64);
        record.Upgrade_Lv_Gem[GemLab.Bag] = 20;
        // Gives five buffs, counted from FreeItem.Pieces, time that is still running.
        Array.Fill(record.LastTime_Buff, 3500f, FreeItem.Pieces, 5);
        foreach (var product in new[] { 0, 5, ProductId.AdFree, ProductId.GoalPack1, ProductId.GoalPack2, ProductId.Pass3 })
        {
            record.INAPP[product] = 1;
        }

        record.ITEM_BUY[ProductId.AutoFireItem] = record.Oneday_Shop_Buyed[1] = true;
        record.GOALPACK_END[0] = record.GOALPACK_2_END[0] = record.GOALPACK_3_END[0] = record.GOALPACK_3_END_FREE[1] = true;
    }

    private static void Pages(Tour tour, GameDriver game, string when)
    {
        (int Tab, int Inner, string Name)[] pages =
        [
            (0, 1, "packs"), (0, 0, "daily"), (0, 3, "free"), (0, 2, "goal-1"), (0, 4, "goal-2"),
            (1, 0, "pieces"), (1, 1, "stones"), (1, 3, "turrets"), (2, 0, "items"), (3, 0, "boosters"), (3, 1, "skins"),
        ];
        // Boosters and skins, the pages of tab 3, are left out while the lobby's level is below
        // LV_SKIN_TAP; the other pages are shown at any level.
        foreach (var (tab, inner, name) in pages.Where(page => page.Tab < 3 || Lobby.LV >= Unlock_Lv_Manager.instance.LV_SKIN_TAP))
        {
            game.OpenShop(tab, inner);
            tour.Shot($"{when}-{name}");
        }

        // Back leaves the shop, since the passes are opened from the lobby's own buttons.
        game.Press(Key.Back).Click(Lobby.View.PanelButtons[PanelId.Passes].Node);
        tour.Shot($"{when}-pass-1");
        game.Click(Lobby.UI_STATE_13_0.Button(1)!);
        tour.Shot($"{when}-pass-2");
    }

    private static void Windows(Tour tour, GameDriver game, int tab, int inner, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // Opens the page anew for every button, so each click starts from the same place
            // whatever the window before has changed.
            game.OpenShop(tab, inner).Click(button);
            // The name comes from the button alone, as "Product 9" becomes "Product-9", so a
            // button used on two pages would give the same name twice.
            tour.Shot(button.Replace(' ', '-'), 1.3f);
            game.Click("DesThis");
        }
    }
}
