/*
 * Holds one panel for each state of the run and switches between them, with coloured screen edges
 * that flash on their own. The constructor builds all the panels at once and shows the start;
 * after that, Show picks the visible one and Flash replays an edge. Roots gives the scene two
 * trees, and the HUD sits in the lower one with the flashes although it is switched like the other
 * panels.
 */
namespace Gunwagon.Game.Battle;

/// <summary>The panels of the survival scene, one for each state, and the flashes at the screen's edge.</summary>
public sealed class SurvivalPanels
{
    /// <summary>
    /// Fades the edge out over a second and then hides it, so it stays away until Flash shows it
    /// again.
    /// </summary>
    private static readonly Clip Ebb =
        new("Ebb", 1f, static (node, t) => node.Alpha = 1f - Ease.Out(t)) { Ended = static node => node.Hide() };

    /// <summary>
    /// With 4 start seconds it reads 3, 2, 1 and then the go caption for the last second. At the
    /// very end left falls to -1, which still gives that caption.
    /// </summary>
    private static readonly Clip Count = new("Count", Script_Survival_Mode.StartSeconds, static (node, t) =>
    {
        var elapsed = t * Script_Survival_Mode.StartSeconds;
        var left = (int)Script_Survival_Mode.StartSeconds - 1 - (int)elapsed;
        // The remainder starts over at each whole second, so every new number springs up to full
        // size in its first 0.3 seconds.
        node.Scaled(0.6f + (0.4f * Ease.Spring(Ease.Between(elapsed % 1f, 0f, 0.3f))));
        node.Require<Label>().Text = left > 0 ? NumberText.Whole(left) : SurvivalCaptions.Go;
    });

    private readonly Dictionary<SurvivalState, Node> panels;
    /// <summary>
    /// The order must follow the values of ScreenFlash, because Flash casts the value to an index.
    /// </summary>
    private readonly Node[] flashes = [Edge(Palette.Good), Edge(Color.Red), Edge(Palette.Gold)];

    public SurvivalPanels(bool eggHatch, string title, SurvivalHud hud, Option_Pause options)
    {
        var warning = Ui.Text(eggHatch ? SurvivalCaptions.GivingUpForfeits : SurvivalCaptions.GivingUpKeeps, Style.Dim.Centred);
        Result = new SurvivalResult(eggHatch, title);
        // The pause buttons look up Mode when pressed, as the controller is created only after
        // these panels and is handed them.
        panels = new()
        {
            [SurvivalState.Start] = Start(title, eggHatch ? SurvivalCaptions.EggGoal : SurvivalCaptions.SurvivalGoal),
            [SurvivalState.Play] = hud.Node,
            [SurvivalState.Pause] = options.Panel(() => Mode.toresume(), () => Mode.togiveup(), warning),
            [SurvivalState.SkillChoice] = SurvivalMode_SelectSkill.Build(),
            [SurvivalState.ClearWait] = Verdict(SurvivalCaptions.Cleared, "icon_trophy", Palette.Accent),
            [SurvivalState.OverWait] = Verdict(SurvivalCaptions.GameOver, "icon_skull", Palette.Danger),
            [SurvivalState.Result] = Result.Node,
        };
        Show(SurvivalState.Start);

        // Banners come and go between the two.
        Roots = [Ui.Screen([.. flashes, hud.Node]), Ui.Stack(panels.Values.Where(panel => panel != hud.Node)).On(Layer.Popups)];
    }

    public Node[] Roots { get; }

    public SurvivalResult Result { get; }

    private static Script_Survival_Mode Mode => Script_Survival_Mode.instance;

    /// <summary>
    /// Sets every panel, not just the old and new ones, so the caller need not know what was
    /// visible. The HUD too is hidden in any state but Play.
    /// </summary>
    public void Show(SurvivalState shown)
    {
        foreach (var (state, panel) in panels)
        {
            panel.Shown = state == shown;
        }
    }

    public void Flash(ScreenFlash flash) => flashes[(int)flash].Reshow();

    private static Node Edge(Color color) => Ui.Stack().Backed("screen_edge", color).Playing(Ebb).Hidden();

    /// <summary>
    /// The Count clip rewrites the middle text as it plays, so that node must carry a Label.
    /// </summary>
    private static Node Start(string title, string goal) => Ui.Stack(
        Ui.Column(Banners.Ribbon(out _, title, Palette.Accent), Hint(goal)).Pin(y: Align.Start).At(0f, -170f).Playing(Motion.SpringIn),
        Ui.Text("", Style.Banner.Sized(110f).In(Palette.Gold)).At(0f, -200f).Playing(Count),
        Hint(SurvivalCaptions.HowToSteer).Pin(y: Align.End).At(0f, 170f));

    private static Node Hint(string text) => Ui.Plate(Ui.Text(text, Style.Heading.Centred.Wrapped(2))).Pad(24f, 14f).Width(520f);

    private static Node Verdict(string text, string icon, Color color) =>
        Ui.Lines(Windows.Emblem(icon, color), Banners.Ribbon(out _, text, color))
            .Pin(y: Align.Start).At(0f, -150f).Playing(Motion.SpringIn);
}
