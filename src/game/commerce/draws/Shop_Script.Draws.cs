/*
 * Sells runs of turrets, turret pieces and stones, and puts what was drawn into the player's
 * record. A purchase checks the gate and the balance (for turrets the bag as well), takes the
 * price, draws, shows a window chosen by the size of the run, and ends in SaveDraw. BuyTurrets,
 * BuyPieces and BuyStones hold that sequence, and the public methods merely fix their arguments.
 * The todraw methods enter further down, at DrawTurrets, and so neither charge nor save.
 */
namespace Gunwagon.Game.Commerce;

// The draws of turrets, turret pieces and upgrade stones.
public sealed partial class Shop_Script
{
    /// <summary>
    /// Handing this star to DrawTurrets replaces the roll, so each turret of a purple gem run is
    /// picked among those of this star.
    /// </summary>
    public const int PurpleDrawStar = 5;

    // Kinds of turret draw
    private const int NormalDraw = 0;
    private const int BoxDraw = 1;
    private const int GemDraw = 2;

    // Kinds of stone draw
    private const int VideoStones = 0;
    private const int GemStones = 1;

    /// <summary>
    /// Pieces of star 3 are saved locally, while those of star 4 and up also go to the cloud.
    /// </summary>
    private const int CloudSaveAboveStar = 3;

    private static Shop_Item_Manager Prices => Shop_Item_Manager.instance;

    /// <summary>
    /// The type is no count but an index, shared by the price table of the currency and
    /// DRAW_TR_NUMB.
    /// </summary>
    public void tobuy_tr_giftbox(int type_) => BuyTurrets(Currency.TurretBox, type_, Effects.SYS_MSG_INVEN_FULL);

    public void tobuy_tr_gem(int type_) => BuyTurrets(Currency.Gem, type_, Effects.SYS_MSG_INVEN_FULL);

    public void tobuy_tr_pgem(int type_) => BuyTurrets(Currency.PurpleGem, type_, Effects.SYS_MSG_INVEN_FULL);

    public void buy_turret_by_giftbox() => BuyFixedRun(Currency.TurretBox, 0);

    public void buy_turret_by_giftbox10x() => BuyFixedRun(Currency.TurretBox, 1);

    public void buy_turret_by_giftbox50x() => BuyFixedRun(Currency.TurretBox, 2);

    public void buy_turret_by_gem() => BuyFixedRun(Currency.Gem, 0);

    public void buy_turret_by_gem10x() => BuyFixedRun(Currency.Gem, 1);

    public void buy_turret_5_1x() => BuyFixedRun(Currency.PurpleGem, 0);

    public void buy_turret_5_10x() => BuyFixedRun(Currency.PurpleGem, 1);

    /// <summary>
    /// Takes no payment, checks no room and does not save, so the caller has to see to these. The
    /// given star counts only if the flag is set: with false and 5 the star is rolled by draw_type_
    /// instead.
    /// </summary>
    public void todraw_tr_1x(int draw_type_, bool bool_direct_rare_, int direct_rare_, bool bool_with_popup_) =>
        DrawTurrets(1, draw_type_, bool_direct_rare_ ? direct_rare_ : null, bool_with_popup_);

    public void todraw_tr_10x(int draw_type_, bool bool_direct_rare_, int direct_rare_, bool bool_with_popup_) =>
        DrawTurrets(10, draw_type_, bool_direct_rare_ ? direct_rare_ : null, bool_with_popup_);

    public void todraw_tr_50x(int draw_type_, bool bool_direct_rare_, int direct_rare_, bool bool_with_popup_) =>
        DrawTurrets(50, draw_type_, bool_direct_rare_ ? direct_rare_ : null, bool_with_popup_);

    public void buy_piece_turret(int star_numb_) => BuyPieces(star_numb_, 1);

    public void buy_piece_turret_10x(int star_numb_) => BuyPieces(star_numb_, 10);

    public void buy_piece_turret_50x(int star_numb_) => BuyPieces(star_numb_, 50);

    public void buy_stone_by_gem() => BuyStones(paid: 1, drawn: 1);

