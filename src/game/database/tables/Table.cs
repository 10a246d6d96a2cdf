namespace Gunwagon.Game.Database;

/// <summary>The rows of one table by key. The name is that of its file in content/tables.</summary>
public sealed class Table<T>(string name, Func<TableRow, T> parse) : Dictionary<int, T>
{
    public string Name => name;

    /// <summary>Adds the rows shipped with the game.</summary>
    public void Load() => MADUtils.CSVLoad(name, AddRow);

    /// <summary>Lays the rows of a table text over the present ones: all of them, or none when the text is malformed.</summary>
    public void Overlay(string text)
    {
        var fresh = new Table<T>(name, parse);
        MADUtils.CSVLoad_Text(name, text, fresh.AddRow);
        if (fresh.Count == 0)
        {
            throw new TableException($"{name}: the text holds no rows");
        }

        foreach (var (key, row) in fresh)
        {
            this[key] = row;
        }
    }

    private void AddRow(TableRow row)
    {
        if (!TryAdd(row.Key, parse(row)))
        {
            throw row.Error(0, nameof(row.Key), $"{row.Key} is there twice");
        }
    }
}
