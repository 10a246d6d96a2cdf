using System.Collections;

namespace Gunwagon.Tests;

public sealed class TableTests : RulesFixture
{
    private const string GoodRow = "1,Walker,1001,1,1.5,0.25,40,6,1,0,2,0.5,0";

    [Fact]
    public void EveryColumnIsReadFromTheCellUnderItsName()
    {
        // Tables are found as public properties that implement IDictionary, so a new one is
        // covered by itself, but the count below has to change with it.
        var tables = typeof(DataTableManager).GetProperties().Select(property => property.GetValue(Tables)).OfType<IDictionary>().ToList();
        Assert.Equal(27, tables.Count);
        foreach (var table in tables)
        {
            var lines = ShippedLines(((dynamic)table).Name as string ?? "").Select(line => line.Split(',')).ToList();
            Assert.Equal(lines.Count - 1, table.Count);
            foreach (var cells in lines.Skip(1))
            {
                var row = table[int.Parse(cells[0])]!;
                // The key cell is skipped because it already served to find the row.
                foreach (var (column, cell) in lines[0].Zip(cells).Skip(1))
                {
                    var property = row.GetType().GetProperty(column)!;
                    Assert.Equal(Convert.ChangeType(cell, property.PropertyType), property.GetValue(row));
                }
            }
        }
    }

    [Theory]
    [InlineData("2,Walker,1001,1,1.5,0.25,lots,6,1,0,2,0.5,0", "cell 6 (E_HP): \"lots\" is not a whole number")]
    [InlineData("2,Walker,1001,1,NaN,0.25,40,6,1,0,2,0.5,0", "cell 4 (E_ATSPEED): \"NaN\" is not a number")]
    [InlineData("2,Walker,1001,1,1.5,0.25,40,6,1,0,2,0.5", "cell 12 (E_REGIST): the cell is missing")]
    [InlineData("", "cell 0 (Key): \"\" is not a whole number")]
    [InlineData(GoodRow, "cell 0 (Key): 1 is there twice")]
    public void AMalformedRowIsNamedByTableLineAndCellAndChangesNothing(string row, string problem)
    {
        var before = Tables.refZombie[1];

        var error = Assert.Throws<TableException>(() => Tables.refZombie.Overlay($"header\n{GoodRow}\n{row}"));

        Assert.Equal($"csv_Zombie, line 3, {problem}", error.Message);
        Assert.Same(before, Tables.refZombie[1]);
    }

    [Fact]
    public void NumbersReadTheSameInEveryCultureAndBeforeACarriageReturn()
    {
        // With the two separators swapped, a parse by the current culture would not read 1.5 as
        // one and a half.
        Thread.CurrentThread.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        Tables.refZombie.Overlay("header\r\n1,Walker,1001,1, 1.5 ,0.25,40,6,1,0,2,0.5,7\r\n2,Runner,1002,1,1,1,1,1,1,0,2,0.5,0,spare cell");

        Assert.Equal((1.5f, 7, "Runner"), (Tables.refZombie[1].E_ATSPEED, Tables.refZombie[1].E_REGIST, Tables.refZombie[2].E_NAME));
    }

    [Theory]
    [InlineData(0, "Gold")]
    [InlineData(1, "ko")]
    [InlineData(4, "Gold")] // switched off
    [InlineData(7, "Gold")] // not translated
    [InlineData(9, "ru")]
    [InlineData(12, "Gold")] // no language
    [InlineData(-7, "Gold")]
    public void TextsFollowTheChosenLanguageAndFallBackToEnglish(int language, string expected)
    {
        // Language n reads cell n + 1: 9 gives ru, while 7 meets the empty cell and falls back to
        // Gold.
        const string Row = "header\n9000,Gold,ko,jp,cn,cn2,fr,sp,,po,ru";
        Tables.refLanguage.Overlay(Row);
        Tables.refInforText.Overlay(Row);
        Tables.refDataText.Overlay(Row);
        Tables.CN2 = false;

        Prefs.SetInt(PrefKeys.Language, language);

        string[] texts = [new Caption(9000), Tables.GetLanguageData_2(9000), Tables.GetCsv_Name(9000)];
        Assert.Equal([expected, expected, expected], texts);
    }

    [Fact]
    public void AMissingTextIsEmptyAndReportedOnce()
    {
        Assert.Equal("", Tables.GetCsv_Name(-5) + Tables.GetCsv_Name(-5));
        Assert.Equal(["csv_Name -5"], Tables.MissingTexts);
    }

    [Fact]
    public void ACaptionPrintsFloatsWithoutNoise()
    {
        SetRow(Tables.refLanguage, 9000, new { EN = "{0}% at level {1}" });

        // In single precision 0.2f * 9 comes to 1.8000001, which is the noise that must not show.
        Assert.Equal("1.8% at level 9", new Caption(9000).Format(0.2f * 9, 9));
    }
}
