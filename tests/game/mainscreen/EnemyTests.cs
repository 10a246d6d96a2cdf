/*
 * Fights walkers and bosses in the real lobby and checks their path, conditions, damage, pay and
 * return after death. A test starts a stage, takes its enemies from Waves.enemy_in or ReachBoss,
 * hits them directly and advances the game clock. Dead enemies are used again by later waves, so
 * several tests compare one that came back with its earlier self or, through TreeState, with one
 * built new. A reference kept across waves may therefore point to a living enemy again, even to
 * another monster.
 */
using static Gunwagon.Game.Database.ConditionId;

namespace Gunwagon.Tests;

public sealed class EnemyTests : FieldFixture
{
    [Fact]
    public void AWalkerCannotBeHitOnItsRunInAndThenCirclesTheCar()
    {
        StartAt(1);
        var walker = Waves.enemy_in[0];
        Assert.False(walker.ThisCollider.Enabled);

        Assert.InRange(SecondsUntil(() => walker.ThisCollider.Enabled), 0.1, 1.5);
        // The corners stand in the order in which the walker must pass them, with the first
        // repeated to close the lap. Each has its own limit of 12 seconds.
        Vector2[] corners = [new(1f, 2f), new(-1f, 2f), new(-1f, -0.12f), new(1f, 0.12f), new(1f, 2f)];
        foreach (var corner in corners)
        {
            Game.WaitUntil(() => Vector2.Distance(walker.Node.Position, corner) < 0.09f, seconds: 12f);
        }
    }

    /// <summary>
    /// The pace is a share of the walker's Speed and may be negative: Stun with Knockback drives it
    /// back at half speed. Pace and attack rate are separate results, as Stun with Chill shows,
    /// where the walker stands still but keeps a rate of 0.75.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, Burn, Curse)]
    [InlineData(0.5f, 0.5f, Chill, Slow)]
    [InlineData(0f, 0.75f, Stun, Chill)]
    [InlineData(0f, 0f, Chill, Snare)]
    [InlineData(0f, 1f, Stun, Gravity)]
    [InlineData(-0.5f, 0f, Stun, Knockback)]
    [InlineData(0f, 0f, Knockback, Shock)]
    public void ConditionsCombineIntoAPaceAndAnAttackRate(float pace, float attackRate, int first, int second)
    {
        var walker = Walker();
        walker.Condition_Hit([first, 5f]);
        walker.Condition_Hit([second, 5f]);
        var before = Remaining();

        Game.Step(30);

        // Thirty frames count as half a second, so a pace of 0.5 must bring the walker closer by a
        // quarter of its Speed. The sum holds only while it heads for the same corner, because
        // Remaining measures to the current one.
        Assert.Equal(pace * walker.Speed * 0.5f, before - Remaining(), 0.002f);
        Assert.Equal(attackRate, walker.Conditions.AttackFactor(gravityRestores: true));

        float Remaining() => Vector2.Distance(walker.Node.Position, walker.POS_MOVE[walker.Move_State]);
    }

    [Fact]
    public void ARunningConditionIsNotExtendedButItsTickCarriesOverToTheNext()
    {
        var walker = Walker();
        walker.Condition_Hit([Burn, 0.6f]);
        Game.Wait(0.3f);
        walker.Condition_Hit([Burn, 9f]);
        Game.Wait(2f);
        // The first burn ended after 0.6 seconds without a tick. Had the second hit stretched it
        // to nine, damage would show by now.
        Assert.Equal(walker.MAX_HP, walker.HP);

        walker.Condition_Hit([Burn, 0.6f]);
        // The 0.6 seconds already burned count towards the next tick, so it comes after about 0.4
        // more, and it takes 3% of full health.
        Assert.InRange(SecondsUntil(() => walker.HP < walker.MAX_HP), 0.35, 0.45);
        Assert.Equal(0.97, walker.HP / walker.MAX_HP, 5);
    }

