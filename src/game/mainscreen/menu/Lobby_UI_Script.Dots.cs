/*
 * Works out the notification dots of the lobby's panel buttons and tabs from the player's record.
 * Check_Red_Icon is the way in: for each panel a helper tests the conditions, marks the innermost
 * tabs and hands the joined result outwards, until the panel button's own dot is set. False
 * results are passed on like true ones, so a dot can go out again once its reason is gone. The tab
 * rows and Lobby.View must exist before the first call.
 */
namespace Gunwagon.Game.MainScreen;

public sealed partial class Lobby_UI_Script
{
    private const int StonesToMerge = 10;
    private const int Stars = 7;

    /// <summary>
    /// Pairs an item type with the book tab that carries its dot. Tabs 1 and 3 are not listed, so
    /// MarkBook leaves them untouched.
    /// </summary>
    private static readonly (int Type, int Tab)[] BookTabs =
        [(ItemType.Turret, 0), (ItemType.Skin, 2), (ItemType.Tb, 4), (ItemType.AdventurerGear, 5)];

    // The dots are marked after every save, each second: what they test is kept, so that marking makes nothing new.
    private readonly bool[] craftableStars = new bool[Stars + 1];
    private static readonly Func<int, bool> TurretMastered = star => ProficiencyDue(ItemType.Turret, star);
    private static readonly Func<int, bool> SkinMastered = star => ProficiencyDue(ItemType.Skin, star);
    /// <summary>
    /// Made on first use, because a field initializer cannot refer to the instance whose
    /// craftableStars it reads. Kept afterwards, so later marks reuse the same delegate.
    /// </summary>
    private Func<int, bool>? isCraftable;

    private static int Level => Record.playerLevel;

    /// <summary>Lights the dot of every button and tab behind which something can be bought or claimed.</summary>
    public void Check_Red_Icon()
    {
        Mark(PanelId.Upgrade, MarkUpgrades());
        Mark(PanelId.Lab, MarkLab());
        // This dot follows a stored preference instead of a test of the record, so it changes only
        // when that value is written.
        Mark(PanelId.Turret, Prefs.GetInt(PrefKeys.InvenOn) == 1);
        Mark(PanelId.Craft, Mark(Lobby.UI_STATE_T_BAG, 0, MarkCraftableTurrets()));
        Mark(PanelId.Book, MarkBook());
        // GoldenShip serves as the count here, so it must be the highest mode number. Mode 1
        // belongs to tab 0, the same shift by one as in Check_Btn_Unlock.
        Mark(PanelId.Battle, MarkEach(Lobby.UI_STATE_T_BATTLE, GameMode.GoldenShip, CanEnter));
        Mark(PanelId.Shop, MarkShop());
        Mark(PanelId.Passes, Mark(Lobby.UI_STATE_13, 0, MarkPasses()));
        Mark(PanelId.Collections, MarkCollections());
        Mark(
            PanelId.Proficiency,
            MarkProficiency(ItemType.Turret, Lobby.UI_STATE_14_1, TurretMastered)
            | MarkProficiency(ItemType.Skin, Lobby.UI_STATE_14_2, SkinMastered));
    }

    // Each of these hands its verdict on to the tab above it. They are joined with | so that none is skipped.
    private static bool Mark(TabRow row, int tab, bool on) => row.SetDot(tab, on);

    /// <summary>Marks tabs from 0 by a test of their number from 1.</summary>
    private static bool MarkEach(TabRow row, int count, Func<int, bool> test)
    {
        // With a count of 3 and a test that holds for 2 only, tabs 0, 1 and 2 are marked false,
        // true, false. A count of 0 marks nothing and gives false.
        var any = false;
        for (var number = 1; number <= count; number++)
        {
            any |= Mark(row, number - 1, test(number));
        }

        return any;
    }

