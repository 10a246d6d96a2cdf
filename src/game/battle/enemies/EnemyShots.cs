namespace Gunwagon.Game.Battle;

/// <summary>What enemies attack with. A shot that meets nothing removes itself.</summary>
public static class EnemyShots
{
    private const float FlightSeconds = 4f;
    private const float SpreadDegrees = 16f;

    private static readonly Tag Targets = Tags.CarFence | Tags.Shield;

    private static readonly Clip Rake = new("Rake", 0.3f, static (node, t) =>
        (node.LocalScale, node.Alpha) = (new Vector2(0.6f + (0.6f * Ease.Out(t))), 1f - Ease.In(t)));

    // Enemies fire many times a second, so each kind of shot keeps its trees for use again. A fan is built of its pellets' own
    // builds, so that it is kept whole; a pellet of a kept fan comes back with it.
    private static readonly Dictionary<Template, Template> Builds = [];
    private static readonly Dictionary<(Template Pellet, int Count), Template> Fans = [];

    /// <summary>A blow, which stays where it is struck.</summary>
    public static Template Claw { get; } = Kept(() => new Node("Claw").Ordered(SortOrder.Effect)
        .With(Collider.Circle(0.2f, Targets), out var zone)
        .With(new Attack_Zombie { this_collider = zone, Pass = true })
        .With(new Des_Second { DesTime = Rake.Seconds })
        .Add(new Node().With(new Sprite("hostile_claw")).Playing(Rake)));

    public static Template Sting { get; } = Flying("hostile_sting", 2.4f, Ammo.Blade.Hit);

    public static Template Slug { get; } = Flying("hostile_slug", 2.8f, Ammo.Bullet.Hit);

    public static Template Spit { get; } = Flying("hostile_spit", 1.8f, Ammo.Acid.Hit);

    public static Template Orb { get; } = Flying("hostile_orb", 2f, Ammo.Plasma.Hit);

    public static Template Missile { get; } = Flying("hostile_missile", 1.6f, ShotEffects.KeptExplosion(Ammo.Rocket, 0.35f));

    public static Template Beam { get; } = Flying("hostile_beam", 3f, ShotEffects.KeptExplosion(Ammo.Plasma, 0.3f));

    public static Template Fireball { get; } = Flying("hostile_fireball", 1.5f, ShotEffects.KeptExplosion(Ammo.Flame, 0.25f));

    public static Template Cannonball { get; } = Flying("hostile_cannonball", 1.8f, ShotEffects.KeptExplosion(Ammo.Light, 0.3f));

    /// <summary>What a walker with reach fires, by its family.</summary>
    public static Template Of(int monster) => monster switch
    {
        <= 15 => Sting,
        <= 25 => Slug,
        <= 35 => Spit,
        _ => Monsters.IsMachine(monster) ? Slug : Orb,
    };

    /// <summary>A fan of that many shots.</summary>
    public static Template Spread(Template pellet, int count)
    {
        if (!Fans.TryGetValue((pellet, count), out var fan))
        {
            var build = Builds.GetValueOrDefault(pellet, pellet);
            Fans[(pellet, count)] = fan = new Pool(() =>
            {
                var pellets = Enumerable.Range(0, count).Select(i => build().Turned((i - ((count - 1) / 2f)) * SpreadDegrees)).ToArray();
                return new Node("Spread").Add(pellets)
                    .With(new Attack_Zombie_Shotgun { Ob_Attack = Array.ConvertAll(pellets, shot => shot.Require<Attack_Zombie>()) })
                    .With(new Des_Second { DesTime = FlightSeconds });
            }).Template;
        }

        return fan;
    }

    private static Template Flying(string sprite, float unitsPerSecond, Template hit) => Kept(() => new Node(sprite).Ordered(SortOrder.Shot + 50)
        .With(new Sprite(sprite))
        .With(new Body())
        .With(Collider.Circle(0.05f, Targets), out var zone)
        .With(new Attack_Zombie { this_collider = zone, Melee = false, Speed = unitsPerSecond / Body.PushSeconds, FX_HIT = hit })
        .With(new Des_Second { DesTime = FlightSeconds }));

    private static Template Kept(Template build)
    {
        var kept = new Pool(build).Template;
        Builds[kept] = build;
        return kept;
    }
}
