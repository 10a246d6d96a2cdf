namespace Gunwagon.Game.MainScreen;

public sealed partial class Lobby_UI_Script
{
    private const int StonesToMerge = 10;
    private const int Stars = 7;

    private static readonly (int Type, int Tab)[] BookTabs =
        [(ItemType.Turret, 0), (ItemType.Skin, 2), (ItemType.Tb, 4), (ItemType.AdventurerGear, 5)];

    private static int Level => Record.playerLevel;

    /// <summary>Lights the dot of every button and tab behind which something can be bought or claimed.</summary>
    public void Check_Red_Icon()
    {
        Mark(PanelId.Upgrade, MarkUpgrades());
        Mark(PanelId.Lab, MarkLab());
        Mark(PanelId.Turret, Prefs.GetInt(PrefKeys.InvenOn) == 1);
        Mark(PanelId.Craft, Mark(Lobby.UI_STATE_T_BAG, 0, MarkCraftableTurrets()));
        Mark(PanelId.Book, MarkBook());
        Mark(PanelId.Battle, MarkEach(Lobby.UI_STATE_T_BATTLE, GameMode.GoldenShip, CanEnter));
        Mark(PanelId.Shop, MarkShop());
        Mark(PanelId.Passes, Mark(Lobby.UI_STATE_13, 0, MarkPasses()));
        Mark(PanelId.Collections, MarkCollections());
        Mark(
            PanelId.Proficiency,
            MarkProficiency(ItemType.Turret, Lobby.UI_STATE_14_1) | MarkProficiency(ItemType.Skin, Lobby.UI_STATE_14_2));
    }

    // Each of these hands its verdict on to the tab above it. They are joined with | so that none is skipped.
    private static bool Mark(TabRow row, int tab, bool on) => row.SetDot(tab, on);

    /// <summary>Marks tabs from 0 by a test of their number from 1.</summary>
    private static bool MarkEach(TabRow row, int count, Func<int, bool> test)
    {
        var any = false;
        for (var number = 1; number <= count; number++)
        {
            any |= Mark(row, number - 1, test(number));
        }

        return any;
    }

    private static bool CanEnter(int mode) => Level >= Unlock.LevelOfMode(mode) && mode switch
    {
        GameMode.Defense or GameMode.BossRaid => Record.Now_Ticket[mode] > 0,
        GameMode.Adventure or GameMode.Survival => Rules.Get_Max_Cleared_Stage(mode) < 1,
        _ => Rules.Now_Dungeon_Ticket(mode) > 0,
    };

    private void Mark(int panel, bool on) => Lobby.View.PanelButtons[panel].Dot.Shown = on;

    private bool MarkUpgrades()
    {
        var (goldLevel, rubyLevel) = (Record.Upgrade_Lv_Gold[0], Record.Upgrade_Lv_Redgem[0]);
        var gold = Lobby.LV >= Unlock.LV_UPGRADE_BTN
            && goldLevel < Rules.GetData_MaxLv_Upgrade_Gold(0)
            && Rules.GetData_Price_Upgrade_Gold(0, goldLevel) <= Lobby.GOLD;
        var ruby = Level >= Unlock.LV_SPUPGRADE_TAP
            && rubyLevel < Rules.GetData_MaxLv_Upgrade_Redgem(0)
            && Rules.GetData_Price_Upgrade_Redgem(0, rubyLevel) <= Lobby.REDGEM;
        var skill = Lobby.LV >= Unlock.LV_SKILL_TAP && Enumerable.Range(0, SkillBar.Count).Any(CanLearn);

        var (tabs, stats) = (Lobby.UI_STATE_T_UPGRADE, Lobby.UI_STATE_MID_T_UPGRADE_1);
        return Mark(tabs, 0, Mark(stats, 0, gold) | Mark(stats, 2, ruby)) | Mark(tabs, 3, skill);
    }

    private bool CanLearn(int skill) =>
        !Record.Skill_Unlock[skill]
        && Rules.Get_Skill_Data(skill, Record.Skill_Lv[skill]).LearnPrice <= Lobby.REDGEM
        && Rules.Get_Check_Can_Learn_Skill(skill);

