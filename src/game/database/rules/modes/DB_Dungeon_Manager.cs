/*
 * Describes game modes by their code and works out what the golden ship pays. Names, colours and
 * last stages come from switches over the mode, with limits and adventure grades read from
 * DataBaseScript, whose instance must exist first. An unlisted mode gets an empty name, white or a
 * last stage of 0.
 */
namespace Gunwagon.Game.Database;

/// <summary>The names, colours and last stages of the game modes, and the golden ship's gold.</summary>
public sealed class DB_Dungeon_Manager : Component
{
    public static DB_Dungeon_Manager instance { get; private set; } = null!;

    private static DataBaseScript Rules => DataBaseScript.instance;

    protected override void OnCreate() => instance = this;

    public string Get_String_Dungeon_Name(int mode, int stage, bool with_stage)
    {
        // Only the adventure suffix checks with_stage here, which spares the grade lookup when the
        // stage is not wanted. The other suffixes are cheap and simply dropped below.
        var (name, suffix) = mode switch
        {
            GameMode.Defense => (RuleCaptions.Defense.Text, $" {stage}"),
            GameMode.BossRaid => (RuleCaptions.BossRaid.Text, $" {stage}"),
            GameMode.AlienHunt => (RuleCaptions.AlienHunt.Text, $" {stage}"),
            GameMode.Adventure => (RuleCaptions.Adventure.Text, with_stage ? $" - {Rules.Get_String_Advanturer_Grade(stage)}" : ""),
            GameMode.Survival => (RuleCaptions.Survival.Text, ""),
            GameMode.EggHatch => (RuleCaptions.EggHatch.Text, $" - {stage}"),
            GameMode.GoldenShip => (RuleCaptions.GoldenShip.Text, ""),
            _ => ("", ""),
        };
        return with_stage ? name + suffix : name;
    }

    public Color Get_Color_Dungeon_Type(int mode) => mode switch
    {
        GameMode.Defense or GameMode.AlienHunt => RuleColors.Cyan,
        GameMode.BossRaid => RuleColors.Magenta,
        GameMode.Adventure => RuleColors.Orange,
        GameMode.GoldenShip => RuleColors.Yellow,
        _ => Color.White,
    };

    /// <summary>
    /// Survival and the golden ship are not listed and so report 0.
    /// </summary>
    public int Get_Max_Stage_Dungeon(int mode) => mode switch
    {
        GameMode.Lobby => Rules.MAX_MISSION,
        GameMode.Defense => Rules.MAX_DEFENSEMODE,
        GameMode.BossRaid => Rules.MAX_BOSSRAID,
        GameMode.AlienHunt or GameMode.Adventure or GameMode.EggHatch => Rules.MAX_DUNGEON_NUM[mode],
        _ => 0,
    };

    public int Get_Gold_With_GoldShip(double damage)
    {
        // Capped before the cast, because enormous damage would not fit an int. Damage of 100,000
        // gives 10 * 1000 = 10,000 on top of the random base, and the total stops at 5,000,000.
        var earned = Math.Min(10f * MathF.Pow((float)damage, 0.6f), 1e8f);
        return Math.Min(Rand.Int(50_000, 79_999) + (int)earned, 5_000_000);
    }
}
