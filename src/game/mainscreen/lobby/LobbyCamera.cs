namespace Gunwagon.Game.MainScreen;

/// <summary>Eases the lobby's view between the whole field and the car above an open panel.</summary>
public sealed class LobbyCamera : Component
{
    private const float Quickness = 9f;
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

    protected override void OnFirstFrame()
    {
        Preset = Prefs.GetInt(PrefKeys.WideCam, Preset);
        Approach(1f);
    }

    protected override void OnFrame() => Approach(1f - MathF.Exp(-Quickness * Time.RealDelta));

    private static float Pick(float[] sizes, int preset) => sizes[Math.Clamp(preset, 0, sizes.Length - 1)];

    private void Approach(float share)
    {
        var size = SheetOpen && PanelPreset is { } zoom ? Pick(PanelSizes, zoom) : Pick(FieldSizes, Preset);
        var centre = SheetOpen ? CarView.Home.Y - (size * AboveSheet) : FieldCentre;
        var camera = Scene.Camera;
        camera.Size = float.Lerp(camera.Size, size, share);
        camera.Position = Vector2.Lerp(camera.Position, new Vector2(0f, centre), share);
    }
}
