/*
 * Builds one row per car from the battle car table, keyed by car index. The constructor fills in
 * what the table fixes: name, TP, health, ability and the name of the car needed first. SetUI
 * reads what play changes, the level and ownership, from the record and leaves the choice of
 * button to ShowAction in the base class.
 */
using System.Globalization;

namespace Gunwagon.Game.Panels;

/// <summary>A battle car: bought once the car before it is owned, then selected to be driven.</summary>
public sealed class Btn_BattleCar : GarageRow
{
    private readonly RefBattlecar car;
    private readonly Label Label_Lv;

    private Btn_BattleCar(GameScript_Lobby lobby, int index, RefBattlecar car)
        : base(lobby, index, (Purse)car.BC_BUY_TYPE, nameof(lobby.tobuy_battlecar), nameof(lobby.toselect_battelcar))
    {
        // Price reads this field, which is set only after the base constructor has run, so that
        // constructor must not ask for the price.
        this.car = car;
        Ui.ListRow(
                Ui.Stack(Ui.Icon($"bc_{index}", 88f)).Size(104f, Ui.SlotSize).Backed(Palette.Well),
                Ui.Lines(
                    RowParts.Title(Rules.Get_String_Name_BattleCar(index), out Label_Lv),
                    Ui.Row(RowParts.Figure("icon_tp", out var tp).Width(92f), RowParts.Figure("icon_heart", out var hp)),
                    Ui.Label(out var ability, RowParts.Detail.In(Palette.Good))).Gap(-2f),
                Actions)
            .Named($"bc_{index}").With(this).With(new EffectAnchor(Anchor.POS_UI_BATTLECAR, index));
        (tp.Text, hp.Text) = ($"{car.BC_TP}", $"{car.BC_HP}");
        ability.Text = Rules.Get_String_Turret_Collection_Data(car.BC_SP_INDEX, car.BC_SP_VAL);
        ability.Node.Shown = car.BC_SP_INDEX != Stat.None;
        Label_Lock_Name.Text = $"{UpgradeCaptions.GetFirst} ({Rules.Get_String_Name_BattleCar(car.BC_LOCKED)})";
    }

    protected override double Price => car.BC_BUY_PRICE;

    public static Node List(GameScript_Lobby lobby, Purse purse) =>
        Ui.OnDemand(() => Ui.Scroll(DataTableManager.Instance.refBattlecar
            .Where(row => (Purse)row.Value.BC_BUY_TYPE == purse)
            .Select(row => new Btn_BattleCar(lobby, row.Key, row.Value).Node)));

    public override void SetUI()
    {
        Label_Lv.Write(stackalloc char[RowParts.TextRoom], CultureInfo.CurrentCulture, $"LV.{Record.Car_Lv[Numb]}");
        // A BC_LOCKED of 0 means that no other car is needed. With 3, the row stays locked until
        // Car_Have[3] is true.
        ShowAction(Record.Car_Have[Numb], Record.Selected_Car, locked: car.BC_LOCKED != 0 && !Record.Car_Have[car.BC_LOCKED]);
    }
}
