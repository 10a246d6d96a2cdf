namespace Gunwagon.Game.Battle;

/// <summary>
/// The templates of survival's enemies, bosses and eggs. They borrow the lobby's looks but have numbers of their own:
/// the wave's level supplies the growth, and a later member of a family is tougher than the one before.
/// </summary>
public static class SurvivalEnemies
{
    public static readonly Clip Emerge = new("Emerge", 0.35f, static (node, t) => node.Alpha = t);

    private const int Entries = 51;
    private const int WalkerMembers = 5;
    private const int BossMembers = 4;
    private const int EggGrades = 6;
    private const float EggHp = 20f;
    private const float ToughnessPerMember = 1.6f;

    // The camera stands far off, so everything hostile is drawn large.
    private const float WalkerScale = 2f;
    private const float EliteScale = 3f;
    private const float BossScale = 2.4f;
    private const float ShotScale = 2.2f;

    // By member. Waves grow longer and longer; at a steady chance their skill boxes would outrun the enemies for ever.
    private static readonly float[] ItemPercents = [6f, 0.8f, 0.3f, 0.1f, 0.1f];

    private static readonly Family[] Walkers =
    [
        new(First: 1, Hp: 75, Speed: 0.75f), // shamblers
        new(6, 52, 0.6f), // crawlers
        new(16, 45, 1.25f), // hounds
        new(11, 60, 0.8f) { Range = 3.2f, Shots = [Shot(EnemyShots.Sting)] }, // scorpions
        new(41, 41, 1.1f), // spiders
        new(31, 82, 0.85f), // toads
        new(21, 128, 0.6f) { Souls = 2 }, // troopers
        new(51, 26, 1.5f), // bats
        new(46, 105, 0.65f) { Souls = 2, Range = 3.4f, Shots = [Shot(EnemyShots.Slug)] }, // robots
        new(56, 75, 0.8f) { Souls = 2, Range = 3f, Shots = [Shot(EnemyShots.Orb)] }, // aliens
    ];

    private static readonly Family[] Elites =
    [
        new(36, 285, 0.6f) { Damage = 2, Souls = 4 }, // brutes
        new(26, 210, 0.5f) { Souls = 4, Range = 3f, Shots = [Shot(EnemyShots.Spit, 3)] }, // bloaters
    ];

    private static readonly Family[] Bosses =
    [
        Boss(101, 2000, 0.9f, Shot(EnemyShots.Cannonball)), // giants
        Boss(105, 2400, 1f, Shot(EnemyShots.Spit, 3)), // worms
        Boss(109, 2000, 1.3f, Shot(EnemyShots.Fireball, 3)), // hounds
        Boss(113, 2800, 0.9f, Shot(EnemyShots.Sting, 2)), // crabs
        Boss(117, 3200, 0.7f, Shot(EnemyShots.Spit, 5), Shot(EnemyShots.Spit)), // blobs
        Boss(121, 3000, 0.9f, Shot(EnemyShots.Cannonball, 2)), // mammoths
        Boss(125, 2200, 1.2f, Shot(EnemyShots.Sting, 3), Shot(EnemyShots.Spit)), // spider queens
        Boss(129, 2800, 0.8f, Shot(EnemyShots.Missile, 2), Shot(EnemyShots.Slug, 3)), // mechs
        Boss(133, 2000, 1.4f, Shot(EnemyShots.Fireball), Shot(EnemyShots.Fireball, 5)), // wyverns
        Boss(137, 2400, 0.9f, Shot(EnemyShots.Orb, 5), Shot(EnemyShots.Beam)), // overminds
    ];

    private static readonly Color[] ShellColors =
        [.. new[] { 0xf4e9d0, 0x7fd24f, 0x6fb8ff, 0xb57be8, 0xffa63d, 0xf2505f }.Select(Color.Hex)];

    // The walker being handed out, for the pool to build one when none is kept.
    private static Look wanted = null!;

    // A wave sends its walkers and elites many a second, alike but for their numbers and looks: one that died comes back as the
    // next sent, of whichever entry, so that the pool keeps as many as the field has held at once, not the most of each entry.
    private static readonly Template KeptWalker = new Pool(() => Walker(wanted), ofOneScene: true).Template;

    /// <summary>Entries 1 to 10 are the first of each family, 11 to 20 the second, and so on; entry 0 repeats entry 1.</summary>
    public static Template[] ENEMY_SURVIVAL { get; } =
    [
        .. Enumerable.Range(0, Entries).Select(entry => Math.Max(0, entry - 1)).Select(place =>
        {
            var (family, member) = (Walkers[place % Walkers.Length], place / Walkers.Length);
            return Kept(new Look(family, member, WalkerScale, ItemPercents[member]));
        }),
    ];

    /// <summary>They come in every wave, so all members are equally tough.</summary>
    public static Template[] ENEMY_SURVIVAL_SPEACIAL { get; } =
    [
        .. Elites.SelectMany(family => Enumerable.Range(0, WalkerMembers).Select(
            member => Kept(new Look(family with { First = family.First + member }, 0, EliteScale, ItemPercent: 4f)))),
    ];

