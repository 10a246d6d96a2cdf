/*
 * Handles clicks from the options pages: a choice is stored through Store, which also redraws the
 * rows, and then applied to the camera or the music where that is needed. OptionsPanel creates the
 * component with its labels, and click handlers reach it through the static instance, which is set
 * in OnCreate and released in OnDestroy. The first frame applies the stored camera preset and runs
 * the ad and ban checks.
 */
namespace Gunwagon.Game.Startup;

/// <summary>The lobby's camera, dismantle and soundtrack options, and the account's labels. It turns a banned player away.</summary>
public sealed class Option_MBW : Component
{
    private const float SavedTimeDelay = 3f;

    public static Option_MBW instance { get; private set; } = null!;

    public required GameScript_Lobby Lobby { get; init; }

    public required Label Label_SavedTime { get; init; }

    public required Label Label_Name { get; init; }

    public required Label Label_Id { get; init; }

    public static void tomoregame() => Links.Open(Global_GameData.instance.URL_MOREGAMES);

    public static void toyoutube() => Links.Open(Global_GameData.instance.URL_YOUTUBE);

    /// <summary>
    /// While UI_ACTIVE is false the click does nothing: no value is stored and the camera stays as
    /// it is.
    /// </summary>
    public void tocam(int numb)
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            Store(PrefKeys.WideCam, numb);
            Change_Cam_2D(numb);
        }
    }

    public void tooption_btn_breakfast(int numb)
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            Store(PrefKeys.BreakFast, numb);
        }
    }

    public void btn_select_bgm(int numb)
    {
        Store(PrefKeys.CustomBgm, numb);
        BGM_MANAGER.instance.Check_Bgm_Go();
    }

    public void Change_Cam_2D(int numb) => Lobby.Cam_Ani.Preset = numb;

    public void SETUI_Option() => OptionRow.RedrawAll();

    public void SetUI_Social_Saved_Time() => Label_SavedTime.Text = SocialManager.instance.Get_String_Saved_Time();

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // If a newer Option_MBW has registered itself by now, the field is its own and must not be
        // cleared.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        // The label is written at the end of this method and once more three seconds later, which
        // picks up a saved time that has changed meanwhile.
        After(SavedTimeDelay, SetUI_Social_Saved_Time);
        if (Global_GameData.instance.Bool_Check_Lobby_Ads_Request())
        {
            FullAD_Ingame.instance.Requset_FullAds();
            FullAD_Ingame.instance.Request_Ads_On();
        }

        Change_Cam_2D(Prefs.GetInt(PrefKeys.WideCam));
        DataManager.Instance.Check_Lobby_Ban_User();
        SetUI_Social_Saved_Time();
    }

    /// <summary>
    /// The value has to be stored before the redraw, because the rows read it back from Prefs to
    /// pick the button to highlight.
    /// </summary>
    private void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        SETUI_Option();
        EffectManager.instance.AudioPlay_Click();
    }
}
