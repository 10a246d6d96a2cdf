/*
 * Compares the shipped table files with the tables the game has loaded from its content. One test
 * rereads each file as plain text and checks it cell by cell against the loaded row with the same
 * key; the other checks that keys run up to the limits the rules count to. Both find a loaded
 * table in ByFile, whose keys are the file names without their extension. Cells are matched by
 * reflection, so a column's header must be spelled exactly like a property of the row type.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using static Gunwagon.Tests.ShippedContent;

namespace Gunwagon.Tests;

public class TableFormatTests
{
    /// <summary>
    /// Properties that hold no dictionary, or hold null, drop out at OfType. Two tables with the
    /// same Name would make ToDictionary throw, and both tests would fail.
    /// </summary>
    static readonly Dictionary<string, IDictionary> ByFile = typeof(DataTableManager).GetProperties()
        .Select(property => property.GetValue(Tables))
        .OfType<IDictionary>()
        .ToDictionary(table => (string)Property(table, "Name"));

    /// <summary>
    /// The last four characters cut off are ".csv", so csv_Stage.csv becomes csv_Stage, which must
    /// be a key of ByFile.
    /// </summary>
    public static TheoryData<string> Files =>
        [.. Directory.GetFiles(ContentFolder.PathOf("tables")).Select(path => Path.GetFileName(path)[..^4])];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryCellIsReadAsTheColumnThatItsHeaderNames(string file)
    {
        var strict = new UTF8Encoding(false, throwOnInvalidBytes: true);
        var text = File.ReadAllText(ContentFolder.PathOf("tables", file + ".csv"), strict);
        // Lines are split at the line feed alone, so a carriage return would stay in the last cell
        // of its line.
        Assert.DoesNotContain('\r', text);

        var lines = text.Split('\n').Select(line => line.Split(',')).ToList();
        var header = lines[0];
        foreach (var cells in lines.Skip(1))
        {
            Assert.True(cells.Length == header.Length, $"{file}, key {cells[0]}: {cells.Length} cells. Is there a comma in a text?");
            var row = ByFile[file][int.Parse(cells[0])]!;
            // Column 0 is the key that found the row, so the comparison starts at column 1.
            for (var i = 1; i < header.Length; i++)
            {
                var read = Property(row, header[i]);
                // The cell is converted to the type of the loaded value, so "0.50" and 0.5 count
                // as equal.
                Assert.Equal(Convert.ChangeType(cells[i], read.GetType(), CultureInfo.InvariantCulture), read);
            }
        }
    }

    [Fact]
    public void KeysRunFromOneToTheLimitThatTheRulesCountTo()
    {
        // The swordsoul limit is the table's own count, so that entry checks just that its keys
        // have no gaps.
        var rules = new DataBaseScript();
        (int Limit, string Table)[] limits =
        [
            (rules.MAX_INDEX_TURRET, "Turret"), (rules.MAX_INDEX_TURRET, "Pro_Turret"), (rules.MAX_TRP_CL_INDEX, "TurretPiece_Collect"),
            (rules.MAX_INDEX_SKIN, "2_skin"), (rules.MAX_INDEX_SKIN, "Pro_Skin"), (rules.MAX_SKINP_CL_INDEX, "SkinPiece_Collect"),
            (rules.MAX_INDEX_MATERIAL, "Material"), (rules.MAX_BATTLECAR_NUMB, "Battlecar"), (rules.MAX_INDEX_TB, "18_tb"),
            (rules.MAX_INDEX_ADV, "19_advanturer"), (Tables.refSwordsoul.Count, "17_swordsoul"),
            (rules.MAX_TURRET_COLLECT, "Turret_Collect"), (rules.MAX_MONCL_INDEX, "Mon_Collect"), (rules.MAX_MATCL_INDEX, "Mat_Collect"),
            (100, "Stage"), (rules.MAX_DEFENSEMODE, "Stage_DEF"), (rules.MAX_BOSSRAID, "Stage_BR"), (rules.MAX_DUNGEON_NUM[3], "Stage_M3"),
            (rules.MAX_DUNGEON_NUM[4], "Stage_M4"), (rules.MAX_DUNGEON_NUM[6], "Stage_M6"), (200, "Quest_Lv"), (99, "Fastquest"),
        ];

        Assert.All(limits, limit => Assert.Equal(Through(1, limit.Limit), ByFile["csv_" + limit.Table].Keys.Cast<int>()));
        Assert.Equal(Tables.refTurret.Keys, Tables.refTRPCollect.Keys);
        Assert.Equal(Tables.refSkin.Keys, Tables.refSkinPCollect.Keys);
        Assert.Equal(Tables.refStage_M4.Keys, Tables.ref19Adv.Keys);
    }

    /// <summary>
    /// A property that is missing and one that holds null both throw, so callers get a value they
    /// can ask for its type.
    /// </summary>
    static object Property(object owner, string name) =>
        owner.GetType().GetProperty(name)?.GetValue(owner) ?? throw new InvalidDataException($"{owner.GetType().Name} has no {name}");
}
