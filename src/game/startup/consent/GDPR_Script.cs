/*
 * On the first frame Check_GDPR either shows the notice's first step or goes on by itself after a
 * short wait. toaccept stores the consent and shows the second step, and toaccept_end loads the
 * next scene. Whether the comic has been seen picks which scene that is.
 */
namespace Gunwagon.Game.Startup;

/// <summary>The older consent notice, in two steps, shown by the system's language. No scene holds it.</summary>
public sealed class GDPR_Script : Component
{
    /// <summary>
    /// The device's language is compared with these names exactly, letter case included.
    /// </summary>
    private static readonly string[] NoticeLanguages =
    [
        "Greek", "Dutch", "Danish", "German", "Latvian", "Romanian", "Letzebuergesch", "Lithuanian", "Bulgarian", "Swedish", "Spanish",
        "Slovak", "Slovenian", "Estonian", "Italian", "Czech", "SerboCroatian", "Portuguese", "Polish", "French", "Finnish", "Hungarian",
    ];

    public bool TestMode { get; init; }

    public required string NextScene_Tuto { get; init; }

    public required string NextScene_Next { get; init; }

    public required Node UI_NONE { get; init; }

    public required Node UI_EXIST { get; init; }

    public required Node UI_GDPR_1 { get; init; }

    public required Node UI_GDPR_2 { get; init; }

    public static void topolicy() => Links.Open(Settings.Current.PrivacyUrl);

    public void Check_GDPR()
    {
        // TestMode shows the notice even if consent is stored or the language is not listed.
        var applies = TestMode || (Prefs.GetInt(PrefKeys.Gdpr) == 0 && NoticeLanguages.Contains(Device.Language));
        (UI_NONE.Shown, UI_EXIST.Shown) = (!applies, applies);
        if (applies)
        {
            (UI_GDPR_1.Shown, UI_GDPR_2.Shown) = (true, false);
        }
        else
        {
            After(0.2f, toaccept_end);
        }
    }

    public void toaccept()
    {
        (UI_GDPR_1.Shown, UI_GDPR_2.Shown) = (false, true);
        // Consent is stored at the first step, so a player who quits during the second is not
        // asked again.
        Prefs.SetInt(PrefKeys.Gdpr, 1);
    }

    public void toaccept_end() => Scene.Load(UI_Comic_Tuto.Already_Viewed ? NextScene_Next : NextScene_Tuto);

    protected override void OnFirstFrame() => Check_GDPR();
}
