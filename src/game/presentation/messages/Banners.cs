namespace Gunwagon.Game.Presentation;

/// <summary>The templates of the large announcements over the field. They take no clicks and lie under panels.</summary>
public static class Banners
{
    private const float Y = 330f;

    private static readonly Clip Crawl = new("Crawl", 0.6f, static (node, t) => node.Require<Sprite>().Scroll = new Vector2(48f * t, 0f))
    {
        Loops = true,
    };

    // The lobby's own banners come at every boss, so each is kept: one pool for each language's words.
    private static readonly Dictionary<(string, string), Pool> KeptWarnings = [];
    private static readonly Dictionary<(string, string), Pool> KeptVictories = [];
    private static readonly Dictionary<(string, string), Pool> KeptDefeats = [];

    // A wave's notice takes its words as it is shown, so one pool serves every language.
    private static readonly Pool KeptWaves = new(Wave);

    public static Node BossWarning() => BossWarning(2.6f);

    /// <summary>The same as <see cref="Wave"/>, from a pool.</summary>
    public static Node KeptWave() => KeptWaves.Template();

    /// <summary>The lobby's boss warning, the same as <see cref="BossWarning()"/>, from a pool.</summary>
    public static Node KeptBossWarning() => WarningPool().Template();

    /// <summary>The same as <see cref="Victory"/>, from a pool.</summary>
    public static Node KeptVictory(string title, string note) => VictoryPool(title, note).Template();

    /// <summary>The same as <see cref="Defeat"/>, from a pool.</summary>
    public static Node KeptDefeat(string title, string note) => DefeatPool(title, note).Template();

    public static Node BossWarning(float seconds)
    {
        var words = Ui.Lines(
            Ui.Text(FeedbackCaptions.Warning, Style.Banner),
            Ui.Text(FeedbackCaptions.BossComing, Style.Button.In(Palette.Gold)));
        var band = Ui.Row(Skull(), words, Skull()).Pad(60f, 0f).Height(124f).Filled(Color.Hex(0xa3202a).WithAlpha(0.92f));
        return Banner(Ui.Lines(Tape(), band, Tape()).Width(Frame.Width), Flourish.ComeAndGo(seconds, unfolds: true));
    }

    public static Node Victory(string title, string note = "") =>
        Banner(Outcome("icon_trophy", title, note, Palette.Accent, shines: true), Flourish.ComeAndGo(2.2f)).Add(UiEffects.Confetti());

    public static Node Defeat(string title, string note = "") =>
        Banner(Outcome("icon_skull", title, note, Color.Hex(0x7883ad), shines: false), Flourish.ComeAndGo(2.6f));

    public static Node Wave() => Notice("", Palette.Sky, 1.5f);

    public static Node Notice(string text, Color color, float seconds) =>
        Banner(Ribbon(out var label, text, color), Flourish.ComeAndGo(seconds)).With(new Label_Message { Label_This = label });

    public static Node Ribbon(out Label title, string text, Color color) =>
        Ui.Stack(Ui.Label(out title, Style.Banner.Sized(40f), text)).Size(580f, 112f).Pad(60f, 0f, 60f, 22f).Backed("ui_ribbon", color);

    /// <summary>Slowly turning rays, to lie behind a prize.</summary>
    public static Node Rays(Color color, float size) =>
        new Node().Size(size).Floating().With(new Sprite("ui_rays") { Color = color }).Playing(Motion.Spin);

    /// <summary>
    /// Builds one of each of the lobby's banners in the language shown, to be ready when the first boss comes or goes, and the
    /// line of a material gained.
    /// </summary>
    public static void StockLobby()
    {
        Toasts.StockLobby();
        WarningPool().Stock();
        VictoryPool(FeedbackCaptions.StageClear, FeedbackCaptions.NextStage).Stock();
        DefeatPool(FeedbackCaptions.TimeUp, FeedbackCaptions.TryAgain).Stock();
    }

    private static Pool WarningPool() =>
        Kept(KeptWarnings, FeedbackCaptions.Warning, FeedbackCaptions.BossComing, static (_, _) => BossWarning());

    private static Pool VictoryPool(string title, string note) => Kept(KeptVictories, title, note, static (title, note) => Victory(title, note));

    private static Pool DefeatPool(string title, string note) => Kept(KeptDefeats, title, note, static (title, note) => Defeat(title, note));

    private static Pool Kept(Dictionary<(string, string), Pool> pools, string title, string note, Func<string, string, Node> build)
    {
        if (!pools.TryGetValue((title, note), out var pool))
        {
            pools[(title, note)] = pool = KeptBanner(title, note, build);
        }

        return pool;
    }

    // Apart from the lookup, whose every call would otherwise build the closure that only a new pool needs.
    private static Pool KeptBanner(string title, string note, Func<string, string, Node> build) => new(() => build(title, note));

    private static Node Outcome(string icon, string title, string note, Color color, bool shines)
    {
        var emblem = Ui.Stack(Rays(shines ? Palette.Gold : Color.Clear, 380f), Ui.Icon(icon, 130f).Playing(Flourish.PopIn(0.1f)));
        var footer = Ui.Stack(Ui.Text(note, Style.Button)).Size(540f, 46f).Pad(18f, 0f).Backed("ui_pill", Palette.Well.WithAlpha(0.85f));
        footer.Shown = note.Length > 0;
        return Ui.Lines(emblem.Size(108f), Ribbon(out _, title, color), footer);
    }

    private static Node Banner(Node body, Clip life) => Toasts.Floating(body, Y, life).On(Layer.Field);

    private static Node Skull() => Ui.Icon("icon_boss", 92f).Playing(Motion.Pulse);

    private static Node Tape() => new Node().Height(24f).With(new Sprite("ui_hazard") { Fill = SpriteFill.Tile }).Playing(Crawl);
}
