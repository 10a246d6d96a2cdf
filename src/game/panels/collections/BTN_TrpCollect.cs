namespace Gunwagon.Game.Panels;

/// <summary>An entry of the collection of turret souls.</summary>
public sealed class BTN_TrpCollect(Lobby_Collection screen, int entry)
    : PieceCollectionRow(
        CollectionKind.TurretPieces, entry, ItemType.Turret, screen.toenable_trp_collection, screen.toupgrade_trp_collection)
{
    protected override CountedRow Row => DataTableManager.Instance.refTRPCollect[SCL_Numb];
}
