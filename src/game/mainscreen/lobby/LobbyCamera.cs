namespace Gunwagon.Game.MainScreen;

/// <summary>Eases the lobby's view between the whole field and the car above an open panel.</summary>
public sealed class LobbyCamera : EasingCamera
{
    private const float FieldCentre = 0.85f;

    // Where the middle of the room above a half-height panel lies, as a share of the view's half height.
    private const float AboveSheet = 0.49f;

    private static readonly float[] FieldSizes = [2.3f, 2.5f, 2.85f];
    private static readonly float[] PanelSizes = [2.1f, 2.5f, 3.9f];

    /// <summary>The player's choice of view, 0 (near) to 2 (wide).</summary>
    public int Preset { get; set; } = 1;

    /// <summary>The turret panel's zoom, 0 (near) to 2 (wide); null while that panel is closed.</summary>
    public int? PanelPreset { get; set; }

    public bool SheetOpen { get; set; }

    protected override (float Size, float Centre) Goal
    {
        get
        {
            var size = SheetOpen && PanelPreset is { } zoom ? Pick(PanelSizes, zoom) : Pick(FieldSizes, Preset);
            return (size, SheetOpen ? CarView.Home.Y - (size * AboveSheet) : FieldCentre);
        }
    }

    protected override void OnFirstFrame()
    {
        Preset = Prefs.GetInt(PrefKeys.WideCam, Preset);
        base.OnFirstFrame();
    }

    private static float Pick(float[] sizes, int preset) => sizes[Math.Clamp(preset, 0, sizes.Length - 1)];
}
