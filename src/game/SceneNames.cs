/*
 * Gives each scene one constant, shared by its registration in GameApp and the calls that load it,
 * so that the two cannot drift apart. The strings must differ from one another, since they tell
 * the scenes apart.
 */
namespace Gunwagon.Game;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Logo = "0_Logo";
    public const string Consent = "GDPR_BRAKEFERN";
    public const string Driver = "1_AD";
    public const string Promotion = "1_Promotion";
    public const string Comic = "2_Comic";
    public const string Main = "2_Main";
    /// <summary>
    /// The lobby, although the values for battle and survival begin with the same word.
    /// </summary>
    public const string Lobby = "GamePlay";
    public const string LoadingBattle = "4_Loading_togame";
    public const string LoadingSurvival = "4_Loading_togame_survival";
    public const string LoadingLobby = "5_Loading_tolobby";
    public const string Battle = "GamePlay_Battle";
    public const string Survival = "GamePlay_Survival";
    public const string Return = "6_Return";
    public const string RewardLog = "7_Reward";
    public const string Banned = "9_BugUser";
}
