namespace Gunwagon.Game.Presentation;

/// <summary>The places in the lobby's menus where <see cref="UIEF_W_Script"/> shows effects. Rows are told apart by an index.</summary>
public enum Anchor
{
    UI_Turret_Frame,
    POS_EF_TP_PLUS,
    LVUP_UPGRADE_GOLD,
    LVUP_UPGRADE_REDGEM,
    LVUP_UPGRADE_GEM,
    LVUP_UPGRADE_PUPPLE,
    LVUP_UPGRADE_SKILL,
    LVUP_CRAFT_SLOT,
    POS_UI_PSKILL,
    POS_UI_BATTLECAR,
    POS_UI_DRONE,
    UI_MOVE_TICKET_BUY,
    CraftMaterial,
    Ani_e2_skin_Item,
    Ani_TB_Item,
    Ani_e19_Adv_Item,
}
