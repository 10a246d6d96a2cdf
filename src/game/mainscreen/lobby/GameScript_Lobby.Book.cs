/*
 * Runs the turret pages of the collection book, its gem rewards and turret crafting. Opening a
 * page stores the panel to return to, sets the chosen turret and redraws, and crafting then works
 * on that same turret. Claims and crafts do nothing while GateOpen is false; otherwise they change
 * the record and save it before they report success to the player.
 */
namespace Gunwagon.Game.MainScreen;

// A reward is paid once because its tile hides the button afterwards.
public sealed partial class GameScript_Lobby
{
    private const int SignInFromStar = 4;

    public Lobby_Book_Manager SCRIPT_7_BOOK_MANAGER { get; set; } = null!;

    public Lobby_Turret_Book_Infor SCRIPT_7_BOOK_CRAFT { get; set; } = null!;

    /// <summary>The turret whose page the book shows.</summary>
    public int Selected_Turret_Book
    {
        get;
        // Clamping makes the page arrows stop at the ends: left from turret 1 asks for 0 and stays
        // on 1. The initial 1 goes straight to the backing field, so Rules is not read while the
        // object is being built.
        private set => field = Math.Clamp(value, 1, Rules.MAX_INDEX_TURRET);
    } = 1;

    public void tobook_turret(int numb) => OpenTurretPage(numb, returnTo: PanelId.Book);

    public void tobook_turret_go(int numb) => OpenTurretPage(numb, returnTo: PanelId.Craft);

    public void to_t_book_infor()
    {
        if (!SelectedTurret.IsEmpty)
        {
            OpenTurretPage(SelectedTurret.Index, returnTo: PanelId.Turret);
        }
    }

    /// <summary>
    /// The arrows leave the stored return panel alone, so the one noted when the page was opened
    /// still stands.
    /// </summary>
    public void tobook_turret_right() => ShowTurretPage(Selected_Turret_Book + 1);

    public void tobook_turret_left() => ShowTurretPage(Selected_Turret_Book - 1);

    public void togetgem_turret(int numb) => toget_gem_by_book(ItemType.Turret, numb);

    public void toget_gem_by_book(int eq_type, int eq_index) => ClaimBookRewards(eq_type, [eq_index]);

    public void toget_gem_all_by_book(int eq_type)
    {
        var items = DataBaseScript_Eq.instance;
        // Indexes run from 1 to the maximum. With a maximum of 4, Get_Bool_Eq true for 1, 2 and 4,
        // and 2 already marked in the book, only 1 and 4 are claimed.
        var all = Enumerable.Range(1, items.Get_Max_Index_Eq(eq_type));
        ClaimBookRewards(eq_type, [.. all.Where(index => items.Get_Bool_Eq(eq_type, index) && !items.Get_Bool_Book_Eq(eq_type, index))]);
    }

    public bool CanAffordTurrets(int turret, int count) =>
        Record.Turret_Piece_Numb[turret] >= count * Rules.Get_Need_Piece_Turret(turret) && GOLD >= CraftPrice(turret, count);

    public void craft_turret()
    {
        if (TryCraftTurrets(1))
        {
            EffectManager.instance.SystemMessage_GET_TURRET_DRAW(Selected_Turret_Book);
        }
    }

    public void craft_turret_10x()
    {
        if (TryCraftTurrets(CraftPanel.Batch))
        {
            EffectManager.instance.SystemMessage_GET_TURRET_DRAW_10X([.. Enumerable.Repeat(Selected_Turret_Book, CraftPanel.Batch)]);
        }
    }

    /// <summary>
    /// Casting count first makes the whole product a double, so a large batch price cannot overflow
    /// an int.
    /// </summary>
    private static double CraftPrice(int turret, int count) => (double)count * DataTableManager.Instance.refTurret[turret].ITEM_CRAFT_PRICE;

    private void OpenTurretPage(int turret, int returnTo)
    {
        Prefs.SetInt(PrefKeys.Infor, returnTo);
        ShowTurretPage(turret);
    }

    private void ShowTurretPage(int turret)
    {
        UI_STATE_INVEN = Turn(PanelId.Book, (UI_STATE_T_BOOK, BookPanel.TurretPageTab));
        Selected_Turret_Book = turret;
        SetUI();
        PlayClick();
    }

    private void ClaimBookRewards(int type, int[] indexes)
    {
        if (!GateOpen || indexes.Length == 0)
        {
            return;
        }

        // Each index is marked as its gems are summed, so a claim of many ends in one grant, one
        // save and one message.
        var gems = 0;
        foreach (var index in indexes)
        {
            gems += Rules.Get_Book_Gem_by_Eq(type, index);
            DataBaseScript_Eq.instance.Get_Bool_Book_Eq(type, index, set: true);
        }

        GetGem(gems);
        PlayerData_Save();
        EffectManager.instance.SystemMessage_GetGem_Msg(gems);
        SCRIPT_7_BOOK_MANAGER.SetUI_Invens();
    }

    private bool TryCraftTurrets(int count)
    {
        if (!GateOpen)
        {
            return false;
        }

        // The sign-in comes first: a player who cannot craft yet hears why, whatever else is short.
        var turret = Selected_Turret_Book;
        if (Rules.Get_Turret_Rare(turret) >= SignInFromStar && !SocialManager.instance.IsLogin_Server_Check())
        {
            EffectManager.instance.AudioPlay_Error();
            return false;
        }

        if (!CanAffordTurrets(turret, count))
        {
            return false;
        }

        // Room for the whole batch is checked before payment, so a bag too full for all of it
        // costs the player nothing.
        if (!RequireBagRoom(count))
        {
            EffectManager.instance.AudioPlay_Error();
            return false;
        }

        Minus_Gold_Double(CraftPrice(turret, count));
        Record.Turret_Piece_Numb[turret] -= count * Rules.Get_Need_Piece_Turret(turret);
        // Must be read before the loop, because TryBagTurret sets the book flag and a first turret
        // would no longer look new.
        if (!Record.Turret_Book[turret])
        {
            Prefs.SetInt(PrefKeys.InvenOn, 1);
        }

        for (var i = 0; i < count; i++)
        {
            TryBagTurret(turret);
        }

        PlayerData_Save();
        SCRIPT_7_BOOK_CRAFT.SetUI_Enable();
        EffectManager.instance.AudioPlay_Success();
        SetTurret_Start_All();
        return true;
    }
}
