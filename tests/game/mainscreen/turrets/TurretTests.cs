/*
 * Tests turrets alone, in an empty scene without lobby or enemies' waves. FiringRange mounts a
 * turret from its rule row, TargetDummy records the hits it takes, and the game is stepped until
 * shots land or buffs end. Steady gives a turret fixed values for rate, critical chance and
 * damage, so that hits can be counted and compared with exact numbers. HandOutNext controls which
 * kept shot is used again, for the tests about reuse.
 */
namespace Gunwagon.Tests;

public sealed class TurretTests : IDisposable
{
    private const int Cannon = 1;
    private const int TripleGun = 6;
    private const int Laser = 9;
    private const int DamageAura = 12;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own game, which Dispose
    /// ends.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryTurretHasItsArtDoesItsWorkAndLeavesNothingBehind()
    {
        var gun = FiringRange.Mount(Cannon, new Vector2(CarView.TilePitch, -CarView.TilePitch));
        // This gun is there only to receive buffs; left active, it would hit the dummy in place of
        // the turret under test.
        gun.Set_Deactive();
        var dummy = TargetDummy.At(0.1f, 0.9f);
        // Counted with the gun and the dummy already standing, so whatever exceeds it later was
        // left by a turret.
        var roots = Scene.Roots.Count;
        foreach (var (index, row) in DataTableManager.Instance.refTurret)
        {
            var turret = FiringRange.Mount(index, Vector2.Zero);
            var support = row.TR_TYPE == TurretGrid.SupportType;
            var buff = DataBaseScript.instance.Get_Buff_Sp_Index_by_sp(row.TR_SP_INDEX);
            dummy.Hits.Clear();
            // A support turret has done its work when the gun carries its buff, the others when
            // the dummy is hit. The sprites on show are checked against the art while waiting.
            game.WaitUntil(() => support ? gun.Bool_Buff[buff] : dummy.Hits.Count > 0, seconds: 3f, () =>
                Assert.All(GameDriver.Active<Sprite>(), sprite => Assert.True(Art.Find(sprite.Name) is not null, sprite.Name)));

            // Destroys the parent, under which the turret was mounted. Support turrets get a
            // longer wait, as the buff on the gun has to run out too.
            turret.Node.Parent!.Destroy();
            game.Wait(support ? 5f : 2f);
            Assert.True(roots == Scene.Roots.Count, $"{row.TR_NAME} left {Scene.Roots[^1].Name}");
        }
    }

    [Theory]
    [InlineData(false, false, 100f)]
    [InlineData(true, false, 156f)]
    [InlineData(true, true, 351f)]
    public void MuzzlesShareTheDamageAndBuffsAndSkillsMultiplyIt(bool boosted, bool critical, float each)
    {
        // Three muzzles share 300, so a plain hit is 100. The boosts make it 156, and the
        // critical-damage buff changes nothing there since the chance is 0. A critical multiplies
        // 156 by 2.25, which gives 351.
        var (turret, dummy) = (Steady(TripleGun, damage: 300), TargetDummy.At(0f, 1f));
        if (boosted)
        {
            Buff(turret, TurretBuff.Damage);
            Buff(turret, TurretBuff.CritDamage);
            turret.Set_Skill_2_DamUp(10f);
        }

        if (critical)
        {
            turret.Set_Skill_1_Crishot(10f);
        }

        // At one volley a second this is long enough for a single volley to land, hence three
        // hits.
        game.Wait(1.5f);

        Assert.Equal(3, dummy.Hits.Count);
        Assert.All(dummy.Hits, hit => Assert.Equal(each, hit, 0.01f));
    }

    [Fact]
    public void TheControlledTurretAddsAttackAfterThePercentAndKeepsItsReach()
    {
        DataManager.Record.Upgrade_Lv_Gold[0] = 7;
        DataManager.Record.Upgrade_Lv_Gem[0] = 5;
        var plain = FiringRange.Mount(Cannon, Vector2.Zero);
        // Same gun and same place; only the tile makes it the controlled one, so any difference
        // between the two comes from that.
        var controlled = FiringRange.Mount(Cannon, Vector2.Zero, TurretGrid.ControlTile);
        game.Wait(0.3f);

        // The percentage comes first, for both guns. The flat attack is added to the finished
        // result of the controlled one and is not itself raised by half.
        Assert.Equal(plain.Default_Damage * 1.5f, plain.Div_Damage, 0.01f);
        Assert.Equal(plain.Div_Damage + DataBaseScript.instance.Get_Plus_Damage_Control_Turret(), controlled.Div_Damage, 0.01f);
        Assert.Equal(plain.SCRIPT_OB_COLLIDEROB.Node.Scale.X, controlled.SCRIPT_OB_COLLIDEROB.Node.Scale.X, 0.001f);
    }

