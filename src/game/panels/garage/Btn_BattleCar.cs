namespace Gunwagon.Game.Panels;

/// <summary>A battle car: bought once the car before it is owned, then selected to be driven.</summary>
public sealed class Btn_BattleCar : RedrawnOnTimer
{
    private readonly RefBattlecar car;
    private readonly Label Label_Lv;
    private readonly PriceButton Btn_Buy;
    private readonly Node Btn_Select;
    private readonly Node Btn_Selected;
    private readonly Node Btn_LockOb;

    private Btn_BattleCar(GameScript_Lobby lobby, int index, RefBattlecar car)
    {
        (Numb, this.car) = (index, car);
        var buyCaption = Purse == Purse.SurvivalRecord ? UpgradeCaptions.BestWave.Text : null;
        Ui.ListRow(
                Ui.Stack(Ui.Icon($"bc_{index}", 88f)).Size(104f, Ui.SlotSize).Backed(Palette.Well),
                Ui.Lines(
                    RowParts.Title(Rules.Get_String_Name_BattleCar(index), out Label_Lv),
                    Ui.Row(RowParts.Figure("icon_tp", out var tp).Width(92f), RowParts.Figure("icon_heart", out var hp)),
                    Ui.Label(out var ability, RowParts.Detail.In(Palette.Good))).Gap(-2f),
                RowParts.Actions(
                    Ui.Price(out Btn_Buy, Purse.Icon(), null, buyCaption).Sending(lobby, nameof(lobby.tobuy_battlecar), index),
                    RowParts.SelectButton().Sending(lobby, nameof(lobby.toselect_battelcar), index).As(out Btn_Select),
                    RowParts.SelectedMarker().As(out Btn_Selected),
                    RowParts.Locked(out var needs).As(out Btn_LockOb)))
            .Named($"bc_{index}").With(this).With(new EffectAnchor(Anchor.POS_UI_BATTLECAR, index));
        (tp.Text, hp.Text) = ($"{car.BC_TP}", $"{car.BC_HP}");
        ability.Text = Rules.Get_String_Turret_Collection_Data(car.BC_SP_INDEX, car.BC_SP_VAL);
        ability.Node.Shown = car.BC_SP_INDEX != Stat.None;
        needs.Text = $"{UpgradeCaptions.Requires} ({Rules.Get_String_Name_BattleCar(car.BC_LOCKED)})";
    }

    public int Numb { get; }

    private Purse Purse => (Purse)car.BC_BUY_TYPE;

    public static Node List(GameScript_Lobby lobby, Purse purse) =>
        Ui.Scroll(DataTableManager.Instance.refBattlecar
            .Where(row => (Purse)row.Value.BC_BUY_TYPE == purse)
            .Select(row => new Btn_BattleCar(lobby, row.Key, row.Value).Node));

    public override void SetUI()
    {
        Label_Lv.Text = $"LV.{Record.Car_Lv[Numb]}";
        if (Record.Car_Have[Numb])
        {
            RowParts.ShowOnly(Record.Selected_Car == Numb ? Btn_Selected : Btn_Select);
        }
        else
        {
            RowParts.ShowOnly(car.BC_LOCKED == 0 || Record.Car_Have[car.BC_LOCKED] ? Btn_Buy.Node : Btn_LockOb);
        }

        CheckBtn();
    }

    public void CheckBtn() => Btn_Buy.Offer(car.BC_BUY_PRICE, Lobby.Held(Purse));
}
