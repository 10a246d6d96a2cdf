/*
 * Gathers the numbers and functions in which the two rune sets differ, so that RuneTile and
 * RuneDrawRow can serve both without asking which one they hold.
 */
namespace Gunwagon.Game.Panels;

/// <summary>What tells the dark runes from the green ones. The functions that take a number take a kind.</summary>
public sealed record RuneSet(
    int Number,
    Purse Purse,
    int Kinds,
    int Cap,
    Func<int[]> Levels,
    Func<int> Draw,
    Func<bool> IsFull,
    Func<bool> HasRoomForMany,
    Func<int, float> Value,
    Func<int, RuneText> Text)
{
    public const int ManyDraws = 10;

    /// <summary>
    /// Each read builds a new record from the current rules. Levels is a function, so it looks up
    /// the player's record at each call instead of holding on to one array.
    /// </summary>
    public static RuneSet Dark => new(
        1,
        Purse.Gem,
        Rules.MAX_DARK_RUNE_NUMB,
        Rules.MAX_LV_RUNE_1,
        () => DataManager.Record.Artipact_Lv_1,
        Rules.Draw_Rune_1,
        Rules.Check_Dark_Rune_Max,
        Rules.Check_can_buy_Rune_gem_10x,
        Rules.Get_Artipact_1_Value,
        Rules.Get_String_Artipact_1);

    public static RuneSet Green => new(
        2,
        Purse.Gold,
        Rules.MAX_GREEN_RUNE_NUMB,
        Rules.MAX_LV_RUNE_2,
        () => DataManager.Record.Artipact_Lv_2,
        Rules.Draw_Rune_2,
        Rules.Check_Green_Rune_Max,
        Rules.Check_can_buy_Rune_gold_10x,
        Rules.Get_Artipact_2_Value,
        Rules.Get_String_Artipact_2);

    private static DataBaseScript Rules => DataBaseScript.instance;

    /// <summary>
    /// Kind 3 of the dark set gives Rune_1_3.
    /// </summary>
    public string Icon(int kind) => $"Rune_{Number}_{kind}";
}
