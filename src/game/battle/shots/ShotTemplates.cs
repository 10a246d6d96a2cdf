namespace Gunwagon.Game.Battle;

/// <summary>
/// Templates of the player's shots. Each has an <see cref="IAttack"/> on its root and flies the way it is turned. All end by
/// themselves, but for a trap, whose maker gives it a life time. Sizes are world units.
/// </summary>
public static class ShotTemplates
{
    public const float BeamSeconds = 0.25f;

    // Beyond the longest range of a flying shot, which is in survival.
    private const float Reach = 8f;
    private const float PelletReach = 5f;
    private const float ShardReach = 0.8f;
    private const float ShotRadius = 0.035f;
    private const float FanDegrees = 26f;
    private const float BeamWidth = 0.08f;
    private const float BeamSpriteLength = 0.25f;
    private const float TrapRadius = 0.13f;

    // The enemies that a shot which passes through them is counted to hit in its life, for the hits kept ready for it.
    private const float PiercedHits = 3f;

    private static readonly Tag Targets = Tags.Enemy | Tags.DesBox;

    // Where a shot meets the edge of the field.
    private static Template Edge => Ammo.Bullet.Hit;

    private static readonly Clip BeamFade = new("Fade", BeamSeconds, (node, t) =>
        node.LocalScale = new Vector2(1f - Ease.In(t), 1f / BeamSpriteLength));

    private static readonly Clip TrapSnap = new("Snap", 0.2f, (node, t) =>
        (node.LocalScale, node.LocalAngle) = (new Vector2(1f + (0.3f * Ease.Arch(t))), 90f * t));

    // Shots come many times a second, so each kind keeps its trees for use again, and every turret that fires the same kind
    // shares them. What a template draws at random when it builds, it draws again as it hands a kept tree out, so that a run
    // draws the same numbers whether its shots are new or kept.
    private static readonly Dictionary<(string Kind, Ammo Ammo, float Figure), Template> Kinds = [];

    public static Template Plain(Ammo ammo) => Kept("plain", ammo, 0f, () => Round(ammo).Lasting(Reach / ammo.Speed))
        .Lasting(Reach / ammo.Speed, (ammo.Hit, 1f), (Edge, 1f));

    public static Template Piercing(Ammo ammo) => Kept("piercing", ammo, 0f, () =>
        Flying(ammo.LanceSprite, new Attack_Trigger { Pass = true, Ef_On_Enemy = true, FX_HIT = ammo.Hit, Speed = Force(ammo.Speed) })
            .Lasting(Reach / ammo.Speed))
        .Lasting(Reach / ammo.Speed, (ammo.Hit, PiercedHits), (Edge, 1f));

    public static Template Explosive(Ammo ammo, float radius)
    {
        var blast = Blast(ammo, radius);
        return Kept("explosive", ammo, radius, () =>
            Flying(ammo.ShotSprite, new Attack_Trigger { Explosion = true, FX_HIT = blast, Speed = Force(ammo.Speed) })
                .Lasting(Reach / ammo.Speed))
            .Lasting(Reach / ammo.Speed, (blast, 1f), (Edge, 1f));
    }

    /// <summary>An area hit that waits for <see cref="IAttack.Collider_On"/>.</summary>
    public static Template Blast(Ammo ammo, float radius)
    {
        var explosion = ShotEffects.Explosion(ammo, radius);
        return Kept(
            "blast",
            ammo,
            radius,
            () => new Node("Blast")
                .With(Collider.Circle(radius, Tags.Enemy).SwitchedOff(), out var zone)
                .With(new Bomb_Trigger { Collider_ = zone, C_Destime = 0.15f })
                .Lasting(ShotEffects.ExplosionSeconds)
                .Add(explosion()),
            blast => ShotEffects.TurnExplosion(blast.Children[0]))
            .Lasting(ShotEffects.ExplosionSeconds);
    }

    /// <summary>The shards pierce, or the enemy that they are born in would stop them all.</summary>
    public static Template Split(Ammo ammo, int shards)
    {
        var slow = ammo.Speed / 2f;
        var shard = Kept("shard", ammo, 0f, () =>
            Flying(ammo.ShotSprite, new Attack_Trigger { Pass = true, FX_HIT = ammo.Hit, Speed = Force(slow) })
                .Scaled(0.7f)
                .Lasting(ShardReach / slow))
            .Lasting(ShardReach / slow, (ammo.Hit, PiercedHits), (Edge, 1f));
        var burst = Kept("burst", ammo, shards, () =>
            new Node("Burst").With(new Bomb_Trigger_Moreshot { OB_BIM = shard, Number = shards }).Lasting(0f))
            .Lasting(0f, (shard, shards));
        return Kept("split", ammo, shards, () =>
            Flying(ammo.ShotSprite, new Attack_Trigger { DivShot = true, FX_HIT = burst, Speed = Force(ammo.Speed) })
                .Lasting(Reach / ammo.Speed))
            .Lasting(Reach / ammo.Speed, (burst, 1f), (Edge, 1f));
    }

