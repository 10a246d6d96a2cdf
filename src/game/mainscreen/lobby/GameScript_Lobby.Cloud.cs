/*
 * Handles sign-in and moves the player's record to and from the cloud. An overlay asks first,
 * tosave or toload then starts the transfer and shows a wait overlay, and one of the end methods
 * reports the result. A transfer starts only when ReachCloud finds the player signed in and the
 * saved game open.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    /// <summary>Holds the sign-in button (0) and the cloud buttons (1); the options panel fills them.</summary>
    public Node[] BTNS_DATA_LOGINED { get; } = [Ui.Stack(), Ui.Stack()];

    /// <summary>
    /// Nothing here watches the sign-in state, so a caller must run this again after it changes.
    /// </summary>
    public void Check_UI_Login()
    {
        var signedIn = SocialManager.instance.Logined();
        BTNS_DATA_LOGINED[0].Shown = !signedIn;
        BTNS_DATA_LOGINED[1].Shown = signedIn;
    }

    public void to_s_save() => AskAboutCloud(OverlayState.CloudSave);

    public void to_s_load() => AskAboutCloud(OverlayState.CloudLoad);

    public void tologin()
    {
        Lobby_UI_Script.instance.Check_Auto_Login_Lobby();
        SocialManager.instance.Login_Go();
        Lvup_Social();
        Check_UI_Login();
    }

    public void tosave()
    {
        if (ReachCloud())
        {
            // The upload takes the record, which lags behind the wallet until it is saved.
            PlayerData_Save();
            // Marks a save that the player asked for, so that saveend announces it. It is set
            // before the upload starts, to be in place whenever the upload ends.
            Prefs.SetInt(PrefKeys.Save, 1);
            DataManager.Instance.SaveData_Cloud();
            ShowOverlay(OverlayState.CloudWait);
        }
    }

    public void toload()
    {
        if (ReachCloud())
        {
            // Shown before the load starts, so that a failure arriving at once still takes it
            // down.
            ShowOverlay(OverlayState.CloudWait);
            GPC_SaveLoad.instance.Load_Cloud();
        }
    }

    /// <summary>Automatic cloud saves end here too, and pass in silence.</summary>
    public void saveend()
    {
        if (Prefs.GetInt(PrefKeys.Save) == 1)
        {
            Prefs.SetInt(PrefKeys.Save, 0);
            EndCloudWait("Data Save(Complete)", MessageKind.Success);
        }

        Option_MBW.instance.SetUI_Social_Saved_Time();
    }

    public void saveend_error()
    {
        Prefs.SetInt(PrefKeys.Save, 0);
        EndCloudWait("Fail(SAVE)", MessageKind.Refusal);
    }

    public void loadend(string text)
    {
        if (DataManager.Instance.LoadData_Cloud(text))
        {
            EffectManager.instance.SystemMessage("Data Load(Complete)", MessageKind.Success);
            // The lobby scene starts afresh after a good load, so this branch closes no overlay
            // itself; a failed one goes through EndCloudWait.
            Scene.Load(SceneNames.Lobby);
        }
        else
        {
            loadend_error();
        }
    }

    public void loadend_error() => EndCloudWait("Data_Not_Available", MessageKind.Refusal);

    public void Load_Fail() => EndCloudWait("Error_LoadFail", MessageKind.Refusal);

    /// <summary>Starts whichever step is still missing, after which the player presses again.</summary>
    private static bool ReachCloud()
    {
        if (!SocialManager.instance.Logined())
        {
            SocialManager.instance.Login_Go();
            return false;
        }

        if (!GPC_SaveLoad.instance.Check_Bool_Opend())
        {
            GPC_SaveLoad.instance.OpenSavedGame_Auto();
            return false;
        }

        return true;
    }

    private void AskAboutCloud(OverlayState question)
    {
        ShowOverlay(question);
        // Requested while the player is still reading the question, as ReachCloud refuses a
        // transfer until the saved game is open.
        GPC_SaveLoad.instance.Check_Opened_And_OpenSave();
    }

    private void EndCloudWait(string message, int kind)
    {
        EffectManager.instance.SystemMessage(message, kind);
        ShowOverlay(OverlayState.None);
    }
}
