/*
 * Ties each caption to its number in one place, so panels such as BagPanel and StarFilter use a
 * name instead.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The words of the bag and the craft panel.</summary>
public static class BagCaptions
{
    public static readonly Caption Event = new(103);
    public static readonly Caption Turrets = new(2230);
    public static readonly Caption Materials = new(2231);
    public static readonly Caption Souls = new(2232);
    public static readonly Caption All = new(2233);
    public static readonly Caption Stones = new(2234);
    public static readonly Caption Parts = new(2235);
    public static readonly Caption CraftHint = new(2236);
    /// <summary>
    /// Its number comes after 2240 to 2249, which BookCaptions uses.
    /// </summary>
    public static readonly Caption CraftTimes = new(2250);
}
