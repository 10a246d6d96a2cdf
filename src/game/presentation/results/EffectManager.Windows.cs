/*
 * Opens the windows that show prizes, packs, hints and warnings. Most prize methods build a node
 * with Windows, pass it to Open, which hands back the component of the named type, and at once
 * fill that component with the prize. Messages and packs go through Announce instead, with a sound
 * of their own. The type given to Open must be one the built node carries, and arrays given side
 * by side are read by the same index.
 */
namespace Gunwagon.Game.Presentation;

// The windows, which stack and stay until they are closed.
public sealed partial class EffectManager
{
    /// <param name="level">The level before the rise.</param>
    public void SystemMessage_LVUP(int level) => Announce(UI_LV_Up.Build(), Sounds.LevelUp).Require<UI_LV_Up>().GetNum_(level);

    /// <summary>
    /// The hint is given to the builder, so nothing is left to fill in afterwards.
    /// </summary>
    public void SystemMessage_Tuto_View(int hint) => Announce(UI_Tuto_Popup.Build(hint), Sounds.Hint);

    /// <summary>
    /// Added to the scene directly, without the sound that Announce is given for the other
    /// messages.
    /// </summary>
    public void SystemMessage_IAP_ADS() => Scene.Add(UI_Iap_Ads.Build());

    public void Make_Popup_Timeback() => Announce(Windows.ClockWentBack(), Sounds.Refusal);

    public void SystemMessage_GET_TURRET(int turret) => Open<UI_Turret_Develop>(Windows.Turret(inBattle: false)).GetNum_(turret);

    public void SystemMessage_GET_TURRET_InBattle(int turret) => Open<UI_Turret_Develop>(Windows.Turret(inBattle: true)).GetNum_(turret);

    public void SystemMessage_GET_TURRET_PIECE(int turret, int count) => Open<UI_Turret_Piece_Get>(Windows.Piece()).GetNum_(turret, count);

    public void SystemMessage_GET_TURRET_PIECE_10X(int[] turrets, int[] counts) =>
        Open<Draw_Turret_10X>(Windows.Pieces(10)).SetTurret_Piece_10x_new(turrets, counts);

    /// <summary>
    /// The filling is the same as for ten pieces; only the number of tiles asked of the builder
    /// differs.
    /// </summary>
    public void Make_GET_TURRET_PIECE_50X(int[] turrets, int[] counts) =>
        Open<Draw_Turret_10X>(Windows.Pieces(50)).SetTurret_Piece_50x(turrets, counts);

    public void SystemMessage_GET_TURRET_DRAW(int turret) => Open<Turret_Draw_Item>(Windows.TurretDraw()).SetUI_Turret(turret);

    public void SystemMessage_GET_TURRET_DRAW_10X(int[] turrets) => Open<Draw_Turret_10X>(Windows.TurretDraw10()).SetTurret_10x(turrets);

    public void Make_Popup_GET_TURRET_DRAW_50X(int[] turrets) => Open<Draw_Turret_50X>(Windows.TurretDraw50()).SetEq_Turret(turrets);

    public void SystemMessage_GET_TB_DRAW(int tb) => Open<Tb_Draw_Item>(Windows.EquipmentDraw()).SetUI_Tb(tb);

    /// <summary>
    /// The turret window serves here too, as it takes any kind of PrizeWindow tile; this builder
    /// has to supply Tb_Draw_Item tiles, or the cast in the filling fails.
    /// </summary>
    public void SystemMessage_GET_TB_DRAW_11X(int[] tbs) => Open<Draw_Turret_10X>(Windows.EquipmentDraw11()).SetTb_11x(tbs);

    /// <summary>
    /// A skin comes up in the same window as a booster; only the method that fills it differs.
    /// </summary>
    public void SystemMessage_GET_SKIN_DRAW(int skin) => Open<Tb_Draw_Item>(Windows.EquipmentDraw()).SetUI_Skin(skin);

    public void SystemMessage_GET_SKIN_DRAW_11X(int[] skins) => Open<Draw_Turret_10X>(Windows.EquipmentDraw11()).SetSkin_11x(skins);

