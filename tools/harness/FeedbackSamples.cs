/*
 * Lists named calls that open feedback banners and windows with fixed sample values. An entry
 * pairs a name with a delegate, and nothing opens until a caller invokes that delegate with an
 * EffectManager. Spread makes the longer argument arrays inside the delegates, so a repeated call
 * passes the same numbers in a new array.
 */
namespace Gunwagon.Harness;

/// <summary>One request for every banner and every result window, for the tour and the tests.</summary>
public static class FeedbackSamples
{
    /// <summary>
    /// The goal and pack windows share this one array, so a change here shows in both.
    /// </summary>
    private static readonly ItemGrant[] Goods =
        [ItemGrant.Turret(79), ItemGrant.Currency(Currency.Gold, 1_000_000), ItemGrant.Material(MaterialId.PurpleGem, 1000)];

    public static IReadOnlyList<(string Name, Action<EffectManager> Open)> Banners { get; } =
    [
        ("boss-warning", feedback => feedback.SystemMessage_Warning()),
        ("stage-clear", feedback => feedback.SystemMessage_Victory()),
        ("time-up", feedback => feedback.SystemMessage_Fail()),
        ("victory", feedback => feedback.SYS_POPUP_CLEAR_FAIL(true)),
        ("defeat", feedback => feedback.SYS_POPUP_CLEAR_FAIL(false)),
        ("wave", feedback => feedback.SystemMessage_Wave("2 / 3")),
    ];

    /// <summary>
    /// Where a window takes several arrays, they have equal lengths, so an index has a value in
    /// each of them; keep the counts in step when changing one. The zeros in the items and
    /// gold-and-materials samples are passed on as they are.
    /// </summary>
    public static IReadOnlyList<(string Name, Action<EffectManager> Open)> Windows { get; } =
    [
        ("level-up", feedback => feedback.SystemMessage_LVUP(6)),
        ("clock", feedback => feedback.Make_Popup_Timeback()),
        ("turret", feedback => feedback.SystemMessage_GET_TURRET(45)),
        ("battle-turret", feedback => feedback.SystemMessage_GET_TURRET_InBattle(89)),
        ("turret-draw", feedback => feedback.SystemMessage_GET_TURRET_DRAW(79)),
        ("turret-draw-10", feedback => feedback.SystemMessage_GET_TURRET_DRAW_10X(Spread(10, 1, 144))),
        ("turret-draw-50", feedback => feedback.Make_Popup_GET_TURRET_DRAW_50X(Spread(50, 1, 144))),
        ("piece", feedback => feedback.SystemMessage_GET_TURRET_PIECE(58, 5)),
        ("piece-10", feedback => feedback.SystemMessage_GET_TURRET_PIECE_10X(Spread(10, 1, 144), Spread(10, 1, 20))),
        ("piece-50", feedback => feedback.Make_GET_TURRET_PIECE_50X(Spread(50, 1, 144), Spread(50, 1, 20))),
        ("booster", feedback => feedback.SystemMessage_GET_TB_DRAW(22)),
        ("booster-11", feedback => feedback.SystemMessage_GET_TB_DRAW_11X(Spread(11, 1, 30))),
        ("skin", feedback => feedback.SystemMessage_GET_SKIN_DRAW(34)),
        ("skin-11", feedback => feedback.SystemMessage_GET_SKIN_DRAW_11X(Spread(11, 1, 53))),
        ("skin-55", feedback => feedback.Make_Popup_GET_EQ_DRAW_55X(ItemType.Skin, Spread(55, 1, 53))),
        ("stone", feedback => feedback.Make_Popup_GET_MATERIAL_DRAW_1X(28, 12)),
        ("stone-11", feedback => feedback.Make_Popup_GET_MATERIAL_DRAW_11X(Spread(11, 25, 6), Spread(11, 1, 100))),
        ("stone-55", feedback => feedback.Make_Popup_GET_MATERIAL_DRAW_55X(Spread(55, 25, 6), Spread(55, 1, 100))),
        ("rune", feedback => feedback.SystemMessage_GET_Runes(1, 3)),
        ("rune-10", feedback => feedback.SystemMessage_GET_Runes_10x(2, Spread(10, 0, 10))),
        ("item", feedback => feedback.Make_Popup_Get_Eq_Type(ItemType.TurretPiece, 107, 50)),
        ("items", feedback => feedback.Make_Popup_Get_Eq_Type_4([99, 0, 2, 0], [0, 27, 28, 0], [25_000, 50, 1, 0])),
        ("gold-and-materials", feedback => feedback.Make_Popup_Reward_Gold_Mat10x([128_400, 12, 0, 7, 3, 0, 1, 0, 2, 0, 0])),
        ("material-and-rubies", feedback => feedback.SystemMessage_GetMats_Ruby(26, 8, 30)),
        ("goal", feedback => feedback.SystemMessage_GET_GOAL_PACK(Goods)),
        ("pack", feedback => feedback.Make_Popup_IAP_New(9, 86, 10_000, Goods)),
    ];

    /// <summary>
    /// Steps by 37 and wraps at kinds, so values stay from first to first + kinds - 1 without
    /// running in sequence: Spread(10, 1, 144) begins 1, 38, 75, 112, 5. As 37 is prime, values
    /// repeat only after kinds of them unless kinds is a multiple of 37. Spread(10, 0, 10)
    /// therefore gives each of 0 to 9 once, while Spread(55, 1, 53) repeats its first two at the
    /// end. A kinds of zero would divide by zero.
    /// </summary>
    private static int[] Spread(int count, int first, int kinds) => [.. Enumerable.Range(0, count).Select(i => first + (i * 37 % kinds))];
}
