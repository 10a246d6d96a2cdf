/*
 * Hands out the shop's products and tells the player about them. BuySuccess settles the goods
 * first, then grants them, raises the counters, announces the result, saves and refreshes the
 * shop. SetUI_Shop_Event keeps the event material on the product tiles in step with the running
 * event.
 */
namespace Gunwagon.Game.Commerce;

public sealed partial class Shop_Script
{
    private const int BonusBoxes = 3;

    public List<ProductTile> ProductTiles { get; } = [];

    /// <summary>The event material on each product tile that has some.</summary>
    public List<ItemSlot> ON_EVENT_MAT_ITEMS { get; } = [];

    /// <summary>Grants a product, owned already or not: its tile and the coupons decide who may have it.</summary>
    public void BuySuccess(int itemnum)
    {
        if (itemnum is < 0 or >= Catalogue.Counters)
        {
            return;
        }

        // The record has 20 counters but the catalogue only 16 products. Numbers 16 to 19 get an
        // empty product, so their counters still rise.
        var product = Catalogue.Products.ElementAtOrDefault(itemnum) ?? new Product();
        // Asked once, before anything is granted, because a granted turret could itself fill the
        // bag. The grant and the announcement then use the same choice. Products without a
        // substitute keep their ordinary goods.
        var goods = Rules.Bool_Can_Get_Turret_Numb(1) ? product.Goods : product.FullBagGoods ?? product.Goods;
        var events = Event_Main.instance;
        var extra = events.ON_Event_Drop_Event_Material && product.EventMaterial > 0
            ? new Amount(events.Drop_Event_Material_Index, product.EventMaterial)
            : default;

        Grant(product.WithGems(goods));
        Lobby.GetMaterial_Numb(extra.Index, extra.Count);
        Lobby.Plus_Vip_IAP(product.Vip);
        // The |= only ever switches this on; buying another product leaves it as it was.
        Record.ITEM_BUY[ProductId.AutoFireItem] |= itemnum == ProductId.AdFree;
        // From here on Catalogue.Owns is true for the product, so its tile no longer offers it.
        Record.INAPP[itemnum]++;
        Record.INAPP_BUY++;
        Announce(itemnum, product, product.WithGems(goods), extra);

        // Saved after goods and counters have both changed, so neither is stored without the
        // other.
        Lobby.PlayerData_Save();
        Check_GoalPack_UI();
        CheckItem_Buy_Btn();
        SetAutoBtn();
        DataManager.Instance.SaveData_Cloud_Draw();
    }

    /// <summary>
    /// Only 0 grants anything; other numbers just save and refresh.
    /// </summary>
    public void BuySuccess_Etc(int itemnum)
    {
        if (itemnum == 0)
        {
            Lobby.Plus_TurretBox(BonusBoxes);
            Effects.SystemMessage(FeedbackCaptions.Received, MessageKind.Success);
        }

        Lobby.PlayerData_Save();
        Check_GoalPack_UI();
    }

    /// <summary>No product is granted by name.</summary>
    public void BuySuccess_String(string string_name_)
    {
    }

    /// <summary>
    /// Slots are built hidden, so this must also run after new tiles are made, as ProductTile.Drawn
    /// does.
    /// </summary>
    public void SetUI_Shop_Event()
    {
        var events = Event_Main.instance;
        foreach (var item in ON_EVENT_MAT_ITEMS)
        {
            item.Node.Shown = events.ON_Event_Drop_Event_Material;
            item.Icon.Name = Rules.Get_Sprite_Name_Material(events.Drop_Event_Material_Index);
        }
    }

    /// <summary>
    /// A drone is a flag, so granting one twice changes nothing.
    /// </summary>
    private static void Grant(params IEnumerable<ItemGrant> goods)
    {
        foreach (var item in goods)
        {
            switch (item.Type)
            {
                case ItemType.Turret:
                    Lobby.Get_Turret_No_Save(item.Index);
                    break;
                case ItemType.Drone:
                    Record.item_unlock[item.Index] = true;
                    break;
                default:
                    Lobby.Get_Item_By_Type(item);
                    break;
            }
        }
    }

    /// <summary>
    /// The first match wins, so the order matters: the drone pack has goods too and would otherwise
    /// get the general popup. The purple gem message comes on top of whichever was chosen.
    /// </summary>
    private static void Announce(int itemnum, Product product, ItemGrant[] goods, Amount extra)
    {
        if (itemnum == ProductId.AdFree || product.Track > 0)
        {
            Effects.SystemMessage($"{ShopCaptions.ProductName(itemnum)} {FeedbackCaptions.Received}", MessageKind.Success);
            Effects.AudioPlay_Success(Sounds.SuccessReward);
        }
        else if (itemnum == ProductId.Drones)
        {
            Effects.SystemMessage_GET_IAP_PACK(itemnum, goods);
        }
        else if (product.Goods.Length > 0)
        {
            Effects.Make_Popup_IAP_New(itemnum, extra.Index, extra.Count, goods);
        }
        else if (product.Gems > 0)
        {
            Effects.Popup_Full_GetGem(product.Gems);
        }

        if (product.PurpleGems > 0)
        {
            Effects.SystemMessage_GetMaterial(MaterialId.PurpleGem, product.PurpleGems);
        }
    }
}
