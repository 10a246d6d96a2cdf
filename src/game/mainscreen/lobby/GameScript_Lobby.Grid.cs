namespace Gunwagon.Game.MainScreen;

public sealed partial class GameScript_Lobby
{
    private const int Max_Attack_Sec = 12;
    private const float AttackFlashSeconds = 0.1f;

    private float Stream_Time_Attack;
    private int Stream_Attack_Sec;
    private bool Can_Attack_Click = true;
    private float Stream_Time_AutoAttack;
    private float Max_Time_AutoAttack;

    /// <summary>The turret that stands on each tile.</summary>
    public Turret_Script?[] OB_TURRET { get; } = new Turret_Script?[TurretGrid.Tiles];

    public bool AutoAttack_On { get; private set; }

    public LobbyCamera Cam_Ani { get; } = new();

    /// <summary>The faces of the three camera buttons; the turret panel fills it.</summary>
    public List<Sprite> Sprite_Tap_Camsize { get; } = [];

    public void SetTurret_In_With_Data(int tile) => OB_TURRET[tile] = TurretMount.Build(tile, Car.OB_TILE_TURRET_BOX[tile], OB_TURRET[tile]);

    public void SetTurret_Start_All()
    {
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            SetTurret_In_With_Data(tile);
        }
    }

    public void Get_Exp_Pro_Tr(int turret) => DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Turret, turret, 1);

    public void toattack()
    {
        if (!Can_Attack_Click)
        {
            return;
        }

        if (OB_TURRET[TurretGrid.ControlTile] is { } turret)
        {
            turret.Click_Attack();
            Run(WaitAttack_Onoff_Ef());
        }

        Stream_Attack_Sec++;
    }

    public void toauto()
    {
        Prefs.SetInt(PrefKeys.AutoAttack, Prefs.GetInt(PrefKeys.AutoAttack) == 1 ? 0 : 1);
        SetUI_AutoBtn();
        PlayClick();
    }

    public void SetUI_AutoBtn()
    {
        AutoAttack_On = Prefs.GetInt(PrefKeys.AutoAttack) == 1;
        View.Sprite_Btn_Auto.Color = AutoAttack_On ? Palette.Buy : Palette.Edge;
    }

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

        toattack();
    }

    private void Check_Attack_Limit()
    {
        Stream_Time_Attack += Time.Delta;
        if (Stream_Time_Attack >= 1f)
        {
            (Stream_Time_Attack, Stream_Attack_Sec) = (0f, 0);
        }

        Can_Attack_Click = Stream_Attack_Sec <= Max_Attack_Sec;
        if (AutoAttack_On && (Stream_Time_AutoAttack += Time.Delta) >= Max_Time_AutoAttack)
        {
            toattack();
            Stream_Time_AutoAttack = 0f;
        }
    }

    private IEnumerator<Wait> WaitAttack_Onoff_Ef()
    {
        Car.Ob_Attack_Grid_Green_Onoff.Show();
        yield return Wait.Seconds(AttackFlashSeconds);
        Car.Ob_Attack_Grid_Green_Onoff.Hide();
    }
}
