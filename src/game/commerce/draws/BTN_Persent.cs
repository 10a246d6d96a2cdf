/*
 * Shows a row of five cells, each with a star and its chance in one kind of draw. Build makes the
 * cells and collects their labels in Label_Persent; SetUI then fills them from the rules through
 * Percent, which picks the table by type_persent.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The odds of stars 1 to 5 in one draw.</summary>
public sealed class BTN_Persent : Redrawn
{
    public const int GemTurrets = 0;
    public const int BoxTurrets = 1;
    public const int GemStones = 2;
    public const int GemSkins = 3;

    private const float PerPercent = 100f;

    public required int type_persent { get; init; }

    public Label[] Label_Persent { get; } = new Label[5];

    public static Node Build(int type)
    {
        var odds = new BTN_Persent { type_persent = type };
        // Star s has its label at index s - 1. Select is lazy, so the labels are stored only as
        // the cells are walked, which must happen before SetUI.
        var cells = Enumerable.Range(1, odds.Label_Persent.Length).Select(star => Ui.Lines(
            Ui.Row(Ui.Icon("star_full", 26f), Ui.Text($"{star}", Style.Button.In(Rules.Get_Color_Star(star))).Width(20f)).Gap(2f),
            Ui.Label(out odds.Label_Persent[star - 1], Style.Heading.Centred)));
        return Ui.Row(cells).Pad(Ui.Gap).Backed(Palette.Well).With(odds);
    }

    public override void SetUI()
    {
        for (var star = 1; star <= Label_Persent.Length; star++)
        {
            var (label, percent) = (Label_Persent[star - 1], Percent(star));
            label.Text = $"{NumberText.Float(percent)}%";
            // Dims the whole cell, star included, when that star cannot be drawn.
            label.Node.Parent!.Alpha = percent > 0f ? 1f : DrawButton.DimAlpha;
        }
    }

    /// <summary>
    /// The first three tables hold hundredths of a percent, so 250 becomes 2.5; the skin table is
    /// in percent already.
    /// </summary>
    private float Percent(int star) => type_persent switch
    {
        GemTurrets => Rules.Get_Persent_Draw_Turret_Gem(star) / PerPercent,
        BoxTurrets => Rules.Get_Persent_Draw_Turret_Gift_0(star) / PerPercent,
        GemStones => Rules.Get_Persent_Draw_Stone_Gem(star) / PerPercent,
        _ => Rules.Get_Persent_Draw_Skin_Gem(star),
    };
}
