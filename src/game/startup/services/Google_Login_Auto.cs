namespace Gunwagon.Game.Startup;

/// <summary>Signs the player in at start-up.</summary>
public sealed class Google_Login_Auto : Component
{
    /// <summary>When false, only a player who has been signed in before is signed in.</summary>
    public bool Bool_Auto_Login_Go { get; init; } = true;

    public void Login_Auto()
    {
        if (Bool_Auto_Login_Go || Prefs.GetInt(PrefKeys.AutoLogin) > 0)
        {
            SocialManager.instance.Login_Go();
        }
    }

    protected override void OnFirstFrame() => Login_Auto();
}
