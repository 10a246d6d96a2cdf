/*
 * Checks that list rows already on screen keep up with changes to the record. One test redraws a
 * list in place, one taps a row before and after a gain without asking for a redraw, and one
 * watches a set's member count. All of them open a panel through the inherited Open, which takes a
 * slash-separated path and a callback that prepares the record.
 */
namespace Gunwagon.Tests;

public sealed class ListRowTests : PurchaseFixture
{
    /// <summary>
    /// Must stay in step with the text "4,321" that the asserts look for.
    /// </summary>
    private const int Gained = 4321;

    // Rows keep the texts that they wrote last, so a redraw must still notice what changed while they were shown.
    [Theory]
    [InlineData("Craft", "pieces")]
    [InlineData("Bag/Pieces/1", "pieces")]
    [InlineData("Bag/Souls/1", "souls")]
    [InlineData("Bag/Materials", "materials")]
    [InlineData("Collection/Souls", "souls")]
    [InlineData("Collection/Souls", "materials")]
    [InlineData("Mastery/Turrets", "materials")]
    public void AListRedrawnInPlaceShowsWhatWasGainedMeanwhile(string path, string gained)
    {
        Open(path, record =>
        {
            Array.Fill(record.Turret_Book, true);
            record.TURRET_COLLECTION[1] = true;
        });
        // Without this check the final assert could pass on a number that was there from the
        // start.
        Assert.False(GameDriver.Shows("4,321"));

        // The arrays are written directly and not through the game's own gain methods, so the
        // SetUI_OnOff call is what has to bring the new amount to the screen.
        switch (gained)
        {
            case "pieces":
                Array.Fill(Record.Turret_Piece_Numb, Gained);
                break;
            case "souls":
                Array.Fill(Record.Turret_Soul, Gained);
                break;
            default:
                Array.Fill(Record.material_etc, Gained);
                break;
        }

        Lobby.SetUI_OnOff();
        Assert.True(GameDriver.Shows("4,321"));
    }

    // What comes in while a row is on screen (turret shots, pickups) must count at the very next tap. The gold lab's own test has its case.
    [Theory]
    [InlineData("Mastery/Turrets", "mastery")]
    [InlineData("Upgrade/Skills/Passive", "learn")]
    [InlineData("Upgrade/Skills/Passive", "passive level")]
    [InlineData("Lab/Garage/Weapons", "car part")]
    [InlineData("Craft/Materials/Stones", "recipe")]
    public void ATapActsOnWhatCameInWhileTheRowWasShown(string path, string row)
    {
        const int turret = 2;
        const int stone = MaterialId.Stone1;
        const int sideSlot = SetFrontTurret_Ob.SideSlot;
        // Leaves the row one ingredient short: mastery has its material but no experience, and the
        // others have gold but lack materials. The passive skill starts out learned only when its
        // level is to be raised.
        Open(path, record =>
        {
            (record.Turret_Book[turret], record.Pro_Level_Turret[turret], record.Skill_Passive_Unlock[1]) = (true, 3, row == "passive level");
            record.gold = 1000;
            if (row == "mastery")
            {
                record.material_etc[DataBaseScript_Eq.instance.Get_Pro_Csv_Data(ItemType.Turret, turret).Material.Index] = 100;
            }
        });

        (Action Gain, Action Tap, Func<int> Reached) step = row switch
        {
            "mastery" => (
                () => DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Turret, turret, 10_000_000),
                () => Game.Click("Level up", Row($"Entry {turret}")),
                () => Record.Pro_Level_Turret[turret]),
            "learn" => (() => Lobby.GetMaterial_Numb(stone, 1000), () => Game.Click(Row("passive_1")),
                () => Convert.ToInt32(Record.Skill_Passive_Unlock[1])),
            "passive level" => (() => Lobby.GetMaterial_Numb(stone, 1000), () => Game.Click(Row("passive_1")),
                () => Record.Skill_Passive_Lv[1]),
            "car part" => (
                () => Enumerable.Range(stone, 6).ToList().ForEach(material => Lobby.GetMaterial_Numb(material, 100)),
                () => Game.Click("Build", Row($"slot_{sideSlot}")),
                () => Convert.ToInt32(Record.Bool_Slot[sideSlot])),
            _ => (
                () => Lobby.GetMaterial_Numb(25, 10),
                () => Game.Click("tocraft_material", GameDriver.Active<Btn_Craft_Material>().Single(recipe => recipe.Numb == 26).Node),
                () => Record.material_etc[26]),
        };

        // The first tap has to fail, which proves that the gain and not the prepared record makes
        // the second one work. No redraw is requested between Gain and Tap.
        var before = step.Reached();
        step.Tap();
        Assert.Equal(before, step.Reached());
        step.Gain();
        step.Tap();
        Assert.Equal(before + 1, step.Reached());
    }

    [Fact]
    public void ATurretSetCountsItsMembersAgainWhenTheBookGrows()
    {
        Open("Collection", _ => { });
        // Zeros in the table row are empty places and do not count towards the set's size.
        var set = DataTableManager.Instance.refTurretCollect[1].Turrets.Where(turret => turret > 0).ToArray();
        var owned = set.Count(turret => Record.Turret_Book[turret]);
        Assert.True(GameDriver.Shows($"({owned}/{set.Length})", Row("Entry 1")));

        // Needs a set that is not yet complete, since First throws when no turret is missing.
        Record.Turret_Book[set.First(turret => !Record.Turret_Book[turret])] = true;
        Lobby.SetUI_OnOff();
        Assert.True(GameDriver.Shows($"({owned + 1}/{set.Length})", Row("Entry 1")));
    }
}
