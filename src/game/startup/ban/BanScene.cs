/*
 * Lays out the ban screen as two views owned by one BugUser_brakefern component: the notice,
 * figures and code box in view 0, the result label in view 1. The labels and the text box are made
 * first, because the component takes them in its initializer. Its views are filled afterwards,
 * because the Ok button needs the component's toinput_text.
 */
namespace Gunwagon.Game.Startup;

/// <summary>Builds the ban screen.</summary>
public static class BanScene
{
    public static IEnumerable<Node> Build()
    {
        var figures = Ui.Well().Gap(4f).Pad(18f);
        var codeBox = Ui.TextBox(out var code, StartupCaptions.UnbanCode);
        var resultView = Ui.Window(Ui.Label(out var result, Style.Heading.Centred.Wrapped(3))).At(0f, 220f);
        var screen = new BugUser_brakefern
        {
            LABEL_ID = Figure(Style.Heading),
            LABEL_SOCIAL_ID = Figure(Style.Body),
            LABEL_DETAIL = Figure(Style.Accent),
            Label_LV = Figure(Style.Body),
            Label_GOLD = Figure(Style.Body),
            Label_Power = Figure(Style.Body),
            Label_GEM = Figure(Style.Dim),
            Label_Etc_Item = Figure(Style.Dim),
            Label_IAP = Figure(Style.Dim),
            Label_Datas = Figure(Style.Dim.Wrapped(2)),
            Label_Result = result,
            Input_UIINPUT = code,
        };

        screen.UI_ALL[0].Add(Ui.Window(
            Windows.Emblem("icon_lock", Palette.Danger),
            Ui.Header(StartupCaptions.Banned, null),
            Ui.Text(StartupCaptions.BannedNote, Style.Body.Centred.Wrapped(3)),
            figures,
            Ui.Row(codeBox, Ui.Button(LobbyCaptions.Ok, Palette.Buy, screen.toinput_text).Width(140f))));
        screen.UI_ALL[1].Add(resultView);
        // BugUser_brakefern uses BanDataSender.instance on its first frame, so a sender must have
        // been created by then.
        return [RoadScreen.Landscape().Add(screen.UI_ALL).With(new BanDataSender()).With(screen).With(new Ban_Script())];

        // Each call also appends its label to figures, so the order of the initializer above is
        // the order of the rows on screen.
        Label Figure(Style style)
        {
            figures.Add(Ui.Label(out var label, style));
            label.Verbatim = true;
            return label;
        }
    }
}
