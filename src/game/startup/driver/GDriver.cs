/*
 * Asks for the sheet cell by cell while timers limit the wait, so the game goes on even if no
 * reply comes. OnCheck stores each reply and takes the last cell of a block as the sign that the
 * block is complete: SelectAds then picks a poster, or CheckEvent stores the switches and banned
 * ids. NextSceneGo runs CheckEvent once more on whatever has arrived, then loads the next scene.
 * The two steps share the cells dictionary, and exitbool tells late replies that the player has
 * moved on.
 */
using System.Globalization;

namespace Gunwagon.Game.Startup;

/// <summary>Reads the start-up sheet while the player waits: a house ad to show, the event switches and the banned ids.</summary>
public sealed class GDriver : Component
{
    /// <summary>
    /// GDriver_BanuserID sizes its id array by this, and GetID_brakefern copies one entry per event
    /// row into it, so both must use the same count.
    /// </summary>
    public const int EventRows = 100;

    private const int AdRows = 5;
    private const int FirstAdRow = 3;
    private const int FirstEventRow = 9;
    private const int MostRedraws = 20;

    // Column 2 holds an app id in both kinds of row.
    private const int AppColumn = 2;
    private const int PortraitColumn = 3;
    private const int LandscapeColumn = 4;
    private const int StoreColumn = 5;
    private const int FirstSwitchColumn = 3;
    private const int ActiveColumn = 6;

    private static readonly string[] SwitchKeys = [PrefKeys.Event1, PrefKeys.Event2, PrefKeys.Event3];

    private readonly Dictionary<(int Column, int Row), string> cells = [];
    private int adRow;
    private bool exitbool;

    public bool Portrait { get; init; } = true;

    public required Node AD_OB { get; init; }

    public required GoSheets sheets { get; init; }

    public required PictureView Img_Texture { get; init; }

    public required string NextScene_Tuto { get; init; }

    public required string NextScene_Next { get; init; }

    private static string APPID => Settings.Current.AppId;

    private static string URL_GSHEET => Settings.Current.StartupSheetId;

    private static bool IsSetUp => Settings.Current.SheetBaseUrl.Length > 0;

    public void OnCheck(string url, int column, int row, string value)
    {
        cells[(column, row)] = value;
        switch ((column, row))
        {
            // The first cell shows that the sheet answers. Only then are the other 519 asked for:
            // 19 ad cells and 500 event cells.
            case (AppColumn, FirstAdRow):
                foreach (var cell in OtherCells())
                {
                    sheets.GetCell(url, cell.Column, cell.Row, OnCheck);
                }

                break;
            // Column 5, row 7 is the last ad cell asked for. This relies on replies coming in the
            // order of the requests, as does the event case with column 6, row 108.
            case (StoreColumn, FirstAdRow + AdRows - 1):
                SelectAds();
                break;
            case (ActiveColumn, FirstEventRow + EventRows - 1):
                CheckEvent();
                break;
        }
    }

    public void ToX()
    {
        // Set before leaving, so that a picture still loading does not open the panel and the back
        // key does not act twice.
        exitbool = true;
        AD_OB.Hide();
        NextSceneGo();
    }

    public void OpenURL_() => Links.Open(Cell(StoreColumn, adRow));

    protected override void OnFirstFrame()
    {
        AD_OB.Hide();
        if (Prefs.GetInt(PrefKeys.FirstPlay) == 0)
        {
            // The first start reads no sheet and only waits 1 second here, plus the 1 second in
            // NextSceneGo.
            Prefs.SetInt(PrefKeys.FirstPlay, 1);
            NextGo(1f);
        }
        else if (!IsSetUp)
        {
            // Nothing to read, so nothing to wait for.
            NextSceneGo();
        }
        else
        {
            var address = $"{Settings.Current.SheetBaseUrl}{URL_GSHEET}/export?format=tsv&id={URL_GSHEET}&gid=0";
            sheets.GetCell(address, AppColumn, FirstAdRow, OnCheck);
            // The timer starts along with the request, so the scene changes after about 7 seconds
            // even without a reply.
            NextGo(6f);
        }
    }

    protected override void OnFrame()
    {
        if (!exitbool && Input.TakeBack())
        {
            ToX();
        }
    }

