/*
 * Numbers the cool-down items, and maps a number to the length of its wait and to the format of
 * its time left.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>The shop's items on a cool-down. Each number is the item's cool-down slot and the reward kind of its video.</summary>
public static class FreeItem
{
    public const int Gift = 0;
    public const int Gems = 1;
    public const int Rubies = 2;
    public const int Piece = 3;
    public const int Stone = 4;
    public const int MoreGems = 5;
    public const int Pieces = 9;
    public const int PurpleGems = 10;
    public const int MorePurpleGems = 11;
    public const int Tb = 12;
    public const int Tbs = 13;
    public const int Stones = 14;
    public const int Skin = 16;
    public const int Skins = 17;
    public const int DefenseTicket = 18;
    public const int RaidTicket = 19;

    /// <summary>
    /// Items without an arm of their own, such as Gems, Rubies or Skin, fall through to 600.
    /// </summary>
    public static void StartCoolDown(int item) => DataStreamManager.instance.StartCoolDown(item, item switch
    {
        MoreGems => 900f,
        Gift or Tb => 1200f,
        MorePurpleGems => 1800f,
        Pieces or Stones => 3600f,
        Tbs or Skins => 7200f,
        _ => 600f,
    });

    /// <summary>
    /// The pattern reads as (item &lt;= 9) or (item == 16): Stone (4) and Skin (16) use
    /// SecondToTime, while Tb (12) and Skins (17) use SecondToTime_3.
    /// </summary>
    public static string TimeText(int item, int seconds) =>
        item is <= Pieces or Skin ? DataBaseScript.instance.SecondToTime(seconds) : DataBaseScript.instance.SecondToTime_3(seconds);
}
