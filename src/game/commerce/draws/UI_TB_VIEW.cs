/*
 * Shows the progress of the booster draw as a level, an experience bar and a grid of tiers. Build
 * creates the controls once and attaches the view to their card; SetUI then refills those same
 * controls from the record and the rules, and may run any number of times. Each Tier owns the node
 * and labels of one cell, and Show is the way to change them.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The level of the booster draw, and the six boosters that it can give with their odds.</summary>
public sealed class UI_TB_VIEW : Redrawn
{
    private const int Tiers = 6;

    public required Label Label_Draw_Lv { get; init; }

    public required Label Label_Draw_Exp { get; init; }

    public required Bar Bar_Exp { get; init; }

    private Tier[] Items { get; init; } = [];

    public static UI_TB_VIEW Build()
    {
        // The array is materialised because it is used twice, for the grid's nodes and for the
        // view. A lazy sequence would make new tiers on each pass, and SetUI would write to cells
        // that are not on the page.
        Tier[] tiers = [.. Enumerable.Range(0, Tiers).Select(_ => new Tier())];
        Ui.Card(
                Ui.Row(
                    Ui.Label(out var level, Style.Heading.Sized(28f).In(Palette.Accent)).Width(170f),
                    Ui.Bar(out var bar, out var exp, Palette.Sky)),
                Ui.Grid(3, tiers.Select(tier => tier.Node)),
                Ui.Note(ShopCaptions.BoosterNote))
            .With(new UI_TB_VIEW { Label_Draw_Lv = level, Label_Draw_Exp = exp, Bar_Exp = bar, Items = tiers }, out var view);
        return view;
    }

    public override void SetUI()
    {
        var (level, exp) = (Record.TB_DRAW_LV, Record.TB_DRAW_EXP);
        // At or past the highest level the bar is full and the experience text empty, whatever the
        // record holds.
        var (need, highest) = (Rules.Need_Exp_DRAW_TB(level), level >= Rules.Max_Draw_Lv_Tb());
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0. Experience beyond the need is held at a full bar.
        Bar_Exp.Value = highest ? 1f : Math.Clamp((float)exp / need, 0f, 1f);
        Label_Draw_Lv.Text = highest ? ShopCaptions.BoosterLevelMax : ShopCaptions.BoosterLevel.Format(level);
        Label_Draw_Exp.Text = highest ? "" : $"{exp} / {need}";
        for (var tier = 1; tier <= Tiers; tier++)
        {
            // The rules count tiers from 1 and the array from 0, so tier 1 fills Items[0]. The
            // booster shown depends on the level as well as the tier.
            Items[tier - 1].Show(Rules.Get_TB_INDEX_By_Rare(tier, level), Rules.Get_Draw_Tb_Persent(tier));
        }
    }

    private sealed class Tier
    {
        private readonly Sprite frame;
        private readonly Sprite icon;
        private readonly Label number;
        private readonly Label chance;

        public Tier() =>
            Node = Ui.Lines(Ui.Icon(out icon, 104f), Ui.Row(Ui.Label(out number, Style.Dim), Ui.Label(out chance, Style.Heading.Right)))
                .Pad(16f, 12f).Backed("ui_card", Color.White, out frame);

        public Node Node { get; }

        public void Show(int booster, float percent)
        {
            frame.Color = DataBaseScript_Eq.instance.Get_Color_Equipment(ItemType.Tb, booster);
            icon.Name = DataBaseScript_Eq.instance.Get_Sprite_Name_Equipment(ItemType.Tb, booster);
            (number.Text, chance.Text) = ($"no.{booster}", $"{NumberText.Float(percent)}%");
        }
    }
}
