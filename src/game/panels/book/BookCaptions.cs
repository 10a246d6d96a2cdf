/*
 * Ties the book's words to their caption numbers, each made once and shared by whatever shows it.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The words of the book.</summary>
public static class BookCaptions
{
    public static readonly Caption Skins = new(2240);
    public static readonly Caption Boosters = new(2241);
    public static readonly Caption Gear = new(2242);
    public static readonly Caption ClaimAll = new(2243);
    public static readonly Caption ClaimHint = new(2244);
    public static readonly Caption Dps = new(2245);
    public static readonly Caption MadeOf = new(2246);
    public static readonly Caption CraftFromPieces = new(2247);
    public static readonly Caption Effects = new(2248);
    public static readonly Caption Auras = new(2249);
    /// <summary>
    /// Skips 2250, which BagCaptions.CraftTimes holds, so a new caption here must look at both
    /// classes for a free number.
    /// </summary>
    public static readonly Caption MaxLevel = new(2251);
}
