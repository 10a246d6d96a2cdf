using System.Globalization;

namespace Gunwagon.Game.Database;

/// <summary>Runs the reward cool-downs and the ticket refills in every scene, and catches them up after time away.</summary>
public sealed class DataStreamManager : Component
{
    public const int CoolDownSlots = 20;
    public const int TicketModes = 10;

    // The stamp is the UTC time in the round-trip form, so that a change of time zone or of summer time does not move it. A game
    // saved before kept the local time in the invariant general form; that stamp is read once as the local time it names.
    private const string StampFormat = "O";
    private const string LocalStampFormat = "G";
    private const int ClockTurnedBackSeconds = -7200;

    // The UTC time that the timers have been run up to. Null until the time away has been credited: its stamp must stay till then.
    private DateTime? countedUntil;

    // When the frames began to run the timers, which is where the time away ends; a stop of the frames before the time away has
    // been credited moves it on by the stop.
    private DateTime runningSince;

    // The UTC time of the last frame.
    private DateTime lastFrame;

    // A float at 20,000 s moves in steps of 2 ms, so a frame taken off it straight would run a long cool-down 5% fast. The frames
    // run the timers in these, and the floats that the record keeps follow; a float that was set meanwhile is taken up afresh.
    private readonly double[] exactCoolDowns = new double[CoolDownSlots];
    private readonly double[] exactTickets = new double[TicketModes];

    public static DataStreamManager instance { get; private set; } = null!;

    /// <summary>Seconds left on each cool-down slot.</summary>
    public float[] TimeBuff { get; private set; } = new float[CoolDownSlots];

    /// <summary>Whether each cool-down slot is ready.</summary>
    public bool[] BuffBool { get; } = new bool[CoolDownSlots];

    /// <summary>Seconds to each mode's next ticket.</summary>
    public float[] Time_Ticket_T { get; } = new float[TicketModes];

    public int[] max_ticket_ins { get; } = new int[TicketModes];

    /// <summary>Each mode's refill period in seconds.</summary>
    public float[] Time_Ticket_Delay { get; } = new float[TicketModes];

    /// <summary>The last time away that was measured.</summary>
    public TimeSpan Time_Diffence { get; private set; }

    private static DataManager.GameData Record => DataManager.Record;

    /// <summary>Starts a cool-down. The caller saves.</summary>
    public void StartCoolDown(int slot, float seconds)
    {
        TimeBuff[slot] = seconds;
        BuffBool[slot] = false;
    }

    public void SetTimeData_Change()
    {
        for (var mode = 0; mode < TicketModes; mode++)
        {
            max_ticket_ins[mode] = DataBaseScript.instance.Max_Dungeon_Ticekt(mode);
            Time_Ticket_Delay[mode] = DataBaseScript.instance.Max_Ticket_Time(mode);
        }
    }

    /// <summary>Takes the timers from the record. A cloud load does not call this, so it cannot be used to skip a cool-down.</summary>
    public void Get_Time_Data()
    {
        TimeBuff = Record.LastTime_Buff;
        for (var slot = 0; slot < CoolDownSlots; slot++)
        {
            BuffBool[slot] = TimeBuff[slot] <= 0f;
        }

        Array.Copy(Record.Ticket_Time, Time_Ticket_T, TicketModes);
    }

    /// <summary>Copies the timers into the record and stamps the time. The caller saves the record.</summary>
    public void Save_Time_Data()
    {
        CopyTimersToRecord();
        Save_Time_BR_Added();
    }

    public void Save_Time_Data_With_Save()
    {
        CopyTimersToRecord();
        DataManager.Instance.SaveData();
    }

    public void Save_Time_BR_Added()
    {
        if (countedUntil is { } time)
        {
            // Written into the key's own buffer, since the lobby stores it with every save.
            Span<byte> stamp = stackalloc byte[64];
            if (time.TryFormat(stamp, out var length, StampFormat, CultureInfo.InvariantCulture))
            {
                Prefs.SetAscii(PrefKeys.TimeSave, stamp[..length]);
            }
        }
    }

    public void Get_Ticket_Plus(int mode, int plus_numb) => Record.Now_Ticket[mode] += plus_numb;

    public void Plus_Ticket(int mode, int plus_numb)
    {
        Get_Ticket_Plus(mode, plus_numb);
        Save();
        RedrawBattleTickets();
    }

    /// <summary>Credits the time since the last stamp, once. A stamp that does not parse is no gap.</summary>
    public void GetTimeDiff()
    {
        var awayUntil = countedUntil is null ? runningSince : Clock.UtcNow;
        countedUntil = Clock.UtcNow;
        if (StampTime(Prefs.GetString(PrefKeys.TimeSave)) is { } left)
        {
            Time_Diffence = awayUntil - left;
            AddedRaidTime((int)Math.Clamp(Time_Diffence.TotalSeconds, int.MinValue, int.MaxValue));
        }

        SaveAndStamp();
    }

    public void AddedRaidTime(int seconds)
    {
        for (var mode = 0; mode < TicketModes && seconds > 0; mode++)
        {
            Plus_Ticket_Time_Added(mode, seconds);
        }

        for (var slot = 0; slot < CoolDownSlots; slot++)
        {
            if (!BuffBool[slot])
            {
                // A cool-down that ran out while away is at 0, not below: a time left below 0 is no value that a record holds.
                TimeBuff[slot] = Math.Max(TimeBuff[slot] - seconds, 0f);
            }
        }

        if (seconds <= ClockTurnedBackSeconds)
        {
            Run(ShowClockWarning());
            Record.TIME_BACK_NUM++;
            DataManager.Instance.SaveData();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        State_Manager.instance.ON_DataStreamManager = true;
    }

    protected override void OnFirstFrame()
    {
        runningSince = Clock.UtcNow;
        SetTimeData_Change();
        Get_Time_Data();
        Run(Wait_Get_Time());
        Run(Wait_Check_Day());
    }

    protected override void OnFrame()
    {
        lastFrame = Clock.UtcNow;
        if (countedUntil is not null)
        {
            countedUntil = lastFrame;
        }

        StreamTime();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveAndStamp();
        }
        else if (countedUntil is not null)
        {
            GetTimeDiff();
        }
        else if (lastFrame != default)
        {
            runningSince += Clock.UtcNow - lastFrame;
        }
    }

