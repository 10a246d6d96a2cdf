namespace Gunwagon.Game.Startup;

/// <summary>Reads cells of a published spreadsheet, which it downloads once as tab-separated text.</summary>
public sealed class GoSheets : Component
{
    private string cachedURL = "";
    private string[] cachedSheet = [];

    public delegate void CellCallback(string url, int column, int row, string value);

    /// <summary>The last download came back empty.</summary>
    public bool ERROR_BOOL { get; private set; }

    /// <summary>
    /// Null for a column that the line does not have. The search for a cell's end skips its first character, and two in
    /// column 1, so a shorter cell merges with the next. Published sheets are written to suit that.
    /// </summary>
    public static string? Cut(string line, int column)
    {
        var (start, end) = (0, 0);
        for (var i = 0; i < column; i++)
        {
            start = end + 1;
            if (start >= line.Length)
            {
                return null;
            }

            end = line.IndexOf('\t', start + 1) is >= 0 and var tab ? tab : line.Length;
        }

        return line[(column == 1 ? 0 : start)..end];
    }

    /// <summary>Columns and rows count from 1. Answers come in the order asked; a cell that is not there gets none.</summary>
    public void GetCell(string url, int column, int row, CellCallback callback) => Run(GetSheet(url, column, row, callback));

    public void ClearCache() => (cachedURL, cachedSheet) = ("", []);

    private IEnumerator<Wait> GetSheet(string url, int column, int row, CellCallback callback)
    {
        if (cachedURL == url)
        {
            yield return Wait.NextFrame;
        }
        else
        {
            Log.Info($"Downloading Sheet with URL: {url}");
            var call = Web.Get(url);
            yield return call.Completion;

            var text = call.Text;
            ERROR_BOOL = text.Length == 0;
            if (!ERROR_BOOL)
            {
                (cachedURL, cachedSheet) = (url, text.Split('\n'));
            }
        }

        if (ERROR_BOOL)
        {
            Log.Info("NO INTERNET");
        }
        else if (cachedSheet.ElementAtOrDefault(row - 1) is { } line && Cut(line, column) is { } value)
        {
            callback(url, column, row, value);
        }
    }
}
