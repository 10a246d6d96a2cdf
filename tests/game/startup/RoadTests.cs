/*
 * Follows the road from the first scene to the lobby, and tries the consent, comic and return
 * scenes on their own. Preferences survive game.Restart, which is how a test tells a first start
 * from a later one. ScenesBeforeLobby steps the game and notes the scenes it passes, while other
 * tests wait for a scene within a time limit.
 */
namespace Gunwagon.Tests;

public sealed class RoadTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheFirstStartHasConsentAndComicAndNeitherTouchesTheNetwork()
    {
        // The watch is made before the boot, so it covers both starts and the five seconds after
        // them.
        using var network = new NetworkWatch();

        game.Boot(scene: GameApp.FirstScene);
        Assert.Equal([SceneNames.Logo, SceneNames.Consent, SceneNames.Driver, SceneNames.Comic], ScenesBeforeLobby());

        game.Restart(scene: GameApp.FirstScene);
        Assert.Equal([SceneNames.Logo, SceneNames.Driver], ScenesBeforeLobby());

        game.Wait(5f);
        Assert.Equal(0, network.Events);
    }

    [Fact]
    public void ALaterStartWithoutAStartUpSheetWaitsOnlyForTheFadeOnTheWarmUpCard()
    {
        // This first run gets consent and comic out of the way, so that the restart is a later
        // start.
        game.Boot(scene: GameApp.FirstScene).WaitForScene(SceneNames.Lobby, 60f);
        game.Restart(scene: GameApp.FirstScene).WaitForScene(SceneNames.Driver, 10f);
        Assert.True(GameDriver.Shows(StartupCaptions.Loading));

        var from = Time.RealNow;
        game.WaitForScene(SceneNames.Lobby, 10f);
        // The clock starts once the loading card shows, so about one second is the fade alone.
        Assert.InRange(Time.RealNow - from, 0.9, 1.2);
    }

    [Fact]
    public void TheLogosArtReadAheadIsWhatItsSceneShows()
    {
        game.Boot(scene: GameApp.FirstScene).Wait(0.5f);
        // Both sides are sorted and repeats dropped, because order and the number of sprites
        // sharing a picture do not matter here.
        Assert.Equal(LogoScene.Art.Order(), GameDriver.Active<Sprite>().Select(sprite => sprite.Name).Distinct().Order());
    }

    /// <summary>
    /// The language brings the Korean boxes and the region brings the notice: "ko-DE" gets both,
    /// and "C", which has no region, gets neither.
    /// </summary>
    [Theory]
    [InlineData("en-US", false, false)]
    [InlineData("C", false, false)]
    [InlineData("de_DE.UTF-8", false, true)]
    [InlineData("en-GB", false, true)]
    [InlineData("ko-KR", true, false)]
    [InlineData("ko-DE", true, true)]
    public void ConsentAsksByLocale(string locale, bool boxes, bool notice)
    {
        Device.Locale = locale;
        game.Boot(scene: SceneNames.Consent);

        if (boxes)
        {
            // The first box is ticked and unticked again, the second ticked, so one missing tick
            // must hold the consent back.
            game.Wait(1f).Click("Agree 0").Click("Agree 0").Click("Agree 1").Wait(2f);
            Assert.Equal(0, Prefs.GetInt(PrefKeys.GdprAgreeKorea));
            Assert.Equal([false, true], GameDriver.Active<Policy_Main>().Single().OB_CHECK_BTN_KOR.Select(tick => tick.Shown));
            game.Click("Agree 0");
        }

        if (notice)
        {
            // A restart before the notice is accepted comes straight back to it.
            game.Restart(scene: GameApp.FirstScene).Wait(8f);
            Assert.False(Policy_Main.Agreed_);
            game.Click("tonext");
        }

        game.WaitForScene(SceneNames.Driver, 0.5f);
        Assert.True(Policy_Main.Agreed_);
        Assert.Equal((boxes, notice), (Prefs.GetInt(PrefKeys.GdprAgreeKorea) == 1, Prefs.GetInt(PrefKeys.GdprCounty) == 1));
    }

    [Fact]
    public void TheBackKeyAsksBeforeLeavingTheConsentScene()
    {
        Device.Locale = "fr-FR";
        // The first press opens the question and the second closes it, which is why the button is
        // gone and a third press is needed.
        game.Boot(scene: SceneNames.Consent).Press(Key.Back).Press(Key.Back);
        Assert.False(Runtime.QuitRequested);
        Assert.Null(GameDriver.FindButton("toquit"));

        game.Press(Key.Back).Wait(0.3f).Click("toquit");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void TheComicIgnoresTapsUntilItsEndAndLoadsTheLobbyOnce()
    {
        game.Boot(scene: SceneNames.Comic).Wait(1f).Tap(Vector2.Zero);
        var comic = GameDriver.Active<UI_Comic_Tuto>().Single();
        Assert.True(comic.OB_TUTO[0].Shown);

        var loads = Scene.LoadCount;
        game.WaitUntil(() => comic.OB_END.Shown).Tap(Vector2.Zero);
        // A second request to leave, on top of the tap, must not load the lobby again.
        comic.NextGo();
        game.Wait(3f);
        Assert.Equal((SceneNames.Lobby, loads + 1), (Scene.Name, Scene.LoadCount));

        game.Restart(scene: SceneNames.Comic);
        // The comic has been seen by now, so its scene passes straight on to the lobby.
        Assert.Equal(SceneNames.Lobby, Scene.Name);
    }

    [Fact]
    public void TheReturnSceneShowsThePayAndCanBeSkipped()
    {
        Prefs.SetInt(PrefKeys.GetPupple, 1200);
        game.Boot(scene: SceneNames.Return);
        Assert.Contains("+1,200", GameDriver.Texts());
        Assert.Contains("+0", GameDriver.Texts());

        game.Click("DesThis").WaitForBuild();
        Assert.Equal(SceneNames.Lobby, Scene.Name);
    }

    private List<string> ScenesBeforeLobby()
    {
        // Names are noted again on each step of the wait, and Distinct leaves one of each in the
        // order first seen; a scene visited twice would show once.
        var scenes = new List<string>();
        game.WaitUntil(() => Scene.Name == SceneNames.Lobby, meanwhile: () => scenes.Add(Scene.Name));
        return [.. scenes.Distinct()];
    }
}
