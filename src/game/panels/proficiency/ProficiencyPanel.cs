/*
 * Builds the panel with one tab for turrets and one for skins. Both pages come from Page, which
 * sets a list sorted by star above a note and the total damage bonus. The total labels belong to
 * Lobby_Collection, whose SetUI_This fills them, so this code only places them.
 */
namespace Gunwagon.Game.Panels;

/// <summary>Lays out the proficiency with turrets and with skins. Its manager comes from the collections, built before it.</summary>
public static class ProficiencyPanel
{
    public static Node Build(GameScript_Lobby lobby)
    {
        // Lobby_Collection must already be among the lobby's managers here, since its labels are
        // needed to build the pages.
        var screen = lobby.Managers.Require<Lobby_Collection>();
        var turrets = Page(ItemType.Turret, lobby.UI_STATE_14_1, CollectionCaptions.TurretProficiencyNote, screen.Label_Pro_Turret);
        var skins = Page(ItemType.Skin, lobby.UI_STATE_14_2, CollectionCaptions.SkinProficiencyNote, screen.Label_Pro_Skin);
        var tabs = lobby.UI_STATE_14.Build(
            new Tab(ItemType.Turret, BagCaptions.Turrets, turrets, "icon_turret"),
            new Tab(ItemType.Skin, BookCaptions.Skins, skins, "icon_skin"));
        return LobbyPanel.Full(lobby, LobbyCaptions.Panel(PanelId.Proficiency), tabs);
    }

    private static Node Page(int type, TabRow stars, Caption note, Node total)
    {
        var items = DataBaseScript_Eq.instance;
        var sum = Ui.Row(Ui.Icon("icon_damage", 36f), Ui.Text(UpgradeCaptions.Damage, Style.Body), total)
            .Pad(12f, 0f, 16f, 0f).Size(280f, 56f).Backed(Palette.Well);
        // The type is fixed for the page, while the list supplies the item number for both the
        // star lookup and the new row.
        var lists = EntryList.ByStar(
            stars,
            items.Get_Max_Index_Eq(type),
            item => items.Get_Rare_Equipments(type, item),
            item => new BTN_WpPro(type, item));
        return Ui.Column(lists, Ui.Row(Ui.Text(note, Style.Dim.Wrapped(2)), sum));
    }
}