    /// <summary>
    /// Ten are paid and eleven drawn. The drawn number also picks the window in DrawStones, so a
    /// new bundle size needs a look there too.
    /// </summary>
    public void buy_stone_by_gem10() => BuyStones(paid: 10, drawn: 11);

    public void buy_stone_by_gem50() => BuyStones(paid: 50, drawn: 55);

    private static void SayNoRoom() => Effects.SystemMessage(ShopCaptions.NoRoom, MessageKind.Refusal);

    /// <summary>
    /// More than a test: on a full bag it shows the caller's message and plays the refusal sound.
    /// Call it after the silent checks.
    /// </summary>
    private static bool HasRoom(int turrets, Action refuse)
    {
        if (Rules.Bool_Can_Get_Turret_Numb(turrets))
        {
            return true;
        }

        refuse();
        Effects.AudioPlay(Sounds.Refusal);
        return false;
    }

    /// <summary>A window shows only the turrets that went into the bag. Once the bag is full, the draws stop.</summary>
    private static void DrawTurrets(int count, int kind, int? star, bool popup)
    {
        // Holds the turrets that fitted, which can be fewer than count if the bag fills on the
        // way.
        var bagged = new List<int>(count);
        for (var i = 0; i < count; i++)
        {
            // Without a fixed star the roll is repeated for each turret, so one run can mix stars.
            // With a fixed one, kind has no effect.
            var turret = Rules.Get_Index_Turret_By_Star(star ?? RollStar(kind));
            if (!Rules.TryPutTurretInBag(turret))
            {
                break;
            }

            bagged.Add(turret);
            // Only the first turret of an index marks the book and sets the preference; later
            // copies leave both alone.
            if (!Record.Turret_Book[turret])
            {
                Record.Turret_Book[turret] = true;
                Prefs.SetInt(PrefKeys.InvenOn, 1);
            }
        }

        int[] turrets = [.. bagged];
        // The window follows the count asked for, not the number bagged: a run of 10 that stops
        // after 3 still opens the 10X window, with three turrets. With no popup wanted, or nothing
        // bagged, no case matches and nothing is shown.
        switch (popup && turrets.Length > 0, count)
        {
            case (true, 1):
                Effects.SystemMessage_GET_TURRET_DRAW(turrets[0]);
                break;
            case (true, 10):
                Effects.SystemMessage_GET_TURRET_DRAW_10X(turrets);
                break;
            case (true, _):
                Effects.Make_Popup_GET_TURRET_DRAW_50X(turrets);
                break;
        }
    }

    /// <summary>
    /// A kind outside the three constants gives star 1 instead of an exception.
    /// </summary>
    private static int RollStar(int kind) => kind switch
    {
        NormalDraw => Rules.Get_Star_Draw_Turret_Normal(),
        BoxDraw => Rules.Get_Star_Draw_Turret_Gift_0(),
        GemDraw => Rules.Get_Star_Draw_Turret_Rare(),
        _ => 1,
    };

    /// <summary>
    /// The pieces are in the record before the window opens, so the window merely reports them. Any
    /// count other than 1 or 10 gets the 50X window.
    /// </summary>
    private static void DrawPieces(int count, Func<Amount> draw)
    {
        TrackingManager.instance.TRK_DRAW_TURRET(count);
        var (turrets, pieces) = DrawInto(Record.Turret_Piece_Numb, count, draw);
        switch (count)
        {
            case 1:
                Effects.SystemMessage_GET_TURRET_PIECE(turrets[0], pieces[0]);
                break;
            case 10:
                Effects.SystemMessage_GET_TURRET_PIECE_10X(turrets, pieces);
                break;
            default:
                Effects.Make_GET_TURRET_PIECE_50X(turrets, pieces);
                break;
        }
    }

    private static void DrawStones(int count, int kind)
    {
        var (stones, amounts) = DrawInto(Record.material_etc, count, () => Rules.Get_Stone_Draw_End(kind));
        switch (count)
        {
            case 1:
                Effects.Make_Popup_GET_MATERIAL_DRAW_1X(stones[0], amounts[0]);
                break;
            case 11:
                Effects.Make_Popup_GET_MATERIAL_DRAW_11X(stones, amounts);
                break;
            default:
                Effects.Make_Popup_GET_MATERIAL_DRAW_55X(stones, amounts);
                break;
        }
    }

