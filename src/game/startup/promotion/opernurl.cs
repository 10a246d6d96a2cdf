using System.Text.Json;

namespace Gunwagon.Game.Startup;

/// <summary>Advertises one of the maker's other games, picked from a downloaded list, for at most fifteen seconds.</summary>
public sealed class @opernurl : Component
{
    private const int Slots = 6;
    private const float LongestStay = 15f;

    private static readonly string[] Languages = ["English", "Korean", "Japanese", "ChineseSimplified"];

    private string url_game = "";

    /// <summary>Which of the two lists is read.</summary>
    public bool Android_Game { get; init; } = true;

    /// <summary>Its node is shown once there is a picture.</summary>
    public required PictureView uitexture { get; init; }

    public required string NEXTSCENE { get; init; }

    /// <summary>Never replaces a language that is already stored: it may be the player's choice.</summary>
    public static void CheckLanguage()
    {
        if (!Prefs.HasKey(PrefKeys.Language))
        {
            Prefs.SetInt(PrefKeys.Language, Math.Max(0, Array.IndexOf(Languages, Device.Language)));
        }
    }

    public void intoad() => Links.Open(url_game);

    public void exitbtn() => Scene.Load(NEXTSCENE);

    protected override void OnFirstFrame()
    {
        Log.Info(Device.Language);
        CheckLanguage();
        Run(AUTO_NEXT());
        Run(Download());
    }

    private static string FileAddress(string id) => $"{Settings.Current.PromotionBaseUrl}/file/{Uri.EscapeDataString(id)}";

    private static (string Image, string Link) ReadSlot(string list, int slot)
    {
        try
        {
            using var json = JsonDocument.Parse(list);
            var slots = json.RootElement.GetProperty("entities").EnumerateArray().First();
            return (slots.GetProperty($"UUID_IMG_{slot}").GetString() ?? "", slots.GetProperty($"URL_{slot}").GetString() ?? "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return ("", "");
        }
    }

    private IEnumerator<Wait> Download()
    {
        var list = Web.Get(FileAddress(Android_Game ? Settings.Current.PromotionListId : Settings.Current.PromotionListIdIos));
        yield return list.Completion;

        (var uuid_img, url_game) = ReadSlot(list.Text, Rand.Int(1, Slots));

        // Escaping leaves dots alone, and these two would climb out of the store's folder.
        if (uuid_img is not ("" or "." or ".."))
        {
            var image = Web.Get(FileAddress(uuid_img) + "/data");
            yield return image.Completion;
            uitexture.Picture = Picture.From(image.Bytes);
        }

        uitexture.Node.Shown = uitexture.Picture is not null;
        if (uitexture.Picture is null)
        {
            exitbtn();
        }
    }

    private IEnumerator<Wait> AUTO_NEXT()
    {
        yield return Wait.Seconds(LongestStay);
        exitbtn();
        Log.Info("go next");
    }
}
