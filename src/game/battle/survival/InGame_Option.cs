namespace Gunwagon.Game.Battle;

/// <summary>The survival scene's own options: the spawn speed, the camera's zoom and the range circle.</summary>
public sealed class InGame_Option : Component
{
    private static readonly (float Size, Color Color)[] Zooms = [(7f, Palette.Edge), (9f, Palette.Buy), (5f, Palette.Sky)];

    private static readonly Color[] SpeedColors = [Palette.Edge, Palette.Buy, Palette.Sky, Palette.Danger, Palette.Violet, Palette.Sky];

    public InGame_Option() =>
        (SpeedButton, ZoomButton, RangeButton) = (new("icon_speed", tospd), new("icon_camera", tocam), new("icon_range", torange));

    public CycleButton SpeedButton { get; }

    public CycleButton ZoomButton { get; }

    public CycleButton RangeButton { get; }

    public void tospd()
    {
        Cycle(PrefKeys.SpdSurvival, SpeedColors.Length);
        Survival_Map_Manager.instance.Set_Speed_Make();
        Changed();
    }

    public void torange()
    {
        Prefs.SetInt(PrefKeys.InBattleRangeView, Prefs.GetInt(PrefKeys.InBattleRangeView) == 1 ? 0 : 1);
        Script_Survival_Mode.instance.BattleCar_Script.Set_Range_View();
        Changed();
    }

    public void tocam()
    {
        Cycle(PrefKeys.CamViewSurvival, Zooms.Length);
        Changed();
    }

    public void SetUI_Option()
    {
        RangeButton.Show(Prefs.GetInt(PrefKeys.InBattleRangeView) == 1 ? Palette.Buy : Palette.Edge);
        if (Setting(PrefKeys.CamViewSurvival, Zooms.Length) is { } zoom)
        {
            Scene.Camera.Size = Zooms[zoom].Size;
            ZoomButton.Show(Zooms[zoom].Color, $"{zoom + 1}");
        }

        if (Setting(PrefKeys.SpdSurvival, SpeedColors.Length) is { } speed)
        {
            SpeedButton.Show(SpeedColors[speed], $"{Survival_Map_Manager.SpeedFactors[speed]}x");
        }
    }

    protected override void OnCreate() => Scene.Camera.Size = Zooms[0].Size;

    protected override void OnFirstFrame() => SetUI_Option();

    private static int? Setting(string key, int count) => Prefs.GetInt(key) is >= 0 and var value && value < count ? value : null;

    private static void Cycle(string key, int count)
    {
        if (Setting(key, count) is { } value)
        {
            Prefs.SetInt(key, (value + 1) % count);
        }
    }

    private void Changed()
    {
        SetUI_Option();
        EffectManager.instance.AudioPlay_Click(Sounds.ClickToggle);
    }
}
