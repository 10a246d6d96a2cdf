namespace Gunwagon.Game.MainScreen;

/// <summary>The bodies of the pickups: each is tossed from where it fell and bounces to rest.</summary>
public static class PickupLooks
{
    private const float BattleSeconds = 4f;
    private const float BattleScale = 1.3f;

    // Each frame a battle pickup covers this share of its way to the car, and it goes in under the body.
    private const float BattlePull = 0.02f;

    private static readonly Clip Hop = new("Hop", 0.55f, static (node, t) =>
        node.At(0f, (0.16f * Ease.Arch(Ease.Between(t, 0f, 0.65f))) + (0.04f * Ease.Arch(Ease.Between(t, 0.65f, 1f)))));

    private static readonly Clip Beckon = new("Beckon", 2f, static (node, t) =>
        node.Turned(8f * Ease.Wave(2f * Ease.Between(t, 0.7f, 1f))).Scaled(1f + (0.1f * Ease.Arch(Ease.Between(t, 0.7f, 1f)))))
    { Loops = true };

    private static readonly Clip Spent = new("Spent", 5f, static (node, t) =>
    {
        node.Scaled(1f + (0.25f * Ease.Arch(Ease.Between(t, 0f, 0.05f))));
        node.Alpha = 1f - Ease.Between(t, 0.5f, 1f);
    });

    private static readonly Clip Turn = new("Turn", 5f, static (node, t) => node.Turned(-360f * t)) { Loops = true };

    private static readonly Clip Taken = new("Taken", BattleSeconds, static (node, t) =>
    {
        node.Scaled(BattleScale * (1f - (0.7f * Ease.Between(t, 0.5f, 1f))));
        node.Alpha = 1f - Ease.Between(t, 0.7f, 1f);
    });

    public static Node Coin() => Tossed(new Node().With(new Sprite("pickup_coin")));

    /// <summary>A coin of the lobby, which every kill drops: one that has been collected is kept and tossed again.</summary>
    public static Template KeptCoin { get; } = new Pool(() => Coin().With(new Item_Gold()), Toss).Template;

    /// <summary>An icon in front of a glow.</summary>
    public static Node Treasure(string sprite, Color color)
    {
        var pickup = Treasure(sprite, out _, out var glow);
        glow.Color = color;
        return pickup;
    }

    public static Node Treasure(string sprite, out Sprite icon, out Sprite glow) => Tossed(
        new Node().With(new Sprite("pickup_glow"), out glow).Playing(Turn),
        new Node().Size(46f).With(new Sprite(sprite), out icon));

    /// <summary>Makes a pickup one of a boss's shower: larger, thrown farther, then drawn into the car.</summary>
    public static Node InBattle(this Node pickup)
    {
        pickup.Require<Body>().Velocity *= 3.5f;
        return pickup.Scaled(BattleScale).Ordered(SortOrder.Car - 1).Playing(Taken)
            .With(new mag { timer = BattlePull, EVERY_MAG = true })
            .With(new Des_Second { DesTime = BattleSeconds });
    }

    // Made before the chest's pool, which stocks a chest with its glitter's template.
    private static readonly Pool Glitters = new(() =>
        new Sparks("pickup_glow", 8, Palette.Gold, Color.White) { Size = 0.5f, Reach = 70f }.Scatter(new Node().Ordered(SortOrder.Effect)));

    private static readonly Pool Chests = new(Chest);

    /// <summary>The lobby's chest: one that has been opened or has waited out its time is kept and set down again.</summary>
    public static Template KeptChest => Chests.Template;

    /// <summary>Builds a chest and its glitter, to be ready when the first chest of the run drops or opens.</summary>
    public static void StockLobby()
    {
        Chests.Stock();
        Glitters.Stock();
    }

    public static Node Chest()
    {
        var closed = new Node().With(new Sprite("chest_closed")).Playing(Beckon);
        var open = new Node().With(new Sprite("chest_open")).Playing(Spent).Hidden();
        return new Node("Chest").Tagged(Tags.Chest).Ordered(SortOrder.Pickup)
            .Add(new Node().Add(closed, open).Playing(Hop))
            .With(Collider.Circle(0.17f), out var collider)
            .With(new Item_Chest { OB_CLOSE = closed, OB_OPEN = open, ColliderThis = collider, FX_GET = Glitters.Template });
    }


    private static Node Tossed(params ReadOnlySpan<Node> looks) =>
        new Node("Pickup").Ordered(SortOrder.Enemy - 1).Add(new Node().Add(looks).Playing(Hop)).With(new Body { Velocity = Throw(), Drag = 5f });

    // A kept pickup draws its throw again, as a new one would.
    private static void Toss(Node pickup) => pickup.Require<Body>().Velocity = Throw();

    private static Vector2 Throw() => Geometry.Direction(Rand.Float(0f, 360f)) * Rand.Float(0.3f, 1.1f);
}
