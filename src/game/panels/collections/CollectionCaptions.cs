/*
 * Ties each name used for these panels' words to the number that its Caption is made from. The
 * fields are created once and shared, so changing a number here changes the words wherever that
 * field is used.
 */
namespace Gunwagon.Game.Panels;

/// <summary>The words of the collection and proficiency panels.</summary>
public static class CollectionCaptions
{
    public static readonly Caption Collection = new(342);
    public static readonly Caption Proficiency = new(1285);
    /// <summary>
    /// From here on the numbers run without a gap from 2620 to 2633.
    /// </summary>
    public static readonly Caption Sets = new(2620);
    public static readonly Caption Monsters = new(2621);
    public static readonly Caption Totals = new(2622);
    public static readonly Caption Register = new(2623);
    public static readonly Caption SetNote = new(2624);
    public static readonly Caption MonsterNote = new(2625);
    public static readonly Caption MaterialNote = new(2626);
    public static readonly Caption SoulNote = new(2627);
    public static readonly Caption SkinNote = new(2628);
    public static readonly Caption NoBonus = new(2629);
    public static readonly Caption TurretProficiencyNote = new(2630);
    public static readonly Caption SkinProficiencyNote = new(2631);
    public static readonly Caption NotOwned = new(2632);
    public static readonly Caption MaxLevel = new(2633);
}
