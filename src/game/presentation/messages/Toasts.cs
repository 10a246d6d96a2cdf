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

    // The slots' messages come again and again while a game runs (a material every few kills), so each kind's trees are kept:
    // a message replaced is destroyed as its slot takes the next, and comes back as the one after.
    private static readonly Dictionary<(string Kind, int Variant), Pool> Kept = [];

    /// <summary>The same as <see cref="Message"/>, from a pool.</summary>
    public static Node KeptMessage(int kind) => Of("message", kind, static kind => Message(kind)).Template();

    /// <summary>The same as <see cref="Points"/>, from a pool: in the colour of points gained, or of points short.</summary>
    public static Node KeptPoints(bool gained) =>
        Of("points", gained ? 1 : 0, static gained => Points(gained == 1 ? Palette.Buy : Palette.Danger)).Template();

    /// <summary>The same as <see cref="Power"/>, from a pool.</summary>
    public static Node KeptPower() => Of("power", 0, static _ => Power()).Template();

    /// <summary>The same as <see cref="Plain"/>, from a pool.</summary>
    public static Node KeptPlain() => Of("plain", 0, static _ => Plain()).Template();

    /// <summary>The same as <see cref="CurrencyLine"/>, from a pool.</summary>
    public static Node KeptCurrencyLine(int currency) => Of("currency", currency, static currency => CurrencyLine(currency)).Template();

    /// <summary>The same as <see cref="MaterialLine"/>, from a pool.</summary>
    public static Node KeptMaterialLine(int materials) => MaterialPool(materials).Template();

    /// <summary>The same as <see cref="PieceLine"/>, from a pool.</summary>
    public static Node KeptPieceLine() => Of("piece", 0, static _ => PieceLine()).Template();

    /// <summary>The same as <see cref="Gain"/>, from a pool: a reward's gold, gems, rubies or purple gems.</summary>
    public static Node KeptGain(int currency) => Of("gain", currency, static currency => Gain(currency)).Template();

    /// <summary>Builds the line of one material, which the lobby's kills bring every few seconds, ready for the first of them.</summary>
    public static void StockLobby() => MaterialPool(1).Stock();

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
        return Floating(lines, MaterialY, Brief).With(new Label_Sprite_Material { Gains = gains, CountColor = gains[0].Count.Color });
    }

    public static Node PieceLine()
    {
        var line = GainLine(out var gain).Add(Ui.Icon("Icon_TurretSoul", 32f)).Width(220f);
        return Floating(line, PieceY, Brief).With(new Label_Sprite_Tr_Piece { Gain = gain });
    }

    private static Pool MaterialPool(int materials) => Of("material", materials, static materials => MaterialLine(materials));

    private static Pool Of(string kind, int variant, Func<int, Node> build)
    {
        if (!Kept.TryGetValue((kind, variant), out var pool))
        {
            Kept[(kind, variant)] = pool = KeptToast(variant, build);
        }

        return pool;
    }

    // Apart from the lookup, whose every call would otherwise build the closure that only a new pool needs.
    private static Pool KeptToast(int variant, Func<int, Node> build) => new(() => build(variant));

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
