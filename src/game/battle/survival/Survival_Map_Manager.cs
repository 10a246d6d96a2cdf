/*
 * Runs the survival scene in one of two ways, chosen on the first frame. In wave mode OnFrame
 * spawns enemies on a timer until the wave is full, then the boss follows after a warning; the
 * death that empties the field starts a pause and the next wave. In egg mode all eggs are laid at
 * once, and the run is cleared when as many have died as were made. Both rest on the counters:
 * each spawn must go through CountIn, and each death must be reported once to Death_Zombie.
 */
namespace Gunwagon.Game.Battle;

/// <summary>Fills the survival scene: endless waves with a boss after each, or one field of eggs. It counts the kills.</summary>
public sealed class Survival_Map_Manager : Component
{
    public const float WarningSeconds = 3f;

    private const float Max_Time_Make = 0.5f;
    private const float SpawnReach = 5f;
    private const float SpecialPercent = 10f;
    private const int Grounds = 19;
    private const int LastSetWave = 50;

    // The field is three bands wide and three high; eggs lie in every cell but the middle one.
    private static readonly (float From, float To)[] Bands = [(-20f, -5f), (-5f, 5f), (5f, 20f)];
    /// <summary>
    /// Each pair indexes Bands: (0, 2) spans -20 to -5 across and 5 to 20 up.
    /// </summary>
    private static readonly (int X, int Y)[] Sectors = [(0, 2), (1, 2), (2, 2), (0, 1), (2, 1), (0, 0), (1, 0), (2, 0)];

    private float Stream_Time_Make;

    public static Survival_Map_Manager instance { get; private set; } = null!;

    /// <summary>The spawn rate of each setting of the speed option.</summary>
    public static IReadOnlyList<int> SpeedFactors { get; } = [1, 2, 3, 4, 5, 10];

    public required Node OB_PARENTS { get; init; }

    public required EndlessGround Ground { get; init; }

    public required SurvivalHud Hud { get; init; }

    public int Now_Wave { get; private set; } = 1;

    /// <summary>The wave is still spawning.</summary>
    public bool Bool_Wave_Working { get; private set; }

    /// <summary>The enemies of a wave before its boss, or the eggs that make a clear at the time-out.</summary>
    public int Wave_Max_Monster { get; private set; }

    public int Now_Lv { get; private set; } = 1;

    /// <summary>Enemies alive. A boss counts from its warning on.</summary>
    public int Now_Monster { get; private set; }

    /// <summary>
    /// Runs on through all waves; SetStart_Wave resets only the count for the wave.
    /// </summary>
    public int Killed_Monster { get; private set; }

    public int Killed_Monster_ThisWave { get; private set; }

    /// <summary>
    /// Includes the boss, so wave 1 ends with 100 + 1 = 101.
    /// </summary>
    public int Total_Make_Monster { get; private set; }

    public float Spd_Make { get; private set; } = 1f;

    public int Map_Index { get; private set; } = 1;

    public E_Sur? Enemy_Boss { get; private set; }

    public float Persent_Drop_UpStone { get; private set; } = 1f;

    private static Script_Survival_Mode Mode => Script_Survival_Mode.instance;

    /// <summary>
    /// Wave 1 gives 100 and wave 10 gives 550. A negative result, as from an overflow, becomes
    /// 5000.
    /// </summary>
    public static int Get_Wave_MaxMonster_by_Wave(int wave_) => (50 * wave_) + 50 is >= 0 and var count ? count : 5000;

    /// <summary>
    /// Levels jump at the borders: wave 9 gives 406 and wave 10 gives 1000; wave 99 gives 970,299
    /// and wave 100 gives 100,000,000. The sum is done in double and clamped, so from wave 216 on
    /// the level stays at the largest int instead of wrapping.
    /// </summary>
    public static int Get_Level_Monster_by_Wave(int wave_)
    {
        var square = (double)wave_ * wave_;
        return int.CreateSaturating(wave_ switch
        {
            < 10 => (5 * square) + 1,
            < 25 => 10 * square,
            < 40 => 20 * square,
            < 60 => 50 * square,
            < 100 => square * wave_,
            _ => square * square,
        });
    }

