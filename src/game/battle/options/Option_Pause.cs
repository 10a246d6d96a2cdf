namespace Gunwagon.Game.Battle;

/// <summary>
/// The options of a battle, each stored as it is changed. It belongs on an always-active node, since it applies them
/// as the scene starts; its widgets go into the pause panel and over the field.
/// </summary>
public sealed class Option_Pause : Component
{
    private const float RemountDelay = 1f;

    private CycleOption? camera;
    private CycleOption? speed;
    private Action<int>? changeCamera;
    private Action<float>? changeSpeed;

    /// <summary>The scene offers fewer but stronger shots, and its car remounts its turrets for them.</summary>
    public bool Bool_ATK_SPD_CHANGE { get; init; }

    /// <summary>Remounts the turrets in place of the car's own way, for a scene that has to restore their buffs.</summary>
    public Action? Remount { get; init; }

    /// <summary>The pause panel: the options, anything more, and the two ways out.</summary>
    public Node Panel(Action resume, Action giveUp, params IEnumerable<Node> more)
    {
        var rows = Ui.Column(OptionRow.Quality(Btn_Performance), OptionRow.FrameRate(Btn_G_Frame))
            .Add(OptionRow.EffectSwitches(Btn_G_EF, Btn_G_BONE, Btn_G_DAMAGETEXT, Btn_G_QUALITY));
        if (Bool_ATK_SPD_CHANGE)
        {
            rows.Add(OptionRow.Choice(PauseCaptions.DamagePerShot, PrefKeys.AtkSpd, ["x1", "x2", "x5", "x10"], Btn_AtkSpd));
        }

        var exits = Ui.Row(
            Ui.Button("icon_flag", PauseCaptions.GiveUp, Palette.Danger, giveUp).Height(80f),
            Ui.Button("icon_play", PauseCaptions.Resume, Palette.Buy, resume).Height(80f));
        return Ui.Modal(Ui.Window([Ui.Header(PauseCaptions.Paused, null), rows, .. more, exits.Gap(16f)]));
    }

    /// <summary>Only for a scene whose camera has the three presets.</summary>
    public Node CameraButton(Action<int> usePreset)
    {
        (camera, changeCamera) = (CycleOption.Views(PrefKeys.WideCam, tocam), usePreset);
        return camera.Node;
    }

    /// <summary>Shown in defense only, though the factor holds in every mode of its scene.</summary>
    public Node SpeedButton(Action<float> useFactor)
    {
        speed = new CycleOption(PrefKeys.SpdMove, "icon_speed", tospd_move, (Palette.Edge, "x1"), (Palette.Buy, "x2"), (Palette.Sky, "x3"));
        changeSpeed = useFactor;
        return speed.Node.ShownIf(Prefs.GetInt(PrefKeys.GameMode) == GameMode.Defense);
    }

    public void Btn_G_QUALITY() => Toggle(PrefKeys.EffectKivo);

    public void Btn_G_EF() => Toggle(PrefKeys.EffectOn);

    public void Btn_G_BONE() => Toggle(PrefKeys.BoneOn);

    public void Btn_G_DAMAGETEXT() => Toggle(PrefKeys.TextOn1);

    public void Btn_G_Frame(int numb) => Store(PrefKeys.Frame, numb, FrameManager.instance.SetFrame);

    public void Btn_AtkSpd(int numb) => Store(PrefKeys.AtkSpd, numb, Change_ATK_SPD);

    public void Btn_Performance(int numb) => Store(PrefKeys.QualityAll, numb, DataBaseScript.instance.Change_Quality);

    public void tocam() => Cycle(camera);

    public void tospd_move() => Cycle(speed);

    protected override void OnFirstFrame()
    {
        SetUI_Option();
        FrameManager.instance.SetFrame();
        After(RemountDelay, Change_ATK_SPD);
    }

    private void Change_ATK_SPD()
    {
        if (Bool_ATK_SPD_CHANGE)
        {
            (Remount ?? BattleCar.instance.SetTurret_All_Spd_Atk_Chanage)();
        }
    }

    private void SetUI_Option()
    {
        OptionRow.RedrawAll();
        if (camera?.Redraw() is { } preset)
        {
            changeCamera?.Invoke(preset);
        }

        if (speed?.Redraw() is { } step)
        {
            changeSpeed?.Invoke(step + 1);
        }
    }

    private void Toggle(string key) => Store(key, Prefs.GetInt(key) == 0 ? 1 : 0);

    private void Store(string key, int value, Action? apply = null)
    {
        Prefs.SetInt(key, value);
        apply?.Invoke();
        Changed();
    }

    private void Cycle(CycleOption? option)
    {
        option?.Advance();
        Changed();
    }

    private void Changed()
    {
        SetUI_Option();
        EffectManager.instance.AudioPlay_Click(Sounds.ClickToggle);
    }
}