    [Fact]
    public void WeakenedEnemiesTakeMoreAndADeathByTheExtraDamagePaysOnce()
    {
        var walker = Walker();
        walker.Condition_Hit([ArmorBreak, 9f]);
        walker.Condition_Hit([Curse, 9f]);
        var full = (float)walker.MAX_HP;

        walker.GetDamage(full * 0.5f);
        // A hit of 0.5 costs 0.7 of full health, so the two conditions together multiply damage by
        // 1.4.
        Assert.Equal(0.3, walker.HP / full, 5);

        // By itself 0.29 would leave the walker 0.01 of its health; times 1.4 it is 0.406, so it
        // is the extra damage that kills. The next hit strikes a dead walker and must not count as
        // a second kill.
        walker.GetDamage(full * 0.29f);
        walker.GetDamage(full);
        Assert.False(walker.Node.IsAlive());
        Assert.Equal(1, Record.KILL_MON[walker.Index_Enemy]);
        Assert.Equal(Waves.enemy_in.Length - 1, Waves.Now_Enemy);
        // E_GOLD sets how many coins fall, not what each is worth.
        Assert.Equal(DataTableManager.Instance.refZombie[walker.INDEX_MON].E_GOLD, GameDriver.Active<Item_Gold>().Count);
    }

    /// <summary>
    /// Burn is tried with a resist of 0, so that its failure comes from the boss's immunity and not
    /// from its resistance.
    /// </summary>
    [Theory]
    [InlineData(Stun, 0, true)]
    [InlineData(Stun, 100, false)]
    [InlineData(Burn, 0, false)]
    public void ABossMayResistAndIsImmuneToDamageOverTime(int condition, int resist, bool takesHold)
    {
        StartAt(1);
        var boss = ReachBoss();
        boss.Resist = resist;

        boss.Condition_Hit([condition, 1f]);

        Assert.Equal(takesHold, boss.Conditions[condition]);
    }

    [Fact]
    public void ADeadWaveLeavesNothingBehindEvenWithoutBoneDust()
    {
        StartAt(1);
        Prefs.SetInt(PrefKeys.BoneDust, 1);
        var before = Scene.Roots.ToList();

        KillWave();
        // Keeps only the roots that the deaths added. Chests are left out because an unopened one
        // waits far longer than the five seconds given here.
        var remains = Scene.Roots.Except(before).Where(root => root.Get<Item_Chest>() is null).ToList();
        // Without bones on the field the check below would prove little.
        Assert.NotEmpty(GameDriver.Active<Bone_Part>());

        Game.Wait(5f);
        Assert.DoesNotContain(remains, root => root.IsAlive());
    }

    [Fact]
    public void TheCoinsOfALaterKillAreTheFirstOnesTossedAgainAndPayTheirOwnWorth()
    {
        StartAt(1);
        var (first, second) = (Waves.enemy_in[0], Waves.enemy_in[^1]);
        first.GetDamage(float.MaxValue);
        var coins = GameDriver.Active<Item_Gold>();
        // A coin first lies on the field and then flies as a Gold_Follow, so both lists must be
        // empty before the gold is read. Otherwise late pay from the first kill would be counted
        // with the second.
        Game.WaitUntil(() => GameDriver.Active<Item_Gold>().Count == 0 && GameDriver.Active<Gold_Follow>().Count == 0);

        var gold = GameScript_Lobby.instance.GOLD;
        second.GetDamage(float.MaxValue);
        var again = GameDriver.Active<Item_Gold>();
        Assert.Equal(coins.Count, again.Count);
        Assert.All(again, coin => Assert.Contains(coin, coins));
        Assert.All(again, coin => Assert.Equal(second.Gold, coin.GETGOLD));
        // Each coin needs a velocity of its own, or those tossed again would fly as one.
        Assert.Equal(again.Count, again.Select(coin => coin.Node.Require<Body>().Velocity).Distinct().Count());

        Game.WaitUntil(() => GameDriver.Active<Item_Gold>().Count == 0 && GameDriver.Active<Gold_Follow>().Count == 0);
        Assert.Equal(gold + (again.Count * second.Gold), GameScript_Lobby.instance.GOLD);
    }

