using System.Globalization;

namespace Gunwagon.Game.Startup;

/// <summary>The game's front for sign-in, leaderboards and achievements. Whatever is posted while signed out is dropped.</summary>
public sealed class SocialManager : Component
{
    private static readonly Caption RankText = new(117);

    private string? rankText;
    private (int Rank, string Caption, CultureInfo Culture) rankMade;

    public static SocialManager instance { get; private set; } = null!;

    /// <summary>The player level that unlocks each achievement, by its number.</summary>
    public static IReadOnlyList<int> AchievementLevels { get; } = [5, 10, 20, 30, 50];

    /// <summary>Counts the player as signed in.</summary>
    public bool Dummy_Server { get; set; }

    /// <summary>Board ids by <see cref="Leaderboard"/> number.</summary>
    public string[] A_Rank => Settings.Current.LeaderboardIds;

    public string[] A_Achieve => Settings.Current.AchievementIds;

    public bool Bool_Get_Score_Rank => Get_Score_Rank_numb > 0;

    /// <summary>The player's rank on the level board; 0 until it is known.</summary>
    public int Get_Score_Rank_numb { get; private set; }

    // The adapter tests the real sign-in on every call.
    private static GPC_SaveLoad Adapter => GPC_SaveLoad.instance;

    public bool Logined() => Dummy_Server || Adapter.IsLogined();

    public string CheckGPC_Name() => Adapter.Get_User_Name();

    public void Login_Go() => Adapter.Init();

    /// <summary>True when signed in; otherwise says that sign-in is needed and starts it.</summary>
    public bool IsLogin_Server_Check()
    {
        if (Logined())
        {
            return true;
        }

        EffectManager.instance.SYS_MSG_NEED_LOGIN();
        Login_Go();
        return false;
    }

    public void RankEnd(int RankNum, int RankScore) => Adapter.ReportScore(A_Rank[RankNum], RankScore);

    public void RankEnd_Double(int RankNum, double RankScore) => Adapter.ReportScore(A_Rank[RankNum], (long)RankScore);

    public void AchieveEnd(int AchieveNum) => Adapter.UnlockAchievement(A_Achieve[AchieveNum]);

    public void Show_Leaderboard() => Adapter.ShowLeaderboardUI();

    /// <summary>Shows all boards, whichever is asked for.</summary>
    public void Show_Leaderboard_Select(int numb) => Show_Leaderboard();

    public void Show_Achievement() => Adapter.ShowAchievementUI();

    public void Get_Score_Player_by_Server() => Adapter.Get_Score_Player();

    public void Get_OnLocalUserScoreLoaded(int rank)
    {
        if (rank > 0)
        {
            Get_Score_Rank_numb = rank;
        }

        if (State_Manager.InLobby)
        {
            GameScript_Lobby.instance.SetUI_Score_Rank();
        }
    }

    // Each language places the number itself: "#1", "1위", "第1名", "Platz 1". The level line shows it again at every kill, so
    // the text is made anew only when the rank, the language's caption or the culture has changed.
    public string Get_String_Rank_Score()
    {
        var (caption, culture) = (RankText.Text, CultureInfo.CurrentCulture);
        if (rankText is null || rankMade != (Get_Score_Rank_numb, caption, culture))
        {
            (rankText, rankMade) = ($"[99ff00]{RankText.Format(NumberText.Whole(Get_Score_Rank_numb))}[-]", (Get_Score_Rank_numb, caption, culture));
        }

        return rankText;
    }

    public string Get_String_Saved_Time() => Adapter.Get_String_Saved_Time();

    protected override void OnCreate()
    {
        instance = this;
        GameServices.LeaderboardScreen = ScoreScreen.ShowLeaderboards;
        GameServices.AchievementScreen = ScoreScreen.ShowAchievements;
    }
}