    public static Template Fan(Ammo ammo, int count) => Kept(
        "fan",
        ammo,
        count,
        () =>
        {
            var pellets = new Node[count];
            for (var i = 0; i < count; i++)
            {
                pellets[i] = Round(ammo).Scaled(0.75f).Turned(PelletAngle(i, count));
            }

            return new Node("Fan").With(new Bim_Shotgun { Bim_ob = pellets, Des_Time = PelletReach / ammo.Speed }).Add(pellets);
        },
        fan =>
        {
            var pellets = fan.Children;
            for (var i = 0; i < pellets.Count; i++)
            {
                pellets[i].Turned(PelletAngle(i, count));
            }
        })
        .Lasting(PelletReach / ammo.Speed, (ammo.Hit, count), (Edge, count));

    /// <summary>A beam one unit long; its maker stretches it with the root's y scale.</summary>
    public static Template Beam(Ammo ammo) => Kept("beam", ammo, 0f, () => new Node("Beam")
        .With(Collider.Box(BeamWidth, 1f, Tags.Enemy, new Vector2(0f, 0.5f)))
        .With(new Attack_Trigger { Bool_Laser = true, Pass = true, Ef_On_Enemy = true, FX_HIT = ammo.Hit })
        .Lasting(BeamSeconds)
        .Add(new Node().Ordered(SortOrder.Shot - SortOrder.Turret).With(new Sprite(ammo.BeamSprite)).With(new Animator(BeamFade))))
        .Lasting(BeamSeconds, (ammo.Hit, PiercedHits));

    /// <summary>An unseen shot that hits one enemy on the spot where it is made.</summary>
    public static Template Snipe(Ammo ammo) => Kept("snipe", ammo, 0f, () => new Node("Snipe")
        .With(Collider.Circle(ShotRadius, Tags.Enemy))
        .With(new Attack_Trigger { Ef_On_Enemy = true, FX_HIT = ammo.Hit })
        .Lasting(0.1f))
        .Lasting(0.1f, (ammo.Hit, 1f));

    /// <summary>A saw on the ground that bites twice a second; it answers <c>DesThis_Time</c> and <c>Active_This</c>.</summary>
    /// <remarks>Its bite's animator is built with it, so that a kept trap has the components that it was built with.</remarks>
    public static Template Trap() => Kept("trap", Ammo.Blade, 0f, () => new Node("Trap")
        .Ordered(SortOrder.Pickup)
        .Add(new Node().With(new Sprite("trap")).With(new UI_MOVE { Animation_Move = TrapSnap }, out var snap).With(new Animator()))
        .With(Collider.Circle(TrapRadius, Tags.Enemy))
        .With(new Magnet_Aim { timer = 0.05f })
        .With(new Attack_Trigger
        {
            Bool_TrapShot = true,
            Pass = true,
            Bool_Repeat_Attack = true,
            Ef_On_Enemy = true,
            FX_HIT = Ammo.Blade.Hit,
            FX_DESTORY = ShotEffects.Smoke,
            Ani_HitScale = snap,
        }))
        .Lasting(0f, (ShotEffects.Smoke, 1f));

    private static Template Kept(string kind, Ammo ammo, float figure, Template build, Action<Node>? renew = null)
    {
        if (!Kinds.TryGetValue((kind, ammo, figure), out var template))
        {
            Kinds[(kind, ammo, figure)] = template = new Pool(build, renew).Template;
        }

        return template;
    }

    private static float PelletAngle(int pellet, int count) => FanDegrees * (((pellet + Rand.Float(0.2f, 0.8f)) / count) - 0.5f);

    private static Node Round(Ammo ammo) => Flying(ammo.ShotSprite, new Attack_Trigger { FX_HIT = ammo.Hit, Speed = Force(ammo.Speed) });

    private static Node Flying(string sprite, Attack_Trigger attack) => new Node(sprite)
        .With(new Sprite(sprite) { Order = SortOrder.Shot })
        .With(new Body())
        .With(Collider.Circle(ShotRadius, Targets))
        .With(attack);

    private static float Force(float speed) => speed / Body.PushSeconds;

    private static Node Lasting(this Node node, float seconds) => node.With(new Des_Second { DesTime = seconds });

    private static Collider SwitchedOff(this Collider collider)
    {
        collider.Enabled = false;
        return collider;
    }
}
