using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int EscortsPage = 1;
    private const int WeaponsPage = 3;

    private static readonly int[] Parts = [.. Btn_Unlock_Slot.Escorts, .. Btn_Unlock_Slot.Planes, .. Btn_Unlock_Slot.Weapons];

    /// <summary>
    /// Builds the part that it saves up for, and every other one that its stones pay for, since each shoots, and raises the
    /// built ones. Other stones that a turret on the car still takes are spent only while the price is a small share of them.
    /// </summary>
    private void BuildParts()
    {
        var turrets = TurretStars().ToHashSet();
        bool Spare(Amount price) => price.Count <= Lobby.Now_Material(price.Index) * (turrets.Contains(Star(price)) ? CheapShare : 1);
        for (var page = EscortsPage; page <= WeaponsPage; page++)
        {
            if (!Open(PanelId.Lab) || !OpenTab(Lobby.UI_STATE_T_ARTIPACT, GarageTab) || !OpenTab(Lobby.UI_STATE_T_2_1_SKIN, page))
            {
                continue;
            }

            foreach (var row in GameDriver.Active<Btn_Unlock_Slot>())
            {
                var price = Rules.GetData_Craft_Price_Slot(row.Numb);
                if (!Record.Bool_Slot[row.Numb] && (Spare(price) || (price == SavedPart() && Lobby.Now_Material(price.Index) >= price.Count))
                    && GameDriver.FindButton(nameof(row.tounlock_slot), row.Node) is { } build)
                {
                    game.Click(build).Step();
                    if (Record.Bool_Slot[row.Numb])
                    {
                        milestones.News(Now);
                    }
                }

                for (var raises = 0; raises < 10 && Record.Bool_Slot[row.Numb]
                    && Record.Lv_Slot[row.Numb] < Rules.GetData_MaxLv_Slot(row.Numb)
                    && Spare(Rules.GetData_Upgrade_Price_Slot(row.Numb, Record.Lv_Slot[row.Numb]))
                    && GameDriver.FindButton(nameof(row.toupgrade_slot), row.Node) is { } upgrade; raises++)
                {
                    var level = Record.Lv_Slot[row.Numb];
                    game.Click(upgrade).Step();
                    if (Record.Lv_Slot[row.Numb] == level)
                    {
                        break;
                    }

                    milestones.News(Now);
                }
            }
        }
    }

    /// <summary>The star of the stones that the part saved up for takes, which are not made into others; 0 for none.</summary>
    private static int SavedStar() => SavedPart() is { Count: > 0 } price ? Star(price) : 0;

    /// <summary>The price of the cheapest unbuilt part, by the star of its stones, once the garage is open.</summary>
    private static Amount SavedPart() =>
        Record.playerLevel < Math.Max(Unlock_Lv_Manager.instance.LV_LAB_BTN, Unlock_Lv_Manager.instance.LV_LAB_BC_TAP)
            ? default
            : Parts.Where(part => !Record.Bool_Slot[part]).Select(Rules.GetData_Craft_Price_Slot).OrderBy(Star)
                .ThenBy(price => price.Count).FirstOrDefault();

    private static int Star(Amount stones) => stones.Index - MaterialId.Stone1 + 1;
}
