/*
 * Checks that the text tables are complete and agree with the code and tables that refer to them.
 * The first test compares the translations of a text with its English cell. The others start from
 * a source of ids (Caption fields, fixed ranges, or name columns of the tables) and look each id
 * up in the language, information or data texts.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using static Gunwagon.Tests.ShippedContent;

namespace Gunwagon.Tests;

public class TextTableTests
{
    [Fact]
    public void EveryTextIsInAllTenLanguagesWithTheSamePlacesAndColourCodes()
    {
        // Collects places such as {0} and colour codes such as [ff0000] or [-]. They are sorted,
        // so a translation may move them about, but it must have the same ones equally often.
        static IEnumerable<string> Marks(string text) =>
            Regex.Matches(text, @"\{[^}]*\}|\[([0-9a-fA-F]{6}|-)\]").Select(match => match.Value).Order();
        // A blank cell fails before its marks are compared, so a text without marks can't pass by
        // being empty.
        static bool FilledAndMarkedAlike(TextRow text) =>
            Languages.Ids.Select(text.In).All(cell => !string.IsNullOrWhiteSpace(cell) && Marks(cell).SequenceEqual(Marks(text.EN)));

        Tables.refLanguage.Every(FilledAndMarkedAlike);
        Tables.refInforText.Every(FilledAndMarkedAlike);
        Tables.refDataText.Every(FilledAndMarkedAlike);
    }

    [Fact]
    public void EveryCaptionConstantHasAText()
    {
        // Generic type definitions are skipped because their static fields can't be read without
        // type arguments. Private fields count too, and a missing text is reported as Type.Field.
        var missing =
            from type in typeof(Caption).Assembly.GetTypes()
            where !type.ContainsGenericParameters
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.FieldType == typeof(Caption) && !Tables.refLanguage.ContainsKey(((Caption)field.GetValue(null)!).Id)
            select $"{type.Name}.{field.Name}";

        Assert.Empty(missing);
    }

    [Fact]
    public void IdsThatAreCountedFromABaseHaveTexts()
    {
        // Tips and turret kinds, conditions, rarities, runes, speeds, gear grades, drop chances.
        (int, int)[] general = [(110, 115), (410, 425), (432, 436), (445, 464), (730, 734), (1020, 1027), (1289, 1294)];

        // Skills, conditions, survival buffs and their descriptions, hint titles and bodies.
        (int, int)[] information = [(1, 10), (300, 315), (320, 332), (341, 353), (2000, 2016), (2020, 2036)];

        static IEnumerable<int> Ids((int First, int Last)[] ranges) => ranges.SelectMany(range => Through(range.First, range.Last));
        // Except leaves the ids that have no text, so a failure lists exactly those.
        Assert.Empty(Ids(general).Except(Tables.refLanguage.Keys));
        Assert.Empty(Ids(information).Except(Tables.refInforText.Keys));
        Assert.Empty(Ids([(320, 340)]).Except(Tables.refDataText.Keys));
    }

    [Fact]
    public void EveryNameIdLeadsToTheNameThatItsRowShowsTheDesigner()
    {
        static void Check<T>(Table<T> table, Func<T, (int Id, string Name)> name)
        {
            // The row holds a name twice, as an id and as plain text. The id's English text must
            // equal the plain one; an id without a text gives null and doesn't match.
            table.Every(row => Tables.refDataText.GetValueOrDefault(name(row).Id)?.EN == name(row).Name, "the name that csv_Name has");
            // Two rows of one table may not share a name.
            Assert.Distinct(table.Values.Select(row => name(row).Name));
        }

        Check(Tables.refTurret, row => (row.TR_NAME_INT, row.TR_NAME));
        Check(Tables.refZombie, row => (row.E_NAME_INT, row.E_NAME));
        Check(Tables.refZombie_B, row => (row.E_NAME_INT, row.E_NAME));
        Check(Tables.refMaterial, row => (row.ITEM_NAME_INT, row.ITEM_NAME));
        Check(Tables.refBattlecar, row => (row.NAME_INT, row.STRING_NAME));
        Check(Tables.refSkin, row => (row.S_NAME, row.S_NAME_STRING));
        Check(Tables.refSwordsoul, row => (row.ITEM_NAME_INT, row.ITEM_NAME));
        Check(Tables.refTB, row => (row.ITEM_NAME_INT, row.ITEM_NAME));
        Check(Tables.ref19Adv, row => (row.EQ_NAME_INT, row.EQ_NAME));
        Check(Tables.refTurretCollect, row => (row.S_SCO_NAME_INT, row.S_SCO_NAME_STRING));
        Check(Tables.refMatCollect, row => (row.S_SCO_NAME_INT, row.S_SCO_NAME_STRING));
        Check(Tables.refMonCollect, row => (row.S_SCO_NAME_INT, row.S_SCO_NAME_STRING));
    }
}
