namespace Gunwagon.Tests;

public sealed class RewardLogTests
{
    [Fact]
    public void TheLastTenMessagesSurviveARestartAndTheBackKeyLeavesTheirPage()
    {
        using var game = GameDriver.Start(scene: GameDriver.EmptyScene);
        Scene.Add(new Node().With(new RewardManager()));
        for (var message = 1; message <= 11; message++)
        {
            RewardManager.instance.GetData($"gift {message}");
        }

        game.Restart(scene: GameDriver.EmptyScene);
        Scene.Add(new Node().With(new RewardManager()));
        var page = Scene.Add(RewardScene.Build(SceneNames.Lobby)).Require<RewardScene>();
        game.Step();
        Assert.Equal(
            Enumerable.Range(2, 10).Reverse().Select(message => $"(03/10/2026 12:00:00) gift {message}"),
            page.Label_Reard.Select(label => label.Text));
        game.Press(Key.Back).WaitForScene(SceneNames.Lobby, 1f);
    }
}
