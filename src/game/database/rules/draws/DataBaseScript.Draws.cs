namespace Gunwagon.Game.Database;

public sealed partial class DataBaseScript
{
    // By star
    private static readonly (int Least, int Most)[] PiecesPerDraw = [(1, 3), (2, 6), (3, 9), (4, 12), (5, 15), (6, 15), (10, 24)];

    // Prices: in gems, but for the five-star draw, which takes purple gems

    public int Draw_Turret_Piece_Gem_Price() => 200;
    public int Draw_Turret_Piece_Gem_Price10x() => 2000;
    public int Draw_Stone_Gem_Price() => 100;
    public int Get_Price_Draw_Turret_5star() => 200;

    /// <summary>The stones that one piece draw of that star takes.</summary>
    public Amount Get_Need_Material_With_Star(int star) => new(StoneOf(star, fallback: MaterialId.Stone1), 10);

    // Each roll is followed by the odds that the shop shows for it: per 10,000 as an int, in percent as a float.

    public int Get_Star_Draw_Turret_Rare() => FirstOr(ref Record.First_Draw_Turret_Rare, 4, Rand.Int(1, 10_000) switch
    {
        <= 100 => 4,
        <= 4000 => 3,
        _ => 2,
    });

    public int Get_Persent_Draw_Turret_Gem(int star) => Lookup.At([0, 6000, 3900, 100], star - 1, 0);

    public int Get_Star_Draw_Turret_Gift_0() => FirstOr(ref Record.First_Draw_Turret_Normal, 3, Rand.Int(1, 10_000) switch
    {
        <= 1000 => 3,
        <= 5000 => 2,
        _ => 1,
    });

    public int Get_Persent_Draw_Turret_Gift_0(int star) => Lookup.At([5000, 4000, 1000], star - 1, 0);

    public int Get_Star_Draw_Skin_Rare() => Rand.Float(0f, 100f) switch
    {
        <= 1 => 4,
        <= 20 => 3,
        <= 60 => 2,
        _ => 1,
    };

    public float Get_Persent_Draw_Skin_Gem(int star) => Lookup.At([40f, 40f, 19f, 1f], star - 1, 0f);

    /// <summary>Type 1 is the draw for gems, type 0 the draw for a video.</summary>
    public Amount Get_Stone_Draw_End(int type) => type switch
    {
        1 => new(Rand.Int(0, 9999) switch
        {
            <= 500 => MaterialId.Stone5,
            <= 2000 => MaterialId.Stone4,
            <= 5500 => MaterialId.Stone3,
            _ => MaterialId.Stone2,
        }, Rand.Int(2, 5)),
        0 => new(Rand.Int(0, 9999) switch
        {
            <= 500 => MaterialId.Stone3,
            <= 3500 => MaterialId.Stone2,
            _ => MaterialId.Stone1,
        }, Rand.Int(1, 3)),
        _ => new(MaterialId.Stone1, 1),
    };

    public int Get_Persent_Draw_Stone_Gem(int star) => Lookup.At([0, 4500, 3500, 1500, 500], star - 1, 0);

    public int Get_Draw_TB_Index() => Get_TB_INDEX_By_Rare(Rand.Float(0f, 100f) switch
    {
        < 3 => 6,
        < 9 => 5,
        < 18 => 4,
        < 33 => 3,
        < 60 => 2,
        _ => 1,
    }, Record.TB_DRAW_LV);

    public float Get_Draw_Tb_Persent(int tier) => Lookup.At([40f, 27f, 15f, 9f, 6f, 3f], tier - 1, 40f);

    public int Get_Star_Draw_Turret_Normal() => Rand.Float(0f, 100f) switch
    {
        <= 3 => 3,
        <= 33 => 2,
        _ => 1,
    };

    public int Get_TB_INDEX_By_Rare(int tier, int draw_lv) => tier + draw_lv;

    public int Max_Draw_Lv_Tb() => 20;

    public int Need_Exp_DRAW_TB(int lv) => 50 * (lv + 1) * (lv + 1);

    /// <summary>A turret of that star, or any turret when there is none.</summary>
    public int Get_Index_Turret_By_Star(int star) =>
        PickAmong(1, MAX_INDEX_TURRET, star, static (turret, star) => Tables.refTurret[turret].TR_STAR == star) ?? Rand.Int(1, MAX_INDEX_TURRET);

    /// <summary>A skin of that star, or any skin when there is none.</summary>
    public int Get_Index_Skin_By_Star(int star) =>
        PickAmong(1, MAX_INDEX_SKIN, star, static (skin, star) => Tables.refSkin[skin].S_STAR == star) ?? Rand.Int(1, MAX_INDEX_SKIN);

    public int Get_Index_Skin_by_Draw() => Get_Index_Skin_By_Star(Get_Star_Draw_Skin_Rare());

    public int Draw_Material_by_Rare(int rare, int type) => PickAmong(1, MAX_INDEX_MATERIAL, (rare, type), static (key, wanted) =>
        Tables.refMaterial[key] is var row && row.ITEM_RARE == wanted.rare && row.ITEM_DROP_TYPE == wanted.type) ?? 1;

    /// <summary>A turret and a number of its pieces.</summary>
    public Amount Get_Turret_Piece_Draw_With_Star(int star)
    {
        var (least, most) = Lookup.At(PiecesPerDraw, star - 1, PiecesPerDraw[0]);
        return new(Get_Index_Turret_By_Star(star), Rand.Int(least, most));
    }

    /// <summary>A turret and a number of its pieces.</summary>
    public Amount Get_Turret_Piece_Draw_Ads() => new(Count: Rand.Int(1, 3), Index: Get_Index_Turret_By_Star(Get_Star_Draw_Turret_Normal()));

    /// <summary>A record's first draw of a kind is guaranteed its star.</summary>
    private static int FirstOr(ref bool drawnBefore, int guaranteed, int rolled)
    {
        var star = drawnBefore ? rolled : guaranteed;
        drawnBefore = true;
        return star;
    }

    /// <summary>
    /// One of the keys from first to last that fit, each as likely as the others. A death draws its material here, so the keys
    /// are counted and then walked again rather than listed, and the test takes what it needs as an argument, not a capture.
    /// </summary>
    private static int? PickAmong<T>(int first, int last, T wanted, Func<int, T, bool> fits)
    {
        var count = 0;
        for (var key = first; key <= last; key++)
        {
            count += fits(key, wanted) ? 1 : 0;
        }

        if (count == 0)
        {
            return null;
        }

        var pick = Rand.Int(0, count - 1);
        for (var key = first; ; key++)
        {
            if (fits(key, wanted) && pick-- == 0)
            {
                return key;
            }
        }
    }
}
