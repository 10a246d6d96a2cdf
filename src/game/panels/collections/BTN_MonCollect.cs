/*
 * Supplies the monster table's row, picture and rarity to the common counted row, and passes
 * registering and raising on to Lobby_Collection under the entry's number.
 */
namespace Gunwagon.Game.Panels;

/// <summary>An entry of the monster collection.</summary>
public sealed class BTN_MonCollect(int entry) : CountedCollectionRow(CollectionKind.Monsters, entry)
{
    protected override CountedRow Row => DataTableManager.Instance.refMonCollect[SCL_Numb];

    /// <summary>
    /// The picture goes by the monster's index in the row, which need not equal the entry's number.
    /// </summary>
    protected override string Picture => Monsters.Sprite(Row.S_SCO_MON_INDEX);

    protected override int Rare_CL => Row.S_SCO_RARE;

    public override void toenable_collection() => Lobby_Collection.instance.toenable_mon_collection(SCL_Numb);

    public override void toupgrade_collection() => Lobby_Collection.instance.toupgrade_mon_collection(SCL_Numb);
}
