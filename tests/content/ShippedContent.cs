/*
 * Loads the game's tables when first needed and shares that one instance between the tests, which
 * must therefore leave rows unchanged. The checks all end in the keyed Every, which gathers every
 * broken key before it asserts.
 */
using System.Runtime.CompilerServices;

namespace Gunwagon.Tests;

/// <summary>The shipped tables, read once, and checks that name the rows breaking a rule.</summary>
static class ShippedContent
{
    public static DataTableManager Tables { get; } = Load();

    /// <summary>
    /// Passes the text on, so a failure quotes the caller's rule and not the lambda built here.
    /// </summary>
    public static void Every<T>(this Table<T> table, Func<T, bool> rule, [CallerArgumentExpression(nameof(rule))] string text = "") =>
        table.Every((_, row) => rule(row), text);

    public static void Every<T>(this Table<T> table, Func<int, T, bool> rule, [CallerArgumentExpression(nameof(rule))] string text = "")
    {
        var broken = table.Keys.Where(key => !rule(key, table[key])).ToList();
        Assert.True(broken.Count == 0, $"{table.Name}, keys {string.Join(' ', broken)}: expected {text}");
    }

    /// <summary>
    /// Key 1 has no row before it. Other rows look up key - 1, so keys must run from 1 without
    /// gaps.
    /// </summary>
    public static void Rises<T>(this Table<T> table, Func<T, double> value, [CallerArgumentExpression(nameof(value))] string text = "") =>
        table.Every((key, row) => key == 1 || value(row) >= value(table[key - 1]), $"{text} not to fall below the row before");

    /// <summary>
    /// Includes both ends; a last of first - 1 gives an empty run.
    /// </summary>
    public static IEnumerable<int> Through(int first, int last) => Enumerable.Range(first, last - first + 1);

    /// <summary>The walkers of waves 1 to 9, which a player meets without farming.</summary>
    public static int[] Waves(this RefStage s) =>
        [s.STAGE_M1, s.STAGE_M2, s.STAGE_M3, s.STAGE_M4, s.STAGE_M5, s.STAGE_M6, s.STAGE_M7, s.STAGE_M8, s.STAGE_M9];

    static DataTableManager Load()
    {
        var tables = new DataTableManager();
        tables.Initialize();
        return tables;
    }
}
