/*
 * Splits a line into cells and converts them on request for the row classes. Text, Int and Float
 * all report failure through Error, which names the table, line, cell and column.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Gunwagon.Game.Database;

/// <summary>One line of a table, split into cells. Lines count from 1, as an editor shows them; cell 0 is the key.</summary>
public sealed class TableRow(string table, int line, string text)
{
    /// <summary>
    /// An empty line still yields one empty cell, so reading its Key throws.
    /// </summary>
    private readonly string[] cells = text.Split(',');

    public int Key => Int(0);

    public string Text(int cell, [CallerMemberName] string column = "") =>
        cell < cells.Length ? cells[cell] : throw Error(cell, column, "the cell is missing");

    /// <summary>
    /// Passes column on; otherwise Text would report "Int" as the column instead of the calling
    /// property.
    /// </summary>
    public int Int(int cell, [CallerMemberName] string column = "") =>
        int.TryParse(Text(cell, column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error(cell, column, $"\"{cells[cell]}\" is not a whole number");

    /// <summary>
    /// IsFinite turns away NaN and infinity, which TryParse accepts.
    /// </summary>
    public float Float(int cell, [CallerMemberName] string column = "") =>
        float.TryParse(Text(cell, column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Error(cell, column, $"\"{cells[cell]}\" is not a number");

    public TableException Error(int cell, string column, string problem) =>
        new($"{table}, line {line}, cell {cell} ({column}): {problem}");
}
