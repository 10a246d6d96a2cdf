using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int GarageTab = 1;
    private const int SkinsPage = 0;

    /// <summary>Wears a skin that gives no less of anything than the worn one and more damage, the most damage first.</summary>
    private void WearSkin()
    {
        var (page, skins) = (INVEN_UI_EQ_SKIN.instance, DataTableManager.Instance.refSkin);
        var worn = skins[Math.Max(page.Equipped, 1)];
        var best = Enumerable.Range(1, Items.Get_Max_Index_Eq(ItemType.Skin)).Where(page.Owns)
            .Where(skin => skins[skin].S_DAMUP > worn.S_DAMUP && skins[skin].S_ATTACK_SPEED >= worn.S_ATTACK_SPEED
                && skins[skin].S_TP_UP >= worn.S_TP_UP)
            .OrderByDescending(skin => skins[skin].S_DAMUP).FirstOrDefault();
        if (best > 0 && Open(PanelId.Lab) && OpenTab(Lobby.UI_STATE_T_ARTIPACT, GarageTab) && OpenTab(Lobby.UI_STATE_T_2_1_SKIN, SkinsPage))
        {
            Put(page, best);
        }
    }
}
