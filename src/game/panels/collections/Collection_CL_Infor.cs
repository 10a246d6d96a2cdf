/*
 * Draws a card of summed bonuses with a bar for the share of entries that count. The flags set at
 * creation choose which collections go in, and SetUI turns them into one call of Show with one or
 * five tallies. The tallies are properties that ask the rules again at each read, so a redraw
 * picks up entries registered or raised since the last one.
 */
namespace Gunwagon.Game.Panels;

/// <summary>What one collection gives, or all of them, and which share of the entries counts already.</summary>
public sealed class Collection_CL_Infor : Redrawn
{
    /// <summary>
    /// Indexed by stat number from 1; slot 0 stays null, and both the constructor and Show start at
    /// 1.
    /// </summary>
    private readonly Label[] Label_Datas = new Label[Stat.Slots];
    private readonly Bar Bar_Skincl;
    private readonly Label Label_Skincl_Persent;
    private readonly Node emptyNote = Ui.Text(CollectionCaptions.NoBonus, Style.Dim);

    public Collection_CL_Infor(string icon, Caption title)
    {
        // This query is lazy and creates the labels as it runs. The grid's list below runs it
        // once; a second run would replace the labels in Label_Datas with ones that are not on the
        // card.
        var lines = Enumerable.Range(1, Stat.Slots - 1).Select(stat => Ui.Label(out Label_Datas[stat], Style.Good));
        var share = Ui.Bar(out Bar_Skincl, out Label_Skincl_Persent, Palette.Sky, 34f);
        Ui.Card(Ui.Row(Ui.Icon(icon), Ui.Text(title, Style.Heading), share), Ui.Well(Ui.Grid(2, [emptyNote, .. lines]))).With(this);
    }

    /// <summary>Stands for the sets of turrets.</summary>
    public bool Bool_Skin_Cl { get; init; }

    public bool Bool_Monster_Cl { get; init; }

    public bool Bool_Material_Cl { get; init; }

    public bool Bool_ALL_Cl { get; init; }

    private static Tally Sets =>
        new(Rules.Get_Data_Turret_Collection_Data_All(), Rules.Check_Turret_Collection_Now_On(), Rules.MAX_TURRET_COLLECT);

    private static Tally Monsters =>
        new(Rules.Get_Data_Mon_Collection_Data_All(), Rules.Check_Mon_Collection_Now_On(), Rules.MAX_MONCL_INDEX);

    private static Tally Materials =>
        new(Rules.Get_Data_Mat_Collection_Data_All(), Rules.Check_Mat_Collection_Now_On(), Rules.MAX_MATCL_INDEX);

    private static Tally Souls =>
        new(Rules.Get_Data_Trp_Collection_Data_All(), Rules.Check_Trp_Collection_Now_On(), Rules.MAX_TRP_CL_INDEX);

    private static Tally Skins =>
        new(Rules.Get_Data_Skinp_Collection_Data_All(), Rules.Check_Skinp_Collection_Now_On(), Rules.MAX_SKINP_CL_INDEX);

    public override void SetUI()
    {
        // The first flag that is set wins, in this order, and with none set the card is left as it
        // is.
        Action? draw = Bool_Skin_Cl ? SETUI_SkinCL
            : Bool_Monster_Cl ? SETUI_MonCL
            : Bool_Material_Cl ? SETUI_MatCL
            : Bool_ALL_Cl ? SETUI_ALLCL
            : null;
        draw?.Invoke();
    }

    public void SETUI_SkinCL() => Show(Sets);

    public void SETUI_MonCL() => Show(Monsters);

    public void SETUI_MatCL() => Show(Materials);

    public void SETUI_ALLCL() => Show(Sets, Monsters, Materials, Souls, Skins);

    private void Show(params Tally[] collections)
    {
        // Starts out shown, and the first positive total hides it for the rest of the loop: totals
        // of 0, 5 and 0 give shown, hidden, hidden.
        emptyNote.Show();
        for (var stat = 1; stat < Stat.Slots; stat++)
        {
            var total = collections.Sum(collection => collection.Bonuses[stat]);
            Label_Datas[stat].Text = Rules.Get_String_Turret_Collection_Data(stat, total);
            Label_Datas[stat].Node.Shown = total > 0;
            emptyNote.Shown &= total <= 0;
        }

        // Sums before dividing, so large collections weigh more: 3 of 10 and 5 of 30 give 8 / 40 =
        // 0.2, not the mean of the two shares. Without the cast, the integer division would give
        // 0.
        Bar_Skincl.Value = (float)collections.Sum(collection => collection.Done) / collections.Sum(collection => collection.Entries);
        Label_Skincl_Persent.Text = $"{Rules.View_Persent_Exp_String(Bar_Skincl.Value)}%";
    }

    /// <summary>
    /// Bonuses is indexed by stat number, so it needs at least Stat.Slots elements.
    /// </summary>
    private readonly record struct Tally(int[] Bonuses, int Done, int Entries);
}
