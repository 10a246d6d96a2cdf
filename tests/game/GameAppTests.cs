/*
 * Starts the app on a restarted set of services and checks that its ten managers are already root
 * nodes while the count of scene loads is still zero, and that the screen is set to stay awake.
 */
namespace Gunwagon.Tests;

public sealed class GameAppTests
{
    [Fact]
    public void TheManagersAreReadyBeforeTheFirstSceneIsBuiltAndTheScreenIsKeptAwake()
    {
        using var game = new GameDriver();
        game.Services.Restart();
        GameApp.Start();

        Component[] managers =
        [
            State_Manager.instance, DataManager.Instance, DataTableManager.Instance, DataBaseScript.instance, EffectManager.instance,
            EffectManager_Gunfire.instance, BGM_MANAGER.instance, ItemManager.instance, DataStreamManager.instance, RewardManager.instance,
        ];
        Assert.All(managers, manager => Assert.Contains(manager.Node, Scene.Roots));
        Assert.Equal(0, Scene.LoadCount);
        Assert.True(Runtime.KeepScreenAwake);
    }
}
