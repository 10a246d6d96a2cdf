namespace Gunwagon.Game.Panels;

/// <summary>One upgrade of a lab: its level, its effect now and next, and the price of the next level until the cap.</summary>
public abstract class UpgradeRow : RedrawnOnTimer
{
    private readonly Lab lab;
    private readonly Purse purse;
    private readonly Label Label_Lv;
    private readonly Label Label_Value;
    private readonly Label Label_Locked_Lv;
    private readonly Node Btn_Max;
    private readonly Node Btn_Locked;

    protected UpgradeRow(Lab lab, int kind, Caption name, Purse purse)
    {
        (this.lab, Numb, this.purse) = (lab, kind, purse);
        Ui.ListRow(
                Ui.Slot($"{lab.Icons}_{kind}"),
                Ui.Lines(RowParts.Title(name, out Label_Lv), Ui.Label(out Label_Value, Style.Dim)).Gap(4f),
                RowParts.Actions(
                    Ui.Price(out var upgrade, purse.Icon(), null),
                    RowParts.MaxMarker().As(out Btn_Max),
                    Ui.LockMarker(out Label_Locked_Lv).As(out Btn_Locked)))
            .Named($"{lab.Icons}_{kind}").With(this).With(new EffectAnchor(lab.Anchor, kind));
        Btn_Upgrade = upgrade;
    }

    public int Numb { get; }

    /// <summary>The player level from which the row can be bought.</summary>
    public int Locked_Lv { get; init; }

    /// <summary>Whether the wallet covered the price when the row was last drawn.</summary>
    public bool Bool_Can_Upgrade { get; private set; }

    protected PriceButton Btn_Upgrade { get; }

    protected override bool Repeats => false;

    public override void SetUI()
    {
        var level = lab.Level(Numb);
        var (locked, capped) = (Record.playerLevel < Locked_Lv, level >= lab.Cap(Numb));
        Label_Lv.Text = $"LV.{level}";
        Label_Locked_Lv.Text = $"Lv.{Locked_Lv}";
        Label_Value.Text = capped && !locked
            ? $"[99ff00]{lab.Effect(Numb, level)}"
            : $"{lab.Effect(Numb, level)} -> [99ff00]{lab.Effect(Numb, level + 1)}";
        RowParts.ShowOnly(locked ? Btn_Locked : capped ? Btn_Max : Btn_Upgrade.Node);
        CheckBtn();
    }

    public void CheckBtn() => Bool_Can_Upgrade = Btn_Upgrade.Offer(lab.Price(Numb, lab.Level(Numb)), Lobby.Held(purse));
}
