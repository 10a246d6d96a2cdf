namespace Gunwagon.Tests;

public sealed class FlyingPickupTests
{
    [Fact]
    public void PickupsPayOnceAndOnlyWhenTheyReachTheirCounters()
    {
        using var game = GameDriver.Start(record => record.playerLevel = 5);
        var lobby = GameScript_Lobby.instance;
        var effects = UIEF_W_Script.instance;
        var before = Holdings();

        effects.Make_Gold_UI(Vector2.Zero, 70);
        effects.Make_Gem_UI(Vector2.Zero, 3);
        effects.Make_Redgem_UI(Vector2.Zero, 2);
        effects.Make_Mat_UI(Vector2.Zero, 12);
        game.Wait(0.3f);
        Assert.Equal(before, Holdings());

        game.Wait(2f);
        Assert.Equal([70, 3, 2, 1], Holdings().Zip(before, (now, then) => now - then));
        Assert.Empty(Scene.All<FlyingPickup>());

        double[] Holdings() => [lobby.GOLD, lobby.GEM, lobby.REDGEM, DataManager.Record.material_etc[12]];
    }

    [Fact]
    public void ACoinFromBehindAPanelPaysUnseen()
    {
        using var game = GameDriver.Start(record => (record.playerLevel, record.gold) = (20, 0));
        game.Click("Lab").Wait(0.5f);
        UIEF_W_Script.instance.Make_Gold_UI(CarView.Home, 70);
        Assert.False(Scene.All<FlyingPickup>().Single().Icon.Enabled);

        game.Wait(2f);
        Assert.True(GameDriver.Shows("70", GameScript_Lobby.instance.View.UI_OPEN_ALWAYS_UI));
    }
}
