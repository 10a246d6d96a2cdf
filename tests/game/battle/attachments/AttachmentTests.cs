/*
 * Exercises what a car can carry besides its main turrets: planes, side turrets, traps and drones.
 * Most tests prepare a record through StartWith, add one attachment to an empty scene, call its
 * Check method to build what the record grants, and let game time pass. Target dummies list the
 * damage they take, which is compared with a share of ControlDamage. The last test lets the lobby
 * itself build from the record.
 */
namespace Gunwagon.Tests;

public sealed class AttachmentTests
{
    private static int ControlDamage => DataBaseScript.instance.Get_Total_Control_Turret_Damage_End();

    [Fact]
    public void AFreePlaneFliesToTheNearestEnemyAndMovesOnWhenItIsGone()
    {
        using var game = StartWith(slot: 11, level: 3);
        var planes = Scene.Add(SetFightPlane_Ob.Build()).Require<SetFightPlane_Ob>();
        // From the origin the dummies are about 1.8 and 1.12 away, so the second is the nearer.
        var (far, near) = (TargetDummy.At(1.5f, 1f), TargetDummy.At(-1f, 0.5f));
        planes.Check_FightPlane(reset: true, move: true, ground: true);
        game.Wait(4f);
        Assert.Equal(0.27f * ControlDamage, near.Hits[0], 0.001f);
        Assert.Empty(far.Hits);
        // The plane hovers a little off its target instead of sitting on it.
        Assert.InRange(Vector2.Distance(planes.Ship_Script[0].Node.Position, near.Node.Position), 0.3f, 0.35f);

        near.Node.Destroy();
        game.WaitUntil(() => far.Hits.Count > 0, 20f);
    }

    [Fact]
    public void AParkedPlaneStaysPutAndIgnoresWhatIsOutOfRange()
    {
        using var game = StartWith(slot: 11, level: 0);
        var planes = Scene.Add(SetFightPlane_Ob.Build()).Require<SetFightPlane_Ob>();
        planes.Check_FightPlane(reset: false, move: false, ground: false);
        var place = planes.Ship_Script[0].Node.Position;
        // The dummies stand 1.6 and 1.4 from the plane, one on either side of its range. The far
        // one stands alone for three seconds, so that a nearer target can't be the reason it is
        // spared.
        var far = TargetDummy.At(place.X, place.Y + 1.6f);
        game.Wait(3f);
        var near = TargetDummy.At(place.X + 1.4f, place.Y);
        game.Wait(2f);
        Assert.Equal((0, 1, place), (far.Hits.Count, near.Hits.Count, planes.Ship_Script[0].Node.Position));
    }

