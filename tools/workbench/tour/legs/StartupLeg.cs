/*
 * Takes the game from its first scene to the lobby, then through the scenes around start-up one by
 * one, with a named shot at each stop. Each stop starts from a fresh game of the tour, and where a
 * scene needs a locale, preference or setting, it is set between Open and Boot. Two stops show
 * posters: they point the settings at loopback servers that answer for as long as the method runs,
 * and share one drawn picture and one wait for it to appear.
 */
using Gunwagon.Desktop;
using Gunwagon.Harness;
using SkiaSharp;

namespace Gunwagon.Workbench;

/// <summary>A first and a second start, the consent questions, the posters, the loading scenes and the ban screen.</summary>
internal sealed class StartupLeg : ILeg
{
    public void Walk(Tour tour)
    {
        FirstAndSecondStart(tour);

        var game = tour.Open();
        // Set before Boot, so that the consent scene starts with the Korean locale and offers the
        // boxes clicked next.
        Device.Locale = "ko-KR";
        game.Boot(scene: SceneNames.Consent).Wait(0.4f).Click("Agree 0");
        tour.Shot("consent-korean");
        game.Press(Key.Back);
        tour.Shot("consent-exit");

        // Elsewhere nothing is asked, and the scene goes on within a fifth of a second.
        tour.Open().Boot(scene: SceneNames.Consent);
        tour.Shot("consent-elsewhere", 0.1f);

        foreach (var (name, scene) in new[] { ("to-battle", SceneNames.LoadingBattle), ("to-lobby", SceneNames.LoadingLobby) })
        {
            tour.Start(scene: scene);
            tour.Shot(name, 0.7f);
        }

        game = tour.Open();
        Prefs.SetInt(PrefKeys.GetPupple, 1240);
        Prefs.SetInt(PrefKeys.GetGoldReturn, 386500);
        game.Boot(scene: SceneNames.Return);
        tour.Shot("return", 1f);

        game = tour.Open();
        // The same text is the banned id here and the player's name in the record below, and that
        // match leads to the ban screen.
        Settings.Current = Settings.Current with { BannedIds = ["6E304C0A6091"] };
        game.Boot(record => (record.playerName, record.playerLevel, record.gold) = ("6E304C0A6091", 12, 48210));
        game.WaitForScene(SceneNames.Banned).Wait(VideoPlayer.Seconds + 0.5f).Click(GameDriver.Active<TextBox>()[0]).Type("1234-ABCD");
        tour.Shot("banned");
        game.Press(Key.Enter);
        tour.Shot("wrong-code");
        // The accepted code is computed from the level, the gold and the total power, so these are
        // read from the running game and not repeated from the values given to Boot.
        var (record, power) = (DataManager.Record, DataBaseScript.instance.Get_Total_Power());
        game.Wait(4.5f).Click(GameDriver.Active<TextBox>()[0]).Type(UnbanCode.For(record.playerLevel, record.gold, power)).Press(Key.Enter);
        tour.Shot("code-accepted");

        HouseAd(tour);
        Promotion(tour);
    }

    private static void FirstAndSecondStart(Tour tour)
    {
        var game = tour.Open(country: "GB");
        game.Boot(scene: GameApp.FirstScene);
        tour.Shot("logo", 0.1f);
        game.WaitForScene(SceneNames.Consent).Wait(0.4f);

        // A player whose device speaks Korean ticks the two boxes before the notice.
        if (GameDriver.FindButton("Agree 0") is not null)
        {
            game.Click("Agree 0").Click("Agree 1");
        }

        tour.Shot("consent-notice");
        game.Click("tonext").WaitForScene(SceneNames.Driver);
        tour.Shot("driver");
        game.WaitForScene(SceneNames.Comic);
        // Nothing is clicked in this loop: the comic turns its own pages, and each is waited for
        // in turn. The index starts at 0, so the first shot is comic-1.
        foreach (var (index, page) in GameDriver.Active<UI_Comic_Tuto>()[0].OB_TUTO.Index())
        {
            game.WaitUntil(() => page.Shown);
            tour.Shot($"comic-{index + 1}", 3f);
        }

        game.WaitUntil(() => GameDriver.Shows(StartupCaptions.TapToStart));
        tour.Shot("comic-end");
        game.Tap(Vector2.Zero).WaitForScene(SceneNames.Lobby, 1f);

        // Restarting the same game keeps what the first run stored, so consent and comic do not
        // come again: closing the sheet in the driver scene leads straight to the lobby.
        game.Restart(scene: GameApp.FirstScene).WaitForScene(SceneNames.Driver, 5f).Click("ToX").WaitForScene(SceneNames.Lobby, 2f);
        tour.Shot("second-start", 1f);
    }

    private static void Promotion(Tour tour)
    {
        var picture = SamplePoster();
        // Gives six pairs of fields, UUID_IMG_1 and URL_1 up to UUID_IMG_6 and URL_6, which the
        // listing below puts into a single entity.
        var slots = string.Join(',', Enumerable.Range(1, 6).Select(slot => $"\"UUID_IMG_{slot}\":\"poster\",\"URL_{slot}\":\"\""));
        // One server plays both parts: a path that ends in /data gets the picture, any other the
        // JSON listing. Doubled braces stand for literal ones, and the third pair encloses the
        // inserted slots.
        using var store = new LoopbackHttpServer(request => request.Path.EndsWith("/data", StringComparison.Ordinal)
            ? LoopbackHttpServer.Reply(picture)
            : LoopbackHttpServer.Reply($"{{\"entities\":[{{{slots}}}]}}"));

        var game = tour.Open();
        Settings.Current = Settings.Current with { PromotionBaseUrl = store.Url };
        game.Boot(scene: SceneNames.Promotion);
        ShootPoster(tour, "promotion");
    }

    private static void HouseAd(Tour tour)
    {
        var picture = SamplePoster();
        using var images = new LoopbackHttpServer(_ => LoopbackHttpServer.Reply(picture));
        // Five equal rows, so the poster looks the same whichever of them is shown.
        var ads = Enumerable.Repeat($"ad\tother.game\t{images.Url}\t{images.Url}\thttps://example.org", 5);
        // The rows come after two heading lines. This server is declared after the images it links
        // to, so it is also disposed before them.
        using var sheet = new LoopbackHttpServer(_ => LoopbackHttpServer.Reply(string.Join('\n', ["title", "header", .. ads])));

        var game = tour.Open();
        Settings.Current = Settings.Current with { SheetBaseUrl = sheet.Url };
        Prefs.SetInt(PrefKeys.FirstPlay, 1);
        game.Boot(scene: SceneNames.Driver);
        ShootPoster(tour, "house-ad");
    }

    private static void ShootPoster(Tour tour, string name)
    {
        // The picture comes over HTTP, which takes an unknown time, so this steps until a picture
        // view is active instead of waiting a fixed span.
        RealTime.StepUntil(() => GameDriver.Active<PictureView>().Count > 0);
        tour.Shot(name);
    }

    /// <summary>
    /// Paints the dusk art over the full 720 by 1280, then the comic art on top, from (30, 640) to
    /// (690, 1100); the other way round the backdrop would cover it. The PNG bytes are copied out
    /// before the encoded data is disposed.
    /// </summary>
    private static byte[] SamplePoster()
    {
        using var bitmap = new SKBitmap(720, 1280);
        using var canvas = new SKCanvas(bitmap);
        VectorArt.Paint(canvas, Art.Find("story_dusk")!, SKRect.Create(720, 1280));
        VectorArt.Paint(canvas, Art.Find("comic_5")!, SKRect.Create(30, 640, 660, 460));
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
