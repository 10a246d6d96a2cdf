namespace Gunwagon.Game.Battle;

/// <summary>The hub of the scene of survival and egg hatch: its state, its panels and the car's health.</summary>
public sealed partial class Script_Survival_Mode : Component, IBattleController
{
    public const float StartSeconds = 4f;
    public const float Time_Limit = 180f;

    private const float SurvivalSpeed = 1.2f;
    private const float EggHatchSpeed = 2f;
    private const float GraceSeconds = 0.1f;

    private bool Damage_Can_Get = true;

    public static Script_Survival_Mode instance { get; private set; } = null!;

    public required BattleCar BattleCar_Script { get; init; }

    public required Animator Cam_Ani { get; init; }

    public required SurvivalHud Hud { get; init; }

    public required SurvivalPanels Panels { get; init; }

    public int GAME_MODE { get; } = Prefs.GetInt(PrefKeys.GameMode);

    public int GAME_STAGE_NUMBER { get; } = Prefs.GetInt(PrefKeys.GameStage);

    public bool IsEggHatch => GAME_MODE == GameMode.EggHatch;

    public SurvivalState Game_State
    {
        get;
        private set
        {
            field = value;
            Panels.Show(value);
        }
    } = SurvivalState.Start;

    public bool Playing => Game_State == SurvivalState.Play;

    public int Player_Hp { get; private set; }

    public int Player_Max_Hp { get; private set; }

    /// <summary>The seconds left in egg hatch.</summary>
    public float Stream_TIme_Limit { get; private set; } = Time_Limit;

    private static Survival_Map_Manager Spawner => Survival_Map_Manager.instance;

    public void Get_Damage(int dam_)
    {
        if (!Playing || !Damage_Can_Get || Bool_Undead)
        {
            return;
        }

        SetHp(Player_Hp - dam_);
        Cam_Ani.SetTrigger(CameraShake.Hit);
        BattleCar_Script.Get_Damage_Effect();
        if (Player_Hp == 0)
        {
            toGameOver();
        }
        else
        {
            Run(Wait_Damge_Get());
        }

        SCREEN_COLOR(ScreenFlash.Hit);
    }

    public void Get_Heal(int heal_)
    {
        if (!Bool_GameEnd)
        {
            SetHp(Player_Hp + heal_);
            SCREEN_COLOR(ScreenFlash.Heal);
        }
    }

    public void MAXHP_UP(int plus_hp_)
    {
        Player_Max_Hp += plus_hp_;
        SetHp(Player_Hp + plus_hp_);
    }

    public void Death_Zombie() => Spawner.Death_Zombie();

    public void SCREEN_COLOR(ScreenFlash flash) => Panels.Flash(flash);

    public void SCREEN_POPUP(SurvivalBanner banner) => Scene.Add(banner == SurvivalBanner.BossWarning
        ? Banners.BossWarning(Survival_Map_Manager.WarningSeconds)
        : Banners.Notice(SurvivalCaptions.WaveCleared, Palette.Buy, 2f));

    public void topause()
    {
        if (Playing)
        {
            EffectManager.instance.AudioPlay_Click();
            Freeze(SurvivalState.Pause);
        }
    }

    public void toresume()
    {
        Play();
        EffectManager.instance.AudioPlay_Click();
    }

    protected override void OnCreate()
    {
        instance = this;
        State_Manager.instance.State_Scene_This = STATE_SCENE.GAME_SURVIVAL;
    }

    protected override void OnFirstFrame()
    {
        InGameBgm.instance.PlayAuido_Bgm(GAME_MODE);
        MAXHP_UP(DataBaseScript.instance.Player_Car_Hp());
        TopView_Player.instance.Speed_This = IsEggHatch ? EggHatchSpeed : SurvivalSpeed;
        Hud.ShowLevel(This_Lv, Now_Exp, Need_Exp);
        Run(Wait_Game_Start());
    }

    protected override void OnFrame()
    {
        if (Playing && IsEggHatch)
        {
            CountDown();
        }
        else if (Playing)
        {
            Hud.ShowBoss(Spawner.Enemy_Boss);
        }

        if (Playing && Input.TakeBack())
        {
            topause();
        }
        else if (Game_State == SurvivalState.Pause && Input.TakeBack())
        {
            toresume();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            topause();
        }
    }

    protected override void OnMinimise() => topause();

    private void Play() => (Time.Scale, Game_State) = (1f, SurvivalState.Play);

    private void Freeze(SurvivalState state)
    {
        TopView_Player.instance.Joystick_This.Release();
        (Time.Scale, Game_State) = (0f, state);
    }

    private void SetHp(int hp)
    {
        Player_Hp = Math.Clamp(hp, 0, Player_Max_Hp);
        BattleCar_Script.Set_Crack_Set(Player_Hp, Player_Max_Hp);
        Hud.ShowHp(Player_Hp, Player_Max_Hp);
    }

    private void CountDown()
    {
        Stream_TIme_Limit = MathF.Max(0f, Stream_TIme_Limit - Time.Delta);
        Hud.ShowTime(Stream_TIme_Limit, Time_Limit);
        if (Stream_TIme_Limit <= 0f)
        {
            toGame_Check();
        }
    }

    private IEnumerator<Wait> Wait_Game_Start()
    {
        Game_State = SurvivalState.Start;
        yield return Wait.Seconds(StartSeconds);
        Play();
    }

    private IEnumerator<Wait> Wait_Damge_Get()
    {
        Damage_Can_Get = false;
        yield return Wait.Seconds(GraceSeconds);
        Damage_Can_Get = true;
    }
}
