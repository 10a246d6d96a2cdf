namespace Gunwagon.Game.Database;

/// <summary>
/// A date and time that changing the device clock does not move. The time server is asked in the background and its last answer
/// is carried forward, so no frame waits for the network. Without an answer the device clock stands in.
/// </summary>
public sealed class Time_Manager_Main : Component
{
    private const int EarliestYear = 2000;

    private static readonly TimeSpan AskAgainAfter = TimeSpan.FromMinutes(1);

    private (DateTime Utc, long ReceivedAt)? answer;
    private long askedAt;

    public static Time_Manager_Main instance { get; private set; } = null!;

    public bool OFFLINE_TIME { get; set; }

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(3);

    /// <summary>Whether a query is under way.</summary>
    public bool IsAsking { get; private set; }

    private bool IsOffline => OFFLINE_TIME || Settings.Current.TimeServer.Length == 0;

    public DateTime GetNetworkTime()
    {
        if (Clock.Since(askedAt) > AskAgainAfter)
        {
            Ask();
        }

        if (IsOffline || answer is not var (utc, receivedAt))
        {
            return Clock.Now;
        }

        var milliseconds = (long)Clock.Since(receivedAt).TotalMilliseconds;
        return Clock.ToLocal(utc + TimeSpan.FromMilliseconds(milliseconds));
    }

    public int Check_Now_Month() => GetNetworkTime() is { Year: >= EarliestYear } now ? now.Month : 0;

    public int Check_Now_Date() => GetNetworkTime() is { Year: >= EarliestYear } now ? now.Day : 0;

    /// <summary>Starts a query, unless one is under way or the clock is offline.</summary>
    public void Ask()
    {
        if (IsOffline || IsAsking)
        {
            return;
        }

        IsAsking = true;
        askedAt = Clock.Timestamp;
        var server = Settings.Current.TimeServer;
        Task.Run(async () =>
        {
            var utc = await Sntp.Query(server, Timeout);
            var receivedAt = Clock.Timestamp;
            Runtime.Post(() => Receive(utc, receivedAt));
        });
    }

    protected override void OnCreate()
    {
        instance = this;
        Ask();
    }

    // The steady count may stand still while the machine sleeps.
    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            Ask();
        }
    }

    private void Receive(DateTime? utc, long receivedAt)
    {
        IsAsking = false;
        answer = utc is { } time ? (time, receivedAt) : null;
        if (answer is null)
        {
            Log.Info("Error? - offline time get");
            Log.Info($"offline time : {Clock.Now}");
        }
    }
}
