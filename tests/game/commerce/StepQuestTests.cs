/*
 * Tests the strip of step quests, where FastQuest shows one step at a time, counts towards its
 * goal and moves on when it is claimed. The expected goals and rewards come from the refFastquest
 * table, indexed by Chain.now_quest. Tests begin as a new player or, through StartAtStep, at the
 * first step of a wanted kind. Follow plays the strip by itself, one move per call.
 */
namespace Gunwagon.Tests;

public sealed class StepQuestTests
{
    private const string Claim = "toget_reward";

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static FastQuest Chain => FastQuest.instance;

    [Fact]
    public void ANewPlayerWhoOnlyFollowsTheStripGetsThroughItsFirstSteps()
    {
        using var game = GameDriver.Start();
        Assert.True(GameDriver.Shows("[FF0000]0[-] / 5)"));
        Assert.Null(GameDriver.FindButton(Claim));

        // Follow is called again and again until step 14 is reached; a step that cannot be
        // finished by its moves fails the test after 900 seconds of game time.
        game.WaitUntil(() => Chain.now_quest == 14, seconds: 900f, () => Follow(game));
    }

    [Fact]
    public void TheStripsCountFollowsItsCounterAsItChanges()
    {
        using var game = GameDriver.Start();
        var step = DataTableManager.Instance.refFastquest[Chain.now_quest];
        foreach (var count in new[] { 2, 3, step.Q_QUEST_VALUE })
        {
            // The counter is set directly in the record. The last of the three values is the goal
            // itself, where the colour must change from red to green.
            DataManager.Record.Fast_Quest_Now_Value[step.Q_QUEST_TYPE_1] = count;
            game.Wait(1.2f);

            // The field fights on, and its kills count too.
            var now = DataManager.Record.Fast_Quest_Now_Value[step.Q_QUEST_TYPE_1];
            Assert.True(GameDriver.Shows($"{(now >= step.Q_QUEST_VALUE ? "[99FF66]" : "[FF0000]")}{now}[-] / {step.Q_QUEST_VALUE})"));
        }
    }

    [Fact]
    public void AClaimPaysOnceAndStartsEveryCounterAgain()
    {
        // Upgrade level 99 is far enough for the step to be claimable, and the sevens make the
        // later reset to zero visible.
        using var game = StartAtStep(step => step is { Q_QUEST_TYPE_1: StepGoal.Upgrade, Q_REWARD_TYPE_1: 3 }, record =>
        {
            Array.Fill(record.Fast_Quest_Now_Value, 7);
            record.Upgrade_Lv_Gold[GoldLab.Attack] = 99;
        });
        // Noted before the claim, because now_quest moves on with it.
        var step = Chain.now_quest;
        Assert.Equal("Icon_Ruby", Chain.Sprite_Icon_Quest.Name);

        // The crash right after the click shows that the payment, the new step and the cleared
        // counters were stored by the claim itself.
        game.Click(Claim).Restart(crash: true);
        Assert.Equal((step + 1, DataTableManager.Instance.refFastquest[step].Q_REWARD_VALUE), (Chain.now_quest, Lobby.REDGEM));
        Assert.All(DataManager.Record.Fast_Quest_Now_Value, count => Assert.Equal(0, count));
    }

    [Fact]
    public void TheStripStaysFoldedAcrossARestartAndLeavesAfterTheLastStep()
    {
        using var game = GameDriver.Start(record =>
        {
            record.playerLevel = 200;
            Prefs.SetInt(PrefKeys.Review, 1);
            // Marks steps 0 to MAX_INDEX_QUEST - 1 as done, which leaves one step to claim; the
            // counts of 999 below meet its goal.
            Array.Fill(record.Fast_Quest, true, 0, FastQuest.MAX_INDEX_QUEST);
            Array.ForEach([record.Fast_Quest_Now_Value, record.Maxstageclear, record.Upgrade_Lv_Gold], counts => Array.Fill(counts, 999));
        });
        game.Click("Fold").Restart();
        // While folded, a claimable step shows as the red icon and the claim button cannot be
        // found.
        Assert.True(Chain.OB_RED_ICON.Active);
        Assert.Null(GameDriver.FindButton(Claim));

        game.Click("Unfold").Click(Claim);
        Assert.False(Chain.UI_INVENS_OPEN.Active || Chain.UI_INVENS_CLOSE.Active);
    }

    /// <summary>
    /// Marks the steps before the first wanted one as done: if that is step 5, flags 0 to 4 are
    /// set. This takes the table's keys in their own order and counts on them rising from 0. The
    /// prepare action runs last and can override the level.
    /// </summary>
    private static GameDriver StartAtStep(Func<RefFastquest, bool> wanted, Action<DataManager.GameData> prepare) =>
        GameDriver.Start(record =>
        {
            var steps = DataTableManager.Instance.refFastquest;
            record.playerLevel = 3;
            Array.Fill(record.Fast_Quest, true, 0, steps.Keys.First(step => wanted(steps[step])));
            prepare(record);
        });

    /// <summary>One move: close a popup, claim, buy the upgrade that the strip names, or fire.</summary>
    private static void Follow(GameDriver game)
    {
        var step = DataTableManager.Instance.refFastquest[Chain.now_quest];
        // Popups come first, then the claim; an upgrade is tried when none of these buttons is
        // there.
        if ((GameDriver.FindButton("DesThis") ?? GameDriver.FindButton("tox") ?? GameDriver.FindButton(Claim)) is { } button)
        {
            game.Click(button);
        }
        else if (step.Q_QUEST_TYPE_1 == StepGoal.Upgrade)
        {
            game.Click("Upgrade").Click(Lobby.UI_STATE_T_UPGRADE.Button(0)!);
            var row = GameDriver.Active<Btn_Upgrade_Gold>().SingleOrDefault(upgrade => upgrade.Numb == step.Q_QUEST_TYPE_2);
            // The row or its button may be absent, and then nothing is bought in this round.
            if (row is not null && GameDriver.FindButton("toupgrade", row) is { } buy)
            {
                game.Click(buy);
            }
        }

        // Runs after each move too, so the fight and the game's time go on whichever branch was
        // taken.
        game.Tap(new Vector2(0f, 450f)).Step(10);
    }
}
