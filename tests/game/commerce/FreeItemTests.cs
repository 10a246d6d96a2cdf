/*
 * Tests the shop's free gift and video rewards, their cooldowns, and the tickets and automatic
 * fire sold beside them. The usual path is to open a shop page, snapshot the goods, start a video
 * by clicking its item, let Watch play it through and compare the goods with the snapshot.
 * Restarts and waits in between check that cooldowns are saved and go on counting while the game
 * is closed or the page is shut.
 */
using static Gunwagon.Tests.ShopFixture;

namespace Gunwagon.Tests;

public sealed class FreeItemTests
{
    /// <summary>
    /// The seconds are the cooldown expected after a full view. The larger items repeat the small
    /// draw: one stone video gives 1..3, and the one for eleven gives 11..33.
    /// </summary>
    [Theory]
    [InlineData(0, 3, FreeItem.Gems, 600, "gems=10")]
    [InlineData(0, 3, FreeItem.MoreGems, 900, "gems=20")]
    [InlineData(0, 3, FreeItem.Rubies, 600, "rubies=5")]
    [InlineData(0, 3, FreeItem.Piece, 600, "pieces=1..3 draws=1")]
    [InlineData(0, 3, FreeItem.Pieces, 3600, "pieces=10..30 draws=10")]
    [InlineData(0, 3, FreeItem.Stone, 600, "stones=1..3")]
    [InlineData(0, 3, FreeItem.Stones, 3600, "stones=11..33")]
    [InlineData(0, 3, FreeItem.PurpleGems, 600, "purple=1..3")]
    [InlineData(0, 3, FreeItem.MorePurpleGems, 1800, "purple=5..10")]
    [InlineData(0, 3, FreeItem.DefenseTicket, 600, "defense=1")]
    [InlineData(0, 3, FreeItem.RaidTicket, 600, "raid=1")]
    [InlineData(3, 0, FreeItem.Tb, 1200, "boosters=1")]
    [InlineData(3, 0, FreeItem.Tbs, 7200, "boosters=11")]
    [InlineData(3, 1, FreeItem.Skin, 600, "skins=1")]
    [InlineData(3, 1, FreeItem.Skins, 7200, "skins=11")]
    public void AVideoItemPaysNothingSkippedAndOnceWatchedAndThenCoolsDown(int tab, int inner, int item, int seconds, string change)
    {
        using var game = Start().OpenShop(tab, inner);
        var (before, button) = (Goods(), $"Free item {item}");
        // Skipping just 0.2 seconds before the end must still pay nothing and start no cooldown,
        // as the same button is clicked again below.
        game.Click(button).Wait(VideoPlayer.Seconds - 0.2f).Click(VideoCaptions.Skip).Wait(0.5f);
        AssertChanged(before, "");

        game.Click(button).Watch().CloseWindow();
        Assert.Null(GameDriver.FindButton(button));
        game.Restart(crash: true).OpenShop(tab, inner);
        Assert.Null(GameDriver.FindButton(button));
        // Up to three seconds may have passed in the clicks and the restart since the cooldown
        // began.
        Assert.InRange(DataStreamManager.instance.TimeBuff[item], seconds - 3, seconds);
        // Only one view is counted, so the skipped one didn't add to the total.
        AssertChanged(before, $"{change} videos=1");
    }

    [Fact]
    public void EachCurrencyVideoShowsTheBannerOfWhatItPaid()
    {
        using var game = Start().OpenShop(0, 3);
        foreach (var (item, currency, owned) in new (int, int, Func<int>)[]
        {
            (FreeItem.Gems, Currency.Gem, () => Player.gem),
            (FreeItem.Rubies, Currency.Ruby, () => Player.redgem),
            (FreeItem.PurpleGems, Currency.PurpleGem, () => Player.material_etc[MaterialId.PurpleGem]),
        })
        {
            // The amount can be random, so the banner is compared with what the wallet really
            // gained. The delegate is called again after the video to read the new balance.
            var before = owned();
            game.Click($"Free item {item}").Watch();
            var banner = Assert.Single(GameDriver.Active<Label_Message>()).Node;
            var icon = DataBaseScript_Eq.instance.Get_Sprite_Name_Equipment(ItemType.Currency, currency);
            Assert.Equal($"+{owned() - before}", Assert.Single(GameDriver.Texts(banner)));
            Assert.Contains(GameDriver.Active<Sprite>(banner), sprite => sprite.Name == icon);
        }
    }

    [Fact]
    public void TheGiftCountsDownWhileAwayAndComesBackOnTheOpenPage()
    {
        const string Gift = "Free item 0";
        using var game = Start().OpenShop(0, 3);
        var before = Goods();
        game.Click(Gift);
        Assert.True(GameDriver.Shows("19:59"));
        // The gift waits 1,200 seconds. After 1,195 away and one more in the game about four are
        // left, so the button is still missing, and the six seconds below run past the end with
        // the page open.
        game.Restart(away: TimeSpan.FromSeconds(1195)).Wait(1f).OpenShop(0, 3);
        Assert.Null(GameDriver.FindButton(Gift));
        game.Wait(6f).Click(Gift);
        // Both claims together pay 10 gems, and neither counts as a video.
        Assert.Equal((10, 0), (Player.gem - before["gems"], Player.TOTAL_VIDEO_VIEW));
    }

