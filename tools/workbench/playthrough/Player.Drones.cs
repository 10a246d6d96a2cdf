using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int DronesTab = 2;

    /// <summary>
    /// Buys the cheapest drone not yet owned on each page whose purse pays for it, and flies the dearest owned. Every drone
    /// hits as hard as the next, so the price is what tells a better one.
    /// </summary>
    private void FlyDrones()
    {
        (int Page, Purse Purse, string Buy)[] pages =
            [(0, Purse.Gem, nameof(Lobby.tobuy_drone)), (1, Purse.PurpleGem, nameof(Lobby.tobuy_drone_p_gem))];
        var owned = new List<(int Drone, int Page)>();
        foreach (var (page, purse, buy) in pages)
        {
            if (!Open(PanelId.Upgrade) || !OpenTab(Lobby.UI_STATE_T_UPGRADE, DronesTab)
                || (!OpenTab(Lobby.UI_STATE_MID_T_UPGRADE_DRONE, page) && page > 0))
            {
                continue;
            }

            var row = GameDriver.Active<Btn_Drone>().Where(row => row.Numb != DroneId.None && !Record.item_unlock[row.Numb])
                .OrderBy(row => Rules.Get_Price_Drone(row.Numb)).FirstOrDefault();
            if (row is not null && Lobby.Held(purse) >= Rules.Get_Price_Drone(row.Numb)
                && GameDriver.FindButton(buy, row.Node) is { } button)
            {
                game.Click(button).Wait(0.3f);
                if (Record.item_unlock[row.Numb])
                {
                    milestones.News(Now);
                }
            }

            owned.AddRange(GameDriver.Active<Btn_Drone>().Where(row => row.Numb != DroneId.None && Record.item_unlock[row.Numb])
                .Select(row => (row.Numb, page)));
        }

        var best = owned.OrderByDescending(each => Rules.Get_Price_Drone(each.Drone)).FirstOrDefault((Drone: DroneId.None, Page: 0));
        if (best.Drone != DroneId.None && best.Drone != Record.Selected_Drone && Open(PanelId.Upgrade)
            && OpenTab(Lobby.UI_STATE_T_UPGRADE, DronesTab) && (OpenTab(Lobby.UI_STATE_MID_T_UPGRADE_DRONE, best.Page) || best.Page == 0))
        {
            var row = GameDriver.Active<Btn_Drone>().Find(row => row.Numb == best.Drone);
            if (row is not null && GameDriver.FindButton(nameof(Lobby.toselect_drone), row.Node) is { } select)
            {
                game.Click(select).Wait(0.3f);
            }
        }
    }
}
