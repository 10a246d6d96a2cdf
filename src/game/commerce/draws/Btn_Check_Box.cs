using System.Globalization;

namespace Gunwagon.Game.Commerce;

/// <summary>A button that takes boxes: it shows how many are held of how many, and a dot when they are enough.</summary>
public sealed class Btn_Check_Box : DrawButton
{
    public required int Needbox { get; init; }

    public int Box_Type { get; init; }

    public required Label Label_Now { get; init; }

    public required Node REDICON { get; init; }

    private (int, CultureInfo?, string?) shown = (-1, null, null);

    protected override bool CanPay => Record.Gift[Box_Type] >= Needbox;

    public override void SetUI()
    {
        base.SetUI();
        // Redrawn after every save, each second: the count's text is made again only when it or the culture has changed.
        if (shown != (Record.Gift[Box_Type], CultureInfo.CurrentCulture, Label_Now.Text))
        {
            Label_Now.Text = $"{Record.Gift[Box_Type]}/{Needbox}";
            shown = (Record.Gift[Box_Type], CultureInfo.CurrentCulture, Label_Now.Text);
        }

        Label_Now.Color = CanPay ? Palette.Good : Palette.Danger;
        REDICON.Shown = CanPay;
    }
}
