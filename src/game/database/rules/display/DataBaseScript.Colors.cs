/*
 * Picks the colours for stars, materials, turrets and buttons. Materials and turrets are first
 * turned into a rarity, which Get_Color_Star then maps to a colour, so a change there reaches
 * both.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private static readonly NumberedText MaterialSprites = new("m_");

    /// <summary>
    /// Star 1 has no case of its own and is white, like any number not listed.
    /// </summary>
    public Color Get_Color_Star(int star) => star switch
    {
        2 => Color.Green,
        3 => RuleColors.Blue,
        4 => Color.Red,
        5 => RuleColors.Magenta,
        6 => RuleColors.Yellow,
        7 => RuleColors.Orange,
        11 => RuleColors.Amber,
        _ => Color.White,
    };

    /// <summary>The material's rarity.</summary>
    public int Get_Color_Mat_Int(int index) => index <= 0 ? 1 : Tables.refMaterial[index].ITEM_RARE;

    /// <summary>
    /// An index of 0 or below counts as rarity 1, so an empty slot comes out white without a table
    /// lookup.
    /// </summary>
    public Color Get_Color_Material(int index) => Get_Color_Star(Get_Color_Mat_Int(index));

    public Color Get_Color_by_tr(int index) => Get_Color_Star(Get_Turret_Rare(index));

    public Color Get_Color_Orange() => RuleColors.Orange;
    public Color Get_Color_Gray() => RuleColors.Gray;
    public Color Get_Color_Gray_Dark() => RuleColors.Gray;
    public Color Get_Color_Green_Dark() => RuleColors.DarkGreen;
    public Color Get_Color_Btn_On() => RuleColors.Amber;

    public string Get_Sprite_Name_Material(int index) => MaterialSprites[index];
}
