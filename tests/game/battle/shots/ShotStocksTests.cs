namespace Gunwagon.Tests;

public sealed class ShotStocksTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(scene: GameDriver.EmptyScene);

    public static TheoryData<string> Kinds =>
        ["plain", "piercing", "explosive", "blast", "fan", "split", "beam", "snipe", "trap", "hit", "flash", "smoke"];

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
            "beam" => ShotTemplates.Beam(Ammo.Plasma),
            "snipe" => ShotTemplates.Snipe(Ammo.Bullet),
            "trap" => ShotTemplates.Trap(),
            "hit" => Ammo.Bullet.Hit,
            "flash" => Ammo.Bullet.Flash,
            _ => ShotEffects.Smoke,
        };
        Rand.Seed(7);
        var first = Scene.Spawn(template, Vector2.Zero);
        var built = Shown(first);
        first.Destroy();

        var chance = new CountedRandom();
        Rand.Use(chance);
        Pool.Of(template)!.Want(3);
        Assert.Equal(0, chance.Draws);

        // The one built first comes back behind those stocked.
        game.Step();
        Rand.Seed(7);
        var stocked = Scene.Spawn(template, Vector2.Zero);
        Assert.NotSame(first, stocked);
        Assert.Equal(built, Shown(stocked));

        List<string> Shown(Node shot)
        {
            game.Step();
            return TreeState.Of(shot, "Node.Life", "Node.Transform", "Node.Up");
        }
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
}
