/*
 * Spends leftover gems, purple gems and skin tickets on booster and skin draws. DrawGear builds a
 * table of offers, each with its shop page, button name, price and a function that says how much
 * may be spent, and works through it from the top. Tickets adds two offers for a kind of ticket.
 * Shop runs this as its last step, so the turret draws and Outfit have had their turn at the
 * purse.
 */
using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int GearDrawsTab = 3;
    private const int BoosterDrawsPage = 0;
    private const int SkinDrawsPage = 1;

    /// <summary>
    /// Draws boosters and skins, the longest runs first, with what the other spending leaves: gems beyond a run of ten turrets,
    /// a small share of the purple gems, and every skin ticket.
    /// </summary>
    private void DrawGear()
    {
        var draws = Draw_Tb_Manager.instance;
        // Kept back from the gem offers: with 900 here, a run at 300 needs a purse of 1200.
        var gems = Shop_Item_Manager.instance.PRICE_TR_GEM[1];
        (int Page, string Button, Func<double> Spare, int Price)[] offers =
        [
            (BoosterDrawsPage, "tobuy_tb_gem 2", () => Lobby.Now_Gem() - gems, draws.Price_buy_tb_gem[2]),
            (BoosterDrawsPage, "tobuy_tb_gem 1", () => Lobby.Now_Gem() - gems, draws.Price_buy_tb_gem[1]),
            (BoosterDrawsPage, "tobuy_tb_mat 2", () => Lobby.Now_PGem() * CheapShare, draws.Price_buy_tb_pupple_gem[2]),
            (BoosterDrawsPage, "tobuy_tb_mat 1", () => Lobby.Now_PGem() * CheapShare, draws.Price_buy_tb_pupple_gem[1]),
            (SkinDrawsPage, "tobuy_skin_gem 3", () => Lobby.Now_Gem() - gems, draws.Price_buy_skin_gem[3]),
            (SkinDrawsPage, "tobuy_skin_gem 2", () => Lobby.Now_Gem() - gems, draws.Price_buy_skin_gem[2]),
            (SkinDrawsPage, "tobuy_skin_gem 1", () => Lobby.Now_Gem() - gems, draws.Price_buy_skin_gem[1]),
            .. Enumerable.Range(1, Draw_Tb_Manager.TicketKinds).SelectMany(kind => Tickets(kind)),
        ];
        foreach (var (page, name, spare, price) in offers)
        {
            // The spare amount is worked out anew on each pass. At 5000 purple gems and a price of
            // 450, shares of 500 and then 455 pay for a run, and 410 ends the offer.
            for (var runs = 0; runs < 10 && spare() >= price && OpenShop(GearDrawsTab, page)
                && GameDriver.FindButton(name) is { } button; runs++)
            {
                var before = spare();
                game.Click(button).Wait(0.3f);
                ClickIfThere(CloseButton);

                // A purse no smaller than before means that nothing was bought, so the next offer
                // gets its turn.
                if (spare() >= before)
                {
                    break;
                }

                milestones.News(Now);
            }
        }
    }

    /// <summary>
    /// The 11x offer stands first, so the single one draws on what it leaves.
    /// </summary>
    private static (int, string, Func<double>, int)[] Tickets(int kind) =>
    [
        (SkinDrawsPage, $"tobuy_skin_ticket_11x {kind}", () => Record.Skin_Material[kind], Draw_Tb_Manager.Price_buy_skin_ticket_11x),
        (SkinDrawsPage, $"tobuy_skin_ticket {kind}", () => Record.Skin_Material[kind], Draw_Tb_Manager.Price_buy_skin_ticket),
    ];
}
