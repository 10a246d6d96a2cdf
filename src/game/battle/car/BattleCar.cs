namespace Gunwagon.Game.Battle;

/// <summary>
/// The player's car in both battle scenes: its turrets, its attachments and how battered it looks.
/// The scene's controller keeps its hit points.
/// </summary>
public sealed partial class BattleCar : Component
{
    public const int DamageBuff = 1;
    public const int SpeedBuff = 2;

    /// <summary>Each of these shares of full health that the car is down to shows the next damage overlay.</summary>
    private static readonly float[] CrackThresholds = [0.8f, 0.65f, 0.4f, 0.2f];

    public static BattleCar instance { get; private set; } = null!;

    public float Added_Range_inbattle { get; private set; } = 1.25f;

    public Turret_Script?[] OB_TURRET { get; } = new Turret_Script?[TurretGrid.Tiles];

    public void SetTurret_Start_All(float rangeFactor)
    {
        Added_Range_inbattle = rangeFactor;
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            SetTurret_In_With_Data(tile);
        }

        Set_Range_View();
    }

    public void SetTurret_In_With_Data(int tile) => Mount(tile, new TurretTuning(Added_Range_inbattle));

    /// <summary>Replaces every turret, so those that were buffed or stopped no longer are.</summary>
    public void SetTurret_All_Spd_Atk_Chanage()
    {
        for (var tile = 0; tile < TurretGrid.Tiles; tile++)
        {
            SetTurret_In_With_Data_Spd_Atk(tile);
        }
    }

    public void SetTurret_In_With_Data_Spd_Atk(int tile)
    {
        var (damage, rate) = DataBaseScript.instance.Get_Change_ATK_SPD(Prefs.GetInt(PrefKeys.AtkSpd));
        Mount(tile, new TurretTuning(Added_Range_inbattle, damage, rate));
    }

    /// <summary>Only the controlled turret ever shows its range.</summary>
    public void Set_Range_View()
    {
        var index = DataManager.Record.Inven_Equiped_Turret_Index[TurretGrid.ControlTile];
        RangeCircle.Shown = index > 0 && RangeOption.On;
        if (RangeCircle.Shown)
        {
            RangeCircle.Scaled(DataTableManager.Instance.refTurret[index].TR_RANGE * Added_Range_inbattle);
        }
    }

    public void SetTurret_Deactive() => Array.ForEach(OB_TURRET, turret => turret?.Set_Deactive());

    public void SetTurret_Unlimit_Buff(int type, float percent)
    {
        foreach (var turret in OB_TURRET)
        {
            if (type == DamageBuff)
            {
                turret?.Get_Unlimit_Buff_Dam_up(percent);
            }
            else if (type == SpeedBuff)
            {
                turret?.Get_Unlimit_Buff_Spd_up(percent);
            }
        }
    }

    public void Set_Side_Turrets(bool aroundCar) => Side_Turrets.Check_FrontTurret(aroundCar);

    public void Set_Drones(bool lobby) => Drones.Check_Drones(DataManager.Record.Selected_Drone, lobby);

    public void Set_FightPlanes(bool reset, bool move, bool ground) => FightPlane.Check_FightPlane(reset, move, ground);

    public void All_Deactive_Support_Parts()
    {
        Side_Turrets.All_Deactive();
        Drones.All_Deactive();
        FightPlane.All_Deactive();
    }

    public void Get_Damage_Effect()
    {
        damageEffect.Play(CarEffects.Blink);
        EffectManager_Hit.instance.AudioPlay_Hit();
    }

    public void Set_Crack_Set(double hp, double maxHp) => Set_Crack_By_Hp(DataBaseScript_Etc.instance.Get_Float_Hp(hp, maxHp));

    public void Set_Crack_By_Hp(float ratio)
    {
        var state = CrackThresholds.Count(threshold => ratio <= threshold);
        for (var i = 0; i < CRACKOB.Length; i++)
        {
            CRACKOB[i].Shown = i == state;
        }
    }

    public void Active_Attack_Grid(bool on) => Ob_Attack_Grid_Green_Onoff.Shown = on;

    public void Active_Dust(bool on) => Fx_Running.Shown = on;

    public void Active_Death(bool on) => Fx_Destory.Shown = on;

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnter(Collider other) => other.Node.Send(nameof(Item_Exp.GetExp));

    private void Mount(int tile, TurretTuning tuning) =>
        OB_TURRET[tile] = TurretMount.Build(tile, OB_TILE_TURRET_BOX[tile], OB_TURRET[tile], tuning);
}
