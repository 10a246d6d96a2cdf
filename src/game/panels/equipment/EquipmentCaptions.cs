/*
 * Names the numbered captions of the equipment pages in one place, so that a page refers to a
 * field and not to a bare number.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The words of the skin, booster and gear pages.</summary>
public static class EquipmentCaptions
{
    public static readonly Caption Equipped = new(2600);
    public static readonly Caption Merge = new(2601);
    public static readonly Caption BreakAll = new(2602);
    public static readonly Caption BreakOne = new(2603);
    public static readonly Caption ShowAll = new(2604);
    public static readonly Caption ShowOwned = new(2605);
    public static readonly Caption WhileEquipped = new(2606);
    public static readonly Caption WhileOwned = new(2607);
    public static readonly Caption SkinNote = new(2608);
    public static readonly Caption BoosterNote = new(2609);
    public static readonly Caption GearNote = new(2610);
    /// <summary>
    /// The source that EquipmentInventory gives for the selected item unless a page overrides
    /// Source.
    /// </summary>
    public static readonly Caption FromDraws = new(2611);
    public static readonly Caption FromAdventure = new(2612);
}
