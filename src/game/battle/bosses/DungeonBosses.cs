namespace Gunwagon.Game.Battle;

/// <summary>
/// The bosses of the four boss modes, with all their numbers. The stage tables set the difficulty through the level alone:
/// they count on a fight of about 25 seconds, after which the volleys finish a car in about 15 more.
/// </summary>
public static class DungeonBosses
{
    private const double BaseHp = 1000;
    private const float Radius = 0.4f;
    private const float Scale = 1.3f;
    private const int Bat = 51;

    /// <summary>A steady war machine: pairs of gun drones that keep their distance, then missiles.</summary>
    private static readonly BossKind WarMachine = new()
    {
        MonsterOffset = Monsters.RaidBosses,
        Speed = 0.8f,
        SecondsAtStation = 4f,
        DroneSeconds = 20f,
        Interval = 3f,
        Drone = new DroneKind(Monster: 299, Speed: 0.4f, Range: 0.55f, Interval: 2.6f, EnemyShots.Slug),
        DroneHpDivisor = 40,
        Bays = [new(-0.36f, 0.05f), new(0.36f, 0.05f)],
        Shot = EnemyShots.Missile,
        Damage = 2,
        Muzzles = [new(-0.22f, -0.15f), new(0.22f, -0.15f)],
        Energy = Ammo.Rocket,
        Resist = 30,
        Immune = [ConditionId.Snare],
    };

    /// <summary>A restless invader: a stream of frail spawn that rush the car, then a quick, light beam.</summary>
    private static readonly BossKind Invader = new()
    {
        MonsterOffset = Monsters.AlienBosses,
        Speed = 2.2f,
        SecondsAtStation = 1.3f,
        DroneSeconds = 18f,
        Interval = 1.7f,
        Drone = new DroneKind(Monster: 399, Speed: 0.7f, Range: 0.15f, Interval: 2f),
        DroneHpDivisor = 70,
        Bays = [new(-0.34f, 0.1f), new(0f, 0.36f), new(0.34f, 0.1f)],
        Shot = EnemyShots.Beam,
        Damage = 1,
        Muzzles = [new(0f, -0.1f)],
        Energy = Ammo.Plasma,
        Resist = 40,
        Immune = [ConditionId.Gravity],
    };

    /// <summary>A slow, stomping beast that most conditions can hold: rare flocks of bats, then a heavy fan of fire.</summary>
    private static readonly BossKind Beast = new()
    {
        MonsterOffset = Monsters.AdventureBosses,
        Speed = 0.55f,
        SecondsAtStation = 5f,
        DroneSeconds = 20f,
        Interval = 4.5f,
        Drone = new DroneKind(Bat, Speed: 0.5f, Range: 0.15f, Interval: 2.2f),
        DroneHpDivisor = 30,
        Bays = [new(-0.6f, -0.2f), new(-0.42f, 0.1f), new(0f, -0.45f), new(0.42f, 0.1f), new(0.6f, -0.2f)],
        Shot = EnemyShots.Spread(EnemyShots.Fireball, 5),
        Damage = 3,
        Muzzles = [new(0f, 0.05f)],
        Energy = Ammo.Flame,
        Resist = 15,
        Stomps = true,
    };

    /// <summary>
    /// Its eight broadsides leave even the weakest car alive, as long as that keeps the guards off. Turrets that reach the ship
    /// keep firing at it, so the guards close in to where the centre turret, which picks anew after every tap, can reach them.
    /// </summary>
    private static readonly BossKind GoldenShip = new()
    {
        MonsterOffset = Monsters.GoldenShip - 1,
        Speed = 1f,
        SecondsAtStation = 2.5f,
        DroneSeconds = 24f,
        Interval = 4f,
        Drone = new DroneKind(Monster: 298, Speed: 0.35f, Range: 0.3f, Interval: 3.5f, EnemyShots.Slug),
        DroneHpDivisor = 32_000,
        Bays = [new(-0.42f, 0f), new(0.42f, 0f)],
        Shot = EnemyShots.Cannonball,
        Damage = 1,
        Muzzles = [new(-0.2f, 0.34f), new(0.2f, 0.34f)],
        Energy = Ammo.Light,
        Resist = 30,
        TakesDamageOverTime = true,
    };

