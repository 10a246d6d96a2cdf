/*
 * Handles the options page. A handler that changes a setting writes the preference, and
 * ConfirmOption then redraws the rows and plays a click. The handlers that leave the lobby, or
 * load it again, go through SaveAndLoad instead, so the record is saved before the scene changes.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class Lobby_UI_Script
{
    public void CheckOnOff_UI()
    {
        OptionRow.RedrawAll();
        Check_Quality_OnOff();
    }

    /// <summary>The decorations are shown exactly while the effect-quality option is on.</summary>
    public void Check_Quality_OnOff()
    {
        // The stored value runs the other way round from what its use suggests: 0 shows the
        // decorations and anything else hides them.
        var shown = Prefs.GetInt(PrefKeys.EffectKivo) == 0;
        Array.ForEach(Lobby.View.EF_QUALITY_ON, decoration => decoration.Shown = shown);
    }

    public void Btn_BGM()
    {
        // SetBgm gets no argument, so the preference has to be changed before it is called.
        Toggle(PrefKeys.BgmOff);
        BGM_MANAGER.instance.SetBgm();
    }

    public void Btn_EFFECTSOUND() => Toggle(PrefKeys.EffectOff);

    public void Btn_G_QUALITY() => Toggle(PrefKeys.EffectKivo);

    public void Btn_G_EF() => Toggle(PrefKeys.EffectOn);

    public void Btn_G_BONE() => Toggle(PrefKeys.BoneOn);

    public void Btn_G_Power() => Toggle(PrefKeys.PopupOnPower);

    public void Btn_G_DAMAGETEXT() => Toggle(PrefKeys.TextOn1);

    public void Btn_G_Frame(int numb)
    {
        Prefs.SetInt(PrefKeys.Frame, numb);
        ConfirmOption();
        FrameManager.instance.SetFrame();
    }

    public void Btn_G_WideCam()
    {
        Toggle(PrefKeys.WideCam);
        // Reads the preference back after the toggle, so the camera gets the new value and not the
        // one before the click.
        Option_MBW.instance.Change_Cam_2D(Prefs.GetInt(PrefKeys.WideCam));
    }

    public void Btn_Performance(int numb)
    {
        Prefs.SetInt(PrefKeys.QualityAll, numb);
        Rules.Change_Quality();
        ConfirmOption(Sounds.ClickToggle);
    }

    public void BTN_LANGUAGE(int i)
    {
        Prefs.SetInt(PrefKeys.Language, i);
        // Loads the lobby anew instead of relabelling it, so its widgets are built again after the
        // language has been written.
        SaveAndLoad(SceneNames.Lobby);
    }

    public void toreward_log() => SaveAndLoad(SceneNames.RewardLog);

    public void tostory()
    {
        Prefs.SetInt(PrefKeys.TutoEnd, 0);
        SaveAndLoad(SceneNames.Comic);
    }

    private void SaveAndLoad(string scene)
    {
        EffectManager.instance.AudioPlay();
        Lobby.PlayerData_Save();
        Scene.Load(scene);
    }

    private void Toggle(string key)
    {
        OptionRow.Toggle(key);
        ConfirmOption();
    }

    private void ConfirmOption(int click = Sounds.ClickButton)
    {
        CheckOnOff_UI();
        EffectManager.instance.AudioPlay_Click(click);
    }
}
