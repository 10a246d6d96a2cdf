using System.Globalization;

namespace Gunwagon.Platform;

/// <summary>Sign-in, leaderboards and achievements, served by a profile on this machine.</summary>
public static class GameServices
{
    public static bool IsSignedIn { get; private set; }

    public static string UserName => $"Driver-{Device.Id[..6].ToUpperInvariant()}";

    /// <summary>Set by the game: shows the board with the given id, or all boards for null.</summary>
    public static Action<string?>? LeaderboardScreen { get; set; }

    /// <summary>Set by the game: shows the achievements.</summary>
    public static Action? AchievementScreen { get; set; }

    internal static PreferenceStore Profile { get; private set; } = new();

    public static void SignIn() => IsSignedIn = true;

    public static void SignOut() => IsSignedIn = false;

    /// <summary>The best score posted to a board, or null when there is none.</summary>
    public static long? BestScore(string board) =>
        long.TryParse(Profile.Get(ScoreKey(board)) as string, CultureInfo.InvariantCulture, out var score) ? score : null;

    public static void ReportScore(string board, long score)
    {
        if (BestScore(board) is not { } best || score > best)
        {
            Profile.Set(ScoreKey(board), score.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Answers on a later frame with the player's rank, or null without an entry. A local board has no rivals.</summary>
    public static void LoadRank(string board, Action<int?> done) => Runtime.Post(() => done(BestScore(board) is null ? null : 1));

    public static bool IsUnlocked(string achievement) => Profile.Get(AchievementKey(achievement)) is 1;

    public static void Unlock(string achievement) => Profile.Set(AchievementKey(achievement), 1);

    internal static void Reset(PreferenceStore profile)
    {
        Profile = profile;
        IsSignedIn = false;
    }

    // A score is reported at every kill in some modes, so each board's key is made once.
    private static readonly Dictionary<string, string> ScoreKeys = [];

    private static string ScoreKey(string board)
    {
        if (!ScoreKeys.TryGetValue(board, out var key))
        {
            ScoreKeys[board] = key = $"score.{board}";
        }

        return key;
    }

    private static string AchievementKey(string achievement) => $"achievement.{achievement}";
}
