using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    private const int GearTab = 3;
    private const int BoostersPage = 0;
    private const int AdventurePage = 1;

    // A level of the worn booster is worth its gold while it takes no more than this share of the purse.
    private const double CheapShare = 0.1;

    /// <summary>Merges spare boosters upwards, wears the best owned one, and raises it while a level is cheap.</summary>
    private void WearBooster()
    {
        var page = INVEN_UI_EQ_TB.instance;
        if (!OpenGearPage(BoostersPage))
        {
            return;
        }

        for (var booster = 1; booster < Rules.MAX_INDEX_TB; booster++)
        {
            if (Record.Eq_13_Tb_Have[booster] >= Rules.Get_Data_TB_Merge_numb() && Select(page, booster)
                && ClickIfThere(nameof(page.tomerge_18)))
            {
                milestones.News(Now);
            }
        }

        if (!Wear(page))
        {
            return;
        }

        for (var raises = 0; raises < 10; raises++)
        {
            var (worn, level) = (page.Equipped, Record.Eq_13_Tb_Plus[page.Equipped]);
            var price = Rules.Get_Price_Upgrade_TB(level, Items.Get_Rare_Equipments(ItemType.Tb, worn));
            if (price > Lobby.Now_Gold() * CheapShare || !ClickIfThere(nameof(page.toupgrade_18)) || Record.Eq_13_Tb_Plus[worn] == level)
            {
                return;
            }

            milestones.News(Now);
        }
    }

    /// <summary>Wears the best owned adventure gear: each piece gives more of everything than the one before.</summary>
    private void WearGear()
    {
        if (OpenGearPage(AdventurePage))
        {
            Wear(INVEN_UI_EQ_19.instance);
        }
    }

    private bool OpenGearPage(int page) =>
        Open(PanelId.Lab) && OpenTab(Lobby.UI_STATE_T_ARTIPACT, GearTab) && (OpenTab(Lobby.UI_STATE_T_2_3_EQ, page) || page == 0);

    /// <summary>Puts on the owned item of the highest number, if that is not worn yet; true when it is worn.</summary>
    private bool Wear(EquipmentInventory page)
    {
        var best = Enumerable.Range(1, Items.Get_Max_Index_Eq(page.EQ_TYPE)).LastOrDefault(page.Owns);
        return best > 0 && Put(page, best);
    }

    /// <summary>Selects an item by its tile and equips it; true when it is worn.</summary>
    private bool Put(EquipmentInventory page, int item)
    {
        if (page.Equipped != item && Select(page, item) && ClickIfThere(nameof(page.toequip_eq)) && page.Equipped == item)
        {
            milestones.News(Now);
        }

        return page.Equipped == item;
    }

    private bool Select(EquipmentInventory page, int item)
    {
        if (page.Selected_EQ != item && GameDriver.FindButton(page.SpriteOf(item), page.Node) is { } tile)
        {
            game.Click(tile).Wait(0.2f);
        }

        return page.Selected_EQ == item;
    }
}
