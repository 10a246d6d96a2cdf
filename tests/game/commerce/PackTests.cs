/*
 * Tests what is sold as a product: packs, goal packs, passes, and the dots and banner that lead to
 * them. Products are bought by clicking their button or by calling BuySuccess, and the result is
 * compared with an earlier Goods snapshot through AssertChanged. Goal packs and passes pay row by
 * row, which ClaimAllRows walks through while checking that each claimed row disappears. Many
 * tests restart the game as after a crash before comparing, so the purchase must have been saved
 * by then.
 */
using static Gunwagon.Tests.ShopFixture;

namespace Gunwagon.Tests;

public sealed class PackTests
{
    [Theory]
    [InlineData(0, "vip=2 gems=220 purple=20")]
    [InlineData(1, "vip=5 gems=600 purple=50")]
    [InlineData(2, "vip=20 gems=2600 purple=200")]
    [InlineData(3, "vip=50 gems=10000 purple=500")]
    [InlineData(4, "vip=10")]
    [InlineData(5, "vip=5 gems=1000 purple=50")]
    [InlineData(6, "vip=30 gems=6000 purple=300")]
    [InlineData(7, "vip=10")]
    [InlineData(8, "vip=3 gems=300 purple=30 stones=100 boxes=50")]
    [InlineData(9, "vip=100 gems=10000 purple=1000 turrets=1 gold=1000000")]
    [InlineData(10, "vip=20 gems=2000 purple=200 turrets=1 gold=200000")]
    [InlineData(11, "vip=5 gems=500 purple=50 turrets=1 gold=50000")]
    [InlineData(12, "vip=20 gems=2000 purple=200 drones=3")]
    [InlineData(13, "vip=10")]
    [InlineData(14, "vip=10")]
    [InlineData(15, "vip=10")]
    public void AProductOpensAtItsLevelAndPaysOnceOrOnceADay(int product, string change)
    {
        // Products 3, 5, 6 and 8 to 11 are the daily ones, on page 0; the others are on page 1 and
        // sell once.
        var (button, daily) = ($"Product {product}", product is 3 or 5 or 6 or (>= 8 and <= 11));
        // Starts one level too low, so the single level added below is what makes the product
        // appear.
        using var game = Start(Catalogue.Products[product].Level - 1).OpenShop(0, daily ? 0 : 1);
        Assert.Null(GameDriver.FindButton(button));
        Player.playerLevel++;
        var before = Goods();
        game.OpenShop(0, daily ? 0 : 1).Click(button).CloseWindow();
        Assert.Null(GameDriver.FindButton(button));
        game.Restart(crash: true);
        AssertChanged(before, change);

        DataManager.Instance.Reset_All_Daily_Quest();
        Player.playerLevel++;
        game.OpenShop(0, daily ? 0 : 1);
        // After the daily reset a daily product is on sale again, while a once-only one stays away
        // even at a higher level.
        Assert.Equal(daily, GameDriver.FindButton(button) is not null);
    }

    [Theory]
    [InlineData(ProductId.AdFree, 1)]
    [InlineData(5, 0)]
    public void ADotLeadsToAPackFromItsLevelUntilItIsClaimed(int product, int page)
    {
        using var game = Start(Catalogue.Products[product].Level - 1, record =>
        {
            // Everything is marked as bought or claimed except the product under test, and no gift
            // box is left, so nothing else can light a dot.
            Array.Fill(record.INAPP, 1);
            Array.Fill(record.GOALPACK_END, true);
            Array.Fill(record.GOALPACK_2_END, true);
            (record.INAPP[product], record.Gift[0]) = (0, 0);
        });
        // Claims the free gift, which would otherwise light the shop's dot too.
        Shop_Script.instance.toend_0_free_get_gem();
        // The three buttons on the way to the pack: the shop, its first tab and the page. All of
        // them must be lit together and go dark together.
        Node[] way = [Lobby.View.PanelButtons[PanelId.Shop].Node, Lobby.UI_STATE_T_SHOP.Button(0)!, Lobby.UI_STATE_MID_T_SHOP.Button(page)!];
        int Lit() => way.Count(button => button.Find("Dot")!.Shown);
        Assert.Equal(0, Lit());

        // The player starts one level below the product; this much experience carries them past
        // it.
        Lobby.GetExp(int.MaxValue / 100);
        Assert.Equal(way.Length, Lit());
        Shop_Script.instance.BuySuccess(product);
        Assert.Equal(0, Lit());
    }

    [Fact]
    public void AFullBagTurnsAPacksTurretIntoPiecesAndTheDropEventAddsItsMaterial()
    {
        using var game = Start(prepare: FillBag);
        // Mode 3 selects material 88. The shop's event items are refreshed afterwards so that they
        // show it.
        Event_Main.instance.Set_Drop_Event_Material_Setting(3);
        Shop_Script.instance.SetUI_Shop_Event();
        Assert.All(Shop_Script.instance.ON_EVENT_MAT_ITEMS, item => Assert.Equal((true, "m_88"), (item.Node.Shown, item.Icon.Name)));
        var before = Goods();
        game.OpenShop(0, 0).Click("Product 9");
        AssertChanged(before, "vip=100 gems=10000 purple=1000 pieces=100 gold=6000000 event=10000");
        // With no room for the turret, the pack gives 100 pieces of turret 79 instead, and the
        // event adds 10,000 of material 88.
        Assert.Equal((100, 10_000), (Player.Turret_Piece_Numb[79], Player.material_etc[88]));
    }

