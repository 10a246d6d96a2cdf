namespace Gunwagon.Game.MainScreen;

/// <summary>The adventurer gear that an adventure's boss drops, for show.</summary>
public sealed class Item_Adv : Component
{
    public required Sprite Sprite_Item { get; init; }

    public required Sprite Sprite_Item_Glow { get; init; }

    public void Set_Item_Adv(int adv_index)
    {
        Sprite_Item.Name = DataBaseScript_Eq.instance.Get_Sprite_Name_Equipment(ItemType.AdventurerGear, adv_index);
        Sprite_Item_Glow.Color = DataBaseScript.instance.Get_Color_Advanturer_Grade(adv_index);
    }
}
