/*
 * Sends a coupon code to the service and passes the outcome to Coupon_Brakefern. UseCoupon starts
 * SendCoupon as a routine, which signs and posts the request, waits for the call, and gives the
 * reply to Read and then to HandleResult. Each outcome ends in GiveReward or FailReward. The
 * routine reaches Coupon_Brakefern through its static instance, so that component must exist
 * before a coupon is sent.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Gunwagon.Game.Commerce;

/// <summary>The client of the coupon service. Its address and the key that signs a request are settings.</summary>
public sealed class CouponManager : Component
{
    private const string Success = "success";

    /// <summary>The refusals that the service knows, each with its line for the log.</summary>
    private static readonly Dictionary<string, string> Refusals = new()
    {
        ["already_used"] = "이미 사용한 쿠폰",
        ["sold_out"] = "쿠폰 수량 소진",
        ["not_found"] = "쿠폰 없음",
        ["invalid_hash"] = "보안 오류 (해시 불일치)",
        ["expired"] = "쿠폰 만료됨",
    };

    public static CouponManager instance { get; private set; } = null!;

    /// <summary>
    /// Gives the SHA-256 of the UTF-8 bytes as 64 lower-case hex digits.
    /// </summary>
    public static string GenerateHash(string input) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(input)));

    public void UseCoupon(string userId, string coupon) => Run(SendCoupon(userId, coupon));

    // Let go of this scene's manager as the scene goes, so that it does not keep the whole scene alive into the next one.
    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }

    protected override void OnCreate() => instance = this;

    private static IEnumerator<Wait> SendCoupon(string userId, string coupon)
    {
        var (settings, appId) = (Settings.Current, Global_GameData.instance.APPID);
        // The hash covers the four values joined in this order with no separator, so a change of
        // order or content gives another hash. The key goes into the hash only, not into the
        // request as a field.
        var request = new CouponRequest(userId, coupon, appId, GenerateHash(userId + coupon + appId + settings.CouponKey));
        Coupon_Brakefern.instance.toLoading_Start();
        var call = Web.Post(settings.CouponUrl, JsonSerializer.Serialize(request));
        yield return call.Completion;
        // Ended before the outcome is looked at, so that success and failure both leave the
        // loading state.
        Coupon_Brakefern.instance.toLoading_End();

        if (call.Succeeded)
        {
            Log.Info($"서버 응답: {call.Text}");
            HandleResult(Read(call.Text));
        }
        else
        {
            Log.Warning($"쿠폰 서버 오류: {call.Error}");
            // "server" stands for a call that failed; "fail" is a reply that could not be read,
            // and "unknown" a result word outside Refusals.
            FailReward("server");
        }
    }

    private static CouponResponse? Read(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<CouponResponse>(reply);
        }
        catch (JsonException)
        {
            // Malformed JSON becomes null, as does the JSON literal null, so HandleResult needs
            // one branch for both.
            return null;
        }
    }

    private static void HandleResult(CouponResponse? response)
    {
        if (response is null)
        {
            Log.Warning("응답 파싱 실패");
            FailReward("fail");
        }
        else if (response.result == Success)
        {
            Log.Info($"쿠폰 성공! 보상: {response.reward}");
            GiveReward(response.reward);
        }
        else if (response.result is { } word && Refusals.TryGetValue(word, out var line))
        {
            Log.Info(line);
            FailReward(word);
        }
        else
        {
            Log.Info("알 수 없는 응답");
            FailReward("unknown");
        }
    }

    private static void GiveReward(string? reward)
    {
        Log.Info($"보상 지급 처리: {reward}");
        // TryParse is false for null as well as for text that is no whole number, so just a number
        // goes on: "120" reaches CouponSucceed as 120 and becomes 120 gems.
        if (int.TryParse(reward, CultureInfo.InvariantCulture, out var code))
        {
            Coupon_Brakefern.instance.CouponSucceed(code);
        }
    }

    private static void FailReward(string string_error) => Coupon_Brakefern.instance.CouponFailed(string_error);

    /// <summary>
    /// The serializer writes these property names as they stand, so renaming one changes the JSON
    /// that is sent.
    /// </summary>
    private sealed record CouponRequest(string userId, string coupon, string appId, string hash);

    private sealed record CouponResponse(string? result, string? reward);
}
