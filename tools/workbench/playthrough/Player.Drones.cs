using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int DronesTab = 2;

    /// <summary>
    /// Buys the cheapest drone not yet owned on each page whose purse pays for it. A drone flies once it is bought, and every
    /// drone hits as hard as the next while its ability counts from the moment it is owned, so none is worth flying instead.
    /// </summary>
    private void FlyDrones()
    {
        (int Page, Purse Purse, string Buy)[] pages =
            [(0, Purse.Gem, nameof(Lobby.tobuy_drone)), (1, Purse.PurpleGem, nameof(Lobby.tobuy_drone_p_gem))];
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
        }
    }
}
