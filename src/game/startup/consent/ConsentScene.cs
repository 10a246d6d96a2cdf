/*
 * Builds the consent views around one Policy_Main, which decides what to show and handles the
 * buttons. The component comes first because the buttons need its methods, and its empty view
 * nodes are filled afterwards. UI_0_ALL groups the waiting view and the two questions, so that the
 * exit dialog can replace them all at once. GetCountryCode is attached as well, because
 * Policy_Main asks it for the country.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Builds the consent scene.</summary>
public static class ConsentScene
{
    public static IEnumerable<Node> Build()
    {
        var policy = new Policy_Main();
        policy.UI_CHECKIMG_KOREA.Add(Question(
            policy,
            StartupCaptions.Welcome,
            Ui.Text(StartupCaptions.AgreeToBoth, Style.Dim),
            TickBox(policy, 0, StartupCaptions.AgreeTerms),
            TickBox(policy, 1, StartupCaptions.AgreeData)));
        // Accept calls tonext directly, while the Korean question has no such button and goes on
        // by itself when both boxes are ticked.
        policy.UI_CHECKING_GDPR.Add(Question(
            policy,
            StartupCaptions.YourData,
            Ui.Text(StartupCaptions.DataNotice, Style.Body.Wrapped(5)),
            Ui.Button(StartupCaptions.Accept, Palette.Buy, policy.tonext).Height(76f)));
        policy.UI_0_ALL.Add(policy.UI_NONE, policy.UI_CHECKIMG_KOREA, policy.UI_CHECKING_GDPR);
        policy.UI_1_EXIT.Add(Ui.Dialog(
            LobbyCaptions.Exit,
            StartupCaptions.LeaveQuestion,
            Ui.Button(LobbyCaptions.Cancel, Palette.Edge, policy.tox),
            LinkButton.Build(OptionCaptions.MoreGames, Settings.Current.MoreGamesUrl, Policy_Main.tomoregames),
            Ui.Button(LobbyCaptions.Exit, Palette.Danger, Policy_Main.toquit)));

        return [RoadScreen.Titled().Add(policy.UI_0_ALL, policy.UI_1_EXIT).With(new GetCountryCode()).With(policy)];
    }

    /// <summary>
    /// The header's close button opens the exit dialog and does not count as a refusal or an
    /// agreement.
    /// </summary>
    private static Node Question(Policy_Main policy, string title, params IEnumerable<Node> content)
    {
        var privacy = LinkButton.Build(StartupCaptions.Privacy, Settings.Current.PrivacyUrl, Policy_Main.togdpr_site);
        return Ui.Stack(Ui.Window([Ui.Header(title, policy.toexit), .. content, privacy]).Gap(12f).Pin(y: Align.End)).Pad(0f, 36f);
    }

    /// <summary>
    /// The number is both the index of the tick mark to show and the argument sent to
    /// btn_korea_check, so it must be 0 or 1. The target is looked up through a function because
    /// the policy is attached to its node only at the end of Build.
    /// </summary>
    private static Node TickBox(Policy_Main policy, int number, string text) =>
        Ui.ListRow(
                Ui.Stack(policy.OB_CHECK_BTN_KOR[number].Add(Ui.Icon("icon_check", 52f))).Size(64f).Backed(Palette.Well),
                Ui.Text(text, Style.Body.Wrapped(2)))
            .Named($"Agree {number}").OnClick(null)
            .With(new UIButtonMessageInt { num = number, functionName = nameof(policy.btn_korea_check), FindTarget = () => policy.Node });
}
