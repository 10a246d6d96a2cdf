using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gunwagon.Tests;

/// <summary>
/// A scene that was left is garbage once the next one is in: nothing of the game still holds it, so that a collection frees it
/// young rather than moving it into the oldest generation.
/// </summary>
public sealed class SceneLetGoTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(GameMode.Defense, SceneNames.Battle)]
    [InlineData(GameMode.BossRaid, SceneNames.Battle)]
    [InlineData(GameMode.Survival, SceneNames.Survival)]
    public void ALobbyLeftForABattleAndTheBattleLeftForTheLobbyAreLetGo(int mode, string battle)
    {
        // What an earlier run in this process left is not this run's.
        var earlier = ManagersOfGoneScenes();
        var lobby = Held(GameScript_Lobby.instance);
        Enter(mode, battle);
        Assert.Equal([], ManagersOfGoneScenes().Except(earlier));
        Assert.False(Alive(lobby));

        var fight = mode == GameMode.Survival ? Held(Script_Survival_Mode.instance) : Held(GameScript_Battle.instance);
        Scene.Load(SceneNames.Lobby);
        game.WaitForScene(SceneNames.Lobby).WaitForBuild().Step(5);
        Assert.Equal([], ManagersOfGoneScenes().Except(earlier));
        Assert.False(Alive(fight));
        Assert.True(GameScript_Lobby.instance.IsAlive());
    }

    // The battle scene sends a mode that it does not play back to the lobby, and keeps its name while the lobby is built: a
    // ticket that comes in meanwhile has no battle screen to show it on.
    [Fact]
    public void ATicketEarnedWhileARefusedBattleSendsThePlayerBackIsCounted()
    {
        DataManager.Record.Now_Ticket[GameMode.Defense] = 0;
        DataStreamManager.instance.Time_Ticket_T[GameMode.Defense] = 0f;
        Prefs.SetInt(PrefKeys.GameMode, GameMode.Survival);
        Scene.Load(SceneNames.Battle);
        game.WaitForScene(SceneNames.Lobby).WaitForBuild().Step();
        Assert.Equal(1, DataManager.Record.Now_Ticket[GameMode.Defense]);
    }

    private void Enter(int mode, string battle)
    {
        Prefs.SetInt(PrefKeys.GameMode, mode);
        Prefs.SetInt(PrefKeys.GameStage, 1);
        DataManager.Record.Now_Ticket[mode] = 1;
        Scene.Load(battle);
        game.WaitForScene(battle).WaitForBuild().Step(5);
    }

    // Taken in a call of its own, so that no slot of the test's frame keeps the component.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Held(Component component) => new(component);

    private static bool Alive(WeakReference scene)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return scene.IsAlive;
    }

    // Every manager that a static field names, that belongs to a scene already gone.
    private static List<string> ManagersOfGoneScenes()
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        return typeof(GameScript_Lobby).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .Select(type => (type.Name, Value: type.GetProperty("instance", Static)?.GetValue(null) ?? type.GetField("instance", Static)?.GetValue(null)))
            .Where(named => named.Value is Component component && !component.IsAlive())
            .Select(named => named.Name)
            .ToList();
    }
}
