namespace Gunwagon.Game.Battle;

/// <summary>The harmless show around shots. Every effect removes itself.</summary>
public static class ShotEffects
{
    public const float ExplosionSeconds = 0.4f;

    /// <summary>The radius of the blast and ring sprites in world units.</summary>
    private const float BlastRadius = 0.25f;

    private static readonly Clip Flare = Once(0.08f, (node, t) => node.Alpha = 1f - Ease.In(t));
    private static readonly Clip Pop =
        Once(0.16f, (node, t) => Grow(node, float.Lerp(0.4f, 0.95f, Ease.Out(t)), Ease.Between(t, 0.5f, 1f)));
    private static readonly Clip Drift = Once(0.45f, (node, t) => Grow(node, float.Lerp(0.5f, 1.2f, Ease.Out(t)), t));
    private static readonly Clip Lock =
        Once(0.3f, (node, t) => Grow(node, float.Lerp(1.7f, 0.85f, Ease.Out(t)), Ease.Between(t, 0.6f, 1f)));

    private static readonly Clip Burst = Once(ExplosionSeconds, (node, t) =>
    {
        Grow(node.Children[0], float.Lerp(0.3f, 1f, Ease.Out(t)), t);
        Grow(node.Children[1], float.Lerp(0.3f, 0.85f, Ease.Out(Ease.Between(t, 0f, 0.5f))), Ease.Between(t, 0.25f, 0.8f));
    });

    private static readonly Dictionary<(Ammo Ammo, float Radius), Template> KeptExplosions = [];

    public static Template Smoke { get; } = Pooled("smoke_puff", Drift, turned: true);

    public static Template SniperMark { get; } = Pooled("sniper_mark", Lock);

    public static Template Flash(string sprite) => Pooled(sprite, Flare);

    public static Template Spark(string sprite) => Pooled(sprite, Pop, turned: true);

    /// <summary>A fireball in a ring that spreads to the radius, in world units.</summary>
    public static Template Explosion(Ammo ammo, float radius) => () => TurnExplosion(new Node("Explosion")
        .Ordered(SortOrder.Effect)
        .Scaled(radius / BlastRadius)
        .With(new Animator(Burst))
        .Add(new Node().With(new Sprite("shock_ring") { Color = ammo.Color }), new Node().With(new Sprite(ammo.BlastSprite))));

    /// <summary>
    /// The same explosion, its trees kept for use again, for one that is set off many times a second on its own rather than as
    /// part of a kept shot. A kept one draws its angle again where a new one would.
    /// </summary>
    public static Template KeptExplosion(Ammo ammo, float radius)
    {
        if (!KeptExplosions.TryGetValue((ammo, radius), out var template))
        {
            KeptExplosions[(ammo, radius)] = template =
                new Pool(Explosion(ammo, radius), explosion => TurnExplosion(explosion)).Template.Lasting(ExplosionSeconds);
        }

        return template;
    }

    /// <summary>An explosion lies at an angle of its own, drawn as it is made.</summary>
    public static Node TurnExplosion(Node explosion) => explosion.Turned(Rand.Below(360));

    // These come many times a second, so their nodes are kept for use again. A turned one draws its angle as the template did
    // when it was built, so that a run draws the same numbers whether its node is new or kept.
    private static Template Pooled(string sprite, Clip clip, bool turned = false)
    {
        Node Build() => turned ? Effect(sprite, clip).Turned(Rand.Below(360)) : Effect(sprite, clip);

        var pool = new Pool(Build, node =>
        {
            var look = node.Require<Sprite>();
            (look.Name, look.Color, look.Flash, look.Scroll, look.Order) = (sprite, Color.White, 0f, Vector2.Zero, 0);
            (look.Fill, look.Additive) = (default, false);
            if (turned)
            {
                node.Turned(Rand.Below(360));
            }
        });
        return pool.Template.Lasting(clip.Seconds);
    }

    private static Node Effect(string sprite, Clip clip) =>
        new Node(sprite).Ordered(SortOrder.Effect).With(new Sprite(sprite)).With(new Animator(clip));

    private static Clip Once(float seconds, Action<Node, float> pose) => new("Play", seconds, pose) { Ended = node => node.Destroy() };

    private static void Grow(Node node, float scale, float faded) => (node.LocalScale, node.Alpha) = (new Vector2(scale), 1f - faded);
}
