namespace Gunwagon.Game.Battle;

/// <summary>The templates of what survival's enemies and eggs leave behind.</summary>
public static class SurvivalPickups
{
    public const int StoneGrades = 7;

    private const int SoulWorth = 3;
    private const int FirstHomingGrade = 5;
    private const float WaveSeconds = 0.6f;

    private static readonly Color[] ConsumableColors = [Palette.Good, Palette.Danger, Palette.Gold, Palette.Sky, Palette.Violet];

    private static readonly Clip Hover = new("Hover", 1.2f, static (node, t) => node.At(0f, 0.04f * Ease.Wave(t))) { Loops = true };

    private static readonly Clip Spread = new("Spread", WaveSeconds, static (node, t) =>
        node.Scaled(0.5f + (0.5f * Ease.Out(t))).Alpha = 1f - Ease.In(t));

    public static Node Soul() => new Node("Soul").Tagged(Tags.ItemExp)
        .With(new Sprite("pickup_soul") { Order = SortOrder.Pickup })
        .With(Collider.Circle(0.12f))
        .With(new Item_Exp { Exp = SoulWorth, timer = 3f });

    /// <summary>
    /// A soul, of which a late wave leaves dozens a second: one that was taken or lost is kept for use again, until the battle is
    /// left.
    /// </summary>
    public static Template KeptSoul { get; } = new Pool(Soul, ofOneScene: true).Template;

    public static Template ConsumableOf(int type) =>
        () => Prize($"consumable_{type}", ConsumableColors[type], 1.7f, new Item_Survival { ITEM_TYPE = type, FX_GET = Glitter });

    /// <summary>The rarest stones are too precious to be left behind, so they come by themselves.</summary>
    public static Template StoneOf(int grade) => () => Prize(
        StoneSprite(grade),
        DataBaseScript.instance.Get_Color_Star(grade),
        1.3f,
        new Item_Survival { Bool_UpStone_Item = true, ITEM_TYPE = grade, FX_GET = Glitter, magnet = grade >= FirstHomingGrade });

    public static string StoneSprite(int grade) => $"m_{DataBaseScript.instance.Get_U_Stone_by_Star(grade)}";

    /// <summary>The ring that runs out from the car when it takes a consumable.</summary>
    public static Template RingOf(int type) => () => Wave(ConsumableColors[type], 2f);

    /// <summary>A magnet zone wider than any soul can lie from the car.</summary>
    public static Node AllSouls() => Wave(Palette.Sky, 9f).With(Collider.Circle(100f, Tags.ItemExp)).With(new Battlecar_Mag());

    private static Node Wave(Color color, float radius) => new Node("Wave").Scaled(2f * radius)
        .With(new Des_Second { DesTime = WaveSeconds })
        .Add(new Node().With(new Sprite("aura_ring") { Color = color, Order = SortOrder.Effect }).Playing(Spread));

    private static Node Prize(string sprite, Color light, float size, Item_Survival item) => new Node(sprite).Ordered(SortOrder.Pickup + 1)
        .With(Collider.Circle(0.4f, Tags.BattleCar))
        .With(item)
        .Add(
            new Node().Size(180f * size).With(new Sprite("pickup_glow") { Color = light }).Playing(Motion.Spin),
            new Node().Scaled(size).With(new Sprite(sprite)).Playing(Hover));

    private static Node Glitter() =>
        new Node().Ordered(SortOrder.Effect).Scaled(2.5f).With(new Sparks("ui_spark", 8, Palette.Gold, Color.White));
}
