/*
 * Checks how enemies of the survival mode appear, fight, die and pay, and that those kept for
 * reuse come back as if newly built. Most tests call StartQuiet, place their enemies with Put and
 * step the game until something can be read from the enemy, the mode or the scene. Two enter
 * through SurvivalPilot instead, one for the car's attachments and one for real waves. The reuse
 * tests depend on order: state is captured right after placing, the enemy is killed, and time must
 * pass before the next Put can return the same tree.
 */
namespace Gunwagon.Tests;

public sealed class SurvivalEnemyTests : SurvivalFixture
{
    [Fact]
    public void EveryAttachmentKeepsUpWithTheCarAndFightsAroundIt()
    {
        SurvivalPilot.Enter(Game, GameMode.Survival, prepare: record =>
        {
            Disarm(record);
            record.Selected_Drone = 1;
            record.Bool_OnOff_Slot[SetFightPlane_Ob.FirstSlot] = true;
            record.Bool_OnOff_Slot[SetFrontTurret_Ob.SideSlot] = record.Bool_OnOff_Slot[SetFrontTurret_Ob.TrapSlot] = true;
        });
        // With no enemies arriving, the eggs placed below are the only targets.
        Spawner.Enabled = false;
        // After the drive, four seconds of rest let the attachments settle, so the distances
        // measure where they stay and not how far they lag.
        Game.Press(Key.Left, 8f).Wait(4f);
        Assert.InRange(Vector2.Distance(Assert.Single(GameDriver.Active<Magnet_Aim>()).Node.Position, Car), 0.9f, 1.5f);
        Assert.InRange(Vector2.Distance(Assert.Single(GameDriver.Active<Drone_Player>()).Node.Position, Car), 0.9f, 1.6f);

        // The side turret sprays where the car faces; only the plane can reach what lies behind.
        E_Sur[] eggs = [Put(SurvivalEnemies.ENEMY_EGG_NORMAL[6], -1.5f, 0f), Put(SurvivalEnemies.ENEMY_EGG_NORMAL[6], -0.7f, -2.4f)];
        Game.WaitUntil(() => eggs.All(egg => egg.HP < egg.MAX_HP), seconds: 6f);
    }

    /// <summary>
    /// Wave 100 gives 100 to the fourth power. 216 is the first whole number whose fourth power,
    /// 2,176,782,336, exceeds int.MaxValue, and from there the level must stay at that limit
    /// instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(9, 406)]
    [InlineData(10, 1000)]
    [InlineData(25, 12_500)]
    [InlineData(40, 80_000)]
    [InlineData(60, 216_000)]
    [InlineData(100, 100_000_000)]
    [InlineData(216, int.MaxValue)]
    [InlineData(100_000, int.MaxValue)]
    public void TheLevelRisesWithTheWaveAndNeverOverflows(int wave, int level) =>
        Assert.Equal(level, Survival_Map_Manager.Get_Level_Monster_by_Wave(wave));

    [Fact]
    public void EveryTemplateHasAPictureAndHealthAndDealsAtMostThree()
    {
        StartQuiet();
        Template[] all =
        [
            .. SurvivalEnemies.ENEMY_SURVIVAL, .. SurvivalEnemies.ENEMY_SURVIVAL_SPEACIAL,
            .. SurvivalEnemies.ENEMY_SURVIVAL_BOSS, .. SurvivalEnemies.ENEMY_EGG_NORMAL,
        ];
        // Placing with int.MaxValue tries the extremes: health that wrapped round would not be
        // above 0, and damage that grew without a cap would pass 3.
        Assert.All(all.Select(template => Put(template, 4f, 0f, int.MaxValue)), enemy =>
        {
            Assert.NotNull(Art.Find(enemy.View.Sprite_This.Name));
            Assert.True(enemy.HP > 0);
            // Stones must deal exactly 0, and everything else 1 to 3.
            Assert.InRange(enemy.Damage, enemy.Bool_Stone ? 0 : 1, enemy.Bool_Stone ? 0 : 3);
        });
    }

