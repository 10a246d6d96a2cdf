/*
 * Shared base of the stage tiles. A subclass's Build reads its table row and calls Lay, which
 * joins picture, lines and buttons and attaches this component to the row. SetUI then keeps the
 * buttons in step with the cleared stages and the tickets.
 */
namespace Gunwagon.Game.Panels;

/// <summary>One stage in a mode's list: its boss on its map, what it pays, and the buttons that lead to it.</summary>
public abstract class StageTile(int mode, int stage, Action<int> enter, Action<int>? sweep) : RedrawnOnTimer
{
    private const float NoTicketAlpha = 0.3f;
    private const float PictureSize = 120f;
    private const float DropSize = 60f;

    public int Stage => stage;

    public bool Cleared => stage <= Record.Maxstageclear[mode];

    /// <summary>
    /// A missing sweep must stay null rather than become an empty action, because EntryButtons
    /// hides the sweep button only on null.
    /// </summary>
    public EntryButtons Buttons { get; } = new(() => enter(stage), sweep is null ? null : () => sweep(stage));

    protected static DataTableManager Tables => DataTableManager.Instance;

    protected override float Time_Repeat => 0.2f;

    protected string StageName => DB_Dungeon_Manager.instance.Get_String_Dungeon_Name(mode, stage, with_stage: true);

    public abstract Node Build();

    public override void SetUI()
    {
        // With a best of 4, stages 1 to 4 can be entered and swept, 5 only entered, and 6 onwards
        // shows the lock.
        Buttons.ShowStage(stage, Record.Maxstageclear[mode]);
        // ShowTickets both fades the buttons and returns whether a ticket is left, so enter looks
        // and acts disabled together.
        Buttons.BTN_ENTER.Require<Button>().Enabled = Buttons.ShowTickets(mode, NoTicketAlpha);
    }

    protected static Node Drop(string sprite, Color frame, string note = "")
    {
        var node = Ui.Slot(out var slot, DropSize);
        slot.Show(sprite, frame, note);
        return node;
    }

    protected static Node MaterialDrop(int index, int count) =>
        Drop(Rules.Get_Sprite_Name_Material(index), Rules.Get_Color_Material(index), $"{count}");

    protected static Node GoldLine(int gold) =>
        Ui.Row(Ui.Icon("Icon_Gold", 26f), Ui.Text(Rules.Get_String_Number_Gold(gold), Style.Dim)).Gap(4f);

    /// <summary>Puts the tile together around its lines of text and drops.</summary>
    protected Node Lay(int map, int boss, params IEnumerable<Node> lines)
    {
        var picture = Ui.Stack(
            Ui.Icon($"MAP_{map}", PictureSize - 6f),
            Ui.Icon(Monsters.Sprite(boss), PictureSize - 10f).Turned(180f),
            new Node().Floating().Backed("ui_frame", Palette.Ink));
        // Attaching this tile to the row is what ties SetUI to it; a subclass that built its node
        // without Lay would lose that.
        return Ui.ListRow(picture.Size(PictureSize), Ui.Lines(lines).Gap(1f), Buttons.Node).Height(PictureSize + 20f).With(this);
    }
}