    protected override void OnQuit() => SaveAndStamp();

    // A battle scene that refused its mode has no battle in it, and stays named while the lobby that it sent the player back
    // to is built.
    private static void RedrawBattleTickets()
    {
        if (Scene.Name == SceneNames.Battle && GameScript_Battle.instance.IsAlive())
        {
            GameScript_Battle.instance.Check_Clear_Btns_UI();
        }
    }

    private static IEnumerator<Wait> Wait_Check_Day()
    {
        yield return Wait.Seconds(1f);
        if (Record.INAPP[ProductId.AdFree] > 0)
        {
            Record.ITEM_BUY[ProductId.AutoFireItem] = true;
        }

        if (!Record.Skin_Bool[1])
        {
            Record.Skin_Bool[1] = true;
            Record.Equiped_Skin = 1;
        }

        yield return Wait.Seconds(1f);
        DataManager.Instance.Check_Day_Month();
    }

    // On the logo or a loading screen the popup would be gone before it could be read.
    private static IEnumerator<Wait> ShowClockWarning()
    {
        yield return Wait.Until(() => State_Manager.instance.IsPlaying);
        EffectManager.instance.Make_Popup_Timeback();
    }

    private IEnumerator<Wait> Wait_Get_Time()
    {
        yield return Wait.Seconds(0.5f);
        GetTimeDiff();
    }

    private void StreamTime()
    {
        var slotBecameReady = RunCoolDowns();
        if (RunTicketTimers() || slotBecameReady)
        {
            Save();
        }

        if (slotBecameReady && State_Manager.InLobby)
        {
            Shop_Script.instance.Check_Shop_Time();
        }
    }

    private bool RunCoolDowns()
    {
        var becameReady = false;
        for (var slot = 0; slot < CoolDownSlots; slot++)
        {
            if (!BuffBool[slot] && HasRunOut(ref TimeBuff[slot], ref exactCoolDowns[slot]))
            {
                TimeBuff[slot] = 0f;
                BuffBool[slot] = true;
                becameReady = true;
            }
        }

        return becameReady;
    }

    private bool RunTicketTimers()
    {
        var earned = false;
        for (var mode = 0; mode < TicketModes; mode++)
        {
            if (Record.Now_Ticket[mode] < max_ticket_ins[mode] && HasRunOut(ref Time_Ticket_T[mode], ref exactTickets[mode]))
            {
                Get_Ticket_Plus(mode, 1);
                Time_Ticket_T[mode] = DataBaseScript.instance.Max_Ticket_Time(mode);
                earned = true;
                RedrawBattleTickets();
            }
        }

        return earned;
    }

    /// <summary>
    /// Runs a timer down by this frame's real time, which a paused battle or a video does not stop: the stamp follows the wall
    /// clock, so time that the timers missed would never be credited. It counts as run out on the frame after it reaches 0.
    /// </summary>
    private static bool HasRunOut(ref float timer, ref double exact)
    {
        if ((float)exact != timer)
        {
            exact = timer;
        }

        if (exact > 0)
        {
            exact -= Time.RealDelta;
            timer = Math.Max((float)exact, 0f);
            return false;
        }

        return true;
    }

    private void Plus_Ticket_Time_Added(int mode, int seconds)
    {
        var period = (int)Time_Ticket_Delay[mode];
        var room = DataBaseScript.instance.Max_Dungeon_Ticekt(mode) - DataBaseScript.instance.Now_Dungeon_Ticket(mode);
        if (period <= 0 || room <= 0)
        {
            Time_Ticket_T[mode] = Math.Max(period, 0);
            return;
        }

        var left = (long)Time_Ticket_T[mode] - seconds;
        var earned = (int)Math.Min(left > 0 ? 0 : -left / period + 1, room);
        Time_Ticket_T[mode] = earned == room ? period : Math.Clamp(left + earned * period, 0, period);
        if (earned > 0)
        {
            Plus_Ticket(mode, earned);
        }
    }

    // The lobby holds the wallet, so there only its save is complete.
    private void Save()
    {
        if (State_Manager.InLobby)
        {
            GameScript_Lobby.instance.PlayerData_Save();
        }
        else
        {
            Save_Time_Data_With_Save();
        }
    }

    private static DateTime? StampTime(string stamp)
    {
        if (DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var utc)
            && utc.Kind == DateTimeKind.Utc)
        {
            return utc;
        }

        return DateTime.TryParseExact(stamp, LocalStampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local)
            ? Clock.ToUtc(local)
            : null;
    }

    private void CopyTimersToRecord()
    {
        Array.Copy(TimeBuff, Record.LastTime_Buff, CoolDownSlots);
        Array.Copy(Time_Ticket_T, Record.Ticket_Time, TicketModes);
    }

    // The stored timers must be as new as the stamp, in case the game never gets to save again.
    private void SaveAndStamp()
    {
        Save();
        if (countedUntil is not null)
        {
            Save_Time_BR_Added();
        }
    }
}
