namespace Gunwagon.Game.Database;

public sealed partial class DataTableManager
{
    /// <summary>Lets a designer try stage tables from a published spreadsheet without making a build.</summary>
    public bool Down_By_Server { get; init; }

    public string URL_GSHEET_STAGE_WAVE => Settings.Current.StageSheetId;
    public string URL_GSHEET_STAGE_DEF => Settings.Current.DefenseSheetId;
    public string URL_GSHEET_STAGE_BR => Settings.Current.BossRaidSheetId;

    public string url_intostring_Stage_WAVE => ExportAddress(URL_GSHEET_STAGE_WAVE, Settings.Current.StageSheetTab);
    public string url_intostring_Stage_DEF => ExportAddress(URL_GSHEET_STAGE_DEF, Settings.Current.DefenseSheetTab);
    public string url_intostring_Stage_BR => ExportAddress(URL_GSHEET_STAGE_BR, Settings.Current.BossRaidSheetTab);

    /// <summary>The shipped rows serve until a download has arrived, and stay if it fails: the game cannot run without stages.</summary>
    public void Set_Download_Stage()
    {
        Run(Download(url_intostring_Stage_WAVE, refStage));
        Run(Download(url_intostring_Stage_DEF, refStage_DEF));
        Run(Download(url_intostring_Stage_BR, refStage_BR));
    }

    private static string ExportAddress(string sheet, string tab) =>
        $"{Settings.Current.SheetBaseUrl}{sheet}/export?format=csv&id={sheet}&gid={tab}";

    private static IEnumerator<Wait> Download<T>(string address, Table<T> table)
    {
        var call = Web.Get(address);
        yield return call.Completion;
        try
        {
            table.Overlay(call.Text);
        }
        catch (TableException malformed)
        {
            Log.Warning($"ERROR DOWN STAGE: {call.Error ?? malformed.Message}");
        }
    }
}
