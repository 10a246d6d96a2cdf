/*
 * Ties lobby buttons to the leaderboards, the achievements and outside links, and checks the
 * player's name shortly after the lobby opens. OnFirstFrame starts Wait_Check_Name, which waits
 * two seconds and then calls SetUI_Once.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class Lobby_UI_Script
{
    private const float NameCheckDelay = 2f;

    private static SocialManager Social => SocialManager.instance;

    public void torank(int ranktype) => Social.Show_Leaderboard_Select(ranktype);

    public void toachieve()
    {
        Social.Show_Achievement();
        EffectManager.instance.AudioPlay();
    }

    public void toleader()
    {
        Check_Auto_Login_Lobby();
        Social.Show_Leaderboard();
        EffectManager.instance.AudioPlay();
    }

    public void tofacebook() => OpenLink(Global_GameData.instance.URL_FACEBOOK);

    public void tocommu() => OpenLink(Global_GameData.instance.URL_COMMU);

    public void toreview() => OpenLink(Global_GameData.instance.URL_REVIEW);

    public void toyoutube() => Option_MBW.toyoutube();

    /// <summary>
    /// Writes the flag only while it is 0 and the player is signed in, and never sets it back.
    /// toleader calls it again, which catches a sign-in made after the first frame.
    /// </summary>
    public void Check_Auto_Login_Lobby()
    {
        if (Prefs.GetInt(PrefKeys.AutoLogin) == 0 && Social.Logined())
        {
            Prefs.SetInt(PrefKeys.AutoLogin, 1);
        }
    }

    /// <summary>Takes over the signed-in name, shows both ids, and holds them against the ban lists.</summary>
    public void SetUI_Once()
    {
        var name = Social.CheckGPC_Name();
        // Saves at the first sign-in, and again on later visits for as long as the record has no
        // name.
        if (Social.Logined() && (!Record.Logined_Once || string.IsNullOrEmpty(Record.UserName)))
        {
            // The save copies the name into a record that has none.
            Record.Logined_Once = true;
            DataManager.Instance.SaveData();
        }

        // Read after the save above, so a name that it has just filled in is shown at once. A
        // missing name or id becomes empty text.
        Option_MBW.instance.Label_Name.Text = Record.UserName ?? "";
        Option_MBW.instance.Label_Id.Text = Record.playerName ?? "";
        Check_Ban_User_Brakefern.instance.Check_Ban_User();
        Check_Ban_User_Brakefern.instance.Check_Ban_User_Net(name);
    }

    private static void OpenLink(string address)
    {
        EffectManager.instance.AudioPlay();
        Links.Open(address);
    }

    private IEnumerator<Wait> Wait_Check_Name()
    {
        yield return Wait.Seconds(NameCheckDelay);
        SetUI_Once();
    }
}
