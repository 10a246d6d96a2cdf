namespace Gunwagon.Tests;

public sealed class ShotStocksTests : IDisposable
{
    private const int Cannon = 1;
    private const int DamageAura = 12;

    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene);

    public static TheoryData<string> Kinds =>
    [
        "plain", "piercing", "explosive", "blast", "fan", "split", "burst", "shard", "beam", "snipe", "trap", "aura", "hit", "flash",
        "smoke", "mark",
    ];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AShotStockedAheadDrawsNothingOfTheGamesChanceAndComesOutAsOneBuiltNewWouldWithTheSameDraws(string kind)
    {
        var template = kind switch
        {
            "plain" => ShotTemplates.Plain(Ammo.Bullet),
            "piercing" => ShotTemplates.Piercing(Ammo.Spark),
            "explosive" => ShotTemplates.Explosive(Ammo.Rocket, 0.3f),
            "blast" => ShotTemplates.Blast(Ammo.Rocket, 0.3f),
            "fan" => ShotTemplates.Fan(Ammo.Shell, 5),
            "split" => ShotTemplates.Split(Ammo.Shell, 4),
            "burst" => Burst(),
            "shard" => Burst().Invoke().Require<Bomb_Trigger_Moreshot>().OB_BIM,
            "beam" => ShotTemplates.Beam(Ammo.Plasma),
            "snipe" => ShotTemplates.Snipe(Ammo.Bullet),
            "trap" => ShotTemplates.Trap(),
            "aura" => TurretTemplates.For(DamageAura).Invoke().Require<Turret_Script>().BIM,
            "hit" => Ammo.Bullet.Hit,
            "flash" => Ammo.Bullet.Flash,
            "smoke" => ShotEffects.Smoke,
            _ => ShotEffects.SniperMark,
        };

        // What a new tree draws, as it is built and in its first frame.
        var drawn = new CountedRandom(seed: 7);
        Rand.Use(drawn);
        var first = Scene.Spawn(template, Vector2.Zero);
        var (built, draws) = (Shown(first), drawn.Draws);
        first.Destroy();

        var chance = new CountedRandom();
        Rand.Use(chance);
        Pool.Of(template)!.Want(3);
        Assert.Equal(0, chance.Draws);

        // A kept tree's settings come back as the first one was built, so only the same draws, in the same order, make a stocked
        // one what a new one would be. The one built first comes back behind those stocked, but a burst, which ends in its first
        // frame, ahead of them.
        game.Step();
        Node stocked;
        do
        {
            drawn = new CountedRandom(seed: 7);
            Rand.Use(drawn);
            stocked = Scene.Spawn(template, Vector2.Zero);
        }
        while (ReferenceEquals(stocked, first));

        Assert.True(stocked.Life > 0, "a new tree came out");
        Assert.Equal(built, Shown(stocked));
        Assert.Equal(draws, drawn.Draws);

        List<string> Shown(Node shot)
        {
            game.Step();
            return TreeState.Of(shot, "Node.Life", "Node.Transform", "Node.Up");
        }

        // A split shell's burst, and the burst's shards, are reached through the shell.
        static Template Burst() => ShotTemplates.Split(Ammo.Shell, 4).Invoke().Require<Attack_Trigger>().FX_HIT;
    }

    [Fact]
    public void PlacingAnyTurretDrawsNothingOfTheGamesChanceAndItsFirstShotIsOneStockedAhead()
    {
        var chance = new CountedRandom();
        foreach (var (index, _) in DataTableManager.Instance.refTurret)
        {
            Rand.Use(chance);
            var turret = FiringRange.Mount(index, Vector2.Zero);
            Assert.True(chance.Draws == 0, $"turret {index} drew {chance.Draws}");
            Rand.Seed(1);
            Assert.True(Scene.Spawn(turret.BIM, Vector2.Zero).Life > 0, $"turret {index} built its first shot");
            turret.Node.Parent!.Destroy();
            game.Step(2);
        }
    }

    [Fact]
    public void ATurretReplacedTakenOffOrGoneWithTheCarGivesBackWhatItWantedSoThatNoSwapPilesUpShots()
    {
        var turret = FiringRange.Mount(Cannon, Vector2.Zero);
        var anchor = turret.Node.Parent!;
        var stock = Stocked(turret.BIM);

        // Replaced in one frame, as the car is rebuilt after a purchase, and in frames of their own.
        for (var swap = 0; swap < 4; swap++)
        {
            turret = Mount(anchor, turret)!;
            game.Step(swap % 2);
        }

        DataManager.Record.Inven_Equiped_Turret_Index[0] = 0;
        Assert.Null(Mount(anchor, turret));
        game.Step(2);
        DataManager.Record.Inven_Equiped_Turret_Index[0] = Cannon;
        Mount(anchor, previous: null);
        anchor.Destroy();
        game.Step(2);

        // Each count builds the one tree that it finds lacking.
        turret = Mount(Scene.Add(new Node()), previous: null)!;
        Assert.Equal(stock + 1, Stocked(turret.BIM));

        static Turret_Script? Mount(Node anchor, Turret_Script? previous) =>
            TurretMount.Build(0, anchor, previous, new TurretTuning(1f));
    }

    private int Stocked(Template template)
    {
        game.Step(2);
        var kept = new List<Node> { Scene.Spawn(template) };
        while (kept[^1].Life > 0)
        {
            kept.Add(Scene.Spawn(template));
        }

        kept.ForEach(node => node.Destroy());
        game.Step(2);
        return kept.Count - 1;
    }
}
