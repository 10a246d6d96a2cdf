namespace Gunwagon.Game.Commerce;

/// <summary>The prices of the turret draws and of the tickets, and the sale of tickets.</summary>
public sealed class Shop_Item_Manager : Component
{
    public const int PRICE_TICKET = 50;
    public const int PRICE_TICKET_10 = PRICE_TICKET * 10;

    public Shop_Item_Manager()
    {
        PRICE_TR_BOX = DRAW_TR_NUMB;
        PRICE_TR_GEM = [.. DRAW_TR_NUMB.Select(count => count * DataBaseScript.instance.Draw_Turret_Piece_Gem_Price())];
        PRICE_TR_PGEM = [.. DRAW_TR_NUMB.Select(count => count * DataBaseScript.instance.Get_Price_Draw_Turret_5star())];
    }

    public static Shop_Item_Manager instance { get; private set; } = null!;

    /// <summary>The turrets in each type of run. Prices and buttons are in the same order.</summary>
    public int[] DRAW_TR_NUMB { get; } = [1, 10, 50];

    public int[] PRICE_TR_BOX { get; }

    public int[] PRICE_TR_GEM { get; }

    public int[] PRICE_TR_PGEM { get; }

    public Btn_Check_Box[] Sprite_Btn_Buy_Draw_Turret_Box { get; } = new Btn_Check_Box[3];

    public PriceButton[] Sprite_Btn_Buy_Draw_Turret_Gem { get; } = new PriceButton[3];

    public PriceButton[] Sprite_Btn_Buy_Draw_Turret_Pgem { get; } = new PriceButton[3];

    public List<(PriceButton One, PriceButton Ten)> Sprite_Btn_Buy_Ticket { get; } = [];

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    public void SetUI_Items()
    {
        for (var type = 0; type < DRAW_TR_NUMB.Length; type++)
        {
            Sprite_Btn_Buy_Draw_Turret_Box[type].SetUI();
            Sprite_Btn_Buy_Draw_Turret_Gem[type].ShowPrice(PRICE_TR_GEM[type], Lobby.Now_Gem());
            Sprite_Btn_Buy_Draw_Turret_Pgem[type].ShowPrice(PRICE_TR_PGEM[type], Lobby.Now_PGem());
        }

        foreach (var (one, ten) in Sprite_Btn_Buy_Ticket)
        {
            one.ShowPrice(PRICE_TICKET, Lobby.Now_Gem());
            ten.ShowPrice(PRICE_TICKET_10, Lobby.Now_Gem());
        }
    }

    public void Buy_Ticket(int mode) => BuyTickets(mode, 1, PRICE_TICKET);

    public void Buy_Ticket_10(int mode) => BuyTickets(mode, 10, PRICE_TICKET_10);

    /// <summary>These tickets may pass the cap of the refill.</summary>
    public void Plus_Ticket(int mode, int plus_numb)
    {
        if (mode is GameMode.Defense or GameMode.BossRaid)
        {
            DataStreamManager.instance.Get_Ticket_Plus(mode, plus_numb);
        }

        EffectManager.instance.AudioPlay_Success(Sounds.SuccessReward);
    }

    public void toFx_Buy_Ticket(int mode) => UIEF_W_Script.instance.Make_Fx_buy_Ticket(mode);

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => SetUI_Items();

    private void BuyTickets(int mode, int count, int price)
    {
        if (State_Manager.instance.UI_ACTIVE && Lobby.Now_Gem() >= price)
        {
            Lobby.Minus_Gem(price);
            Plus_Ticket(mode, count);
            Lobby.PlayerData_Save();
            UIEF_W_Script.instance.Make_UI_Effect();
            toFx_Buy_Ticket(mode);
        }
    }
}
