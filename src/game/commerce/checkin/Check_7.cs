using System.Globalization;

namespace Gunwagon.Game.Commerce;

/// <summary>The check-in: one reward a calendar day in a cycle of seven. Its claim is also what starts the game's new day.</summary>
public sealed class Check_7 : Component
{
    private const int EarliestYear = 2000;
    private const float SecondsAfterReset = 20f;
    private const float DateCheckSeconds = 1f;
    private const int TimeLeftRoom = 32;

    private bool[] GetReward_7 = [];
    private int Day_7;

    // In ticks: the moment at which the lobby read the date, and that of the last claim.
    private long Nowed_Time_Long;
    private long GetString_Time_Long;
    private float sinceDateCheck;

    public static Check_7 instance { get; private set; } = null!;

    public required Node[] UI_REWARD_END { get; init; }

    /// <summary>By day, what marks the one that can be claimed.</summary>
    public required Node[] DueMarks { get; init; }

    public required Node BTN_GET { get; init; }

    public required Node BTN_LOCK { get; init; }

    public required Node BTN_NOTCONNECT { get; init; }

    public required Label Label_LastTime { get; init; }

    public required GameScript_Lobby Lobby { get; init; }

    public bool Connected_Internet { get; private set; }

    public bool Ready_Get_Reward { get; private set; }

    private static DataManager.GameData Record => DataManager.Record;

    private Node RedIcon_Event => Lobby.View.PanelButtons[PanelId.CheckIn].Dot;

    public void SetUI_CheckIn()
    {
        for (var day = 0; day < GetReward_7.Length; day++)
        {
            UI_REWARD_END[day].Shown = GetReward_7[day];
            DueMarks[day].Shown = Ready_Get_Reward && day == Day_7;
        }

        ShowButtons(Ready_Get_Reward);
        if (Connected_Internet)
        {
            ShowTimeLeft();
        }
        else
        {
            Label_LastTime.Text = "";
        }
    }

    public void GetReward()
    {
        if (!SocialManager.instance.IsLogin_Server_Check())
        {
            EffectManager.instance.AudioPlay_Error();
            return;
        }

        if (!DataManager.Instance.Check_Can_Get_7day())
        {
            EffectManager.instance.SYS_MSG_NEED_WAIT();
            ShowButtons(due: false);
            return;
        }

        var day = Day_7;
        GetReward_7[day] = true;
        Day_7 = (day + 1) % GetReward_7.Length;
        if (Day_7 == 0)
        {
            Array.Clear(GetReward_7);
        }

        GetString_Time_Long = Nowed_Time_Long;
        Record.DAY7_GET_NUM++;
        DataManager.Instance.Reset_All_Daily_Quest();
        SaveData();
        Ready_Get_Reward = false;
        Shop_Script.instance.Get_Day_7(day);
    }

    /// <summary>A coupon's gift: ends the shop's cool-downs, hurries the tickets, and restarts the wait for the next check-in.</summary>
    public void GetReward_Reset()
    {
        var streams = DataStreamManager.instance;
        Array.Fill(streams.TimeBuff, SecondsAfterReset);
        Array.Fill(streams.BuffBool, true);
        Array.Fill(streams.Time_Ticket_T, SecondsAfterReset);
        streams.Save_Time_Data();

        // Without a date this would store "never claimed", and the cycle would start over.
        if (Connected_Internet)
        {
            GetString_Time_Long = Nowed_Time_Long;
        }

        SaveData();
        Lobby.PlayerData_Save();
        Shop_Script.instance.Check_Shop_Time();
        SetUI_CheckIn();
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        LoadData();
        FirstConnect();
        SetUI_CheckIn();
    }

    /// <summary>A lobby may stay open past midnight: the new day's claim opens when it comes.</summary>
    protected override void OnFrame()
    {
        sinceDateCheck += Time.RealDelta;
        if (sinceDateCheck < DateCheckSeconds)
        {
            return;
        }

        sinceDateCheck = 0f;
        if (!Connected_Internet || Ready_Get_Reward)
        {
            return;
        }

        var now = Time_Manager_Main.instance.GetNetworkTime();
        if (DayOf(now.Ticks) > DayOf(GetString_Time_Long))
        {
            // The claim is dated by this moment, so that it cannot be made twice for the same day.
            Nowed_Time_Long = now.Ticks;
            Ready_Get_Reward = true;
            SetUI_CheckIn();
        }
    }

    private static long DayOf(long ticks) => ticks / TimeSpan.TicksPerDay;

    private void LoadData() =>
        (GetReward_7, Day_7, GetString_Time_Long) = ([.. Record.Get_Reward_7_Day], Record.Now_Day, Record.Saved_7_Day_Time_long);

    private void SaveData() =>
        (Record.Get_Reward_7_Day, Record.Now_Day, Record.Saved_7_Day_Time_long) = ([.. GetReward_7], Day_7, GetString_Time_Long);

    private void FirstConnect()
    {
        var now = Time_Manager_Main.instance.GetNetworkTime();
        Connected_Internet = now.Year >= EarliestYear;
        if (!Connected_Internet)
        {
            return;
        }

        Nowed_Time_Long = now.Ticks;
        Ready_Get_Reward = DayOf(Nowed_Time_Long) > DayOf(GetString_Time_Long);
        if (GetString_Time_Long == 0)
        {
            (GetString_Time_Long, Day_7) = (Nowed_Time_Long, 0);
        }
    }

    /// <summary>The time to the next calendar date; none once that has come while the lobby stayed open.</summary>
    // Redrawn each second while the page is open: written into the label's own characters.
    private void ShowTimeLeft()
    {
        var midnight = (DayOf(Nowed_Time_Long) + 1) * TimeSpan.TicksPerDay;
        var left = new TimeSpan(Math.Max(0, midnight - Time_Manager_Main.instance.GetNetworkTime().Ticks));
        Label_LastTime.Write(stackalloc char[TimeLeftRoom], CultureInfo.CurrentCulture, $"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}");
    }

    private void ShowButtons(bool due)
    {
        RedIcon_Event.Shown = BTN_GET.Shown = due;
        BTN_LOCK.Shown = Connected_Internet && !due;
        BTN_NOTCONNECT.Shown = !Connected_Internet;
    }
}
