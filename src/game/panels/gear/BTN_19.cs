namespace Gunwagon.Game.Panels;

/// <summary>The tile of a piece of adventurer gear.</summary>
public sealed class BTN_19(INVEN_UI_EQ_19 page, int gear) : EquipmentSlot(page, gear, nameof(page.toselect_eq));
