/*
 * Boots the start-up and promotion scenes against a local HTTP server and checks what they
 * request, show, store and open. A test sets the answer, directly or through ServeSheet or
 * ServePromotion, before it boots the game, since the scenes ask as soon as they run. Replies come
 * over a real socket, so tests wait for them with RealTime, while fades and cards are stepped in
 * game time. The constructor points the shared settings at the server and marks the first play and
 * the tutorial as done.
 */
namespace Gunwagon.Tests;

/// <summary>The start-up sheet and the cross-promotion store, served from loopback.</summary>
public sealed class RemoteContentTests : IDisposable
{
    /// <summary>
    /// These are the first six bytes of the PNG signature with no image after them, enough for the
    /// picture to be accepted and compared byte for byte.
    /// </summary>
    private static readonly byte[] Png = [0x89, .. "PNG\r\n"u8];

    private readonly GameDriver game = new();
    private readonly LoopbackHttpServer server;
    private Func<string, byte[]?> answer = _ => LoopbackHttpServer.Silence;

    public RemoteContentTests()
    {
        // The lambda reads the field at each request, so a test can change the answer after the
        // server has started.
        server = new LoopbackHttpServer(request => answer(request.Path));
        Settings.Current = Settings.Current with { SheetBaseUrl = server.Url + "/d/", StartupSheetId = "doc", PromotionListId = "list" };
        Prefs.SetInt(PrefKeys.FirstPlay, 1);
        Prefs.SetInt(PrefKeys.TutoEnd, 1);
    }

