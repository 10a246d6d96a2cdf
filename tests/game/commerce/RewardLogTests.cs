/*
 * Checks the log of claimed rewards, both as RewardManager keeps it across a restart and as the
 * RewardScene page shows it. One test writes messages directly, the other claims a daily reward
 * and walks through the account page to the log and back. The expected time stamps rely on the
 * clock that the driver gives the game.
 */
namespace Gunwagon.Tests;

public sealed class RewardLogTests
{
    [Fact]
    public void TheLastTenMessagesSurviveARestartAndTheBackKeyLeavesTheirPage()
    {
        using var game = GameDriver.Start(scene: GameDriver.EmptyScene);
        // Eleven messages go into ten places, so "gift 1" drops out and the page lists 11 down to
        // 2, newest first.
        for (var message = 1; message <= 11; message++)
        {
            RewardManager.instance.GetData($"gift {message}");
        }

        game.Restart(scene: SceneNames.RewardLog);
        Assert.Equal(
            Enumerable.Range(2, 10).Reverse().Select(message => $"(03/10/2026 12:00:00) gift {message}"),
            GameDriver.Active<RewardScene>().Single().Label_Reard.Select(label => label.Text));
        game.Press(Key.Back).WaitForScene(SceneNames.Lobby, 1f);
    }

    [Fact]
    public void TheAccountPageLeadsToTheLogOfTheRewardsClaimedAndBack()
    {
        using var game = GameDriver.Start(record => (record.playerLevel, record.Delay_Stream_7Day) = (30, 500f));
        // Unused places hold empty strings, not null, and the page shows them as empty labels.
        Assert.Equal(Enumerable.Repeat("", 10), RewardManager.instance.DebugText);
        game.Click("Daily").Wait(0.3f).Click("GetReward").Click("tox");
        game.Click(GameScript_Lobby.instance.View.PanelButtons[PanelId.Options].Node).Wait(0.3f).Click(OptionCaptions.Account);
        game.Click(RewardScene.Title).WaitForScene(SceneNames.RewardLog, 1f).Step();
        Assert.Equal(
            ["(03/10/2026 12:00:00) Check-in Day 1: Gems +100", .. Enumerable.Repeat("", 9)],
            GameDriver.Active<RewardScene>().Single().Label_Reard.Select(label => label.Text));

        // The sprite is just the picture of the cross; the click goes to the parent of its node.
        game.Click(GameDriver.Active<Sprite>().Single(sprite => sprite.Name == "icon_close").Node.Parent!).WaitForScene(SceneNames.Lobby, 1f);
        Assert.Equal(100, GameScript_Lobby.instance.GEM);
    }
}
