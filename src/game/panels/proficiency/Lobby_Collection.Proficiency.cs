/*
 * The part of the collection screen that handles proficiency. Rows enlist themselves as they are
 * built, and their type later selects which ones to redraw or celebrate. An upgrade is checked,
 * paid, applied and saved here before the rows and totals are drawn again.
 */
namespace Gunwagon.Game.Panels;

public sealed partial class Lobby_Collection
{
    private readonly List<BTN_WpPro> proficiencyRows = [];

    public Label Label_Pro_Turret { get; } = TotalLabel();

    public Label Label_Pro_Skin { get; } = TotalLabel();

    public void Enlist(BTN_WpPro row) => proficiencyRows.Add(row);

    public void toupgrade_eq_pro(int type, int entry)
    {
        var step = new ProficiencyStep(type, entry);
        // Experience is tested first, so TryPay is not reached, and no material is taken, when it
        // falls short.
        if (!step.Experienced || !Charge.TryPay(step.Material))
        {
            return;
        }

        DataBaseScript_Eq.instance.toLvup_Pro(type, entry);
        // Saving comes after both the payment and the new level, so that the save holds the two
        // together.
        GameScript_Lobby.instance.SaveAndRearm();
        SetUI_Pro(type);
        SetUI_This();
        EffectManager.instance.AudioPlay_Upgrade();
        Upgrade_Pro_UI_In_UIOB(type, entry, UiEffect.Register);
    }

    public void SetUI_Pro(int type) => Redraw(ProficiencyRowsOf(type));

    public void Upgrade_Pro_UI_In_UIOB(int type, int entry, int effect) => Celebrate(ProficiencyRowsOf(type), entry, effect);

    public void SetUI_This()
    {
        ShowTotal(Label_Pro_Turret, ItemType.Turret);
        ShowTotal(Label_Pro_Skin, ItemType.Skin);
    }

    private static Label TotalLabel() => Ui.Label(out _, Style.Heading.Right).Require<Label>();

    private static void ShowTotal(Label label, int type)
    {
        var total = DataBaseScript_Eq.instance.ProficiencyBonus(type, Stat.Damage);
        (label.Text, label.Color) = ($"+{NumberText.Whole(total)}%", total > 0 ? Palette.Good : Palette.Dim);
    }

    /// <summary>
    /// Filters lazily at each use, so rows enlisted since the last redraw are included.
    /// </summary>
    private IEnumerable<EntryRow> ProficiencyRowsOf(int type) => proficiencyRows.Where(row => row.Eq_Type == type);
}
