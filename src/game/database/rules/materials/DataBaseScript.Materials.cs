namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    private const int DismantleDropType = 0;

    // Rarest first. The widths are in percent, and neighbouring bands share their end materials.
    private static readonly (int First, int Last, float Enemy, float Boss)[] DropBands =
    [
        (20, 24, 0f, 0.0001f),
        (15, 20, 0f, 0.001f),
        (10, 15, 0.0001f, 0.002f),
        (5, 10, 0.001f, 0.01f),
        (1, 5, 0.1f, 1f),
    ];

    /// <summary>The plus makes no difference to the yield.</summary>
    public DismantleYield Get_Material_With_Break(int index, int lv, int plus)
    {
        var star = Get_Turret_Rare(index);
        var stones = new Amount(Get_U_Stone_by_Star(star), Rand.Int(1, 5));
        var rarity = Math.Clamp(Rand.Float(0f, 100f) <= 7f ? star : star - 1, 1, 5);
        return new(stones, new(Draw_Material_by_Rare(rarity, DismantleDropType), Math.Max(1, lv / 2)));
    }

    /// <summary>The skin material that breaking a skin returns.</summary>
    public Amount Get_Skin_Material_With_Skin_Break(int rare) => rare switch
    {
        >= 1 and <= 5 => new(rare, 1),
        6 => new(5, 5),
        _ => new(2, 1),
    };

    /// <summary>The highest star that is dismantled without asking.</summary>
    public int Get_Break_Direct_Tier() => Lookup.At([2, 3, 4], Prefs.GetInt(PrefKeys.BreakFast), 2);

    public MaterialRecipe NEED_MATERIAL_CRAFT(int target) => target switch
    {
        >= MaterialId.Stone2 and <= MaterialId.Stone5 => ChainStep(target, MaterialId.Stone2, 1000),
        MaterialId.Stone6 => new(MaterialId.Stone5, 25, 10_000_000),
        MaterialId.Stone7 => new(MaterialId.Stone6, 50, 25_000_000),

        // Chains of five; the first of each is only ever found.
        (>= 32 and <= 35) or (>= 42 and <= 60) when target % 5 != 1 => ChainStep(target, target - (target - 2) % 5, 100_000),

        // The event materials form a ring.
        MaterialId.FirstEvent => new(MaterialId.LastEvent, 2, 10_000),
        > MaterialId.FirstEvent and <= MaterialId.LastEvent => new(target - 1, 2, 10_000),
        _ => new(1, 10, 100),
    };

    /// <summary>The material that a lobby enemy (type 0) or the lobby boss (type 1) drops; 0 for none.</summary>
    public int Drop_Material_Normal(int montype)
    {
        if (montype is not (0 or 1))
        {
            return 0;
        }

        var roll = Rand.Float(0.00001f, 100f);
        var edge = 0f;
        foreach (var band in DropBands)
        {
            edge += montype == 0 ? band.Enemy : band.Boss;
            if (roll <= edge)
            {
                return Rand.Int(band.First, band.Last);
            }
        }

        return 0;
    }

    /// <summary>The lobby boss's extra drop, the same at every level.</summary>
    public MaterialChance Get_Drop_Material_By_Level(int lv) => new(MaterialId.Stone1, 50f);

    /// <summary>The percent chance that a lobby enemy drops a chest, the same at every level.</summary>
    public float Get_Drop_Persent_Chest_By_Level(int lv) => 1f + Get_Persent_to_Float(Get_ItemDrop_Up_All());

    /// <summary>Ten of the material before, for gold that grows tenfold with each step from the first craftable one.</summary>
    private static MaterialRecipe ChainStep(int target, int first, int firstGold) =>
        new(target - 1, 10, firstGold * (int)Math.Pow(10, target - first));
}