    /// <summary>
    /// The level is tested first, so a mode that is still closed never gets to its ticket test.
    /// With BossRaid opening at level 10, a player at level 9 gets false however many tickets are
    /// left. Adventure and Survival go by progress instead of tickets: their dot is lit only until
    /// a first stage has been cleared.
    /// </summary>
    private static bool CanEnter(int mode) => Level >= Unlock.LevelOfMode(mode) && mode switch
    {
        GameMode.Defense or GameMode.BossRaid => Record.Now_Ticket[mode] > 0,
        GameMode.Adventure or GameMode.Survival => Rules.Get_Max_Cleared_Stage(mode) < 1,
        _ => Rules.Now_Dungeon_Ticket(mode) > 0,
    };

    private void Mark(int panel, bool on) => Lobby.View.PanelButtons[panel].Dot.Shown = on;

    private bool MarkUpgrades()
    {
        // Only entry 0 of the gold and the ruby upgrades is looked at, so other upgrades light no
        // dot. The test against the highest level comes before the price, so no price is asked for
        // once the upgrade is at its end.
        var (goldLevel, rubyLevel) = (Record.Upgrade_Lv_Gold[0], Record.Upgrade_Lv_Redgem[0]);
        var gold = Lobby.LV >= Unlock.LV_UPGRADE_BTN
            && goldLevel < Rules.GetData_MaxLv_Upgrade_Gold(0)
            && Rules.GetData_Price_Upgrade_Gold(0, goldLevel) <= Lobby.GOLD;
        var ruby = Level >= Unlock.LV_SPUPGRADE_TAP
            && rubyLevel < Rules.GetData_MaxLv_Upgrade_Redgem(0)
            && Rules.GetData_Price_Upgrade_Redgem(0, rubyLevel) <= Lobby.REDGEM;
        var skill = Lobby.LV >= Unlock.LV_SKILL_TAP && CanLearnAny();

        var (tabs, stats) = (Lobby.UI_STATE_T_UPGRADE, Lobby.UI_STATE_MID_T_UPGRADE_1);
        // Evaluated from the inside out: gold marks stat tab 0 and ruby stat tab 2, the two joined
        // mark upgrade tab 0, and the skills mark upgrade tab 3.
        return Mark(tabs, 0, Mark(stats, 0, gold) | Mark(stats, 2, ruby)) | Mark(tabs, 3, skill);
    }

    /// <summary>
    /// Can stop at the first hit because it marks nothing itself: one dot stands for all the
    /// skills.
    /// </summary>
    private bool CanLearnAny()
    {
        for (var skill = 0; skill < SkillBar.Count; skill++)
        {
            if (CanLearn(skill))
            {
                return true;
            }
        }

        return false;
    }

    private bool CanLearn(int skill) =>
        !Record.Skill_Unlock[skill]
        && Rules.Get_Skill_Data(skill, Record.Skill_Lv[skill]).LearnPrice <= Lobby.REDGEM
        && Rules.Get_Check_Can_Learn_Skill(skill);

    /// <summary>
    /// While the lab is closed the tests are skipped but the tabs are still marked with false. The
    /// group numbers 1 to 3 are also the tab numbers, without the usual shift by one.
    /// </summary>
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

    /// <summary>
    /// A star counts when at least one turret of it is missing from the book and has enough pieces.
    /// If a three-star turret needs 10 pieces and 10 are there, stars[3] is set and MarkEach lights
    /// tab 2.
    /// </summary>
    private bool MarkCraftableTurrets()
    {
        var stars = craftableStars;
        // The array is kept between calls, so without this a star would stay lit after its turret
        // had been crafted.
        Array.Clear(stars);
        for (var turret = 1; turret <= Rules.MAX_INDEX_TURRET; turret++)
        {
            if (!Record.Turret_Book[turret] && Record.Turret_Piece_Numb[turret] >= Rules.Get_Need_Piece_Turret(turret))
            {
                // The star is used as an index, so it must lie within 0 and Stars; index 0 is
                // never read by MarkEach.
                stars[DataTableManager.Instance.refTurret[turret].TR_STAR] = true;
            }
        }

        return MarkEach(Lobby.UI_STATE_MID_T_CRAFT_1, Stars, isCraftable ??= star => craftableStars[star]);
    }

