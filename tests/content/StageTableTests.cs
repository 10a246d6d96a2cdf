/*
 * Checks the enemy tables and the stage tables of each battle mode. Enemies are tested for usable
 * values, then stages for references to existing enemies, turrets and materials, for chances
 * within their scale and for difficulty that never falls from one key to the next. CheckBossStages
 * holds what the raid, hunt and adventure tables have in common, while BossHp turns a boss and its
 * level into one number that can be compared.
 */
using static Gunwagon.Tests.ShippedContent;

namespace Gunwagon.Tests;

public class StageTableTests
{
    [Fact]
    public void EnemiesCanBeSpawnedKilledAndCounted()
    {
        // Valid keys are therefore 1 to 499.
        const int KillCounters = 500;
        static bool Sound(int key, EnemyRow e) => key is > 0 and < KillCounters
            && e is { E_HP: > 0, E_MOVESPEED: > 0, E_ATSPEED: > 0, E_SCALE: > 0, E_DAMAGE: >= 1 and <= 3, E_GOLD: >= 1 and <= 10 };

        Tables.refZombie.Every((key, e) => Sound(key, e) && e.E_OUT_NUMB > 0);
        Tables.refZombie_B.Every((key, e) => Sound(key, e) && e.E_TIME > 0);

        // A key is also the sprite and the kill counter.
        Assert.Empty(Tables.refZombie.Keys.Intersect(Tables.refZombie_B.Keys));
    }

    [Fact]
    public void LobbyStagesNameRealEnemiesAndOnlyGetHarder()
    {
        var stages = Tables.refStage;

        // Waves stops at the ninth walker, so the tenth is appended to be looked up too.
        stages.Every(s => s.Waves().Append(s.STAGE_M10).All(Tables.refZombie.ContainsKey) && Tables.refZombie_B.ContainsKey(s.STAGE_BOSS));
        stages.Rises(s => s.STAGE_LV);
        // Compares the boss's health at its level, so a weaker boss may follow a stronger one if
        // its level makes up for it.
        stages.Rises(s => BossHp(s.STAGE_BOSS, s.STAGE_LV_BOSS));
        // Keeps stage 100 within a tenth of level 800.
        Assert.InRange(stages[100].STAGE_LV, 720, 880);
    }

    [Fact]
    public void DefenseStagesSpawnSomethingAndOnlyGetHarder()
    {
        var stages = Tables.refStage_DEF;

        // A special enemy comes once in 101 spawns even at 0 percent, and the tile shows the third boss.
        stages.Every(s => new[] { s.STAGE_M1_INDEX, s.STAGE_M2_INDEX, s.STAGE_M3_INDEX }.All(Tables.refZombie.ContainsKey));
        stages.Every(s => new[] { s.STAGE_M1_SP_INDEX, s.STAGE_M2_SP_INDEX, s.STAGE_M3_SP_INDEX }.All(Tables.refZombie.ContainsKey));
        stages.Every(s => new[] { s.STAGE_B1_INDEX, s.STAGE_B2_INDEX, s.STAGE_B3_INDEX }.All(Tables.refZombie_B.ContainsKey));
        // A single count may be 0, as long as the three together spawn something.
        stages.Every(s => s.STAGE_M1_NUM + s.STAGE_M2_NUM + s.STAGE_M3_NUM > 0 && s.STAGE_TERM > 0);
        stages.Every(s => PaysMaterial(s.STAGE_MAT_INDEX, s.STAGE_MAT_NUMB));
        stages.Rises(s => BossHp(s.STAGE_B3_INDEX, s.STAGE_LV_BOSS));
    }

    [Fact]
    public void RaidStagesDropRealTurretsWithChancesPerTenThousand()
    {
        var stages = Tables.refStage_BR;

        stages.Every(s => Tables.refTurret.ContainsKey(s.STAGE_TRP_INDEX) && Tables.refTurret.ContainsKey(s.STAGE_TR_INDEX));
        // Of 10,000, so the lower limit of 100 for STAGE_TRP_PERSENT is one percent.
        stages.Every(s => s is { STAGE_TRP_PERSENT: >= 100 and <= 10_000, STAGE_TR_PERSENT: >= 0 and <= 10_000 });
        CheckBossStages(stages);
    }

    [Fact]
    public void HuntAndAdventureStagesDrawRealStarsWithChancesInPercent()
    {
        // Here the chances are out of 100, unlike those of the raid stages, and the drop is given
        // as a star from 1 to 7 instead of a turret key.
        static bool Sound(StarStageRow s) => s is { STAGE_TRP_RARE: >= 1 and <= 7, STAGE_TR_RARE: >= 1 and <= 7 }
            and { STAGE_TRP_PERSENT: >= 0 and <= 100, STAGE_TR_PERSENT: >= 0 and <= 100 };

        Tables.refStage_M3.Every(Sound);
        Tables.refStage_M4.Every(Sound);
        CheckBossStages(Tables.refStage_M3);
        CheckBossStages(Tables.refStage_M4);
    }

    [Fact]
    public void EggStagesLeaveRoomForTwoPromotions()
    {
        Tables.refStage_M6.Every(s => s is { STAGE_EGG_INDEX: >= 1 and <= 4, STAGE_MAX_NUMB_ONE: > 0, STAGE_DROP_PERSENT: > 0 and <= 100 });
        // The two chances must leave a remainder: 30 and 60 pass, 50 and 50 do not.
        Tables.refStage_M6.Every(s => s.STAGE_NEXT_EGG_PER + s.STAGE_NNEXT_EGG_PER < 100);
    }

    static void CheckBossStages<T>(Table<T> stages)
        where T : BossStageRow
    {
        stages.Every(s => PaysMaterial(s.STAGE_MAT_INDEX, s.STAGE_MAT_NUM));
        stages.Rises(s => s.STAGE_LV);
    }

    // Each unit becomes a pickup on the field.
    static bool PaysMaterial(int material, int count) => Tables.refMaterial.ContainsKey(material) && count is >= 1 and <= 30;

    /// <summary>
    /// Each level adds half the base health: 1,000 at level 4 gives 1,000 * (1 + 2) = 3,000.
    /// </summary>
    static double BossHp(int boss, int level) => Tables.refZombie_B[boss].E_HP * (1 + level * 0.5);
}
