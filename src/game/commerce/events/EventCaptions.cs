/*
 * Gives each text of the event pages a name in place of its caption number, so a changed number
 * here changes the wording wherever that field is shown.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The words of the event pages.</summary>
public static class EventCaptions
{
    public static readonly Caption Event = new(103);
    public static readonly Caption DoubleDrops = new(175);
    public static readonly Caption DoubleGold = new(245);
    public static readonly Caption Events = new(3430);
    public static readonly Caption Material = new(3431);
    public static readonly Caption Bonus = new(3432);
    public static readonly Caption NoEvent = new(3433);
    /// <summary>
    /// Formatted with Lobby_Event.FromLevel before it is shown.
    /// </summary>
    public static readonly Caption NoEventNote = new(3434);
    public static readonly Caption MaterialNote = new(3435);
    public static readonly Caption DropChance = new(3436);
}
