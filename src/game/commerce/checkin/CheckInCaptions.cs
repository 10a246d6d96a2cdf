/*
 * Holds the numbered captions of the check-in board; CheckInPanel places them, and formats Day
 * with a day number that counts from 1.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The words of the check-in board.</summary>
public static class CheckInCaptions
{
    public static readonly Caption CheckIn = new(3420);
    public static readonly Caption Day = new(3421);
    public static readonly Caption NextReward = new(3422);
    public static readonly Caption NoConnection = new(3423);
    public static readonly Caption Invitation = new(3424);
    public static readonly Caption NewDayNote = new(3425);
}