    private bool MarkLab()
    {
        var open = Level >= Unlock.LV_LAB_BTN;
        var carParts = false;
        for (var group = 1; group <= 3; group++)
        {
            carParts |= Mark(Lobby.UI_STATE_T_2_1_SKIN, group, open && Rules.Check_Bool_Can_Craft_2_1_BattleCar(group));
        }

        var equipment = Mark(Lobby.UI_STATE_T_2_3_EQ, 0, open && Rules.Check_Bool_Not_Best_Tb())
            | Mark(Lobby.UI_STATE_T_2_3_EQ, 1, open && Rules.Check_Bool_Not_Best_Advanturer());
        return Mark(Lobby.UI_STATE_T_ARTIPACT, 1, carParts) | Mark(Lobby.UI_STATE_T_ARTIPACT, 3, equipment);
    }

    private bool MarkCraftableTurrets()
    {
        var stars = new bool[Stars + 1];
        for (var turret = 1; turret <= Rules.MAX_INDEX_TURRET; turret++)
        {
            if (!Record.Turret_Book[turret] && Record.Turret_Piece_Numb[turret] >= Rules.Get_Need_Piece_Turret(turret))
            {
                stars[DataTableManager.Instance.refTurret[turret].TR_STAR] = true;
            }
        }

        return MarkEach(Lobby.UI_STATE_MID_T_CRAFT_1, Stars, star => stars[star]);
    }

    private bool MarkBook() =>
        BookTabs.Aggregate(
            false,
            (any, book) => any | Mark(Lobby.UI_STATE_T_BOOK, book.Tab, DataBaseScript_Eq.instance.Get_On_Book_Get_Gem(book.Type)));

    private bool MarkShop()
    {
        var (offers, items) = (Lobby.UI_STATE_MID_T_SHOP, Lobby.UI_STATE_MID2_T_SHOP);
        var anyOffer = Mark(offers, 3, DataStreamManager.instance.BuffBool[FreeItem.Gift] && Level > 2)
            | Mark(offers, 0, Catalogue.Page(daily: true).Any(Catalogue.IsDue))
            | Mark(offers, 1, Catalogue.Page(daily: false).Any(Catalogue.IsDue))
            | Mark(offers, 2, GoalTrack.First.HasDue)
            | Mark(offers, 4, GoalTrack.Second.HasDue);

        // Spare stones light their own tab only.
        Mark(items, 0, Record.material_etc[MaterialId.Stone1..(MaterialId.Stone5 + 1)].Max() >= StonesToMerge);
        return Mark(Lobby.UI_STATE_T_SHOP, 0, anyOffer) | Mark(Lobby.UI_STATE_T_SHOP, 1, Mark(items, 3, Record.Gift.Max() > 0));
    }

    private bool MarkPasses() =>
        Mark(Lobby.UI_STATE_13_0, 0, GoalTrack.Third.HasDue) | Mark(Lobby.UI_STATE_13_0, 1, GoalTrack.Fourth.HasDue);

    private bool MarkCollections()
    {
        var tabs = Lobby.UI_STATE_T_COLLECTION;
        return Mark(tabs, 1, MarkEach(Lobby.UI_STATE_T_CL_1, 5, star => Rules.Check_Red_On_MonCL_Numb(star) >= 1))
            | Mark(tabs, 2, MarkEach(Lobby.UI_STATE_T_CL_2, 6, star => Rules.Check_Red_On_MatCL_Numb(star) >= 1))
            | Mark(tabs, 4, MarkEach(Lobby.UI_STATE_12_4, Stars, star => Rules.Check_Red_On_TrpCL_Numb(star) >= 1))
            | Mark(tabs, 5, MarkEach(Lobby.UI_STATE_12_5, Stars, star => Rules.Check_Red_On_SkinpCL_Numb(star) >= 1));
    }

    // The proficiency tabs are numbered like the item types.
    private bool MarkProficiency(int type, TabRow stars) =>
        Mark(Lobby.UI_STATE_14, type, MarkEach(stars, Stars, star =>
            Level >= Unlock.LV_14_PRO && DataBaseScript_Eq.instance.Check_Red_On_Eq_Pro(type, star)));
}
