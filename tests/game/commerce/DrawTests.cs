/*
 * Tests the shop's random draws: what they cost, when they refuse, what they promise and whether
 * their results follow the odds on display. Most tests start a game from a prepared record, take a
 * snapshot with Goods, press shop buttons by name and hand the snapshot to AssertChanged with the
 * expected differences. The statistical tests instead read the drawn items back from the result
 * window and compare their shares with the percentages on the panel. An empty change string means
 * that the goods must be as before.
 */
using static Gunwagon.Tests.ShopFixture;

namespace Gunwagon.Tests;

public sealed class DrawTests
{
    /// <summary>
    /// Each change string lists signed differences, with a range where the amount is random.
    /// Stones, boosters and skins give 11 for the price of ten and 55 for fifty: one stone draw
    /// gives 2..5, so the fifty run gives 55 times that, 110..275. Turrets and pieces give exactly
    /// 10 and 50.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "tobuy_tr_giftbox 0", "boxes=-1 turrets=1 draws=1")]
    [InlineData(1, 3, "tobuy_tr_giftbox 1", "boxes=-10 turrets=10 draws=10")]
    [InlineData(1, 3, "tobuy_tr_giftbox 2", "boxes=-50 turrets=50 draws=50")]
    [InlineData(1, 3, "tobuy_tr_gem 0", "gems=-200 turrets=1 draws=1")]
    [InlineData(1, 3, "tobuy_tr_gem 2", "gems=-10000 turrets=50 draws=50")]
    [InlineData(1, 3, "tobuy_tr_pgem 1", "purple=-2000 turrets=10 draws=10")]
    [InlineData(1, 0, "buy_piece_turret 6", "stones=-10 pieces=6..15 draws=1")]
    [InlineData(1, 0, "buy_piece_turret_10x 1", "stones=-100 pieces=10..30 draws=10")]
    [InlineData(1, 0, "buy_piece_turret_50x 5", "stones=-500 pieces=250..750 draws=50")]
    [InlineData(1, 1, "buy_stone_by_gem", "gems=-100 stones=2..5")]
    [InlineData(1, 1, "buy_stone_by_gem10", "gems=-1000 stones=22..55")]
    [InlineData(1, 1, "buy_stone_by_gem50", "gems=-5000 stones=110..275")]
    [InlineData(3, 0, "tobuy_tb_gem 1", "gems=-100 boosters=1")]
    [InlineData(3, 0, "tobuy_tb_gem 2", "gems=-1000 boosters=11")]
    [InlineData(3, 0, "tobuy_tb_mat 1", "purple=-3 boosters=1")]
    [InlineData(3, 0, "tobuy_tb_mat 2", "purple=-30 boosters=11")]
    [InlineData(3, 1, "tobuy_skin_gem 1", "gems=-200 skins=1")]
    [InlineData(3, 1, "tobuy_skin_gem 2", "gems=-2000 skins=11")]
    [InlineData(3, 1, "tobuy_skin_gem 3", "gems=-10000 skins=55")]
    [InlineData(3, 1, "tobuy_skin_ticket 1", "skinTickets=-10 skins=1")]
    [InlineData(3, 1, "tobuy_skin_ticket_11x 5", "skinTickets=-110 skins=11")]
    public void ADoubleClickOnADrawPaysOnceAndIsSaved(int tab, int inner, string name, string change)
    {
        using var game = Start().OpenShop(tab, inner);
        var (before, button) = (Goods(), GameDriver.FindButton(name)!);
        game.Click(button);
        // The button must already be dead after the first click, otherwise the second half of a
        // double click would pay again.
        Assert.False(GameDriver.CanClick(button));
        game.Click("DesThis");
        Assert.True(State_Manager.instance.UI_ACTIVE && Lobby.IsOpen(PanelId.Shop));
        game.Restart(crash: true);
        AssertChanged(before, change);
    }

    [Fact]
    public void OneShortOfThePriceEveryDrawRefusesInSilence()
    {
        using var game = Start(prepare: record =>
        {
            (record.gem, record.Gift[0], record.material_etc[MaterialId.PurpleGem]) = (99, 9, 2);
            record.material_etc[MaterialId.Stone1] = record.Skin_Material[1] = 9;
        });
        var before = Goods();
        game.OpenShop(1, 3).Click("tobuy_tr_giftbox 1").Click("tobuy_tr_gem 0").Click("tobuy_tr_pgem 0");
        // With 9 boxes only the single draw is affordable, so it alone is opaque and carries the
        // red dot.
        Assert.Equal(
            [("9/1", 1f, true), ("9/10", 0.4f, false), ("9/50", 0.4f, false)],
            GameDriver.Active<Btn_Check_Box>().Select(box => (box.Label_Now.Text, box.Sprite_Btn_Buy.Alpha, box.REDICON.Shown)));
        game.OpenShop(1, 0).Click("buy_piece_turret 1").OpenShop(1, 1).Click("buy_stone_by_gem");
        game.OpenShop(3, 0).Click("tobuy_tb_gem 1").Click("tobuy_tb_mat 1");
        game.OpenShop(3, 1).Click("tobuy_skin_gem 1").Click("tobuy_skin_ticket 1").Restart();
        AssertChanged(before, "");
        // A refused draw must not use up the day's purchase.
        Assert.False(Player.Oneday_Shop_Buyed[1]);
    }

