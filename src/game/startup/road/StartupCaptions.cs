/*
 * Names the captions of the start-up and scene-change screens by fixed numbers. The named ones run
 * without a gap from 3650 to 3671. Comic works its number out instead, as 3680 plus the picture,
 * so picture 1 gives 3681 and picture 4 gives 3684. It does not check the picture's range, and a
 * new named caption must stay clear of the numbers from 3681 up, which belong to the comic.
 */
namespace Gunwagon.Game.Startup;

/// <summary>The words of the screens on the way to the lobby and between scenes.</summary>
public static class StartupCaptions
{
    public static readonly Caption Loading = new(3650);
    public static readonly Caption ToBattle = new(3651);
    public static readonly Caption ToLobby = new(3652);
    public static readonly Caption Tip = new(3653);
    public static readonly Caption Returned = new(3654);
    public static readonly Caption ReturnedNote = new(3655);
    public static readonly Caption Continue = new(3656);
    public static readonly Caption Welcome = new(3657);
    public static readonly Caption AgreeToBoth = new(3658);
    public static readonly Caption AgreeTerms = new(3659);
    public static readonly Caption AgreeData = new(3660);
    public static readonly Caption YourData = new(3661);
    public static readonly Caption DataNotice = new(3662);
    public static readonly Caption Privacy = new(3663);
    public static readonly Caption Accept = new(3664);
    public static readonly Caption LeaveQuestion = new(3665);
    public static readonly Caption TapToStart = new(3666);
    public static readonly Caption Banned = new(3667);
    public static readonly Caption BannedNote = new(3668);
    public static readonly Caption UnbanCode = new(3669);
    public static readonly Caption CodeAccepted = new(3670);
    public static readonly Caption CodeRefused = new(3671);

    /// <summary>The line under a picture of the comic, counted from 1.</summary>
    public static Caption Comic(int picture) => new(3680 + picture);
}
