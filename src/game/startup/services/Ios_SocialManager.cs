using System.Globalization;

namespace Gunwagon.Game.Startup;

/// <summary>The stand-by for another platform's game services. It never signs in.</summary>
public sealed class Ios_SocialManager : Component
{
    public static Ios_SocialManager? instance { get; private set; }

    public string leaderboardId { get; init; } = "your_leaderboard_id";

    /// <summary>The local time of a time that is not already local, in the clock's time zone.</summary>
    public static string FormatTime(DateTime time) =>
        Clock.ToLocal(time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    public void Login()
    {
    }

    public bool IsLogined() => false;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Scene.Keep(Node.Root);
    }
}
