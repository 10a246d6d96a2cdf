/*
 * Builds the node tree of the book as two sets of tabs: the outer one holds four item lists, a
 * turret's own page and the glossary, and the inner one splits the glossary into conditions and
 * auras. Build creates the manager first, because each list hands it a claim-all sprite to dim and
 * the tiles to redraw. The lists themselves are filled on demand, through List, Entries and Tiles.
 */
namespace Gunwagon.Game.Panels;

/// <summary>Lays out the book: a list for each kind of item, a turret's own page, and the glossary of special effects.</summary>
public static class BookPanel
{
    public const int TurretPageTab = 1;

    public static Node Build(GameScript_Lobby lobby)
    {
        lobby.Managers.With(lobby.SCRIPT_7_BOOK_MANAGER = new Lobby_Book_Manager(), out var manager);
        lobby.SCRIPT_7_BOOK_CRAFT = new Lobby_Turret_Book_Infor(lobby);
        var glossary = lobby.UI_STATE_MID_T_BOOK_SP_INFOR.Build(
            new Tab(0, BookCaptions.Effects, new Lobby_Turret_Sp_Infor(ConditionId.Stun, ConditionId.Curse)),
            new Tab(1, BookCaptions.Auras, new Lobby_Turret_Sp_Infor(Lobby_Turret_Sp_Infor.FirstAura, Lobby_Turret_Sp_Infor.LastAura)));
        var pages = lobby.UI_STATE_T_BOOK.Build(
            new Tab(0, BagCaptions.Turrets, List(manager, ItemType.Turret), "icon_turret"),
            new Tab(TurretPageTab, "", lobby.SCRIPT_7_BOOK_CRAFT) { LitTab = 0 },
            new Tab(2, BookCaptions.Skins, List(manager, ItemType.Skin), "icon_skin"),
            new Tab(3, "", Ui.Column(glossary, BackButton(() => lobby.SelectBookInven_Tap(TurretPageTab)))) { LitTab = 0 },
            new Tab(4, BookCaptions.Boosters, List(manager, ItemType.Tb), "icon_tb"),
            new Tab(5, BookCaptions.Gear, List(manager, ItemType.AdventurerGear), "icon_gear"));
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Book), pages);
    }

    public static Node BackButton(Action back) => Ui.Button(TurretCaptions.Back, Palette.Edge, back).Width(280f);

    private static Node List(Lobby_Book_Manager manager, int type)
    {
        var claimAll = Ui.Button("Icon_Gem", BookCaptions.ClaimAll, Palette.Buy, () => manager.toget_gem_book_all(type)).Width(250f);
        // The key must be the type that the button claims, as the manager dims this sprite by
        // asking whether that type has gems waiting.
        manager.Sprite_Btn_Getgem_All[type] = claimAll.Require<Sprite>();
        return Ui.Column(
            Ui.OnDemand(() => Entries(manager, type)),
            Ui.Row(Ui.Text(BookCaptions.ClaimHint, Style.Dim.Wrapped(2)), claimAll));
    }

    private static Node Entries(Lobby_Book_Manager manager, int type) =>
        Ui.Scroll(Ui.Grid(ItemTile.Columns).InSteps(ItemTile.AFrame, Tiles(manager, type)));

    // The manager redraws each tile from the frame in which it is built.
    private static IEnumerable<Node> Tiles(Lobby_Book_Manager manager, int type)
    {
        // Items count from 1 and the maximum is included: a maximum of 3 gives entries 1, 2 and 3.
        for (var index = 1; index <= DataBaseScript_Eq.instance.Get_Max_Index_Eq(type); index++)
        {
            BookTile tile = type == ItemType.Turret ? new Lobby_Turret_Book(index) : new Lobby_eq_Book(type, index);
            // Tiles join the manager as the sequence is walked, so a list that has not been built
            // yet has nothing there to refresh.
            manager.Invens_Book.Add(tile);
            yield return tile.Node;
        }
    }
}
