namespace Gunwagon.Game.Battle;

/// <summary>The controller of a dungeon battle: its state, the car's hit points, the player's input, and how it ends.</summary>
public sealed partial class GameScript_Battle : Component, IBattleController
{
    public const float StartSeconds = 2f;
    public const string DriveInTrigger = "goin";

    private const float Added_Range_inbattle = 1.25f;
    private const float GraceSeconds = 1.5f;

    private bool Damage_Can_Get = true;

    public static GameScript_Battle instance { get; private set; } = null!;

    public required BattleCar BattleCar_Script { get; init; }

    public required Animator Ani_Car { get; init; }

    public required Battle_Map_Manager Map { get; init; }

    public Animator Cam_Ani { get; } = CameraShake.Build();

    public FireControl Fire => field ??= new(() => ControlTurret, BattleCar_Script.Active_Attack_Grid);

    public DungeonScreen View { get; set; } = null!;

    public DungeonState Game_State
    {
        get;
        private set
        {
            field = value;
            View.Show(value);
        }
    }

    public bool Playing => Game_State == DungeonState.Playing;

    public bool End_Game => Game_State is DungeonState.Ending or DungeonState.Defeated or DungeonState.Cleared;

    public int Player_Hp { get; private set; }

    public int Max_Player_Hp { get; private set; }

    private static DataBaseScript Rules => DataBaseScript.instance;

    private static bool RangeShown => Prefs.GetInt(PrefKeys.InBattleRangeView) == 1;

    private Turret_Script? ControlTurret => BattleCar_Script.OB_TURRET[TurretGrid.ControlTile];

    public void Get_Damage(int dam)
    {
        if (!Playing || !Damage_Can_Get)
        {
            return;
        }

        Player_Hp = Math.Max(0, Player_Hp - dam);
        ShowHealth();
        Cam_Ani.SetTrigger(CameraShake.Hit);
        BattleCar_Script.Get_Damage_Effect();
        if (Player_Hp > 0)
        {
            Run(Wait_Damge_Get());
        }
        else
        {
            GameOver_Go();
        }
    }

    public void Stream_Skill_Click_Coldtime() => View.Skills.Stream_Skill_Click_Coldtime();

    public void toskill(int s_numb) => View.Skills.Cast(s_numb, ControlTurret);

    public void torange()
    {
        Prefs.SetInt(PrefKeys.InBattleRangeView, RangeShown ? 0 : 1);
        ShowRangeSwitch();
        BattleCar_Script.Set_Range_View();
    }

    public void topause()
    {
        if (Playing)
        {
            Time.Scale = 0f;
            Game_State = DungeonState.Paused;
        }
    }

    public void toresume()
    {
        if (Game_State == DungeonState.Paused)
        {
            Time.Scale = 1f;
            Game_State = DungeonState.Playing;
        }
    }

    public void togiveup()
    {
        Time.Scale = 1f;
        GameOver_Go();
    }

    protected override void OnCreate()
    {
        instance = this;
        State_Manager.instance.State_Scene_This = STATE_SCENE.GAME_BATTLE;
        State_Manager.instance.UI_ACTIVE = true;
        FrameManager.instance.SetFrame();
        Game_State = DungeonState.Waiting;
        Player_Hp = Max_Player_Hp = Rules.Player_Car_Hp();
        View.Skills.Load();
        BattleCar_Script.SetTurret_Start_All(Added_Range_inbattle);
    }

    protected override void OnFirstFrame()
    {
        ShowHealth();
        ShowRangeSwitch();
        Run(WaitGame_Start());
        BattleCar_Script.Set_FightPlanes(reset: false, move: false, ground: false);
        BattleCar_Script.Set_Side_Turrets(aroundCar: false);
        BattleCar_Script.Set_Drones(lobby: false);
    }

    protected override void OnFrame()
    {
        if (Playing && Input.FieldTap is not null)
        {
            Fire.toattack();
        }

        if (Playing && Input.TakeBack())
        {
            topause();
        }
        else if (Game_State == DungeonState.Paused && Input.TakeBack())
        {
            toresume();
        }
    }

    protected override void OnPause(bool paused) => topause();

    protected override void OnMinimise() => topause();

    private void ShowHealth()
    {
        View.Health.Show(Player_Hp, Max_Player_Hp);
        BattleCar_Script.Set_Crack_Set(Player_Hp, Max_Player_Hp);
    }

    private void ShowRangeSwitch() => View.RangeButton.Show(RangeShown ? Palette.Buy : Palette.Edge);

    private IEnumerator<Wait> WaitGame_Start()
    {
        yield return Wait.Seconds(StartSeconds);
        Game_State = DungeonState.Playing;
        Ani_Car.SetTrigger(DriveInTrigger);
        Cam_Ani.SetTrigger(CameraShake.Start);
        BattleCar_Script.Active_Dust(true);
    }

    private IEnumerator<Wait> Wait_Damge_Get()
    {
        Damage_Can_Get = false;
        yield return Wait.Seconds(GraceSeconds);
        Damage_Can_Get = true;
    }
}
