/*
 * Works out what a sweep pays without playing the stage, and what a return to the start yields.
 * Defense, boss raid and alien hunt read their stage row and share SweepReward, which is doubled
 * for owners of AdFree. Egg hatch has its own path, from Get_Dungeon_Data_M6 to stones counted by
 * star. These methods only compute and roll; crediting the reward is left to the caller.
 */
namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private const int EventRollsPerSweep = 30;
    private const int HighestEggStar = 6;

    public SweepReward Get_Dungeon_Drop_Items_Pass(int mode, int stage)
    {
        var reward = mode switch
        {
            GameMode.Defense => SweepDefense(Tables.refStage_DEF[stage]),
            GameMode.BossRaid => SweepRaid(Tables.refStage_BR[stage]),
            GameMode.AlienHunt => SweepAlienHunt(Tables.refStage_M3[stage]),
            _ => default,
        };
        // Doubling touches only the gold and the counts, so a grant that did not come up stays all
        // zeros.
        return Owns(ProductId.AdFree) ? new(2 * reward.Gold, Twice(reward.First), Twice(reward.Second), Twice(reward.Third)) : reward;

        static ItemGrant Twice(ItemGrant grant) => grant with { Count = 2 * grant.Count };
    }

    /// <summary>A turret for an alien-hunt reward: of that star with the chance in percent, else of one star less.</summary>
    public int DrawTurretKeepingStar(int star, float percent) =>
        Get_Index_Turret_By_Star(Math.Max(1, Rand.Float(0f, 100f) <= percent ? star : star - 1));

    public EggStage Get_Dungeon_Data_M6(int stage)
    {
        // Stage 0 or below has no row to read and gets fixed starting values.
        if (stage <= 0)
        {
            return new(MonstersPerWave: 250, Egg: 1, Level: 1, NextEggPercent: 10, SecondNextEggPercent: 1, DropPercent: 2);
        }

        var row = Tables.refStage_M6[stage];
        return new(
            row.STAGE_MAX_NUMB_ONE, row.STAGE_EGG_INDEX, row.STAGE_LV,
            row.STAGE_NEXT_EGG_PER, row.STAGE_NNEXT_EGG_PER, row.STAGE_DROP_PERSENT);
    }

    public EggSweepReward Get_Dungeon_Drop_Item_Pass_M6(int stage)
    {
        var row = Get_Dungeon_Data_M6(stage);
        var total = row.TotalMonsters;
        // Worked through for the starting values: 1000 monsters split into 890, 100 and 10 eggs,
        // and a 2 percent drop gives 17, 2 and 1 stones of stars 1, 2 and 3.
        var next = Share(total, row.NextEggPercent);
        var secondNext = Share(total, row.SecondNextEggPercent);
        ReadOnlySpan<int> eggs = [total - next - secondNext, next, secondNext];

        var stones = new int[HighestEggStar + 1];
        // Eggs above star 6 drop nothing, which also keeps the index inside the array.
        for (var step = 0; step < eggs.Length && row.Egg + step <= HighestEggStar; step++)
        {
            stones[row.Egg + step] = Share(eggs[step], row.DropPercent);
        }

        // One star-1 stone for every ten monsters, whatever the stage's egg: 17 becomes 117 in the
        // example above.
        stones[1] += total / 10;

        var goldEach = Get_Gold_by_enemy(row.Level);
        Log.Info($"ONE MONSTER GOLD: {goldEach}");
        Log.Info($"MAX MONSTER GOLD: {goldEach * total}");
        return new(goldEach * total, stones);

        // Rounds down but never below 1, so even a share of 0 percent counts one.
        static int Share(int count, int percent) => Math.Max(1, percent * count / 100);
    }

    /// <summary>The gold with the player's gold bonus on top.</summary>
    public int Get_Gold_By_Total(int gold) => gold + Math.Max(0, PercentOf(gold, Get_Gold_Up_All()));

    // The return, which trades the lobby stage for purple coins and gold

    public int Get_Minium_Return_Stage() => 50;

    /// <summary>
    /// At the lowest return stage, 50, this gives 50 coins. Below stage 34 it would be negative.
    /// </summary>
    public int Get_Pupple_With_Stage(int stage) => 3 * stage - 100;

    /// <summary>
    /// Stage 50 gives 50,000, and the cap of 2,000,000 is reached at stage 1025.
    /// </summary>
    public double Get_Gold_With_Stage(int stage) => Math.Min(2000.0 * stage - 50_000, 2_000_000);

    /// <summary>The gems that double a return's reward.</summary>
    public int Get_Pupple_2x_Price(int stage) => stage;

    private static SweepReward SweepDefense(RefStage_DEF row)
    {
        // Outside an event nothing is rolled. During one, each of the 30 rolls can add a material,
        // and no hit leaves the third grant empty.
        var events = Event_Main.instance;
        var hits = events.ON_Event_Drop_Event_Material
            ? Enumerable.Range(0, EventRollsPerSweep).Count(_ => events.Check_Drop_Mat_Item(1))
            : 0;
        return new(
            row.STAGE_GET_GOLD,
            ItemGrant.Currency(Currency.Ruby, row.STAGE_GET_REDGEM),
            ItemGrant.Material(row.STAGE_MAT_INDEX, row.STAGE_MAT_NUMB),
            hits > 0 ? ItemGrant.Material(events.Drop_Event_Material_Index, hits) : default);
    }

    /// <summary>
    /// The two chances are in hundredths of a percent, so 2500 means 25 percent, and they are
    /// rolled independently.
    /// </summary>
    private static SweepReward SweepRaid(RefStage_BR row) => new(
        row.STAGE_GET_GOLD,
        ItemGrant.Material(row.STAGE_MAT_INDEX, row.STAGE_MAT_NUM),
        Rand.Float(0f, 10_000f) <= row.STAGE_TRP_PERSENT ? new(ItemType.TurretPiece, row.STAGE_TRP_INDEX, 1) : default,
        Rand.Float(0f, 10_000f) <= row.STAGE_TR_PERSENT ? new(ItemType.Turret, row.STAGE_TR_INDEX, 0) : default);

    /// <summary>
    /// Here the chances are in plain percent and decide only the star; a piece and a turret are
    /// granted each time.
    /// </summary>
    private SweepReward SweepAlienHunt(RefStage_M3 row) => new(
        row.STAGE_GET_GOLD,
        ItemGrant.Material(row.STAGE_MAT_INDEX, row.STAGE_MAT_NUM),
        new(ItemType.TurretPiece, DrawTurretKeepingStar(row.STAGE_TRP_RARE, row.STAGE_TRP_PERSENT), 1),
        new(ItemType.Turret, DrawTurretKeepingStar(row.STAGE_TR_RARE, row.STAGE_TR_PERSENT), 0));
}