    [Fact]
    public void SideTurretsComeWithTheLevelAndFireTwentyVolleysBetweenPauses()
    {
        using var game = StartWith(SetFrontTurret_Ob.SideSlot, level: 2);
        var turrets = Scene.Add(SetFrontTurret_Ob.Build()).Require<SetFrontTurret_Ob>();
        turrets.Check_FrontTurret(aroundCar: true);
        Assert.Equal(3, GameDriver.Active<BurstShooter>().Count);

        // A wait of 3 s, a volley a second, a pause of 6 s, and a second more until the next volley.
        var ahead = TargetDummy.At(0f, 1.15f);
        // Volleys are due at 4 s, 5 s and so on to the twentieth at 23 s, and the next at 30 s.
        // The checks fall at 3.9, 4.4, 24.4, 29.9 and 30.9 s, close to both ends of the pause.
        foreach (var (seconds, volleys) in new[] { (3.9f, 0), (0.5f, 1), (20f, 20), (5.5f, 20), (1f, 21) })
        {
            game.Wait(seconds);
            // A volley lands two hits, which is why the damage below is half of 1.2 times
            // ControlDamage.
            Assert.Equal(2 * volleys, ahead.Hits.Count);
        }

        Assert.Equal(1.2f * ControlDamage / 2f, ahead.Hits[0], 0.001f);
        // Switching the slot off takes effect at the next check, which must put away turrets that
        // are already out.
        DataManager.Record.Bool_OnOff_Slot[SetFrontTurret_Ob.SideSlot] = false;
        turrets.Check_FrontTurret(aroundCar: true);
        Assert.Empty(GameDriver.Active<BurstShooter>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TrapsLandRelativeToTheCarAndDoNotPileUp(bool aroundCar)
    {
        using var game = StartWith(SetFrontTurret_Ob.TrapSlot, level: 3);
        // The car stands away from the origin, so traps placed without regard to it would miss the
        // ranges below.
        var car = new Vector2(5f, 7f);
        Scene.Add(SetFrontTurret_Ob.Build().Node.At(car)).Require<SetFrontTurret_Ob>().Check_FrontTurret(aroundCar);
        game.Wait(29f);
        var traps = GameDriver.Active<Magnet_Aim>().ConvertAll(trap => trap.Node.Position - car);
        Assert.Equal(4, traps.Count);
        // Around the car, the larger of the two offsets is about 1, which puts a trap on the
        // outline of a square. Otherwise traps lie in a box ahead of the car.
        Assert.All(traps, trap => Assert.True(aroundCar
            ? MathF.Max(MathF.Abs(trap.X), MathF.Abs(trap.Y)) is > 0.99f and < 1.07f
            : MathF.Abs(trap.X) < 0.76f && trap.Y is > 1.12f and < 2.14f));
    }

    [Fact]
    public void TheMagpieKeepsToTheEdgesHurtsWhatItTouchesAndOpensChests()
    {
        using var game = GameDriver.Start(scene: GameDriver.EmptyScene);
        Scene.Add(SetDrone_Ob.Build()).Require<SetDrone_Ob>().Check_Drones(2, lobby: true);
        var drone = Assert.Single(GameDriver.Active<Drone_Player>());
        var enemy = TargetDummy.At(1f, 0f);
        ItemManager.instance.Make_Item_Drop_Lobby_Chest(10, new Vector2(0f, -1.2f));
        var chest = Scene.All<Item_Chest>()[0];
        // The first two seconds are left unchecked; from then on the drone must stay outside the
        // middle square until it has both opened the chest and hurt the enemy.
        game.Wait(2f).WaitUntil(() => chest.End_Get && enemy.Hits.Count > 0, 200f, () =>
            Assert.True(MathF.Max(MathF.Abs(drone.Node.Position.X), MathF.Abs(drone.Node.Position.Y)) > 0.9f));
        Assert.Equal(0.5f * ControlDamage, enemy.Hits[0], 0.001f);
    }

    [Fact]
    public void TheLobbyShowsWhatTheRecordHasBuilt()
    {
        using var game = GameDriver.Start(record =>
        {
            (record.playerLevel, record.Selected_Drone) = (30, 5);
            // Slot 12 is built but not switched on here, and the list expected below has no
            // shooter for it.
            record.Bool_Slot[3] = record.Bool_Slot[12] = record.Bool_Slot[13] = record.Bool_OnOff_Slot[13] = true;
        });
        Assert.Equal([3, 13], GameDriver.Active<BurstShooter>().Select(shooter => shooter.index_this));
        Assert.Equal(5, Assert.Single(GameDriver.Active<Drone_Player>()).Index_Drone);
        game.WaitUntil(() => GameDriver.Active<BurstShooter>().TrueForAll(shooter => shooter.Used_Shot > 0));
    }

    /// <summary>
    /// The record is filled in before the game starts, and the empty scene leaves it to the test to
    /// add the attachment.
    /// </summary>
    private static GameDriver StartWith(int slot, int level) => GameDriver.Start(
        record => (record.Bool_Slot[slot], record.Bool_OnOff_Slot[slot], record.Lv_Slot[slot]) = (true, true, level),
        GameDriver.EmptyScene);
}