    [Fact]
    public void AShooterThatDiedComesBackAsItWasBuiltAndWaitsBeforeItsFirstShotAgain()
    {
        StartQuiet();
        var scorpions = SurvivalEnemies.ENEMY_SURVIVAL[4];
        var first = Put(scorpions, 0f, 2.5f);
        // Captured before anything has run, as the measure for the second life.
        var built = State(first);
        // This and the condition below leave marks on the first life that a return without a full
        // reset would carry over.
        first.Resist = 100;
        first.Condition_Hit([ConditionId.None, 30f]);
        // Waits until the start delay has run out and the attack timer has moved, so that both
        // differ from their built values when the scorpion dies.
        Game.WaitUntil(() => first.Attack_Speed_Start_Delay < 0f && first.Attack_Speed_Stream < first.Attack_Speed, seconds: 10f);
        first.GetDamage(float.MaxValue);
        // Shots of the first life must be gone, or the check for none at the end could find one of
        // them.
        Game.WaitUntil(() => GameDriver.Active<Attack_Zombie>().Count == 0, seconds: 5f);

        var again = Put(scorpions, 0f, 2.5f);
        Assert.Same(first, again);
        Assert.Equal(built, State(again));
        // Checked apart because State does not include the conditions.
        Assert.False(again.Conditions[ConditionId.None]);
        Game.Wait(0.6f);
        Assert.Empty(GameDriver.Active<Attack_Zombie>());
    }

