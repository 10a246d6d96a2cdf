/*
 * Places turrets on the car's tiles, sets the camera preset and turns field taps into attacks.
 * TurretMount.Build refills the slots of OB_TURRET, and the turret on the control tile is the one
 * that Fire looks up and that receives Skills.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    /// <summary>The turret that stands on each tile.</summary>
    public Turret_Script?[] OB_TURRET { get; } = new Turret_Script?[TurretGrid.Tiles];

    /// <summary>
    /// Built on first use. The tile is read through a lambda rather than captured, so Fire follows
    /// the turret there after a rebuild.
    /// </summary>
    public FireControl Fire => field ??= new(() => OB_TURRET[TurretGrid.ControlTile], on => Car.Ob_Attack_Grid_Green_Onoff.Shown = on);

    public LobbyCamera Cam_Ani { get; } = new();

    /// <summary>The faces of the three camera buttons; the turret panel fills it.</summary>
    public List<Sprite> Sprite_Tap_Camsize { get; } = [];

    public void SetTurret_In_With_Data(int tile)
    {
        // Build is given the turret now on the tile, and its result takes over the slot; null
        // leaves it empty.
        OB_TURRET[tile] = TurretMount.Build(tile, Car.OB_TILE_TURRET_BOX[tile], OB_TURRET[tile]);
        if (tile == TurretGrid.ControlTile && OB_TURRET[tile] is { } turret)
        {
            Skills.HandOverTo(turret);
        }
    }

    public void SetTurret_Start_All()
    {
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            SetTurret_In_With_Data(tile);
        }
    }

    public void Get_Exp_Pro_Tr(int turret) => DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Turret, turret, 1);

    public void toattack() => Fire.toattack();

    public void camsize(int preset)
    {
        Prefs.SetInt(PrefKeys.Cam, preset);
        SetCam();
        PlayClick();
    }

    public void camsize_open_turret()
    {
        Prefs.SetInt(PrefKeys.Cam, 1);
        SetCam();
    }

    public void SetCam()
    {
        var preset = Prefs.GetInt(PrefKeys.Cam);
        for (var i = 0; i < Sprite_Tap_Camsize.Count; i++)
        {
            Sprite_Tap_Camsize[i].Color = i == preset ? Palette.Accent : Palette.Edge;
        }

        Cam_Ani.PanelPreset = preset;
    }

    /// <summary>
    /// Clears only the live preset; the stored one remains, so the next SetCam brings it back.
    /// </summary>
    public void SetCam_Close() => Cam_Ani.PanelPreset = null;

    // The whole field is the attack button.
    private void HandleFieldTap()
    {
        if (Input.FieldTap is not { } tap)
        {
            return;
        }

        if (Physics.At(Scene.Camera.ToWorld(tap), Tags.TurretTile | Tags.Chest) is { } hit)
        {
            hit.Node.Send(hit.Tag == Tags.Chest ? nameof(Item_Chest.Click_Chest) : nameof(Turret_Select.Select_Turret));
        }

        // Reached after a hit as well, so tapping a chest or a turret tile also attacks.
        toattack();
    }
}
