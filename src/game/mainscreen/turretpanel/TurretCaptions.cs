/*
 * Holds the turret panel's wording as shared Caption objects, so that a phrase used twice, such as
 * Equip on a button and on its ghost, has one source. TurretActions passes them where a string is
 * expected, so they are turned into text while its constructor runs, and its buttons keep that
 * text afterwards.
 */
namespace Gunwagon.Game.MainScreen;

/// <summary>The words of the turret panel and of a turret's figures.</summary>
public static class TurretCaptions
{
    public static readonly Caption FireRate = new(16);
    public static readonly Caption Range = new(72);
    public static readonly Caption Damage = new(370);
    public static readonly Caption LevelUp = new(544);
    public static readonly Caption Equip = new(2200);
    public static readonly Caption TakeOff = new(2201);
    public static readonly Caption Plus = new(2202);
    public static readonly Caption Lock = new(2203);
    public static readonly Caption Unlock = new(2204);
    public static readonly Caption Break = new(2205);
    public static readonly Caption Level = new(2206);
    public static readonly Caption Effect = new(2207);
    public static readonly Caption Tile = new(2208);
    public static readonly Caption PickTile = new(2209);
    public static readonly Caption EmptyTile = new(2210);
    public static readonly Caption EmptyTileHint = new(2211);
    public static readonly Caption EmptyBag = new(2212);
    public static readonly Caption BreakQuestion = new(2213);
    /// <summary>
    /// The numbers skip 2214 here, so a caption's number cannot be counted off from its neighbours.
    /// </summary>
    public static readonly Caption PlusHint = new(2215);
    public static readonly Caption Back = new(2216);
    public static readonly Caption Zoom = new(2217);
    public static readonly Caption DamageBonus = new(2218);
    public static readonly Caption Raise = new(2219);
    public static readonly Caption MaxLevel = new(2220);
}
