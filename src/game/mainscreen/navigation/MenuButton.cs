namespace Gunwagon.Game.MainScreen;

/// <summary>A button of the menu bar or a tab: it lights up when chosen, and can carry a dot and a level lock.</summary>
public sealed class MenuButton
{
    private readonly Sprite face;
    private readonly Color lit;
    private readonly Node content;
    private readonly Node cover;
    private readonly Label lockLevel;
    private readonly Node dotMark = Ui.Dot().Named("");

    private MenuButton(Node content, Color lit, Action click)
    {
        (this.content, this.lit) = (content, lit);
        cover = Ui.LockCover(Ui.Label(out lockLevel, Style.Badge.In(Palette.Dim)).Width(28f)).Hidden();
        Dot = Ui.Stack(dotMark.ShownIf(true)).Floating().Named("Dot").Hidden();
        Node = Ui.Face(Palette.Edge, out face, content, cover, Dot).Pad(5f, 4f, 5f, 11f).With(new Button(click));
    }

    public Node Node { get; }

    /// <summary>Shown when something waits behind the button; a locked button keeps its dot out of sight.</summary>
    public Node Dot { get; }

    /// <param name="behind">Drawn behind the icon, such as a decoration.</param>
    public static MenuButton Tile(string icon, string caption, float iconSize, Action click, Node? behind = null) =>
        new(Ui.Lines(behind is null ? Ui.Icon(icon, iconSize) : Ui.Stack(behind, Ui.Icon(icon, iconSize)), Ui.Text(caption, Style.Badge)).Gap(-2f), Palette.Accent, click);

    public static MenuButton Tab(Tab tab, bool inner, Action click)
    {
        var style = Style.Button.Sized(inner ? 21f : 23f);
        var content = (tab.Icon.Length, tab.Caption.Length) switch
        {
            (0, _) => Ui.Text(tab.Caption, style),
            (_, 0) => Ui.Icon(tab.Icon, 44f),
            _ => Ui.IconText(tab.Icon, inner ? 28f : 32f, tab.Caption, style),
        };
        var button = new MenuButton(content, inner ? Palette.Buy : Palette.Accent, click);
        button.Node.Named(tab.Caption.Length > 0 ? tab.Caption : tab.Icon);
        return button;
    }

    public void Paint(bool chosen) => face.Color = chosen ? lit : Palette.Edge;

    public void LockBelow(int level)
    {
        var locked = DataManager.Record.playerLevel < level;
        cover.Shown = locked;
        content.Shown = !locked;

        // A dot invites a press that a locked button would refuse.
        dotMark.Shown = !locked;
        lockLevel.Text = $"{level}";
        Node.Require<Button>().Enabled = !locked;
    }
}
