/*
 * Sells and gives out boosters and skins for gems, purple gems, skin tickets or a video. The paid
 * purchases let TryPay test and take the price, then draw, which updates ownership and spares in
 * Record, and end in SaveDraw, which saves and redraws. The buttons and TBVIEW_SCRIPT are set from
 * outside and must be there by the first frame, when SetUI_TB_Draw uses them. Get_Tb_by_Type gives
 * boosters without payment and leaves the saving to its caller.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The draws of boosters and skins. Their type, 1 to 3, is a run of 1, 11 or 55, and indexes prices and buttons.</summary>
public sealed class Draw_Tb_Manager : Component
{
    /// <summary>A skin ticket of kind k draws skins of star k + 1.</summary>
    public const int TicketKinds = 5;

    public const int Price_buy_skin_ticket = 10;
    /// <summary>
    /// Eleven draws at 10 tickets each, so the longer run brings no discount.
    /// </summary>
    public const int Price_buy_skin_ticket_11x = 110;

    public static Draw_Tb_Manager instance { get; private set; } = null!;

    /// <summary>
    /// Index 0 is a filler, as types count from 1. Here 100 gems buy 1 booster and 1000 buy 11, so
    /// the longer run charges for ten.
    /// </summary>
    public int[] Price_buy_tb_gem { get; } = [0, 100, 1000];

    public int[] Price_buy_tb_pupple_gem { get; } = [0, 3, 30];

    /// <summary>
    /// The one price list with a third run: 55 skins for 10,000 gems, the same rate as 11 for 2000.
    /// </summary>
    public int[] Price_buy_skin_gem { get; } = [0, 200, 2000, 10_000];

    public UI_TB_VIEW TBVIEW_SCRIPT { get; set; } = null!;

    public PriceButton[] Sprite_Btn_Buy_Tb_Gem { get; } = new PriceButton[3];

    public Node[] Btn_Buyed_TB_Gem { get; } = new Node[3];

    public PriceButton[] Sprite_Btn_Buy_Tb_P_Gem { get; } = new PriceButton[3];

    public PriceButton[] Sprite_Btn_Buy_Skin_Gem { get; } = new PriceButton[4];

    /// <summary>
    /// One slot more than there are kinds, because kinds count from 1 and index the array directly.
    /// </summary>
    public PriceButton[] Sprite_Btn_Buy_Skin_Ticket { get; } = new PriceButton[TicketKinds + 1];

    public PriceButton[] Sprite_Btn_Buy_Skin_Ticket_11x { get; } = new PriceButton[TicketKinds + 1];

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static EffectManager Effects => EffectManager.instance;

    public static int RunLength(int type) => type switch
    {
        1 => 1,
        2 => 11,
        3 => 55,
        _ => 0,
    };

    public void tobuy_tb_gem(int type_)
    {
        if (TryPay(Lobby.Now_Gem(), Price_buy_tb_gem[type_], Lobby.Minus_Gem))
        {
            // Marks this run as bought, for which SetUI_TB_Draw hides its gem button and shows the
            // bought mark. Set before SaveDraw, so that the save and the redraw both see it.
            Record.Oneday_Shop_Buyed[type_] = true;
            Get_Eq_Drawed_TB(type_);
            SaveDraw(skins: false);
        }
    }

    public void tobuy_tb_mat(int type_)
    {
        // Purple gems set no bought mark, so this button stays in view after a purchase.
        if (TryPay(Lobby.Now_PGem(), Price_buy_tb_pupple_gem[type_], Lobby.Minus_PGem))
        {
            Get_Eq_Drawed_TB(type_);
            SaveDraw(skins: false);
        }
    }

    public void tobuy_skin_gem(int type_)
    {
        if (TryPay(Lobby.Now_Gem(), Price_buy_skin_gem[type_], Lobby.Minus_Gem))
        {
            Get_Eq_Drawed_SKIN(type_);
            SaveDraw(skins: true);
        }
    }

    public void tobuy_skin_ticket(int skin_mat_index) => BuyWithTickets(skin_mat_index, Price_buy_skin_ticket, Get_Eq_Drawed_SKIN_by_Rare);

    public void tobuy_skin_ticket_11x(int skin_mat_index) =>
        BuyWithTickets(skin_mat_index, Price_buy_skin_ticket_11x, Get_Eq_Drawed_SKIN_11x_by_Rare);

    public void tobuy_skin_ads(int type_) => Shop_Script.instance.toview_video(SkinVideo(type_));

    public void toend_skin_ads(int type_)
    {
        // No TryPay here: the video takes the place of a price, and the cool-down is started
        // instead.
        FreeItem.StartCoolDown(SkinVideo(type_));
        Get_Eq_Drawed_SKIN(type_);
        SaveDraw(skins: true);
        Shop_Script.instance.Check_Shop_Time();
    }

    /// <summary>A draw for nothing. The caller saves.</summary>
    public void Get_Tb_by_Type(int type_)
    {
        Get_Eq_Drawed_TB(type_);
        SetUI_TB_Draw();
        INVEN_UI_EQ_TB.instance.SetUI_This();
    }

    public void Get_Eq_Drawed_TB(int type_)
    {
        // Boosters come in runs of 1 and 11 only; another type draws nothing and earns no
        // experience.
        if (type_ is 1 or 2)
        {
            Action draw = type_ == 1 ? Get_Eq_TB_1x : Get_eq_TB_11x;
            draw();
            Check_Lvup_Draw_Lv(RunLength(type_));
        }
    }

    public void Get_Eq_TB_1x() => Effects.SystemMessage_GET_TB_DRAW(DrawTbs(1)[0]);

    public void Get_eq_TB_11x() => Effects.SystemMessage_GET_TB_DRAW_11X(DrawTbs(11));

    public void Check_Lvup_Draw_Lv(int draw_numb)
    {
        // At the highest level experience is no longer counted.
        if (Record.TB_DRAW_LV >= Rules.Max_Draw_Lv_Tb())
        {
            return;
        }

        var need = Rules.Need_Exp_DRAW_TB(Record.TB_DRAW_LV);
        // Adds first, then compares, and carries the rest over: with 15 held and 20 needed, a run
        // of 11 makes 26, which raises the level and leaves 6. One call raises the level by one at
        // most.
        if ((Record.TB_DRAW_EXP += draw_numb) >= need)
        {
            Record.TB_DRAW_LV++;
            Record.TB_DRAW_EXP -= need;
        }
    }

    public void Get_Eq_Drawed_SKIN(int type_)
    {
        switch (type_)
        {
            case 1:
                Get_Eq_SKIN_1x();
                break;
            case 2:
                Get_eq_SKIN_11x();
                break;
            case 3:
                Get_eq_SKIN_55x();
                break;
        }
    }

    public void Get_Eq_SKIN_1x() => Effects.SystemMessage_GET_SKIN_DRAW(DrawSkins(1)[0]);

    public void Get_eq_SKIN_11x() => Effects.SystemMessage_GET_SKIN_DRAW_11X(DrawSkins(11));

    /// <summary>
    /// A run of 55 is shown in a popup of its own, not as a system message like the shorter ones.
    /// </summary>
    public void Get_eq_SKIN_55x() => Effects.Make_Popup_GET_EQ_DRAW_55X(ItemType.Skin, DrawSkins(55));

    public void Get_Eq_Drawed_SKIN_by_Rare(int rare) => Effects.SystemMessage_GET_SKIN_DRAW(DrawSkins(1, rare)[0]);

    public void Get_Eq_Drawed_SKIN_11x_by_Rare(int rare) => Effects.SystemMessage_GET_SKIN_DRAW_11X(DrawSkins(11, rare));

    public void SetUI_TB_Draw()
    {
        // Starts at 1 to pass over the filler, whose button slots stay empty. The gem and purple
        // gem prices share this loop, so their arrays must be equally long.
        for (var type = 1; type < Price_buy_tb_gem.Length; type++)
        {
            Sprite_Btn_Buy_Tb_Gem[type].ShowPrice(Price_buy_tb_gem[type], Lobby.Now_Gem());
            Sprite_Btn_Buy_Tb_P_Gem[type].ShowPrice(Price_buy_tb_pupple_gem[type], Lobby.Now_PGem());
            Sprite_Btn_Buy_Tb_Gem[type].Node.Shown = !Record.Oneday_Shop_Buyed[type];
            Btn_Buyed_TB_Gem[type].Shown = Record.Oneday_Shop_Buyed[type];
        }

        for (var type = 1; type < Price_buy_skin_gem.Length; type++)
        {
            Sprite_Btn_Buy_Skin_Gem[type].ShowPrice(Price_buy_skin_gem[type], Lobby.Now_Gem());
        }

        for (var kind = 1; kind <= TicketKinds; kind++)
        {
            Sprite_Btn_Buy_Skin_Ticket[kind].ShowPrice(Price_buy_skin_ticket, Record.Skin_Material[kind]);
            Sprite_Btn_Buy_Skin_Ticket_11x[kind].ShowPrice(Price_buy_skin_ticket_11x, Record.Skin_Material[kind]);
        }

        TBVIEW_SCRIPT.SetUI();
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a manager that has already taken
        // over is kept.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => SetUI_TB_Draw();

    /// <summary>
    /// Type 2 uses the video for several skins, any other type the one for a single skin. Start and
    /// end of a video both ask here, so the cool-down falls on the video that was shown.
    /// </summary>
    private static int SkinVideo(int type) => type == 2 ? FreeItem.Skins : FreeItem.Skin;

    /// <summary>
    /// Takes the price and returns true, or takes nothing and returns false; callers draw only on
    /// true. Holding exactly the price is enough.
    /// </summary>
    private static bool TryPay(int held, int price, Action<int> pay)
    {
        if (!State_Manager.instance.UI_ACTIVE)
        {
            return false;
        }

        // Kept in a variable so that the click sounds even when the purchase is then refused.
        // While the UI is inactive the method has already returned, without a sound.
        var signedIn = SocialManager.instance.IsLogin_Server_Check();
        Effects.AudioPlay_Click();
        if (!signedIn || held < price)
        {
            return false;
        }

        pay(price);
        return true;
    }

    private static int[] DrawTbs(int count) => Draw(count, Rules.Get_Draw_TB_Index, Record.Eq_13_Tb_Bool, Record.Eq_13_Tb_Have);

    private static int[] DrawSkins(int count, int? star = null)
    {
        // Without a star the pick follows the usual skin odds; with one, it stays within that
        // star, as the ticket draws need.
        int Pick() => star is { } only ? Rules.Get_Index_Skin_By_Star(only) : Rules.Get_Index_Skin_by_Draw();

        return Draw(count, Pick, Record.Skin_Bool, Record.Skin_Have);
    }

    private static int[] Draw(int count, Func<int> pick, bool[] owned, int[] spares)
    {
        var drawn = new int[count];
        for (var i = 0; i < count; i++)
        {
            var index = drawn[i] = pick();
            // Counts a spare before the item is marked as owned, or the first copy would count as
            // one too. If a new item comes up twice in a run, the first copy unlocks it and the
            // second adds 1 spare. The returned array keeps both, in the order drawn.
            spares[index] += owned[index] ? 1 : 0;
            owned[index] = true;
        }

        Effects.AudioPlay_Upgrade();
        return drawn;
    }

    private void BuyWithTickets(int kind, int price, Action<int> drawOfStar)
    {
        // The lambda binds the kind, since TryPay passes only the price to the method that takes
        // the payment.
        if (TryPay(Record.Skin_Material[kind], price, tickets => Lobby.Minus_SkinMaterial_Numb(kind, tickets)))
        {
            drawOfStar(kind + 1);
            SaveDraw(skins: true);
        }
    }

    /// <summary>
    /// Ends each purchase once Record holds both payment and goods, so that the save covers the two
    /// together. The skin inventory is redrawn only after skin draws, the booster inventory after
    /// both kinds.
    /// </summary>
    private void SaveDraw(bool skins)
    {
        Lobby.PlayerData_Save();
        SetUI_TB_Draw();
        INVEN_UI_EQ_TB.instance.SetUI_This();
        if (skins)
        {
            INVEN_UI_EQ_SKIN.instance.SetUI_This();
        }

        DataManager.Instance.SaveData_Cloud_Draw();
    }
}
