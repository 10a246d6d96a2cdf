namespace Gunwagon.Game.Commerce;

/// <summary>The card of one drawn booster, skin or other equipment.</summary>
public sealed class Tb_Draw_Item : PrizeWindow
{
    public void SetUI_Tb(int index) => SetUI_Eq(ItemType.Tb, index);

    public void SetUI_Skin(int index) => SetUI_Eq(ItemType.Skin, Math.Max(index, 1));

    public void SetUI_Eq(int type, int index)
    {
        Card.ShowItem(type, index);
        Card.ShowRarity(DataBaseScript_Eq.instance.Get_Rare_Equipments(type, index));
    }
}
