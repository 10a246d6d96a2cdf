/*
 * Lists the effects from first to last, both included, with an icon, a name and an explanation for
 * each. Line records the two labels of every row it builds, and SetUI_Enable fills them each time
 * the page is shown.
 */
namespace Gunwagon.Game.Panels;

/// <summary>A page of the glossary: what each of a run of special effects does.</summary>
public sealed class Lobby_Turret_Sp_Infor : Component
{
    /// <summary>
    /// Effects from this number on are auras, both for the icons here and for the tab that the
    /// turret page opens.
    /// </summary>
    public const int FirstAura = 26;
    public const int LastAura = 30;

    private readonly List<(int Effect, Label Name, Label Value)> lines = [];

    public Lobby_Turret_Sp_Infor(int first, int last) => Ui.Scroll(Enumerable.Sequence(first, last, 1).Select(Line)).With(this);

    public void SetUI_Enable()
    {
        foreach (var (effect, name, value) in lines)
        {
            (name.Text, value.Text) = (DataBaseScript.instance.Get_Name_Sp(effect), DataBaseScript.instance.Get_Name_Sp_Value(effect));
        }
    }

    protected override void OnShow() => SetUI_Enable();

    private Node Line(int effect)
    {
        // Auras go through a lookup to find their picture, while a condition uses its own number:
        // effect 25 takes condition_25.
        var icon = effect >= FirstAura ? $"buff_{DataBaseScript.instance.Get_Buff_Sp_Index_by_sp(effect)}" : $"condition_{effect}";
        var row = Ui.ListRow(
            Ui.Slot(icon),
            Ui.Lines(Ui.Label(out var name, Style.Heading), Ui.Label(out var value, RowParts.Detail.Wrapped(2)))).Height(104f);
        lines.Add((effect, name, value));
        return row;
    }
}
