/*
 * Runs the course of a survival or egg hatch scene as a state machine. The first frame sets health
 * and speed and starts a wait of four seconds, after which Play lets time and the state run.
 * Pauses and card choices both go through Freeze, and Play undoes either. The run ends when the
 * car is wrecked, when the player gives up, or, in egg hatch, when the countdown reaches zero and
 * the kills decide the outcome. Other components reach this hub through the static instance, which
 * is set on creation.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The hub of the scene of survival and egg hatch: its state, its panels, what a run gathers and how it ends.</summary>
public sealed partial class Script_Survival_Mode : BattleController
{
    public const float StartSeconds = 4f;
    public const float Time_Limit = 180f;

    private const float SurvivalSpeed = 1.2f;
    private const float EggHatchSpeed = 2f;

    public static Script_Survival_Mode instance { get; private set; } = null!;

    public required SurvivalHud Hud { get; init; }

    public required SurvivalPanels Panels { get; init; }

    /// <summary>
    /// Read once when the component is built, so the mode, and with it IsEggHatch, cannot change
    /// during a run.
    /// </summary>
    public int GAME_MODE { get; } = Prefs.GetInt(PrefKeys.GameMode);

    public int GAME_STAGE_NUMBER { get; } = Prefs.GetInt(PrefKeys.GameStage);

    public bool IsEggHatch => GAME_MODE == GameMode.EggHatch;

    public SurvivalState Game_State
    {
        get;
        private set
        {
            // Every assignment also switches the panels, so the state must be changed through this
            // property.
            field = value;
            Panels.Show(value);
        }
    } = SurvivalState.Start;

    public override bool Playing => Game_State == SurvivalState.Play;

    /// <summary>The seconds left in egg hatch.</summary>
    public float Stream_TIme_Limit { get; private set; } = Time_Limit;

    protected override bool Paused => Game_State == SurvivalState.Pause;

    protected override Gauge HealthGauge => Hud.Health;

    protected override float GraceSeconds => 0.1f;

    /// <summary>
    /// Covers both the undead pickup and the second after a card choice, since both raise
    /// Bool_Undead through Protect.
    /// </summary>
    protected override bool Invulnerable => Bool_Undead;

    private static Survival_Map_Manager Spawner => Survival_Map_Manager.instance;

    public void Get_Heal(int heal_)
    {
        if (!Bool_GameEnd)
        {
            SetHp(Player_Hp + heal_);
            SCREEN_COLOR(ScreenFlash.Heal);
        }
    }

    public override void Death_Zombie() => Spawner.Death_Zombie();

    public void SCREEN_COLOR(ScreenFlash flash) => Panels.Flash(flash);

    public void SCREEN_POPUP(SurvivalBanner banner) => Scene.Add(banner == SurvivalBanner.BossWarning
        ? Banners.BossWarning(Survival_Map_Manager.WarningSeconds)
        : Banners.Notice(SurvivalCaptions.WaveCleared, Palette.Buy, 2f));

    public override void topause()
    {
        if (Playing)
        {
            EffectManager.instance.AudioPlay_Click();
            Freeze(SurvivalState.Pause);
        }
    }

    public override void toresume()
    {
        Play();
        EffectManager.instance.AudioPlay_Click();
    }

    protected override void OnHit() => SCREEN_COLOR(ScreenFlash.Hit);

    protected override void OnWrecked() => toGameOver();

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // Checked because the next scene's manager may already have put itself here, and must not
        // be cleared.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        State_Manager.instance.State_Scene_This = STATE_SCENE.GAME_SURVIVAL;
        ItemManager.StockMarkers();
    }

    protected override void OnFirstFrame()
    {
        InGameBgm.instance.PlayAuido_Bgm(GAME_MODE);
        MAXHP_UP(Rules.Player_Car_Hp());
        TopView_Player.instance.Speed_This = IsEggHatch ? EggHatchSpeed : SurvivalSpeed;
        Hud.ShowLevel(This_Lv, Now_Exp, Need_Exp);
        Run(Wait_Game_Start());
    }

    protected override void OnFrame()
    {
        // Only the Play state counts down, so the start wait, pauses and card choices cost no
        // time.
        if (Playing && IsEggHatch)
        {
            CountDown();
        }
        else if (Playing)
        {
            Hud.ShowBoss(Spawner.Enemy_Boss);
        }

        base.OnFrame();
    }

    private void Play() => (Time.Scale, Game_State) = (1f, SurvivalState.Play);

    private void Freeze(SurvivalState state)
    {
        // Lets go of the stick before time stops, so that a held direction does not outlast the
        // freeze.
        TopView_Player.instance.Joystick_This.Release();
        (Time.Scale, Game_State) = (0f, state);
    }

    private void CountDown()
    {
        // Held at zero so that a long last frame cannot show a negative time.
        Stream_TIme_Limit = MathF.Max(0f, Stream_TIme_Limit - Time.Delta);
        Hud.ShowTime(Stream_TIme_Limit, Time_Limit);
        if (Stream_TIme_Limit <= 0f)
        {
            toGame_Check();
        }
    }

    private IEnumerator<Wait> Wait_Game_Start()
    {
        // Not redundant: the property's initializer fills the field without running the setter, so
        // this assignment is what shows the panels for Start.
        Game_State = SurvivalState.Start;
        yield return Wait.Seconds(StartSeconds);
        Play();
    }
}
