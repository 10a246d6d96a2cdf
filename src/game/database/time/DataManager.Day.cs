namespace Gunwagon.Game.Database;

public sealed partial class DataManager
{
    private const float PlaySecondsBeforeSecondCheckIn = 120f;

    public void Check_Day_Month()
    {
        var today = (Time_Manager_Main.instance.Check_Now_Month(), Time_Manager_Main.instance.Check_Now_Date());
        if (today != (Record.Today_Month, Record.Today_Day))
        {
            (Record.Today_Month, Record.Today_Day) = today;
            SaveData();
        }
    }

    /// <summary>The gate of the check-in claim. The first call ever passes, and is remembered.</summary>
    public bool Check_Can_Get_7day()
    {
        if (!Record.First_7Day)
        {
            Record.First_7Day = true;
            return true;
        }

        return Record.Delay_Stream_7Day > PlaySecondsBeforeSecondCheckIn;
    }

    /// <summary>The daily reset. The check-in claim runs it and saves.</summary>
    public void Reset_All_Daily_Quest()
    {
        Array.Clear(Record.Quest_Daily_Value);
        Array.Clear(Record.Quest_Daily_End);
        Array.Clear(Record.TICKET_DAILY_USED);
        Array.Clear(Record.Oneday_Shop_Buyed);
        Record.Cloud_Load_Today = 0;
        foreach (var product in ProductId.Daily)
        {
            Record.INAPP[product] = 0;
        }
    }
}
