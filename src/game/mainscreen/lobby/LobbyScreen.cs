/*
 * Builds the lobby's widget tree as an iterator, so that the work can spread over several frames.
 * Build makes the panel buttons, counters and bars first, then the field controls, then the panels
 * in batches, and last the dialogs. It assigns lobby.View only at the end, so a reader of the view
 * never meets a half-filled one from this build. One button array, indexed by PanelId, feeds the
 * menu bar, the field controls and the view, which is why a change to a button's node shows
 * wherever that button was placed.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>Lays out the lobby's widgets: the top bar, the field's controls, the panels, the menu bar and the dialogs.</summary>
public static class LobbyScreen
{
    /// <summary>
    /// The two bar heights size the bars in Build and also the padding in BetweenBars, so what lies
    /// between the bars follows a change here.
    /// </summary>
    private const float TopBarHeight = 110f;
    private const float MenuBarHeight = 120f;

    /// <summary>
    /// Indexed by PanelId in PanelButton, which runs for 0 up to PanelId.Count - 1. The order must
    /// follow those ids, and a panel without an entry would throw while the lobby is being built.
    /// </summary>
    private static readonly string[] PanelIcons =
    [
        "turret", "upgrade", "lab", "craft", "shop", "options", "battle", "book", "quest", "info", "calendar", "bag", "collection",
        "event", "proficiency",
    ];

    /// <summary>
    /// The bar's row receives its buttons in this order. PanelButton looks here too: a listed panel
    /// gets an icon of 60, any other one of 44. FieldControls places none of these, since each
    /// panel has a single button node.
    /// </summary>
    private static readonly int[] MenuBarPanels =
        [PanelId.Upgrade, PanelId.Turret, PanelId.Lab, PanelId.Craft, PanelId.Shop, PanelId.Battle];

    // The buttons that lead to the shop and the battles shine, while the effect-quality option lets them.
    private static readonly int[] ShiningPanels = [PanelId.Shop, PanelId.Battle];

    // About as many widgets as one frame builds in a few milliseconds: the panels are built this many a frame at most, or one.
    private const int WidgetsAFrame = 2500;

    /// <summary>
    /// Builds the screen in parts, with <see cref="Scene.NextFrame"/> between them, and hands it to the lobby as <see
    /// cref="GameScript_Lobby.View"/> once it is whole.
    /// </summary>
    public static IEnumerable<Node> Build(GameScript_Lobby lobby, Node stageHud)
    {
        // The same nodes go into the buttons and into EF_QUALITY_ON, so switching them through the
        // view changes what the buttons show. Panels outside ShiningPanels get null from
        // GetValueOrDefault.
        var decorations = ShiningPanels.ToDictionary(panel => panel, _ => Banners.Rays(Palette.Gold.WithAlpha(0.45f), 120f));
        // ToArray fixes the result: a lazy Select would build new buttons each time it is
        // enumerated, and the bars, the controls and the view would no longer share them.
        var buttons = Enumerable.Range(0, PanelId.Count).Select(panel => PanelButton(lobby, panel, decorations.GetValueOrDefault(panel))).ToArray();
        var counters = Ui.Row(
            lobby.Label_Gold.Counter("Icon_Gold").Grow(1.45f).As(out var gold),
            lobby.Label_Gem.Counter("Icon_Gem").As(out var gem),
            lobby.Label_RedGem.Counter("Icon_Ruby").As(out var ruby)).Gap(12f);
        // The first child of each counter gets the target name here and the animator in the view
        // below, so a counter must keep that child in first place.
        gold.Children[0].Named(UIEF_W_Script.Target_Gold);
        gem.Children[0].Named(UIEF_W_Script.Target_Gem);
        ruby.Children[0].Named(UIEF_W_Script.Target_Item);
        var standing = Ui.Row(
            Ui.Label(out var level, Style.Accent.Sized(24f)).Width(150f),
            Ui.Bar(out var experience, out var experienceText, Palette.Sky).Width(240f),
            lobby.Label_Bot_Power.Label(Style.Dim.Right)).Pad(6f, 0f);
        var bars = Ui.Stack(
            EdgeBar(Ui.Column(counters, standing).Pad(12f, 4f), TopBarHeight, Align.Start),
            EdgeBar(Ui.Row(MenuBarPanels.Select(panel => buttons[panel].Node)).Gap(4f).Pad(8f, 10f, 8f, 8f), MenuBarHeight, Align.End));

        // The button and its padlock share one stack in the controls. The button starts hidden, so
        // the padlock is what shows until the view's two nodes are switched.
        var autoButton = lobby.Fire.AutoButton();
        var padlock = Ui.Lines(Ui.Icon("icon_lock", 44f), Ui.Text(LobbyCaptions.Auto, Style.Button.In(Palette.Dim)));
        var autoLock = Ui.Face(Palette.Row, out _, padlock)
            .OnClick(() => EffectManager.instance.SystemMessage(LobbyCaptions.AutoLocked, MessageKind.Notice));
        var controls = BetweenBars(FieldControls(lobby, buttons, stageHud, Ui.Stack(autoButton.Hidden(), autoLock)));

        var panels = new List<Node>();
        var widgets = 0;
        // The list becomes UI_INVEN, which is indexed by PanelId, so the panels must arrive in the
        // order of those ids.
        foreach (var panel in LobbyScene.Panels(lobby))
        {
            panels.Add(panel.Hidden());
            // The sum is tested after a panel is added, so a batch ends with the panel that
            // reaches the limit. With counts of 1000, 900 and 800 the sum goes 1000, 1900, 2700:
            // the pause comes after the third panel and the next batch starts from 0.
            if ((widgets += Count(panel)) >= WidgetsAFrame)
            {
                widgets = 0;
                yield return Scene.NextFrame;
            }
        }

        // The page is hidden as well as each panel in it, so opening a panel means showing both.
        var panelPage = BetweenBars(Ui.Stack(panels).With(new Animator(), out var panelMotion).As(out var allPanels)).Hidden();
        var dialogs = LobbyDialogs.Build(lobby);
        var normal = Ui.Screen(controls, panelPage, bars);
        var loading = LobbyDialogs.Waiting().Hidden();

        // In UI_OPEN, index 0 is an empty node, 1 is the panel page, and the dialogs follow from 2
        // in the order LobbyDialogs.Build gave them. That order must agree with OverlayState.
        lobby.View = new LobbyView
        {
            Dialogs = Ui.Stack([.. dialogs, loading]).On(Layer.Popups),
            UI_NORMAL = normal,
            UI_LOADING = loading,
            UI_OPEN_ALWAYS_UI = bars,
            FieldControls = controls,
            UI_OPEN = [new Node(), panelPage, .. dialogs],
            UI_INVEN = [.. panels],
            PanelButtons = buttons,
            EF_QUALITY_ON = [.. decorations.Values],
            UI_ALL_ONOFF = allPanels,
            PanelMotion = panelMotion,
            Ani_Gold = Pulsing(gold.Children[0]),
            Ani_Gem = Pulsing(gem.Children[0]),
            Ani_RedGem = Pulsing(ruby.Children[0]),
            Ani_Material = Pulsing(buttons[PanelId.Bag].Node.Children[0]),
            BTN_AUTO = autoButton,
            BTN_AUTO_LOCK = autoLock,
            Label_LV = level,
            Label_Exp = experienceText,
            Bar_Exp = experience,
        };
    }

    /// <summary>
    /// Counts the node itself and all its descendants by recursion: a node with two children, one
    /// of which has three leaves, gives 1 + 1 + (1 + 3) = 6.
    /// </summary>
    private static int Count(Node node)
    {
        var count = 1;
        for (var i = 0; i < node.Children.Count; i++)
        {
            count += Count(node.Children[i]);
        }

        return count;
    }

    /// <summary>
    /// Besides returning the controls, it sets lobby.Skills and adds the skill bar to
    /// lobby.Managers. Calling it twice for one lobby would register a second bar.
    /// </summary>
    private static Node FieldControls(GameScript_Lobby lobby, MenuButton[] buttons, Node stageHud, Node autoButton)
    {
        // Resizes the shared button node and hands it over for placing; it makes no new button.
        Node Side(int panel, float width = 92f) => buttons[panel].Node.Size(width, 82f);

        var stageReturn = Btn_Return.Build(lobby.toreturn_popup).Size(100f, 82f);
        var skills = SkillBar.Build(lobby.toskill, out var skillBar);
        lobby.Skills = skillBar;
        lobby.Managers.With(skillBar);
        return Ui.Stack(
                stageHud.Pin(y: Align.Start).With(new MarkerCover()),
                Ui.Column(Side(PanelId.Options), Side(PanelId.Info)).Gap(4f).Pin(Align.Start, Align.Start).With(new MarkerCover()),
                Ui.Column(Side(PanelId.Quests), Side(PanelId.CheckIn)).Gap(4f).Pin(Align.End, Align.Start).With(new MarkerCover()),
                Ui.Column(
                        Ui.Row(Side(PanelId.Bag), Ui.Space(), Side(PanelId.Passes), stageReturn).Gap(4f),
                        Ui.Row(
                            FastQuestStrip.Build(lobby),
                            Ui.Space(),
                            Side(PanelId.Book),
                            Side(PanelId.Collections, 120f),
                            Side(PanelId.Proficiency, 120f)).Gap(4f),
                        Ui.Row(skills, autoButton.Width(124f)).Height(SkillBar.Height))
                    .Gap(4f).Pin(y: Align.End))
            .Pad(8f, 10f);
    }

    private static MenuButton PanelButton(GameScript_Lobby lobby, int panel, Node? decoration)
    {
        var iconSize = MenuBarPanels.Contains(panel) ? 60f : 44f;
        return MenuButton.Tile($"icon_{PanelIcons[panel]}", LobbyCaptions.Panel(panel), iconSize, () => lobby.selectbot_btn_click(panel), decoration);
    }

    /// <summary>
    /// The thin line goes on the side that faces the field: a bar pinned to Start gets it at its
    /// End, and the other way round.
    /// </summary>
    private static Node EdgeBar(Node content, float height, Align edge) =>
        content.Add(Ui.Stack().Filled(Palette.Ink).Height(3f).Floating().Pin(y: edge == Align.Start ? Align.End : Align.Start))
            .Height(height).Pin(y: edge).Filled(Palette.Panel).Blocking();

    private static Node BetweenBars(Node content) => Ui.Stack(content).Pad(0f, TopBarHeight, 0f, MenuBarHeight);

    private static Animator Pulsing(Node icon) => icon.With(new Animator()).Require<Animator>();
}
