namespace Gunwagon.Game.MainScreen;

/// <summary>How enemies burst, crumble and vanish, and how their conditions show. Each effect is walker-sized and removes itself.</summary>
public static class EnemyEffects
{
    public const float BossScale = 2.2f;

    private const float FragmentSeconds = 2.4f;

    private static readonly string[] Bones = ["bone_1", "bone_1", "bone_2", "bone_3", "bone_4"];
    private static readonly string[] Scraps = ["scrap_1", "scrap_2", "scrap_3"];

    private static readonly Clip Flare = Swell(0.2f, 0.4f, 1.1f);
    private static readonly Clip Billow = Swell(0.5f, 0.5f, 1.3f);
    private static readonly Clip Whirl = Loop(1.6f, static (node, t) => node.Turned(-360f * t));
    private static readonly Clip Throb = Loop(0.7f, static (node, t) => node.Scaled(1f + (0.07f * Ease.Wave(t))));
    private static readonly Clip Flicker = Loop(0.25f, static (node, t) => node.Scaled(t < 0.5f ? 1f : -1f, 1f + (0.08f * Ease.Wave(t))));

    private static readonly Clip Soak = new("Soak", 1.3f, static (node, t) =>
    {
        node.Scaled(0.3f + (0.6f * Ease.Out(Ease.Between(t, 0f, 0.15f))));
        node.Alpha = 0.8f * (1f - Ease.Between(t, 0.4f, 1f));
    });

    // Deaths come many times a second, so their effects are kept for use again, one pool for each look.
    private static readonly Dictionary<Color, Template> Bursts = [];
    private static readonly Dictionary<(bool Machine, int Count, bool InLobby), Template> Pieces = [];
    private static readonly Template VanishKept = new Pool(() => Effect(Billow.Seconds, Part("burst_smoke", Color.White, Billow))).Template;
    private static readonly Template ExplosionKept = new Pool(() => Effect(
        Billow.Seconds,
        Part("burst_smoke", Color.Gray, Billow).At(-0.07f, 0.05f),
        Part("burst_smoke", Color.Gray, Billow).At(0.08f, -0.03f),
        Part("burst_smoke", Palette.Accent, Billow),
        Part("burst_ring", Palette.Gold, Billow),
        Part("burst_flash", Color.White, Flare))).Template;

    private static readonly Template GroundWaveKept =
        new Pool(() => Effect(Billow.Seconds, Part("burst_ring", Color.White.WithAlpha(0.4f), Billow, SortOrder.Debris))).Template;

    private static readonly Template Dust = new Pool(BuildDust).Template;

    private static readonly string[] ConditionSprites = [.. Enumerable.Range(0, ConditionId.Count).Select(condition => $"condition_fx_{condition}")];

    public static bool BurstsOn => Prefs.GetInt(PrefKeys.EffectOn) == 0;

    public static bool BonesOn => Prefs.GetInt(PrefKeys.BoneOn) == 0;

    /// <summary>Puts an effect where a node stands, at that node's size times <paramref name="scale"/>.</summary>
    public static void Play(Node effect, Node at, float scale = 1f) => Scene.Add(effect.At(at.Position).Scaled(at.Scale.X * scale));

    public static Node Burst(int monster)
    {
        var stain = Monsters.Stain(monster);
        if (!Bursts.TryGetValue(stain, out var burst))
        {
            Bursts[stain] = burst = KeptBurst(stain);
        }

        return burst();
    }

    /// <summary>Bones, or scrap from a machine. In a battle they fly up the screen only.</summary>
    public static Node Fragments(int monster, int count = 3, bool inLobby = true)
    {
        var look = (Monsters.IsMachine(monster), count, inLobby);
        if (!Pieces.TryGetValue(look, out var fragments))
        {
            Pieces[look] = fragments = KeptFragments(look.Item1 ? Scraps : Bones, count, inLobby);
        }

        return fragments();
    }

    // The pools are made apart from their lookups, whose every call would otherwise build the closures that only a new pool needs.
    private static Template KeptBurst(Color stain) => new Pool(() => BuildBurst(stain), ReturnBurst).Template;

    private static Template KeptFragments(string[] pieces, int count, bool inLobby) =>
        new Pool(() => BuildFragments(pieces, count, inLobby), effect => ReturnFragments(effect, pieces)).Template;

    /// <summary>The puff of an enemy that leaves unbeaten.</summary>
    public static Node Vanish() => VanishKept();

    public static Node Explosion() => ExplosionKept();

    /// <summary>The ring that runs out from a boss's stomp.</summary>
    public static Node GroundWave() => GroundWaveKept();

    /// <summary>Stays for as long as it is shown.</summary>
    public static Node Condition(int condition)
    {
        var node = new Node().With(new Sprite(ConditionSprites[condition]) { Order = SortOrder.Enemy + 10 });
        return condition switch
        {
            ConditionId.Freeze or ConditionId.Snare => node,
            ConditionId.Burn or ConditionId.Shock => node.Playing(Flicker),
            ConditionId.Stun or ConditionId.Chill or ConditionId.Knockback or ConditionId.Gravity or ConditionId.Curse =>
                node.Playing(Whirl),
            _ => node.Playing(Throb),
        };
    }

    private static Node BuildBurst(Color stain) => Effect(
        Soak.Seconds,
        Part("burst_splat", stain, Soak, SortOrder.Debris).Turned(Rand.Float(0f, 360f)),
        Part("burst_flash", Color.White, Flare));

    // A kept effect draws what its build drew at random again, in the same order.
    private static void ReturnBurst(Node burst) => burst.Children[0].Turned(Rand.Float(0f, 360f));

    private static Node BuildFragments(string[] pieces, int count, bool inLobby)
    {
        var effect = Effect(FragmentSeconds + 0.2f).Ordered(SortOrder.Debris + 1);
        for (var i = 0; i < count; i++)
        {
            effect.Add(new Node()
                .With(new Sprite(Rand.Pick(pieces)))
                .With(new Body { Drag = 6f, Spin = Rand.Float(-1400f, 1400f) })
                .With(new Bone_Part { Bool_In_Lobby = inLobby, Pow = 25f * count, OB_DES_DUST = Dust, Time_Des_Dust = FragmentSeconds }));
        }

        return effect;
    }

    private static void ReturnFragments(Node effect, string[] pieces)
    {
        var children = effect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Require<Sprite>().Name = Rand.Pick(pieces);
            children[i].Require<Body>().Spin = Rand.Float(-1400f, 1400f);
        }
    }

    private static Node BuildDust() =>
        Effect(Billow.Seconds, Part("burst_smoke", Color.White.WithAlpha(0.6f), Billow, SortOrder.Debris)).Scaled(0.3f);

    private static Node Effect(float seconds, params ReadOnlySpan<Node> parts) =>
        new Node().With(new Des_Second { DesTime = seconds }).Add(parts);

    private static Node Part(string sprite, Color color, Clip clip, int order = SortOrder.Effect) =>
        new Node().With(new Sprite(sprite) { Color = color, Order = order }).Playing(clip);

    private static Clip Loop(float seconds, Action<Node, float> pose) => new("Loop", seconds, pose) { Loops = true };

    private static Clip Swell(float seconds, float from, float to) => new("Swell", seconds, (node, t) =>
    {
        node.Scaled(float.Lerp(from, to, Ease.Out(t)));
        node.Alpha = 1f - Ease.In(t);
    });
}
