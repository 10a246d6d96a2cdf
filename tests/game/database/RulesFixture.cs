using System.Globalization;

namespace Gunwagon.Tests;

/// <summary>The managers over a blank record. A test sets the cells it relies on, so that tuning the tables cannot break it.</summary>
public abstract class RulesFixture : IDisposable
{
    protected RulesFixture() => DataManager.Record = new DataManager.GameData { Equiped_Skin = 0, Selected_Car = 1 };

    protected static DataManager.GameData Record => DataManager.Record;

    protected static DataTableManager Tables => DataTableManager.Instance;

    protected static DataBaseScript Rules => DataBaseScript.instance;

    protected static DataBaseScript_Eq Items => DataBaseScript_Eq.instance;

    protected GameDriver Game { get; } = GameDriver.Start(scene: GameDriver.EmptyScene);

    public void Dispose() => Game.Dispose();

    protected static string[] ShippedLines(string table) => File.ReadAllLines(ContentFolder.PathOf("tables", $"{table}.csv"));

    /// <summary>Replaces a row by one that has the cells named by the object's properties, and 0 in all others.</summary>
    internal static void SetRow<T>(Table<T> table, int key, object cells)
    {
        var values = ShippedLines(table.Name)[0].Split(',').Skip(1)
            .Select(column => Convert.ToString(cells.GetType().GetProperty(column)?.GetValue(cells) ?? 0, CultureInfo.InvariantCulture));
        table.Overlay($"header\n{key},{string.Join(',', values)}");
    }

    protected static string Text(int id) => Tables.GetLanguageData(id);

    protected static void RollAt(double fraction) => Rand.Use(new FixedRandom(fraction));
}
