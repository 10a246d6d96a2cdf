/*
 * On its first frame this stores the ban, fills the labels, starts the timed redraws and sends a
 * report. A typed code goes through toinput_text to Check_Key, which tests it against the live
 * record by way of UnbanCode. A match lifts the ban, stores and reports that, and quits the game
 * once the result has been shown; a mismatch leads back to the main view. The record is shared
 * with the rest of the game through DataManager, so each change is followed by a save.
 */
namespace Gunwagon.Game.Startup;

/// <summary>The ban screen: marks the record as banned, shows the figures that support needs, and takes the unban code.</summary>
public sealed class BugUser_brakefern : Component
{
    private const int FirstLevelOfCloudCopy = 5;
    private const float RedrawSeconds = 5f;
    private const float ResultSeconds = 4f;

    public required Label LABEL_ID { get; init; }

    public required Label LABEL_SOCIAL_ID { get; init; }

    public required Label LABEL_DETAIL { get; init; }

    public required Label Label_LV { get; init; }

    public required Label Label_GEM { get; init; }

    public required Label Label_GOLD { get; init; }

    public required Label Label_Etc_Item { get; init; }

    public required Label Label_Power { get; init; }

    public required Label Label_IAP { get; init; }

    public required Label Label_Datas { get; init; }

    public required Label Label_Result { get; init; }

    public required TextBox Input_UIINPUT { get; init; }

    /// <summary>The main view (0) and the result view (1).</summary>
    public Node[] UI_ALL { get; } = [Ui.Stack(), Ui.Stack().Hidden()];

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>
    /// Both the Ok button and the text box's Submitted event lead here. An empty box is ignored,
    /// and the box is emptied after each try, so a repeated press does not count as a second wrong
    /// code.
    /// </summary>
    public void toinput_text()
    {
        if (Input_UIINPUT.Text.Length > 0)
        {
            Check_Key(Input_UIINPUT.Text);
            Input_UIINPUT.Text = "";
        }
    }

    protected override void OnCreate() => Input_UIINPUT.Submitted += toinput_text;

    protected override void OnFirstFrame()
    {
        StoreBan(true);
        SetUI();
        Run(Wait_SetUI());
        // Check_Ban_User_Brakefern writes this reason to Prefs before it loads the ban scene,
        // which is how the text crosses the change of scene.
        BanDataSender.instance.Send_Banuser_Datas(Prefs.GetString(PrefKeys.StopIdInfor));
    }

    // The end of a ban must reach every cloud copy that its beginning reached, or loading that copy would ban again.
    private static void StoreBan(bool banned)
    {
        // The flag is set before the saves, so that they store the new state. At level 4 the cloud
        // save is skipped; at level 5 it is made.
        Record.Bug_User = banned;
        DataManager.Instance.Save_AutoPass();
        if (Record.playerLevel >= FirstLevelOfCloudCopy)
        {
            DataManager.Instance.SaveData_Cloud();
        }
    }

    private void SetUI()
    {
        var (record, power) = (Record, Rules.Get_Total_Power());
        LABEL_ID.Text = $"{record.playerName} / {record.UserName}";
        LABEL_DETAIL.Text = $"TEXT : {Prefs.GetString(PrefKeys.StopId)}";
        Label_LV.Text = $"L_{record.playerLevel}";
        Label_GEM.Text = $"GM_{record.gem}";
        // UnbanCode.Figure gives the very text that enters the code, so printing gold in another
        // format would leave support with a wrong figure. Gold of 1234.5 shows as "GD_1234.5 /
        // int:1234".
        Label_GOLD.Text = $"GD_{UnbanCode.Figure(record.gold)} / int:{(int)record.gold}";
        Label_Etc_Item.Text = $"pupple_{record.pupple}/redgem_{record.redgem}/IP:{record.INAPP_BUY}";
        Label_Power.Text = $"P_{UnbanCode.Figure(power)} / Int:{(int)power}";
        LABEL_SOCIAL_ID.Text = $"SCID:{SocialManager.instance.CheckGPC_Name()}";
        // The range covers indexes 4 to 7, as the label says, and throws if INAPP has fewer than 8
        // entries.
        Label_IAP.Text = $"IP_P:{record.INAPP_BUY}/4~7:/{string.Join('/', record.INAPP[4..8])}/VP:{record.VIP_IAP}";
        Label_Datas.Text = $"TBck:{record.TIME_BACK_NUM}/CLO_loa:{record.Cloud_Load_Total_Numb}/D7:{record.DAY7_GET_NUM}"
            + $"/pgeam:{record.material_etc[MaterialId.PurpleGem]}\n/VP:{record.VIP_IAP}/SB:{Rules.Get_Tracking_TB_Max()}"
            + $"/SB_L:{record.TB_DRAW_LV}/Ads_v:{record.TOTAL_VIDEO_VIEW}/PTime:{Rules.SecondToTime_3((int)record.Infor_Total_PlayTime)}";
    }

    /// <summary>
    /// Redraws at 5, 10 and 15 seconds, with a cloud call between the last two. Between redraws the
    /// labels can lag behind the record.
    /// </summary>
    private IEnumerator<Wait> Wait_SetUI()
    {
        yield return Wait.Seconds(RedrawSeconds);
        SetUI();
        yield return Wait.Seconds(RedrawSeconds);
        SetUI();
        DataManager.Instance.SaveData_Cloud_Draw();
        yield return Wait.Seconds(RedrawSeconds);
        SetUI();
    }

    private void Check_Key(string input_key)
    {
        // The code is worked out from the values of this moment, so a change of level, gold or
        // power after support read the screen makes its code fail.
        var passed = UnbanCode.Matches(input_key, Record.playerLevel, Record.gold, Rules.Get_Total_Power());
        if (passed)
        {
            Log.Info("PASSED");
            // Both counters change before StoreBan, so that its saves include them.
            Record.BAN_PASS_NUM++;
            Record.TIME_BACK_NUM = 0;
            StoreBan(false);
            BanDataSender.instance.Send_Banuser_Datas("밴통과");
        }

        EffectManager.instance.Make_Popup_Text(passed ? "PASSED" : "FAIL", passed ? Color.Green : Color.Red);
        Label_Result.Text = passed ? StartupCaptions.CodeAccepted : StartupCaptions.CodeRefused;
        Run(Wait_Pass(passed));
    }

    private IEnumerator<Wait> Wait_Pass(bool passed)
    {
        (UI_ALL[0].Shown, UI_ALL[1].Shown) = (false, true);
        yield return Wait.Seconds(ResultSeconds);
        if (passed)
        {
            Runtime.Quit();
        }
        else
        {
            (UI_ALL[0].Shown, UI_ALL[1].Shown) = (true, false);
        }
    }
}
