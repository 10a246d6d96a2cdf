/*
 * Checks that the art holds a sprite for what the tables refer to: items, enemies and the scenery
 * of stages. Each test gathers indices from table keys or columns and passes them with a name
 * prefix to AssertDrawn, which looks up prefix plus index. A new table row therefore needs its art
 * before these tests pass.
 */
using static Gunwagon.Tests.ShippedContent;

namespace Gunwagon.Tests;

public class TableSpriteTests
{
    [Fact]
    public void EveryItemHasItsSprites()
    {
        AssertDrawn("t_", Tables.refTurret.Keys);
        AssertDrawn("turret_head_", Tables.refTurret.Keys);
        AssertDrawn("bc_", Tables.refBattlecar.Keys);
        AssertDrawn("car_", Tables.refBattlecar.Keys);
        // Drones are checked over a fixed range, not over the keys of a table.
        AssertDrawn("drone_", Through(0, 20));
        AssertDrawn("m_", Tables.refMaterial.Keys);
        AssertDrawn("c_", Tables.refSkin.Keys);
        AssertDrawn("eq_17_", Tables.refSwordsoul.Keys);
        AssertDrawn("eq_18_", Tables.refTB.Keys);
        AssertDrawn("eq_19_", Tables.ref19Adv.Keys);
    }

    [Fact]
    public void EveryEnemyHasItsSprite()
    {
        AssertDrawn("z", Tables.refZombie.Keys.Concat(Tables.refZombie_B.Keys));
        // Bosses share the prefix of the enemies but sit at an offset for their mode: boss 5 is
        // z205 here, and z305 or z405 below.
        AssertDrawn("z", Tables.refStage_BR.Values.Select(s => 200 + s.STAGE_BOSS_INDEX));
        AssertDrawn("z", Tables.refStage_M3.Values.Select(s => 300 + s.STAGE_BOSS_INDEX));
        AssertDrawn("z", Tables.refStage_M4.Values.Select(s => 400 + s.STAGE_BOSS_INDEX));
        // An egg index stands for three consecutive sprites, so 4 needs egg_4, egg_5 and egg_6.
        AssertDrawn("egg_", Tables.refStage_M6.Values.SelectMany(s => Through(s.STAGE_EGG_INDEX, s.STAGE_EGG_INDEX + 2)));
    }

    [Fact]
    public void EveryStageHasItsScenery()
    {
        DungeonStageRow[] bossStages = [.. Tables.refStage_BR.Values, .. Tables.refStage_M3.Values, .. Tables.refStage_M4.Values];
        int[] maps = [.. bossStages.Select(s => s.STAGE_BG_MAP), .. Tables.refStage_DEF.Values.Select(s => s.STAGE_BG_MAP)];

        AssertDrawn("ground_", Tables.refStage.Values.Select(s => s.STAGE_BG_GROUND));
        AssertDrawn("wall_", Tables.refStage.Values.Select(s => s.STAGE_BG_WALL));
        // A map index needs a grass sprite as well as its MAP_ sprite.
        AssertDrawn("grass_", Tables.refStage.Values.Select(s => s.STAGE_BG_GRASS).Concat(maps));
        AssertDrawn("MAP_", maps);
    }

    static void AssertDrawn(string prefix, IEnumerable<int> indices) =>
        Assert.All(indices.Distinct(), index => Assert.True(Art.Exists(prefix + index), $"There is no sprite {prefix}{index}"));
}
