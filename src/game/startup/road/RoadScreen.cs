namespace Gunwagon.Game.Startup;

/// <summary>The look of the screens between scenes: the wagon rolling through the dusk, with room above and below it.</summary>
public static class RoadScreen
{
    private const float RoadY = -130f;

    private static readonly Clip Rumble = new("Rumble", 0.35f, static (node, t) => node.At(0f, 2.5f * Ease.Wave(t))) { Loops = true };

    /// <summary>The empty road.</summary>
    public static Node Landscape() =>
        Ui.Screen(
            Ui.Stack().Backed(LandscapeArt[0], Color.White),
            Passing(LandscapeArt[1], 240f, 24f).At(0f, RoadY + 190f),
            Passing(LandscapeArt[2], 160f, 0.9f).At(0f, RoadY));

    /// <summary>The empty road's sprites: the sky, the mesas and the road.</summary>
    public static IReadOnlyList<string> LandscapeArt { get; } = ["story_dusk", "story_mesas", "story_asphalt"];

    /// <summary>The scene, with <paramref name="sky"/> over the wagon and <paramref name="ground"/> under it.</summary>
    public static Node Build(Node sky, params IEnumerable<Node> ground) =>
        Landscape().Add(
            Wagon().At(0f, RoadY + 105f),
            Ui.Stack(sky).Height(400f).Pad(30f, 0f).Pin(y: Align.Start).At(0f, -30f),
            Ui.Column(ground).Gap(18f).Height(420f).Pad(48f, 0f).Pin(y: Align.End));

    /// <summary>The scene under the game's name.</summary>
    public static Node Titled(params IEnumerable<Node> ground) => Build(new Node().Size(640f, 150f).With(new Sprite("logo_word")), ground);

    public static Node Tip() =>
        Ui.Card(Ui.Text(StartupCaptions.Tip, Style.Accent.Centred), Ui.Label(out var tip, Style.Heading.Centred.Wrapped(3)))
            .Gap(0f).Pad(24f, 14f).With(new TipText { Label_TipText = tip });

    private static Node Passing(string sprite, float height, float seconds) =>
        new Node().Size(Frame.Width, height).With(new Sprite(sprite) { Fill = SpriteFill.Tile }, out var strip)
            .Playing(new Clip("Pass", seconds, (_, t) => strip.Scroll = new Vector2(Frame.Width * t, 0f)) { Loops = true });

    private static Node Wagon() =>
        Ui.Stack(
                Dust(0f),
                Dust(0.33f),
                Dust(0.66f),
                new Node().Size(520f, 300f).With(new Sprite("story_wagon")).Playing(Rumble),
                Wheel(-150f),
                Wheel(-42f),
                Wheel(128f))
            .Size(520f, 300f);

    private static Node Wheel(float x) => Ui.Icon("story_wheel", 104f).At(x, -88f).Playing(Motion.Spin with { Seconds = 0.7f });

    private static Node Dust(float phase) =>
        Ui.Icon("smoke_puff", 90f).Playing(new Clip("Dust", 0.9f, (node, t) =>
        {
            var age = (t + phase) % 1f;
            node.At(-200f - (150f * age), -115f + (45f * age)).Scaled(0.4f + age).Alpha = 0.55f * (1f - age);
        })
        { Loops = true });
}
