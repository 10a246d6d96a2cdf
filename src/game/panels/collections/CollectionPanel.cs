/*
 * Builds the lobby's collection screen as a row of tabs: five lists of entries and a page of
 * totals. EntryList makes each list and puts off its rows until the list is shown, so Build itself
 * creates no row. Four of the lists are split again by star, each with its own tab row from the
 * lobby and its own way to find an entry's star.
 */
namespace Gunwagon.Game.Panels;

/// <summary>Lays out the five collections and the sum of their bonuses.</summary>
public static class CollectionPanel
{
    public static Node Build(GameScript_Lobby lobby)
    {
        var (rules, tables) = (DataBaseScript.instance, DataTableManager.Instance);
        // Comes before the lists because a CollectionRow enlists itself with
        // Lobby_Collection.instance in its constructor, and the soul and skin rows are handed this
        // screen.
        lobby.Managers.With(new Lobby_Collection(), out var screen);

        var sets = EntryList.Build(Enumerable.Range(1, rules.MAX_TURRET_COLLECT), entry => new BTN_TurretCollect(entry));
        var monsters = EntryList.ByStar(
            lobby.UI_STATE_T_CL_1,
            rules.MAX_MONCL_INDEX,
            entry => tables.refMonCollect[entry].S_SCO_RARE,
            entry => new BTN_MonCollect(entry));
        var materials = EntryList.ByStar(
            lobby.UI_STATE_T_CL_2,
            rules.MAX_MATCL_INDEX,
            entry => tables.refMatCollect[entry].S_SCO_RARE,
            entry => new BTN_MatCollect(entry));
        // The entry names a turret, and that turret's rarity picks the star tab. Skins take a
        // similar detour through refSkin.
        var souls = EntryList.ByStar(
            lobby.UI_STATE_12_4,
            rules.MAX_TRP_CL_INDEX,
            entry => rules.Get_Turret_Rare(tables.refTRPCollect[entry].S_SCO_MON_INDEX),
            entry => new BTN_TrpCollect(screen, entry));
        var skins = EntryList.ByStar(
            lobby.UI_STATE_12_5,
            rules.MAX_SKINP_CL_INDEX,
            entry => tables.refSkin[tables.refSkinPCollect[entry].S_SCO_MON_INDEX].S_STAR,
            entry => new BTN_SkinPCollect(screen, entry));
        var totals = Ui.Scroll(
            new Collection_CL_Infor("icon_collection", BagCaptions.All) { Bool_ALL_Cl = true },
            new Collection_CL_Infor("icon_turret", CollectionCaptions.Sets) { Bool_Skin_Cl = true },
            new Collection_CL_Infor("icon_skull", CollectionCaptions.Monsters) { Bool_Monster_Cl = true },
            new Collection_CL_Infor("icon_bag", BagCaptions.Materials) { Bool_Material_Cl = true });

        // The first arguments run 0, 1, 2, 4, 5, 3, so the totals have number 3 and yet stand
        // last.
        var tabs = lobby.UI_STATE_T_COLLECTION.Build(
            new Tab(0, CollectionCaptions.Sets, Noted(sets, CollectionCaptions.SetNote)),
            new Tab(1, CollectionCaptions.Monsters, Noted(monsters, CollectionCaptions.MonsterNote)),
            new Tab(2, BagCaptions.Materials, Noted(materials, CollectionCaptions.MaterialNote)),
            new Tab(4, BagCaptions.Souls, Noted(souls, CollectionCaptions.SoulNote)),
            new Tab(5, BookCaptions.Skins, Noted(skins, CollectionCaptions.SkinNote)),
            new Tab(3, CollectionCaptions.Totals, totals));
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Collections), tabs);
    }

    private static Node Noted(Node list, Caption note) => Ui.Column(list, Ui.Text(note, Style.Dim.Centred));
}
