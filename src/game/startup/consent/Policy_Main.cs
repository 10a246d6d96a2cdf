/*
 * The first frame goes straight to tonext if consent is stored; otherwise Check_Language picks the
 * Korean boxes, the notice or neither. Ticking both boxes leads on to the notice if the country
 * needs it, and every route ends in tonext, which stores the consent and loads the next scene. The
 * exit question lies over this flow: it only swaps the two top views, so cancelling it brings back
 * the question as it was.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Asks for consent, once an install: two boxes for players who speak Korean, a notice in the EEA and the UK.</summary>
public sealed class Policy_Main : Component
{
    /// <summary>
    /// Compared exactly with the country that GetCountryCode returns, so codes must be in lower
    /// case here and there.
    /// </summary>
    private static readonly string[] NoticeCountries =
    [
        "gr", "nl", "dk", "de", "lv", "ro", "lu", "lt", "mt", "be", "bg", "se", "es", "sk", "is", "no",
        "si", "ie", "gb", "at", "it", "cz", "hr", "cy", "pt", "pl", "fr", "fi", "hu", "li", "ee",
    ];

    private readonly bool[] checked_kor = new bool[2];

    private enum Policy
    {
        None,
        Korean,
        Notice,
    }

    public static bool Agreed_ => Prefs.GetInt(PrefKeys.GdprCountyAgree) != 0;

    public string Next_Scene { get; init; } = SceneNames.Driver;

    // The views hold buttons that call this component, so the scene fills them after making it.
    public Node UI_0_ALL { get; } = Ui.Stack();

    public Node UI_1_EXIT { get; } = Ui.Stack().Hidden();

    public Node UI_NONE { get; } = Ui.Stack();

    public Node UI_CHECKIMG_KOREA { get; } = Ui.Stack();

    public Node UI_CHECKING_GDPR { get; } = Ui.Stack();

    public Node[] OB_CHECK_BTN_KOR { get; } = [Ui.Stack().Hidden(), Ui.Stack().Hidden()];

    public static void CheckLanguage() => DataManager.Instance.CheckLanguage();

    public static void toquit() => Runtime.Quit();

    public static void togdpr_site() => Links.Open(Settings.Current.PrivacyUrl);

    public static void tomoregames() => Links.Open(Settings.Current.MoreGamesUrl);

    public void btn_korea_check(int numb)
    {
        // A second tap clears the box again, and the mark on screen follows the stored state.
        OB_CHECK_BTN_KOR[numb].Shown = checked_kor[numb] = !checked_kor[numb];
        if (checked_kor is [true, true])
        {
            Prefs.SetInt(PrefKeys.GdprAgreeKorea, 1);
            ShowNoticeOr(tonext);
        }
    }

    public void tonext()
    {
        // Hides the question during the short wait before the load. Players who were shown no
        // question pass here too, so Agreed_ becomes true for them as well.
        SetUI_View(Policy.None);
        Prefs.SetInt(PrefKeys.GdprCountyAgree, 1);
        After(0.2f, () => Scene.Load(Next_Scene));
    }

    public void toexit() => AskToExit(true);

    public void tox() => AskToExit(false);

    public void Update_BackBtn()
    {
        if (Input.TakeBack())
        {
            // Back works as a toggle: it opens the exit question, and pressed again closes it.
            AskToExit(!UI_1_EXIT.Shown);
        }
    }

    protected override void OnFirstFrame()
    {
        SetUI_View(Policy.None);
        if (Agreed_)
        {
            tonext();
        }
        else
        {
            Check_Language();
        }
    }

    protected override void OnFrame() => Update_BackBtn();

    private static bool Check_Eu() => NoticeCountries.Contains(GetCountryCode.instance.GetGDPRCoumtryCode());

    private void Check_Language()
    {
        // Language goes before country. A Korean speaker in "de" gets the boxes first and the
        // notice after them; an English speaker there gets the notice at once.
        var policy = Device.Language == "Korean" ? Policy.Korean : Check_Eu() ? Policy.Notice : Policy.None;
        Log.Info($"Language Type : {(int)policy}");
        if (policy != Policy.Korean)
        {
            ShowNoticeOr(tonext);
        }
        else if (Prefs.GetInt(PrefKeys.GdprAgreeKorea) == 0)
        {
            SetUI_View(Policy.Korean);
        }
        else
        {
            // The boxes were ticked in an earlier run that did not get as far as tonext, so only
            // the notice can still be due.
            ShowNoticeOr(() => After(1f, tonext));
        }
    }

    private void ShowNoticeOr(Action goOn)
    {
        if (Check_Eu())
        {
            // Records that the notice was shown, not that it was accepted; acceptance is stored by
            // tonext.
            Prefs.SetInt(PrefKeys.GdprCounty, 1);
            SetUI_View(Policy.Notice);
        }
        else
        {
            goOn();
        }
    }

    private void SetUI_View(Policy policy)
    {
        UI_NONE.Shown = policy == Policy.None;
        UI_CHECKIMG_KOREA.Shown = policy == Policy.Korean;
        UI_CHECKING_GDPR.Shown = policy == Policy.Notice;
    }

    private void AskToExit(bool ask) => (UI_0_ALL.Shown, UI_1_EXIT.Shown) = (!ask, ask);
}
