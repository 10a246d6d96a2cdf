namespace Gunwagon.Game.Presentation;

/// <summary>The templates of short messages. Each slot has a height of its own, so that different ones never cover each other.</summary>
public static class Toasts
{
    private const float MaterialY = 420f;
    private const float CurrencyY = 354f;
    private const float PieceY = 288f;
    private const float PowerY = 220f;
    private const float MessageY = 136f;
    private const float PlainY = 52f;
    private const float PointsY = -20f;
    private const float FirstGainY = -110f;
    private const float GainPitch = 92f;
    private const float LineHeight = 60f;

    private static readonly Clip Brief = Flourish.ComeAndGo(1.5f);
    private static readonly Clip Readable = Flourish.ComeAndGo(2.8f);

    public static Node Message(int kind)
    {
        var (icon, color) = kind switch
        {
            MessageKind.Success => ("icon_check", Palette.Buy),
            MessageKind.Refusal => ("icon_warning", Palette.Danger),
            MessageKind.Warning => ("icon_warning", Palette.Gold),
            _ => ("icon_info", Palette.Sky),
        };
        var body = Pill(color, Ui.Icon(icon, 52f), Ui.Label(out var label, Style.Heading.Centred.Wrapped(2))).Size(640f, 92f);
        return Floating(body, MessageY, Readable).With(new Label_Message { Label_This = label });
    }

    public static Node Points(Color color) => Line("icon_tp", color, 380f, PointsY);

    public static Node Power() => Line("icon_power", Palette.Accent, 560f, PowerY);

    public static Node Plain() =>
        Floating(Pill(Palette.Edge, Ui.Label(out var label, Style.Heading.Centred.Wrapped(2))).Size(600f, 76f), PlainY, Readable)
            .With(new Label_Message { Label_This = label });

    public static Node Gain(int currency)
    {
        var icon = Ui.Icon(CurrencySprite(currency), 64f).Playing(Flourish.PopIn(0.05f)).Add(UiEffects.Upgrade());
        var body = Pill(Palette.Gold, icon, Ui.Label(out var label, Style.Banner.Sized(42f))).Size(400f, 86f);
        return Floating(body, FirstGainY - (currency * GainPitch), Brief).With(new Label_Message { Label_This = label });
    }

    public static Node CurrencyLine(int currency)
    {
        var line = GainLine(out var gain);
        gain.Show(CurrencySprite(currency), Palette.Sky);
        return Floating(line, CurrencyY, Brief).With(new Label_Sprite_Gem { Label_This = gain.Count });
    }

    public static Node MaterialLine(int materials)
    {
        var gains = new ItemSlot[materials];
        var lines = Ui.Row(Enumerable.Range(0, materials).Select(i => GainLine(out gains[i])));
        return Floating(lines, MaterialY, Brief).With(new Label_Sprite_Material { Gains = gains });
    }

    public static Node PieceLine()
    {
        var line = GainLine(out var gain).Add(Ui.Icon("Icon_TurretSoul", 32f)).Width(220f);
        return Floating(line, PieceY, Brief).With(new Label_Sprite_Tr_Piece { Gain = gain });
    }

    /// <summary>A root that shows its body at that height until the clip ends.</summary>
    internal static Node Floating(Node body, float y, Clip life) =>
        new Node("Message").On(Layer.Messages).At(0f, y).Add(body.Playing(life));

    private static string CurrencySprite(int currency) => DataBaseScript_Eq.instance.Get_Sprite_Name_Equipment(ItemType.Currency, currency);

    private static Node Pill(Color edge, params IEnumerable<Node> children) => Ui.Row(children).Pad(20f, 0f).Backed("ui_toast", edge);

    private static Node Line(string icon, Color edge, float width, float y) =>
        Floating(Pill(edge, Ui.Icon(icon, 42f), Ui.Label(out var label, Style.Heading.Centred)).Size(width, LineHeight), y, Brief)
            .With(new Label_Message { Label_This = label });

    private static Node GainLine(out ItemSlot gain)
    {
        var line = Pill(Palette.Edge, Ui.Icon(out var icon, 46f), Ui.Label(out var count, Style.Button.Sized(26f))).Size(190f, LineHeight);
        gain = new ItemSlot(line, line.Require<Sprite>(), icon, count);
        return line;
    }
}