    [Fact]
    public void ARunOfTurretsNeedsRoomForAllOfThem()
    {
        // Fills slots 1 to 50 and leaves slot 0 alone. Ten more are refused and one more is
        // accepted, so the room for this player lies between 51 and 59.
        using var game = Start(prepare: record => Array.Fill(record.Inven_Turret_Index, 1, 1, 50)).OpenShop(1, 3);
        var before = Goods();
        game.Click("tobuy_tr_gem 1");
        Assert.True(GameDriver.Shows(FeedbackCaptions.BagFull));
        // Calls the purchase directly, past the button's own check, to show that the method
        // refuses a run of ten as well.
        Shop_Script.instance.buy_turret_5_10x();
        Assert.True(GameDriver.Shows(ShopCaptions.NoRoom));
        Shop_Script.instance.buy_turret_by_gem();
        AssertChanged(before, "gems=-200 turrets=1 draws=1");
    }

    [Theory]
    [InlineData(199, 0)]
    [InlineData(197, 2)]
    public void ADrawShowsOnlyTheTurretsThatTheBagTook(int taken, int cards)
    {
        using var game = Start(prepare: record => Array.Fill(record.Inven_Turret_Index, 1, 1, taken));
        // The direct call skips the shop's check for room, so the bag itself has to stop at 199
        // turrets: with 197 taken, two of the draws fit and two cards appear.
        Shop_Script.instance.todraw_tr_10x(2, false, 0, true);
        game.Step();

        Assert.Equal(cards, GameDriver.Active<Turret_Draw_Item>().Count);
        Assert.True(GameDriver.Shows(FeedbackCaptions.BagFull));
        Assert.Equal(199, Player.Inven_Turret_Index.Count(turret => turret > 0));
    }

    [Fact]
    public void FirstDrawsAndFixedDrawsGiveTheirPromisedStars()
    {
        using var game = Start(prepare: record => Array.Clear(record.Inven_Turret_Index)).OpenShop(1, 3);
        // The order of these clicks fixes the slots: fifty purple gem turrets go to 1..50, the box
        // turret to 51 and the gem turret to 52. The list of stars below relies on it.
        game.Click("tobuy_tr_pgem 2").CloseWindow().Click("tobuy_tr_giftbox 0").CloseWindow().Click("tobuy_tr_gem 0").CloseWindow();
        var drawn = Player.Inven_Turret_Index[1..53];
        Assert.Equal([.. Enumerable.Repeat(5, 50), 3, 4], drawn.Select(DataBaseScript.instance.Get_Turret_Rare));
        Assert.All(drawn, turret => Assert.True(Player.Turret_Book[turret]));
        Assert.Equal(1, Prefs.GetInt(PrefKeys.InvenOn));

        game.OpenShop(3, 1).Click("tobuy_skin_ticket_11x 3");
        // Distinct leaves a single 4 only if all the skins drawn have four stars.
        Assert.Equal([4], CardStars(ItemType.Skin).Distinct());
    }

    [Theory]
    [InlineData(1, 3, "tobuy_tr_giftbox 2", BTN_Persent.BoxTurrets, ItemType.Turret, 50)]
    [InlineData(1, 3, "tobuy_tr_gem 2", BTN_Persent.GemTurrets, ItemType.Turret, 50)]
    [InlineData(1, 1, "buy_stone_by_gem50", BTN_Persent.GemStones, ItemType.Material, 55)]
    [InlineData(3, 1, "tobuy_skin_gem 3", BTN_Persent.GemSkins, ItemType.Skin, 55)]
    public void DrawsMatchTheOddsOnTheirPanel(int tab, int inner, string button, int odds, int type, int perRun)
    {
        const int Runs = 60;
        // Marking both first draws as done keeps their promised stars out of the sample. The stock
        // outlasts the 60 runs, which cost at most 600,000 gems or 3,000 boxes.
        using var game = Start(prepare: record =>
            (record.gem, record.Gift[0], record.First_Draw_Turret_Normal, record.First_Draw_Turret_Rare) = (1_000_000, 5000, true, true));
        game.OpenShop(tab, inner);
        var stars = new List<int>();
        for (var run = 0; run < Runs; run++)
        {
            // Emptied before each run, since a full bag would cut the number of cards and so the
            // sample.
            Array.Clear(Player.Inven_Turret_Index);
            game.Click(button);
            stars.AddRange(CardStars(type));
            game.CloseWindow();
        }

        Assert.Equal(Runs * perRun, stars.Count);
        AssertOdds(GameDriver.Active<BTN_Persent>().Single(panel => panel.type_persent == odds), stars, first: 1);
    }

