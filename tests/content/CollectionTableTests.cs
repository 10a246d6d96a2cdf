/*
 * Checks the collection and proficiency tables against the turrets, skins, monsters and materials
 * they refer to. Each test walks whole tables through Every and leans on three shared rules:
 * GivesBonus for the reward, CanBePaid for the cost and Members for lists of required items.
 * Obtainable, built once from the material and stage tables, decides which materials may be asked
 * for.
 */
using static Gunwagon.Tests.ShippedContent;

namespace Gunwagon.Tests;

public class CollectionTableTests
{
    /// <summary>The materials that a player can come by without an event.</summary>
    static readonly HashSet<int> Obtainable =
    [
        .. Tables.refMaterial.Where(m => m.Value.ITEM_DROP_TYPE == 0).Select(m => m.Key),
        .. Tables.refStage_DEF.Values.Select(s => s.STAGE_MAT_INDEX),
        .. Tables.refStage_BR.Values.Select(s => s.STAGE_MAT_INDEX),
        .. Tables.refStage_M3.Values.Select(s => s.STAGE_MAT_INDEX),
    ];

    [Fact]
    public void TurretSetsNameRealTurrets()
    {
        Tables.refTurretCollect.Every(GivesBonus);
        Tables.refTurretCollect.Every(c => Members(c.Turrets, Tables.refTurret.ContainsKey));
    }

    [Fact]
    public void MonsterEntriesCountMonstersThatSpawn()
    {
        // Waves covers the first nine walkers only, so an entry for a monster found solely in
        // STAGE_M10 fails.
        var spawned = Tables.refStage.Values.SelectMany(s => s.Waves().Append(s.STAGE_BOSS)).ToHashSet();

        Tables.refMonCollect.Every(c => GivesBonus(c) && CanBePaid(c) && c.S_SCO_RARE is >= 1 and <= 5);
        Tables.refMonCollect.Every(c => spawned.Contains(c.S_SCO_MON_INDEX));
    }

    [Fact]
    public void MaterialEntriesTakeWhatCanBeHad()
    {
        Tables.refMatCollect.Every(c => GivesBonus(c) && c.S_SCO_RARE is >= 1 and <= 6);
        // Index and count must agree as well: an empty place has count 0, and a named material
        // needs at least 1.
        Tables.refMatCollect.Every(c => Members(c.Materials.Select(m => m.Index), Obtainable.Contains));
        Tables.refMatCollect.Every(c => c.Materials.All(m => m.Index == 0 ? m.Count == 0 : m.Count > 0));
    }

    [Fact]
    public void EveryTurretAndSkinHasItsOwnPieceAndProficiencyRow()
    {
        // The row's own key must be repeated in S_SCO_MON_INDEX, and its rarity must equal the
        // star of the turret or skin with that key.
        static bool Belongs(CountedRow c, int key, int star) =>
            c.S_SCO_MON_INDEX == key && c.S_SCO_RARE == star && CanBePaid(c) && c is { S_SCO_SP_INDEX: Stat.Damage, S_SCO_SP_VALUE: > 0 };

        Tables.refTRPCollect.Every((key, c) => Belongs(c, key, Tables.refTurret[key].TR_STAR));
        Tables.refTurretPro.Every((key, c) => Belongs(c, key, Tables.refTurret[key].TR_STAR));
        Tables.refSkinPCollect.Every((key, c) => Belongs(c, key, Tables.refSkin[key].S_STAR));
        Tables.refSkinPro.Every((key, c) => Belongs(c, key, Tables.refSkin[key].S_STAR));

        // The last level takes 730 times the base, and a float stops counting at 2^24. A skin earns one point a battle.
        Tables.refTurretPro.Every(c => c.S_SCO_MON_NUM <= 22_000);
        // At the limit of 2, the last level takes 2 * 730 = 1,460 points, thus as many battles.
        Tables.refSkinPro.Every(c => c.S_SCO_MON_NUM <= 2);
    }

    static bool GivesBonus(IBonusRow c) => c is { S_SCO_SP_INDEX: >= Stat.Damage and <= Stat.Attack, S_SCO_SP_VALUE: > 0 };

    static bool CanBePaid(CountedRow c) => c is { S_SCO_MON_NUM: > 0, S_SCO_MAT_NUM: > 0 } && Obtainable.Contains(c.S_SCO_MAT_INDEX);

    // Costs are checked place by place, so a member named twice could be paid into the negative.
    static bool Members(IEnumerable<int> places, Func<int, bool> valid)
    {
        // Zero marks an unused place. So 3, 0, 5 passes, while 3, 3 fails as a duplicate and a
        // list of zeros fails as empty.
        var members = places.Where(index => index != 0).ToList();
        return members.Count > 0 && members.All(valid) && members.Distinct().Count() == members.Count;
    }
}