    /// <summary>
    /// The wave plays no part. Each call draws afresh, which is how tomap can change the ground in
    /// the middle of a wave.
    /// </summary>
    public static int Get_Map_Tile_Index_by_Wave(int wave_) => Rand.Int(1, Grounds);

    /// <summary>A fresh point on the ring around the car.</summary>
    public Vector2 Check_MonMake_Pos() => Ring.Point(Mode.BattleCar_Script.Node.Position, SpawnReach);

    /// <summary>
    /// The setting is an index, not a rate: 5 means ten times. An index outside the list yields 0,
    /// fails the test and leaves the rate as it was.
    /// </summary>
    public void Set_Speed_Make()
    {
        if (SpeedFactors.ElementAtOrDefault(Prefs.GetInt(PrefKeys.SpdSurvival)) is > 0 and var factor)
        {
            Spd_Make = factor;
        }
    }

    /// <summary>
    /// Setting Bool_Wave_Working is what lets OnFrame spawn again. The counters are reset before
    /// the HUD is drawn at the end.
    /// </summary>
    public void SetStart_Wave(int wave_)
    {
        (Now_Wave, Wave_Max_Monster, Now_Lv) = (wave_, Get_Wave_MaxMonster_by_Wave(wave_), Get_Level_Monster_by_Wave(wave_));
        (Killed_Monster_ThisWave, Total_Make_Monster, Bool_Wave_Working) = (0, 0, true);
        Set_Map(Get_Map_Tile_Index_by_Wave(wave_));
        SetUI_Get_Items();
    }

    /// <summary>
    /// Lays MonstersPerWave eggs in each of the eight cells, so 5 makes 40. Now_Lv must be set
    /// first because Place reads it. Bool_Wave_Working stays false, which keeps OnFrame from
    /// spawning.
    /// </summary>
    public void M6_Make_Egg(EggStage stage)
    {
        (Now_Lv, Persent_Drop_UpStone, Wave_Max_Monster) = (stage.Level, stage.DropPercent, stage.TotalMonsters);
        Set_Map(1);
        foreach (var (x, y) in Sectors)
        {
            for (var i = 0; i < stage.MonstersPerWave; i++)
            {
                var position = new Vector2(Rand.Float(Bands[x].From, Bands[x].To), Rand.Float(Bands[y].From, Bands[y].To));
                CountIn();
                // Promotion adds up to 2, so the egg list needs two more entries after the stage's
                // own.
                Place(SurvivalEnemies.ENEMY_EGG_NORMAL[stage.Egg + Promotion(stage)], position);
            }
        }

        SetUI_Get_Items();
    }

    public void Death_Zombie()
    {
        Now_Monster--;
        Killed_Monster++;
        Killed_Monster_ThisWave++;
        // Measured against the eggs really laid, not against Wave_Max_Monster, which the HUD
        // shows.
        if (Mode.IsEggHatch && Killed_Monster >= Total_Make_Monster)
        {
            Mode.toGameClear(true);
        }
        else if (!Mode.IsEggHatch && !Bool_Wave_Working && Now_Monster <= 0)
        {
            Now_Monster = 0;
            // Reached only once spawning has stopped. Without that test, clearing the field early
            // in a wave would start the next one.
            Run(Wait_Next_Wave());
        }

        SetUI_Get_Items();
    }

    public void SetUI_Get_Items()
    {
        if (Mode.IsEggHatch)
        {
            Hud.ShowEggs(Killed_Monster, Wave_Max_Monster, Mode.GET_GOLD, Mode.GET_UP_STONE);
        }
        else
        {
            Hud.ShowWave(Now_Wave, Killed_Monster_ThisWave, Wave_Max_Monster, Killed_Monster, Mode.GET_BLUE_SOUL);
        }
    }

