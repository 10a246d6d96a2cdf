using Gunwagon.Harness;

namespace Gunwagon.Workbench;

internal sealed partial class Player
{
    // The two passes, by their tab.
    private static readonly GoalTrack[] Passes = [GoalTrack.Third, GoalTrack.Fourth];

    // The two goal packs of the shop, by their page, and the name of their rows' buttons.
    private static readonly (GoalTrack Track, int Page, string Claim)[] GoalPacks =
        [(GoalTrack.First, 2, "get_reward_goalpack"), (GoalTrack.Second, 4, "get_reward_goalpack_2")];

    private static readonly CollectionKind[] Collections =
        [CollectionKind.Monsters, CollectionKind.Materials, CollectionKind.TurretPieces, CollectionKind.SkinPieces];

    // The item types of the book, by their tab.
    private static readonly (int Type, int Tab)[] BookPages =
        [(ItemType.Turret, 0), (ItemType.Skin, 2), (ItemType.Tb, 4), (ItemType.AdventurerGear, 5)];

    /// <summary>Takes what the panels give for free to a player who has got this far.</summary>
    private void ClaimRewards()
    {
        ClaimPasses();
        ClaimGoalPacks();
        RegisterCollections();
        ClaimBook();
        ClaimQuestPages();
    }

    /// <summary>What the player has claimed of the products, passes, collections, book and levels, for the progress lines.</summary>
    private static string Claimed()
    {
        var passes = Passes.Sum(pass => pass.Claimed(free: true).Count(claimed => claimed))
            + Passes.Concat(GoalPacks.Select(pack => pack.Track)).Sum(track => track.Claimed().Count(claimed => claimed));
        var entries = Collections.Sum(kind => kind.Registered().Count(registered => registered));
        var raised = Collections.Sum(kind => kind.Levels().Sum());
        var book = BookPages.Sum(page =>
            Enumerable.Range(1, Items.Get_Max_Index_Eq(page.Type)).Count(index => Items.Get_Bool_Book_Eq(page.Type, index)));
        var levels = Record.Quest_LV_Quest_End.Count(claimed => claimed);
        return $"{Record.INAPP_BUY} products, {passes} pass rows, {entries} collection entries at {raised} levels, "
            + $"{book} book rewards, {levels} level rewards";
    }

    /// <summary>Claims each pass's column for everybody, and that of its product once owned, row by row as the levels reach it.</summary>
    private void ClaimPasses()
    {
        if (!Passes.Any(pass => pass.HasDue) || !Open(PanelId.Passes))
        {
            return;
        }

        for (var tab = 0; tab < Passes.Length; tab++)
        {
            var pass = Passes[tab];
            if (!OpenTab(Lobby.UI_STATE_13_0, tab) && tab > 0)
            {
                continue;
            }

            ClaimRows(pass, "get_reward_goalpack_free", free: true);
            if (pass.Owned)
            {
                ClaimRows(pass, "get_reward_goalpack", free: false);
            }
        }
    }

    /// <summary>Claims the rows of each goal pack that its product has opened.</summary>
    private void ClaimGoalPacks()
    {
        foreach (var (track, page, claim) in GoalPacks.Where(pack => pack.Track.Owned && pack.Track.HasDue))
        {
            if (OpenShop(OffersTab, page))
            {
                ClaimRows(track, claim, free: false);
            }
        }
    }

    /// <summary>Claims each row of a column that the levels have reached, by the name of its buttons.</summary>
    private void ClaimRows(GoalTrack track, string claim, bool free)
    {
        for (var row = 0; row < GoalTrack.Rows && track.Reached(row); row++)
        {
            if (!track.Claimed(free)[row] && GameDriver.FindButton($"{claim} {row}") is { } button)
            {
                game.Click(button).Wait(0.3f);
                if (track.Claimed(free)[row])
                {
                    milestones.News(Now);
                }

                ClickIfThere(CloseButton);
            }
        }
    }

