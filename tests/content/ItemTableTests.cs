/*
 * Checks the tables of things a player owns: turrets, materials, cars, skins, boosters and gear.
 * Some tests hold each row to value ranges, others compare rows with one another, mostly by
 * setting a sequence against its sorted form or against a run of numbers from Through. Keys
 * written out here, such as material 31 or skin 28, tie the tests to particular rows, so
 * renumbering a table means revisiting them.
 */
using static Gunwagon.Tests.ShippedContent;

namespace Gunwagon.Tests;

public class ItemTableTests
{
    [Fact]
    public void TurretsHoldWhatFiringDrawingAndCraftingRelyOn()
    {
        const int Support = TurretGrid.SupportType;
        var turrets = Tables.refTurret;

        // Compares the distinct stars with 1 to 7, so a star without a turret fails just as a star
        // of 8 does.
        Assert.Equal(Through(1, 7), turrets.Values.Select(t => t.TR_STAR).Distinct().Order());
        turrets.Every((key, t) => t.TR_NAME_INT == key);
        turrets.Every(t => t is { TR_FIRERATE: > 0, TR_RANGE: > 0, TR_TP: > 0, TR_DAMAGE: >= 5 and <= 100_000, TR_CRI_DAM: 50 });
        // Support turrets and the others draw TR_SP_INDEX from separate ranges, 26 to 30 against 0
        // to 14, where 0 needs no chance or time.
        turrets.Every(t => t.TR_TYPE != Support || t is { TR_SP_INDEX: >= 26 and <= 30, TR_DAMAGE: <= 100 });
        turrets.Every(t => t.TR_TYPE == Support || t.TR_SP_INDEX is >= 0 and <= 14);
        turrets.Every(t => t.TR_SP_INDEX == 0 || t is { TR_SP_PERSENT: > 0 and <= 100, TR_SP_TIME: > 0 });
        // The upper limit lets ten times the price still fit in an int.
        turrets.Every(t => t.ITEM_CRAFT_PRICE is > 0 and <= int.MaxValue / 10);
        turrets.Every(t => new[] { t.TR_M1_INDEX, t.TR_M2_INDEX, t.TR_M3_INDEX }.All(Tables.refMaterial.ContainsKey));
        // Turret 1 must be able to shoot and fit the TP of car 1.
        Assert.True(turrets[1] is { TR_RANGE: >= 2, TR_TYPE: not Support } && turrets[1].TR_TP <= Tables.refBattlecar[1].BC_TP);
    }

    [Theory]
    [InlineData(3, 33, 40, 125)]
    [InlineData(4, 58, 60, 126, 143)]
    [InlineData(5, 45, 77, 78, 107, 123, 127, 131, 135, 144)]
    [InlineData(6, 79, 80, 111, 124, 128, 132, 136)]
    public void TurretsThatPacksAndPassesNameHaveFittingStars(int star, params int[] turrets)
    {
        Assert.All(turrets, turret => Assert.Equal(star, Tables.refTurret[turret].TR_STAR));
    }

    [Fact]
    public void MaterialsRiseAlongDropBandsStonesAndCraftChains()
    {
        int Rarity(int material) => Tables.refMaterial[material].ITEM_RARE;

        Tables.refMaterial.Every(m => m.ITEM_RARE is >= 1 and <= 7);
        // Equality with the sorted copy means the rarity never falls: 1, 1, 2 passes, but 1, 3, 2
        // does not.
        Assert.Equal(Through(1, 24).Select(Rarity).Order(), Through(1, 24).Select(Rarity));
        Assert.Equal(Through(1, 7), Through(MaterialId.Stone1, MaterialId.Stone6).Append(MaterialId.Stone7).Select(Rarity));
        // Each chain is five consecutive keys with rarities 1 to 5, the first being 31 to 35.
        Assert.All([31, 41, 46, 51, 56], first => Assert.Equal(Through(1, 5), Through(first, first + 4).Select(Rarity)));
    }

    [Fact]
    public void TheDismantlePoolHasEveryRarityAndNoStoneEventMaterialOrGem()
    {
        var pool = Tables.refMaterial.Where(m => m.Value.ITEM_DROP_TYPE == 0).ToList();

        Assert.Equal(Through(1, 5), pool.Select(m => m.Value.ITEM_RARE).Distinct().Order());
        Assert.DoesNotContain(pool, m => m.Key is (>= MaterialId.Stone1 and <= MaterialId.Stone6) or >= MaterialId.FirstEvent);
    }

    [Fact]
    public void EveryCarCanBeBought()
    {
        var cars = Tables.refBattlecar;
        // Follows BC_LOCKED from car to car until it reaches 0. A chain longer than the number of
        // cars must repeat one, so the depth limit turns a loop into a failure instead of endless
        // recursion: two cars that lock each other stop at depth 2.
        bool Opens(int car, int depth) =>
            car == 0 || (depth < cars.Count && cars.ContainsKey(car) && Opens(cars[car].BC_LOCKED, depth + 1));

        cars.Every(c => c is { BC_HP: >= 5 and <= 20, BC_TP: > 0, BC_SP_INDEX: >= 0 and <= 7, BC_BUY_TYPE: 0 or 1 or 2 or 99 });
        cars.Every((key, _) => Opens(key, 0));
    }

    [Fact]
    public void SkinsCoverEveryStarAndPassSkinsRiseInWorth()
    {
        // Tuples compare by star first and by S_DAMUP only between equal stars. The keys are
        // listed in the order in which worth must rise.
        var passSkins = new[] { 28, 29, 34, 44, 47, 48 }.Select(key => (Tables.refSkin[key].S_STAR, Tables.refSkin[key].S_DAMUP)).ToList();

        Assert.Equal(Through(1, 6), Tables.refSkin.Values.Select(s => s.S_STAR).Distinct().Order());
        Assert.Equal(passSkins.Order(), passSkins);
    }

    // The "better item" dots and merging compare indices, not values.
    [Fact]
    public void BoostersAndGearGetBetterWithTheIndex()
    {
        // Rises lets neighbours be equal, so a higher index is never worse but need not be better.
        Tables.refTB.Every(b => b.ITEM_RARE is >= 1 and <= 6);
        Tables.refTB.Rises(b => b.ITEM_RARE);
        Tables.refTB.Rises(b => b.ITME_DAM_UP);
        Tables.refTB.Rises(b => b.ITME_ATK);
        Tables.ref19Adv.Every(g => g.EQ_RARE is >= 1 and <= 7);
        Tables.ref19Adv.Rises(g => g.EQ_DAM_UP);
        Tables.ref19Adv.Rises(g => g.EQ_SPD_UP);
        Tables.ref19Adv.Rises(g => g.EQ_TP_UP);
    }
}