    [Fact]
    public void AnEmptyProductIsCountedAndOneWithoutACounterIsRefused()
    {
        using var game = Start();
        var before = Goods();
        // Only 19 has a counter. The other three must be turned away without an exception and
        // without adding to the purchase total.
        Array.ForEach([-1, 19, 20, 49], Shop_Script.instance.BuySuccess);
        AssertChanged(before, "");
        Assert.Equal((1, 1), (Player.INAPP[19], Player.INAPP_BUY));
    }

    [Theory]
    [InlineData(2, ProductId.GoalPack1, "get_reward_goalpack", "gems=6900 rubies=690 purple=550 stones=1000")]
    [InlineData(4, ProductId.GoalPack2, "get_reward_goalpack_2", "gems=6500 purple=550 stones=350 turrets=10")]
    public void AGoalPackPaysEachRowOnceAndOnlyWithItsProduct(int page, int product, string claim, string change)
    {
        using var game = Start().OpenShop(0, page);
        var before = Goods();
        // Without the product a claim must pay nothing and must not use up the row, since row 0 is
        // claimed again below.
        game.Click($"{claim} 0");
        AssertChanged(before, "");
        // The argument is evaluated first, so the product is bought before the first row is
        // claimed.
        ClaimAllRows(game.Click($"Product {product}"), claim);
        game.Restart(crash: true);
        AssertChanged(before, $"{change} vip=10");
    }

    [Theory]
    [InlineData(0, ProductId.Pass3, 80)]
    [InlineData(1, ProductId.Pass4, 111)]
    public void APassPaysItsFreeColumnToAllAndTheOtherWithItsProduct(int page, int product, int lastTurret)
    {
        using var game = OpenPass(Start(), page);
        var before = Goods();
        ClaimAllRows(game, "get_reward_goalpack_free");
        // The free column is finished by now, yet the paid one stays closed until the product is
        // bought.
        Assert.Null(GameDriver.FindButton("get_reward_goalpack 0"));
        ClaimAllRows(game.Click($"Product {product}"), "get_reward_goalpack");
        game.Restart(crash: true);
        AssertChanged(before, "gems=300 purple=170 boxes=180 vip=10 turrets=4 skins=3 stones=150");
        // Both passes give the same totals, so this turret is what tells them apart.
        Assert.Contains(lastTurret, Player.Inven_Turret_Index);
    }

    [Fact]
    public void NoRowPaysAboveThePlayersLevelOrIntoAFullBag()
    {
        using var game = Start(level: 20, record => Array.Fill(record.INAPP, 1));
        var before = Goods();
        // Every product is owned here, so only the level can hold row 3 back at level 20.
        OpenPass(game, 0).Click("get_reward_goalpack_free 3").Click("get_reward_goalpack 3");
        AssertChanged(before, "");

        FillBag(Player);
        // Taken again because filling the bag changes the goods.
        before = Goods();
        game.Click("get_reward_goalpack_free 0").OpenShop(0, 4).Click("get_reward_goalpack_2 0");
        Assert.True(GameDriver.Shows(ShopCaptions.NoRoom));
        Assert.Null(GameDriver.FindButton("get_reward_goalpack_2 1"));
        AssertChanged(before, "");
        // A refused row stays unclaimed, so its reward can still be collected once there is room.
        // Packs differ: they turn the turret into pieces.
        Assert.False(Player.GOALPACK_2_END[0] || Player.GOALPACK_3_END_FREE[0]);
    }

    [Fact]
    public void TheBannerLeadsToThePacksSkipsOwnedDronesAndAlwaysOpensTheGateAgain()
    {
        using var game = Start(prepare: record => record.INAPP[ProductId.Drones] = 1);
        // The four ways the banner can close: back key, its close button, its own time running out
        // after 30 seconds, and its link to the shop. The link comes last because each round must
        // begin with no overlay open.
        Action[] ways = [() => game.Press(Key.Back), () => game.Click("DesThis"), () => game.Wait(30.1f), () => game.Click("togo_shop")];
        foreach (var close in ways)
        {
            Assert.Equal(OverlayState.None, Lobby.UI_STATE_OPEN);
            EffectManager.instance.SystemMessage_IAP_ADS();
            game.Wait(0.3f);
            // With the drones owned, each round must show entry 0 again, and input is blocked
            // while the banner is up.
            Assert.Equal((0, false), (GameDriver.Active<UI_Iap_Ads>().Single().Ads_Index, State_Manager.instance.UI_ACTIVE));
            close();
            Assert.Equal((0, true), (GameDriver.Active<UI_Iap_Ads>().Count, State_Manager.instance.UI_ACTIVE));
        }

        // The link must have led to the page that sells this pack, or there would be no such
        // button to click.
        game.Wait(0.2f).Click($"Product {ProductId.AdFree}");
    }

    private static GameDriver OpenPass(GameDriver game, int page) =>
        game.Click(Lobby.View.PanelButtons[PanelId.Passes].Node).Wait(0.2f).Click(Lobby.UI_STATE_13_0.Button(page)!);

    private static void ClaimAllRows(GameDriver game, string claim)
    {
        for (var row = 0; row < GoalTrack.Rows; row++)
        {
            // The second click closes the reward window, which would otherwise cover the next row.
            game.Click($"{claim} {row}").Click("DesThis");
            Assert.Null(GameDriver.FindButton($"{claim} {row}"));
        }
    }
}
