/*
 * Turns a quest's type and subtype into two things: the player's progress, read from the record at
 * each call, and a display name put together from captions. Both properties switch over the same
 * pair, so a new type usually needs an arm in each.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>What a step quest asks for. Types 1 to 4 are the <see cref="StepCounter"/>s; the others read lasting values.</summary>
public readonly record struct StepGoal(int Type, int SubType)
{
    public const int Stage = 5;
    public const int Level = 6;
    public const int Upgrade = 7;

    private static readonly Caption ClearStage = new(42);
    private static readonly Caption ClearDefense = new(43);
    private static readonly Caption ClearRaid = new(44);
    private static readonly Caption Attack = new(152);
    private static readonly Caption Boss = new(227);
    private static readonly Caption GoldGain = new(373);
    private static readonly Caption Commander = new(382);
    private static readonly Caption Defeat = new(533);
    private static readonly Caption WatchVideos = new(806);
    private static readonly Caption Draw = new(949);

    /// <summary>
    /// The subtype serves as the array index for stages and upgrades: (5, 1) reads
    /// Maxstageclear[1]. The counter types fall to the last arm, so type 3 reads
    /// Fast_Quest_Now_Value[3], and a type outside that array gives 0 instead of an exception.
    /// </summary>
    public int Progress => (Type, SubType) switch
    {
        (Stage, GameMode.Lobby or GameMode.Defense or GameMode.BossRaid) => DataManager.Record.Maxstageclear[SubType],
        (Level, _) => DataManager.Record.playerLevel,
        (Upgrade, GoldLab.Attack or GoldLab.EnemyGold or GoldLab.Tp) => DataManager.Record.Upgrade_Lv_Gold[SubType],
        _ => DataManager.Record.Fast_Quest_Now_Value.ElementAtOrDefault(Type),
    };

    /// <summary>
    /// For types 1 to 4 and for Level the subtype is ignored. A pair that no arm matches has an
    /// empty name.
    /// </summary>
    public string Name => (Type, SubType) switch
    {
        (StepCounter.Kills, _) => Defeat,
        (StepCounter.BossKills, _) => $"{Defeat} [{Boss}]",
        (StepCounter.TurretDraws, _) => $"{Draw} [{RuleCaptions.Turret}]",
        (StepCounter.Videos, _) => WatchVideos,
        (Stage, GameMode.Lobby) => ClearStage,
        (Stage, GameMode.Defense) => ClearDefense,
        (Stage, GameMode.BossRaid) => ClearRaid,
        (Level, _) => $"{Commander} Lv.",
        (Upgrade, GoldLab.Attack) => $"{RuleCaptions.Upgrade} [{Attack}]",
        (Upgrade, GoldLab.EnemyGold) => $"{RuleCaptions.Upgrade} [{GoldGain}]",
        (Upgrade, GoldLab.Tp) => $"{RuleCaptions.Upgrade} [{FeedbackCaptions.Tp}]",
        _ => "",
    };
}
