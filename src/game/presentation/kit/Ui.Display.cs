namespace Gunwagon.Game.Presentation;

public static partial class Ui
{
    public const float SlotSize = 76f;

    /// <summary>Text that never changes. In a row it shares the width unless it is given one.</summary>
    public static Node Text(string text, Style style) => Label(out _, style, text);

    public static Node Label(out Label label, Style style, string text = "") =>
        new Node().Height(style.Height).With(Lettering(style, text), out label);

    /// <summary>The bare component, for text without a box, such as a number over the field.</summary>
    public static Label Lettering(Style style, string text = "") =>
        new() { Text = text, Size = style.Size, Color = style.Color, Align = style.Align, Lines = style.Lines, Outlined = style.Outline };

    public static Node Icon(string sprite, float size = 48f) => Icon(out _, size, sprite);

    public static Node Icon(out Sprite icon, float size = 48f, string sprite = "") =>
        new Node().Size(size).With(new Sprite(sprite), out icon);

    public static Node IconText(string sprite, float size, string text, Style style) => IconText(out _, out _, size, style, sprite, text);

    /// <summary>An icon with text right after it, the two centred together however long the text is.</summary>
    public static Node IconText(out Sprite icon, out Label label, float size, Style style, string sprite = "", string text = "")
    {
        const float Spacing = 6f;
        var words = Label(out label, style.Centred, text);
        label.Lead = Stack(Icon(out icon, size, sprite)).Size(size + Spacing, size).Pad(0f, 0f, Spacing, 0f).Floating();
        return Stack(words.Add(label.Lead)).Pad(size + Spacing, 0f, 0f, 0f).Height(MathF.Max(size, style.Height));
    }

    /// <summary>A dim line or two that explain a page.</summary>
    public static Node Note(string text) => Text(text, Style.Dim.Centred.Wrapped(2));

    /// <summary>A large picture on a lit, dark stage, which takes the room left in its column.</summary>
    public static Node Showcase(string sprite, float size) =>
        Stack(Glow(Palette.Sky.WithAlpha(0.45f), size * 1.5f), Icon(sprite, size)).Clipping().Backed(Palette.Well).Grow();

    /// <summary>A soft light behind something precious.</summary>
    public static Node Glow(Color color, float size) => new Node().Size(size).Floating().With(new Sprite("ui_glow") { Color = color });

    public static Node Slot(string sprite, float size = SlotSize) => Slot(out _, size, sprite);

    public static Node Slot(out ItemSlot slot, float size = SlotSize, string sprite = "")
    {
        var node = Stack(
                new Node().Floating().Backed("ui_frame", Palette.Edge, out var frame),
                Icon(out var icon, size * 0.8f, sprite),
                Label(out var count, Style.Badge.Right).Pin(y: Align.End))
            .Size(size).Pad(5f, 1f).Backed(Palette.Well);
        slot = new ItemSlot(node, frame, icon, count);
        return node;
    }

    /// <summary>A counter: an icon and a number in a dark capsule.</summary>
    public static Node Counter(string sprite, out Label amount, float height = 46f) =>
        Row(Icon(sprite, height - 8f), Label(out amount, Style.Heading.Right)).Gap(4f).Pad(8f, 0f, 16f, 0f).Height(height)
            .Backed("ui_pill", Palette.Well);

    public static Node Bar(out Bar bar, Color color, float height = 28f) =>
        new Node().Height(height).With(new Bar("ui_bar_track", "ui_bar_fill", MathF.Min(4f, height / 5f)) { Color = color }, out bar);

    /// <summary>A bar with a caption over its middle.</summary>
    public static Node Bar(out Bar bar, out Label caption, Color color, float height = 30f) =>
        Bar(out bar, color, height).Pad(Gap, 0f).Add(Label(out caption, Style.Badge));

    public static Node Stars(out Sprite[] stars, int count = 5, float size = 24f)
    {
        stars = [.. Enumerable.Range(0, count).Select(_ => Icon("star_empty", size).Require<Sprite>())];
        return Row(stars.Select(star => star.Node)).Gap(0f);
    }

    /// <summary>The red notification dot, hidden, for the top right corner of a button.</summary>
    public static Node Dot() => Icon("ui_dot", 24f).Floating().Pin(Align.End, Align.Start).At(4f, 7f).Named("Dot").Hidden();

    /// <summary>Darkens its parent and shows a padlock, with anything more beside it.</summary>
    public static Node LockCover(params IEnumerable<Node> beside) =>
        Row([Icon("icon_lock", 36f), .. beside]).Gap(2f).Floating().Backed(Palette.Well.WithAlpha(0.82f)).Named("Lock");

    public static Node Divider() => new Node().Height(2f).Filled(Palette.Edge);
}