    private static IEnumerable<(int Column, int Row)> OtherCells()
    {
        // Ads run column by column and events row by row, which puts the cells that OnCheck waits
        // for at the end of their blocks.
        var ads = from column in Enumerable.Range(AppColumn, StoreColumn - AppColumn + 1)
                  from row in Enumerable.Range(FirstAdRow, AdRows)
                  select (column, row);
        var events = from row in Enumerable.Range(FirstEventRow, EventRows)
                     from column in Enumerable.Range(AppColumn, ActiveColumn - AppColumn + 1)
                     select (column, row);
        // Skips column 2, row 3, which has already arrived; asking for it again would make OnCheck
        // request the whole list anew.
        return ads.Skip(1).Concat(events);
    }

    /// <summary>A switch cell is any one character and then a whole number. Anything else is 0.</summary>
    private static int ReadSwitch(string? cell) =>
        cell is [_, .. var digits] && int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private string? Cell(int column, int row) => cells.GetValueOrDefault((column, row));

    /// <summary>
    /// Column 6 serves two uses: each row's entry goes to the ban list, and the entry in this app's
    /// own row is also its notice. A cell that has not arrived reads as "TRUE".
    /// </summary>
    private string Active(int row) => Cell(ActiveColumn, row) ?? "TRUE";

    private void SelectAds()
    {
        // Draws rows 3 to 7 at random until one advertises another app, at most 21 times, so a
        // sheet that lists only this app cannot loop forever.
        for (var draw = 0; draw <= MostRedraws; draw++)
        {
            adRow = FirstAdRow + Rand.Below(AdRows);
            if (Cell(AppColumn, adRow) != APPID)
            {
                Log.Info("SHOW ADS");
                Run(LoadTexture(Cell(Portrait ? PortraitColumn : LandscapeColumn, adRow)));
                return;
            }
        }

        Log.Info("ERROR NOT HAVE ADS");
        NextGo(2.5f);
    }

    // The panel waits for its picture, so that a failed one leaves no blank screen that opens a link.
    private IEnumerator<Wait> LoadTexture(string? address)
    {
        var call = Web.Get(address);
        yield return call.Completion;

        Img_Texture.Picture = Picture.From(call.Bytes);
        // The player may have left while the picture loaded, and then the panel must stay hidden.
        if (Img_Texture.Picture is not null && !exitbool)
        {
            AD_OB.Show();
            Log.Info("SHOW ADS_IMG");
        }
    }

    private void CheckEvent()
    {
        var rows = Enumerable.Range(FirstEventRow, EventRows).ToList();
        GDriver_BanuserID.instance.GetID_brakefern([.. rows.Select(Active)]);

        // FindLast gives 0 if no row matches, and rows start at 9, so the comparison below tells
        // the two cases apart. If rows 12 and 40 both hold this app, 40 wins.
        var own = rows.FindLast(row => Cell(AppColumn, row) == APPID);
        var found = own >= FirstEventRow;
        for (var i = 0; i < SwitchKeys.Length; i++)
        {
            // A cell of "x1" stores 1, but a bare "1" stores 0, because its only character is
            // skipped. Without an own row all switches are set to 0, so values from an earlier run
            // do not stay on.
            Prefs.SetInt(SwitchKeys[i], found ? ReadSwitch(Cell(FirstSwitchColumn + i, own)) : 0);
        }

        Prefs.SetString(PrefKeys.Notice1, found ? Active(own) : "");
        if (found)
        {
            Log.Info($"EVENT 1,2,3 : {string.Join('/', SwitchKeys.Select(key => Prefs.GetInt(key)))}");
        }
        else
        {
            Log.Info("EVENT ERROR 1,2,3 : 0,0,0");
            Log.Info("Internet Error");
        }
    }

    private void NextGo(float seconds) => After(seconds, NextSceneGo);

    private void NextSceneGo()
    {
        // Run before leaving even if the event block is incomplete, so that the stored switches
        // and notice match what this start has read.
        CheckEvent();
        After(1f, () => Scene.Load(UI_Comic_Tuto.Already_Viewed ? NextScene_Next : NextScene_Tuto));
    }
}
