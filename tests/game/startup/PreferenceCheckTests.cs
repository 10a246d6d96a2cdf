/*
 * Writes numbers outside their range into the saved preferences and checks that the game falls
 * back instead of using them. One test restarts the game on the bad value and reads the preference
 * again. The other loads a battle scene with a mode or stage that does not fit it and expects to
 * land in the lobby.
 */
namespace Gunwagon.Tests;

public sealed class PreferenceCheckTests
{
    [Theory]
    [InlineData(PrefKeys.Language, 999)]
    [InlineData(PrefKeys.Language, -7)]
    [InlineData(PrefKeys.Frame, 9)]
    [InlineData(PrefKeys.QualityAll, -1)]
    [InlineData(PrefKeys.WideCam, 5)]
    [InlineData(PrefKeys.Cam, 7)]
    [InlineData(PrefKeys.AtkSpd, 40)]
    [InlineData(PrefKeys.CustomBgm, 99)]
    [InlineData(PrefKeys.GameMode, 12)]
    public void AChoiceOutsideTheOptionsFallsBackToItsDefault(string key, int value)
    {
        using var game = GameDriver.Start();
        Prefs.SetInt(key, value);

        game.Restart(crash: true).Wait(3f);

        Assert.NotEqual(value, Prefs.GetInt(key));
        Assert.True(State_Manager.InLobby);
        // For the other keys the left side is already true; a bad language must also end in one
        // that shows "Options".
        Assert.True(key != PrefKeys.Language || GameDriver.Shows("Options"));
    }

    [Theory]
    [InlineData(99, 1, SceneNames.Battle)]
    [InlineData(GameMode.Survival, 1, SceneNames.Battle)]
    [InlineData(GameMode.Defense, 5000, SceneNames.Battle)]
    [InlineData(GameMode.Defense, 0, SceneNames.Battle)]
    [InlineData(GameMode.Adventure, 0, SceneNames.Battle)]
    [InlineData(GameMode.Defense, 1, SceneNames.Survival)]
    [InlineData(GameMode.EggHatch, -3, SceneNames.Survival)]
    public void ABattleOfAModeOrStageThatTheSceneDoesNotPlayReturnsToTheLobby(int mode, int stage, string scene)
    {
        using var game = GameDriver.Start();
        Prefs.SetInt(PrefKeys.GameMode, mode);
        Prefs.SetInt(PrefKeys.GameStage, stage);

        Scene.Load(scene);
        game.Step().Wait(1f);

        Assert.Equal(SceneNames.Lobby, Scene.Name);
        Assert.True(State_Manager.InLobby);
    }
}