    [Theory]
    [InlineData(Cannon, 10)]
    [InlineData(Laser, 1)]
    [InlineData(DamageAura, 1)]
    public void TheGameSpeedOptionSparesLasersAndSupport(int index, int factor)
    {
        var row = DataTableManager.Instance.refTurret[index];
        // Ten times the damage at a tenth of the rate. At_Speed is the time between volleys, so a
        // rate factor of 0.1 makes it ten times longer. Lasers and support keep both values, but
        // the range triples for them as well.
        var turret = FiringRange.Mount(index, Vector2.Zero, tuning: new TurretTuning(3f, DamageFactor: 10f, RateFactor: 0.1f));

        Assert.Equal(row.TR_DAMAGE * factor, turret.Default_Damage);
        Assert.Equal(row.TR_FIRERATE * factor, turret.At_Speed, 0.001f);
        Assert.Equal(row.TR_RANGE * 3f, turret.Range);
    }

    [Fact]
    public void FireRateFactorsMultiplyAndADeactivatedTurretHoldsItsFire()
    {
        var (turret, dummy) = (Steady(Cannon), TargetDummy.At(0f, 0.5f));
        turret.Get_Unlimit_Buff_Spd_up(50f);
        Buff(turret, TurretBuff.FireRate);
        game.Wait(6f);
        turret.Set_Deactive();
        game.Wait(3f);

        // One volley a second would give about six hits in six seconds; with both factors there
        // are ten. The buff outlasts the whole test, so the three silent seconds are due to the
        // deactivation alone.
        Assert.Equal(10, dummy.Hits.Count);
    }

    [Fact]
    public void ItHoldsTheFirstEnemyItSawUntilThatOneLeavesOrDies()
    {
        var (turret, first) = (Steady(Cannon), TargetDummy.At(0f, 1.2f));
        game.Wait(0.2f);
        // One newcomer stands closer than the first target, yet the turret must not switch to it.
        var (nearer, last) = (TargetDummy.At(0.4f, 0f), TargetDummy.At(-1f, 0f));
        game.Wait(2f);
        Assert.Same(first.Node, turret.OB_ENEMY_CHECK);

        // Moves the first enemy out of reach without destroying it; the later case removes the
        // target itself.
        first.Node.At(0f, 5f);
        game.Wait(0.2f);
        Assert.Same(nearer.Node, turret.OB_ENEMY_CHECK);

        nearer.Node.Destroy();
        game.Wait(0.2f);
        Assert.Same(last.Node, turret.OB_ENEMY_CHECK);
        // The last enemy stands straight to the left, for which the mount must read 90 degrees.
        Assert.Equal(90f, turret.OB_ROTATION.Angle, 0.01f);
    }

    [Theory]
    [InlineData(Cannon, 4)]
    [InlineData(Laser, 1)]
    public void TwoTapsUnderDoubleShotGiveFourShotsButOnlyOneBeam(int index, int shots)
    {
        var turret = Steady(index);
        turret.Set_Skill_0_Doubleshot(0.2f);
        // No dummy is on the range, so only taps fire. Two taps at two shots each make four, while
        // a laser keeps its single beam.
        turret.Click_Attack();
        game.Step();
        turret.Click_Attack();
        Assert.Equal(shots, Scene.All<Attack_Trigger>().Count);

        // By now the double shot has run out and the earlier shots are gone, so a tap gives just
        // one.
        game.Wait(2f);
        turret.Click_Attack();
        Assert.Single(Scene.All<Attack_Trigger>());
    }

    [Fact]
    public void ABeamTakenOverByAnotherLaserOnceItEndedIsNotEndedNorHeldByTheFirstLaser()
    {
        var (first, second) = (Steady(Laser), FiringRange.Mount(Laser, CarView.TilePosition(2)));
        first.Click_Attack();
        var beam = Scene.All<Attack_Trigger>().Single().Node;
        game.Wait(0.5f);

        // The first beam has ended. Its node is lined up so that the second laser receives that
        // very one.
        HandOutNext(first.BIM, beam);
        second.Click_Attack();
        Assert.Same(beam, Scene.All<Attack_Trigger>().Single().Node);
        // The first laser must start a beam of its own, though the node it used before is alive
        // again in other hands.
        first.Click_Attack();
        Assert.Equal(2, Scene.All<Attack_Trigger>().Count);
        // Stops just short of the second beam's full time; an end still pending from the first
        // laser would have cut it off earlier.
        game.Wait(ShotTemplates.BeamSeconds - 0.05f);
        Assert.True(beam.IsAlive());
    }

    [Fact]
    public void AShotKeptForUseAgainLandsWithoutTheCriticalMarkOfItsLastFlight()
    {
        var (turret, dummy) = (Steady(Cannon), TargetDummy.At(0f, 1f));
        turret.Set_Cri_Per(100f);
        turret.Set_Dam(10);
        game.WaitUntil(() => Scene.All<Attack_Trigger>().Count == 1, seconds: 2f);
        var shot = Scene.All<Attack_Trigger>().Single().Node;
        game.WaitUntil(() => dummy.Hits.Count == 1, seconds: 2f);
        Assert.Single(Scene.All<Img_Text_Cri_k>());

        turret.Set_Cri_Per(0f);
        turret.Set_Dam(10);
        // Makes the next shot reuse the node that flew as a critical; the plain text shown on
        // landing proves that the mark was cleared.
        HandOutNext(turret.BIM, shot);
        game.WaitUntil(() => Scene.All<Attack_Trigger>().Count == 1, seconds: 2f);
        Assert.Same(shot, Scene.All<Attack_Trigger>().Single().Node);
        game.WaitUntil(() => dummy.Hits.Count == 2, seconds: 2f);
        Assert.Empty(Scene.All<Img_Text_Cri_k>());
        Assert.Single(Scene.All<Img_Text_k>());
    }

