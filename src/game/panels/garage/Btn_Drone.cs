/*
 * Builds a row for each drone number that belongs to the asked purse, sorted by price. The
 * constructor fixes name and ability, while SetUI reads level, ownership and selection from the
 * record and passes the last two to ShowAction in the base class. SetUI_FP can also be called
 * alone to refresh just the damage figure.
 */
using System.Globalization;

namespace Gunwagon.Game.Panels;

/// <summary>A drone: bought once, then selected to fly beside the car. Its ability counts from the moment it is owned.</summary>
public sealed class Btn_Drone : GarageRow
{
    /// <summary>
    /// Splits the drones between the two lists: a number in here appears only under purple gems,
    /// and one left out appears under the other purse. Drone 5 is in here, so List keeps it when
    /// purse is PurpleGem and drops it otherwise.
    /// </summary>
    private static readonly int[] SoldForPurpleGems = [4, 5, 6, 7, 8, 9, 17, 18, 19, 20];

    private readonly Label Label_Lv;
    private readonly Label Label_Drone_Damage;

    private Btn_Drone(GameScript_Lobby lobby, int drone, Purse purse)
        : base(lobby, drone, purse, BuyHandler(purse), nameof(lobby.toselect_drone))
    {
        Ui.ListRow(
                Ui.Slot($"drone_{drone}"),
                Ui.Lines(
                    RowParts.Title(Rules.DroneName(drone), out Label_Lv),
                    RowParts.Figure("icon_damage", out Label_Drone_Damage).As(out var damage),
                    Ui.Label(out var ability, RowParts.Detail, Ability(drone))).Gap(-2f),
                Actions)
            .Named($"drone_{drone}").With(this).With(new EffectAnchor(Anchor.POS_UI_DRONE, drone));
        // DroneId.None has a row too, so that flying without a drone can be selected; it has no
        // damage or level to show.
        damage.Shown = Label_Lv.Node.Shown = drone != DroneId.None;
        ability.Node.Shown = ability.Text.Length > 0;
    }

    protected override double Price => Rules.Get_Price_Drone(Numb);

    /// <summary>The drones sold for gems or for purple gems, cheapest first.</summary>
    public static Node List(GameScript_Lobby lobby, Purse purse) =>
        Ui.OnDemand(() => Ui.Scroll(Enumerable.Range(0, Rules.MAX_INDEX_DRONE + 1)
            .Where(drone => SoldForPurpleGems.Contains(drone) == (purse == Purse.PurpleGem))
            .OrderBy(Rules.Get_Price_Drone)
            .Select(drone => new Btn_Drone(lobby, drone, purse).Node)));

    public override void SetUI()
    {
        Label_Lv.Write(stackalloc char[RowParts.TextRoom], CultureInfo.CurrentCulture, $"LV.{Record.item_Lv[Numb]}");
        SetUI_FP();
        ShowAction(owned: Numb == DroneId.None || Record.item_unlock[Numb], Record.Selected_Drone);
    }

    public void SetUI_FP() => RowParts.ShowShareOfDamage(Label_Drone_Damage, (int)Rules.GetData_Drone(Numb));

    /// <summary>
    /// Static because its result is an argument to the base constructor, when the instance cannot
    /// be used yet.
    /// </summary>
    private static string BuyHandler(Purse purse) =>
        purse == Purse.PurpleGem ? nameof(Lobby.tobuy_drone_p_gem) : nameof(Lobby.tobuy_drone);

    /// <summary>
    /// A stat bonus takes precedence over the chest opener's text. With neither, the empty text
    /// makes the constructor hide the label.
    /// </summary>
    private static string Ability(int drone) => Rules.Get_Ability_Drone(drone) switch
    {
        { Stat: not Stat.None } bonus => Rules.Get_String_Drone_Collection_Data(bonus.Stat, bonus.Value),
        _ => drone == DroneId.ChestOpener ? $"[99ff00]{UpgradeCaptions.OpensChests}" : "",
    };
}
