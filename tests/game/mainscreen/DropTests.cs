/*
 * Drops chests and pickups in the lobby and checks when they pay, when they go and what a chest is
 * like when it is used again. DropChest starts stage 1 and drops a chest worth 37 through Drop,
 * which steps the game once and returns the latest active chest. The tests then run the game clock
 * and compare Wallet before and after.
 */
namespace Gunwagon.Tests;

public sealed class DropTests : FieldFixture
{
    private static readonly Vector2 Place = new(0f, -0.15f);

    private static ItemManager Items => ItemManager.instance;

    private static (double Gold, int Gems, int Rubies) Wallet =>
        (GameScript_Lobby.instance.GOLD, GameScript_Lobby.instance.GEM, GameScript_Lobby.instance.REDGEM);

    [Theory]
    [InlineData(0.0, 3 * 37, 0, 0)]
    [InlineData(0.59, 6 * 37, 0, 0)]
    [InlineData(0.7, 0, 1, 0)]
    [InlineData(0.9, 0, 0, 1)]
    public void ATappedChestPaysOnceWhenItsContentsArrive(double roll, int gold, int gems, int rubies)
    {
        var chest = DropChest();
        // Follows this one life of the node. The chest object is in use again by the end, so a
        // plain reference could not show that it went.
        Held life = chest.Node;
        var before = Wallet;
        Rand.Use(new FixedRandom(roll));

        Game.TapWorld(Place);
        // The tap has already opened the chest, so this second click must not add to the pay.
        chest.Click_Chest();
        Game.Wait(1.4f);
        Assert.Equal(before, Wallet);

        Game.Wait(5f);
        Assert.Equal((before.Gold + gold, before.Gems + gems, before.Rubies + rubies), Wallet);
        // The fixed roll drops another chest meanwhile, which is this one kept.
        Assert.Null(life.Node);
    }

    [Fact]
    public void AChestWaits300SecondsButOneOpenedByADroneAtTheLastMomentStaysItsFive()
    {
        var opened = DropChest();
        Items.Make_Item_Drop_Lobby_Chest(1, new Vector2(0f, 2.6f));
        var ignored = GameDriver.Active<Item_Chest>()[^1];
        Game.FrameSeconds = 0.1f;
        Game.Wait(298.5f);

        Scene.Add(new Node().At(Place).With(Collider.Circle(0.1f, Tags.Chest)).With(new Drone_Item_Auto()));

        // About 1.5 of the 300 seconds are left at this point.
        Assert.InRange(SecondsUntil(() => !ignored.IsAlive()), 1.2, 1.8);
        // Measured from the end of the wait above, so some 1.5 of the opened chest's five seconds
        // are gone and 3.5 remain.
        Assert.InRange(SecondsUntil(() => !opened.IsAlive()), 3.2, 4);
    }

    [Fact]
    public void AChestKeptFromAnOpenedOneComesBackClosedPaysItsOwnWorthAndWaitsItsWholeTime()
    {
        var first = DropChest();
        first.Click_Chest();
        Game.Wait(6f);
        var again = Drop(2);
        Assert.Same(first, again);
        Assert.Equal(
            (false, 2, true, false, true),
            (again.End_Get, again.Get_Gold_One, again.OB_CLOSE.Shown, again.OB_OPEN.Shown, again.ColliderThis.Enabled));

        var before = Wallet;
        Rand.Use(new FixedRandom(0.0));
        again.Click_Chest();
        Game.Wait(6.4f);
        // A worth left over from the first drop would pay 3 × 37 = 111 here instead of 6.
        Assert.Equal(before.Gold + (3 * 2), Wallet.Gold);

        var closed = Drop(1);
        Assert.Same(first, closed);
        Game.FrameSeconds = 0.1f;
        Assert.InRange(SecondsUntil(() => !closed.IsAlive()), 299.5, 300.5);
    }

    [Fact]
    public void LobbyMaterialsAreCreditedWhileBattlePickupsOnlyShowAndGo()
    {
        StartAt(1);
        // Expects one more of material 3, from the lobby drop alone; the six battle drops must
        // change neither the count nor the wallet.
        var before = (Wallet, Record.material_etc[3] + 1);

        Items.Make_Item_Drop_Lobby_Material(3, Place);
        Items.Make_Item_Drop_Material(3, Place);
        Items.Make_Item_Drop_Gold(Place);
        Items.Make_Item_Drop_Ruby(Place);
        Items.Make_Item_Drop_TR(1, Place);
        Items.Make_Item_Drop_TRP(1, Place);
        Items.Make_Item_Drop_Adv(1, Place);
        Game.Wait(6f);

        Assert.Equal(before, (Wallet, Record.material_etc[3]));
        Assert.Null(Scene.Find("Pickup"));
    }

    private Item_Chest DropChest()
    {
        StartAt(1);
        return Drop(37);
    }

    private Item_Chest Drop(int worth)
    {
        Items.Make_Item_Drop_Lobby_Chest(worth, Place);
        Game.Step();
        // Relies on the latest drop being last in the list, as an earlier chest may still lie on
        // the field.
        return GameDriver.Active<Item_Chest>()[^1];
    }
}
