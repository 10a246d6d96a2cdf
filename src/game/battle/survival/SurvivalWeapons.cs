/*
 * Builds survival's weapons in two groups. Those that circle the car are made once in the
 * constructor, all five of each kind, and the three Show methods then only reveal, swap or resize
 * them as cards are taken. The thrown and placed ones are templates backed by pools, to be spawned
 * as often as a card fires. Damage for both groups passes through Loaded, which turns a Blow's
 * share into points with the power read at construction. The trap alone bypasses it.
 */
namespace Gunwagon.Game.Battle;

/// <summary>
/// The weapons of survival's cards. Each deals a share of the player's power, which is about the grid's damage in a second,
/// so that a card weighs the same against the turrets at every stage of the game.
/// </summary>
public sealed class SurvivalWeapons
{
    /// <summary>
    /// Both the number of nodes built for each kind and the length of the loop in ShowChains, so
    /// the two cannot drift apart.
    /// </summary>
    private const int MaxCount = 5;
    private const float ChainReach = 2f;
    private const float ShurikenReach = 2.9f;
    private const float ShieldReach = 1.3f;
    private const float TrapRadius = 0.35f;
    private const float TrapSeconds = 2.5f;
    private const float BombRadius = 1.6f;
    private const float FieldRadius = 1.15f;
    private const float FieldSeconds = 3f;
    /// <summary>
    /// Times both the Lob clip and the change to the landed weapon in Thrown, so the arc ends as
    /// the landing happens.
    /// </summary>
    private const float FlightSeconds = 0.6f;

    /// <summary>
    /// A Blow holds the share of power, the condition and its seconds. With a power of 1000, one
    /// touch of this chain deals 0.19 * 1000 = 190.
    /// </summary>
    private static readonly Blow Chain = new(0.19f, ConditionId.ArmorBreak, 3f);
    private static readonly Blow BlazingChain = new(0.22f, ConditionId.Burn, 3f);
    private static readonly Blow Shuriken = new(0.14f, ConditionId.Bleed, 2.5f);
    private static readonly Blow Shield = new(0.1f, ConditionId.Chill, 1f);
    private static readonly Blow Bomb = new(2.2f, ConditionId.Burn, 3f);
    private static readonly Blow Field = new(0.25f, ConditionId.Shock, 0.25f);

    private static readonly Template TrapBite = ShotEffects.KeptExplosion(Ammo.Blade, TrapRadius);

    /// <summary>
    /// One full turn every 0.4 seconds, which is 900 degrees a second; looping is seamless because
    /// the turn ends where it began.
    /// </summary>
    private static readonly Clip Whirl = new("Whirl", 0.4f, static (node, t) => node.Turned(-360f * t)) { Loops = true };
    private static readonly Clip Lob = new("Lob", FlightSeconds, static (node, t) => node.At(0f, 0.7f * Ease.Arch(t)).Turned(360f * t));

    private static readonly Clip LieInWait =
        new("LieInWait", TrapSeconds, static (node, t) => node.Alpha = 1f - Ease.Between(t, 0.93f, 1f));

    private static readonly Clip Crackle = new("Crackle", FieldSeconds, static (node, t) =>
    {
        // The angle jumps instead of turning smoothly: Floor(t * 50) steps 50 times in 3 seconds,
        // so the picture leaps 137 degrees every 0.06 seconds. It springs to full size in the
        // first 0.18 seconds.
        node.Scaled(FieldRadius * Ease.Spring(Ease.Between(t, 0f, 0.06f))).Turned(137f * MathF.Floor(t * 50f));
        node.Alpha = 1f - Ease.Between(t, 0.93f, 1f);
    });

    /// <summary>
    /// Read once, before the constructor body runs, because the weapons built there already need
    /// it. Power gained later does not reach this instance.
    /// </summary>
    private readonly float power = (float)DataBaseScript.instance.Get_Total_Power();
    private readonly Node[] OB_6_ON_NORMAL;
    private readonly Node[] OB_6_ON_MAX;
    private readonly Node[] OB_8_ON_SIZE;
    private readonly Orbit OB_6_ON_SKILL_CHAIN;
    private readonly Orbit OB_7_ON_SKILL_SHURIKEN;
    private readonly Orbit OB_8_ON_SKILL_SHIELD;
    private readonly Node OB_7_ON_NORMAL;
    private readonly Node OB_7_ON_MAX;

