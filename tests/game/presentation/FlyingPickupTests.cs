/*
 * Checks the icons that fly from the field to the currency counters: when they pay, whether they
 * are seen, and what they are drawn beneath. UIEF_W_Script launches them, Game.Wait carries them
 * to their goal, and the lobby's balances or the drawn frame are compared before and after. Used
 * icons are kept for later flights, so amounts and targets must be set anew each time.
 */
namespace Gunwagon.Tests;

public sealed class FlyingPickupTests
{
    [Fact]
    public void PickupsPayOnceAndOnlyWhenTheyReachTheirCounters()
    {
        using var game = GameDriver.Start(record => record.playerLevel = 5);
        var lobby = GameScript_Lobby.instance;
        var effects = UIEF_W_Script.instance;
        List<FlyingPickup> first = [];

        // The second round's icons are the first's, kept, and pay their own amounts into their own counters.
        foreach (var (gold, gems, rubies, material) in new[] { (70, 3, 2, 12), (5, 1, 4, 13) })
        {
            var before = Holdings(material);
            effects.Make_Gold_UI(Vector2.Zero, gold);
            effects.Make_Gem_UI(Vector2.Zero, gems);
            effects.Make_Redgem_UI(Vector2.Zero, rubies);
            effects.Make_Mat_UI(Vector2.Zero, material);
            var flying = Scene.All<FlyingPickup>().ToList();
            Assert.Equal(DataBaseScript.instance.Get_Sprite_Name_Material(material), flying.OfType<Mat_Follow>().Single().Icon.Name);
            game.Wait(0.3f);
            // After 0.3 seconds the icons are still on their way and nothing may have been
            // credited.
            Assert.Equal(before, Holdings(material));

            game.Wait(2f);
            Assert.Equal([gold, gems, rubies, 1], Holdings(material).Zip(before, (now, then) => now - then));
            Assert.Empty(Scene.All<FlyingPickup>());
            if (first.Count == 0)
            {
                first = flying;
            }
            else
            {
                // Compared as sets, since the kept icons may come out in another order.
                Assert.Equal(first.Select(icon => icon.Node).ToHashSet(), flying.Select(icon => icon.Node).ToHashSet());
            }
        }

        double[] Holdings(int material) => [lobby.GOLD, lobby.GEM, lobby.REDGEM, DataManager.Record.material_etc[material]];
    }

    [Fact]
    public void ACoinFromBehindAPanelPaysUnseen()
    {
        using var game = GameDriver.Start(record => (record.playerLevel, record.gold) = (20, 0));
        game.Click("Lab").Wait(0.5f);
        UIEF_W_Script.instance.Make_Gold_UI(CarView.Home, 70);
        // The open panel covers the starting point, so the icon is not drawn, yet the flight goes
        // on and must pay its 70.
        Assert.False(Scene.All<FlyingPickup>().Single().Icon.Enabled);

        game.Wait(2f);
        Assert.True(GameDriver.Shows("70", GameScript_Lobby.instance.View.UI_OPEN_ALWAYS_UI));
    }

    [Fact]
    public void ARainOfCoinsFliesUnderTheStageAndTheLevelBar()
    {
        using var game = GameDriver.Start(record => record.playerLevel = 30);
        // Counted beforehand, as the interface may draw gold icons of its own; the 40 coins must
        // all be added to the lower group.
        var (under, over) = CoinsUnderAndOverTheReadouts();
        for (var coin = 0; coin < 40; coin++)
        {
            UIEF_W_Script.instance.Make_Gold_UI(CarView.Home + new Vector2(0.05f * coin, 0f), 1);
        }

        game.Wait(0.25f);
        Assert.Equal((under + 40, over), CoinsUnderAndOverTheReadouts());

        // The stage comes first of the readouts, the level bar after it.
        static (int Under, int Over) CoinsUnderAndOverTheReadouts()
        {
            var drawn = DrawnFrame.Now().Names.ToList();
            var stage = drawn.FindIndex(item => item.StartsWith($"{StageCaptions.Stage} ", StringComparison.Ordinal));
            // A missing stage text gives -1 and fails here, before the split below could count
            // everything as drawn above it.
            Assert.InRange(stage, 0, drawn.IndexOf(GameScript_Lobby.instance.View.Label_LV.Text));
            return (drawn.Take(stage).Count(IsCoin), drawn.Skip(stage).Count(IsCoin));
        }

        static bool IsCoin(string drawn) => drawn == "Icon_Gold";
    }
}
