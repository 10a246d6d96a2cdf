namespace Gunwagon.Game.MainScreen;

/// <summary>A row of tab buttons over their pages, each with a dot and a lock. One that no panel builds just keeps its index.</summary>
public sealed class TabRow(Action<int> select, bool inner)
{
    private readonly SortedList<int, Tab> pages = [];
    private readonly Dictionary<int, MenuButton> buttons = [];
    private readonly Dictionary<int, Node> dots = [];

    /// <summary>An index that the row has no page for is ignored.</summary>
    public int Selected
    {
        get;
        set => field = pages.Count == 0 || pages.ContainsKey(value) ? value : field;
    }

    /// <summary>The buttons above the pages. A lone tab needs no button.</summary>
    public Node Build(params IEnumerable<Tab> tabs)
    {
        var bar = Ui.Row().Gap(6f).Height(inner ? 56f : 62f);
        var turning = new Animator();
        foreach (var tab in tabs)
        {
            pages.Add(tab.Index, tab);
            if (tab.HasButton)
            {
                buttons[tab.Index] = MenuButton.Tab(tab, inner, () =>
                {
                    select(tab.Index);
                    turning.Play(Motion.TurnPage);
                });
                bar.Add(buttons[tab.Index].Node);
                AddDot(tab.Index, buttons[tab.Index].Dot);
            }
        }

        Selected = pages.ContainsKey(Selected) ? Selected : pages.Keys[0];
        bar.Shown = buttons.Count > 1;
        return Ui.Column(bar, Ui.Stack(pages.Values.Select(tab => tab.Page.Hidden())).Grow().With(turning)).Grow();
    }

    public Node? Button(int index) => buttons.GetValueOrDefault(index)?.Node;

    /// <summary>Also for a list that draws its own tabs, but wants them marked like this row's.</summary>
    public void AddDot(int index, Node dot) => dots[index] = dot;

    /// <summary>Returns <paramref name="on"/>, for the dot of the tab above.</summary>
    public bool SetDot(int index, bool on)
    {
        dots.GetValueOrDefault(index)?.Shown = on;
        return on;
    }

    public void SetLock(int index, int fromLevel) => buttons.GetValueOrDefault(index)?.LockBelow(fromLevel);

    internal void HidePages()
    {
        // By index, since the values' enumerator would be boxed on every redraw of the 45 rows.
        var tabs = pages.Values;
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].Page.Hide();
        }
    }

    internal void ShowSelected()
    {
        var selected = pages.GetValueOrDefault(Selected);
        selected?.Page.Show();
        foreach (var (index, button) in buttons)
        {
            button.Paint(index == selected?.LitTab);
        }
    }
}