    public SurvivalWeapons()
    {
        // A card throws its weapons every few seconds, so they are kept for use again, each loaded anew as it comes back.
        var trap = new Pool(BuildTrap).Template;
        // A blast that comes back from the pool needs its damage and condition again. Children[0]
        // is the explosion, the only child that BuildBlast adds; another child put before it would
        // break this.
        var blast = new Pool(BuildBlast, node =>
        {
            Loaded(node.Require<Bomb_Trigger>(), Bomb);
            ShotEffects.TurnExplosion(node.Children[0]);
        }).Template;
        OB_9_SKILL_TRAP = new Pool(() => Thrown(Picture("weapon_trap", SortOrder.Shot).Scaled(0.6f), trap)).Template;
        OB_10_SKILL_BOMB = new Pool(() => Thrown(Picture("BSK_10", SortOrder.Shot).Scaled(1.6f), blast)).Template;
        OB_11_SKILL_ELECT = new Pool(BuildField, node => Loaded(node.Require<Attack_Trigger>(), Field)).Template;

        // These arrays must be filled before Node is put together below, since its orbits take
        // their weapons from them.
        OB_6_ON_NORMAL = Five(() => Flail("weapon_chain", 0.6f, Chain));
        OB_6_ON_MAX = Five(() => Flail("weapon_chain_max", 0.8f, BlazingChain));
        OB_8_ON_SIZE = Five(Buckler);
        OB_7_ON_NORMAL = Track(Color.White);
        // The golden ring has an orbit of its own that turns against the ordinary one. Its five
        // blades are shown once and for all, so only the parent, OB_7_ON_MAX, is switched later.
        // The scale carries them out to 2.9 * 1.15, about 3.3.
        var golden = Circling(-170f, Five(() => Blade("weapon_shuriken_max")), out var outer);
        outer.Show(MaxCount);
        OB_7_ON_MAX = new Node().Add(Track(Palette.Gold), golden.Scaled(1.15f));
        Node = new Node("Weapons").Add(
            Circling(-210f, OB_6_ON_NORMAL.Zip(OB_6_ON_MAX, (normal, max) => new Node().Add(normal, max)), out OB_6_ON_SKILL_CHAIN),
            Circling(170f, Five(() => Blade("weapon_shuriken")), out OB_7_ON_SKILL_SHURIKEN),
            Circling(240f, OB_8_ON_SIZE, out OB_8_ON_SKILL_SHIELD),
            OB_7_ON_NORMAL,
            OB_7_ON_MAX);
    }

    /// <summary>What circles the car. It must follow the car without turning with it.</summary>
    public Node Node { get; }

    /// <summary>
    /// Every arm holds both looks. The loop sets all five pairs whatever the count, so an arm
    /// revealed later already has the right one.
    /// </summary>
    public void ShowChains(int count, bool atMax)
    {
        OB_6_ON_SKILL_CHAIN.Show(count);
        for (var i = 0; i < MaxCount; i++)
        {
            (OB_6_ON_NORMAL[i].Shown, OB_6_ON_MAX[i].Shown) = (!atMax, atMax);
        }
    }

    /// <summary>
    /// The golden ring joins the ordinary blades and does not replace them: a count of 5 at the
    /// maximum makes ten. With a count of 0 below the maximum, neither track shows.
    /// </summary>
    public void ShowShurikens(int count, bool atMax)
    {
        OB_7_ON_SKILL_SHURIKEN.Show(count);
        (OB_7_ON_NORMAL.Shown, OB_7_ON_MAX.Shown) = (count > 0 && !atMax, atMax);
    }

    public void ShowShields(int count, bool atMax)
    {
        OB_8_ON_SKILL_SHIELD.Show(count);
        Array.ForEach(OB_8_ON_SIZE, shield => shield.Scaled(atMax ? 2f : 1f));
    }

    /// <summary>Kills whatever steps in, but only holds a boss.</summary>
    public Template OB_9_SKILL_TRAP { get; }

    public Template OB_10_SKILL_BOMB { get; }

    public Template OB_11_SKILL_ELECT { get; }

    /// <summary>
    /// The fade of LieInWait and the removal by Des_Second share TrapSeconds, so the trap has just
    /// faded out when it goes.
    /// </summary>
    private static Node BuildTrap() => Picture("weapon_trap", SortOrder.Debris).Playing(LieInWait)
        .With(Collider.Circle(TrapRadius, Tags.Enemy))
        .With(new Attack_Trigger_Trap { FX_HIT = TrapBite, SP_INDEX = ConditionId.Snare, SP_TIME = 2f })
        .With(new Des_Second { DesTime = TrapSeconds });

