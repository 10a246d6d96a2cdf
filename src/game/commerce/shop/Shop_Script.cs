/*
 * Pays out free items, sells automatic fire and grants check-in rewards. A free item's button
 * either opens a video or, for the gift, goes straight to toend_video_view, which pays, starts the
 * cool-down, saves and redraws the buttons. Rewards given as an ItemGrant go through Give, which
 * grants them and shows the message of their kind. The pages must have handed over their widgets
 * before the first frame, when the button states are set; after that, each frame refreshes only
 * the time left.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The shop's controller. This file holds the free items, automatic fire and the check-in rewards.</summary>
public sealed partial class Shop_Script : Component
{
    /// <summary>
    /// Used for the price on the button, for its gem check and for the charge in buy_auto, so the
    /// three agree.
    /// </summary>
    public const int AutoFirePrice = 1000;
    public const int GiftGems = 5;
    public const int VideoGems = 10;
    public const int MoreVideoGems = 20;
    public const int VideoRubies = 5;

    /// <summary>
    /// The shop page prints these bounds and PayFreeItem draws between them, so the offer and the
    /// payment share one source.
    /// </summary>
    public static readonly (int Least, int Most) VideoPurpleGems = (1, 3);
    public static readonly (int Least, int Most) MoreVideoPurpleGems = (5, 10);

    private readonly List<CoolDownButton> BTN_FREE = [];

    public static Shop_Script instance { get; private set; } = null!;

    /// <summary>By day of the check-in, from 0.</summary>
    public static IReadOnlyList<ItemGrant> CheckInRewards { get; } =
    [
        ItemGrant.Currency(Currency.Gem, 100),
        new(ItemType.TurretPiece, 143, 25),
        ItemGrant.Currency(Currency.Gem, 200),
        ItemGrant.Material(MaterialId.Stone3, 50),
        ItemGrant.Currency(Currency.Gem, 300),
        ItemGrant.Material(MaterialId.Stone4, 20),
        new(ItemType.TurretPiece, 144, 50),
    ];

    // The pages call the controller, so they are built after it and hand it their widgets before it comes to life.
    public Node BTN_ITEM_P { get; set; } = null!;

    public Node BTN_ITEM_P_BUYED { get; set; } = null!;

    private static DataManager.GameData Record => DataManager.Record;

    private static DataBaseScript Rules => DataBaseScript.instance;

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static EffectManager Effects => EffectManager.instance;

    private static bool GateOpen => State_Manager.instance.UI_ACTIVE;

    /// <summary>
    /// Read from the save record each time, so a refresh right after a purchase sees the new state.
    /// </summary>
    private static bool OwnsAutoFire => Record.ITEM_BUY[ProductId.AutoFireItem];

    /// <summary>Makes the button of a <see cref="FreeItem"/>, and keeps it up to date from then on.</summary>
    public Node AddFreeItem(int item, string caption, Action take)
    {
        BTN_FREE.Add(new CoolDownButton(item, caption, take));
        return BTN_FREE[^1].Node;
    }

    /// <summary>
    /// Only opens the video. Payment and cool-down belong to toend_video_view, which takes the same
    /// item number.
    /// </summary>
    public void toview_video(int index_)
    {
        if (GateOpen)
        {
            FullAD_Ingame.instance.Show_Video_Ads_Admob(index_, 0);
        }
    }

    /// <summary>
    /// The save follows the payment so that it includes the reward. The buttons are redrawn last,
    /// once the cool-down has been started, because the frame update does not switch between button
    /// and clock.
    /// </summary>
    public void toend_video_view(int type_)
    {
        PayFreeItem(type_);
        FreeItem.StartCoolDown(type_);
        Lobby.PlayerData_Save();
        Check_Shop_Time();
    }

    public void toend_0_free_get_gem() => toend_video_view(FreeItem.Gift);

    public void toend_3_tovideo_turret_piece_1x_end() => toend_video_view(FreeItem.Piece);

    public void toend_9_tovideo_turret_piece_10x_end() => toend_video_view(FreeItem.Pieces);

    public void toend_4_orrinads_4_end() => toend_video_view(FreeItem.Stone);

    /// <summary>
    /// Chooses between button and clock for each item and updates the time, so call it when an
    /// item's readiness may have changed.
    /// </summary>
    public void Check_Shop_Time() => BTN_FREE.ForEach(static button => button.ShowFace());

    public void Stream_Shop_Time() => BTN_FREE.ForEach(static button => button.ShowTime());

    public void buy_auto()
    {
        // Returns without a message if the gate is closed, the item is owned or gems are short.
        // The ownership test prevents a second charge, and exactly 1000 gems is enough.
        if (!GateOpen || OwnsAutoFire || Lobby.Now_Gem() < AutoFirePrice)
        {
            return;
        }

        // The charge and the ownership flag are both set before SaveAndCheer, so one save holds
        // both. Saving between them could record the loss of gems without the item.
        Lobby.Minus_Gem(AutoFirePrice);
        Record.ITEM_BUY[ProductId.AutoFireItem] = true;
        SaveAndCheer();
        // These refreshes read the ownership flag, so they must come after it is set.
        CheckItem_Buy_Btn();
        SetAutoBtn();
        Lobby.Fire.toauto();
        DataManager.Instance.SaveData_Cloud_Draw();
    }

    /// <summary>
    /// The two nodes get opposite values, so either the price or the owned marker is shown.
    /// </summary>
    public void CheckItem_Buy_Btn() => (BTN_ITEM_P.Shown, BTN_ITEM_P_BUYED.Shown) = (!OwnsAutoFire, OwnsAutoFire);

    public void SetAutoBtn() => (Lobby.View.BTN_AUTO.Shown, Lobby.View.BTN_AUTO_LOCK.Shown) = (OwnsAutoFire, !OwnsAutoFire);

    /// <summary>
    /// The index counts from 0, but the log line counts days from 1. Index 1 grants 25 pieces of
    /// turret 143 and is logged as day 2 with "+25".
    /// </summary>
    public void Get_Day_7(int index_)
    {
        if (index_ >= 0 && index_ < CheckInRewards.Count)
        {
            var reward = CheckInRewards[index_];
            Give(reward);

            // Pieces are named as the piece popup names them, so that the line does not read as that many turrets.
            var name = PrizeCard.NameOf(reward.Type, reward.Index);
            var gift = reward.Type == ItemType.TurretPiece ? $"{name} {FeedbackCaptions.Pieces}" : name;
            RewardManager.instance.GetData(
                $"{CheckInCaptions.CheckIn} {CheckInCaptions.Day.Format(index_ + 1)}: {gift} +{NumberText.Whole(reward.Count)}");
        }

        SaveAndCheer();
        Check_7.instance.SetUI_CheckIn();
    }

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        // If the next scene's shop has already set instance, the check keeps this late clean-up
        // from clearing it.
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// CheckItem_Buy_Btn uses BTN_ITEM_P and BTN_ITEM_P_BUYED, which the item page assigns after
    /// this object is constructed, so this work cannot move into the constructor.
    /// </summary>
    protected override void OnFirstFrame()
    {
        Check_Shop_Time();
        Check_GoalPack_UI();
        CheckItem_Buy_Btn();
        SetAutoBtn();
    }

    /// <summary>
    /// Runs each frame, but a button rewrites its text only when its clock is visible and the whole
    /// second has changed.
    /// </summary>
    protected override void OnFrame() => Stream_Shop_Time();

    private static void SaveAndCheer()
    {
        Lobby.PlayerData_Save();
        UIEF_W_Script.instance.Make_UI_Effect();
        Effects.AudioPlay_Success(Sounds.SuccessReward);
    }

    /// <summary>
    /// Pays by item number without saving; the caller saves afterwards. Paired cases share a branch
    /// and differ in amount: Gems pays 10 and MoreGems 20.
    /// </summary>
    private static void PayFreeItem(int item)
    {
        switch (item)
        {
            case FreeItem.Gift:
                Give(ItemGrant.Currency(Currency.Gem, GiftGems));
                break;
            case FreeItem.Gems or FreeItem.MoreGems:
                Give(ItemGrant.Currency(Currency.Gem, item == FreeItem.Gems ? VideoGems : MoreVideoGems));
                break;
            case FreeItem.Rubies:
                Give(ItemGrant.Currency(Currency.Ruby, VideoRubies));
                break;
            case FreeItem.PurpleGems or FreeItem.MorePurpleGems:
                var (least, most) = item == FreeItem.PurpleGems ? VideoPurpleGems : MoreVideoPurpleGems;
                Give(ItemGrant.Currency(Currency.PurpleGem, Rand.Int(least, most)));
                break;
            case FreeItem.Piece or FreeItem.Pieces:
                DrawPieces(item == FreeItem.Piece ? 1 : 10, Rules.Get_Turret_Piece_Draw_Ads);
                break;
            case FreeItem.Stone or FreeItem.Stones:
                // The larger draw gives 11 stones, not 10, to match the x11 on its tile.
                DrawStones(item == FreeItem.Stone ? 1 : 11, VideoStones);
                break;
            case FreeItem.Tb or FreeItem.Tbs:
                Draw_Tb_Manager.instance.Get_Tb_by_Type(item == FreeItem.Tb ? 1 : 2);
                break;
            case FreeItem.DefenseTicket or FreeItem.RaidTicket:
                var mode = item == FreeItem.DefenseTicket ? GameMode.Defense : GameMode.BossRaid;
                // Plus_Ticket adds the ticket without charging gems, and the purchase effect is
                // started separately, as in a paid sale.
                Shop_Item_Manager.instance.Plus_Ticket(mode, 1);
                Shop_Item_Manager.instance.toFx_Buy_Ticket(mode);
                break;
        }
    }

    /// <summary>Grants a currency, a material or pieces, with the message of its kind.</summary>
    private static void Give(ItemGrant item)
    {
        // Grants first, whatever the type. The switch only picks a message, so a type without a
        // case is granted silently.
        Grant(item);
        switch (item.Type)
        {
            case ItemType.Currency:
                GainBanner(item.Index)(item.Count);
                break;
            case ItemType.Material:
                Effects.SystemMessage_GetMaterial(item.Index, item.Count);
                break;
            case ItemType.TurretPiece:
                Effects.SystemMessage_GET_TURRET_PIECE(item.Index, item.Count);
                break;
        }
    }

    /// <summary>
    /// Returns the banner method for the caller to invoke with the count. Currencies without a
    /// banner of their own use the general message, which also needs the currency number, so the
    /// lambda captures it.
    /// </summary>
    private static Action<int> GainBanner(int currency) => currency switch
    {
        Currency.Gem => Effects.Popup_Full_GetGem,
        Currency.Ruby => Effects.Popup_Full_GetRuby,
        Currency.PurpleGem => Effects.Popup_Full_GetPGem,
        _ => count => Effects.Popup_SysMsg_Full_Items(count, currency),
    };
}
