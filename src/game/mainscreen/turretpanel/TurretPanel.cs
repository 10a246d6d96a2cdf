namespace Gunwagon.Game.MainScreen;

/// <summary>The sheet under the car: the selected turret, what can be done with it, and the bag to pick from.</summary>
public sealed class TurretPanel
{
    public const int InfoTab = 0;
    public const int BreakTab = 1;
    public const int PlusTab = 2;

    private const int LargestBag = 159;
    private const int BagColumns = 5;

    // Six rows: those that the bag shows at once, and the next.
    private const int SlotsAFrame = 30;
    private const int StatsShortcut = 1;
    private const float SideWidth = 128f;

    private static readonly string[] ZoomIcons = ["icon_plus", "icon_camera", "icon_minus"];

    private readonly TurretCard card;
    private readonly TurretActions actions;
    private readonly TurretPlusPage plusPage;
    private readonly Node emptyBag = Ui.Text(TurretCaptions.EmptyBag, Style.Body.Centred.Wrapped(3));

    private readonly GameScript_Lobby lobby;

    /// <summary>
    /// The selected tile at 0, then the bag's slots once the bag is first shown: the bag holds most of the panel's widgets, and
    /// a redraw before then has no slots to draw.
    /// </summary>
    private readonly List<BTN_Turret_> Invens_Tr_Div;

    private TurretPanel(GameScript_Lobby lobby)
    {
        (this.lobby, card, actions, plusPage) = (lobby, new(lobby), new(lobby), new(lobby));
        Invens_Tr_Div = [new BTN_Turret_(lobby, 0)];
    }

    public static Node Build(GameScript_Lobby lobby)
    {
        var panel = lobby.TurretView = new TurretPanel(lobby);
        var pages = lobby.UI_STATE_T_TURRET.Build(
            new Tab(InfoTab, "", Ui.Column(panel.actions.Node, panel.Bag().Grow())),
            new Tab(BreakTab, "", BreakQuestion(lobby)),
            new Tab(PlusTab, "", panel.plusPage.Node));
        var sheet = LobbyPanel.Sheet(
            lobby,
            LobbyCaptions.Panel(PanelId.Turret),
            Ui.Column(panel.card.Node, pages),
            lobby.Label_Turret_Inven_Slot.Counter("icon_bag").Width(170f),
            lobby.Label_Tp.Counter("icon_tp").Width(200f).With(new EffectAnchor(Anchor.POS_EF_TP_PLUS)),
            Ui.IconButton("icon_plus", Palette.Buy, () => lobby.toplus_open_inven(StatsShortcut), 58f).Named("More TP"));
        return Ui.Stack(ZoomButtons(lobby).Pin(Align.End, Align.End).At(-10f, LobbyPanel.SheetHeight + 10f), sheet);
    }

    /// <summary>The foot of a page that asks something: the way back, and the button that goes through with it.</summary>
    public static Node Answers(GameScript_Lobby lobby, string back, Node confirm) =>
        Ui.Row(Ui.Button(back, Palette.Edge, () => lobby.SelectTurretInven_Tap(InfoTab)).Height(76f), confirm)
            .Gap(16f).Pad(0f, 0f, 0f, 6f).Height(82f);

    public void Show(TurretEntry turret, bool inBag)
    {
        card.Show(turret);
        actions.Show(turret, inBag);
        plusPage.Show(turret);
    }

    public void ShowBag(int capacity)
    {
        emptyBag.Parent!.Shown = TurretRack.Bag[1].IsEmpty;
        foreach (var slot in Invens_Tr_Div)
        {
            slot.Node.Shown = slot.Final_Slot <= capacity;
            if (slot.Running)
            {
                slot.SETUI();
            }
        }
    }

    private static Node ZoomButtons(GameScript_Lobby lobby)
    {
        var column = Ui.Column(Ui.Text(TurretCaptions.Zoom, Style.Badge)).Gap(4f).Width(64f);
        foreach (var (preset, icon) in ZoomIcons.Index())
        {
            var button = Ui.Face(Palette.Edge, out var face, Ui.Icon(icon, 38f)).Size(60f);
            column.Add(button.Named($"Zoom {preset}").OnClick(() => lobby.camsize(preset)));
            lobby.Sprite_Tap_Camsize.Add(face);
        }

        return column;
    }

    private static Node BreakQuestion(GameScript_Lobby lobby) =>
        Ui.Column(
            Ui.Well(Ui.Text(TurretCaptions.BreakQuestion, Style.Heading.Centred.Wrapped(3))).Pad(40f, 0f).Grow(),
            OptionsPanel.BreakChoice(),
            Answers(
                lobby,
                LobbyCaptions.Cancel,
                Ui.Button("icon_break", TurretCaptions.Break, Palette.Danger, lobby.tobreak_turret).Height(76f)));

    private Node Bag() =>
        Ui.Row(
            Ui.Well(
                Ui.Text(TurretCaptions.Tile, Style.Accent.Centred),
                Invens_Tr_Div[0],
                Ui.Text(TurretCaptions.PickTile, Style.Dim.Sized(20f).Centred.Wrapped(3))).Gap(4f).Pad(10f, 0f).Width(SideWidth),
            Ui.Stack(
                Ui.Scroll(Ui.Grid(BagColumns).InSteps(SlotsAFrame, Slots())),
                Ui.Plate(emptyBag).Width(440f).Pin(y: Align.Centre)));

    // The slots, each drawn as it is shown; those beyond the bag's room stay hidden.
    private IEnumerable<Node> Slots()
    {
        for (var number = 1; number <= LargestBag; number++)
        {
            var slot = new BTN_Turret_(lobby, number);
            Invens_Tr_Div.Add(slot);
            slot.Node.Shown = number <= DataBaseScript.instance.Get_Inven_Turret_Max_Default();
            yield return slot.Node;
        }
    }
}
