namespace Gunwagon.Game.Database;

/// <summary>Reads the table format: a header line, then one row a line, split at every comma, without quoting.</summary>
public static class MADUtils
{
    /// <summary>Reads a table that is shipped with the game.</summary>
    public static void CSVLoad(string table, AddDictionary addDictionary) =>
        CSVLoad_Text(table, File.ReadAllText(ContentFolder.PathOf("tables", $"{table}.csv")), addDictionary);

    /// <summary>Reads a table from its text; the name is for error messages.</summary>
    public static void CSVLoad_Text(string table, string text, AddDictionary addDictionary)
    {
        var lines = text.Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            addDictionary(new TableRow(table, i + 1, lines[i]));
        }
    }
}
