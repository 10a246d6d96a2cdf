/*
 * Steers a dungeon battle through its states, with every change also switching the visible panel.
 * OnCreate enters Waiting and prepares health, skills and turrets; OnFirstFrame places the car's
 * helpers and starts a routine that enters Playing after two seconds. From there the battle can go
 * to Paused and back, or into one of the endings when the car is wrecked or the player gives up.
 * The car, its animator and the map are required at construction, while View must be assigned
 * before OnCreate runs.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The controller of a dungeon battle: its state, the player's input, and how it ends.</summary>
public sealed partial class GameScript_Battle : BattleController
{
    public const float StartSeconds = 2f;
    public const string DriveInTrigger = "goin";

    private const float Added_Range_inbattle = 1.25f;

    public static GameScript_Battle instance { get; private set; } = null!;

    public required Animator Ani_Car { get; init; }

    public required Battle_Map_Manager Map { get; init; }

    /// <summary>
    /// Built on first use, since it needs the car that the object initializer supplies. The turret
    /// is passed as a function, so it is looked up on the control tile whenever it is asked for
    /// rather than fixed here.
    /// </summary>
    public FireControl Fire => field ??= new(() => ControlTurret, BattleCar_Script.Active_Attack_Grid);

    public DungeonScreen View { get; set; } = null!;

    /// <summary>
    /// The setter passes each new state to the view, so it fails if View has not been assigned.
    /// </summary>
    public DungeonState Game_State
    {
        get;
        private set
        {
            field = value;
            View.Show(value);
        }
    }

    public override bool Playing => Game_State == DungeonState.Playing;

    public bool End_Game => Game_State is DungeonState.Ending or DungeonState.Defeated or DungeonState.Cleared;

    public int Max_Player_Hp => Player_Max_Hp;

    protected override bool Paused => Game_State == DungeonState.Paused;

    protected override Gauge HealthGauge => View.Health;

    protected override float GraceSeconds => 1.5f;

    private Turret_Script? ControlTurret => BattleCar_Script.OB_TURRET[TurretGrid.ControlTile];

    public override void Stream_Skill_Click_Coldtime() => View.Skills.Stream_Skill_Click_Coldtime();

    public void toskill(int s_numb) => View.Skills.Cast(s_numb, ControlTurret);

    public void torange() => View.Range.Toggle();

    public override void topause()
    {
        // Pausing works only from Playing, so the start banner and the endings cannot be
        // interrupted, and toresume always returns to a running battle.
        if (Playing)
        {
            Time.Scale = 0f;
            Game_State = DungeonState.Paused;
        }
    }

    public override void toresume()
    {
        if (Paused)
        {
            Time.Scale = 1f;
            Game_State = DungeonState.Playing;
        }
    }

    public void togiveup() => GameOver_Go();

    protected override void OnWrecked() => GameOver_Go();

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // If a newer controller has already registered itself, its reference must survive the end
        // of this one.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        State_Manager.instance.State_Scene_This = STATE_SCENE.GAME_BATTLE;
        State_Manager.instance.UI_ACTIVE = true;
        FrameManager.instance.SetFrame();
        // The state has to be set explicitly, because its default value of zero is Playing and the
        // battle would otherwise count as running during the banner.
        Game_State = DungeonState.Waiting;
        MAXHP_UP(Rules.Player_Car_Hp());
        View.Skills.Load();
        BattleCar_Script.SetTurret_Start_All(Added_Range_inbattle);
        ItemManager.StockMarkers();
    }

    protected override void OnFirstFrame()
    {
        Run(WaitGame_Start());
        BattleCar_Script.Set_FightPlanes(reset: false, move: false, ground: false);
        BattleCar_Script.Set_Side_Turrets(aroundCar: false);
        BattleCar_Script.Set_Drones(lobby: false);
    }

    protected override void OnFrame()
    {
        if (Input.FieldTap is not null)
        {
            Fire.toattack();
        }

        base.OnFrame();
    }

    private IEnumerator<Wait> WaitGame_Start()
    {
        yield return Wait.Seconds(StartSeconds);
        Game_State = DungeonState.Playing;
        // The trigger has to match the name of the car's PullUp clip; both use DriveInTrigger. The
        // car drives up only now, as play begins.
        Ani_Car.SetTrigger(DriveInTrigger);
        Cam_Ani.SetTrigger(CameraShake.Start);
        BattleCar_Script.Active_Dust(true);
    }
}