    public void Dispose()
    {
        // The game goes first, so that the server outlives whatever still sends requests to it.
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Columns count from 1, and a column past the end gives null. A tab in the skipped place does
    /// not end a cell: in "r\tapp\timage" the first cell runs on to the second tab, so column 2 is
    /// "image" and not "app". A carriage return at the end stays in the cell.
    /// </summary>
    [Theory]
    [InlineData("r3\tapp\tlast\r", 1, "r3")]
    [InlineData("r3\tapp\tlast\r", 3, "last\r")]
    [InlineData("r3\tapp\tlast\r", 4, null)]
    [InlineData("r\tapp\timage", 2, "image")]
    [InlineData("r3\t\timage", 2, "\timage")]
    [InlineData("", 1, null)]
    public void CellsAreCutWithTheirFirstCharacterSkipped(string line, int column, string? cell) =>
        Assert.Equal(cell, GoSheets.Cut(line, column));

    [Fact]
    public void TheSheetSetsEventsHouseAdAndBanList()
    {
        var app = Settings.Current.AppId;
        // The later row for this app wins over the "old" one. Event cells lose their first
        // character: "E7" gives 7, "x-3" gives -3, and "broken" is no number and gives 0. The last
        // row belongs to another app, yet its notice bans this player, even with spaces around the
        // id.
        ServeSheet(
            "https://example.org/other",
            $"{app}\tE1\tE1\tE1\told",
            $"{app}\tE7\tx-3\tbroken\tDouble gold",
            $"other\tE0\tE0\tE0\t {DataManager.GetVelmora12UUID()} ");
        game.Boot(scene: SceneNames.Driver);
        RealTime.StepUntil(() => GameDriver.FindButton("Poster") is not null);

        // The card's fade takes a second, and the lobby's build a few frames.
        game.Click("Poster").Click("ToX").WaitForScene(SceneNames.Lobby, 1.1f);
        // The exact list also shows that the landscape picture is not fetched.
        Assert.Equal(["/d/doc/export?format=tsv&id=doc&gid=0", "/portrait"], server.Requests.Select(request => request.Path));
        Assert.Equal(["https://example.org/other"], game.Services.OpenedLinks);
        Assert.Equal((7, -3, 0), (Prefs.GetInt(PrefKeys.Event1), Prefs.GetInt(PrefKeys.Event2), Prefs.GetInt(PrefKeys.Event3)));
        Assert.Equal("Double gold", Prefs.GetString(PrefKeys.Notice1));

        game.WaitForScene(SceneNames.Banned, 2.1f);
        Assert.Equal("ID_BAN", Prefs.GetString(PrefKeys.StopId));
    }

    [Fact]
    public void TheSheetsEventsRunInTheLobby()
    {
        var app = Settings.Current.AppId;
        ServeSheet("https://example.org/other", $"{app}\tE2\tE3\tE0\tThis week");
        game.Boot(record => record.playerLevel = Lobby_Event.FromLevel, SceneNames.Driver);
        RealTime.StepUntil(() => GameDriver.FindButton("Poster") is not null);

        game.Click("ToX").WaitForScene(SceneNames.Lobby).Click("Daily");
        Assert.Equal((true, 88), (Event_Main.instance.ON_Event_Gold2x, Event_Main.instance.Drop_Event_Material_Index));
        Assert.True(GameDriver.Shows("Event : Double Gold This week"));
    }

    [Fact]
    public void AHouseAdOpensNothingButAWebPage()
    {
        ServeSheet("file:///bin/sh");
        game.Boot(scene: SceneNames.Driver);
        RealTime.StepUntil(() => GameDriver.FindButton("Poster") is not null);

        game.Click("Poster");
        // The poster still appears and takes the click; it is the link that is refused.
        Assert.Empty(game.Services.OpenedLinks);
    }

    [Fact]
    public void APictureThatComesLateDoesNotBringAClosedHouseAdBack()
    {
        using var closed = new ManualResetEventSlim();
        ServeSheet("https://example.org/other");
        // The local keeps the first delegate; calling the field from the new lambda would make it
        // call itself.
        var serve = answer;
        // The picture's request is held until the card is closed, or for 20 seconds at most, so a
        // failing test cannot block the server for good.
        answer = path => path != "/portrait" || closed.Wait(TimeSpan.FromSeconds(20)) ? serve(path) : null;
        game.Boot(scene: SceneNames.Driver);
        var driver = GameDriver.Active<GDriver>().Single();
        // The second request is the picture's, so the card is closed while its picture is still on
        // the way.
        RealTime.StepUntil(() => server.Requests.Count == 2);

        game.Click("ToX");
        closed.Set();
        // Without this wait the check below could pass before the late picture had arrived.
        RealTime.StepUntil(() => driver.Img_Texture.Picture is not null);
        Assert.False(driver.AD_OB.Shown);
    }

    [Fact]
    public void ThePromotionShowsItsPictureAndKeepsTheChosenLanguage()
    {
        ServePromotion("a/../b?c", Png);
        game.Boot(_ => Prefs.SetInt(PrefKeys.Language, 7), SceneNames.Promotion);
        RealTime.StepUntil(() => GameDriver.FindButton("Poster") is not null);

        game.Click("Poster").Wait(14f);
        // The id is escaped into one path segment, so its slashes, dots and question mark cannot
        // change the address.
        Assert.Equal(["/file/list", "/file/a%2F..%2Fb%3Fc/data"], server.Requests.Select(request => request.Path));
        Assert.Equal(["https://example.org/game"], game.Services.OpenedLinks);
        Assert.Equal(Png, GameDriver.Active<PictureView>().Single().Picture!.Encoded);

        game.WaitForScene(SceneNames.Lobby, 1.1f);
        Assert.Equal(7, Prefs.GetInt(PrefKeys.Language));
    }

    [Fact]
    public void TheBackKeyLeavesThePromotionWithTheButtonSound()
    {
        ServePromotion("picture", Png);
        // Sounds played so far are cleared, so the count of 1 belongs to the back key.
        game.Boot(scene: SceneNames.Promotion).Wait(0.2f).Audio.Played.Clear();
        game.Press(Key.Back).WaitForBuild();
        Assert.Equal((SceneNames.Lobby, 1), (Scene.Name, game.Audio.Played.GetValueOrDefault("tap")));
    }

    /// <summary>
    /// The ids ".." and "" are turned down after the list, leaving one request; the third is
    /// fetched, and its reply is no picture.
    /// </summary>
    [Theory]
    [InlineData("..", 1)]
    [InlineData("", 1)]
    [InlineData("not-a-picture", 2)]
    public void ABadPromotionImageGoesOnAtOnce(string id, int requests)
    {
        ServePromotion(id, [.. "<html>"u8]);
        game.Boot(scene: SceneNames.Promotion);
        RealTime.StepUntil(() => Scene.Name == SceneNames.Lobby);

        Assert.Equal(requests, server.Requests.Count);
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("error")]
    [InlineData("oversized")]
    [InlineData("binary")]
    [InlineData("[]")]
    [InlineData("{\"entities\":[]}")]
    [InlineData("{\"entities\":[{\"UUID_IMG_1\":4}]}")]
    [InlineData("\n\nr3\tapp\nr4\t\t\t\t\n\t\n\nr7\ta\tb\tc\td\n\nr9\torg.gunwagon.game\tE")]
    public void ABadReplyEndsInTheLobbyWithoutEvents(string reply)
    {
        // The first four words pick a special reply, and other text is served as the body itself,
        // to the sheet and the promotion list alike. The binary reply runs through all 256 byte
        // values, because 37 is odd.
        answer = _ => reply switch
        {
            "silence" => LoopbackHttpServer.Silence,
            "error" => LoopbackHttpServer.Reply("Sorry", 500),
            "oversized" => LoopbackHttpServer.Reply(new byte[Web.MaxReplyBytes + 1]),
            "binary" => LoopbackHttpServer.Reply([.. Enumerable.Range(0, 40000).Select(i => (byte)(i * 37))]),
            _ => LoopbackHttpServer.Reply(reply),
        };
        Settings.Current = Settings.Current with { PromotionBaseUrl = server.Url };
        // An event left from an earlier start must be cleared when the sheet is bad.
        Prefs.SetInt(PrefKeys.Event1, 1);

        game.Boot(scene: SceneNames.Driver).WaitForOutside(() => Scene.Name == SceneNames.Lobby);
        Assert.Equal(0, Prefs.GetInt(PrefKeys.Event1));
        Assert.Contains(server.Requests, request => request.Path == "/file/list");
    }

    private void ServeSheet(string store, params string[] events)
    {
        var ad = $"ad\tother.game\t{server.Url}/portrait\t{server.Url}/landscape\t{store}";
        // The filler brings the sheet to the number of event rows the game expects; passing more
        // events than that throws here, on a negative count. The two-letter first cells matter,
        // because Cut would run a one-letter cell into the next.
        var rows = events.Concat(Enumerable.Repeat("none\tE0\tE0\tE0\tTRUE", GDriver.EventRows - events.Length))
            .Select(row => $"ev\t{row}");
        var sheet = string.Join('\n', ["title", "header", .. Enumerable.Repeat(ad, 5), "header", .. rows]);
        answer = path => path == "/portrait" ? LoopbackHttpServer.Reply(Png) : LoopbackHttpServer.Reply(sheet);
    }

    private void ServePromotion(string imageId, byte[] image)
    {
        // The six slots are alike, so the test does not depend on which one is chosen. The id goes
        // into the JSON unescaped and must hold no quote or backslash.
        var slots = Enumerable.Range(1, 6).Select(slot => $"\"UUID_IMG_{slot}\":\"{imageId}\",\"URL_{slot}\":\"https://example.org/game\"");
        var list = $"{{\"entities\":[{{{string.Join(',', slots)}}}]}}";
        answer = path => path == "/file/list" ? LoopbackHttpServer.Reply(list) : LoopbackHttpServer.Reply(image);
        Settings.Current = Settings.Current with { PromotionBaseUrl = server.Url };
    }
}