    [Fact]
    public void BoostersMatchTheOddsOfTheHighestDrawLevel()
    {
        // One draw short of level 20. The first run of eleven reaches it with its first draw and
        // leaves the other ten as experience.
        using var game = Start(prepare: record => (record.TB_DRAW_LV, record.TB_DRAW_EXP) = (19, 19_999)).OpenShop(3, 0);
        // This run begins at level 19, so its results are not sampled.
        game.Click("tobuy_tb_mat 2").CloseWindow();
        var drawn = new List<int>();
        for (var run = 0; run < 200; run++)
        {
            game.Click("tobuy_tb_mat 2");
            drawn.AddRange(CardIndexes());
            game.CloseWindow();
        }

        // Still 10 after 2,200 more draws: experience no longer counts at level 20.
        Assert.Equal((20, 10), (Player.TB_DRAW_LV, Player.TB_DRAW_EXP));
        Assert.True(GameDriver.Shows("Level MAX") && GameDriver.Shows("no.21") && GameDriver.Shows("no.26"));
        AssertOdds(Draw_Tb_Manager.instance.TBVIEW_SCRIPT, drawn, first: 21);
    }

    /// <summary>
    /// At level 20 the label shows the wording for the maximum instead of the number.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "Level 7")]
    [InlineData(5, 7, "Niveau 7")]
    [InlineData(9, 20, "Макс. ур.")]
    public void TheBoosterDrawLevelReadsInTheChosenLanguage(int language, int level, string shown)
    {
        using var game = Start(prepare: record =>
        {
            Prefs.SetInt(PrefKeys.Language, language);
            record.TB_DRAW_LV = level;
        }).OpenShop(3, 0);
        Assert.True(GameDriver.Shows(shown));
    }

    [Fact]
    public void AGemBoosterDrawNeedsASignInAndComesBackWithTheDailyReset()
    {
        using var game = Start().OpenShop(3, 0);
        var before = Goods();
        GameServices.SignOut();
        game.Click("tobuy_tb_gem 1");
        Assert.True(GameDriver.Shows(FeedbackCaptions.SignInFirst));
        AssertChanged(before, "");

        // Nothing here signs in explicitly, so the player has to be signed in again within these
        // five steps for the click to pay.
        game.Step(5).Click("tobuy_tb_gem 1").CloseWindow().Restart().OpenShop(3, 0);
        Assert.Null(GameDriver.FindButton("tobuy_tb_gem 1"));
        DataManager.Instance.Reset_All_Daily_Quest();
        game.OpenShop(3, 0).Click("tobuy_tb_gem 1");
        // Counted from before the refusal: two paid draws at 100 gems each, one on either side of
        // the daily reset.
        AssertChanged(before, "gems=-200 boosters=2");
    }

    // Read from the pictures of the result window, which end in the item's index.
    private static IEnumerable<int> CardIndexes() =>
        GameDriver.Active<PrizeWindow>().Select(card => int.Parse(card.Card.Icon.Name.Split('_')[^1]));

    private static IEnumerable<int> CardStars(int type) =>
        CardIndexes().Select(index => DataBaseScript_Eq.instance.Get_Rare_Equipments(type, index));

    /// <summary>
    /// Row 0 of the panel stands for the result first, row 1 for first + 1, and so on, so the panel
    /// must list its percentages in that order.
    /// </summary>
    private static void AssertOdds(Node panel, List<int> results, int first)
    {
        var shown = GameDriver.Texts(panel).Where(text => text.EndsWith('%')).Select(text => double.Parse(text[..^1]) / 100).ToList();
        Assert.Equal(1, shown.Sum(), 6);
        foreach (var (place, chance) in shown.Index())
        {
            // Allows 3.5 standard deviations of a share: a 50% row with 3,000 results may be off
            // by about 0.032. A row of 0% has no margin, so its result must not occur at all.
            var margin = 3.5 * Math.Sqrt(chance * (1 - chance) / results.Count);
            Assert.InRange(results.Count(result => result == first + place) / (double)results.Count, chance - margin, chance + margin);
        }
    }
}