    // The trees stocked as the turrets were placed stand ahead of one kept since: they are taken out and put back behind it,
    // never stepped, so that the next one handed out is the kept one.
    private void HandOutNext(Template template, Node kept)
    {
        game.Step(2);
        var ahead = new List<Node>();
        // The kept node must already have been given back, or the loop could not meet it and would
        // stop at the limit of 1000.
        for (var next = Scene.Spawn(template); !ReferenceEquals(next, kept); next = Scene.Spawn(template))
        {
            ahead.Add(next);
            Assert.True(ahead.Count < 1000, "the kept tree never came out");
        }

        // The kept node goes back first and the others after it, because the stock hands out in
        // the order of return.
        kept.Destroy();
        ahead.ForEach(node => node.Destroy());
        game.Step(2);
    }

    [Fact]
    public void EachAttackOfTheControlledTurretLightsItsMarkForATenthOfASecondOfItsOwn()
    {
        var turret = Steady(Cannon);
        var lit = new List<bool>();
        var fire = Scene.Add(new Node().With(new FireControl(() => turret, lit.Add))).Require<FireControl>();
        game.Step();
        // The first attack lights the mark at 0 and clears it at 0.1 s, the second lights it at
        // 0.05 and clears it at 0.15. At 0.12 one clearing has come, at 0.22 both.
        fire.toattack();
        game.Wait(0.05f);
        fire.toattack();
        game.Wait(0.07f);
        Assert.Equal([true, true, false], lit);
        game.Wait(0.1f);
        Assert.Equal([true, true, false, false], lit);
    }

    [Fact]
    public void AnAuraReachesTheNextTilesOnlyAndASecondBuffRestartsTheTime()
    {
        FiringRange.Mount(DamageAura, CarView.TilePosition(0));
        var (diagonal, far) = (FiringRange.Mount(Cannon, CarView.TilePosition(6)), FiringRange.Mount(Cannon, CarView.TilePosition(2)));
        game.WaitUntil(() => diagonal.Has(TurretBuff.Damage), seconds: 3f).Wait(1.6f);
        Assert.False(far.Has(TurretBuff.Damage));
        Assert.Contains(GameDriver.Active<Sprite>(diagonal.Node), sprite => sprite.Name == "buff_mark_1");

        // The new half second replaces the time that was left and is not added to it, so after 0.6
        // s the buff and its mark are both gone.
        Buff(diagonal, TurretBuff.Damage, seconds: 0.5f);
        game.Wait(0.6f);
        Assert.False(diagonal.Has(TurretBuff.Damage));
        Assert.DoesNotContain(GameDriver.Active<Sprite>(diagonal.Node), sprite => sprite.Name == "buff_mark_1");
    }

    [Fact]
    public void EachBuffRunsOutInItsOwnTimeAndOneGivenAgainAfterAllHaveRunOutRunsOutToo()
    {
        var turret = Steady(Cannon, damage: 100);
        Buff(turret, TurretBuff.FireRate, seconds: 0.3f);
        Buff(turret, TurretBuff.CritChance, seconds: 0.8f);
        var on = new List<(bool, bool)>();
        void Look(float seconds)
        {
            game.Wait(seconds);
            on.Add((turret.Has(TurretBuff.FireRate), turret.Has(TurretBuff.CritChance)));
        }

        // At 0.4 s only the 0.8 s buff is left, and at 0.9 neither. The buff given then is on at
        // 1.0 and gone at 1.3, so the countdown must start again after having had nothing to do.
        Look(0.4f);
        Look(0.5f);
        Buff(turret, TurretBuff.FireRate, seconds: 0.3f);
        Look(0.1f);
        Look(0.3f);

        Assert.Equal([(false, true), (false, false), (true, false), (false, false)], on);
    }

    /// <summary>
    /// Get_Buff takes the kind and the duration as two floats in one array, in that order.
    /// </summary>
    private static void Buff(Turret_Script turret, TurretBuff buff, float seconds = 10f) => turret.Get_Buff([(int)buff, seconds]);

    // One volley a second, and never a critical one by chance.
    private Turret_Script Steady(int index, int damage = 10)
    {
        // The setters come after mounting, since they replace the values taken from the rule row;
        // the step lets the turret run once with them.
        var turret = FiringRange.Mount(index, Vector2.Zero);
        turret.Set_As(1f);
        turret.Set_Cri_Per(0f);
        turret.Set_Dam(damage);
        game.Step();
        return turret;
    }
}
