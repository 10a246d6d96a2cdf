/*
 * Builds the display text for times, numbers and stat values. The stat lines take their label,
 * prefix and suffix from StatLabels through Get_String_Turret_Collection_Text and differ in how
 * they colour the value and its bonus. In these strings a code such as [99ff00] starts a colour
 * and [-] ends it.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    // Stats 1 to 18
    private static readonly (int TextId, string Prefix, string Suffix)[] StatLabels =
    [
        (15, "+", "%"), (16, "+", "%"), (266, "+", "%"), (274, "+", "%"), (438, "+", "%"), (163, "+", "%"),
        (165, "+", "%"), (365, "+", ""), (367, "+", ""), (230, "", "%"), (231, "+", "%"), (87, "+", "%"),
        (352, "+", ""), (72, "+", "%"), (78, "+", "%"), (73, "+", "%"), (79, "+", "%"), (80, "+", "%"),
    ];

    public string Get_String_Number_Gold(double v) => NumberText.Whole(v);

    /// <summary>Minutes and seconds; hours are dropped.</summary>
    public string SecondToTime(int s) => new MinutesAndSeconds(s).ToString();

    /// <summary>Hours, minutes and seconds.</summary>
    public string SecondToTime_3(int s) => s <= 0 ? "0:00" : $"{s / 3600:00}:{SecondToTime(s)}";

    public string Get_String_Text_Sec() => RuleCaptions.Seconds;

    public string View_Persent_Exp_String(float f) => NumberText.Percent(f);

    /// <summary>
    /// Stats count from 1 and the rows from 0, hence the minus one. For a stat outside 1 to 18
    /// Lookup.At returns the default row, whose TextId of 0 fails the pattern, so the label is
    /// empty instead of an error.
    /// </summary>
    public StatLabel Get_String_Turret_Collection_Text(int stat) => Lookup.At(StatLabels, stat - 1, default) is { TextId: > 0 } row
        ? new(Tables.GetLanguageData(row.TextId), row.Prefix, row.Suffix)
        : new("", "", "");

    public StatLabel Get_String_Collection_Text(int stat) => Get_String_Turret_Collection_Text(stat);

    public StatLabel Get_String_Mat_Collection_Text(int stat) => Get_String_Turret_Collection_Text(stat);

    /// <summary>
    /// A plus of 0 leaves out the bracketed bonus.
    /// </summary>
    public string Get_String_Turret_Collection_Data(int stat, int value) => Get_String_Collection_Data(stat, value, 0);

    /// <summary>
    /// The suffix comes after the bracket and so serves both numbers: stat 1 with value 5 and plus
    /// 10 reads +5([99ff00]+10[-])% after its label.
    /// </summary>
    public string Get_String_Collection_Data(int stat, int value, int plus) =>
        Get_String_Collection_Text(stat).With(plus > 0 ? $"{value}([99ff00]+{plus}[-])" : $"{value}");

    public string Get_String_Mat_Collection_Data(int stat, int value, int plus) => Get_String_Collection_Data(stat, value, plus);

    /// <summary>
    /// Only the number turns green here; With sets the prefix and suffix outside the colour codes.
    /// </summary>
    public string Get_String_Collection_Data_One(int stat, int value, bool green) =>
        Get_String_Collection_Text(stat).With(green ? $"[99ff00]{value}[-]" : $"{value}");

    /// <summary>The line of a passive skill.</summary>
    public string Get_String_Sp_Name_Data(int stat, float value, float plus) =>
        Get_String_Collection_Text(stat).With(NumberText.Float(value) + (plus > 0 ? $"([5DFF00]+{NumberText.Float(plus)}[-])" : ""));

    /// <summary>
    /// The label is taken apart instead of using With, because the prefix belongs inside the green
    /// part here.
    /// </summary>
    public string Get_String_Drone_Collection_Data(int stat, int value)
    {
        var (label, prefix, suffix) = Get_String_Collection_Text(stat);
        return $"{label} [99ff00]{prefix}{value}[-]{suffix}";
    }
}
