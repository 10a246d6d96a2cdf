using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int DailyProductsPage = 0;
    private const int ProductsPage = 1;

    /// <summary>Claims every product of the shop that is due, since each is free from its level on, one at a time.</summary>
    private void ClaimProducts()
    {
        (int Page, bool Daily)[] pages = [(DailyProductsPage, true), (ProductsPage, false)];
        foreach (var (page, daily) in pages)
        {
            foreach (var product in Catalogue.Page(daily).Where(Catalogue.IsDue).ToList())
            {
                if (OpenShop(OffersTab, page) && GameDriver.FindButton($"Product {product}") is { } claim)
                {
                    game.Click(claim).Wait(0.3f);
                    if (Catalogue.Owns(product))
                    {
                        milestones.News(Now);
                    }

                    Dismiss();
                }
            }
        }
    }
}
