namespace Gunwagon.Game.Panels;

/// <summary>The tile of a booster.</summary>
public sealed class BTN_TB(INVEN_UI_EQ_TB page, int booster) : EquipmentSlot(page, booster, nameof(page.toselect_18));