    [Fact]
    public void AWalkerOfAnEarlierWaveComesBackInALaterOneAsFreshAsANewOneThoughItBurned()
    {
        StartAt(1);
        var (burned, hurt) = (Waves.enemy_in[0], Waves.enemy_in[^1]);
        // Counted before any condition is dealt, so an effect node left on a returning walker
        // would show as one child too many.
        var parts = hurt.Node.Children.Count;
        Game.WaitUntil(() => !hurt.Speed_Move);
        (burned.Resist, hurt.Resist) = (0, 0);
        // Both walkers get something to shed: one a long burn with its effect node, the other a
        // condition and the loss of half its health.
        burned.Condition_Hit([Burn, 9f]);
        hurt.Condition_Hit([ConditionId.None, 9f]);
        hurt.GetDamage((float)hurt.MAX_HP / 2f);
        var flames = burned.Node.Children[^1];
        var earlier = new HashSet<Enemy_Normal>(Waves.enemy_in);
        var wave = Waves.Now_Wave;
        KillWave();

        Game.WaitUntil(
            () => Waves.Now_Wave > wave && Waves.enemy_in.Contains(burned) && Waves.enemy_in.Contains(hurt),
            meanwhile: () =>
            {
                // A later wave made up wholly of unseen walkers is killed as well, so that more
                // waves follow. One that holds any seen walker is left standing, so the two can be
                // examined alive.
                if (Waves.Now_Wave > wave && !Waves.enemy_in.Any(earlier.Contains))
                {
                    earlier.UnionWith(Waves.enemy_in);
                    wave = Waves.Now_Wave;
                    KillWave();
                }
            },
            seconds: 60f);

        Assert.All([burned, hurt], back =>
        {
            // This is the state of a walker just sent in: full health, at the start of its path,
            // still on its run-in with the collider off, and free of conditions.
            Assert.Equal(
                (true, back.MAX_HP, 0, true, false, false, false, parts),
                (back.Alive, back.HP, back.Move_State, back.Speed_Move, back.ThisCollider.Enabled, back.Conditions[ConditionId.None],
                    back.Conditions[Burn], back.Node.Children.Count));
            Assert.False(back.View.HPBAR_ACTIVE!.Shown);
            Assert.Equal(1f, back.View.Hp_Bar!.LocalScale.X);
        });

        // Its burn's effect left it as it died, was kept apart, and shows again on the next walker that burns.
        burned.Resist = 0;
        burned.Condition_Hit([Burn, 0.5f]);
        Assert.Same(flames, burned.Node.Children[^1]);

        // The kept walker's burn lasts its own time, and it sets off on its path again after its wait.
        var start = burned.Node.Position;
        Assert.InRange(SecondsUntil(() => !burned.Conditions[Burn]), 0.45, 0.55);
        Assert.False(flames.Shown);
        Game.WaitUntil(() => burned.Node.Position != start, seconds: 3f);
    }

    [Fact]
    public void AWalkerComesBackAsTheMonsterOfTheWaveThatNeedsItSoThatNoMoreAreKeptThanTheFieldHeldAtOnce()
    {
        // The first stage's waves alternate between two monsters of five and six walkers.
        StartAt(1);
        var stage = new LobbyStage(1);
        var (walkers, most) = (new HashSet<Enemy_Normal>(), 0);
        // Starts from the counts already in the record, so that only the kills made here are
        // compared. Each must go to the monster the walker was at the time.
        var kills = new Dictionary<int, int> { [1] = Record.KILL_MON[1], [6] = Record.KILL_MON[6] };
        for (var wave = 1; wave <= 6; wave++)
        {
            Game.WaitUntil(() => Waves.Now_Wave == wave);
            var monster = stage.EnemyOf(wave);
            Assert.All(Waves.enemy_in, walker => Assert.Equal(
                (monster, Monsters.Sprite(monster), Monsters.Sprite(monster)),
                (walker.Index_Enemy, walker.Node.Name, walker.View.Sprite_This.Name)));
            (most, kills[monster]) = (Math.Max(most, Waves.enemy_in.Length), kills[monster] + Waves.enemy_in.Length);
            walkers.UnionWith(Waves.enemy_in);
            KillWave();
        }

        // Six walkers serve all six waves. Keeping a separate set for each monster would have
        // taken five and six, eleven in all.
        Assert.Equal((6, 6), (most, walkers.Count));
        Assert.Equal((kills[1], kills[6]), (Record.KILL_MON[1], Record.KILL_MON[6]));
    }

