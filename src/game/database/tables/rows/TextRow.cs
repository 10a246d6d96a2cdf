namespace Gunwagon.Game.Database;

/// <summary>One text in the ten languages.</summary>
public abstract class TextRow(TableRow row)
{
    public string EN { get; } = row.Text(1);
    public string KO { get; } = row.Text(2);
    public string JP { get; } = row.Text(3);
    public string CN { get; } = row.Text(4);
    public string CN2 { get; } = row.Text(5);
    public string FR { get; } = row.Text(6);
    public string SP { get; } = row.Text(7);
    public string GE { get; } = row.Text(8);
    public string PO { get; } = row.Text(9);
    public string RU { get; } = row.Text(10);

    /// <summary>The cell of a language id; empty where the text has not been translated.</summary>
    public string In(int language) => language switch
    {
        1 => KO,
        2 => JP,
        3 => CN,
        4 => CN2,
        5 => FR,
        6 => SP,
        7 => GE,
        8 => PO,
        9 => RU,
        _ => EN,
    };
}