    private bool MarkBook()
    {
        var any = false;
        foreach (var (type, tab) in BookTabs)
        {
            any |= Mark(Lobby.UI_STATE_T_BOOK, tab, DataBaseScript_Eq.instance.Get_On_Book_Get_Gem(type));
        }

        return any;
    }

    private bool MarkShop()
    {
        var (offers, items) = (Lobby.UI_STATE_MID_T_SHOP, Lobby.UI_STATE_MID2_T_SHOP);
        // Any of these offers also lights shop tab 0. The gift needs a level of at least 3 besides
        // its flag.
        var anyOffer = Mark(offers, 3, DataStreamManager.instance.BuffBool[FreeItem.Gift] && Level > 2)
            | Mark(offers, 0, Catalogue.AnyDue(daily: true))
            | Mark(offers, 1, Catalogue.AnyDue(daily: false))
            | Mark(offers, 2, GoalTrack.First.HasDue)
            | Mark(offers, 4, GoalTrack.Second.HasDue);

        // Spare stones light their own tab only.
        Mark(items, 0, Most(Record.material_etc.AsSpan(MaterialId.Stone1..(MaterialId.Stone5 + 1))) >= StonesToMerge);
        return Mark(Lobby.UI_STATE_T_SHOP, 0, anyOffer) | Mark(Lobby.UI_STATE_T_SHOP, 1, Mark(items, 3, Most(Record.Gift) > 0));
    }

    /// <summary>
    /// Gives the largest single count, not the sum: stones of 4, 4 and 4 stay below the 10 needed
    /// to merge, while 3, 12 and 7 reach it. An empty span gives int.MinValue, which fails both
    /// callers' tests.
    /// </summary>
    private static int Most(ReadOnlySpan<int> counts)
    {
        var most = int.MinValue;
        foreach (var count in counts)
        {
            most = Math.Max(most, count);
        }

        return most;
    }

    private bool MarkPasses() =>
        Mark(Lobby.UI_STATE_13_0, 0, GoalTrack.Third.HasDue) | Mark(Lobby.UI_STATE_13_0, 1, GoalTrack.Fourth.HasDue);

    /// <summary>
    /// Each tab has its own number of stars, 5, 6, 7 and 7. The tests read static members only and
    /// so capture nothing; one that captured a local would be made anew at each marking.
    /// </summary>
    private bool MarkCollections()
    {
        var tabs = Lobby.UI_STATE_T_COLLECTION;
        return Mark(tabs, 1, MarkEach(Lobby.UI_STATE_T_CL_1, 5, star => Rules.Check_Red_On_MonCL_Numb(star) >= 1))
            | Mark(tabs, 2, MarkEach(Lobby.UI_STATE_T_CL_2, 6, star => Rules.Check_Red_On_MatCL_Numb(star) >= 1))
            | Mark(tabs, 4, MarkEach(Lobby.UI_STATE_12_4, Stars, star => Rules.Check_Red_On_TrpCL_Numb(star) >= 1))
            | Mark(tabs, 5, MarkEach(Lobby.UI_STATE_12_5, Stars, star => Rules.Check_Red_On_SkinpCL_Numb(star) >= 1));
    }

    // The proficiency tabs are numbered like the item types.
    private bool MarkProficiency(int type, TabRow stars, Func<int, bool> due) => Mark(Lobby.UI_STATE_14, type, MarkEach(stars, Stars, due));

    private static bool ProficiencyDue(int type, int star) =>
        Level >= Unlock.LV_14_PRO && DataBaseScript_Eq.instance.Check_Red_On_Eq_Pro(type, star);
}
