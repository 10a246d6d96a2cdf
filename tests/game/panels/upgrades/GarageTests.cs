/*
 * Drives the car, drone and garage pages through clicks and checks the results in the save record
 * and the live lobby. Open boots a prepared record and walks to a page, then rows are found by
 * node name and clicked. Where a crash restart comes before the asserts, they read what had been
 * saved by then. Balances are picked close to a price, so a missing or double charge shows in the
 * remainder.
 */
namespace Gunwagon.Tests;

public sealed class GarageTests : PurchaseFixture
{
    /// <summary>
    /// The survival case is a threshold, not a payment: a record of 10 opens car 14 and is still 10
    /// afterwards, while 15,000 gold falls to 0.
    /// </summary>
    [Theory]
    [InlineData("Gold", 2, Purse.Gold, 15_000, 0)]
    [InlineData("Gems", 7, Purse.Gem, 600, 0)]
    [InlineData("Rubies", 11, Purse.Ruby, 150, 0)]
    [InlineData("Survival", 14, Purse.SurvivalRecord, 10, 10)]
    public void ACarIsRefusedWhenOneShortAndDrivenWhenBought(string tab, int car, Purse purse, int price, int left)
    {
        Open($"Upgrade/Cars/{tab}", record => Fill(record, purse, price - 1));
        Game.Click(Row($"bc_{car}"));
        Assert.False(Record.Car_Have[car]);

        Open($"Upgrade/Cars/{tab}", record => Fill(record, purse, price));
        // The next car offers no button while this one is unbought; the check after the restart
        // expects the reverse.
        Assert.False(HasButton($"bc_{car + 1}"));
        Game.Click(Row($"bc_{car}"));
        Assert.Equal($"car_{car}", Lobby.Car.Body.Body.Name);

        Game.Restart(crash: true).Step().Click("Upgrade").Wait(0.2f).Click("Cars").Click(tab);
        Assert.Equal((car, left), (Record.Selected_Car, Lobby.Held(purse)));
        Assert.Equal((false, true), (HasButton($"bc_{car}"), HasButton($"bc_{car + 1}")));
        Game.Click("Gold").Click(Row("bc_1"));
        Assert.Equal("car_1", Lobby.Car.Body.Body.Name);
    }

    [Theory]
    [InlineData("Gems", 1, 2, Purse.Gem, 500)]
    [InlineData("Purple Gems", 17, 8, Purse.PurpleGem, 50)]
    public void ADroneIsPaidForOnceAndCanBeSentAway(string tab, int drone, int dearer, Purse purse, int price)
    {
        // One over the price tells the cases apart: 501 gems buy drone 1 and leave 1, too little
        // for drone 2, and choosing drone 1 again later must leave that 1 untouched.
        Open($"Upgrade/Drones/{tab}", record => Fill(record, purse, price + 1));
        Game.Click(Row($"drone_{drone}")).Click(Row($"drone_{dearer}"));
        Assert.Single(GameDriver.Active<Drone_Player>());

        Game.Click("Gems").Click(Row("drone_0"));
        Assert.Empty(GameDriver.Active<Drone_Player>());
        Game.Click(tab).Click(Row($"drone_{drone}")).Restart(crash: true);
        Assert.Equal((drone, false, 1d), (Record.Selected_Drone, Record.item_unlock[dearer], Lobby.Held(purse)));
    }

    [Fact]
    public void SideTurretsAreBuiltRaisedToTheirCapAndSwitchedOff()
    {
        const int slot = SetFrontTurret_Ob.SideSlot;
        // One build and four raises empty five of the six stone kinds; the sixth keeps its 100.
        Open("Lab/Garage/Weapons", record => Array.Fill(record.material_etc, 100, MaterialId.Stone1, 6));
        var row = Row($"slot_{slot}");
        Game.Click("Build", row);
        for (var level = 0; level < 4; level++)
        {
            Game.Click(nameof(Btn_Unlock_Slot.toupgrade_slot), row);
        }

        Assert.Null(GameDriver.FindButton(nameof(Btn_Unlock_Slot.toupgrade_slot), row));
        Assert.Equal(5, GameDriver.Active<SideTurret_Player>().Count);

        // The trap's row was drawn while the stones just spent were still there.
        Game.Click("Build").Click(nameof(Btn_Unlock_Slot.toonoff_slot), row);
        Assert.Empty(GameDriver.Active<SideTurret_Player>());
        Game.Restart(crash: true);
        Assert.Equal((4, false, false), (Record.Lv_Slot[slot], Record.Bool_OnOff_Slot[slot], Record.Bool_Slot[SetFrontTurret_Ob.TrapSlot]));
        Assert.Equal([0, 0, 0, 0, 0, 100], Record.material_etc[MaterialId.Stone1..(MaterialId.Stone6 + 1)]);
    }

    [Fact]
    public void AnUnbuiltPartCanOnlyBeBuilt()
    {
        const int plane = SetFightPlane_Ob.FirstSlot;
        Open("Lab/Garage/Planes", record => record.material_etc[MaterialId.Stone2] = 20);
        Assert.Single(GameDriver.Active<Button>(Row($"slot_{plane}")));
        // These calls bypass the buttons, so the lobby itself must refuse a part that is still at
        // level 0.
        Lobby.toupgrade_slot(plane);
        Lobby.toONOFF_slot(plane);
        Assert.Equal((0, false, 20), (Record.Lv_Slot[plane], Record.Bool_OnOff_Slot[plane], Lobby.Now_Material(MaterialId.Stone2)));

        Game.Click(Row($"slot_{plane}")).Click("Escorts").Click(Row("slot_1"));
        Assert.Equal((1, 1), (GameDriver.Active<Ship_Player>().Count, GameDriver.Active<MoveTurret>().Count));
        Assert.False(HasButton("slot_1"));
    }
}
