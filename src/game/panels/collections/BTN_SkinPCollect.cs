namespace Gunwagon.Game.Panels;

/// <summary>An entry of the collection of spare skins.</summary>
public sealed class BTN_SkinPCollect(Lobby_Collection screen, int entry)
    : PieceCollectionRow(
        CollectionKind.SkinPieces, entry, ItemType.Skin, screen.toenable_skinp_collection, screen.toupgrade_skinp_collection)
{
    protected override CountedRow Row => DataTableManager.Instance.refSkinPCollect[SCL_Numb];
}