    [Fact]
    public void TheTimeLeftCountsOnTheOpenPageAndIsTheTimeLeftWhenThePageIsOpenedAgain()
    {
        using var game = Start().OpenShop(0, 3);
        game.Click("Free item 0");
        var shown = new List<string> { Clock() };
        game.Wait(1f);
        shown.Add(Clock());
        // A click on the shop's own panel button closes the open shop. The five seconds with the
        // page shut take 19:58 to 19:53.
        game.Click(GameScript_Lobby.instance.View.PanelButtons[PanelId.Shop].Node).Wait(5f);
        Assert.False(GameScript_Lobby.instance.IsOpen(PanelId.Shop));
        game.OpenShop(0, 3);
        shown.Add(Clock());
        Assert.Equal(["19:59", "19:58", "19:53"], shown);

        // Matches any five characters with a colon in the middle; Single also fails if a second
        // clock is on the page.
        static string Clock() => Assert.Single(GameDriver.Texts(), text => text is [_, _, ':', _, _]);
    }

    [Fact]
    public void AVideoStopsTimeTakesTheBackKeyAndLeavesTheGateAlone()
    {
        using var game = Start().OpenShop(0, 3).Click($"Free item {FreeItem.Gems}");
        Assert.Equal((0f, true), (Time.Scale, State_Manager.instance.UI_ACTIVE));
        Assert.Null(GameDriver.FindButton($"Free item {FreeItem.Rubies}"));
        // The back key goes to the video first: it stops playing and time runs again, but the shop
        // below stays open.
        game.Press(Key.Back);
        Assert.Equal((false, 1f, true), (VideoPlayer.instance.Playing, Time.Scale, Lobby.IsOpen(PanelId.Shop)));

        (Time.Scale, State_Manager.instance.UI_ACTIVE) = (0f, false);
        var before = Goods();
        FullAD_Ingame.instance.Show_Just();
        game.Watch();
        Assert.Equal((0f, false), (Time.Scale, State_Manager.instance.UI_ACTIVE));
        AssertChanged(before, "videos=1");
    }

    [Fact]
    public void TheFallbackNetworkPaysWhileThePrimaryReloads()
    {
        using var game = Start().OpenShop(0, 3);
        var before = Goods();
        game.Click($"Free item {FreeItem.Gems}").Watch();
        // The primary has no video ready straight after a view, which forces the next one onto the
        // other network.
        Assert.False(FullAD_Ingame.instance.IsReady_Video_Ads());
        game.Click($"Free item {FreeItem.Rubies}").Watch();
        Assert.Contains("Orrin Ads Rewarded Ad Completed", game.LogLines);
        AssertChanged(before, "gems=10 rubies=5 videos=2");
    }

    [Fact]
    public void TheNoAdsPackSellsNoSecondAutomaticFireAndPaysVideosAtOnce()
    {
        using var game = Start().OpenShop(0, 1).Click($"Product {ProductId.AdFree}").OpenShop(2);
        var before = Goods();
        Assert.Null(GameDriver.FindButton("buy_auto"));
        // Called directly because the button is gone; the method itself must not charge either.
        Shop_Script.instance.buy_auto();
        // There is no Watch here: with the pack owned the reward comes at once, though it still
        // counts as a view.
        game.OpenShop(0, 3).Click($"Free item {FreeItem.Rubies}");
        AssertChanged(before, "rubies=5 videos=1");
        game.Press(Key.Back).Click("toauto");
        Assert.True(FireControl.AutoAttack_On);
    }

    [Fact]
    public void AutomaticFireIsBoughtOnceAndBoughtTicketsPassTheCap()
    {
        // The purchases below cost 1,550 in all and leave 49 gems. A raid total of 1 shows that
        // the run of ten raid tickets was refused and the single one after it went through.
        using var game = Start(prepare: record => (record.gem, record.Now_Ticket[1], record.Now_Ticket[2]) = (1599, 0, 0)).OpenShop(2);
        var before = Goods();
        game.Click("buy_auto").Click("Buy_Ticket_10 1").Click("Buy_Ticket_10 2").Click("Buy_Ticket 2").Restart(crash: true);
        AssertChanged(before, "gems=-1550 defense=10 raid=1");
        Assert.Equal((true, false), (Lobby.View.BTN_AUTO.Shown, Lobby.View.BTN_AUTO_LOCK.Shown));
        Assert.True(FireControl.AutoAttack_On);
    }

    [Fact]
    public void TheCheckInWeekPaysItsSevenRewardsAndNoEighth()
    {
        using var game = Start();
        var before = Goods();
        // Runs from 0 to 7 inclusive, eight calls in all, so the total also proves that the last
        // one pays nothing.
        for (var day = 0; day <= 7; day++)
        {
            Shop_Script.instance.Get_Day_7(day);
        }

        AssertChanged(before, "gems=600 stones=70 pieces=75");
        // Turrets 143 and 144 account for the 75 pieces, 25 and 50.
        Assert.Equal([25, 50], Player.Turret_Piece_Numb[143..145]);
    }
}
