/*
 * Shows a banner for one advertised pack. Build prepares a hidden picture for each pack, and the
 * first frame draws one at random and reveals it. The main button closes the banner and opens the
 * shop, while the close button and the back key only close it.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The banner that now and then points the player to one of the shop's packs.</summary>
public sealed class UI_Iap_Ads : TimedNotice
{
    /// <summary>
    /// Pictures are built in this order, so Ads_Index serves both lists. Each entry must be a valid
    /// index into Catalogue.Products.
    /// </summary>
    private static readonly int[] Advertised = [ProductId.AdFree, ProductId.Drones];

    public required Node[] OB_IAP_ADS { get; init; }

    public int Ads_Index { get; private set; }

    protected override float Patience => 30f;

    public static Node Build()
    {
        // Created before its node because the buttons need its methods; the node takes it as a
        // component at the end.
        var banner = new UI_Iap_Ads { OB_IAP_ADS = [.. Advertised.Select(Picture)] };
        var close = Ui.CloseButton(banner.DesThis).Floating().Pin(Align.End, Align.Start).At(-20f, -84f);
        Node[] content = [.. banner.OB_IAP_ADS, close];
        return Windows.Framed(ShopCaptions.FreePack, Palette.Violet, banner.togo_shop, FeedbackCaptions.ShowMe, content).With(banner);
    }

    public void togo_shop()
    {
        DesThis();
        GameScript_Lobby.instance.to_Shop_Iap();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Ads_Index = Rand.Int(0, Advertised.Length - 1);
        // A drawn pack that is already owned gives way to entry 0.
        if (Catalogue.Owns(Advertised[Ads_Index]))
        {
            Ads_Index = 0;
        }

        OB_IAP_ADS[Ads_Index].Show();
    }

    protected override void OnFrame()
    {
        if (Input.TakeBack())
        {
            DesThis();
        }
    }

    private static Node Picture(int product) =>
        Ui.Column(
                Windows.Emblem($"product_{product}", Palette.Gold).Height(250f),
                Ui.Text(ShopCaptions.ProductName(product), Style.Banner.Sized(38f)),
                Ui.Text(ShopCaptions.ProductNote(product), Style.Body.Centred.Wrapped(2)),
                Ui.Text(ShopCaptions.FreeFromLevel.Format(Catalogue.Products[product].Level), Style.Heading.Centred.In(Palette.Accent)))
            .Hidden();
}