    /// <summary>Registers each collection entry that it has the kills, souls, copies or materials for, and raises what it can.</summary>
    private void RegisterCollections()
    {
        var rules = DataBaseScript.instance;
        (CollectionKind Kind, int Tab, TabRow Stars, Func<int, int> Ready)[] kinds =
        [
            (CollectionKind.Monsters, 1, Lobby.UI_STATE_T_CL_1, rules.Check_Red_On_MonCL_Numb),
            (CollectionKind.Materials, 2, Lobby.UI_STATE_T_CL_2, rules.Check_Red_On_MatCL_Numb),
            (CollectionKind.TurretPieces, 4, Lobby.UI_STATE_12_4, rules.Check_Red_On_TrpCL_Numb),
            (CollectionKind.SkinPieces, 5, Lobby.UI_STATE_12_5, rules.Check_Red_On_SkinpCL_Numb),
        ];

        // No dot tells which stars hold an entry that can be raised, so then every star is looked at.
        var due = kinds.Select(kind => (kind.Tab, kind.Stars, Ready: Raisable(kind.Kind) ? AllStars() : ReadyStars(kind.Ready)))
            .Where(kind => kind.Ready.Count > 0).ToList();
        if (due.Count == 0 || !Open(PanelId.Collections))
        {
            return;
        }

        foreach (var (tab, stars, ready) in due.Where(kind => OpenTab(Lobby.UI_STATE_T_COLLECTION, kind.Tab)))
        {
            // A list with entries of one star only has no tabs to pick.
            foreach (var star in ready.Where(star => OpenTab(stars, star - 1) || stars.Button(star - 1) is null))
            {
                foreach (var row in GameDriver.Active<CollectionRow>().ToList())
                {
                    var (kind, entry) = (row.Kind, row.SCL_Numb);
                    if (!kind.Registered()[entry] && Covered(kind.Price(entry, null))
                        && GameDriver.FindButton(nameof(row.toenable_collection), row.Node) is { } register)
                    {
                        game.Click(register).Step();
                        if (kind.Registered()[entry])
                        {
                            milestones.News(Now);
                        }
                    }

                    for (var clicks = 0; clicks < MostClicksInARow && CanRaise(kind, entry); clicks++)
                    {
                        var level = kind.Levels()[entry];
                        if (GameDriver.FindButton(nameof(row.toupgrade_collection), row.Node) is not { } raise)
                        {
                            break;
                        }

                        game.Click(raise).Step();
                        if (kind.Levels()[entry] == level)
                        {
                            break;
                        }

                        milestones.News(Now);
                    }
                }
            }
        }
    }

    /// <summary>The stars whose tab has entries ready to register, by a count of them.</summary>
    private static List<int> ReadyStars(Func<int, int> ready) => [.. Enumerable.Range(1, StarFilter.Stars).Where(star => ready(star) > 0)];

    private static List<int> AllStars() => [.. Enumerable.Range(1, StarFilter.Stars)];

    private static bool Raisable(CollectionKind kind) => Enumerable.Range(0, kind.Registered().Length).Any(entry => CanRaise(kind, entry));

    // Raised only when all of the price is held, since the materials are wanted elsewhere as well.
    private static bool CanRaise(CollectionKind kind, int entry) => kind.Registered()[entry]
        && kind.Levels()[entry] < kind.Cap(entry) && Covered(kind.Price(entry, kind.Levels()[entry]));

    private static bool Covered(Charge[] price) => Array.TrueForAll(price, charge => charge.Covered);

    /// <summary>Takes the gems of the book for each item that it has come to own, a page at a time.</summary>
    private void ClaimBook()
    {
        var due = BookPages.Where(page => Items.Get_On_Book_Get_Gem(page.Type)).ToList();
        if (due.Count == 0 || !Open(PanelId.Book))
        {
            return;
        }

        foreach (var (type, _) in due.Where(page => OpenTab(Lobby.UI_STATE_T_BOOK, page.Tab)))
        {
            if (GameDriver.FindButton(BookCaptions.ClaimAll) is { } claim)
            {
                game.Click(claim).Wait(0.3f);
                if (!Items.Get_On_Book_Get_Gem(type))
                {
                    milestones.News(Now);
                }

                ClickIfThere(CloseButton);
            }
        }
    }

    /// <summary>
    /// Claims on the pages of the quest panel behind its first ones, the daily quests among them, wherever a tab's dot says that
    /// something is due.
    /// </summary>
    private void ClaimQuestPages()
    {
        (int Tab, TabRow? Pages, int Count)[] tabs =
        [
            (QuestTab.Levels, Lobby.UI_STATE_MID_T_QUEST_1, LevelGroup.Above(0).Length),
            (QuestTab.HighLevels, Lobby.UI_STATE_8_3, LevelGroup.Above(LevelGroup.LevelsPerTab).Length),
            (QuestTab.Quests, Lobby.UI_STATE_8_1, NormalQuest.RepeatingTab + 1),
            (QuestTab.Daily, null, 1),
        ];
        if (!DotShown(MenuButton(PanelId.Quests)) || !Open(PanelId.Quests))
        {
            return;
        }

        foreach (var (tab, pages, count) in tabs.Where(tab => Dotted(Lobby.UI_STATE_T_QUEST, tab.Tab)))
        {
            OpenTab(Lobby.UI_STATE_T_QUEST, tab);
            for (var page = 0; page < count; page++)
            {
                if (pages is null || (Dotted(pages, page) && OpenTab(pages, page)))
                {
                    ClaimAll();
                }
            }
        }
    }

    private static bool Dotted(TabRow row, int tab) => row.Button(tab) is { } button && DotShown(button);

    // A level's reward is claimed once, from that level on; its row has no dot of its own.
    private static bool LevelRewardDue(Btn_Quest_Lv row) => row.Final_Lv <= Record.playerLevel && !Record.Quest_LV_Quest_End[row.Final_Lv];

    private static bool GiftDue(Btn_Quest_Gift row) => DataBase_Quest.instance.Quest_Bool_Gift(row.Numb);
}
