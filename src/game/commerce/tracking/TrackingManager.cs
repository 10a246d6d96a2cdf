/*
 * Adds game events straight into the counter arrays of the player's record. One event can feed
 * several counters: a step quest's, a daily quest's and a lifetime statistic.
 */
namespace Gunwagon.Game.Commerce;

/// <summary>Counts game events for quests and statistics. It never saves: the caller's next save stores the counters.</summary>
public sealed class TrackingManager : Component
{
    public static TrackingManager instance { get; private set; } = null!;

    /// <summary>
    /// Looked up at each use and not kept, because LoadData_Cloud replaces the whole record and a
    /// kept array would then belong to the old one.
    /// </summary>
    private static int[] Step => DataManager.Record.Fast_Quest_Now_Value;

    private static int[] Daily => DataManager.Record.Quest_Daily_Value;

    public void TRK_KILL_ENEMY(int n) => CountKill(StepCounter.Kills, n);

    public void TRK_KILL_ENEMY_BOSS(int n) => CountKill(StepCounter.BossKills, n);

    public void TRK_STAGE_CLEAR() => Daily[DailyCounter.StageClears]++;

    public void TRK_UPGRADE() => Daily[DailyCounter.TurretUpgrades]++;

    public void TRK_RETURN() => Daily[DailyCounter.Returns]++;

    public void TRK_DRAW_TURRET(int n)
    {
        Step[StepCounter.TurretDraws] += n;
        Daily[DailyCounter.TurretDraws] += n;
    }

    public void TRK_CLEAR_MODE(int mode)
    {
        // The alien hunt is the one mode counted here; other modes pass through without effect.
        if (mode == GameMode.AlienHunt)
        {
            Daily[DailyCounter.AlienHuntClears]++;
        }
    }

    public void TRK_ADS_VIEW()
    {
        DataManager.Record.TOTAL_VIDEO_VIEW++;
        DataManager.Record.Infor_ViewVideo++;
        Step[StepCounter.Videos]++;
        Daily[DailyCounter.Videos]++;
    }

    /// <summary>No quest counts crafting.</summary>
    public void TRK_CRAFT_EQ()
    {
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Step quests tell bosses from other enemies, daily quests don't: a boss kill raises Step[2]
    /// and Daily[1], an ordinary kill Step[1] and Daily[1].
    /// </summary>
    private static void CountKill(int stepCounter, int n)
    {
        DataManager.Record.Infor_KillMonster++;
        Step[stepCounter] += n;
        Daily[DailyCounter.Kills] += n;
    }
}
