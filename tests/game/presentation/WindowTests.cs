/*
 * Opens the reward and hint windows in the lobby of a level 30 player and checks how they hold
 * input, how they close, where closing leads and which prizes they show. Windows are opened
 * through the feedback manager or its samples, and the newest is the last scene root.
 */
namespace Gunwagon.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(record => record.playerLevel = 30);

    private static EffectManager Feedback => EffectManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryWindowHoldsTheGateUntilItsButtonClosesIt()
    {
        foreach (var (name, open) in FeedbackSamples.Windows.Where(window => window.Name is not ("clock" or "level-up")))
        {
            open(Feedback);
            var window = Scene.Roots[^1];
            game.Wait(0.3f);
            // The gate is shut while a window is up and must be open again after it closes, which
            // also readies it for the next sample.
            Assert.False(State_Manager.instance.UI_ACTIVE, name);

            game.Click(nameof(ModalWindow.DesThis), window).Step();
            Assert.True(State_Manager.instance.UI_ACTIVE && !window.IsAlive(), name);
        }
    }

    [Theory]
    [InlineData("turret", PanelId.Turret)]
    [InlineData("stone", PanelId.Shop)]
    [InlineData("piece", PanelId.Shop)]
    [InlineData("rune", PanelId.Lab)]
    [InlineData("rune-10", PanelId.Lab)]
    public void ClosingLeadsToThePanelOfThePrize(string window, int panel)
    {
        FeedbackSamples.Windows.Single(sample => sample.Name == window).Open(Feedback);
        game.Wait(0.3f).Click(nameof(ModalWindow.DesThis));

        Assert.True(GameScript_Lobby.instance.IsOpen(panel));
    }

    [Fact]
    public void AHintIgnoresTheBackKeyAndClosesAfterTwentySeconds()
    {
        Feedback.SystemMessage_Tuto_View(0);
        var hint = Scene.Roots[^1];
        game.Wait(19f).Press(Key.Back);
        Assert.True(hint.IsAlive());

        // The waits add up to 20.2 seconds, just past the hint's time; the back key came at 19.
        game.Wait(1.2f);
        Assert.False(hint.IsAlive());
    }

    [Fact]
    public void TilesWithoutAPrizeAreHidden()
    {
        // The three arrays run in parallel, one place per tile. Places two and four have a count
        // of 0 and vanish, leaving the gold and material 27.
        Feedback.Make_Popup_Get_Eq_Type_4([ItemType.Currency, 0, 0, 0], [Currency.Gold, 0, 27, 0], [1500, 0, 2, 0]);
        Assert.Equal(["Icon_Gold +1,500", "m_27 +2"], GameDriver.Active<UI_Eq_Item>(Scene.Roots[^1]).Select(tile => Describe(tile.Card)));

        Feedback.Make_Popup_Reward_Gold_Mat10x([900, 0, 0, 4, 0, 0, 6, 0, 0, 0, 0]);
        // Place 3 is material 27 and place 6 is material 30; the 900 in front gets no tile of this
        // type.
        Assert.Equal(["m_27 +4", "m_30 +6"], GameDriver.Active<UI_Stone_One_Get>(Scene.Roots[^1]).Select(tile => Describe(tile.Card)));

        // Eleven prizes and 44 zeros fill the 55 places.
        Feedback.Make_Popup_GET_EQ_DRAW_55X(ItemType.Tb, [.. Enumerable.Range(1, 11), .. new int[44]]);
        Assert.Equal(11, GameDriver.Active<Tb_Draw_Item>(Scene.Roots[^1]).Count);

        static string Describe(PrizeCard card) => $"{card.Icon.Name} {card.Count.Text}";
    }

    [Theory]
    [InlineData(0, ".....")]
    [InlineData(3, "***..")]
    [InlineData(7, "##***")]
    [InlineData(11, "#####")]
    public void StarsBeyondFiveChangeColourFromTheLeft(int stars, string expected)
    {
        Set_Star_Grade.Build(out var row);
        row.SetStar(stars);

        var drawn = row.Sprite_Star.Select(star => star.Name switch { "star_empty" => '.', "star_full" => '*', _ => '#' });
        // Seven stars are two more than five, so the two leftmost change colour and three stay
        // plain; eleven still fill only five places.
        Assert.Equal(expected, string.Concat(drawn));
    }
}
