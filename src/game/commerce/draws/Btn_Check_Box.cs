namespace Gunwagon.Game.Commerce;

/// <summary>A button that takes boxes: it shows how many are held of how many, and a dot when they are enough.</summary>
public sealed class Btn_Check_Box : DrawButton
{
    public required int Needbox { get; init; }

    public int Box_Type { get; init; }

    public required Label Label_Now { get; init; }

    public required Node REDICON { get; init; }

    protected override bool CanPay => Record.Gift[Box_Type] >= Needbox;

    public override void SetUI()
    {
        base.SetUI();
        Label_Now.Text = $"{Record.Gift[Box_Type]}/{Needbox}";
        Label_Now.Color = CanPay ? Palette.Good : Palette.Danger;
        REDICON.Shown = CanPay;
    }
}