    /// <summary>
    /// The one collider is handed to both the trigger and the skill's timer, so both work on the
    /// same zone. The last call builds the explosion node at once from its template.
    /// </summary>
    private Node BuildBlast() => new Node("Blast")
        .With(Collider.Circle(BombRadius, Tags.Enemy), out var zone)
        .With(Loaded(new Bomb_Trigger { Collider_ = zone }, Bomb))
        .With(new Bim_Skill_Exp { Collider_This = zone, Des_Time = ShotEffects.ExplosionSeconds })
        .With(new SFX_GAME("explosion"), out var sound)
        .With(sound.thisaudio)
        .Add(ShotEffects.Explosion(Ammo.Rocket, BombRadius)());

    /// <summary>
    /// The only weapon here that strikes repeatedly. Crackle scales the picture by the same
    /// FieldRadius as the collider uses.
    /// </summary>
    private Node BuildField() => new Node("Electric field")
        .With(Collider.Circle(FieldRadius, Tags.Enemy))
        .With(Striking(Field, Ammo.Spark, repeats: true))
        .With(new Des_Second { DesTime = FieldSeconds })
        .Add(Picture("weapon_field", SortOrder.Debris).Playing(Crackle));

    private static Node[] Five(Template template) => [.. Enumerable.Range(0, MaxCount).Select(_ => template())];

    private static Node Picture(string sprite, int order) => new Node(sprite).With(new Sprite(sprite) { Order = order });

    private static Node Track(Color color) =>
        new Node().With(new Sprite("weapon_track") { Color = color.WithAlpha(0.35f), Order = SortOrder.Shadow }).Scaled(ShurikenReach);

    /// <summary>
    /// Each weapon hangs in an arm of its own, so its offset from the centre and its Shown flag
    /// stay separate from the arm's. The sign of the speed sets the direction.
    /// </summary>
    private static Node Circling(float degreesASecond, IEnumerable<Node> weapons, out Orbit orbit) =>
        new Node().Add(weapons.Select(weapon => new Node("Arm").Add(weapon))).With(new Orbit(degreesASecond), out orbit);

    /// <summary>
    /// The lob plays on the inner picture, so its lift and spin leave the position of the outer
    /// node, which travels, alone.
    /// </summary>
    private static Node Thrown(Node look, Template landed) =>
        new Node("Thrown").Add(look.Playing(Lob)).With(new Bim_Target_Go { FX_NEXT_OB = landed, Time_Next = FlightSeconds, timer = 6f });

    // The links hurt as well as the ball.
    private Node Flail(string sprite, float width, Blow blow) => Picture(sprite, SortOrder.Car - 1).At(0f, ChainReach)
        .With(Collider.Box(width, 1.4f, Tags.Enemy, new Vector2(0f, -0.35f)))
        .With(Striking(blow, Ammo.Shell));

    private Node Blade(string sprite) => Picture(sprite, SortOrder.Shot).At(0f, ShurikenReach).Playing(Whirl)
        .With(Collider.Circle(0.34f, Tags.Enemy))
        .With(Striking(Shuriken, Ammo.Blade));

    private Node Buckler() => Picture("weapon_shield", SortOrder.Shot).At(0f, ShieldReach).Tagged(Tags.Shield)
        .With(Collider.Box(0.85f, 0.35f, Tags.Enemy))
        .With(Striking(Shield, Ammo.Frost));

    private Shot Striking(Blow blow, Ammo sparks, bool repeats = false) =>
        Loaded(new Attack_Trigger { Pass = true, Ef_On_Enemy = true, Bool_Repeat_Attack = repeats, FX_HIT = sparks.Hit }, blow);

    /// <summary>
    /// Damage never falls below 1: a power of 5 with a share of 0.1 gives 0.5, which is raised to
    /// 1. It runs when a weapon is built and again when a pooled one returns.
    /// </summary>
    private Shot Loaded(Shot shot, Blow blow)
    {
        shot.setdam(MathF.Max(1f, blow.ShareOfPower * power));
        shot.setsp(blow.Special);
        return shot;
    }

    /// <summary>
    /// Special is filled when the constructor runs. A copy made using "with" would keep the old
    /// array, so build a new Blow to change the condition or its seconds.
    /// </summary>
    private readonly record struct Blow(float ShareOfPower, int Condition, float Seconds)
    {
        /// <summary>The condition and its seconds as a shot takes them, which it copies; a kept weapon is loaded with it anew.</summary>
        public float[] Special { get; } = [Condition, Seconds];
    }
}