    /// <summary>By wave, in the same order as the walkers.</summary>
    public static Template[] ENEMY_SURVIVAL_BOSS { get; } = Roster(Bosses, WaveBoss);

    /// <summary>By grade; entry 0 repeats entry 1.</summary>
    public static Template[] ENEMY_EGG_NORMAL { get; } =
        [.. Enumerable.Range(0, EggGrades + 1).Select(grade => new Pool(() => Egg(Math.Max(1, grade)), Tilt, ofOneScene: true).Template)];

    /// <summary>The pieces that fly from a broken egg.</summary>
    public static Node Shells(int grade) => new Node("Shells").Ordered(SortOrder.Effect)
        .With(new Sparks("ui_shard", 7, ShellColors[grade - 1], Color.White) { Reach = 70f, Size = 0.7f, Seconds = 0.45f });

    // A boss that died is kept for the next of its entry, until the battle is left.
    private static Template[] Roster(Family[] families, Func<Family, int, Node> build) =>
    [
        .. Enumerable.Range(0, Entries).Select(entry => Math.Max(0, entry - 1))
            .Select(place => new Pool(() => build(families[place % families.Length], place / families.Length), ofOneScene: true).Template),
    ];

    private static Template Kept(Look look) => () =>
    {
        wanted = look;
        var walker = KeptWalker();
        look.Give(walker);
        return walker;
    };

    // Its own numbers it is given as it is handed out, new or kept.
    private static Node Walker(Look look) => Body(look.Monster, EnemyView.WalkerRadius, look.Scale, healthBar: true)
        .With(new E_Sur { Attack_Speed = 2.5f, Attack_Speed_Start_Delay = 0.8f });

    // There are more waves than looks: the last round of bosses is the one before it, grown larger.
    private static Node WaveBoss(Family family, int member)
    {
        var monster = family.First + Math.Min(member, BossMembers - 1);
        var body = Body(monster, EnemyView.BossRadius, BossScale * (member < BossMembers ? 1f : 1.25f), healthBar: false);
        return EB_GroundWave.AddTo(body).With(new E_Sur
        {
            Boss = true,
            Index_Enemy = monster,
            Default_Hp = family.HpOf(member),
            Speed = family.Speed,
            Damage = Math.Min(3, 1 + member),
            Range = 3.2f,
            OB_Attack = family.Shots,
            Attack_Speed = 1.6f,
            Attack_Speed_Start_Delay = 0.5f,
            Resist = 70,
            Immune = StatusConditions.OverTime,
            Drop_Soul_Number = 20,
        });
    }

    private static Node Egg(int grade)
    {
        var egg = EnemyView.Build($"egg_{grade}", EnemyView.WalkerRadius, healthBar: true, Tags.BattleCar).Scaled(1.6f + (0.1f * grade));
        Tilt(egg);
        return egg.With(new E_Sur { Bool_Stone = true, Index_Enemy = grade, Default_Hp = EggHp * grade });
    }

    // A kept egg draws its tilt again where its build drew it, after the stride that its view draws.
    private static void Tilt(Node egg) => egg.Require<EnemyView>().SnapTo(Rand.Float(-12f, 12f));

    private static Node Body(int monster, float radius, float scale, bool healthBar) =>
        EnemyView.Build(Monsters.Sprite(monster), radius, healthBar, Tags.BattleCar).Scaled(scale).Playing(Emerge);

    private static Family Boss(int first, float hp, float speed, params Template[] shots) => new(first, hp, speed) { Shots = shots };

    private static Template Shot(Template pellet, int count = 1)
    {
        var volley = count == 1 ? pellet : EnemyShots.Spread(pellet, count);
        return () => volley().Scaled(ShotScale);
    }

    /// <summary>What a walker of one entry has of its own: a member of a family, its size and its chance to leave an item.</summary>
    private sealed record Look(Family Family, int Member, float Scale, float ItemPercent)
    {
        public int Monster => Family.First + Member;

        public void Give(Node walker)
        {
            walker.Scaled(Scale);
            walker.Require<E_Sur>().BecomeWalker(
                Monster,
                new E_Sur.Walking(
                    Family.HpOf(Member),
                    Family.Speed * (1f + (0.05f * Member)),
                    Family.Damage + (Member / 3),
                    Family.Range,
                    Family.Shots,
                    5 * Member,
                    Family.Souls + (Member / 2),
                    ItemPercent));
        }
    }

    /// <summary>The numbers of a family's first member, whose monster index is <paramref name="First"/>.</summary>
    private sealed record Family(int First, float Hp, float Speed)
    {
        public int Damage { get; init; } = 1;

        public int Souls { get; init; } = 1;

        public float Range { get; init; } = 0.1f;

        public Template[] Shots { get; init; } = [];

        public float HpOf(int member) => Hp * MathF.Pow(ToughnessPerMember, member);
    }
}
