namespace Gunwagon.Game.Panels;

/// <summary>The enter and sweep buttons of a stage, and the lock that stands in for them. The lobby trusts their stage.</summary>
public sealed class EntryButtons
{
    private readonly Node locked;
    private readonly bool sweeps;

    /// <summary>Large buttons stand side by side at the foot of a page; small ones above each other at the end of a tile.</summary>
    public EntryButtons(Action enter, Action? sweep, bool large = false)
    {
        Node Button(string icon, Caption caption, Color color, Action? click) => large
            ? Ui.Button(color, click, Ui.IconText(icon, 56f, caption, Style.Button.Sized(32f))).Height(96f)
            : Ui.Button(caption, color, click).Height(58f);

        BTN_ENTER = Button("icon_battle", ModeCaptions.Enter, Palette.Buy, enter);
        BTN_ENTER_Pass = Button("icon_sweep", ModeCaptions.Sweep, Palette.Sky, sweep);
        sweeps = sweep is not null;
        locked = large ? Ui.LockCover(Ui.Text(ModeCaptions.StageLocked, Style.Heading.Centred).Width(340f)) : Ui.LockMarker().Height(Ui.ButtonHeight);
        Node = large
            ? Ui.Row(BTN_ENTER_Pass, BTN_ENTER, locked).Gap(12f).Height(96f)
            : Ui.Column(BTN_ENTER, BTN_ENTER_Pass, locked).Gap(4f).Size(156f, 120f);
    }

    public Node Node { get; }

    public Node BTN_ENTER { get; }

    public Node BTN_ENTER_Pass { get; }

    /// <summary>Stages up to the best can be swept, the next one only entered, and later ones are locked.</summary>
    public void ShowStage(int stage, int best) => Show(open: stage <= best + 1, cleared: stage <= best);

    public void Show(bool open, bool cleared) => (BTN_ENTER.Shown, BTN_ENTER_Pass.Shown, locked.Shown) = (open, cleared && sweeps, !open);

    /// <summary>Fades the buttons while the mode has no ticket, and says whether it has one.</summary>
    public bool ShowTickets(int mode, float fadedAlpha)
    {
        var ticket = DataBaseScript.instance.Now_Dungeon_Ticket(mode) > 0;
        BTN_ENTER.Alpha = BTN_ENTER_Pass.Alpha = ticket ? 1f : fadedAlpha;
        return ticket;
    }
}
