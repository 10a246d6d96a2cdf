/*
 * Names the tags once, so that code compares shared fields instead of repeating strings. The
 * strings do not always follow the field names, so take care when matching them by text.
 */
namespace Gunwagon.Game.Presentation;

/// <summary>What the things on the field are to each other.</summary>
public static class Tags
{
    public static readonly Tag Enemy = Tag.Named("ENEMY");
    public static readonly Tag DesBox = Tag.Named("DESBOX");
    public static readonly Tag CarFence = Tag.Named("CARFENSE");
    public static readonly Tag Shield = Tag.Named("SHIELD");
    public static readonly Tag BattleCar = Tag.Named("BATTLECAR");
    public static readonly Tag ItemExp = Tag.Named("ITEM_EXP");
    /// <summary>
    /// The body has the suffix; plain "TURRET" is the tile.
    /// </summary>
    public static readonly Tag TurretBody = Tag.Named("TURRET_OB");
    public static readonly Tag TurretTile = Tag.Named("TURRET");
    public static readonly Tag Chest = Tag.Named("CHEST");
    public static readonly Tag Magnet = Tag.Named("Mag");
}
