/*
 * Numbers the leaderboards and maps a game mode to its board. SocialManager uses these numbers as
 * indexes into the configured ids, so moving one without the setting would post scores to another
 * board.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Board numbers, in the order of the setting <c>LeaderboardIds</c>.</summary>
public static class Leaderboard
{
    public const int Stage = 0;
    public const int Defense = 1;
    public const int BossRaid = 2;
    public const int Power = 3;
    public const int Level = 4;
    public const int Returns = 5;
    public const int Vip = 6;
    public const int AlienHunt = 7;
    public const int Adventure = 8;
    public const int Survival = 9;
    public const int EggHatch = 10;
    public const int GoldenShip = 11;

    /// <summary>
    /// A mode without a board of its own counts towards Stage.
    /// </summary>
    public static int OfMode(int mode) => mode switch
    {
        GameMode.Defense => Defense,
        GameMode.BossRaid => BossRaid,
        GameMode.AlienHunt => AlienHunt,
        GameMode.Adventure => Adventure,
        GameMode.Survival => Survival,
        GameMode.EggHatch => EggHatch,
        GameMode.GoldenShip => GoldenShip,
        _ => Stage,
    };
}
