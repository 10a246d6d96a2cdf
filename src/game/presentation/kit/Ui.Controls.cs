namespace Gunwagon.Game.Presentation;

public static partial class Ui
{
    public const float ButtonHeight = 68f;

    /// <summary>Of the button, or whatever stands in for it, at the end of a row.</summary>
    public const float ActionHeight = 76f;
    public const float PriceWidth = 206f;

    /// <summary>Makes any widget clickable. Without a name of its own it takes its handler's, by which tests find it.</summary>
    public static Node OnClick(this Node node, Action? click) =>
        node.Named(node.Name.Length > 0 ? node.Name : click?.Method.Name ?? "").With(new Button(click));

    /// <summary>For an action that cannot be undone and moves on to the next thing: a double click acts once.</summary>
    public static Node OnSingleClick(this Node node, Action click) =>
        node.Named(node.Name.Length > 0 ? node.Name : click.Method.Name).With(new Button(click) { Singly = true });

    /// <summary>A raised face of that colour, its children stacked. It is not clickable by itself.</summary>
    public static Node Face(Color color, out Sprite face, params IEnumerable<Node> children) =>
        Stack(children).Pad(10f, 4f, 10f, 11f).Backed("ui_button", color, out face).Backed("ui_gloss", Color.White);

    /// <summary>A button around any content; give it a size. Pass no handler when a message component will do the work.</summary>
    public static Node Button(Color color, Action? click, params IEnumerable<Node> children) => Face(color, out _, children).OnClick(click);

    public static Node Button(string text, Color color, Action? click) =>
        Button(color, click, Text(text, Style.Button)).Height(ButtonHeight);

    public static Node Button(string sprite, string text, Color color, Action? click) =>
        Button(color, click, IconText(sprite, 38f, text, Style.Button)).Height(ButtonHeight);

    public static Node IconButton(string sprite, Color color, Action? click, float size = 64f) =>
        Button(color, click, Icon(sprite, size * 0.64f)).Size(size);

    public static Node CloseButton(Action close) => IconButton("icon_close", Palette.Danger, close, 58f);

    /// <summary>A green buy button with a currency and a price, and a word above them if one is given.</summary>
    public static Node Price(out PriceButton button, string currency, Action? click, string? caption = null)
    {
        var line = IconText(out var icon, out var price, caption is null ? 34f : 30f, Style.Button, currency);
        var node = Face(Palette.Buy, out var face, caption is null ? line : Captioned(caption, line)).Size(PriceWidth, ActionHeight)
            .OnClick(click);
        button = new PriceButton(node, face, icon, price);
        return node;
    }

    /// <summary>The content of a button that says what it does above what that takes.</summary>
    public static Node Captioned(string caption, Node line) => Lines(Text(caption, Style.Badge), line).Gap(-3f).Pad(0f, 6f, 0f, 0f);

    /// <summary>What stands in a button's place when there is nothing to press: "MAX", "Done".</summary>
    public static Node Marker(string text, Color color) =>
        Stack(Text(text, Style.Heading.Centred.In(color))).Pad(Gap, 0f).Backed(Palette.Well);

    /// <summary>Stands in for a button whose reward has been taken.</summary>
    public static Node DoneMarker() => Stack(Icon("icon_check", 48f)).Backed(Palette.Well);

    /// <summary>Stands in for a button that is not open yet. The label says why.</summary>
    public static Node LockMarker(out Label reason, string text = "") =>
        Stack(IconText(out _, out reason, 32f, Style.Dim.Sized(20f).Wrapped(2), "icon_lock", text)).Pad(Gap, 0f).Backed(Palette.Well);

    public static Node LockMarker() => Stack(Icon("icon_lock", 36f)).Backed(Palette.Well);

    /// <summary>A captioned switch. Its owner sets the sprite to "Btn_On" or "Btn_Off".</summary>
    public static Node Switch(string text, out Sprite state, Action click) =>
        Row(Text(text, Style.Heading), new Node().Size(104f, 56f).With(new Sprite("Btn_On"), out state).OnClick(click))
            .Pad(18f, 0f, 10f, 0f).Height(72f).Backed(Palette.Row);

    public static Node TextBox(out TextBox box, string hint, int maxLength = 32) =>
        Stack(
                Label(out var label, Style.Heading),
                Text(hint, Style.Dim).As(out var hintNode),
                new Node().Floating().Backed("ui_frame", Palette.Edge))
            .Pad(18f, 0f).Height(ButtonHeight).Backed(Palette.Well)
            .With(new TextBox { Label = label, Hint = hintNode, MaxLength = maxLength }, out box);

    /// <summary>Fills its parent: a press anywhere on it takes the stick there.</summary>
    public static Node Joystick(out Joystick stick)
    {
        var knob = Icon("ui_stick_knob", 88f);
        var ring = Icon("ui_stick_base", 200f).Add(knob).Pin(y: Align.End).At(0f, 60f);
        return Stack(ring).With(new Joystick { Base = ring, Knob = knob }, out stick);
    }
}
