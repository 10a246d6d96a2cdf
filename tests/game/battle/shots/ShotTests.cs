/*
 * Lets shots, traps and zones loose on target dummies in an empty scene and reads the Hits and
 * Conditions that each dummy gathered. Fire spawns a shot at the origin, flying up the Y axis, and
 * sets its damage; the test adds a critical mark or a condition to the shot it returns before
 * stepping the game. Traps and zones are spawned directly and set up by messages or fields. Where
 * trees are kept for reuse, the same one is brought back and must behave as in its first life.
 */
namespace Gunwagon.Tests;

public sealed class ShotTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The three numbers are the damage expected by the dummy in the way, the one behind it and the
    /// one 0.25 to its side.
    /// </summary>
    [Theory]
    [InlineData("plain", 60f, 0f, 0f)]
    [InlineData("piercing", 60f, 60f, 0f)]
    [InlineData("explosive", 60f, 0f, 60f)]
    [InlineData("beam", 60f, 0f, 0f)]
    public void EachShotHitsWhomItShouldOnceEvenAt30Frames(string kind, float first, float behind, float beside)
    {
        // At 30 frames a second a shot covers more ground in each step, which makes it easier to
        // skip a target or to strike it twice.
        game.FrameSeconds = 1f / 30f;
        TargetDummy[] dummies = [TargetDummy.At(0f, 0.9f), TargetDummy.At(0f, 2f), TargetDummy.At(0.25f, 0.9f)];
        Fire(kind switch
        {
            "plain" => ShotTemplates.Plain(Ammo.Bullet),
            "piercing" => ShotTemplates.Piercing(Ammo.Bullet),
            "explosive" => ShotTemplates.Explosive(Ammo.Shell, 0.3f),
            _ => ShotTemplates.Beam(Ammo.Light),
        }, 60f);
        game.Wait(2f);

        // Summing the hits tells the failures apart: a miss gives 0 and a double hit 120 instead
        // of 60.
        Assert.Equal([first, behind, beside], dummies.Select(dummy => dummy.Hits.Sum()));
    }

    /// <summary>
    /// Four pellets share the damage: 100 / 4 = 25, but 2 / 4 = 0.5 is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(100f, 25f)]
    public void AFanSharesItsDamageButNeverBelowOne(float damage, float each)
    {
        // Close enough for all four pellets to hit before the fan spreads past the dummy.
        var dummy = TargetDummy.At(0f, 0.3f);
        Fire(ShotTemplates.Fan(Ammo.Bullet, 4), damage).setsp([3f, 2f]);
        game.Wait(1f);

        Assert.Equal([each, each, each, each], dummy.Hits);
        Assert.Equal(4, dummy.Conditions.Count);
    }

    /// <summary>
    /// A chance of 30 in 100 over 200 shots gives 60 on average; 40 to 80 leaves about three
    /// standard deviations on either side. No condition or no chance must give none at all.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0, 0)]
    [InlineData(0f, 100f, 0, 0)]
    [InlineData(3f, 30f, 40, 80)]
    [InlineData(3f, 100f, 200, 200)]
    public void AConditionLandsByItsChance(float condition, float chance, int atLeast, int atMost)
    {
        var dummy = TargetDummy.At(0f, 0.5f);
        for (var i = 0; i < 200; i++)
        {
            Fire(ShotTemplates.Plain(Ammo.Flame), 1f).setsp_3([condition, chance, 2.5f]);
        }

        game.Wait(0.5f);

        Assert.InRange(dummy.Conditions.Count, atLeast, atMost);
        // The dummy receives the condition and its 2.5 without the chance. In the rows where
        // nothing lands the list is empty and this passes by itself.
        Assert.All(dummy.Conditions, sp => Assert.Equal([condition, 2.5f], sp));
    }

    [Fact]
    public void AnExplosionInheritsTheCriticalMarkAndTheCondition()
    {
        var dummy = TargetDummy.At(0f, 0.5f);
        var shell = Fire(ShotTemplates.Explosive(Ammo.Shell, 0.3f), 10f);
        shell.setcri();
        shell.setsp([1f, 2f]);
        // Stops on the frame of the hit, while the explosion is still in the scene to be
        // inspected.
        game.WaitUntil(() => dummy.Hits.Count > 0);

        Assert.True(Scene.All<Bomb_Trigger>().Single().Critical_Bool);
        // Single also demands that the shell and its explosion do not both apply the condition.
        Assert.Equal([1f, 2f], dummy.Conditions.Single());
    }

    [Fact]
    public void ShardsShareTheDamageAreNotCriticalAndDoNotSplitAgain()
    {
        var dummy = TargetDummy.At(0f, 0.5f);
        Fire(ShotTemplates.Split(Ammo.Spark, 5), 50f).setcri();
        game.WaitUntil(() => dummy.Hits.Count > 0);

        // 50 / 5 = 10 for each shard, and the shell's critical mark is not handed on.
        Assert.Equal(Enumerable.Repeat((10f, false), 5), Scene.All<Attack_Trigger>().Select(shard => (shard.Damage, shard.Critical_Bool)));
        game.Wait(1f);
        Assert.Equal(50f, dummy.Hits[0]);
        Assert.All(dummy.Hits.Skip(1), hit => Assert.Equal(10f, hit));
        // Shards that split again would leave shots here or have added hits of less than 10 above.
        Assert.Empty(Scene.All<Shot>());
    }

    [Fact]
    public void ATrapGoesToItsPointBitesTwiceASecondAndExpiresAndAKeptOneDoesTheSame()
    {
        var dummy = TargetDummy.At(1f, 1f);
        var (first, firstWay) = Lay(7f);
        // A life of 2.3 seconds has room for four gaps of half a second, and so for five bites.
        Assert.Equal([7f, 7f, 7f, 7f, 7f], dummy.Hits);
        Assert.False(first.IsAlive());

        // The car's trap turret lays one every few seconds, from the trees of the traps that expired; each glides to its point.
        dummy.Hits.Clear();
        // The second trap carries other damage, so a 7 left over from the first life would show
        // among its hits.
        var (again, againWay) = Lay(3f);
        Assert.Same(first, again);
        Assert.Equal(firstWay, againWay);
        Assert.Equal([3f, 3f, 3f, 3f, 3f], dummy.Hits);
        Assert.False(again.IsAlive());

        (Node Trap, Vector2[] Way) Lay(float damage)
        {
            var trap = Scene.Spawn(ShotTemplates.Trap(), Vector2.Zero);
            trap.Send(nameof(IAttack.setdam), damage, required: true);
            trap.Send(nameof(Attack_Trigger.DesThis_Time), 2.3f, required: true);
            trap.Send(nameof(Magnet_Aim.Active_This), new Vector2(1f, 1f), required: true);
            var way = new Vector2[3];
            // The first three frames catch the trap while it glides, so two lives can be compared
            // by their path and not just by where they end.
            for (var i = 0; i < way.Length; i++)
            {
                game.Step();
                way[i] = trap.Position;
            }

            game.Wait(3f);
            return (trap, way);
        }
    }

    /// <summary>
    /// The stored value 1 turns effects off, although the key's name suggests the opposite.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheEdgeOfTheFieldStopsAShotWithASparkUnlessEffectsAreOff(int effectsOff, bool spark)
    {
        Prefs.SetInt(PrefKeys.EffectOn, effectsOff);
        Scene.Add(new Node().Tagged(Tags.DesBox).At(0f, 1f).With(Collider.Box(4f, 0.2f)));
        var beyond = TargetDummy.At(0f, 2f);
        // A piercing shot would fly through targets to the dummy at 2, so only the edge at 1 can
        // keep it from being hit.
        var shot = Fire(ShotTemplates.Piercing(Ammo.Bullet), 5f);
        game.WaitUntil(() => !shot.IsAlive());

        Assert.Empty(beyond.Hits);
        Assert.Equal(spark, Scene.Find("hit_bullet") is not null);
    }

    [Fact]
    public void AThrownBombTurnsIntoAZoneThatOpensLateAndGoesAway()
    {
        var dummy = TargetDummy.At(0f, 1f);
        Template zone = () => new Node()
            .With(Collider.Circle(0.2f, Tags.Enemy), out var collider)
            .With(new Bim_Skill_Exp { Collider_This = collider })
            .With(new Attack_Trigger_Trap { SP_INDEX = 6f });
        var bomb = Scene.Add(new Node().With(new Bim_Target_Go { FX_NEXT_OB = zone, timer = 4f }));
        bomb.Send(nameof(Bim_Target_Go.Target_Go), dummy.Node.Position);

        // The extra 0.05 seconds fall after the zone has appeared but before it opens, so no
        // condition may have landed yet.
        game.WaitUntil(() => !bomb.IsAlive(), seconds: 1.1f).Wait(0.05f);
        Assert.Empty(dummy.Conditions);
        game.Wait(1.1f);
        // The 6 is the SP_INDEX given above. Single shows that the zone applied its condition once
        // and not on every frame it was open.
        Assert.Equal([6f, 5f], dummy.Conditions.Single());
        Assert.Empty(Scene.All<Bim_Skill_Exp>());
    }

    [Fact]
    public void AKeptExplosionOpensItsZoneLateInEachLife()
    {
        var zone = new Pool(() => new Node()
            .With(Collider.Circle(0.2f, Tags.Enemy), out var collider)
            .With(new Bim_Skill_Exp { Collider_This = collider, Des_Time = 0.5f })).Template;
        Node? first = null;
        for (var life = 0; life < 3; life++)
        {
            var explosion = Scene.Spawn(zone, Vector2.Zero, 0f);
            // If the pool built a new tree, the later rounds would not test a kept one at all.
            Assert.True(first is null || ReferenceEquals(first, explosion));
            first = explosion;
            var collider = explosion.Require<Collider>();
            game.Step();
            // A collider left enabled by the previous life would be caught here, in the first
            // frame of the next.
            Assert.False(collider.Enabled);
            // The zone opens within 0.2 seconds and is gone within another 0.5; the two steps let
            // its tree return to the pool before the next spawn.
            game.WaitUntil(() => collider.Enabled, seconds: 0.2f).WaitUntil(() => !explosion.IsAlive(), seconds: 0.5f).Step(2);
        }
    }

    private static Shot Fire(Template template, float damage)
    {
        var shot = Scene.Spawn(template, Vector2.Zero, 0f).Require<Shot>();
        shot.setdam(damage);
        return shot;
    }
}