    /// <summary>
    /// Adds to the held array in place and returns the draws in their order, unmerged. Draws of 2
    /// and then 3 of index 4 raise held[4] by 5, yet come back as two entries. Each drawn index
    /// must lie within held.
    /// </summary>
    private static (int[] Indexes, int[] Counts) DrawInto(int[] held, int count, Func<Amount> draw)
    {
        var (indexes, counts) = (new int[count], new int[count]);
        for (var i = 0; i < count; i++)
        {
            (indexes[i], counts[i]) = draw();
            held[indexes[i]] += counts[i];
        }

        return (indexes, counts);
    }

    /// <summary>
    /// Differs from the tobuy methods in two ways: currencies other than the box refuse a full bag
    /// with SayNoRoom, and a successful purchase plays the interface effect.
    /// </summary>
    private void BuyFixedRun(int currency, int type)
    {
        if (BuyTurrets(currency, type, currency == Currency.TurretBox ? Effects.SYS_MSG_INVEN_FULL : SayNoRoom))
        {
            UIEF_W_Script.instance.Make_UI_Effect();
        }
    }

    /// <summary>
    /// Returns true only once the run has been paid, drawn and saved. Any currency besides box and
    /// gem is charged as purple gems. The Pay entry is just a reference to the method, so filling
    /// in the deal costs the player nothing.
    /// </summary>
    private bool BuyTurrets(int currency, int type, Action refuseFullBag)
    {
        (int Held, int Price, Action<int> Pay, int Kind, int? Star) deal = currency switch
        {
            Currency.TurretBox => (Lobby.Now_TurretBox(), Prices.PRICE_TR_BOX[type], Lobby.Minus_TurretBox, BoxDraw, null),
            Currency.Gem => (Lobby.Now_Gem(), Prices.PRICE_TR_GEM[type], Lobby.Minus_Gem, GemDraw, null),
            _ => (Lobby.Now_PGem(), Prices.PRICE_TR_PGEM[type], Lobby.Minus_PGem, GemDraw, PurpleDrawStar),
        };
        var count = Prices.DRAW_TR_NUMB[type];
        // The order matters: HasRoom speaks to the player, so it comes last, and a closed gate or
        // a short balance ends the purchase without a message from here.
        if (!GateOpen || deal.Held < deal.Price || !HasRoom(count, refuseFullBag))
        {
            return false;
        }

        deal.Pay(deal.Price);
        TrackingManager.instance.TRK_DRAW_TURRET(count);
        DrawTurrets(count, deal.Kind, deal.Star, popup: true);
        SaveDraw(toCloud: true);
        return true;
    }

    private void BuyPieces(int star, int count)
    {
        // The rules give the stone to pay with and the amount for one piece; an amount of 5 makes
        // a run of 10 cost 50. Balance and payment must use the same product.
        var (stone, each) = Rules.Get_Need_Material_With_Star(star);
        if (GateOpen && Lobby.Now_Material(stone) >= each * count)
        {
            Lobby.Minus_Material(stone, each * count);
            DrawPieces(count, () => Rules.Get_Turret_Piece_Draw_With_Star(star));
            UIEF_W_Script.instance.Make_UI_Effect();
            SaveDraw(toCloud: star > CloudSaveAboveStar);
        }
    }

    private void BuyStones(int paid, int drawn)
    {
        // The price follows paid, not drawn: at 20 gems a stone, the run of 55 costs 50 * 20 =
        // 1000.
        var price = paid * Rules.Draw_Stone_Gem_Price();
        if (GateOpen && Lobby.Now_Gem() >= price)
        {
            Lobby.Minus_Gem(price);
            DrawStones(drawn, GemStones);
            UIEF_W_Script.instance.Make_UI_Effect();
            SaveDraw(toCloud: true);
        }
    }

    /// <summary>
    /// Call it after both payment and draw, so that no save made here falls between the two. The
    /// local save comes before the cloud one.
    /// </summary>
    private void SaveDraw(bool toCloud)
    {
        Lobby.PlayerData_Save();
        Check_Shop_Time();
        if (toCloud)
        {
            DataManager.Instance.SaveData_Cloud_Draw();
        }
    }
}