    public void tomap()
    {
        Set_Map(Get_Map_Tile_Index_by_Wave(Now_Wave));
        EffectManager.instance.AudioPlay_Click();
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        Set_Speed_Make();
        if (Mode.IsEggHatch)
        {
            M6_Make_Egg(DataBaseScript.instance.Get_Dungeon_Data_M6(Mode.GAME_STAGE_NUMBER));
        }
        else
        {
            SetStart_Wave(Now_Wave);
        }
    }

    protected override void OnFrame()
    {
        var spawning = InGame_Battle_Manager.instance.Bool_In_Battle && Bool_Wave_Working;
        // The time is added behind the &&, so it stands still outside battle and between waves.
        if (spawning && (Stream_Time_Make += Time.Delta * Spd_Make) >= Max_Time_Make)
        {
            // Reset to zero with no remainder kept, so a frame makes one enemy at most, however
            // long it was.
            Stream_Time_Make = 0f;
            Make_Enemy();
        }
    }

    /// <summary>
    /// Two separate rolls, the better prize first. With 5 and 20 percent, about 5% of eggs rise by
    /// two, 19% (20% of the other 95%) by one, and 76% stay.
    /// </summary>
    private static int Promotion(EggStage stage) =>
        stage.SecondNextEggPercent >= Rand.Float(0f, 100f) ? 2 : stage.NextEggPercent >= Rand.Float(0f, 100f) ? 1 : 0;

    private void Set_Map(int index)
    {
        Map_Index = index;
        Ground.Show(index);
        Hud.ShowMap(index);
    }

    private void Make_Enemy()
    {
        var normal = SurvivalEnemies.ENEMY_SURVIVAL;
        // The special roll comes first and ignores the wave. Index 0 of the normal list is drawn
        // only after wave 50, when the whole list is open.
        var template = Rand.Float(0f, 100f) <= SpecialPercent ? Rand.Pick(SurvivalEnemies.ENEMY_SURVIVAL_SPEACIAL) : Now_Wave switch
        {
            <= 13 => normal[Rand.Int(1, 13)],
            <= 28 => normal[Rand.Int(14, 28)],
            <= LastSetWave => normal[Rand.Int(29, 50)],
            _ => Rand.Pick(normal),
        };
        CountIn();
        Place(template, Check_MonMake_Pos());
        if (Total_Make_Monster >= Wave_Max_Monster)
        {
            Make_Boss_Go();
        }
    }

    /// <summary>
    /// The boss is counted before its warning, not when it appears. Otherwise, killing the last
    /// ordinary enemy during those three seconds would start the next wave. Up to wave 50 the wave
    /// number is the index, so the list must reach index 50.
    /// </summary>
    private void Make_Boss_Go()
    {
        var bosses = SurvivalEnemies.ENEMY_SURVIVAL_BOSS;
        Bool_Wave_Working = false;
        CountIn();
        Run(Make_Zombie_Boss(Now_Wave <= LastSetWave ? bosses[Now_Wave] : Rand.Pick(bosses)));
    }

    private void CountIn()
    {
        Now_Monster++;
        Total_Make_Monster++;
    }

    /// <summary>
    /// Does not count the enemy; callers do that first. The template must carry an E_Sur.
    /// </summary>
    private E_Sur Place(Template template, Vector2 position)
    {
        var enemy = Scene.Spawn(template, OB_PARENTS).At(position).Require<E_Sur>();
        enemy.SetZombie(Now_Lv);
        return enemy;
    }

    private IEnumerator<Wait> Make_Zombie_Boss(Template boss)
    {
        Mode.SCREEN_POPUP(SurvivalBanner.BossWarning);
        EffectManager.instance.AudioPlay(Sounds.Warning);
        yield return Wait.Seconds(WarningSeconds);
        // The point is picked after the wait, so the boss appears around where the car is now, not
        // where it was at the warning.
        Enemy_Boss = Place(boss, Check_MonMake_Pos());
    }

    private IEnumerator<Wait> Wait_Next_Wave()
    {
        yield return Wait.Seconds(2f);
        Mode.SCREEN_POPUP(SurvivalBanner.WaveCleared);
        yield return Wait.Seconds(5f);
        SetStart_Wave(Now_Wave + 1);
    }
}
