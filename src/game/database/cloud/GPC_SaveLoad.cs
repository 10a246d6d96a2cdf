/*
 * Wraps the game services so that most calls do nothing, or start a sign-in, while the player is
 * signed out. Cloud saves and loads work on a handle that must be opened first, and opening,
 * writing and reading each answer through a callback. The outcomes of writing and reading go to
 * the lobby if it is still there, and the steps are traced through DebugManager.
 */
using System.Globalization;
using System.Text;

namespace Gunwagon.Game.Database;

/// <summary>The game's adapter over the game services: sign-in, boards, achievements and the one cloud saved game.</summary>
public sealed class GPC_SaveLoad : Component
{
    public const string String_Name = "My_Saved_Game";

    /// <summary>
    /// Null until an opening succeeds; saving and loading do their work only through this handle.
    /// </summary>
    private SavedGame? selectedSavedGame;

    public static GPC_SaveLoad instance { get; private set; } = null!;

    /// <summary>When the saved game was last written; null until that is known.</summary>
    public DateTime? Loaded_Time => selectedSavedGame?.ModificationTime;

    // An answer can arrive after the lobby has been left, and then nobody is waiting for it.
    private static GameScript_Lobby? Lobby => State_Manager.InLobby ? GameScript_Lobby.instance : null;

    public bool IsLogined() => GameServices.IsSignedIn;

    public void Init() => GameServices.SignIn();

    public void SignOut() => GameServices.SignOut();

    public string Get_User_Name() => IsLogined() ? GameServices.UserName : "";

    /// <summary>
    /// Empty while no saved game is open. The invariant culture keeps the digits and calendar the
    /// same on every device.
    /// </summary>
    public string Get_String_Saved_Time() => Loaded_Time?.ToString("[yyyy-MM-dd HH:mm:ss]", CultureInfo.InvariantCulture) ?? "";

    public bool Check_Bool_Opend() => selectedSavedGame is not null;

    public void Check_Data_Opened()
    {
        if (IsLogined())
        {
            Check_Opened_And_OpenSave();
        }
    }

    /// <summary>
    /// Does nothing once the handle exists, so it can be called after each save or load. It doesn't
    /// check the sign-in itself; Check_Data_Opened does that first.
    /// </summary>
    public void Check_Opened_And_OpenSave()
    {
        if (!Check_Bool_Opend())
        {
            OpenSavedGame_Auto();
        }
    }

    /// <summary>
    /// Returns before the handle is there; it is set only when the callback reports success.
    /// </summary>
    public void OpenSavedGame_Auto() => SavedGame.Open(String_Name, OpenSavedGameCallback);

    public void Save_Cloud(byte[] data)
    {
        Trace(Check_Bool_Opend() ? "save - is opend" : "save - not opend");
        // Without an open handle the write is skipped and the data is not kept. The next line then
        // only starts the opening, so the caller must save again later.
        selectedSavedGame?.Write(data, OnSavedGameUpdated);
        Check_Opened_And_OpenSave();
    }

    /// <summary>
    /// Like saving, the first call without a handle only opens the saved game; the lobby hears
    /// nothing from it and a further call does the reading.
    /// </summary>
    public void Load_Cloud()
    {
        selectedSavedGame?.Read(OnSavedGameRead);
        Check_Opened_And_OpenSave();
    }

    public void ShowLeaderboardUI() => ShowOrSignIn(() => GameServices.LeaderboardScreen?.Invoke(null));

    public void ShowAchievementUI() => ShowOrSignIn(GameServices.AchievementScreen);

    /// <summary>
    /// Unlike the general leaderboard screen, this doesn't offer a sign-in to a player who is
    /// signed out.
    /// </summary>
    public void ShowSelectedLeaderboardUI(string name)
    {
        if (IsLogined())
        {
            GameServices.LeaderboardScreen?.Invoke(name);
        }
    }

    public void ReportScore(string name, long score)
    {
        if (IsLogined())
        {
            GameServices.ReportScore(name, score);
        }
    }

    public void UnlockAchievement(string name)
    {
        if (IsLogined())
        {
            GameServices.Unlock(name);
        }
    }

    /// <summary>
    /// The rank arrives later, in OnLocalUserScoreLoaded, which passes a missing rank on as 0.
    /// </summary>
    public void Get_Score_Player()
    {
        if (IsLogined())
        {
            GameServices.LoadRank(SocialManager.instance.A_Rank[Leaderboard.Level], OnLocalUserScoreLoaded);
        }
    }

    protected override void OnCreate() => instance = this;

    private static void Trace(string line) => DebugManager.instance.GetData(line);

    private static void OnLocalUserScoreLoaded(int? rank) => SocialManager.instance.Get_OnLocalUserScoreLoaded(rank ?? 0);

    /// <summary>
    /// After the lobby has been left, the trace line is all that remains of the result, good or
    /// bad.
    /// </summary>
    private static void OnSavedGameUpdated(SavedGame game, string? error)
    {
        if (error is null)
        {
            Trace($"The data of saved game '{game.Name}' was updated successfully.");
            Lobby?.saveend();
        }
        else
        {
            Trace($"Save game data failed with error: {error}");
            Lobby?.saveend_error();
        }
    }

    private static void OnSavedGameRead(SavedGame game, byte[] data, string? error)
    {
        if (error is null)
        {
            // Decodes as UTF-8 because SaveData_Cloud encodes the record that way; the two must
            // stay the same.
            Lobby?.loadend(Encoding.UTF8.GetString(data));
        }
        else
        {
            Trace($"Read game data failed with error: {error}");
            Lobby?.loadend_error();
        }
    }

    /// <summary>
    /// A failure leaves the handle as it was, so a later save or load tries the opening again.
    /// Success only stores the handle and doesn't resume the save or load that asked for it.
    /// </summary>
    private void OpenSavedGameCallback(SavedGame game, string? error)
    {
        if (error is null)
        {
            Trace("Saved game opened successfully!");
            selectedSavedGame = game;
        }
        else
        {
            Trace($"Open saved game failed with error: {error}");
        }
    }

    /// <summary>
    /// When signed out, this starts the sign-in and drops the request, so the player has to ask for
    /// the screen again. A null action shows nothing.
    /// </summary>
    private void ShowOrSignIn(Action? show)
    {
        if (IsLogined())
        {
            show?.Invoke();
        }
        else
        {
            Init();
        }
    }
}
