/*
 * Drives the lobby's quest panel as a player would and checks that a reward is paid once, raised
 * by a watched video and still held after a restart. Tests start in OpenQuests, which prepares a
 * record and opens the panel, then find rows by number through Normal, Daily and Level and press
 * their buttons. Those helpers look among active nodes, so the tab that holds a row has to be
 * opened first. Results are read from the lobby's wallet and the player's record, in many cases
 * after a restart that stands for a crash.
 */
namespace Gunwagon.Tests;

public sealed class QuestTests
{
    private const string Claim = "QuestEnd";
    private const string Video = "QuestEnd_Video";

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static DataManager.GameData Record => DataManager.Record;

    /// <summary>
    /// Quest 7 pays 3 gems for its first level. The abandoned video then leaves the totals at (3,
    /// 1), and the watched one adds 6 gems and a level, which gives (9, 2).
    /// </summary>
    [Fact]
    public void AGrowingQuestPaysEachLevelOnceAndASkippedVideoPaysNothing()
    {
        using var game = OpenQuests(record => record.Infor_Return = 2).Click(Tab(QuestTab.Quests)).Click("Goals");
        var row = Normal(7);
        game.Click(Claim, row);
        Assert.Equal((3, 1), (Lobby.GEM, Record.QuestLv[7]));
        // One step lets the video begin before the back key ends it. Waiting out its full length
        // would expose a reward that still arrives late.
        game.Click(Video, row).Step().Press(Key.Back).Wait(VideoPlayer.Seconds + 0.1f);
        Assert.Equal((3, 1), (Lobby.GEM, Record.QuestLv[7]));

        // With the count of 2 used up, the last two clicks must neither pay nor start another
        // video.
        Watch(game, row).Click(Claim, row).Click(Video, row);
        Assert.False(VideoPlayer.instance.Playing);
        game.Restart(crash: true);
        Assert.Equal((9, 2), (Lobby.GEM, Record.QuestLv[7]));
    }

    /// <summary>
    /// The record stands one level below the last, so a single claim reaches it.
    /// </summary>
    [Fact]
    public void AQuestAtItsLastLevelLosesItsButtons()
    {
        using var game = OpenQuests(record =>
        {
            record.Maxstageclear[GameMode.Defense] = DataBaseScript.instance.MAX_DEFENSEMODE;
            record.QuestLv[1] = DataBaseScript.instance.MAX_DEFENSEMODE - 1;
        });
        game.Click(Tab(QuestTab.Quests)).Click("Goals").Click(Claim, Normal(1));
        Assert.Equal(5, Lobby.GEM);
        Assert.Empty(GameDriver.Active<Button>(Normal(1)));
        Assert.True(GameDriver.Shows(QuestCaptions.Complete, Normal(1)));
    }

    /// <summary>
    /// Kills are spent by the thousand in one claim: 3500 offers "2(x3)", pays 3 x 2 = 6 gems, or
    /// 12 with a video, and leaves 500, too few for the second claim. Play time goes in portions of
    /// 1800, one per claim, so 5400 pays 2 + 2 and leaves 1800. The 15 videos pay 4 for the watched
    /// claim and 2 for the plain one after it.
    /// </summary>
    [Theory]
    [InlineData(QuestId.Kills, 3500, false, "2(x3)", 6, 500)]
    [InlineData(QuestId.Kills, 3500, true, "2(x3)", 12, 500)]
    [InlineData(QuestId.Kills, 1900, false, "2", 2, 900)]
    [InlineData(QuestId.PlayTime, 2000, false, "2", 2, 200)]
    [InlineData(QuestId.Videos, 6, true, "2", 4, 2)]
    [InlineData(QuestId.PlayTime, 5400, false, "2", 4, 1800)]
    [InlineData(QuestId.Videos, 15, true, "2", 6, 5)]
    public void ARepeatingQuestSpendsWhatItCounts(int quest, int have, bool video, string offer, int gems, int left)
    {
        using var game = OpenQuests(record =>
            (record.Infor_KillMonster, record.Infor_PlayTime, record.Infor_ViewVideo) = (have, have, have));
        game.Click(Tab(QuestTab.Quests)).Click("Repeat");
        var row = Normal(quest);
        Assert.Contains(offer, GameDriver.Texts(row));
        (video ? Watch(game, row) : game.Click(Claim, row)).Click(Claim, row);
        Assert.Equal(gems, Lobby.GEM);
        // The margin of 2 leaves room for counters that move on while the test plays.
        Assert.InRange(DataBase_Quest.instance.Quest_Now_Have_Value(quest), left, left + 2);
    }

    /// <summary>
    /// Quest 2 is claimed first but adds no boxes: quest 1 accounts for the 1 box, or 2 with a
    /// video, and quest 8 for 11 or 22. The ad-free product is owned just in the cases of quest 8.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 2)]
    [InlineData(8, false, 11)]
    [InlineData(8, true, 22)]
    public void ADailyQuestPaysOnce(int daily, bool video, int boxes)
    {
        using var game = OpenQuests(record => (record.Quest_Daily_Value[1], record.INAPP[ProductId.AdFree]) = (5000, daily == 8 ? 1 : 0));
        game.Click(Tab(QuestTab.Daily)).Click(Claim, Daily(2));
        _ = video ? Watch(game, Daily(daily)) : game.Click(Claim, Daily(daily));
        Assert.Empty(GameDriver.Active<Button>(Daily(daily)));
        game.Restart(crash: true);
        Assert.Equal((boxes, true), (Lobby.Now_TurretBox(), Record.Quest_Daily_End[daily]));
    }

