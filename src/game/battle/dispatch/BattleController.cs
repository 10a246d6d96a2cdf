namespace Gunwagon.Game.Battle;

/// <summary>What both battle scenes' controllers share: the car's hit points, pausing, and what a finished battle records.</summary>
public abstract class BattleController : Component
{
    private readonly Dictionary<int, int> Get_Pro_Exp_Turret = [];
    private bool Damage_Can_Get = true;
    private Grace? grace;

    public required BattleCar BattleCar_Script { get; init; }

    public Animator Cam_Ani { get; } = CameraShake.Build();

    /// <summary>False while the battle waits, is paused or has ended.</summary>
    public abstract bool Playing { get; }

    public int Player_Hp { get; private set; }

    public int Player_Max_Hp { get; private set; }

    protected static DataBaseScript Rules => DataBaseScript.instance;

    protected static DataManager.GameData Record => DataManager.Record;

    protected abstract bool Paused { get; }

    protected abstract Gauge HealthGauge { get; }

    /// <summary>How long a hit spares the car from the next.</summary>
    protected abstract float GraceSeconds { get; }

    protected virtual bool Invulnerable => false;

    public abstract void topause();

    public abstract void toresume();

    public void Get_Damage(int dam)
    {
        if (!Playing || !Damage_Can_Get || Invulnerable)
        {
            return;
        }

        SetHp(Player_Hp - dam);
        Cam_Ani.SetTrigger(CameraShake.Hit);
        BattleCar_Script.Get_Damage_Effect();
        OnHit();
        if (Player_Hp > 0)
        {
            (grace ??= new Grace(this)).Run(this);
        }
        else
        {
            OnWrecked();
        }
    }

    public void MAXHP_UP(int plus_hp_)
    {
        Player_Max_Hp += plus_hp_;
        SetHp(Player_Hp + plus_hp_);
    }

    public void Get_Exp_Pro_Tr(int tr_index) => Get_Pro_Exp_Turret[tr_index] = Get_Pro_Exp_Turret.GetValueOrDefault(tr_index) + 1;

    // Reports that only one of the scenes has a use for.
    public virtual void Stream_Skill_Click_Coldtime()
    {
    }

    public virtual void Death_Zombie()
    {
    }

    public virtual void Get_Exp(int numb_)
    {
    }

    /// <summary>
    /// The best result only rises, but the board hears of every one, except a defense, raid or alien-hunt stage past the
    /// mode's last.
    /// </summary>
    protected static void RecordResult(int mode, double result)
    {
        if (result > Rules.Get_Max_Cleared_Stage(mode))
        {
            Rules.Save_Clearstage(mode, result);
        }

        var bounded = mode is GameMode.Defense or GameMode.BossRaid or GameMode.AlienHunt;
        if (!bounded || result <= DB_Dungeon_Manager.instance.Get_Max_Stage_Dungeon(mode))
        {
            SocialManager.instance.RankEnd_Double(Leaderboard.OfMode(mode), result);
        }
    }

    /// <summary>A point to each turret for every volley, and one to the skin for the battle.</summary>
    protected void CreditProficiency()
    {
        foreach (var (turret, exp) in Get_Pro_Exp_Turret)
        {
            DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Turret, turret, exp);
        }

        DataBaseScript_Eq.instance.toGet_Exp_Pro(ItemType.Skin, Record.Equiped_Skin, 1);
    }

    protected void SetHp(int hp)
    {
        Player_Hp = Math.Clamp(hp, 0, Player_Max_Hp);
        BattleCar_Script.Set_Crack_Set(Player_Hp, Player_Max_Hp);
        HealthGauge.Show(Player_Hp, Player_Max_Hp);
    }

    /// <summary>Every ending starts here.</summary>
    protected void CeaseFire()
    {
        // The frame in which the player pauses still plays out. If it brings the last blow, the ending must not stay frozen.
        Time.Scale = 1f;
        InGameBgm.instance.OFFBGM();
        BattleCar_Script.SetTurret_Deactive();
        BattleCar_Script.Active_Dust(false);
    }

    protected virtual void OnHit()
    {
    }

    protected abstract void OnWrecked();

    protected override void OnFrame()
    {
        // Asked in every frame, since the window may have gone while the battle was still loading or counting down.
        if (Playing && (Runtime.Minimised || Input.TakeBack()))
        {
            topause();
        }
        else if (Paused && Input.TakeBack())
        {
            toresume();
        }
    }

    protected override void OnPause(bool paused) => topause();

    // The car is spared for a moment after each hit; no hit lands meanwhile, so a run never finds the one before it running.
    private sealed class Grace(BattleController controller) : KeptSteps
    {
        protected override bool Step(int index, out Wait wait)
        {
            var spared = index == 0;
            controller.Damage_Can_Get = !spared;
            wait = Wait.Seconds(controller.GraceSeconds);
            return spared;
        }
    }
}
