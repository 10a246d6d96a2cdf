namespace Gunwagon.Game.Battle;

/// <summary>An attachment that fires a burst, recharges and starts over, for a percent of the controlled turret's damage.</summary>
public abstract class BurstShooter : Component
{
    private const float Attack_Speed = 1f;

    // The pools of what it fires, with the trees that it wants ready in each.
    private KeyValuePair<Pool, int>[] stocked = [];
    private float waitLeft;
    private float Attack_Speed_Stream;
    private float Time_Recovery_Shot_Stream;

    /// <summary>The car slot whose data it fights by.</summary>
    public required int index_this { get; init; }

    public required Node[] Bim_Pos { get; init; }

    public required Template BIM { get; init; }

    public required Template FX_GUNFIRE { get; init; }

    public Animator? Play_Shot_Ani { get; init; }

    public bool Start_This { get; private set; }

    /// <summary>Of each shot: the barrels share the attachment's damage.</summary>
    public float Damage_my { get; private set; }

    public int Max_Shot_Number { get; private set; }

    public int Used_Shot { get; private set; }

    public float Time_Recovery_Shot { get; private set; }

    public bool IsCharging { get; private set; }

    /// <summary>The seconds that it holds its fire after being set up.</summary>
    protected virtual float StartWait => 3f;

    /// <summary>That percent of the controlled turret's damage, which counts as 1 while its tile is empty.</summary>
    public static float ShareOfControlTurret(float percent) =>
        percent * 0.01f * Math.Max(DataBaseScript.instance.Get_Total_Control_Turret_Damage_End(), 1);

    /// <summary>Reads the slot anew and starts the wait again; a burst in progress keeps its count.</summary>
    public void Set_Ship_Data()
    {
        var combat = DataBaseScript.instance.GetData_FightPlane(index_this);
        Damage_my = ShareOfControlTurret(combat.DamagePercent) / Bim_Pos.Length;
        (Max_Shot_Number, Time_Recovery_Shot) = (combat.Shots, combat.RecoverySeconds);
        (waitLeft, Attack_Speed_Stream, Start_This) = (StartWait, 0f, true);
        Reset_State();
        StockShots();
    }

    /// <summary>
    /// Has the pools of what it fires ready as it is set up, so that a fight does not build them as it grows: a shot from every
    /// barrel at most once a second, with its flash, each kept as long as it lasts, with what it brings out.
    /// </summary>
    protected void StockShots()
    {
        var wants = new Dictionary<Pool, int>();
        var (shots, volley) = (Bim_Pos.Length / Attack_Speed, Bim_Pos.Length);
        ShotStocks.Want(BIM, shots, volley, wants, ShotSeconds);
        ShotStocks.Want(FX_GUNFIRE, shots, volley, wants);
        WantMore(shots, wants);
        Release();
        stocked = [.. wants];
        foreach (var (pool, count) in stocked)
        {
            pool.Want(count);
        }
    }

    /// <summary>How long its shot lasts, where the shot's kind does not say it.</summary>
    protected virtual float ShotSeconds => 0f;

    /// <summary>Adds what its <paramref name="shots"/> a second bring beyond their kind's own.</summary>
    protected virtual void WantMore(float shots, Dictionary<Pool, int> wants)
    {
    }

    // What it wanted ready is for the attachments that stay.
    protected override void OnDestroy() => Release();

    public void All_Recovery()
    {
        (IsCharging, Used_Shot, Time_Recovery_Shot_Stream, waitLeft) = (false, 0, 0f, 0f);
        Reset_State();
    }

    public virtual void Reset_State()
    {
    }

    protected override void OnFrame()
    {
        if (!Start_This)
        {
            return;
        }

        if (waitLeft > 0f)
        {
            waitLeft -= Time.Delta;
        }
        else if (IsCharging)
        {
            Recharge();
        }
        else
        {
            Fight();
        }
    }

    protected virtual void Recharge()
    {
        if ((Time_Recovery_Shot_Stream += Time.Delta) > Time_Recovery_Shot)
        {
            All_Recovery();
        }
    }

    protected virtual void Fight()
    {
        if ((Attack_Speed_Stream += Time.Delta) < Attack_Speed)
        {
            return;
        }

        Attack_Speed_Stream = 0f;
        Fire();
        if (++Used_Shot >= Max_Shot_Number)
        {
            IsCharging = true;
            Reset_State();
        }
    }

    /// <summary>Comes just before each firing.</summary>
    protected virtual void Aim()
    {
    }

    protected virtual void Load(Node shot) => shot.Require<IAttack>().setdam(Damage_my);

    private void Fire()
    {
        Aim();
        foreach (var barrel in Bim_Pos)
        {
            Load(Scene.Spawn(BIM, barrel.Position, barrel.Angle));
            Scene.Spawn(FX_GUNFIRE, barrel.Position, barrel.Angle);
        }

        Play_Shot_Ani?.SetTrigger(Turret_Script.ShotTrigger);
    }

    private void Release()
    {
        foreach (var (pool, count) in stocked)
        {
            pool.Want(-count);
        }

        stocked = [];
    }
}
