namespace Gunwagon.Game.MainScreen;

/// <summary>
/// The lobby's stage loop: nine waves, then a timed boss. Its kill opens the next stage; its escape starts farm waves,
/// which go on until the player calls the boss back.
/// </summary>
public sealed class Wave_Manager_Lobby : Component
{
    public const int BossWave = 10;

    private const int LastOrdinaryWave = BossWave - 1;
    private const float ChestRollSeconds = 5f;
    private const int ChestPercent = 4;
    private const int ChestCoinWorth = 10;

    private static readonly Rect[] ChestPlaces =
    [
        new(new Vector2(-1.106f, 1.004f), new Vector2(-0.945f, 1.617f)),
        new(new Vector2(0.955f, 1.004f), new Vector2(1.11f, 1.617f)),
        new(new Vector2(-1.106f, -0.213f), new Vector2(1.11f, -0.031f)),
    ];

    // A wave's walkers are kept in an array of their number, each number's made once.
    private readonly Dictionary<int, Enemy_Normal[]> waves = [];

    private Steps? waveWait;
    private Steps? bossWait;
    private Steps? bossCleared;
    private Steps? nextStage;

    public static Wave_Manager_Lobby instance { get; private set; } = null!;

    public required Sprite[] Sprite_Map_Ground { get; init; }

    public required Sprite[] Sprite_Map_Wall { get; init; }

    public required Sprite[] Sprite_Map_Grass { get; init; }

    public required Animator Ani_Car { get; init; }

    public required Node Pos_Enemy_Make { get; init; }

    public required Node BlackFade_UI { get; init; }

    public required StageHud Hud { get; init; }

    /// <summary>False while a timed step of the loop waits; the boss button does nothing then.</summary>
    public bool Active_On { get; private set; }

    /// <summary>Read as the scene is built; every save writes it back.</summary>
    public int Now_Stage { get; private set; } = Math.Max(1, DataManager.Record.Now_Wave);

    /// <summary>0 before a stage's first wave; farm waves count on from 11.</summary>
    public int Now_Wave { get; private set; }

    public int Now_Enemy { get; private set; }

    public Enemy_Normal[] enemy_in { get; private set; } = [];

    public Enemy_Normal_Boss? OB_BOSS_OUT { get; private set; }

    public bool bool_boss_on => OB_BOSS_OUT is not null;

    /// <summary>
    /// A saved farm wave belongs to the stage on which it was played, so a new stage, whether won or returned to, starts from
    /// its first wave.
    /// </summary>
    public void Go_To_Stage(int stage)
    {
        Now_Stage = stage;
        Prefs.SetInt(PrefKeys.Wave, 0);
    }

    public void Make_Enemy() => Now_Enemy++;

    public void Death_Enemy()
    {
        Now_Enemy--;
        TrackingManager.instance.TRK_KILL_ENEMY(1);
        FastQuest.instance.Check_Fast_Quest_Clear_Enemy_Kill();
        if (Now_Enemy <= 0)
        {
            Prefs.SetInt(PrefKeys.Wave, Now_Wave);
            Check_Wave();
        }
    }

    public void Death_Boss()
    {
        TrackingManager.instance.TRK_KILL_ENEMY_BOSS(1);
        TrackingManager.instance.TRK_STAGE_CLEAR();
        FastQuest.instance.Check_Fast_Quest_Clear_Enemy_Kill();
        OB_BOSS_OUT = null;
        Go_To_Stage(Now_Stage + 1);
        Now_Wave = 0;
        Launch(ref bossCleared, Steps.Of.BossCleared);
        Social_Clear_Wave();
    }

    /// <summary>The boss's countdown has run out.</summary>
    public void Default_Boss()
    {
        OB_BOSS_OUT = null;
        EffectManager.instance.SystemMessage_Fail();
        Check_Wave();
    }

    public void Check_Wave()
    {
        if (Now_Wave == LastOrdinaryWave)
        {
            Launch(ref bossWait, Steps.Of.BossWait);
        }
        else
        {
            Launch(ref waveWait, Steps.Of.WaveWait);
        }
    }

    public void toboss()
    {
        if (!Active_On)
        {
            return;
        }

        foreach (var enemy in enemy_in)
        {
            enemy.Death_This_Fault();
        }

        Now_Wave = LastOrdinaryWave;
        Check_Wave();
    }

    public void Make_Chest()
    {
        if (Rand.Int(1, 100) <= ChestPercent)
        {
            var place = Rand.Pick(ChestPlaces);
            var position = new Vector2(Rand.Float(place.Min.X, place.Max.X), Rand.Float(place.Min.Y, place.Max.Y));
            ItemManager.instance.Make_Item_Drop_Lobby_Chest(ChestCoinWorth, position);
        }
    }

    public void Set_Map(int now_wav_)
    {
        var row = new LobbyStage(now_wav_).Row;
        Dress(Sprite_Map_Ground, ItemManager.Sprite_Ground(row.STAGE_BG_GROUND));
        Dress(Sprite_Map_Wall, ItemManager.Sprite_Wall(row.STAGE_BG_WALL));
        Dress(Sprite_Map_Grass, ItemManager.Sprite_Grass(row.STAGE_BG_GRASS));
        Ani_Car.SetTrigger("goin");
    }

