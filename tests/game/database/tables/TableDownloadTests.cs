/*
 * Runs the stage-table download against a loopback server that answers one sheet with good CSV,
 * another with an HTML page and the third not at all. The settings and the web timeout must be in
 * place before the DataTableManager node is added, since that starts the loading. The test then
 * waits for two logged failures and looks at the tables that result.
 */
namespace Gunwagon.Tests;

public sealed class TableDownloadTests : RulesFixture
{
    [Fact]
    public void ASheetReplacesItsRowsWhileGarbageAndSilenceLeaveTheShippedOnes()
    {
        using var server = new LoopbackHttpServer(request => request.Path switch
        {
            "/d/raid/export?format=csv&id=raid&gid=3" => LoopbackHttpServer.Reply("header\r\n1,Tuned,77,1,22,0,0,1,1,1,0,500,1,0,1.5"),
            "/d/wave/export?format=csv&id=wave&gid=1" => LoopbackHttpServer.Reply("<html>\n<body>Sign in</body>"),
            _ => LoopbackHttpServer.Silence,
        });
        var shipped = Tables;
        var timeout = Web.Timeout;
        Web.Timeout = TimeSpan.FromSeconds(2);
        Settings.Current = Settings.Current with
        {
            SheetBaseUrl = $"{server.Url}/d/",
            StageSheetId = "wave",
            StageSheetTab = "1",
            DefenseSheetId = "defense",
            BossRaidSheetId = "raid",
            BossRaidSheetTab = "3",
        };

        try
        {
            Scene.Add(new Node().With(new DataTableManager { Down_By_Server = true }));
            Game.WaitForOutside(() => Failures().Count == 2);
        }
        finally
        {
            Web.Timeout = timeout;
        }

        Assert.Equal(77, Tables.refStage_BR[1].STAGE_LV);
        // The reply's first line passes as the header, so its second, the body tag, is the one
        // reported.
        Assert.Contains("csv_Stage, line 2", Failures()[0]);
        Assert.Equal(shipped.refStage.Keys, Tables.refStage.Keys);
        Assert.Equal(shipped.refStage_DEF.Keys, Tables.refStage_DEF.Keys);
    }

    private List<string> Failures() => Game.LogLines.FindAll(line => line.StartsWith("ERROR DOWN STAGE"));
}
