namespace Gunwagon.Game.MainScreen;

/// <summary>
/// An enemy's look: a body that turns to its heading and sways as it covers ground, the hit flash, the health bar and
/// the effects of its conditions. The root never turns, so bar and effects stay upright.
/// </summary>
public sealed class EnemyView : Component
{
    public const float WalkerRadius = 0.12f;
    public const float BossRadius = 0.28f;

    private const float FlashSeconds = 0.1f;
    private const float BossFlashInterval = 0.4f;
    private const float TurnSpeed = 540f;
    private const float SwayDegrees = 9f;
    private const float MaxStridesPerSecond = 3f;

    private static readonly Color FlashColor = new(1f, 0.42f, 0.38f);

    // Conditions come many times a second in a battle: each effect is kept for use again once its enemy dies, one pool for each
    // condition and size, and it leaves the enemy just before, so that the enemy is kept too.
    private static readonly Dictionary<(int Condition, float Radius), Template> Effects = [];

    private readonly Held[] EF_CONDITION = new Held[ConditionId.Count];
    private Vector2 lastPosition;
    private float facing = 180f;
    private float stride = Rand.Float(0f, 1f);
    private float flashLeft;
    private double nextFlash;

    public required Sprite Sprite_This { get; init; }

    public required float Radius { get; init; }

    public Node? HPBAR_ACTIVE { get; init; }

    public Node? Hp_Bar { get; init; }

    /// <summary>The angle that the body turns to. It starts facing down the screen.</summary>
    public float Heading { get; set; } = 180f;

    /// <summary>The body's colour between flashes.</summary>
    public Color Tint { get; set; } = Color.White;

    private bool IsGiant => Radius > BossRadius;

    /// <summary>An enemy's tree with its hit box, still without the <see cref="Enemy"/> that drives it.</summary>
    public static Node Build(string sprite, float radius, bool healthBar, Tag sees = default)
    {
        var shadow = new Node().With(new Sprite("enemy_shadow") { Order = SortOrder.Shadow }).At(radius * 0.15f, -radius * 0.25f);
        var body = new Node().With(new Sprite(sprite) { Order = SortOrder.Enemy }, out var picture);
        var root = new Node(sprite).Tagged(Tags.Enemy).With(Collider.Circle(radius, sees)).Add(shadow.Scaled(radius / WalkerRadius), body);
        Node? bar = null;
        Node? fill = null;
        if (healthBar)
        {
            fill = new Node().With(new Sprite("enemy_bar_fill")).At(-0.094f, 0f);
            bar = new Node().With(new Sprite("enemy_bar")).Add(fill).At(0f, radius + 0.07f).Ordered(SortOrder.HealthBar).Hidden();
            root.Add(bar);
        }

        return root.With(new EnemyView { Sprite_This = picture, Radius = radius, HPBAR_ACTIVE = bar, Hp_Bar = fill });
    }

    public void Face(Vector2 point) => Heading = Geometry.AngleOf(point - Node.Position);

    /// <summary>Turns at once, as for an egg that stands upright.</summary>
    public void SnapTo(float angle) => Heading = facing = angle;

    /// <summary>A boss rests between flashes, or a full car would keep it red for the whole fight.</summary>
    public void Flash()
    {
        if (Time.Now >= nextFlash)
        {
            flashLeft = FlashSeconds;
            nextFlash = Time.Now + (Radius < BossRadius ? 0f : BossFlashInterval);
        }
    }

    public void ShowHealth(float fraction)
    {
        HPBAR_ACTIVE?.Show();
        Hp_Bar?.Scaled(Math.Clamp(fraction, 0f, 1f), 1f);
    }

    public void ShowCondition(int condition, bool on)
    {
        if (on && condition != ConditionId.None && EF_CONDITION[condition].Node is null)
        {
            // Most enemies meet few conditions, so an effect is put on when it is first needed, and hidden while the condition
            // is off: the effects lie in the order in which they first came, one over the other.
            EF_CONDITION[condition] = Scene.Spawn(Effect(condition, Radius), Node);
        }

        EF_CONDITION[condition].Node?.Shown = on;
    }

    /// <summary>Takes the effects of its conditions off, as it dies.</summary>
    public void ClearConditions()
    {
        foreach (var effect in EF_CONDITION)
        {
            effect.Node?.Destroy();
        }

        Array.Clear(EF_CONDITION);
    }

    protected override void OnShow() => lastPosition = Node.LocalPosition;

    // A kept enemy comes back as its build made it, and draws its stride again where the build drew it. The effects of its
    // conditions left it as it died, so it comes back without them.
    protected override void OnRenew()
    {
        Array.Clear(EF_CONDITION);
        (lastPosition, facing, stride, flashLeft, nextFlash) = (Vector2.Zero, 180f, Rand.Float(0f, 1f), 0f, 0.0);
        (Heading, Tint) = (180f, Color.White);
    }

    protected override void OnFrame()
    {
        var strides = Vector2.Distance(lastPosition, Node.LocalPosition) / (Radius * 1.8f);
        lastPosition = Node.LocalPosition;
        stride = (stride + MathF.Min(strides, MaxStridesPerSecond * Time.Delta)) % 1f;
        facing = Geometry.TurnTowards(facing, Heading, TurnSpeed * Time.Delta);
        flashLeft = MathF.Max(0f, flashLeft - Time.Delta);

        var bounce = 0.035f * Ease.Wave(stride * 2f);
        var flinch = 0.1f * flashLeft / FlashSeconds;
        Sprite_This.Node.Turned(facing + (SwayDegrees * Ease.Wave(stride))).Scaled(1f - bounce + flinch, 1f + bounce - flinch);
        Sprite_This.Color = flashLeft > 0f ? Color.Lerp(Tint, FlashColor, IsGiant ? 0.45f : 1f) : Tint;
    }

    private static Template Effect(int condition, float radius)
    {
        if (!Effects.TryGetValue((condition, radius), out var effect))
        {
            Effects[(condition, radius)] = effect = KeptEffect(condition, radius);
        }

        return effect;
    }

    // Apart from the lookup, whose every call would otherwise build the closure that only a new pool needs.
    private static Template KeptEffect(int condition, float radius) =>
        new Pool(() => ConditionSpot(condition, radius).Add(EnemyEffects.Condition(condition))).Template;

    /// <summary>Full-size effects would hide a giant, which mostly has several at once: it wears them small, around its rim.</summary>
    private static Node ConditionSpot(int condition, float radius) => radius > BossRadius
        ? new Node().Scaled(0.65f).At(Geometry.Direction(condition * 360f / (ConditionId.Count - 1)) * radius * 0.85f)
        : new Node().Scaled(radius / WalkerRadius);
}