    [Fact]
    public void EveryOpenGiftPaysOnce()
    {
        using var game = OpenQuests(record => record.INAPP_BUY = 1).Click(Tab(QuestTab.Quests));
        for (var gift = 0; gift < 4; gift++)
        {
            // The claim opens a window that has to be confirmed before the next round looks for a
            // claim button again.
            game.Click(Claim).Wait(0.3f).Click("DesThis");
        }

        Assert.Null(GameDriver.FindButton(Claim));
        game.Restart(crash: true);
        Assert.Equal((700, 55, 0), (Lobby.GEM, Lobby.Now_TurretBox(), Lobby.Now_Material(MaterialId.Stone7)));
    }

    [Theory]
    [InlineData(LevelReward.Turret, false)]
    [InlineData(LevelReward.Material, true)]
    [InlineData(LevelReward.TurretPieces, false)]
    public void ALevelRewardPaysOnceAndOnlyWhenReached(int type, bool staysOpen)
    {
        using var game = OpenQuests(record => record.playerLevel = 9);
        // The level is looked up by its reward type, so the test follows the reward table. First
        // throws if levels 1 to 9 hold no such reward.
        var level = Enumerable.Range(1, 9).First(candidate => DataBase_Quest.instance.REWARD_QUEST_BY_LV(candidate).Type == type);
        var reward = DataBase_Quest.instance.REWARD_QUEST_BY_LV(level);
        game.Click(Level(level));
        Assert.Equal(staysOpen, Lobby.IsOpen(PanelId.Quests));

        game.Restart(crash: true).Click("Quests").Wait(0.3f);
        // The last arm stands for turret pieces, so a further reward type in the test data needs
        // an arm of its own.
        var held = type switch
        {
            LevelReward.Turret => Record.Inven_Turret_Index.Count(turret => turret == reward.Index),
            LevelReward.Material => Lobby.Now_Material(reward.Index),
            _ => Record.Turret_Piece_Numb[reward.Index],
        };
        Assert.Equal(reward.Count, held);
        Assert.Empty(GameDriver.Active<Button>(Level(level)));
        // The player stands at level 9, so level 10 must not offer its reward yet.
        Assert.Empty(GameDriver.Active<Button>(Level(10)));
    }

    [Fact]
    public void AFullBagLeavesATurretRewardWaiting()
    {
        // Fills slots 1 to 59 with turret 1 and leaves slot 0 as it was, so the turret of level 1
        // finds no room.
        using var game = OpenQuests(record => Array.Fill(record.Inven_Turret_Index, 1, 1, 59)).Click(Level(1));
        Assert.True(GameDriver.Shows(DataTableManager.Instance.GetLanguageData_2(196)));
        Assert.False(Record.Quest_LV_Quest_End[1]);
        Assert.NotEmpty(GameDriver.Active<Button>(Level(1)));
    }

    /// <summary>
    /// Gifts and the rewards of levels 0 to 110 are marked as taken and one level is opened again,
    /// so the lit dots can come from that level alone. Level 100 belongs to page 6 of the Levels
    /// tab, 101 to page 0 of the HighLevels tab.
    /// </summary>
    [Theory]
    [InlineData(100, QuestTab.Levels, 6)]
    [InlineData(101, QuestTab.HighLevels, 0)]
    [InlineData(41, QuestTab.Levels, 4)]
    public void TheDotsLeadToTheOneRewardThatIsLeftAndGoOutWithIt(int level, int tab, int group)
    {
        using var game = OpenQuests(record =>
        {
            (record.playerLevel, record.QuestLv[6]) = (110, 110);
            Array.Fill(record.Quest_Gift, true);
            Array.Fill(record.Quest_LV_Quest_End, true, 0, 111);
            record.Quest_LV_Quest_End[level] = false;
        });
        var page = (tab == QuestTab.Levels ? Lobby.UI_STATE_MID_T_QUEST_1 : Lobby.UI_STATE_8_3).Button(group)!;
        var panel = Lobby.View.UI_INVEN[PanelId.Quests];
        // Walks the panel afresh at each call and returns the parents of the shown dots, which can
        // be compared with the buttons they mark.
        Node[] Lit() => [.. panel.Tree().Where(node => node is { Name: "Dot", Shown: true }).Select(dot => dot.Parent!)];

        Assert.Equal([Tab(tab), page], Lit());
        Assert.True(Lobby.View.PanelButtons[PanelId.Quests].Dot.Shown);
        game.Click(Tab(tab)).Click(page).Click(Level(level));
        Assert.Empty(Lit());
        Assert.False(Lobby.View.PanelButtons[PanelId.Quests].Dot.Shown);
    }

    /// <summary>
    /// Level 30 is set before prepare runs, so a test can override it.
    /// </summary>
    private static GameDriver OpenQuests(Action<DataManager.GameData> prepare) => GameDriver.Start(record =>
    {
        record.playerLevel = 30;
        prepare(record);
    }).Click("Quests").Wait(0.3f);

    /// <summary>
    /// The extra 0.1 s carries the game past the video's end, when its reward is due.
    /// </summary>
    private static GameDriver Watch(GameDriver game, Node row) => game.Click(Video, row).Wait(VideoPlayer.Seconds + 0.1f);

    private static Node Tab(int tab) => Lobby.UI_STATE_T_QUEST.Button(tab)!;

    /// <summary>
    /// Single throws when the row is missing or doubled, so a wrong tab fails here and not in a
    /// later assertion.
    /// </summary>
    private static Node Normal(int quest) => GameDriver.Active<Btn_Quest>().Single(row => row.Numb == quest);

    private static Node Daily(int daily) => GameDriver.Active<Btn_Quest_Daily>().Single(row => row.Numb == daily);

    private static Node Level(int level) => GameDriver.Active<Btn_Quest_Lv>().Single(row => row.Final_Lv == level);
}
