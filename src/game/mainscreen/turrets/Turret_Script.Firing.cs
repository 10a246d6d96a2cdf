namespace Gunwagon.Game.MainScreen;

// Volleys: on the timer, on a tap, and the second shots that skills and buffs add.
public sealed partial class Turret_Script
{
    // A beam reaches a little past the range circle, so that it runs through an enemy on the rim.
    private const float BeamOverreach = 0.15f;

    // Shots are kept for use again once they are gone: the hold lets go of one then, where a plain reference would go on
    // pointing at its next life, maybe another turret's.
    private Held lastShot;

    // The pools of what it fires, with the trees that it wants ready in each.
    private KeyValuePair<Pool, int>[] stocked = [];

    public bool Bool_Can_Click_Attack => !Bool_Laser_Type || lastShot.Node is null;

    /// <summary>One shot on the player's tap, at the target or else where the last one stood.</summary>
    public void Click_Attack()
    {
        if (Bool_Buff_Type)
        {
            return;
        }

        At_Speed_Stream = 0f;
        if (!Bool_Can_Click_Attack)
        {
            return;
        }

        var target = OB_ENEMY_CHECK;
        Aim_Pos = target?.Position ?? Aim_Pos;
        Shoot(Aim_Pos);
        if (Skill_Doubleshot && Can_Double)
        {
            Shoot(Aim_Pos + Rand.Offset(target is null ? 0.15f : 0.3f, 0.2f));
        }

        RollDoubleShot(Aim_Pos);
        if (target is null || In_Battle)
        {
            SCRIPT_OB_COLLIDEROB.ONOFF_THIS();
        }
    }

    /// <summary>
    /// Has the pools of what it fires ready for its most fire, in the frame in which it is placed, so that a fight does not build
    /// them as it grows: its volleys a second with the fire-rate buff, and the controlled turret's taps, each a shot from every
    /// barrel, two for a turret that can double them (a rolled double) and three for the controlled one, which alone is given
    /// the double-shot skill, with a muzzle flash each and, for a sniper, its mark; each kept as long as it lasts, with what it
    /// brings out, a volley's at once. Comes after the rate is set and the turret is made the controlled one.
    /// </summary>
    public void StockShots()
    {
        var volleys = (At_Speed_Plus * FireRateBuff / At_Speed) + (Control_Turret ? FireControl.MostAttacksASecond : 0f);
        var volley = POS_BIM.Length * (!Can_Double || Bool_Buff_Type ? 1f : Control_Turret ? 3f : 2f);
        var wants = new Dictionary<Pool, int>();
        ShotStocks.Want(BIM, volleys * volley, volley, wants);
        if (!Bool_Buff_Type)
        {
            ShotStocks.Want(FX_MUZZLE, volleys * volley, volley, wants);
        }

        if (Bool_Sniper_Type)
        {
            ShotStocks.Want(ItemManager.instance.FX_Sniper, volleys * volley, volley, wants);
        }

        stocked = [.. wants];
        foreach (var (pool, count) in stocked)
        {
            pool.Want(count);
        }
    }

    /// <summary>
    /// Takes back what it wanted ready, for the turrets that stay: as it goes, or at once for one about to be replaced, whose
    /// going comes at the frame's end, after its successor has asked for its own.
    /// </summary>
    public void LetGoOfShots()
    {
        foreach (var (pool, count) in stocked)
        {
            pool.Want(-count);
        }

        stocked = [];
    }

    protected override void OnDestroy() => LetGoOfShots();

    private void FireOnTimer()
    {
        if (Bool_Buff_Type)
        {
            FireAuras();
        }
        else if (OB_ENEMY_CHECK is { Position: var point })
        {
            Shoot(point);
            if (Skill_Doubleshot)
            {
                Shoot(point + Rand.Offset(0.3f, 0.3f));
                Aim_Pos = point;
            }

            RollDoubleShot(point);
        }
        else
        {
            SCRIPT_OB_COLLIDEROB.ONOFF_THIS();
        }
    }

    private void RollDoubleShot(Vector2 point)
    {
        var chance = Double_Per + BUFF_5_DOUBLE_PER_UP;
        if (Can_Double && chance > 0f && Rand.Float(0f, 100f) <= chance)
        {
            Shoot(point + Rand.Offset(0.3f, 0.3f));
        }
    }

    private void TurnTo(Vector2 point) => OB_ROTATION.Angle = Geometry.AngleOf(point - Node.Position);

    private void Shoot(Vector2 point)
    {
        if (!Active_Turret)
        {
            return;
        }

        TurnTo(point);
        foreach (var muzzle in POS_BIM)
        {
            Scene.Spawn(FX_MUZZLE, muzzle.Position, muzzle.Angle).Scaled(Control_Turret ? ControlScale : 1f);
            var shot = Bool_Laser_Type ? MakeBeam(muzzle) : MakeShot(muzzle);
            lastShot = shot;
            Load(shot.Get<IAttack>());
        }

        if (Control_Turret)
        {
            FillSkillGauges();
            EffectManager_Gunfire.instance.AudioPlay(GunFire_Numb);
        }

        FinishVolley();
    }

    private Node MakeBeam(Node muzzle)
    {
        lastShot.Node?.Destroy();
        return Scene.Spawn(BIM, muzzle).Scaled(1f, (Range * Turret_Collider.BaseRadius) + BeamOverreach);
    }

    private Node MakeShot(Node muzzle)
    {
        var position = muzzle.Position;
        if (Bool_Sniper_Type)
        {
            position = OB_ENEMY_CHECK?.Position ?? new Vector2(Rand.Float(-1f, 1f), Rand.Float(2f, 3f));
            Scene.Spawn(ItemManager.instance.FX_Sniper, position);
        }

        return Scene.Spawn(BIM, position, muzzle.Angle).Scaled(Control_Turret ? ControlScale : 1f);
    }

    private void Load(IAttack? shot)
    {
        if (Rand.Float(0f, 100f) < Cri_Persent + BUFF_3_CRI_PER_UP || Skill_Crishot)
        {
            shot?.setdam(Div_Cri_Damage * Speed_Condition_Damup * BUFF_1_DAMUP * BUFF_4_CRI_DAM_UP * SKILL_BUFF_DAM_UP);
            shot?.setcri();
        }
        else
        {
            shot?.setdam(Div_Damage * Speed_Condition_Damup * BUFF_1_DAMUP * SKILL_BUFF_DAM_UP);
        }

        if (sp_data[0] > 0f)
        {
            shot?.setsp_3(sp_data);
        }
    }

    private void FireAuras()
    {
        foreach (var muzzle in POS_BIM)
        {
            var aura = Scene.Spawn(BIM, Node);
            (aura.Position, aura.Angle) = (muzzle.Position, muzzle.Angle);
            if (sp_data[0] > 0f)
            {
                aura.Get<Buff_Trigger>()?.setsp_buff(sp_data);
            }
        }

        FinishVolley();
    }

    private void FillSkillGauges()
    {
        if (In_Battle)
        {
            InGame_Battle_Manager.instance.Stream_Skill_Click_Coldtime();
        }
        else
        {
            GameScript_Lobby.instance.Stream_Skill_Click_Coldtime();
        }
    }

    private void FinishVolley()
    {
        Play_Shot_Ani?.SetTrigger(ShotTrigger);
        if (In_Battle)
        {
            InGame_Battle_Manager.instance.Count_Attack(Turret_Index);
        }
        else
        {
            GameScript_Lobby.instance.Get_Exp_Pro_Tr(Turret_Index);
        }
    }
}
