namespace Gunwagon.Game.Panels;

/// <summary>The tile of a skin.</summary>
public sealed class BTN_2_SKIN(INVEN_UI_EQ_SKIN page, int skin) : EquipmentSlot(page, skin, nameof(page.toselect_eq));
