/*
 * Tests redeeming a coupon through the game's own screens, against a loopback HTTP server that
 * answers with the bytes held in reply. A test sets reply first, then calls Redeem, which fills in
 * the form and steps the game until the loading view is gone, and then checks the wallet, the log
 * or the error text. The player starts with no gems, so a refused code must leave the wallet at 0.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gunwagon.Tests;

public sealed class CouponTests : IDisposable
{
    private const string ClientKey = "sandpiper";

    private readonly GameDriver game = new();
    /// <summary>
    /// Web.Timeout is static and one test shortens it, so the value found at construction is kept
    /// for Dispose to put back.
    /// </summary>
    private readonly TimeSpan usualTimeout = Web.Timeout;
    private readonly LoopbackHttpServer server;
    private byte[]? reply;

    public CouponTests()
    {
        // The lambda reads the field at each request, so a test may set reply after the server has
        // started.
        server = new LoopbackHttpServer(_ => reply);
        game.Boot(record => record.playerLevel = 30);
        Settings.Current = Settings.Current with { CouponUrl = server.Url, CouponKey = ClientKey };
    }

    private static GameScript_Lobby Lobby => GameScript_Lobby.instance;

    private static DataManager.GameData Record => DataManager.Record;

    public void Dispose()
    {
        Web.Timeout = usualTimeout;
        server.Dispose();
        game.Dispose();
    }

    [Fact]
    public void TheRequestIsSignedAndNeitherItNorTheLogHoldsTheKey()
    {
        reply = Success("100");
        Redeem("Spring 26");
        var (player, app) = (Record.playerName, Settings.Current.AppId);
        // The signature is the lowercase hex SHA-256 of player name, code, app id and key, joined
        // without separators. The key is part of the hashed text only, not of the expected body.
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{player}Spring 26{app}{ClientKey}")));

        // The box is empty again, so this sends nothing.
        game.Click("Redeem");
        Assert.True(State_Manager.instance.UI_ACTIVE);
        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "application/json"), (request.Method, request.Headers["Content-Type"]));
        Assert.Equal($$"""{"userId":"{{player}}","coupon":"Spring 26","appId":"{{app}}","hash":"{{hash}}"}""", request.Body);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(ClientKey));
    }

    /// <summary>
    /// Every case starts from 10 gems, so "100" ends at 110, while int.MaxValue stays at
    /// int.MaxValue instead of wrapping. Codes that are unlisted, negative or not a number leave
    /// the 10 gems and an empty log entry, yet show no error.
    /// </summary>
    [Theory]
    [InlineData("100", 110, 0, "Coupon: Gems +100")]
    [InlineData("50", 60, 0, "Coupon: Gems +50")]
    [InlineData("12", 2010, 1, "Coupon: Drone Squad")]
    [InlineData("2147483647", int.MaxValue, 0, "Coupon: Gems +2,147,483,647")]
    [InlineData("30", 10, 0, "")]
    [InlineData("-5", 10, 0, "")]
    [InlineData("lots", 10, 0, "")]
    public void ARewardCodeIsPaidSavedAndLoggedAsWhatItGave(string code, int gems, int products, string logged)
    {
        Lobby.GetGem(10);
        // Saved before redeeming, so that the 10 gems are still there after the crash restart when
        // the code pays nothing.
        Lobby.PlayerData_Save();
        reply = Success(code);
        Redeem("GIFT");
        Assert.False(GameDriver.Shows("ERROR"));
        game.Restart(crash: true);
        Assert.Equal((gems, products), (Lobby.GEM, Record.INAPP_BUY));
        // Drops the entry's prefix up to the first ") "; an entry without that separator is
        // compared whole.
        Assert.Equal(logged, RewardManager.instance.DebugText[0].Split(") ", 2)[^1]);
    }

    [Fact]
    public void TheResetCodeEndsTheShopsWaitsAndPaysNoGems()
    {
        DataStreamManager.instance.StartCoolDown(FreeItem.Gems, 600f);
        reply = Success("99");
        Redeem("AGAIN");
        Assert.Equal((0, true), (Lobby.GEM, DataStreamManager.instance.BuffBool[FreeItem.Gems]));
    }

    /// <summary>
    /// A status of 500 outweighs a body that says success. A result text outside the known ones
    /// becomes "unknown", so its markup is not echoed, and a body that can't be read as the
    /// expected JSON becomes "fail".
    /// </summary>
    [Theory]
    [InlineData("""{"result":"expired","reward":"100"}""", 200, "expired")]
    [InlineData("""{"result":"already_used"}""", 200, "already_used")]
    [InlineData("""{"result":"[FF0000]teapot"}""", 200, "unknown")]
    [InlineData("{}", 200, "unknown")]
    [InlineData("""{"result":"\ud800"}""", 200, "fail")]
    [InlineData("""{"result":["success"]}""", 200, "fail")]
    [InlineData("<html>\0", 200, "fail")]
    [InlineData("null", 200, "fail")]
    [InlineData("", 200, "fail")]
    [InlineData("""{"result":"success","reward":"100"}""", 500, "server")]
    public void ARefusalOrGarbageIsReportedAndPaysNothing(string body, int status, string reason)
    {
        reply = LoopbackHttpServer.Reply(body, status);
        Redeem("GIFT");
        AssertFailed(reason);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASilentServerOrNoneGivesTheScreenBack(bool hasAddress)
    {
        Web.Timeout = TimeSpan.FromMilliseconds(200);
        Settings.Current = Settings.Current with { CouponUrl = hasAddress ? server.Url : "" };
        reply = LoopbackHttpServer.Silence;
        Redeem("GIFT");
        AssertFailed("server");
    }

    [Fact]
    public void AServerThatIsDownIsNotNamedInTheLog()
    {
        // Dispose runs again when the test ends, so the server has to accept a second call.
        server.Dispose();
        Redeem("GIFT");
        AssertFailed("server");
        Assert.DoesNotContain(game.LogLines, line => line.Contains(new Uri(server.Url).Host));
    }

    [Fact]
    public void TheLargestRewardLeavesAWalletThatNoLaterGemWrapsRound()
    {
        reply = Success($"{int.MaxValue}");
        Redeem("GIFT");
        // The free gift adds gems to a wallet already at int.MaxValue, where a plain addition
        // would turn negative.
        Shop_Script.instance.toend_0_free_get_gem();
        Assert.Equal(int.MaxValue, Record.gem);
    }

    private static byte[] Success(string reward) => LoopbackHttpServer.Reply($$"""{"result":"success","reward":"{{reward}}"}""");

    private void Redeem(string code)
    {
        game.Click("Options").Wait(0.3f).Click("Account").Click(Coupon_Brakefern.instance.Input_UIINPUT).Type(code).Click("Redeem");
        // The answer comes over a real connection, so this waits for the loading view to go rather
        // than for a fixed game time.
        RealTime.StepUntil(() => !Lobby.View.UI_LOADING.Shown);
    }

    private void AssertFailed(string reason)
    {
        Assert.True(GameDriver.Shows($"ERROR : {reason}"));
        Assert.Equal(0, Lobby.GEM);
        // Closing the options panel shows that the screen takes input again after the failure.
        game.Click("tox");
        Assert.False(Lobby.IsOpen(PanelId.Options));
    }
}
