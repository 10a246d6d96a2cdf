/*
 * Draws one proficiency row and starts its upgrade. SETUI takes a fresh ProficiencyStep, shows the
 * bonus, the experience and the material, and picks one of three controls: locked, maxed or the
 * upgrade button. A tap runs SETUI again and, if the step is ready, hands over to
 * Lobby_Collection, which pays, levels up and redraws the rows of that type.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The proficiency with one turret or skin: a full bar of experience and a material buy its next level.</summary>
public sealed class BTN_WpPro : EntryRow
{
    private const float Dimmed = 0.6f;
    private const float EmptiestBar = 0.01f;

    private static readonly NumberedText Levels = new("Lv.");

    private readonly EntryProgress progress;
    private readonly PriceButton BTN_UPGRADE;
    private readonly Node BTN_MAX = RowParts.MaxMarker();
    private readonly Node BTN_LOCKED;

    private bool Bool_Can_Upgrade;
    /// <summary>
    /// These two remember the values last written, so the texts are built again only when one of
    /// them changes.
    /// </summary>
    private LastShown<(int Entry, int Bonus, bool Earning)> shownBonus;
    private LastShown<(float Exp, int Needed, bool Capped)> shownExp;

    public BTN_WpPro(int type, int entry)
        : base(entry)
    {
        Eq_Type = type;
        BTN_LOCKED = Ui.LockMarker(out var reason);
        reason.Text = CollectionCaptions.NotOwned;
        var upgrade = Ui.Price(out BTN_UPGRADE, "", toupgrade_eq, TurretCaptions.LevelUp);
        progress = new(Label_SP_INDEX_VALUE, RowParts.Actions(upgrade, BTN_MAX, BTN_LOCKED));
        Tiles.Add(progress.Tile);
        Lay(progress.Node);
        // Enlisting lets the collection find this row when it redraws or celebrates its type.
        Lobby_Collection.instance.Enlist(this);
    }

    public int Eq_Type { get; }

    private static DataBaseScript_Eq Items => DataBaseScript_Eq.instance;

    public override void SETUI()
    {
        var step = new ProficiencyStep(Eq_Type, SCL_Numb);
        var (item, (stat, perLevel), earning) = (step.Data.Item, step.Data.Bonus, step.Level > 0);
        var owned = Items.Get_Bool_Eq(Eq_Type, item);
        var capped = owned && step.Level >= Items.Get_Max_Lv_WpSd_Pro(Eq_Type, SCL_Numb);
        // At level 0 the bonus of a single level is shown as a preview, in dim colour; from level
        // 1 it is the bonus for the level reached.
        var bonus = earning ? Items.Get_Data_WpSd_Pro_Plus_By_Lv(perLevel, step.Level) : perLevel;
        // The entry is part of the key because Change_Wp_Index can move the row to another item
        // with the same bonus, and the title must still change.
        if (shownBonus.Differs((SCL_Numb, bonus, earning)))
        {
            ShowTitle(Items.Get_String_Equipment_Name(Eq_Type, item), $"no.{SCL_Numb} {CollectionCaptions.Proficiency}", earning);
            Label_SP_INDEX_VALUE.Text = Rules.Get_String_Collection_Data_One(stat, bonus, green: earning);
        }

        progress.Tile.Show(Items.Get_Sprite_Name_Equipment(Eq_Type, item), Items.Get_Color_Equipment(Eq_Type, item), known: owned);
        progress.Tile.Number.Text = ItemTile.Numbers[item];
        progress.Level.Text = Levels[step.Level];
        Label_SP_INDEX_VALUE.Color = earning ? Palette.Text : Palette.Dim;
        ShowExperience(step, owned, capped);

        // Covers experience and material only. Ownership and the level cap act below, by swapping
        // the button for a marker.
        Bool_Can_Upgrade = step.Experienced && step.Material.Covered;
        ShowMaterial(BTN_UPGRADE, step.Material);
        BTN_UPGRADE.Face.Alpha = Bool_Can_Upgrade ? 1f : Dimmed;
        RowParts.ShowOnly(!owned ? BTN_LOCKED : capped ? BTN_MAX : BTN_UPGRADE.Node);
    }

    /// <summary>Experience and materials come in while the row is on screen, so a tap looks at them afresh.</summary>
    public void toupgrade_eq()
    {
        SETUI();
        if (Bool_Can_Upgrade)
        {
            Lobby_Collection.instance.toupgrade_eq_pro(Eq_Type, SCL_Numb);
        }
    }

    /// <summary>
    /// Points this row at another entry of the same type. The redraw is needed at once, as the
    /// upgrade uses the same index.
    /// </summary>
    public void Change_Wp_Index(int index)
    {
        SCL_Numb = index;
        SETUI();
    }

    private void ShowExperience(ProficiencyStep step, bool owned, bool capped)
    {
        if (shownExp.Differs((step.Exp, step.NeededExp, capped)))
        {
            progress.Count.Text = capped ? CollectionCaptions.MaxLevel : $"{DataBaseScript_Etc.instance.View_Persent_String(step.Exp, step.NeededExp)}%";
        }

        // The first match wins: capped is dim, an owned item with enough experience is good, less
        // than one point is danger, and the rest is plain.
        progress.Count.Color = capped ? Palette.Dim
            : owned && step.Experienced ? Palette.Good
            : step.Exp < 1f ? Palette.Danger
            : Palette.Text;
        // 30 of 120 points fill a quarter of the bar. An item not owned counts as 0, which the
        // minimum raises to a sliver of 0.01.
        progress.Bar.Value = MathF.Max(EmptiestBar, capped ? 1f : owned ? step.Exp / step.NeededExp : 0f);
        progress.Bar.Color = capped ? Rules.Get_Color_Gray_Dark() : Palette.Sky;
    }
}
