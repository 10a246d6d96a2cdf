/*
 * Puts a material and its gained count on a card, alone or as one tile among many.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>So many of one material.</summary>
public sealed class UI_Stone_One_Get : ShopPrizeWindow
{
    public void Set_Material(int material, int count)
    {
        Card.ShowItem(ItemType.Material, material);
        Card.Count.Text = $"+{count}";
    }
}
