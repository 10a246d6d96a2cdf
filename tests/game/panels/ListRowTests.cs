namespace Gunwagon.Tests;

public sealed class ListRowTests : PurchaseFixture
{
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
        Assert.False(GameDriver.Shows("4,321"));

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

    [Fact]
    public void ATurretSetCountsItsMembersAgainWhenTheBookGrows()
    {
        Open("Collection", _ => { });
        var set = DataTableManager.Instance.refTurretCollect[1].Turrets.Where(turret => turret > 0).ToArray();
        var owned = set.Count(turret => Record.Turret_Book[turret]);
        Assert.True(GameDriver.Shows($"({owned}/{set.Length})", Row("Entry 1")));

        Record.Turret_Book[set.First(turret => !Record.Turret_Book[turret])] = true;
        Lobby.SetUI_OnOff();
        Assert.True(GameDriver.Shows($"({owned + 1}/{set.Length})", Row("Entry 1")));
    }
}