    /// <summary>
    /// One type holds for the whole batch, so each tile needs only its index.
    /// </summary>
    public void Make_Popup_GET_EQ_DRAW_55X(int type, int[] indexes) => Open<Draw_Eq_55X>(Windows.EquipmentDraw55()).SetEq(type, indexes);

    public void Make_Popup_GET_MATERIAL_DRAW_1X(int material, int count) =>
        Open<UI_Stone_One_Get>(Windows.Material()).Set_Material(material, count);

    /// <summary>
    /// Draw_Mat_10X closes the input gate on its first frame and not on creation, so the code that
    /// called this can still finish with the gate open. The window for fifty-five behaves alike.
    /// </summary>
    public void Make_Popup_GET_MATERIAL_DRAW_11X(int[] materials, int[] counts) =>
        Open<Draw_Mat_10X>(Windows.Materials(11)).GetData_Array(materials, counts);

    public void Make_Popup_GET_MATERIAL_DRAW_55X(int[] materials, int[] counts) =>
        Open<Draw_Mat_10X>(Windows.Materials(55)).GetData_Array(materials, counts);

    /// <param name="kind">1 for a dark rune, 2 for a green one.</param>
    /// <param name="rune">The rune's index.</param>
    public void SystemMessage_GET_Runes(int kind, int rune) => Open<UI_Rune_Develope>(Windows.Rune(kind - 1)).GetNum_(rune);

    /// <summary>
    /// Kinds count from 1 and the builder's from 0, so a dark rune, kind 1, is passed on as 0.
    /// </summary>
    public void SystemMessage_GET_Runes_10x(int kind, int[] runes) => Open<Draw_Rune_10X>(Windows.Runes(kind - 1)).Set_Rune_10x(runes);

    public void Make_Popup_Get_Eq_Type(int type, int index, int count) =>
        Open<UI_Draw_Item>(Windows.Item()).SetUI_Eq_One(type, index, count);

    /// <summary>
    /// Entry i of the three arrays together describes one item, and the window is built for four.
    /// </summary>
    public void Make_Popup_Get_Eq_Type_4(int[] types, int[] indexes, int[] counts) =>
        Open<UI_Draw_Item>(Windows.Items(4)).SetUI_Eq_Array(types, indexes, counts);

    public void Make_Popup_Reward_Gold_Mat10x(int[] goldAndCounts) =>
        Open<UI_Reward_Gold_Mat10x>(Windows.GoldAndMaterials()).Set_Gold_Mat10x(goldAndCounts);

    public void SystemMessage_GetMats_Ruby(int material, int count, int rubies) =>
        Open<UI_Mats_Get>(Windows.MaterialAndRubies()).GetNum_(material, count, rubies);

    /// <summary>Like the other pack windows, it shows the goods that were really granted.</summary>
    public void SystemMessage_GET_GOAL_PACK(params IReadOnlyList<ItemGrant> goods) =>
        Announce(Windows.Pack(FeedbackCaptions.GoalReached, "icon_trophy", goods), Sounds.Victory);

    public void SystemMessage_GET_GOAL_PACK_2(params IReadOnlyList<ItemGrant> goods) =>
        Announce(Windows.Pack(FeedbackCaptions.GoalReached, "icon_medal", goods), Sounds.Victory);

    /// <summary>
    /// The zeros stand for no extra material: index 0 with a count of 0.
    /// </summary>
    public void SystemMessage_GET_IAP_PACK(int product, params IReadOnlyList<ItemGrant> goods) => Make_Popup_IAP_New(product, 0, 0, goods);

    /// <summary>
    /// The product number picks the picture, so product 3 needs a sprite named product_3. The extra
    /// material is handed over separately from the goods, once the pack's window is up.
    /// </summary>
    public void Make_Popup_IAP_New(int product, int extraMaterial, int extraCount, params IReadOnlyList<ItemGrant> goods) =>
        Announce(Windows.Pack(FeedbackCaptions.Received, $"product_{product}", goods), Sounds.Victory)
            .Require<UI_Reward_UISET>().Set_Added_Material(ItemType.Material, extraMaterial, extraCount);
}
