/*
 * Follows a ban from the published list to its lifting. The first test hands list entries to the
 * ban check and looks at the stored code and the scene. The second bans by settings, reads the
 * report from a local server, restarts, and enters codes on the ban screen. SupportCode computes
 * such a code from the figures on screen, and Enter types it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gunwagon.Tests;

public sealed class BanTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Entries match without their surrounding white space but with their exact case: " PLAYER\r"
    /// bans the player, "player" does not, and a blank entry bans nobody.
    /// </summary>
    [Theory]
    [InlineData(" PLAYER\r", "ID_BAN")]
    [InlineData("Old name", "ID_BAN")]
    [InlineData("signed-in name", "ID_BAN_GC")]
    [InlineData("player", "")]
    [InlineData(" ", "")]
    public void TheSheetsListBansByEitherId(string entry, string code)
    {
        game.Boot(record => (record.playerName, record.UserName) = ("PLAYER", "Old name"));
        // The signed-in name is known only at run time, so a marker in the case data is swapped
        // for it here.
        Check_Ban_User_Brakefern.instance.Get_Net_Id([entry == "signed-in name" ? GameServices.UserName : entry]);
        game.Wait(2.5f);

        Assert.Equal(code, Prefs.GetString(PrefKeys.StopId));
        Assert.Equal(code == "" ? SceneNames.Lobby : SceneNames.Banned, Scene.Name);
    }

    [Fact]
    public void ABanIsReportedOutlastsARestartAndEndsOnlyWithTheRightCode()
    {
        using var server = new LoopbackHttpServer(_ => LoopbackHttpServer.Reply("ok"));
        Settings.Current = Settings.Current with { BanReportUrl = server.Url, BannedIds = ["PLAYER"], UnbanKey = "secret" };
        game.Boot(record => (record.playerName, record.UserName, record.playerLevel, record.gold) = ("PLAYER", "Name", 6, 1234.5));
        // The report travels over a real connection, outside game time, and so needs a wait of its
        // own.
        game.WaitForScene(SceneNames.Banned, 2.1f).WaitForOutside(() => server.Requests.Count == 1);

        var app = Global_GameData.instance;
        Assert.Equal(
            $"{{\"appId\":\"{app.APPID}\",\"app_ver\":\"{app.Version_by_Device}\",\"aos_ios\":\"{app.GetOS()}\","
                + "\"userId\":\"Name\",\"username\":\"PLAYER\",\"ban_text\":\"로컬ID밴\"}",
            server.Requests.Single().Body);

        // With the list emptied, only what the game stored can bring the player back to the ban
        // screen.
        Settings.Current = Settings.Current with { BannedIds = [] };
        game.Restart(crash: true).WaitForScene(SceneNames.Banned, 0.1f).Wait(VideoPlayer.Seconds + 0.5f);
        Enter(SupportCode("another key")).Wait(4.5f);
        // A code made with another key changes nothing: the record stays marked and the game keeps
        // running.
        Assert.True(DataManager.Record.Bug_User);
        Assert.False(Runtime.QuitRequested);

        // A value other than zero, so that the check after the restart can see it cleared.
        DataManager.Record.TIME_BACK_NUM = 3;
        // The dash after the fourth character must be ignored when the code is compared.
        Enter(SupportCode("secret").Insert(4, "-")).WaitForOutside(() => server.Requests.Any(report => report.Body.Contains("밴통과")));
        game.WaitUntil(() => Runtime.QuitRequested, 4.1f).Restart(crash: true).Wait(3f);
        Assert.Equal((SceneNames.Lobby, 1, 0), (Scene.Name, DataManager.Record.BAN_PASS_NUM, DataManager.Record.TIME_BACK_NUM));

        // The cloud copy that the ban wrote has been released too.
        GameScript_Lobby.instance.toload();
        game.Wait(1f);
        Assert.Equal((SceneNames.Lobby, 1), (Scene.Name, DataManager.Record.Cloud_Load_Total_Numb));
    }

    /// <summary>As support works it out: by the documented rule, from what the screen shows.</summary>
    private static string SupportCode(string key)
    {
        // Takes the first text that starts with the prefix and returns what follows it up to the
        // first space.
        string Shown(string prefix) =>
            GameDriver.Texts().First(text => text.StartsWith(prefix, StringComparison.Ordinal))[prefix.Length..].Split(' ')[0];

        var figures = Encoding.UTF8.GetBytes($"{Shown("L_")}/{Shown("GD_")}/{Shown("P_")}");
        // The code is the first 12 lower-case hex digits of the keyed hash over the three figures
        // joined by slashes.
        return Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), figures))[..12];
    }

    private GameDriver Enter(string code) => game.Click(GameDriver.Active<TextBox>().Single()).Type(code).Press(Key.Enter);
}