    private static readonly Clip Hover =
        new("Hover", 1.6f, static (node, t) => node.Scaled(Scale * (1f + (0.02f * Ease.Wave(t))))) { Loops = true };

    private static readonly Clip Crash = new(E_Battle_Bossraid.DeathSwitch, 1.2f, static (node, t) =>
        node.Scaled(Scale * (1f - (0.12f * Ease.Out(t)))).Turned(5f * Ease.Wave(6f * t) * (1f - t)));

    private static readonly Clip Charge =
        new("Charge", 0.5f, static (node, t) => node.Scaled(1f + (0.25f * Ease.Wave(t)))) { Loops = true };

    public static Template SpilledCoins { get; } = () =>
        new Node().Ordered(SortOrder.Effect).With(new Sparks("pickup_coin", 4, Color.White) { Reach = 190f, Fall = 70f, Size = 1.2f });

    public static Node Build(int mode, int index)
    {
        var kind = mode switch
        {
            GameMode.BossRaid => WarMachine,
            GameMode.AlienHunt => Invader,
            GameMode.Adventure => Beast,
            _ => GoldenShip,
        };
        var monster = kind.MonsterOffset + index;
        var root = EnemyView.Build(Monsters.Sprite(monster), Radius, healthBar: false).Scaled(Scale);
        var bays = Array.ConvertAll(kind.Bays, point => new Node().At(point));
        var muzzles = Array.ConvertAll(kind.Muzzles, point => new Node().At(point));
        var charge = new Node().Hidden().Add(kind.Muzzles.Select(point => Glow(kind, 110f, SortOrder.Enemy + 2).At(point).Playing(Charge)));
        var alive = new Node().Add(Glow(kind, 330f, SortOrder.Shadow + 1), charge);
        root.Require<EnemyView>().Sprite_This.Node.Add(bays).Add(muzzles).Add(alive);

        var wreck = new Node().Hidden().Add(
            new Node().With(new Sprite("wreck_scars") { Order = SortOrder.Enemy + 1 }).Scaled(0.8f),
            CarEffects.Wreck(new Vector2(0.28f)));
        root.Add(wreck).With(new Animator(Hover) { Clips = [Crash] }, out var animator).With(new E_Battle_Bossraid
        {
            Index_Enemy = monster,
            Bool_GoldenShip = mode == GameMode.GoldenShip,
            Default_Hp = BaseHp,
            Immune = kind.TakesDamageOverTime ? kind.Immune : [.. StatusConditions.OverTime, .. kind.Immune],
            Resist = kind.Resist,
            Speed = kind.Speed,
            Change_Speed = kind.SecondsAtStation,
            WaitFinal_Time = kind.DroneSeconds,
            Attack_Speed = kind.Interval,
            Damage = kind.Damage,
            PERSENT_DRONE_HP = kind.DroneHpDivisor,
            Attack_Pos_Drone = bays,
            Bim_Drone = kind.Drone.Build,
            Attack_Pos = muzzles,
            Bim = kind.Shot,
            FX_BIM_OUT = kind.Energy.Flash,
            Ani_BossRaid = animator,
            OB_ALIVE = alive,
            OB_DIE = wreck,
            EF_CHARGE_BIM = charge,
        });
        return kind.Stomps ? EB_GroundWave.AddTo(root) : root;
    }

    private static Node Glow(BossKind kind, float size, int order) =>
        new Node().Size(size).With(new Sprite("ui_glow") { Color = kind.Energy.Color.WithAlpha(0.6f), Additive = true, Order = order });
}