    public void Make_Wave(int wave_numb_)
    {
        var stage = new LobbyStage(Now_Stage);
        var index = stage.EnemyOf(wave_numb_);
        var row = DataTableManager.Instance.refZombie[index];
        if (!waves.TryGetValue(row.E_OUT_NUMB, out var walkers))
        {
            waves[row.E_OUT_NUMB] = walkers = new Enemy_Normal[row.E_OUT_NUMB];
        }

        enemy_in = walkers;
        for (var i = 0; i < enemy_in.Length; i++)
        {
            var x = (-2f / enemy_in.Length * i) + 1f;
            enemy_in[i] = Spawn<Enemy_Normal>(Enemy_Normal.Build(index).Scaled(row.E_SCALE), index, stage.Lv_Enemy, x);
            enemy_in[i].Set_Start_X_pos(x);
        }
    }

    public void Make_Boss()
    {
        var stage = new LobbyStage(Now_Stage);
        var index = stage.Row.STAGE_BOSS;
        OB_BOSS_OUT = Spawn<Enemy_Normal_Boss>(Enemy_Normal_Boss.Build(index), index, stage.Lv_Enemy_Boss, 0f);
    }

    public void Social_Clear_Wave() => SocialManager.instance.RankEnd(Leaderboard.Stage, Now_Stage);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // What a boss's coming and going and a chest show once in a while is built with the lobby, not in the frame it is first seen.
        Banners.StockLobby();
        PickupLooks.StockLobby();
        ItemManager.StockMarkers();
    }

    protected override void OnFirstFrame()
    {
        var saved = Prefs.GetInt(PrefKeys.Wave);
        Now_Wave = saved > BossWave ? saved : 0;
        BlackFade_UI.Show();
        Run(Wait_Start_Start());
        Run(RollChests());
    }

    protected override void OnFrame() => Hud.Draw(Now_Stage, Now_Wave, OB_BOSS_OUT);

    private static void Dress(Sprite[] pieces, string sprite)
    {
        foreach (var piece in pieces)
        {
            piece.Name = sprite;
        }
    }

    private T Spawn<T>(Node tree, int index, int level, float x)
        where T : LobbyEnemy
    {
        var enemy = Scene.Add(tree.At(Pos_Enemy_Make.Position + new Vector2(x, 0f))).Require<T>();
        enemy.setnumb_Index(index);
        enemy.Set_Lv(level);
        enemy.Crate_This();
        return enemy;
    }

    private IEnumerator<Wait> Wait_Start_Start()
    {
        Hud.BTN_BOSS_WAIT.Hide();
        Set_Map(Now_Stage);
        yield return Wait.Seconds(4f);
        Check_Wave();
        Hud.BTN_BOSS_WAIT.Show();
    }

    // The waits between waves run again and again, so their steps are kept; a wait begun while the same one still runs, which
    // the loop never does, gets steps of its own.
    private void Launch(ref Steps? kept, Steps.Of of)
    {
        var steps = kept ??= new Steps(this, of);
        (steps.Running ? new Steps(this, of) : steps).Run(this);
    }

    private sealed class Steps(Wave_Manager_Lobby waves, Steps.Of of) : KeptSteps
    {
        public enum Of
        {
            WaveWait,
            BossWait,
            BossCleared,
            NextStage,
        }

        protected override bool Step(int index, out Wait wait)
        {
            wait = default;
            switch (of, index)
            {
                case (Of.WaveWait, 0):
                    waves.Active_On = false;
                    wait = Wait.Seconds(0.2f);
                    return true;
                case (Of.WaveWait, _):
                    waves.Active_On = true;
                    waves.Make_Wave(++waves.Now_Wave);
                    return false;
                case (Of.BossWait, 0):
                    EffectManager.instance.SystemMessage_Warning();
                    waves.Active_On = false;
                    wait = Wait.Seconds(3f);
                    return true;
                case (Of.BossWait, _):
                    waves.Active_On = true;
                    waves.Now_Enemy = 0;
                    waves.Now_Wave++;
                    waves.Make_Boss();
                    return false;
                case (Of.BossCleared, 0):
                    waves.Active_On = false;
                    wait = Wait.Seconds(2f);
                    return true;
                case (Of.BossCleared, 1):
                    GameScript_Lobby.instance.PlayerData_Save();
                    EffectManager.instance.SystemMessage_Victory();
                    wait = Wait.Seconds(3f);
                    return true;
                case (Of.BossCleared, _):
                    waves.Launch(ref waves.nextStage, Of.NextStage);
                    return false;
                case (Of.NextStage, 0):
                    Scene.Spawn(ItemManager.Black_Fade_InOut);
                    wait = Wait.Seconds(1f);
                    return true;
                case (Of.NextStage, 1):
                    waves.Set_Map(waves.Now_Stage);
                    wait = Wait.Seconds(3f);
                    return true;
                default:
                    waves.Check_Wave();
                    return false;
            }
        }
    }

    private IEnumerator<Wait> RollChests()
    {
        while (true)
        {
            yield return Wait.Seconds(ChestRollSeconds);
            Make_Chest();
        }
    }
}
