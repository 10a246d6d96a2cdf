namespace Gunwagon.Workbench;

/// <summary>
/// The frames in which the lobby opens (it is built over several) or a battle starts, and those just after, once each has been
/// seen; then the frame in which a panel or one of its tabs is first shown in a lobby just opened, which carries the build of
/// its lists, and apart from it the frames after, in which the lists that come a few rows a frame go on filling.
/// </summary>
internal sealed class ScenesBench : IBench
{
    private const double FrameBudget = 16;
    private const int FramesAfterTheChange = 30;
    private const int Openings = 12;

    // The frames after a first showing in which its lists go on filling a few rows a frame, and how many showings are timed so.
    private const int FramesToFill = 8;
    private const int FilledOpenings = 4;

    private static readonly string[] PanelNames =
    [
        "turret", "upgrade", "lab", "craft", "shop", "options", "battle", "book", "quest", "info", "check-in", "bag", "collections",
        "pass", "proficiency",
    ];

    public void Run(Bench bench)
    {
        bench.Start(LateGame.Arm).Wait(6f);
        foreach (var (what, scene) in new[] { ("lobby opens", SceneNames.Lobby), ("battle starts", SceneNames.Battle) })
        {
            var frame = 0;
            void Change()
            {
                if (frame++ % FramesAfterTheChange == 0)
                {
                    Load(scene);
                }
            }

            void Frame()
            {
                Change();
                bench.StepAndDraw();
            }

            var cost = bench.Measure(what, Frame, frames: 4 * FramesAfterTheChange, warmUp: 2 * FramesAfterTheChange, draws: true);
            Collections(bench, what);
            bench.Budget($"{what} most ms", cost.Max, FrameBudget);
        }

        static int Count(Node node) => 1 + node.Children.Sum(Count);
        Load(SceneNames.Lobby);
        bench.Game.Step().WaitForBuild().Step(2);
        Report.Line("scenes widgets built as the lobby opens", Count(GameScript_Lobby.instance.View.UI_NORMAL));
        FirstOpenings(bench);
        var (made, full, longest) = Runtime.EntryCollections;
        Report.Line("scenes collections after a scene came in", FormattableString.Invariant($"{made}, {full} of them made full, the longest pause {longest:0.0} ms"));

        // Last, in a lobby of its own: the full collections that it takes move that lobby into the oldest generation, and the
        // collection after the next scene came in would then be made full.
        Load(SceneNames.Lobby);
        bench.Game.Step().WaitForBuild().Step(2);
        Report.Line("scenes managed heap held with the lobby open, MB", $"{GC.GetTotalMemory(forceFullCollection: true) / 1e6:0.0}");
    }

    // A collection that falls in a measured frame is, here, what takes a frame past the budget: it finds a fresh lobby alive.
    private static void Collections(Bench bench, string what)
    {
        if (bench.Collections > 0)
        {
            Report.Line($"scenes {what} collections of the young heap in its frames", bench.Collections);
        }
    }

    private static void Load(string scene)
    {
        Prefs.SetInt(PrefKeys.GameMode, GameMode.Defense);
        Prefs.SetInt(PrefKeys.GameStage, 1);
        DataManager.Record.Now_Ticket[GameMode.Defense] = 1;
        Scene.Load(scene);
    }

    private static void FirstOpenings(Bench bench)
    {
        static GameScript_Lobby Lobby() => GameScript_Lobby.instance;

        var openings = new List<(string What, Action Open)>();
        for (var panel = 0; panel < PanelId.Count; panel++)
        {
            var shown = panel;
            openings.Add(($"first {PanelNames[panel]}", () => Lobby().selectbot(shown)));
        }

        openings.AddRange(
        [
            ("first upgrade cars", () => Lobby().SelectUpgradeInven_Tap(1)),
            ("first upgrade drones", () => Lobby().SelectUpgradeInven_Tap(2)),
            ("first lab runes", () => Lobby().SelectArtipactInven_Tap(0)),
            ("first lab garage", () => Lobby().SelectArtipactInven_Tap(1)),
        ]);
        var panels = new Dictionary<string, int>
        {
            ["first upgrade cars"] = PanelId.Upgrade,
            ["first upgrade drones"] = PanelId.Upgrade,
            ["first lab runes"] = PanelId.Lab,
            ["first lab garage"] = PanelId.Lab,
        };

        foreach (var (what, open) in openings)
        {
            void Fresh()
            {
                // A lobby of its own, settled, with the panel of the tab already open.
                Load(SceneNames.Lobby);
                bench.Game.Step().WaitForBuild().Step(10);
                if (panels.TryGetValue(what, out var panel))
                {
                    Lobby().selectbot(panel);
                    bench.Game.Step();
                }
            }

            void Frame()
            {
                open();
                bench.StepAndDraw();
            }

            var cost = bench.Measure(what, Frame, frames: Openings, warmUp: 2, draws: true, before: Fresh);
            Collections(bench, what);
            bench.Budget($"{what} most ms", cost.Max, FrameBudget);

            // The showing itself goes untimed here: these are the frames that follow it.
            var after = 0;
            void Shown()
            {
                if (after++ % FramesToFill == 0)
                {
                    Fresh();
                    open();
                    bench.StepDrawAndShow();
                }
            }

            var filling = bench.Measure(
                $"{what} filling", bench.StepAndDraw, frames: FilledOpenings * FramesToFill, warmUp: FramesToFill, draws: true, before: Shown);
            Collections(bench, $"{what} filling");
            bench.Budget($"{what} filling most ms", filling.Max, FrameBudget);
        }
    }
}
