namespace Gunwagon.Game.Panels;

/// <summary>An entry about a turret or a skin. Its buttons wait for the input gate.</summary>
public abstract class PieceCollectionRow(CollectionKind kind, int entry, int itemType, Action<int> register, Action<int> raise)
    : CountedCollectionRow(kind, entry)
{
    protected override string Picture => DataBaseScript_Eq.instance.Get_Sprite_Name_Equipment(itemType, Row.S_SCO_MON_INDEX);

    protected override int Rare_CL => DataBaseScript_Eq.instance.Get_Rare_Equipments(itemType, Row.S_SCO_MON_INDEX);

    public override void toenable_collection() => Ask(register);

    public override void toupgrade_collection() => Ask(raise);

    private void Ask(Action<int> operation)
    {
        if (State_Manager.instance.UI_ACTIVE)
        {
            operation(SCL_Numb);
        }
    }
}
