using System.Text.Encodings.Web;
using System.Text.Json;

namespace Gunwagon.Game.Startup;

/// <summary>Reports a ban, or its end, to the maker's endpoint if one is set. A failed report is dropped.</summary>
public sealed class BanDataSender : Component
{
    // The reasons are Korean, and go out as UTF-8 instead of as escapes.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static BanDataSender instance { get; private set; } = null!;

    public void Send_Banuser_Datas(string txt_infor)
    {
        var (app, user) = (Global_GameData.instance, DataManager.Record);
        SendBanData(app.PackageName_by_Device, app.Version_by_Device, app.PlatForm_by_Device, user.UserName, user.playerName, txt_infor);
    }

    public void SendBanData(string appId, string app_ver, string aos_ios, string? userId, string? username, string ban_text)
    {
        if (Settings.Current.BanReportUrl.Length > 0)
        {
            Run(SendBanDataCoroutine(new BanData(appId, app_ver, aos_ios, userId ?? "", username ?? "", ban_text)));
        }
    }

    protected override void OnCreate() => instance = this;

    private static IEnumerator<Wait> SendBanDataCoroutine(BanData report)
    {
        var call = Web.Post(Settings.Current.BanReportUrl, JsonSerializer.Serialize(report, Plain));
        yield return call.Completion;

        if (call.Succeeded)
        {
            Log.Info($"[BanData] Send Success : {call.Text}");
        }
        else
        {
            Log.Error($"[BanData] Send Failed : {call.Error}");
        }
    }

    private sealed record BanData(string appId, string app_ver, string aos_ios, string userId, string username, string ban_text);
}
