/*
 * Cycles the spawn speed and the zoom and toggles the range circle from button handlers. Each
 * handler changes its option first, then Changed redraws the buttons, applies the camera size and
 * clicks. The first frame runs the same redraw without the click, so the stored choices take
 * effect at the start.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The survival scene's own options: the spawn speed, the camera's zoom and the range circle.</summary>
public sealed class InGame_Option : Component
{
    private static readonly float[] ViewSizes = [7f, 9f, 5f];
    private static readonly Color[] SpeedColors = [Palette.Edge, Palette.Buy, Palette.Sky, Palette.Danger, Palette.Violet, Palette.Sky];

    public InGame_Option()
    {
        // Zip pairs by position and stops at the shorter list, so a factor without a colour would
        // not be offered.
        var speeds = SpeedColors.Zip(Survival_Map_Manager.SpeedFactors, (color, factor) => (color, $"{factor}x"));
        Speed = new CycleOption(PrefKeys.SpdSurvival, "icon_speed", tospd, [.. speeds]);
        Zoom = CycleOption.Views(PrefKeys.CamViewSurvival, tocam);
        Range = new RangeOption(torange);
    }

    public CycleOption Speed { get; }

    public CycleOption Zoom { get; }

    public RangeOption Range { get; }

    public void tospd()
    {
        Speed.Advance();
        Survival_Map_Manager.instance.Set_Speed_Make();
        Changed();
    }

    public void torange()
    {
        Range.Toggle();
        Changed();
    }

    public void tocam()
    {
        Zoom.Advance();
        Changed();
    }

    public void SetUI_Option()
    {
        // Redraw yields the index into ViewSizes; null falls back to the first size, 7.
        Scene.Camera.Size = ViewSizes[Zoom.Redraw() ?? 0];
        Speed.Redraw();
    }

    protected override void OnFirstFrame() => SetUI_Option();

    private void Changed()
    {
        SetUI_Option();
        EffectManager.instance.AudioPlay_Click(Sounds.ClickToggle);
    }
}
