namespace Gunwagon.Game.Database;

public sealed partial class DataTableManager
{
    private readonly SortedSet<string> missingTexts = [];

    // A language that is switched off shows in English, which is why EN itself decides nothing.
    public bool EN { get; set; } = true;
    public bool KR { get; set; } = true;
    public bool JP { get; set; } = true;
    public bool CN { get; set; } = true;
    public bool CN2 { get; set; } = true;
    public bool FR { get; set; } = true;
    public bool SP { get; set; } = true;
    public bool GE { get; set; } = true;
    public bool PO { get; set; } = true;
    public bool RU { get; set; } = true;

    /// <summary>The texts that were asked for and do not exist, each as its table's name and its id.</summary>
    public IReadOnlyCollection<string> MissingTexts => missingTexts;

    public string GetLanguageData(int l_num) => Lookup(refLanguage, l_num);

    public string GetLanguageData_2(int l_num) => Lookup(refInforText, l_num);

    public string GetCsv_Name(int l_num) => Lookup(refDataText, l_num);

    private string Lookup<T>(Table<T> table, int id)
        where T : TextRow
    {
        var language = Prefs.GetInt(PrefKeys.Language);
        ReadOnlySpan<bool> switches = [EN, KR, JP, CN, CN2, FR, SP, GE, PO, RU];
        if (language < 0 || language >= switches.Length)
        {
            language = 0;
        }

        if (!table.TryGetValue(id, out var row))
        {
            if (missingTexts.Add($"{table.Name} {id}"))
            {
                Log.Warning($"{table.Name} has no text {id}");
            }

            return "";
        }

        var text = switches[language] ? row.In(language) : row.EN;
        return string.IsNullOrWhiteSpace(text) ? row.EN : text;
    }
}