    // Entries as the spawner picks them: a rammer, a shooter of the first set, one of the last set, and elites of both kinds.
    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 50)]
    [InlineData(50, -1)]
    [InlineData(-6, 1)]
    [InlineData(-1, -10)]
    public void AWalkerThatComesBackForAnotherEntryIsInEverythingOneBuiltNewForIt(int first, int then)
    {
        StartQuiet();
        // A positive entry is used as the index itself, while -6 becomes elite 5, from 6 - 1.
        var built = Put(Entry(then), 0f, 2.5f);
        var wanted = State(built);
        var other = Put(Entry(first), 0f, 2.5f);
        var otherBuilt = State(other);
        // This order of deaths decides which tree comes back first. Swapping the two kills would
        // break both checks for the same tree below.
        other.GetDamage(float.MaxValue);
        built.GetDamage(float.MaxValue);
        Game.Wait(2f);

        // Both are kept now; the one that fell first comes back first, as the other entry, and the other as the first.
        var again = Put(Entry(then), 0f, 2.5f);
        Assert.Same(other, again);
        Assert.Equal(wanted, State(again));
        var backAsFirst = Put(Entry(first), 0f, 2.5f);
        Assert.Same(built, backAsFirst);
        Assert.Equal(otherBuilt, State(backAsFirst));

        // Negative entries are the elites'.
        static Template Entry(int entry) =>
            entry > 0 ? SurvivalEnemies.ENEMY_SURVIVAL[entry] : SurvivalEnemies.ENEMY_SURVIVAL_SPEACIAL[-entry - 1];

        // Hides the class's own State and compares the whole tree. Life and transform are named to
        // be left out, as they belong to the single life and not to what the entry builds.
        static List<string> State(E_Sur walker) => TreeState.Of(walker.Node, "Node.Life", "Node.Transform");
    }

    [Fact]
    public void AnEnemyNeitherMovesNorCanBeHitWhileItAppearsAndAKeptOneAppearsAgain()
    {
        StartQuiet();
        var walkers = SurvivalEnemies.ENEMY_SURVIVAL[1];
        var first = Appeared(Put(walkers, 0f, 2.5f));
        first.GetDamage(float.MaxValue);
        Game.Wait(2f);

        // The whole appearance is checked again for the second life, and the same tree must have
        // been used for it.
        Assert.Same(first, Appeared(Put(walkers, 0f, 2.5f)));

        E_Sur Appeared(E_Sur enemy)
        {
            var (from, since) = (enemy.Node.Position, Time.Now);
            // At 80 percent of its waiting time the enemy must still stand where it was put, with
            // its collider off.
            Game.Wait(enemy.WaitMove_Time * 0.8f);
            Assert.Equal((false, false, from), (enemy.Bool_Move, enemy.ThisCollider.Enabled, enemy.Node.Position));

            // Its moment ends after the frame steps of the frame in which it is over, so it takes its first step in the next.
            Game.WaitUntil(() => enemy.Bool_Move, seconds: 5f);
            // The small allowance below is for rounding in the summed time; the one above is a
            // single frame, since the end can only be noticed on a frame.
            Assert.InRange(Time.Now - since, enemy.WaitMove_Time - 1e-4, enemy.WaitMove_Time + Game.FrameSeconds);
            Assert.Equal((true, from), (enemy.ThisCollider.Enabled, enemy.Node.Position));
            Game.Step();
            Assert.NotEqual(from, enemy.Node.Position);
            return enemy;
        }
    }

    /// <summary>
    /// The tuple copies its values, so it stays as taken while the enemy goes on changing. When no
    /// clip is playing, its time counts as 0.
    /// </summary>
    private static (float, float, int, double, bool, float, float) State(E_Sur enemy) =>
        (enemy.Attack_Speed_Start_Delay, enemy.Attack_Speed_Stream, enemy.Resist, enemy.HP, enemy.Bool_Move, enemy.Node.Alpha,
            enemy.Node.Require<Animator>().Playing is { } clip ? clip.Seconds : 0f);

    [Fact]
    public void ARammerHurtsOnceAndCountsAsAKillWithItsSoul()
    {
        StartQuiet();
        var walker = Put(SurvivalEnemies.ENEMY_SURVIVAL[1], 0f, 2f);
        Game.Wait(4f);
        // Touching the car kills the walker, costs exactly one health and counts as one kill.
        Assert.Equal((false, Mode.Player_Max_Hp - 1, 1), (walker.Alive, Mode.Player_Hp, Spawner.Killed_Monster));
        // The soul may already have been collected or may still be lying there, depending on where
        // the walker fell.
        Assert.True(Mode.GET_BLUE_SOUL > 0 || GameDriver.Active<Item_Exp>().Count == 1);
    }

    [Fact]
    public void ASoulDroppedAgainAfterItWasTakenLiesStillUntilDrawnAndPaysOnce()
    {
        StartQuiet();
        var taken = Scene.Spawn(SurvivalPickups.KeptSoul, Car + new Vector2(3f, 0f)).Require<Item_Exp>();
        taken.MagActive();
        Game.WaitUntil(() => !taken.Node.IsAlive(), 10f);
        // Read once the first soul has been paid, so that the last check sees only what the second
        // one adds.
        var souls = Mode.GET_BLUE_SOUL;
        Game.Wait(0.1f);

        // On the other side of the car, so that a position kept from the first life would be
        // noticed.
        var place = Car + new Vector2(-3f, 0f);
        var again = Scene.Spawn(SurvivalPickups.KeptSoul, place).Require<Item_Exp>();
        Game.Wait(1f);
        Assert.Same(taken, again);
        // After a full second the soul has not moved, is not being drawn and is fully visible,
        // although its last life ended in flight.
        Assert.Equal((false, place, 1f), (again.magnet, again.Node.Position, again.Node.Alpha));

        again.MagActive();
        Game.WaitUntil(() => !again.Node.IsAlive(), 10f);
        // Leaves time for a second payment to show before the total is compared.
        Game.Wait(0.5f);
        Assert.Equal(souls + again.Exp, Mode.GET_BLUE_SOUL);
    }

    [Fact]
    public void AStrayComesBackToTheRingAndAGunnerStopsToShoot()
    {
        StartQuiet();
        var scorpion = Put(SurvivalEnemies.ENEMY_SURVIVAL[4], 30f, 0f);
        Game.Wait(0.3f);
        // In 0.3 seconds it has come from 30 to within 8, which is a jump back to the ring and not
        // a walk. Distances count from the origin, so the car has to stand there.
        Assert.InRange(scorpion.Node.Position.Length(), 3.7f, 8f);
        Game.WaitUntil(() => Mode.Player_Hp < Mode.Player_Max_Hp, seconds: 10f);
        // The last argument is a tolerance: the gunner stands at its range to within 0.05 when its
        // shot has hurt the player.
        Assert.Equal(scorpion.Range, scorpion.Node.Position.Length(), 0.05f);
    }

    [Fact]
    public void ABossSurvivesTouchAndTrapsAndAlwaysLeavesAnItem()
    {
        StartQuiet();
        var boss = Put(SurvivalEnemies.ENEMY_SURVIVAL_BOSS[1], 1f, 0f);
        Game.Wait(0.3f);
        // These two calls finish off a straggler and an egg in other tests, but must take nothing
        // from a boss.
        boss.GetDamage_Death();
        boss.GetDamage_Foot();
        Assert.Equal((boss.MAX_HP, Mode.Player_Max_Hp), (boss.HP, Mode.Player_Hp));
        boss.GetDamage((float)boss.MAX_HP);
        // Assert.Single fails on no item as well as on two, so the boss must drop exactly one, of
        // a type between Heal and Magnet.
        Assert.InRange(Assert.Single(GameDriver.Active<Item_Survival>()).ITEM_TYPE, Consumable.Heal, Consumable.Magnet);
    }

    [Fact]
    public void ABossDiesInABurstAndAnExplosionWhereItStoodThatEachGoBackToTheirPools()
    {
        StartQuiet();
        var boss = Put(SurvivalEnemies.ENEMY_SURVIVAL_BOSS[1], 1f, 0f);
        Game.Wait(0.3f);
        // Read before the kill, because the effects must appear where the boss stood and at its
        // size.
        var (place, scale) = (boss.Node.Position, boss.Node.Scale.X * EnemyEffects.BossScale);
        boss.GetDamage((float)boss.MAX_HP);
        var (burst, explosion) = BossDeath.Played(place, scale);

        // Its kill brings levels, whose choices hold the game still.
        for (Game.Wait(2f); Mode.Game_State == SurvivalState.SkillChoice; Game.Wait(2f))
        {
            // Taking a card lets time go on. Another level may follow at once, so the loop waits
            // and looks again until no choice is open.
            TakeCard();
        }
        BossDeath.ComesBack(burst, () => EnemyEffects.Burst(boss.Index_Enemy));
        BossDeath.ComesBack(explosion, EnemyEffects.Explosion);
    }

    [Fact]
    public void OneStragglerHoldsUpTheNextWave()
    {
        Prefs.SetInt(PrefKeys.SpdSurvival, 5);
        SurvivalPilot.Enter(Game, GameMode.Survival, prepare: Disarm).Wait(0.2f);
        // Without speed or range it neither walks to the car nor shoots, so it stays alive until
        // the test kills it.
        var straggler = GameDriver.Active<E_Sur>()[0];
        (straggler.Speed, straggler.Range) = (0f, 0f);
        // Everything else is killed as it appears, which brings the count to 100 while the
        // straggler still stands.
        Game.WaitUntil(() => Spawner.Killed_Monster == 100, meanwhile: () =>
            GameDriver.Active<E_Sur>().FindAll(enemy => enemy != straggler).ForEach(enemy => enemy.GetDamage(1e9f)));
        Game.Wait(10f);
        Assert.Equal(1, Spawner.Now_Wave);

        straggler.GetDamage_Death();
        Game.Wait(2.5f);
        Assert.True(GameDriver.Shows(SurvivalCaptions.WaveCleared));
        Game.Wait(4.6f);
        // The second wave asks for 150 monsters at level 21.
        Assert.Equal((2, 150, 21), (Spawner.Now_Wave, Spawner.Wave_Max_Monster, Spawner.Now_Lv));
    }

    /// <summary>
    /// A roll of 0.005 gives a stone of grade 3 and 0.05 one of grade 1, while 0.5 gives none.
    /// </summary>
    [Theory]
    [InlineData(0.005, 3)]
    [InlineData(0.05, 1)]
    [InlineData(0.5, null)]
    public void ABrokenEggPaysGoldAndPerhapsAStoneButNoSoul(double roll, int? grade)
    {
        StartQuiet();
        var egg = Put(SurvivalEnemies.ENEMY_EGG_NORMAL[3], 0f, 3f);
        // Set once the egg is in place, so the fixed roll serves the breaking and not the placing.
        Rand.Use(new FixedRandom(roll));
        egg.GetDamage_Foot();
        Assert.Equal(egg.Gold, Mode.GET_GOLD);
        // No pickup gives null, which matches the row without a grade, and more than one makes
        // SingleOrDefault throw.
        Assert.Equal(grade, (GameDriver.Active<SurvivalPickup>().SingleOrDefault() as Item_Survival)?.ITEM_TYPE);
        Assert.Empty(GameDriver.Active<Item_Exp>());
    }
}
