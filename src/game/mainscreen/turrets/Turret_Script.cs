namespace Gunwagon.Game.MainScreen;

/// <summary>
/// A turret on the car, in the lobby or in battle. Once set up it runs alone. The player's totals are read at set-up only, so a change
/// to them needs the turret built anew, except one to the damage totals, which <see cref="Take_Damage_Totals"/> reads again.
/// </summary>
public sealed partial class Turret_Script : Component
{
    public const float ControlScale = 1.25f;
    public const string ShotTrigger = "SHOT";

    private const float Percent = 0.01f;

    private float damageBonus;
    private float critDamageBonus;
    private float critChanceBonus;

    /// <summary>One beam at a time, and no double shots on taps.</summary>
    public bool Bool_Laser_Type { get; init; }

    /// <summary>The shot is made at the target.</summary>
    public bool Bool_Sniper_Type { get; init; }

    /// <summary>Fires auras at its neighbours instead of shots.</summary>
    public bool Bool_Buff_Type { get; init; }

    public Animator? Play_Shot_Ani { get; init; }

    public required Node OB_ROTATION { get; init; }

    public required Turret_Collider SCRIPT_OB_COLLIDEROB { get; init; }

    /// <summary>The muzzles; a volley is one shot from each.</summary>
    public required Node[] POS_BIM { get; init; }

    public required Template BIM { get; init; }

    public required Template FX_MUZZLE { get; init; }

    public bool Active_Turret { get; private set; } = true;

    public bool Can_Double => !Bool_Laser_Type;

    public bool In_Battle { get; private set; }

    public bool Control_Turret { get; private set; }

    public int Turret_Index { get; private set; }

    public int GunFire_Numb { get; private set; } = 1;

    public int Default_Damage { get; private set; } = 10;

    /// <summary>The damage of one muzzle's shot.</summary>
    public float Div_Damage { get; private set; } = 10f;

    public float Div_Cri_Damage { get; private set; } = 10f;

    /// <summary>The turret's own critical chance; <see cref="Cri_Persent"/> is that with all bonuses.</summary>
    public float Cri_Per { get; private set; }

    public float Cri_Persent { get; private set; } = 1f;

    public float Double_Per { get; private set; }

    public float Range { get; private set; } = 1f;

    /// <summary>Seconds between volleys.</summary>
    public float At_Speed { get; private set; } = 0.5f;

    public float At_Speed_Plus { get; private set; } = 1f;

    public float At_Speed_Stream { get; private set; }

    /// <summary>The special effect: {index, chance in percent, seconds}.</summary>
    public float[] sp_data { get; private set; } = new float[3];

    /// <summary>Where a tap shoots when there is no target.</summary>
    public Vector2 Aim_Pos { get; private set; }

    public Node? OB_ENEMY_CHECK => SCRIPT_OB_COLLIDEROB.Enemy_Ob;

    private static DataBaseScript Rules => DataBaseScript.instance;

    public void Set_Index(int index)
    {
        var row = DataTableManager.Instance.refTurret[index];
        Turret_Index = index;
        sp_data = [row.TR_SP_INDEX, row.TR_SP_PERSENT + (row.TR_SP_PERSENT * Rules.Get_Sp_Up_All() * Percent), row.TR_SP_TIME];
        GunFire_Numb = row.TR_GUNFIRE_INDEX;
    }

    public void Set_Range(float range)
    {
        Range = range;
        SCRIPT_OB_COLLIDEROB.Size = range;
        SCRIPT_OB_COLLIDEROB.Node.Scaled(range);
    }

    public void Set_As(float interval)
    {
        At_Speed = interval;
        At_Speed_Plus = Rules.Get_Fire_Rate_Up_All_float();
        if (Bool_Buff_Type)
        {
            At_Speed_Stream = 0.8f * interval;
        }
    }

    public void Set_Cri_Per(float percent) => Cri_Per = percent;

    /// <summary>Comes after <see cref="Set_Cri_Per"/>.</summary>
    public void Set_Dam(int damage) => Set_Dam(damage, DamageTotals.Now);

    /// <summary>Comes after <see cref="Set_Dam"/>.</summary>
    public void Set_Control_Turret()
    {
        ShareDamage(Rules.Get_Plus_Damage_Control_Turret(), Rules.Get_Cri_Per_Control_Turret(), Rules.Get_Cri_Dam_Control_Turret_Float());
        Control_Turret = true;
    }

    /// <summary>Takes the damage totals in again, as a turret built anew would, and keeps its aim, its buffs and its time to fire.</summary>
    public void Take_Damage_Totals(DamageTotals totals)
    {
        Set_Dam(Default_Damage, totals);
        if (Control_Turret)
        {
            Set_Control_Turret();
        }
    }

    public void Set_In_Battle() => In_Battle = true;

    /// <summary>Stops the shots, but not a support turret's auras.</summary>
    public void Set_Deactive() => Active_Turret = false;

    protected override void OnCreate() =>
        buffMarkers = Scene.Spawn(ItemManager.instance.OB_CONDITION, Node).Require<Object_In_Use>().OB_THIS;

    protected override void OnFirstFrame()
    {
        OB_ROTATION.Angle = Bool_Buff_Type ? 0f : 180f;
        Aim_Pos = Node.Position + new Vector2(In_Battle ? Rand.Float(-0.2f, 0.2f) : 0f, 1f);
    }

    protected override void OnFrame()
    {
        CountBuffsDown();
        At_Speed_Stream += Time.Delta * At_Speed_Plus * BUFF_2_ATTACK_SPEED * SKILL_BUFF_ATTACK_SPEED_UP;
        if (At_Speed <= At_Speed_Stream)
        {
            FireOnTimer();
            At_Speed_Stream = 0f;
        }

        if (OB_ENEMY_CHECK is { } target)
        {
            TurnTo(target.Position);
        }
    }

    private void Set_Dam(int damage, DamageTotals totals)
    {
        Default_Damage = damage;
        (damageBonus, critDamageBonus, critChanceBonus) = (totals.Damage, totals.CritDamage, totals.CritChance);
        ShareDamage(0, 0f, 0f);
    }

    private void ShareDamage(int extraDamage, float extraCritChance, float extraCritDamage)
    {
        Div_Damage = ((damageBonus * Default_Damage) + Default_Damage + extraDamage) / POS_BIM.Length;
        Div_Cri_Damage = Div_Damage + (Div_Damage * (critDamageBonus + extraCritDamage));
        Cri_Persent = Cri_Per + critChanceBonus + extraCritChance;
        Double_Per = Rules.Get_Total_Double_Persent_All();
    }

    /// <summary>The player's totals that a turret's damage takes in, as fractions; each is a long sum, so it is read once for all.</summary>
    public readonly record struct DamageTotals(float Damage, float CritDamage, float CritChance)
    {
        public static DamageTotals Now =>
            new(Rules.Get_Damage_Up_Persent_All_float(), Rules.Get_Cri_Damage_Up_Persent_All_float(), Rules.Get_Cri_Per_Up_Persent_All());
    }
}
