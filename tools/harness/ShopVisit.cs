namespace Gunwagon.Harness;

/// <summary>Finds a player's way through the shop.</summary>
public static class ShopVisit
{
    /// <summary>Clicks through to a page, by the indices of its tab and of its inner tab.</summary>
    public static GameDriver OpenShop(this GameDriver game, int tab, int inner = 0)
    {
        var lobby = GameScript_Lobby.instance;
        if (!lobby.IsOpen(PanelId.Shop))
        {
            game.Click(lobby.View.PanelButtons[PanelId.Shop].Node).Wait(0.2f);
        }

        game.Click(lobby.UI_STATE_T_SHOP.Button(tab)!);
        return InnerTabs(tab).Button(inner) is { } button ? game.Click(button) : game;
    }

    /// <summary>The row of inner tabs under a tab of the shop.</summary>
    public static TabRow InnerTabs(int tab)
    {
        var lobby = GameScript_Lobby.instance;
        TabRow[] rows = [lobby.UI_STATE_MID_T_SHOP, lobby.UI_STATE_MID2_T_SHOP, lobby.UI_STATE_4_2, lobby.UI_STATE_4_3_Summon];
        return rows[tab];
    }
}