    [Fact]
    public void AWalkerThatComesBackAsAnotherMonsterIsInEverythingAWalkerBuiltNewForIt()
    {
        // The first stage sends monster 1 twice, then 6, then 1: the third wave's six are the five of monster 1 and one built new,
        // and the fourth wave's five of monster 1 are five of those. Only their places, drawn at random, may differ.
        StartAt(1);
        var (built, was) = (new Dictionary<int, List<string>>(), new Dictionary<Enemy_Normal, int>());
        var cameBackAsAnother = 0;
        for (var wave = 1; wave <= 4; wave++)
        {
            Game.WaitUntil(() => Waves.Now_Wave == wave);
            // Puts a walker on its first life in front if the wave has one. Its state becomes the
            // model for its monster, and the others are compared with that, so a monster's first
            // wave must contain a walker built new.
            var walkers = Waves.enemy_in.OrderBy(walker => walker.Node.Life).ToList();
            if (walkers[0].Node.Life == 0)
            {
                built.TryAdd(walkers[0].INDEX_MON, State(walkers[0]));
            }

            foreach (var walker in walkers)
            {
                Assert.Equal(built[walker.INDEX_MON], State(walker));
                cameBackAsAnother += was.TryGetValue(walker, out var monster) && monster != walker.INDEX_MON ? 1 : 0;
                was[walker] = walker.INDEX_MON;
            }

            KillWave();
        }

        // There are two models, one for each monster. The ten changes are five walkers in the
        // third wave and five in the fourth, since the second wave repeats the first one's
        // monster.
        Assert.Equal((2, 10), (built.Count, cameBackAsAnother));

        // The names listed are left out of the comparison. Node.Life has to be among them, as it
        // tells a returned walker from a new one.
        static List<string> State(Enemy_Normal walker) => TreeState.Of(
            walker.Node, "Node.Position", "Node.Bounds", "Node.Transform", "Node.Life", "#0.LocalPosition", "Enemy_Normal.POS_MOVE");
    }

    [Fact]
    public void ABossThatComesBackForTheNextStageIsInEverythingABossBuiltNewForIt()
    {
        StartAt(2);
        var built = State(ReachBoss());

        // Starting over from stage 1 makes the next stage 2 boss one that has already died once,
        // which Assert.Same confirms before the states are compared.
        StartAt(1);
        var first = ReachBoss();
        first.GetDamage(float.MaxValue);
        var next = ReachBoss();
        Assert.Same(first, next);
        Assert.Equal(built, State(next));

        static List<string> State(Enemy_Normal_Boss boss) => TreeState.Of(
            boss.Node, "Node.Position", "Node.Bounds", "Node.Transform", "Node.Life", "#0.LocalPosition", "Enemy_Normal_Boss.Time_Des");
    }

    [Fact]
    public void ABossDiesInABurstAndAnExplosionWhereItStoodThatEachGoBackToTheirPools()
    {
        StartAt(1);
        var boss = ReachBoss();
        // Read while the boss lives, because the dead boss is put away for later use.
        var (place, scale) = (boss.Node.Position, boss.Node.Scale.X * EnemyEffects.BossScale);
        boss.GetDamage(float.MaxValue);
        var (burst, explosion) = BossDeath.Played(place, scale);

        Game.Wait(2f);
        BossDeath.ComesBack(burst, () => EnemyEffects.Burst(boss.Index_Enemy));
        BossDeath.ComesBack(explosion, EnemyEffects.Explosion);
    }

    [Fact]
    public void AFightPlaneLetsGoOfAWalkerThatDiedThoughItComesBackInALaterWave()
    {
        const int slot = SetFightPlane_Ob.FirstSlot;
        Game.Boot(record =>
        {
            (record.Now_Wave, record.playerLevel) = (1, 30);
            record.Bool_Slot[slot] = record.Bool_OnOff_Slot[slot] = true;
        }).WaitUntil(() => Waves.Now_Wave == 1);
        var plane = GameDriver.Active<Ship_Player>().Single();
        // Waits for the first shot, so that the plane has its target and is in the middle of a
        // burst when the wave dies.
        Game.WaitUntil(() => plane.Used_Shot == 1, seconds: 60f);
        var earlier = new HashSet<Enemy_Normal>(Waves.enemy_in);
        KillWave();
        var (place, heading) = (plane.Node.Position, plane.Rotaion_Body.Angle);

        // It empties its burst where it stands, and does not turn to the walkers of the next wave, its target among them.
        Game.WaitUntil(() => plane.IsCharging || Waves.enemy_in.All(back => earlier.Contains(back) && back.ThisCollider.Enabled));
        Assert.False(plane.IsCharging);
        var shots = plane.Used_Shot;
        // One more shot must be fired while the old target is back, or a plane that merely stood
        // idle would pass too.
        Game.WaitUntil(() => plane.Used_Shot > shots);

        Assert.Equal((place, heading), (plane.Node.Position, plane.Rotaion_Body.Angle));
    }

    /// <summary>One that has arrived on the path and resists nothing.</summary>
    private Enemy_Normal Walker()
    {
        StartAt(1);
        var walker = Waves.enemy_in[0];
        walker.Resist = 0;
        Game.WaitUntil(() => !walker.Speed_Move);
        return walker;
    }
}
