/*
 * Plays whole dungeon battles through the game driver and checks the rules of the fight. A test
 * calls Fight with a mode, a stage and a function that prepares the record, then waits for a
 * battle state or steps the game until something happens. Battles begin in Waiting, go on to
 * Playing and end in Cleared or Defeated; hits before Playing don't count, so tests that deal
 * damage mind the state first. Unarmed takes the turrets away where the test itself must decide
 * what dies. The later tests also check that enemies, shots and effects taken from pools match
 * ones built new.
 */
using static Gunwagon.Harness.Dungeons;

namespace Gunwagon.Tests;

/// <summary>The rules of the fight itself: the car, the controls, the waves and the bosses.</summary>
public sealed class DungeonFightTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Looked up anew at each use, because it belongs to the current map. The Defense tests don't
    /// use it; they find their enemies among the active E_Battle objects.
    /// </summary>
    private static E_Battle_Bossraid Boss => Battle.Map.BOSS_SCRIPT!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AHitCracksTheCarAndSparesItForAMoment()
    {
        game.Fight(GameMode.BossRaid);
        // The battle is still waiting, so this hit must cost nothing: the 8 of 10 below comes from
        // the next hit alone.
        Battle.Get_Damage(5);
        game.WaitFor(DungeonState.Playing);
        Battle.Get_Damage(2);
        // The car is spared for somewhere between 1.4 and 1.6 seconds, so the hit after this wait
        // is still ignored.
        game.Wait(1.4f);
        Battle.Get_Damage(2);
        Assert.True(GameDriver.Shows("8 / 10") && BattleCar.instance.CRACKOB[1].Shown);

        // Each hit that lands spares it again for as long.
        game.Wait(0.2f);
        // This lands 1.6 s after the first hit, though another was ignored just 0.2 s ago: a hit
        // that is ignored doesn't prolong the sparing.
        Battle.Get_Damage(1);
        Battle.Get_Damage(5);
        game.Wait(1.4f);
        Battle.Get_Damage(5);
        Assert.Equal(7, Battle.Player_Hp);

        game.Wait(0.2f);
        // Far more damage than is left stops at 0 and moves the battle to Ending at once.
        Battle.Get_Damage(99);
        Assert.Equal((0, DungeonState.Ending), (Battle.Player_Hp, Battle.Game_State));
    }

    [Fact]
    public void OnlyARunningBattlePausesAndThenEverythingStandsStill()
    {
        game.Fight(GameMode.GoldenShip).Press(Key.Back);
        // Neither the back key nor losing and regaining the window may pause a battle that is
        // still waiting to start.
        Runtime.NotifyPause(true);
        Runtime.NotifyPause(false);
        Assert.Equal(DungeonState.Waiting, Battle.Game_State);

        game.WaitFor(DungeonState.Playing).Press(Key.Back);
        // Position and remaining time are kept together, so the comparison after five seconds
        // shows that both stood still.
        var frozen = (Boss.Node.Position, Battle.Map.Stream_Time_boss);
        Assert.InRange(frozen.Stream_Time_boss, 57.8f, 58.1f);
        game.Wait(5f);
        Assert.Equal(frozen, (Boss.Node.Position, Battle.Map.Stream_Time_boss));

        game.Press(Key.Back);
        Assert.True(Battle.Playing);
        Runtime.NotifyPause(true);
        Runtime.NotifyPause(false);
        // Coming back to the window doesn't resume by itself; the player has to click, and the
        // time scale must then be 1 again.
        game.Step().Click("toresume");
        Assert.Equal((true, 1f), (Battle.Playing, Time.Scale));
    }

    [Fact]
    public void ABattleThatStartsInAMinimisedWindowWaitsForThePlayer()
    {
        game.Fight(GameMode.BossRaid);
        Runtime.Minimised = true;
        // This wait outlasts the start, so the battle would be running by now if the window
        // weren't minimised. Restoring the window must leave it paused.
        game.Wait(GameScript_Battle.StartSeconds + 1f);
        Runtime.Minimised = false;
        Assert.Equal(DungeonState.Paused, Battle.Game_State);
        game.Click("toresume").Wait(1f);
        Assert.True(Battle.Playing);
    }

    [Fact]
    public void APauseInTheFrameOfTheLastBlowDoesNotFreezeTheEnding()
    {
        game.Fight(GameMode.GoldenShip, prepare: record => Arm(record, star: 7));
        // Stops when less than one frame of the fight remains, so that the pause posted next meets
        // the frame in which the time runs out.
        game.WaitUntil(() => Battle.Map.Stream_Time_boss < game.FrameSeconds, seconds: 61f);
        Runtime.Post(Battle.topause);
        game.WaitFor(DungeonState.Cleared, seconds: 5f);
    }

    [Fact]
    public void TapsAndAutomaticFireShareALimitAndTheGaugesOutlastADefeat()
    {
        // The first skill starts unlocked with a filled gauge, so that it can be used as soon as
        // the battle runs.
        game.Fight(GameMode.Defense, prepare: record =>
            (record.Skill_Unlock[0], record.Skill_Coldtime[0], record.ITEM_BUY[0]) = (true, 5000, true));
        game.WaitFor(DungeonState.Playing).Click("skill_0").Click("toauto");
        var gauges = Battle.View.Skills.Skill_Gauge_Stream;
        Assert.True(BattleCar.instance.OB_TURRET[TurretGrid.ControlTile]!.Skill_Doubleshot);
        Assert.Null(GameDriver.FindButton("skill_1"));

        // The gauge of a skill must stay empty for as long as that skill acts.
        game.WaitUntil(() => !Battle.View.Skills.Skill_Acting[0], meanwhile: () => Assert.Equal(0, gauges[0]));
        var before = gauges[1];
        for (var frame = 0; frame < 120; frame++)
        {
            game.TapWorld(new Vector2(0f, 2.5f));
        }

        // 120 taps on top of automatic fire may add no more than 39 to the gauge, so tapping
        // faster doesn't fill it without bound.
        Assert.InRange(gauges[1] - before, 24, 39);
        game.Click("topause").Click("togiveup").Step();
        // A copy is taken before the defeat plays out. The record read after a simulated crash
        // must hold the same numbers, so they have to be stored by then.
        var left = gauges.ToArray();
        game.WaitFor(DungeonState.Defeated).Restart(crash: true, scene: GameDriver.EmptyScene);
        Assert.Equal(left, DataManager.Record.Skill_Coldtime);
    }

    [Fact]
    public void TheOptionsTakeEffectAtOnce()
    {
        game.Fight(GameMode.Defense).WaitFor(DungeonState.Playing).Click("tospd_move").Click("tospd_move").Click("torange");
        // Taken before the camera button is clicked, to show below that the view has grown.
        var size = Scene.Camera.Size;
        game.Click("tocam").Wait(1f).Click("topause").Click($"{PrefKeys.QualityAll}_2").Click(PrefKeys.BoneOn).Click($"{PrefKeys.Frame}_2");

        Assert.Equal(3f, Battle.Map.Speed_Move_Option);
        Assert.True(BattleCar.instance.RangeCircle.Shown && Scene.Camera.Size > size);
        Assert.Equal((false, true, 2), (EnemyEffects.BurstsOn, EnemyEffects.BonesOn, Prefs.GetInt(PrefKeys.Frame)));

        game.Click("togiveup").WaitFor(DungeonState.Defeated);
        // The range circle was switched on above, but it must not stay over a lost battle.
        Assert.False(BattleCar.instance.RangeCircle.Active);
    }

    [Fact]
    public void EachWaveSendsItsBossesLastAndEventDropsJoinTheReward()
    {
        const int Stage = 3;
        game.Fight(GameMode.Defense, Stage, Unarmed);
        Event_Main.instance.Set_Drop_Event_Material_Setting(1);
        // At 100 per cent the event drop is certain, so its amount can be checked exactly.
        Event_Main.instance.Drop_Event_Material_Persent = 100f;
        var sent = new List<E_Battle>();
        // Killing an enemy in the step in which it is seen enters it once, so the list keeps the
        // order in which the stage sent them.
        game.WaitUntil(() => Battle.End_Game, seconds: 90f, () => GameDriver.Active<E_Battle>().ForEach(enemy =>
        {
            sent.Add(enemy);
            enemy.GetDamage(float.MaxValue);
        }));

        var row = DataTableManager.Instance.refStage_DEF[Stage];
        var secondWaveEnd = row.STAGE_M1_NUM + row.STAGE_M2_NUM;
        // Indices count from 0. With waves of 10, 12 and 15 walkers, the first boss would be
        // number 22, after 22 walkers, and the second 22 + 1 + 15 = 38.
        Assert.Equal([secondWaveEnd, secondWaveEnd + 1 + row.STAGE_M3_NUM], Enumerable.Range(0, sent.Count).Where(i => sent[i].Boss));
        Assert.All(sent, enemy => Assert.Equal(enemy.Boss ? row.STAGE_LV_BOSS : row.STAGE_LV, enemy.LV));

        game.WaitFor(DungeonState.Cleared);
        // The kills in the record must add up to the enemies seen, bosses included.
        Assert.Equal((20, sent.Count), (DataManager.Record.material_etc[MaterialId.FirstEvent], DataManager.Record.KILL_MON.Sum()));
    }

    [Fact]
    public void AnEnemyThatDiedComesBackAsTheMonsterSentNextAndNoneIsBuiltInTheFight()
    {
        // The third stage sends walkers of three monsters that strike or shoot at three sizes, and bosses of two.
        game.Fight(GameMode.Defense, 3, Unarmed);
        // Enemies are collected as objects and monsters as numbers, so an object that returns as
        // another monster adds to the second set alone.
        var (enemies, monsters) = (new HashSet<E_Battle>(), new HashSet<int>());
        game.WaitUntil(() => Battle.End_Game, seconds: 90f, () => GameDriver.Active<E_Battle>().ForEach(enemy =>
        {
            var monster = enemy.INDEX_MON;
            // The index, the node's name and the sprite must all have changed with the monster;
            // any of them could be left from the enemy's last life.
            Assert.Equal(
                (monster, Monsters.Sprite(monster), Monsters.Sprite(monster)),
                (enemy.Index_Enemy, enemy.Node.Name, enemy.View.Sprite_This.Name));
            if (!enemy.Boss)
            {
                var row = DataTableManager.Instance.refZombie[monster];
                // A range of up to 0.3 makes a striker, which uses the claw; a longer one makes a
                // shooter with the shot of its own monster.
                var melee = row.E_RANGE <= 0.3f;
                Assert.Equal(
                    (melee, melee ? EnemyShots.Claw : EnemyShots.Of(monster), new Vector2(row.E_SCALE)),
                    (enemy.Melee, enemy.Bim, enemy.Node.LocalScale));
            }

            enemies.Add(enemy);
            monsters.Add(monster);
            enemy.GetDamage(float.MaxValue);
        }));

        // Every one was built as the stage began, as many as it sends.
        Assert.Superset(new HashSet<int> { 17, 22, 41, 117, 125 }, monsters);
        // Life is 0 on a node fresh from its build and above 0 on one taken from a pool, so a 0
        // here would mean a build during the fight.
        Assert.All(enemies, enemy => Assert.True(enemy.Node.Life > 0));
    }

    [Theory]
    [InlineData(22, 17, false)] // a shooter comes back as a striker
    [InlineData(17, 22, false)] // and a striker as a shooter
    [InlineData(41, 17, false)] // a smaller one as a larger
    [InlineData(117, 125, true)]
    public void AnEnemyThatComesBackAsAnotherMonsterIsInEverythingOneBuiltNewForIt(int first, int then, bool boss)
    {
        // Before the fight starts the stage sends nothing, but it has built as many enemies as it sends: three of the first
        // monster leave, and of the other sent next, the stocked ones and the three that left come first, then one built new.
        game.Fight(GameMode.Defense, 3, Unarmed);
        Func<int, Node> build = boss ? E_Battle.WaveBoss : E_Battle.Walker;
        // Bosses and walkers are stocked apart, so just the groups of the kind under test are
        // counted.
        var stocked = new DefenseWaves(DataTableManager.Instance.refStage_DEF[3]).Enemies.Where(group => group.Boss == boss).Sum(group => group.Count);
        Array.ForEach(Send(first, 3), enemy => enemy.Death_This_Fault());
        // The dead get two frames to return to their pool before the next ones are taken.
        game.Step(2);
        // With 12 in stock, the first three come from it and go back, so 12 of the 13 sent are
        // reused. With 2 in stock, a third is built and all three return, so 3 of 4 are reused.
        // Either way the last one is new.
        var sent = Send(then, Math.Max(stocked, 3) + 1);

        Assert.All(sent[..^1], enemy => Assert.True(enemy.Node.Life > 0));
        Assert.Equal(0, sent[^1].Node.Life);
        // The new enemy at the end is the measure for the others. State is given the name of Life,
        // which has to stay out of the comparison because it differs between reused and new.
        Assert.All(sent, enemy => Assert.Equal(State(sent[^1]), State(enemy)));

        E_Battle[] Send(int monster, int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            var enemy = Scene.Add(build(monster).At(DungeonField.Pos_Enemy_BossRaid)).Require<E_Battle>();
            enemy.Set_Lv(5);
            enemy.SET_INDEX(monster);
            return enemy;
        })];

        // A turn by no angle may come out as one by minus none.
        static List<string> State(E_Battle enemy) => TreeState.Of(enemy.Node, "Node.Life", "Node.Transform", "Node.Up");
    }

    [Fact]
    public void ABossDiesInABurstAndAnExplosionWhereItStoodThatEachGoBackToTheirPools()
    {
        game.Fight(GameMode.Defense, 3, Unarmed);
        var boss = Scene.Add(E_Battle.WaveBoss(117).At(DungeonField.Pos_Enemy_BossRaid)).Require<E_Battle>();
        boss.Set_Lv(5);
        boss.SET_INDEX(117);
        game.Step();
        // Place and scale are read before the blow, while the boss still stands there.
        var (place, scale) = (boss.Node.Position, boss.Node.Scale.X * EnemyEffects.BossScale);
        boss.GetDamage(float.MaxValue);
        var (burst, explosion) = BossDeath.Played(place, scale);

        // Two seconds let both effects run out, so that each is back in its pool when it is asked
        // for again.
        game.Wait(2f);
        BossDeath.ComesBack(burst, () => EnemyEffects.Burst(117));
        BossDeath.ComesBack(explosion, EnemyEffects.Explosion);
    }

    [Fact]
    public void AStagesEnemiesAndWhatTheirDeathsLeaveAreBuiltAheadWithoutTheGamesChanceAndComeOutAsOnesBuiltNew()
    {
        // Two waves: walkers that may be either of two monsters, one a machine, and a boss.
        (int[] Monsters, bool Boss, int Count)[] enemies = [([35, 50], false, 4), ([132], true, 1)];
        game.Fight(GameMode.Defense, 3, Unarmed);
        // The fight has filled the pools already; resetting empties them, so that the first pass
        // builds everything new.
        Runtime.Reset();
        var built = Trees();

        Runtime.Reset();
        // Counts the numbers drawn while stocking. One drawn there would shift every later random
        // result of the fight.
        var chance = new CountedRandom();
        Rand.Use(chance);
        E_Battle.Stock(enemies);
        EnemyEffects.StockDeaths(enemies);
        Assert.Equal(0, chance.Draws);

        var stocked = Trees();
        // The states include the number of draws for each object, so a renewed one must use up as
        // much chance as a built one.
        Assert.Equal(built.States, stocked.States);
        Assert.All(built.Roots, root => Assert.Equal(0, root.Life));
        Assert.All(stocked.Roots, root => Assert.Equal(1, root.Life));

        // Taken in the same order: from pools that held none, each is built then; once stocked, each is a kept one renewed, and
        // draws as many numbers as its build, so that the game's chance goes on as it would.
        (List<Node> Roots, List<List<string>> States) Trees()
        {
            // Both passes start from a fresh generator, so differences in the states come from the
            // pools and not from chance.
            var chance = new CountedRandom();
            Rand.Use(chance);
            var (roots, states) = (new List<Node>(), new List<List<string>>());
            foreach (var take in (Func<Node>[])
                     [
                         () => EnemyEffects.Burst(35), () => EnemyEffects.Burst(50), () => EnemyEffects.Burst(132),
                         EnemyEffects.Explosion, EnemyEffects.GroundWave,
                         () => EnemyEffects.Fragments(35, EnemyEffects.PiecesOf(boss: false), inLobby: false),
                         () => EnemyEffects.Fragments(50, EnemyEffects.PiecesOf(boss: false), inLobby: false),
                         () => EnemyEffects.Fragments(132, EnemyEffects.PiecesOf(boss: true), inLobby: false),
                         () => E_Battle.Walker(50), () => E_Battle.WaveBoss(132),
                     ])
            {
                // The count before taking is subtracted afterwards: 7 before and 9 after gives
                // "draws 2".
                var drawn = chance.Draws;
                roots.Add(take());
                states.Add([$"draws {chance.Draws - drawn}", .. TreeState.Of(roots[^1], "Node.Life", "Node.Transform", "Node.Up")]);
            }

            return (roots, states);
        }
    }

    [Theory]
    [InlineData(new int[0], 1f, 1f)]
    [InlineData(new[] { ConditionId.Stun, ConditionId.Chill }, 0f, 0.75f)]
    [InlineData(new[] { ConditionId.Stun, ConditionId.Gravity }, 0f, 1f)]
    [InlineData(new[] { ConditionId.Stun, ConditionId.Knockback }, -0.2f, 0f)]
    public void ConditionsSetAWalkersPaceAndAttackRate(int[] conditions, float pace, float rate)
    {
        // Waits until there is exactly one enemy and it is walking, so that the distance measured
        // below is its own movement.
        game.Fight(GameMode.Defense, prepare: Unarmed).WaitUntil(() => GameDriver.Active<E_Battle>() is [{ Bool_Move: true }]);
        var walker = GameDriver.Active<E_Battle>()[0];
        // Without resistance the conditions take full effect, and the expected numbers hold.
        walker.Resist = 0;
        Array.ForEach(conditions, condition => walker.Condition_Hit([condition, 5f]));
        var way = Vector2.Distance(walker.Node.Position, walker.POS_MOVE);

        game.Wait(1f);
        // Pace is the share of its speed by which the walker comes closer in one second. At a
        // speed of 0.5, a pace of -0.2 means it ends up 0.1 further away.
        Assert.Equal(pace * walker.Speed, way - Vector2.Distance(walker.Node.Position, walker.POS_MOVE), 0.01f);
        Assert.Equal(rate, walker.Attack_Condition);
    }

    [Fact]
    public void AShieldSwallowsAShotAndAStrayOneExpires()
    {
        game.Fight(GameMode.Adventure, prepare: Unarmed).WaitFor(DungeonState.Playing).Wait(1f);
        // The boss is hidden so that it doesn't take part: what the car loses comes from the shots
        // fired here.
        Boss.Node.Hide();
        // The shield lies at height 2.3, between the shots, which start at 2.8, and the car below.
        var shield = Scene.Add(new Node().Tagged(Tags.Shield).At(0f, 2.3f).With(Collider.Box(3f, 0.1f)));
        Fire(180f);
        Assert.Equal(10, Battle.Player_Hp);

        shield.Destroy();
        // Fired away from the car, the spread hits nothing and must still be gone within five
        // seconds. The next one, fired down at the car, costs it 3.
        Fire(0f);
        Fire(180f);
        Assert.Equal(7, Battle.Player_Hp);

        void Fire(float angle)
        {
            var spread = Scene.Spawn(EnemyShots.Spread(EnemyShots.Beam, 3), new Vector2(0f, 2.8f), angle);
            spread.Send(nameof(Attack_Zombie.setdam), 3);
            game.WaitUntil(() => !spread.IsAlive(), seconds: 5f);
        }
    }

    [Theory]
    [InlineData("slug")]
    [InlineData("missile")]
    [InlineData("fan")]
    public void AnEnemyShotKeptFromAnEarlierOneHurtsTheCarWithItsOwnDamage(string kind)
    {
        game.Fight(GameMode.Adventure, prepare: Unarmed).WaitFor(DungeonState.Playing).Wait(1f);
        Boss.Node.Hide();
        // Attribute arguments must be constants, so the cases name their shot and the template is
        // chosen here.
        var shot = kind switch
        {
            "slug" => EnemyShots.Slug,
            "missile" => EnemyShots.Missile,
            _ => EnemyShots.Spread(EnemyShots.Slug, 3),
        };
        var first = Fire(2);
        Assert.Equal(8, Battle.Player_Hp);

        // A dungeon's car is hurt at most once in 1.5 seconds.
        game.Wait(1.6f);
        // The same node comes back, and the car loses 1, not the 2 that the node carried before.
        Assert.Same(first, Fire(1));
        Assert.Equal(7, Battle.Player_Hp);

        // Nor does it keep the damage of its last flight: given none, it does none.
        game.Wait(1.6f);
        Assert.Same(first, Fire(null));
        Assert.Equal(7, Battle.Player_Hp);

        Node Fire(int? damage)
        {
            var fired = Scene.Spawn(shot, new Vector2(0f, 2.8f), 180f);
            // Without a damage, setdam isn't called at all, which shows what the shot does by
            // itself.
            if (damage is { } given)
            {
                fired.Send(nameof(Attack_Zombie.setdam), given);
            }

            game.WaitUntil(() => !fired.IsAlive(), seconds: 5f);
            return fired;
        }
    }

    [Fact]
    public void ABossLaunchesDronesThenFiresAndOnlyItsOwnDeathClears()
    {
        game.Fight(GameMode.BossRaid, prepare: Unarmed);
        // The battle hasn't started, so even a large hit must leave the boss at full health.
        Boss.GetDamage(1000f);
        Assert.Equal(Boss.MAX_HP, Boss.HP);

        var drones = 0;
        // Drones are destroyed as they appear, so they can't hurt the car, and the count shows how
        // many the boss launches before its beams.
        game.WaitUntil(() => Boss.Boss_State == BossPhase.Beams, meanwhile: () => GameDriver.Active<E_Battle_Drone>().ForEach(drone =>
        {
            Assert.Equal(Boss.MAX_HP / Boss.PERSENT_DRONE_HP / 2, drone.MAX_HP);
            drone.GetDamage(float.MaxValue);
            drones++;
        }));
        // Twelve drones have died and the battle still runs: their deaths don't clear it.
        Assert.Equal((12, 10, true), (drones, Battle.Player_Hp, Battle.Playing));

        // One attack interval and the flight of the beam are enough for one hit, which costs
        // exactly the boss's damage.
        game.Wait(Boss.Attack_Speed + 1.5f);
        Assert.Equal(10 - Boss.Damage, Battle.Player_Hp);
        Boss.GetDamage((float)Boss.MAX_HP);
        Assert.True(Battle.End_Game && Boss.OB_DIE.Active);
    }

    [Fact]
    public void ABossShowersItsLootIntoTheCarAndThePickupsGo()
    {
        game.Fight(GameMode.GoldenShip, prepare: Unarmed).WaitFor(DungeonState.Playing);
        Boss.GetDamage_Death();
        // The list is kept, so the check after 2.5 s covers the same pickups and not just those
        // still active.
        var pickups = GameDriver.Active<Pickup>();
        Assert.True(pickups.Count > 50);

        game.Wait(2.5f);
        // Twice the half size gives the full body of the car, centred on its position.
        var body = Rect.Around(BattleCar.instance.Node.Position, 2f * BattleCar.HalfSize);
        Assert.All(pickups, pickup => Assert.True(body.Contains(pickup.Node.Position)));
        game.Wait(2f);
        Assert.Empty(GameDriver.Active<Pickup>());
    }

    [Fact]
    public void TheGoldenShipCountsDamageWithoutSinkingAndKeepsABetterBest()
    {
        game.Fight(GameMode.GoldenShip, prepare: record =>
        {
            Unarmed(record);
            // A best far above what this fight adds up to, so that the end of the fight could only
            // lower it.
            record.Maxstageclear_New[GameMode.GoldenShip] = 1e10;
        });
        game.WaitFor(DungeonState.Playing);
        Boss.Resist = 0;
        Boss.Condition_Hit([ConditionId.ArmorBreak, 5f]);
        Boss.GetDamage(1e8f);
        // Armour break adds a fifth, so 1e8 counts as 1.2e8. The ship's health stays full because
        // its damage goes into the total.
        Assert.Equal((Boss.MAX_HP, 1.2e8), (Boss.HP, Math.Round(Battle.Map.Total_Damage_Attack)));

        // With its guards kept off, the broadsides alone must not sink the first car.
        game.WaitUntil(() => Battle.End_Game, meanwhile: () => GameDriver.Active<E_Battle_Drone>().ForEach(guard => guard.GetDamage(1e6f)));
        game.WaitFor(DungeonState.Cleared);
        Assert.InRange(Battle.Rewards.Get_Gold, 750_000, 790_000);
        Assert.Equal(1e10, DataManager.Record.Maxstageclear_New[GameMode.GoldenShip]);
    }

    [Theory]
    [InlineData(GameMode.GoldenShip, ConditionId.Burn, true)]
    [InlineData(GameMode.GoldenShip, ConditionId.Corrode, true)]
    [InlineData(GameMode.GoldenShip, ConditionId.Poison, true)]
    [InlineData(GameMode.GoldenShip, ConditionId.Bleed, true)]
    [InlineData(GameMode.BossRaid, ConditionId.Burn, false)]
    [InlineData(GameMode.Adventure, ConditionId.Poison, false)]
    public void DamageOverTimeAddsToTheGoldenShipsTotalWhileOtherBossesShakeItOff(int mode, int condition, bool reaches)
    {
        game.Fight(mode, prepare: Unarmed).WaitFor(DungeonState.Playing);
        Boss.Resist = 0;
        // A condition of 2.5 s is expected to tick twice, and the wait of 3 s outlasts it.
        Boss.Condition_Hit([condition, 2.5f]);
        game.Wait(3f);
        var ticks = reaches ? 2 * DataBaseScript.instance.Condition_Dot_Dam(condition, Boss.MAX_HP) : 0f;
        Assert.True(ticks is 0f or > 10_000f);
        // Health stays full in all cases: the golden ship counts the ticks in its total, and the
        // other bosses take none.
        Assert.Equal((Math.Round(ticks), Boss.MAX_HP), (Math.Round(Battle.Map.Total_Damage_Attack), Boss.HP));
    }

    [Fact]
    public void ABossThatTakesNoHitYetShowsNoNumberForIt()
    {
        game.Fight(GameMode.GoldenShip, prepare: Unarmed);
        // The battle is still waiting, so neither a plain nor a split shot may add a number or
        // count as damage.
        Shoot(ShotTemplates.Plain(Ammo.Bullet));
        Shoot(ShotTemplates.Split(Ammo.Spark, 3));
        Assert.Equal((0, 0.0), (Scene.All<Img_Text>().Count, Battle.Map.Total_Damage_Attack));

        game.WaitFor(DungeonState.Playing);
        Shoot(ShotTemplates.Plain(Ammo.Bullet));
        // The same plain shot now shows one number, so the earlier silence wasn't a miss.
        Assert.Single(Scene.All<Img_Text>());

        void Shoot(Template template)
        {
            Scene.Spawn(template, Boss.Node.Position - new Vector2(0f, 0.3f), 0f).Require<Shot>().setdam(100f);
            game.Wait(0.3f);
        }
    }

    [Fact]
    public void NumbersStayWholeOnScreenAndClearOfTheButtons()
    {
        game.Fight(GameMode.Defense, prepare: Unarmed).WaitFor(DungeonState.Playing);
        var view = Scene.Camera.View;
        // Covers are measured on the screen while the numbers live in the world, so both corners
        // are converted first.
        var covers = Scene.All<MarkerCover>().ConvertAll(cover =>
            new Rect(Scene.Camera.ToWorld(cover.Node.Bounds.Min), Scene.Camera.ToWorld(cover.Node.Bounds.Max)));
        var options = covers.MaxBy(cover => cover.Min.X);
        // The worst places: the middle of the rightmost covered area, and the right and left edges
        // of the view.
        foreach (var place in new[] { options.Centre, new Vector2(view.Max.X, 1.2f), new Vector2(view.Min.X, 1.6f) })
        {
            // Eight numbers in one spot must make way for each other without being pushed off the
            // screen or under a button.
            for (var hit = 0; hit < 8; hit++)
            {
                ItemManager.instance.TXTUP_SPRITE_DAM(hit % 2 == 0, 987654f, place);
            }
        }

        game.Wait(0.3f);
        var digits = Scene.Roots.Where(root => root.Name == "Marker")
            .SelectMany(marker => GameDriver.Active<Sprite>(marker).Where(sprite => sprite.Name.StartsWith("digit_"))).ToList();
        // Needed because the check below would pass on an empty list.
        Assert.NotEmpty(digits);
        Assert.All(digits, digit =>
        {
            // Positions are centres, so half a digit's width is kept free at both sides for the
            // digit to be whole.
            Assert.InRange(digit.Node.Position.X, view.Min.X + (DigitDisplay.Pitch / 2f), view.Max.X - (DigitDisplay.Pitch / 2f));
            Assert.DoesNotContain(covers, cover => cover.Contains(digit.Node.Position));
        });
    }

    [Theory]
    [InlineData(GameMode.Defense, 1, 2, 5, 5, true)]
    [InlineData(GameMode.BossRaid, 1, 3, 8, 5, true)]
    [InlineData(GameMode.AlienHunt, 1, 4, 8, 5, true)]
    [InlineData(GameMode.Adventure, 1, 4, 6, 2, true)]
    [InlineData(GameMode.Defense, 20, 5, 14, 30, false)]
    [InlineData(GameMode.Defense, 20, 7, 25, 200, true)]
    [InlineData(GameMode.BossRaid, 20, 5, 14, 30, false)]
    [InlineData(GameMode.BossRaid, 20, 7, 25, 200, true)]
    [InlineData(GameMode.AlienHunt, 20, 7, 25, 200, true)]
    [InlineData(GameMode.Adventure, 33, 7, 25, 200, true)]
    public void AnEarlyCarWinsAFirstStageAndALateOneTheLast(int mode, int stage, int star, int count, int level, bool wins)
    {
        game.Fight(mode, stage, record => Arm(record, star, count, level));
        // Taps every 0.16 s on top of the car's own fire, like a player who helps along, until the
        // battle ends.
        game.WaitUntil(() => Battle.End_Game, seconds: 180f, () => game.TapWorld(new Vector2(0f, 3f)).Wait(0.16f));
        Assert.Equal(wins, Battle.Player_Hp > 0);
    }

    /// <summary>
    /// A chance of 200 means 0.02, so a roll of 0.0199 drops and 0.0201 doesn't. A chance of 0
    /// drops nothing even on the lowest roll, while Certain drops on one just below 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0, false)]
    [InlineData(200, 0.0199, true)]
    [InlineData(200, 0.0201, false)]
    [InlineData(DungeonStage.Certain, 0.99999, true)]
    public void ATurretDropsByItsChanceInTenThousand(int chance, double roll, bool drops)
    {
        game.Boot(scene: GameDriver.EmptyScene);
        Rand.Use(new FixedRandom(roll));
        var rewards = new DungeonRewards(new DungeonStage(1, 22) { TR_Index = 18, TR_Persent = chance });
        Assert.Equal(drops, rewards.Goods().Exists(good => good.Type == ItemType.Turret));
    }

    /// <summary>
    /// Sets the equipped turret indices to 0, so the car has no turrets to kill what the test wants
    /// to handle itself.
    /// </summary>
    private static void Unarmed(DataManager.GameData record) => Array.Clear(record.Inven_Equiped_Turret_Index);
}
