namespace Gunwagon.Game.Presentation;

/// <summary>The templates of what floats up over the field: damage numbers, "resist", "immune" and buff signs.</summary>
public static class Markers
{
    /// <summary>The most markers over the field at once: hundreds would make the garbage collector stutter.</summary>
    public const int MostShown = 60;

    public const float HitSize = 0.85f;
    public const float CriticalSize = 1.15f;
    public const float TickSize = 0.8f;
    public const float SignSize = 1f;

    /// <summary>How much larger than its size a marker comes up, before it settles.</summary>
    public const float Swell = 1.3f;

    private const float Rise = 0.06f;

    private static readonly Clip Hit = Rising(0.5f, HitSize);
    private static readonly Clip Critical = Rising(0.7f, CriticalSize);
    private static readonly Clip Tick = Rising(0.7f, TickSize);
    private static readonly Clip Sign = Rising(0.8f, SignSize);

    /// <summary>Keeps a marker legible under a camera that stands far off.</summary>
    public static float Zoom => MathF.Max(1f, Scene.Camera.Size / 4.5f);

    // Numbers come up at every hit, so their trees are kept for use again, each set to the camera as it is made.
    // The numbers of the conditions' damage differ only in their colour, so they share one pool: one kept for a burn serves a
    // chill next, where a pool for each condition would keep as many numbers as that condition ever showed at once.
    private static readonly Pool TickNumbers = Kept(() => Number(Color.White, Tick));

    private static readonly Pool HitNumbers = Kept(() => Number(Color.White, Hit));

    private static readonly Pool CriticalNumbers = Kept(() =>
    {
        var row = DigitRow(Img_Text.MaxDigits, Palette.Gold, out var digits, out var thousands);
        var mark = new Node().With(new Sprite("mark_critical")).At(DigitDisplay.OnesX - (2f * DigitDisplay.Pitch), 0.108f);
        return Floating(row.Add(mark), Critical)
            .Ordered(SortOrder.Number + 1)
            .With(new Img_Text_Cri_k { NumberRender = digits, OB_K = thousands, CRI_TEXT_POS = mark });
    });

    private static readonly Template TickNumber = TickNumbers.Template;

    /// <summary>The number of each status condition's damage.</summary>
    public static Template[] Sprite_Dam_Text_Sp { get; } =
        [.. Enumerable.Range(0, ConditionId.Count).Select(condition => (Template)(() => Coloured(TickNumber(), ConditionColors.Of(condition))))];

    public static Template HitNumber { get; } = HitNumbers.Template;

    public static Template CriticalNumber { get; } = CriticalNumbers.Template;

    public static Template Resisted { get; } = KeptWord(FeedbackCaptions.Resist, Color.Hex(0xc9d2e3));

    public static Template Immune { get; } = KeptWord(FeedbackCaptions.Immune, Color.Hex(0x8fe8ff));

    /// <summary>The sign of each turret buff, as it comes on.</summary>
    public static Template[] Buffs { get; } =
        [.. Enumerable.Range(0, Turret_Script.BuffSlots).Select(buff => Kept(() =>
            Floating(new Node().With(new Sprite($"buff_{buff}")).Scaled(0.4f).At(0f, 0.06f), Sign).With(new Billboard())).Template)];

    /// <summary>
    /// Builds the numbers of hits, critical hits and conditions' damage ahead, as many of each as the field may show at once, so
    /// that a fight's busiest moment finds them kept rather than building them in its frames. Each scene that shows them calls
    /// it as it is built; only the first builds anything. The numbers draw nothing at random as they are built.
    /// </summary>
    public static void StockNumbers()
    {
        foreach (var numbers in (ReadOnlySpan<Pool>)[HitNumbers, CriticalNumbers, TickNumbers])
        {
            numbers.Stock(MostShown);
        }
    }

    public static Node Countdown()
    {
        var beat = new UI_MOVE { Animation_Move = Motion.Bump, Bool_Auto_Onenable = false };
        var row = DigitRow(2, Color.White, out var digits, out _);
        return new Node().Ordered(SortOrder.Number).Add(new Node().With(beat).Add(row))
            .With(new Img_Text_Timer { NumberRender = digits, AniThis = beat });
    }

    private static Pool Kept(Template build) => new(build, marker => marker.Scaled(Zoom));

    // A word comes up at many hits too; a kept one takes its caption again, in the language of the time.
    private static Template KeptWord(Caption caption, Color color) => new Pool(() => Word(caption, color), marker =>
    {
        marker.Scaled(Zoom);
        var (label, text) = (marker.Children[0].Children[0].Require<Label>(), caption.Text);
        if (!label.Characters.SequenceEqual(text))
        {
            label.Text = text;
        }
    }).Template;

    private static Node Number(Color color, Clip motion) =>
        Floating(DigitRow(Img_Text.MaxDigits, color, out var digits, out var thousands), motion)
            .With(new Img_Text_k { NumberRender = digits, OB_K = thousands });

    private static Node Coloured(Node number, Color color)
    {
        var text = number.Require<Img_Text_k>();
        foreach (var digit in text.NumberRender)
        {
            digit.Color = color;
        }

        text.OB_K.Require<Sprite>().Color = color;
        return number;
    }

    private static Node Word(string text, Color color) =>
        Floating(new Node().With(new Label { Text = text, Size = 22f, Color = color, Outlined = true }), Sign);

    private static Node DigitRow(int count, Color color, out Sprite[] digits, out Node thousands)
    {
        thousands = new Node().With(new Sprite("digit_k") { Color = color }).At(DigitDisplay.OnesX + (DigitDisplay.Pitch * 1.1f), 0f);
        var row = new Node().Add(thousands.Hidden());
        digits = new Sprite[count];
        for (var i = 0; i < count; i++)
        {
            digits[i] = new Sprite { Color = color };
            row.Add(new Node().With(digits[i]).At(DigitDisplay.OnesX - (i * DigitDisplay.Pitch), 0f));
        }

        return row;
    }

    private static Node Floating(Node content, Clip motion) =>
        new Node("Marker").Scaled(Zoom).Ordered(SortOrder.Number).Add(new Node().With(new Animator(motion)).Add(content))
            .With(new Des_Second { DesTime = motion.Seconds });

    private static Clip Rising(float seconds, float size) => new("Rise", seconds, (node, t) =>
    {
        node.At(0f, Rise * Ease.Out(t)).Scaled(size * (1f + ((Swell - 1f) * (1f - Ease.Out(Ease.Between(t, 0f, 0.25f))))));
        node.Alpha = 1f - Ease.Between(t, 0.7f, 1f);
    });
}
